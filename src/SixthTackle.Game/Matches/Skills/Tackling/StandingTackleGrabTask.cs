/*
 * Points the grab action at the player the event names and begins it, then each tick succeeds
 * early if the perfect-contact check passes and otherwise returns the base task's status. The
 * animation trigger ends the action.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Plays the reach for the carrier up to contact, or less once the grab would be perfect.</summary>
public sealed class StandingTackleGrabTask : PlayerTask<StandingTackleGrabAction>
{
    private bool _framePassed;

    public override string ActionName => TackleOutcome.kGrabAction;

    protected override void OnStart()
    {
        base.OnStart();
        if (Action is not { } grab || Player.Value is not { } tackler)
        {
            return;
        }

        // Kept on the action because OnTick measures quality against this player, not against
        // whoever the event names later. A null is stored too, replacing an earlier target, and
        // BeginAction is then skipped.
        grab.TargetPlayer = Event.Value?.ReferencePlayer;
        if (grab.TargetPlayer is not { } target)
        {
            Log.Warning($"<color=#8888ff>Standing tackle grab start attempted</color>: <b>{tackler.FullName}</b> begins grab of null player!", tackler.Object);
            return;
        }

        grab.BeginAction();
        _framePassed = false;
        Log.Info($"<color=#8888ff>Standing tackle grab started</color>: <b>{tackler.FullName}</b> begins grab of player <b>{target.FullName}</b>; grab quality estimated at <i>{grab.GetGrabQuality(target, true, false):0.00}</i>; grab ability estimated at <i>{grab.GetGrabAbility(target, true):P2}</i>.", tackler.Object);
    }

    /// <summary>
    /// With no action the pattern fails and the base task alone decides.
    /// </summary>
    protected override NodeStatus OnTick() =>
        Action is { } grab && TackleOutcome.EndsAtPerfectContact(grab, ref _framePassed, grab.GetGrabQuality(grab.TargetPlayer, true, false))
            ? NodeStatus.Success
            : base.OnTick();

    protected override bool OnAnimationTrigger()
    {
        Action?.EndAction();
        return true;
    }
}
