using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Skills.Ceremonies;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The player tree's branches for the ceremonies before kick-off and at the breaks. Each waits its turn, walks
/// to its spot, reports the arrival to the director and then holds its pose until the director sends another
/// event or clears this one; a new event takes over at once, which is how a skip cuts a walk short.
/// </summary>
public static class CeremonyBranches
{
    // Metres from the last spot at which a walk counts as arrived.
    private const float kArrivalRange = 0.5f;

    // A jog: brisk enough to fill a television break, never a sprint.
    private const float kJogUrgency = 0.5f;

    /// <summary>All four, in the order the ceremonies follow one another, which the selector should keep.</summary>
    public static Node[] All(VariableSet variables)
    {
        var v = new Cells(variables);
        return [RunOutAndWarmUp(v), LineUpForAnthem(v), WalkToSpot(v), PerformHaka(v)];
    }

    // Out of the tunnel one after another, to the waiting spots or the kick-off set-up, then warm up until told.
    private static EventAction RunOutAndWarmUp(Cells v) =>
        new(
            StartDelay(v),
            Walk(v),
            new ReachedWaypointsDestination { Player = v.Player, Event = v.Event },
            Hold(v, new WarmupTask { Player = v.Player, Event = v.Event, PlayerAnimatorManager = v.Animator, AnimationTrigger = v.AnimationTrigger }))
        { EventName = "MoveViaWaypointsAndWarmup", AbortSelf = true };

    // To the haka set-up or back into the tunnel, then stand there.
    private static EventAction WalkToSpot(Cells v) =>
        new(
            StartDelay(v),
            Walk(v),
            new ReachedWaypointsDestination { Player = v.Player, Event = v.Event },
            new UntilEventChanges { Event = v.Event })
        { EventName = "MoveViaWaypoints", AbortSelf = true };

    // The event carries no destination, so the branch reports the anthem line-up itself.
    private static EventAction LineUpForAnthem(Cells v) =>
        new(
            new GoToLocationWithFacing { Player = v.Player, MovementController = v.Movement, Event = v.Event, Range = kArrivalRange, CompleteInRange = true, Urgency = kJogUrgency, FacingUrgency = 1f },
            new ReachedDirectorDestination { Player = v.Player, Destination = DirectorPlayerDestination.AnthemLineup },
            Hold(v, new NationalAnthemTask { Player = v.Player, Event = v.Event, PlayerAnimatorManager = v.Animator, AnimationTrigger = v.AnimationTrigger }))
        { EventName = "LineupForAnthem", AbortSelf = true };

    private static EventAction PerformHaka(Cells v) =>
        new(
            StartDelay(v),
            Hold(v, new HakaTask { Player = v.Player, Event = v.Event, PlayerAnimatorManager = v.Animator, AnimationTrigger = v.AnimationTrigger, Animation = HakaTask.HakaAnimation.Follow }))
        { EventName = "PerformHaka", AbortSelf = true };

    // The event's reference time staggers the side, so they do not all set off at once.
    private static Node StartDelay(Cells v) =>
        Sequence(
            Set<float>(v.Delay, 0f),
            new SetWaitTimeFromEventReferenceTime { Event = v.Event, WaitTime = v.Delay },
            Wait(v.Delay));

    private static GoToLocationViaWaypoints Walk(Cells v) =>
        new() { Player = v.Player, MovementController = v.Movement, Event = v.Event, Range = kArrivalRange, CompleteInRange = true, Urgency = kJogUrgency, FacingUrgency = 1f };

    // The ceremony plays again and again until the director sends the next event or clears this one.
    private static Node Hold(Cells v, Node ceremony) => FirstToFinish(Repeat(ceremony), new UntilEventChanges { Event = v.Event });

    /// <summary>The player tree's cells these branches bind, by the names the player's code sets.</summary>
    private sealed class Cells(VariableSet variables)
    {
        public SharedPlayer Player { get; } = variables.Declare<SharedPlayer>("Player");

        public SharedPlayerMovementController Movement { get; } = variables.Declare<SharedPlayerMovementController>("MovementController");

        public SharedPlayerAnimatorManager Animator { get; } = variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");

        public SharedBaseEvent Event { get; } = variables.Declare<SharedBaseEvent>("PlayerEvent");

        public SharedBool AnimationTrigger { get; } = variables.Declare<SharedBool>("AnimationTrigger");

        public SharedFloat Delay { get; } = variables.Declare<SharedFloat>("CeremonyStartDelay");
    }
}
