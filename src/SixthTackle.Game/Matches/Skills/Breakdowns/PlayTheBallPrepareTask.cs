using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>The tackled carrier gets to his feet over the ball and readies himself to play it.</summary>
public sealed class PlayTheBallPrepareTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Play The Ball";

    /// <summary>The carrier's event while he plays the ball; the dummy half waits for it.</summary>
    public const string kPlayTheBallEvent = "PlayTheBall";

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.BeginAction();
        if (Player.Value is { } player)
        {
            Log.Info($"<color=#222288>Play the ball started</color>: <b>{player.FullName}</b> begins playing the ball.", player.Object);
        }
    }

    // Ready: he stands over the ball, waiting for the dummy half to call for the roll.
    protected override bool OnAnimationTrigger()
    {
        Action?.EndAction();
        return true;
    }
}
