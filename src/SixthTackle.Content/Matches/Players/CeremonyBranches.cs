using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Skills.Ceremonies;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The bodies of the player logic tree's branches for the ceremonies before kick-off and at the breaks. Each waits
/// its turn, walks to its spot, reports the arrival to the director and then holds its pose. Every body ends by
/// itself as soon as the director replaces the event it serves with another or clears it, which is how a skip cuts
/// a walk short, so its branch needs no abort of its own. Rank them first, in the order they are listed here.
/// </summary>
public static class CeremonyBranches
{
    public const string kRunOutAndWarmUpEvent = "MoveViaWaypointsAndWarmup";
    public const string kLineupForAnthemEvent = "LineupForAnthem";
    public const string kMoveViaWaypointsEvent = "MoveViaWaypoints";
    public const string kPerformHakaEvent = "PerformHaka";

    // Metres from the last spot at which a walk counts as arrived.
    private const float kArrivalRange = 0.5f;

    // A jog at half his top speed: brisk enough to fill a television break, never a sprint.
    private const float kJogUrgency = 0.5f;

    /// <summary>The four, event name and body, in the order the ceremonies follow one another.</summary>
    public static (string EventName, Func<PlayerTreeVariables, Node> Body)[] All { get; } =
    [
        (kRunOutAndWarmUpEvent, RunOutAndWarmUp),
        (kLineupForAnthemEvent, LineUpForAnthem),
        (kMoveViaWaypointsEvent, WalkToSpot),
        (kPerformHakaEvent, PerformHaka),
    ];

    /// <summary>"MoveViaWaypointsAndWarmup": out of the tunnel in his turn, to the anthem or kick-off spot, then warm up.</summary>
    public static Node RunOutAndWarmUp(PlayerTreeVariables v) =>
        WhileServed(
            v,
            kRunOutAndWarmUpEvent,
            WaitForTurn(v),
            Walk(v),
            new ReachedWaypointsDestination { Player = v.Player, Event = v.PlayerEvent },
            Repeat(new WarmupTask { Player = v.Player, Event = v.PlayerEvent, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }));

    /// <summary>"LineupForAnthem": onto the line, facing its way; the event carries no destination, so it reports the line itself.</summary>
    public static Node LineUpForAnthem(PlayerTreeVariables v) =>
        WhileServed(
            v,
            kLineupForAnthemEvent,
            new GoToLocationWithFacing { Player = v.Player, MovementController = v.MovementController, Event = v.PlayerEvent, Range = kArrivalRange, CompleteInRange = true, Urgency = kJogUrgency, FacingUrgency = 1f },
            new ReachedDirectorDestination { Player = v.Player, Destination = DirectorPlayerDestination.AnthemLineup },
            Repeat(new NationalAnthemTask { Player = v.Player, Event = v.PlayerEvent, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }));

    /// <summary>"MoveViaWaypoints": to the haka's set-up or back into the tunnel, then stand there.</summary>
    public static Node WalkToSpot(PlayerTreeVariables v) =>
        WhileServed(
            v,
            kMoveViaWaypointsEvent,
            WaitForTurn(v),
            Walk(v),
            new ReachedWaypointsDestination { Player = v.Player, Event = v.PlayerEvent },
            Repeat(Wait(1f)));

    /// <summary>
    /// "PerformHaka": in his turn, again and again until the director moves on. The scrum-half leads it from the
    /// middle of the ranks; everyone else follows him.
    /// </summary>
    public static Node PerformHaka(PlayerTreeVariables v) =>
        WhileServed(
            v,
            kPerformHakaEvent,
            WaitForTurn(v),
            Selector(
                Sequence(
                    new ComparePlayerPosition { Player = v.Player, ComparePosition = PlayerPosition.Position.ScrumHalf, CompareSide = PlayerPosition.Side.Middle },
                    Repeat(Haka(v, HakaTask.HakaAnimation.Lead))),
                Repeat(Haka(v, HakaTask.HakaAnimation.Follow))));

    private static HakaTask Haka(PlayerTreeVariables v, HakaTask.HakaAnimation part) =>
        new() { Player = v.Player, Event = v.PlayerEvent, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Animation = part };

    // The steps run until the event they serve is replaced by another or cleared, whichever step they have reached.
    private static Node WhileServed(PlayerTreeVariables v, string eventName, params Node[] steps) =>
        FirstToFinish(Sequence(steps), Succeed(RepeatUntilFailure(new CompareEventName { Event = v.PlayerEvent, Compare = eventName })));

    // The event's reference time is the player's start delay; an event without one starts him at once.
    private static Node WaitForTurn(PlayerTreeVariables v)
    {
        var delay = new SharedFloat();
        return Sequence(
            Set<float>(delay, 0f),
            new SetWaitTimeFromEventReferenceTime { Event = v.PlayerEvent, WaitTime = delay },
            Wait(delay));
    }

    private static Node Walk(PlayerTreeVariables v) =>
        new GoToLocationViaWaypoints { Player = v.Player, MovementController = v.MovementController, Event = v.PlayerEvent, Range = kArrivalRange, CompleteInRange = true, Urgency = kJogUrgency, FacingUrgency = 1f };
}
