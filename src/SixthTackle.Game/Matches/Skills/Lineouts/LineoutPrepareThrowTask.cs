using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Lineouts;

/// <summary>The thrower readies the ball over his head and tells both lines to get ready.</summary>
public sealed class LineoutPrepareThrowTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Lineout Throw";

    /// <summary>Fired on every engaged lineout player of both sides.</summary>
    public const string kPrepareEvent = "PrepareLineout";

    public SharedMatch Match { get; set; } = new();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player || (Match.Value ?? player.Team?.Match)?.CurrentBreakdown is not Lineout lineout)
        {
            return;
        }

        lineout.FireEventOnEngagers(new BaseEvent { EventName = kPrepareEvent });
        Action?.BeginAction();
    }
}
