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
/// The bodies of the player logic tree's branches for tackles, one for each event they serve. Rank the tackle
/// outcomes below the tackles themselves, since an outcome must reach a tackler who is still holding on rather
/// than cut his hold short. A body clears the events it fires on its own player; the event it serves is the
/// branch's to clear.
/// </summary>
public static class TacklingBranches
{
    public const string kStandingTackleEvent = "StandingTackle";
    public const string kDiveTackleEvent = "DiveTackle";
    public const string kStandingTackledEvent = TackleOutcome.kStandingTackledEvent;
    public const string kDiveTackledEvent = TackleOutcome.kDiveTackledEvent;
    public const string kStandingTackleSuccessEvent = TackleOutcome.kStandingTackleSuccessEvent;
    public const string kStandingTackleFailEvent = TackleOutcome.kStandingTackleFailEvent;
    public const string kTackleGetUpEvent = "TackleGetUp";
    public const string kExitBreakdownEvent = "ExitBreakdown";
    public const string kTackledDownEvent = "TackledDown";
    public const string kBreakawayEvent = "Breakaway";
    public const string kEnterMaulEvent = StandingTackledDownTask.kEnterMaulEvent;

    // Metres from a ruck or maul within which a downed player stays down out of the way.
    private const float kBreakdownRange = 2f;

