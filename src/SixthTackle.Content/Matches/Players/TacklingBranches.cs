using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Skills.Tackling;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The player logic tree's branches for tackles, one for each event they serve. The tackle outcomes rank below
/// the tackles themselves, since an outcome must reach a tackler who is still holding on rather than cut his
/// hold short. Each branch clears its own event at the end, and only while it is still the one it served.
/// </summary>
public static class TacklingBranches
{
    public const string kStandingTackleEvent = "StandingTackle";
    public const string kDiveTackleEvent = "DiveTackle";
    public const string kTackleGetUpEvent = "TackleGetUp";
    public const string kExitBreakdownEvent = "ExitBreakdown";
    public const string kTackledDownEvent = "TackledDown";
    public const string kBreakawayEvent = "Breakaway";
    public const string kEnterMaulEvent = StandingTackledDownTask.kEnterMaulEvent;

    // Metres from a ruck or maul within which a downed player stays down out of the way.
    private const float kBreakdownRange = 2f;

    /// <summary>The carrier brought down by a dive lies bound to his tackler, then gets up.</summary>
    public static EventAction DiveTackled(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, TackleOutcome.kDiveTackledEvent, [kTackleGetUpEvent],
            FirstToFinish(
                v.Bind(new SimplePlayerTask { AnimationActionName = "Dive Tackled" }),
                v.Own(new DiveTackledEventHandler { TackledGetUpEventName = kTackleGetUpEvent, TackleGetUpBreakdownRange = kBreakdownRange })),
            GetUp(v));
    }

    /// <summary>
    /// The carrier held on his feet struggles; he breaks away and frees his tacklers, or goes down, completes
    /// their tackles and gets up. A maul taking the tackle over ends the hold down the quiet way.
    /// </summary>
    public static EventAction StandingTackled(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, TackleOutcome.kStandingTackledEvent, [kTackledDownEvent, kBreakawayEvent, kTackleGetUpEvent],
            Selector(
                Sequence(
                    // The struggle lists the tacklers before the held action faces the first of them.
                    FirstToFinish(
                        Invert(new StandingTackledEventHandler { Event = v.Event, Match = v.Match, Player = v.Player, MovementController = v.MovementController, EnterMaulEventName = kEnterMaulEvent }),
                        v.Bind(new StandingTackledStruggleTask()),
                        v.Bind(new StandingTackledGrabbedTask())),
                    new StandingTackledBreakawayEventHandler { Event = v.Event, Match = v.Match, Player = v.Player, BreakawayEvent = new BaseEvent { EventName = kBreakawayEvent } },
                    v.Bind(new StandingTackledBreakawayTask { AnimationActionName = "Breakaway" })),
                Sequence(
                    FirstToFinish(
                        v.Bind(new StandingTackledDownTask { AnimationActionName = "Tackled Down" }),
                        v.Own(new StandingTackledDownEventHandler { DownEvent = new BaseEvent { EventName = kTackledDownEvent }, TackledGetUpEventName = kTackleGetUpEvent, TackleGetUpBreakdownRange = kBreakdownRange })),
                    GetUp(v))));
    }

    /// <summary>The tackler closes in reaching for the carrier, then grabs and holds him until the contest is decided.</summary>
    public static EventAction StandingTackle(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, kStandingTackleEvent, [],
            FirstToFinish(v.Bind(new StandingTackleGrabTask()), Chase(v)),
            v.Bind(new StandingTackleEventHandler
            {
                Match = v.Match,
                MovementController = v.MovementController,
                GrabSuccessAnimationName = "Tackle Hold",
                GrabFailAnimationName = "Grab Miss",
                SuccessEventName = TackleOutcome.kStandingTackleSuccessEvent,
                FailEventName = TackleOutcome.kStandingTackleFailEvent,
                SuccessAnimationName = "Tackle Down",
                FailAnimationName = "Shrugged Off",
                EnterMaulEventName = kEnterMaulEvent,
            }));
    }

    /// <summary>The tackler dives at the carrier; at contact the draw brings him down or misses, and the tackler gets up.</summary>
    public static EventAction DiveTackle(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, kDiveTackleEvent, [kTackleGetUpEvent],
            FirstToFinish(v.Bind(new DiveTackleTask()), Chase(v)),
            FirstToFinish(
                new WeightedRandomSelector(
                    v.Bind(new DiveTackleSuccessTask { Match = v.Match, AnimationActionName = "Dive Hit" }),
                    v.Bind(new DiveTackleFailTask { AnimationActionName = "Dive Miss" })),
                GetUpHandler(v)),
            GetUp(v));
    }

    /// <summary>The tackler went down with the carrier he held, and gets up when he may.</summary>
    public static EventAction StandingTackleSuccess(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, TackleOutcome.kStandingTackleSuccessEvent, [kTackleGetUpEvent],
            FirstToFinish(v.Bind(new StandingTackleSuccessTask { Match = v.Match, AnimationActionName = "Tackle Down" }), GetUpHandler(v)),
            GetUp(v));
    }

    /// <summary>The carrier broke free: the tackler is left to finish being shrugged off.</summary>
    public static EventAction StandingTackleFail(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, TackleOutcome.kStandingTackleFailEvent, [], v.Bind(new SimplePlayerTask { AnimationActionName = "Shrugged Off" }));
    }

    /// <summary>A downed player told to get up does so, fast when a play-the-ball asks.</summary>
    public static EventAction TackleGetUp(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, kTackleGetUpEvent, [], GetUp(v));
    }

    /// <summary>Leaving a breakdown needs nothing more than the event gone.</summary>
    public static EventAction ExitBreakdown(VariableSet variables)
    {
        var v = new Slots(variables);
        return Branch(v, kExitBreakdownEvent, []);
    }

    // The body always gives way to the clears, so a branch that fails leaves no stale event to be served again.
    private static EventAction Branch(Slots v, string eventName, string[] alsoClears, params Node[] body)
    {
        var steps = new List<Node> { Succeed(Sequence(body)), ClearIfNamed(v, eventName) };
        foreach (var name in alsoClears)
        {
            steps.Add(ClearIfNamed(v, name));
        }

        return new EventAction([.. steps]) { EventName = eventName }.Named(eventName);
    }

    private static ClearEventOnPlayer ClearIfNamed(Slots v, string eventName) => new() { Player = v.Player, CompareEventName = eventName };

    private static GoToPlayer Chase(Slots v) => new()
    {
        Event = v.Event,
        Player = v.Player,
        MovementController = v.MovementController,
        Urgency = 1f,
        FacingUrgency = 1f,
    };

    private static TackleGetUpEventHandler GetUpHandler(Slots v) =>
        v.Own(new TackleGetUpEventHandler { TackledGetUpEventName = kTackleGetUpEvent, TackleGetUpBreakdownRange = kBreakdownRange });

    private static TackleGetUpTask GetUp(Slots v) => v.Bind(new TackleGetUpTask { NormalActionName = "Tackle Get Up", FastActionName = "Tackle Get Up Fast" });

    /// <summary>The player's tree variables that the tackle leaves bind.</summary>
    private sealed class Slots(VariableSet variables)
    {
        public SharedPlayer Player { get; } = variables.Declare<SharedPlayer>("Player");

        public SharedPlayerAnimatorManager AnimatorManager { get; } = variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");

        public SharedPlayerMovementController MovementController { get; } = variables.Declare<SharedPlayerMovementController>("MovementController");

        public SharedMatch Match { get; } = variables.Declare<SharedMatch>("Match");

        public SharedBool AnimationTrigger { get; } = variables.Declare<SharedBool>("AnimationTrigger");

        public SharedBaseEvent Event { get; } = variables.Declare<SharedBaseEvent>("PlayerEvent");

        public T Bind<T>(T task)
            where T : PlayerTask
        {
            task.Player = Player;
            task.PlayerAnimatorManager = AnimatorManager;
            task.AnimationTrigger = AnimationTrigger;
            task.Event = Event;
            return task;
        }

        // The handlers that own a downed player read the same slots as the tasks.
        public T Own<T>(T handler)
            where T : GetUpHandler
        {
            handler.Player = Player;
            handler.Match = Match;
            handler.Event = Event;
            return handler;
        }
    }
}
