/*
 * Begins the dive action and notes on the event the ball the target holds, then ticks until the
 * perfect-contact check passes on the current tackle quality or the base task gives its own
 * result. The animation trigger ends the action.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Plays the dive at the carrier up to contact, or less once the tackle would be perfect, noting the ball he carries.</summary>
public sealed class DiveTackleTask : PlayerTask<DiveTackleAction>
{
    /// <summary>
    /// Passed by reference to the contact check, so it carries over from tick to tick; each start
    /// clears it so that a new dive does not inherit the last one's state.
    /// </summary>
    private bool _framePassed;

    public override string ActionName => TackleOutcome.kDiveAction;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.BeginAction();
        _framePassed = false;
        if (Player.Value is not { } tackler || Event.Value is not { } dive)
        {
            return;
        }

        var target = dive.ReferencePlayer;
        // Both estimates go only to the log; without an action they read −∞.
        float quality = Action?.GetTackleQuality(target, false, true) ?? float.NegativeInfinity;
        float ability = Action?.GetTackleAbility(target, false) ?? float.NegativeInfinity;
        if (target is null)
        {
            Log.Info($"<color=#8888ff>Dive tackle started</color>: <b>{tackler.FullName}</b> begins tackle of player <b>NULL</b>; tackle quality estimated at <i>{quality:0.00}</i>; tackle ability estimated at <i>{ability:P2}</i>.", tackler.Object);
            dive.ReferenceBall = null;
            return;
        }

        Log.Info($"<color=#8888ff>Dive tackle started</color>: <b>{tackler.FullName}</b> begins tackle of player <b>{target.FullName}</b>; tackle quality estimated at <i>{quality:0.00}</i>; tackle ability estimated at <i>{ability:P2}</i>.", tackler.Object);
        // DiveTackleSuccessTask announces the tackle with its event's ReferenceBall, so the ball
        // is read here, as the dive starts, and not at contact.
        dive.ReferenceBall = target.PlayerPossession.PossessionBall;
    }

    protected override NodeStatus OnTick() =>
        Action is { } dive && TackleOutcome.EndsAtPerfectContact(dive, ref _framePassed, dive.GetTackleQuality(Event.Value?.ReferencePlayer, true, false))
            ? NodeStatus.Success
            : base.OnTick();

    protected override bool OnAnimationTrigger()
    {
        Action?.EndAction();
        return true;
    }
}