    /// <summary>"DiveTackled": the carrier brought down by a dive lies bound to his tackler, then gets up.</summary>
    public static Node DiveTackled(PlayerTreeVariables v) =>
        Body(v, [kTackleGetUpEvent],
            FirstToFinish(
                Bind(v, new SimplePlayerTask { AnimationActionName = "Dive Tackled" }),
                new DiveTackledEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, TackledGetUpEventName = kTackleGetUpEvent, TackleGetUpBreakdownRange = kBreakdownRange }),
            GetUp(v));

    /// <summary>
    /// "StandingTackled": the carrier held on his feet struggles; he breaks away and frees his tacklers, or goes
    /// down, completes their tackles and gets up. A maul taking the tackle over ends the hold with him on his feet,
    /// its event left for the maul; so does the laws calling a held tackle complete, his event then the
    /// play-the-ball's: the struggle is over, and neither a breakaway nor a fall may follow it.
    /// </summary>
    public static Node StandingTackled(PlayerTreeVariables v) =>
        Body(v, [kTackledDownEvent, kBreakawayEvent, kTackleGetUpEvent],
            Selector(
                Sequence(
                    // The struggle lists the tacklers before the held action faces the first of them, and only while
                    // he is still held in the tackle.
                    FirstToFinish(
                        Invert(new StandingTackledEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController, EnterMaulEventName = kEnterMaulEvent }),
                        Invert(Succeed(RepeatUntilFailure(IsTackled(v)))),
                        Bind(v, new StandingTackledStruggleTask()),
                        Bind(v, new StandingTackledGrabbedTask())),
                    new StandingTackledBreakawayEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, BreakawayEvent = new BaseEvent { EventName = kBreakawayEvent } },
                    Bind(v, new StandingTackledBreakawayTask { AnimationActionName = "Breakaway" })),
                Invert(IsTackled(v)),
                Sequence(
                    FirstToFinish(
                        Bind(v, new StandingTackledDownTask { AnimationActionName = "Tackled Down" }),
                        new StandingTackledDownEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, DownEvent = new BaseEvent { EventName = kTackledDownEvent }, TackledGetUpEventName = kTackleGetUpEvent, TackleGetUpBreakdownRange = kBreakdownRange }),
                    GetUp(v))));

    /// <summary>"StandingTackle": the tackler closes in reaching for the carrier, then grabs and holds him until the contest is decided.</summary>
    public static Node StandingTackle(PlayerTreeVariables v) =>
        Body(v, [],
            FirstToFinish(Bind(v, new StandingTackleGrabTask()), Chase(v)),
            Bind(v, new StandingTackleEventHandler
            {
                Match = v.Match,
                MovementController = v.MovementController,
                GrabSuccessAnimationName = "Tackle Hold",
                GrabFailAnimationName = "Grab Miss",
                SuccessEventName = kStandingTackleSuccessEvent,
                FailEventName = kStandingTackleFailEvent,
                SuccessAnimationName = "Tackle Down",
                FailAnimationName = "Shrugged Off",
                EnterMaulEventName = kEnterMaulEvent,
            }));

    /// <summary>"DiveTackle": the tackler dives at the carrier; at contact the draw brings him down or misses, and the tackler gets up.</summary>
    public static Node DiveTackle(PlayerTreeVariables v) =>
        Body(v, [kTackleGetUpEvent],
            FirstToFinish(Bind(v, new DiveTackleTask()), Chase(v)),
            FirstToFinish(
                new WeightedRandomSelector(
                    Bind(v, new DiveTackleSuccessTask { AnimationActionName = "Dive Hit" }),
                    Bind(v, new DiveTackleFailTask { AnimationActionName = "Dive Miss" })),
                GetUpHandler(v)),
            GetUp(v));

    /// <summary>"StandingTackleSuccess": the tackler went down with the carrier he held, and gets up when he may.</summary>
    public static Node StandingTackleSuccess(PlayerTreeVariables v) =>
        Body(v, [kTackleGetUpEvent],
            FirstToFinish(Bind(v, new StandingTackleSuccessTask { AnimationActionName = "Tackle Down" }), GetUpHandler(v)),
            GetUp(v));

    /// <summary>"StandingTackleFail": the carrier broke free, and the tackler finishes being shrugged off.</summary>
    public static Node StandingTackleFail(PlayerTreeVariables v) =>
        Bind(v, new SimplePlayerTask { AnimationActionName = "Shrugged Off" });

    /// <summary>"TackleGetUp": a downed player told to get up does so, fast when a play-the-ball asks.</summary>
    public static Node TackleGetUp(PlayerTreeVariables v) => GetUp(v);

    /// <summary>"ExitBreakdown": leaving a breakdown needs nothing more than the event gone.</summary>
    public static Node ExitBreakdown(PlayerTreeVariables v) =>
        new ClearEventOnPlayer { Player = v.Player, CompareEventName = kExitBreakdownEvent };

    // The steps always give way to the clears, so an event the body fired on its own player is never left to be
    // served again once the body is done.
    private static Node Body(PlayerTreeVariables v, string[] firedOnHimself, params Node[] steps)
    {
        var body = new List<Node> { Succeed(Sequence(steps)) };
        foreach (var name in firedOnHimself)
        {
            body.Add(new ClearEventOnPlayer { Player = v.Player, CompareEventName = name });
        }

        return Sequence([.. body]);
    }

    private static CompareEventName IsTackled(PlayerTreeVariables v) => new() { Event = v.PlayerEvent, Compare = kStandingTackledEvent };

    private static GoToPlayer Chase(PlayerTreeVariables v) => new()
    {
        Event = v.PlayerEvent,
        Player = v.Player,
        MovementController = v.MovementController,
        Urgency = 1f,
        FacingUrgency = 1f,
    };

    private static TackleGetUpEventHandler GetUpHandler(PlayerTreeVariables v) =>
        new() { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, TackledGetUpEventName = kTackleGetUpEvent, TackleGetUpBreakdownRange = kBreakdownRange };

    private static TackleGetUpTask GetUp(PlayerTreeVariables v) => Bind(v, new TackleGetUpTask { NormalActionName = "Tackle Get Up", FastActionName = "Tackle Get Up Fast" });

    private static T Bind<T>(PlayerTreeVariables v, T task)
        where T : PlayerTask
    {
        task.Player = v.Player;
        task.PlayerAnimatorManager = v.AnimatorManager;
        task.AnimationTrigger = v.AnimationTrigger;
        task.Event = v.PlayerEvent;
        return task;
    }
}
