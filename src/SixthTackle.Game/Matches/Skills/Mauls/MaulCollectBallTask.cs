/*
 * Hands the maul ball to a player in two stages: the start remembers the ball carried by the
 * current event and begins the action, then the animation trigger gives him possession and ends
 * it.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Mauls;

/// <summary>The half-back collects the ball from the back of the maul.</summary>
public sealed class MaulCollectBallTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Maul Collect";

    private Ball? _ball;

    /// <summary>The player tree's "Possession", set when he has the ball.</summary>
    public SharedVariable<bool> Possession { get; set; } = new SharedBool();

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player)
        {
            return;
        }

        // Read once here, so a later change of event does not alter which ball the trigger hands
        // over; null when there is no event.
        _ball = Event.Value?.ReferenceBall;
        Action?.BeginAction();
        Log.Info($"<color=#8888ff>Collect ball from maul start</color>: <b>{player.FullName}</b> started attempting to collect a ball.", player.Object);
    }

    /// <summary>
    /// A start without a player returns before setting the ball, so clearing it keeps the last
    /// run's ball out.
    /// </summary>
    protected override void OnEnd() => _ball = null;

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        Possession.Value = true;
        player.PlayerPossession.PossessBall(_ball);
        Action?.EndAction();
        Log.Info($"<color=#44aa44>Collect ball from maul complete</color>: <b>{player.FullName}</b> has collected up the ball.", player.Object);
        return true;
    }
}
