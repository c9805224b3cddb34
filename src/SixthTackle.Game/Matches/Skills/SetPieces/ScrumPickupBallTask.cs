/*
 * Starts the pick-up action and waits for its animation trigger, which is the moment the ball
 * changes hands. OnStart remembers the event's ball, and OnAnimationTrigger gives it to the
 * player, announces it and ends the action.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>The half-back collects the ball from the back of the scrum.</summary>
public sealed class ScrumPickupBallTask : PlayerTask<PlayerAction>
{
    public const string kActionName = "Scrum Collect";

    /// <summary>Sent once he has the ball.</summary>
    public const string kCollectMessage = "ScrumCollect";

    /// <summary>
    /// Kept from the start, so a change of event during the animation does not change which ball he
    /// takes.
    /// </summary>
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

        _ball = Event.Value?.ReferenceBall;
        Action?.BeginAction();
        Log.Info($"<color=#8888ff>Pickup ball from scrum start</color>: <b>{player.FullName}</b> started attempting to pickup a ball.", player.Object);
    }

    protected override bool OnAnimationTrigger()
    {
        if (Player.Value is not { } player)
        {
            return true;
        }

        Log.Info($"<color=#44aa44>Pickup ball from scrum complete</color>: <b>{player.FullName}</b> has picked up the ball.", player.Object);
        // The tree's flag and the possession itself are both set before the message goes out, so
        // whoever handles it finds him already with the ball.
        Possession.Value = true;
        player.PlayerPossession.PossessBall(_ball);

        player.InvokeMessage(kCollectMessage);
        Action?.EndAction();
        return true;
    }
}
