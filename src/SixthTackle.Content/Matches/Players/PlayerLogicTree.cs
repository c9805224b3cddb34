using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Catching;
using SixthTackle.Game.Matches.Skills.Kicking;
using SixthTackle.Game.Matches.Skills.Lineouts;
using SixthTackle.Game.Matches.Skills.Mauls;
using SixthTackle.Game.Matches.Skills.Pickups;
using SixthTackle.Game.Matches.Skills.Rucks;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Skills.Touchdowns;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// A player's own mind: he keeps his place in the line, takes up the roles his side hands him as events, and
/// carries out the skills those events ask for.
/// </summary>
public static class PlayerLogicTree
{
    public static readonly TreeAsset Standard = new("PlayerLogic", Build);

    /// <summary>The event his side gives a player it has replaced.</summary>
    public const string kSubOffEvent = "SubOff";

    // Effort, 0 to 1, for each kind of running.
    private const float kChaseUrgency = 1f;
    private const float kSupportUrgency = 0.85f;
    private const float kTrackUrgency = 0.75f;
    private const float kFormationUrgency = 0.7f;
    private const float kRetreatUrgency = 1f;
    private const float kFacingUrgency = 0.5f;

    // Seconds between a chaser's looks at whether to tackle, and the score a tackle must beat (grab or dive
    // quality, 0 to 1). A tackler goes in only when he would all but surely reach the carrier: a dive launched at
    // a carrier it would just fail to reach is decided at its contact by a poor draw, and missed.
    private const float kTackleLookSeconds = 0.1f;
    private const float kCloseInUtility = 0.75f;

    // A retreating or chasing player starts to brake this many times later than the room he needs to stop would have
    // him do in line: he runs hard until he is close to his place.
    private const float kHardRunSlowRange = 1f;

    // Seconds before an idle player looks again at what he should be doing, as the state of play changes.
    private const float kIdleReviewSeconds = 0.25f;

    // Seconds a try's grounding may take before the scorer gives up waiting for the ball to leave his hands.
    private const float kGroundingSeconds = 3f;

    // A replaced player jogs off at this share of his top speed, and leaves the scene after this many seconds
    // at most wherever he has got to.
    private const float kSubOffUrgency = 0.5f;
    private const float kSubOffSeconds = 20f;

    // Seconds a player sent back to his place may take to reach it before the formation takes him from wherever he is.
    private const float kTakeUpPlaceSeconds = 10f;

    public static BehaviourTree AddTo(EngineObject player)
    {
        var tree = player.AddComponent(new BehaviourTree(TreeKind.PlayerLogic));
        tree.Load(Standard);
        return tree;
    }

    private static Node Build(VariableSet variables)
    {
        var v = new PlayerTreeVariables(variables);

        // Promotion runs before the events are read, so a prepared event is served in the tick it is promoted.
        return Parallel(
            Repeat(new FormationControlLoop { Match = v.Match, Player = v.Player }),
            PassingBranches.Availability(v),
            Repeat(ServeTheSubEvent(v)),
            Repeat(PromoteTheNextEvent(v)),
            Repeat(Selector(ServeTheEvent(v), Idle(v))));
    }

    // The offload is served beside whatever else he is doing, and spent once thrown.
    private static Node ServeTheSubEvent(PlayerTreeVariables v) =>
        Sequence(
            new CompareEventName { Event = v.PlayerSubEvent, Compare = PassingBranches.kOffloadEvent },
            Succeed(PassingBranches.Offload(v)),
            new ClearEvent { Event = v.PlayerSubEvent })
            .Named("Offload");

    // An event prepared for later becomes his event once he has none.
    private static Node PromoteTheNextEvent(PlayerTreeVariables v) =>
        Sequence(
            Invert(new IsEventDefined { Event = v.PlayerEvent }),
            new IsEventDefined { Event = v.NextPlayerEvent },
            new RefireEvent { SourceEvent = v.NextPlayerEvent, ResultEvent = v.PlayerEvent },
            new ClearEvent { Event = v.NextPlayerEvent })
            .Named("Take up the next event");

    // Earlier branches take over from later ones; the roles that only move him give way once their event goes.
    private static Node ServeTheEvent(PlayerTreeVariables v) =>
        new EventSelector(
            Branch(v, CeremonyBranches.kRunOutAndWarmUpEvent, CeremonyBranches.RunOutAndWarmUp(v)),
            Branch(v, CeremonyBranches.kLineupForAnthemEvent, CeremonyBranches.LineUpForAnthem(v)),
            Branch(v, CeremonyBranches.kMoveViaWaypointsEvent, CeremonyBranches.WalkToSpot(v)),
            Branch(v, CeremonyBranches.kPerformHakaEvent, CeremonyBranches.PerformHaka(v)),
            Branch(v, kSubOffEvent, SubOff(v)),
            Branch(v, ResetPlayers.kResetPlayerEvent, TakeUpHisPlace(v)),
            Branch(v, "Touchdown", Touchdown(v)),
            Branch(v, UserControlStateBased.kBreakdownTouchdownEvent, BreakdownTouchdown(v)),
            Branch(v, TacklingBranches.kDiveTackledEvent, TacklingBranches.DiveTackled(v)),
            Branch(v, TacklingBranches.kStandingTackledEvent, TacklingBranches.StandingTackled(v)),
            Branch(v, SetPieceBranches.kPlayTheBallRoll, SetPieceBranches.PlayTheBallRoll(v)),
            Branch(v, "CatchPass", CatchPass(v)),
            Branch(v, PassingBranches.kPassToPlayerEvent, PassingBranches.PassToPlayer(v)),
            Branch(v, PassingBranches.kPassDirectionEvent, PassingBranches.PassDirection(v)),
            Branch(v, "Kick", Kick(v)),

            // The user's own kick at goal, aimed and struck by him off the tee.
            Branch(v, "ConversionKick", Kick(v)),
            Branch(v, SetPieceBranches.kPickAndGo, PickAndGo(v)),
            Branch(v, PassingBranches.kDodgeDirectionEvent, PassingBranches.DodgeDirection(v)),
            Branch(v, TacklingBranches.kStandingTackleEvent, TacklingBranches.StandingTackle(v)),
            Branch(v, TacklingBranches.kDiveTackleEvent, TacklingBranches.DiveTackle(v)),
            Branch(v, TacklingBranches.kStandingTackleSuccessEvent, TacklingBranches.StandingTackleSuccess(v)),
            Branch(v, TacklingBranches.kStandingTackleFailEvent, TacklingBranches.StandingTackleFail(v)),
            Branch(v, TacklingBranches.kTackleGetUpEvent, TacklingBranches.TackleGetUp(v)),
            Branch(v, TacklingBranches.kExitBreakdownEvent, Sequence(Succeed(LeaveTheBreakdownPose(v)), TacklingBranches.ExitBreakdown(v))),
            Branch(v, SetPieceBranches.kPlayTheBall, SetPieceBranches.PlayTheBall(v)),
            Branch(v, SetPieceBranches.kDummyHalf, SetPieceBranches.DummyHalf(v)),
            Branch(v, SetPieceBranches.kMarker, SetPieceBranches.Marker(v)),
            Branch(v, SetPieceBranches.kEnterScrum, SetPieceBranches.EnterScrum(v)),
            Branch(v, SetPieceBranches.kScrumHalf, SetPieceBranches.ScrumHalf(v)),
            Branch(v, SetPieceBranches.kKickSetup, SetPieceBranches.KickSetup(v)),
            Branch(v, SetPieceBranches.kKickReady, SetPieceBranches.KickReady(v)),
            Branch(v, SetPieceBranches.kPenaltyPickup, SetPieceBranches.PenaltyPickup(v)),
            Branch(v, UnionBranches.kEnterRuck, UnionBranches.EnterRuck(v)),
            Branch(v, UnionBranches.kClearFromRuck, UnionBranches.ClearFromRuck(v)),
            Branch(v, UnionBranches.kEnterMaul, UnionBranches.EnterMaul(v)),
            Branch(v, UnionBranches.kEnterLineout, UnionBranches.EnterLineout(v)),
            Branch(v, UnionBranches.kPrepareLineout, UnionBranches.PrepareLineout(v)),
            Branch(v, UnionBranches.kBeginLineout, UnionBranches.BeginLineout(v)),
            Branch(v, UnionBranches.kExitLineout, UnionBranches.ExitLineout(v)),
            Branch(v, "ChaseBall", ChaseBall(v), busy: false, abortSelf: true),
            Branch(v, "ChasePlayer", ChasePlayer(v), busy: false, abortSelf: true),
            Branch(v, "SupportPlayer", SupportPlayer(v), busy: false, abortSelf: true),
            Branch(v, "TrackPlayer", TrackPlayer(v), busy: false, abortSelf: true))
        { Event = v.PlayerEvent }
        .Named("Serve the event");

    /// <summary>
    /// A branch serving one event: he is marked busy while it runs (free, for the roles that only move him), and at
    /// its end the event is cleared by name, so that a newer event of another name is left for the next branch.
    /// </summary>
    /// <remarks>
    /// A branch cut off by a newer event leaves its flag and its action to the branch that takes over, which sets
    /// the flag afresh and begins its own action. A branch that gives way when its event goes is only let go by the
    /// selector, not stopped, so it also watches the event itself and ends as soon as it is another.
    /// </remarks>
    private static EventAction Branch(PlayerTreeVariables v, string eventName, Node body, bool busy = true, bool abortSelf = false)
    {
        var served = abortSelf ? FirstToFinish(WaitUntil(Invert(new CompareEventName { Event = v.PlayerEvent, Compare = eventName })), body) : body;
        return new EventAction(
            Set(v.ProcessingEvent, busy),
            Succeed(served),
            new ClearEventOnPlayer { Player = v.Player, CompareEventName = eventName },
            Set(v.ProcessingEvent, false))
        {
            EventName = eventName,
            AbortSelf = abortSelf,
        }.Named(eventName);
    }

    // Told to leave a breakdown, he is cut off from his role there, its held pose still on: he comes out of it as
    // the breakdown's own end would have him, and out of a lineout's held pose by the lineout's release.
    private static Node LeaveTheBreakdownPose(PlayerTreeVariables v) =>
        Selector(
            SetPieceBranches.StandUpOutOfTheBind(v),
            Sequence(
                new IsActingSpecific { Player = v.Player, ActionName = RuckEngageTask.kActionName },
                new RuckDisengageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }),
            Sequence(
                new IsActingSpecific { Player = v.Player, ActionName = MaulEngageTask.kActionName },
                new MaulDisengageTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }),
            Sequence(
                new IsActingSpecific { Player = v.Player, ActionName = LineoutTask.kPrepareActionName },
                new SimplePlayerTask { AnimationActionName = LineoutThrowTask.kActionName, EndImmediately = true, Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }))
            .Named("Out of the breakdown");

    // The ball is let go at the grounding of a try, which is when the try is claimed: the conversion spot is
    // where it was grounded, before it rolls.
    public static Node Touchdown(PlayerTreeVariables v) =>
        Grounding(v, new TouchdownTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, MovementController = v.MovementController });

    // The user's carrier held down a metre or more over the line, at a play-the-ball or a ruck, grounds it where
    // he lies: without this he would be left holding an event nothing serves, and play would wait on him for ever.
    public static Node BreakdownTouchdown(PlayerTreeVariables v) => Touchdown(v);

    private static Node Grounding(PlayerTreeVariables v, Node grounding) =>
        Parallel(
            grounding,
            Succeed(Sequence(
                Timeout(kGroundingSeconds, WaitUntil(Compare(v.Possession, false))),
                Compare(v.Possession, false),
                new FireMessageOnPlayer { Match = v.Match, Player = v.Player, MessageName = "ScoreTry" })));

    private static Node CatchPass(PlayerTreeVariables v) =>
        new CatchPassTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger };

    // The kind of kick follows from where the ball is when he starts it: off the ground at a play-the-ball or the
    // back of a scrum, ruck or maul, whose clips lift it at one trigger and kick it at the next; from the hand otherwise.
    public static Node Kick(PlayerTreeVariables v) =>
        Selector(
            KickIn(v, Match.MatchState.PlayTheBall, new KickFromPlayTheBallTask()),
            KickIn(v, Match.MatchState.Scrum, new KickFromScrumTask()),
            KickIn(v, Match.MatchState.Ruck, new KickFromRuckTask()),
            KickIn(v, Match.MatchState.Maul, new KickFromMaulTask()),
            BoundKick(v, new KickTask()));

    private static Node KickIn(PlayerTreeVariables v, Match.MatchState state, KickTask kick) =>
        Sequence(new CompareMatchState { Match = v.Match, State = state }, BoundKick(v, kick));

    private static KickTask BoundKick(PlayerTreeVariables v, KickTask kick)
    {
        kick.MovementController = v.MovementController;
        return PassingBranches.Bound(v, kick);
    }

    // The ball is taken off the ground in the way the breakdown he is at gives it.
    private static Node PickAndGo(PlayerTreeVariables v) =>
        Selector(
            Sequence(new CompareMatchState { Match = v.Match, State = Match.MatchState.PlayTheBall }, SetPieceBranches.PickAndGoFromPlayTheBall(v)),
            Sequence(new CompareMatchState { Match = v.Match, State = Match.MatchState.Scrum }, SetPieceBranches.PickAndGoFromScrum(v)),
            Sequence(new CompareMatchState { Match = v.Match, State = Match.MatchState.Ruck }, UnionBranches.PickAndGoFromRuck(v)),
            Sequence(new CompareMatchState { Match = v.Match, State = Match.MatchState.Maul }, UnionBranches.PickAndGoFromMaul(v)));

    // He runs to where the ball can be taken, catching it on the full if it is still in the air, else picking it up;
    // only in play, so that a ball stopped for a scrum or a restart is left where the referee put it.
    private static Node ChaseBall(PlayerTreeVariables v) =>
        FirstToFinish(
            WaitUntil(Invert(new CompareMatchState { Match = v.Match, State = Match.MatchState.OpenPlay })),
            new GoToBall { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, Urgency = kChaseUrgency },
            Sequence(
                new CatchKickTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger },
                new PickupBallTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Match = v.Match, Possession = v.Possession }));

    // He runs at the carrier and goes for the tackle once it is worth more than closing in further: held standing,
    // or a dive. The user's defender is steered and sent in by the user's control tree instead.
    private static Node ChasePlayer(PlayerTreeVariables v) =>
        Selector(
            Sequence(Compare(v.UserControlled, true), WaitUntil(Invert(Compare(v.UserControlled, true)))),
            FirstToFinish(WaitUntil(Compare(v.UserControlled, true)), ChaseAndTackle(v)));

    private static Node ChaseAndTackle(PlayerTreeVariables v) =>
        Parallel(
            new GoToPlayer { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, Urgency = kChaseUrgency },
            Repeat(Sequence(
                Wait(kTackleLookSeconds),
                Succeed(UtilitySelector(
                    new BaselineUtility { BaselineUtilityValue = kCloseInUtility },
                    Sequence(
                        new StandingTackleUtility { Player = v.Player, PlayerAnimatorManager = v.AnimatorManager },
                        new FirePossessionBaseEvent { Match = v.Match, EventValues = new BaseEvent { EventName = TacklingBranches.kStandingTackleEvent }, ResultEvent = v.PlayerEvent }),
                    Sequence(
                        new DiveTackleUtility { Player = v.Player, PlayerAnimatorManager = v.AnimatorManager },
                        new FirePossessionBaseEvent { Match = v.Match, EventValues = new BaseEvent { EventName = TacklingBranches.kDiveTackleEvent }, ResultEvent = v.PlayerEvent }))))));

    private static Node SupportPlayer(PlayerTreeVariables v) =>
        new Game.Matches.Behaviour.Movement.SupportPlayer
        {
            Event = v.PlayerEvent,
            Player = v.Player,
            MovementController = v.MovementController,
            Urgency = kSupportUrgency,
            FacingUrgency = kFacingUrgency,
            Range = 1f,
        };

    private static Node TrackPlayer(PlayerTreeVariables v) =>
        new Game.Matches.Behaviour.Movement.TrackPlayer
        {
            Event = v.PlayerEvent,
            Player = v.Player,
            MovementController = v.MovementController,
            Urgency = kTrackUrgency,
            FacingUrgency = kFacingUrgency,
            Range = 1f,
        };

    // Replaced by a substitute, he is out of his side's line-up but still on the pitch: he jogs to the
    // substitution point and leaves the match scene there, until he is sent on again.
    private static Node SubOff(PlayerTreeVariables v) =>
        Sequence(
            Succeed(Timeout(kSubOffSeconds, new GoToLocation { Player = v.Player, MovementController = v.MovementController, Event = v.PlayerEvent, CompleteInRange = true, Urgency = kSubOffUrgency, FacingUrgency = 1f })),
            new DisablePlayer { Player = v.Player });

    // Sent on as a substitute, or sent back to his spot by his side, he starts afresh, onside and in play, and
    // walks to the spot he is given, facing the way it says; from there he keeps his place as any other player.
    private static Node TakeUpHisPlace(PlayerTreeVariables v) =>
        Sequence(
            new ResetPlayer { Player = v.Player },
            Succeed(Timeout(kTakeUpPlaceSeconds, new GoToLocationWithFacing { Player = v.Player, MovementController = v.MovementController, Event = v.PlayerEvent, CompleteInRange = true, Urgency = kFormationUrgency, FacingUrgency = 1f })));

    // With no event he keeps his place: in the line in play, on his spot at a restart, still while play is
    // stopped, and left to whoever steers him while he is controlled or in a breakdown. Defending at a
    // play-the-ball, he hurries back to his place in the line before the ball is played. Whether he is onside is the
    // tackles' to judge, not his tree's.
    private static Node Idle(PlayerTreeVariables v) =>
        FirstToFinish(
            WaitUntil(new IsEventDefined { Event = v.PlayerEvent }),
            Wait(kIdleReviewSeconds),
            Selector(
                Sequence(Invert(new InFormation { Player = v.Player }), Repeat(Wait(kIdleReviewSeconds))),
                Sequence(new CompareMatchState { Match = v.Match, State = Match.MatchState.Stopped }, new GoToIdle { Player = v.Player, MovementController = v.MovementController }),
                Sequence(
                    new CompareMatchRestartOfPlay { Match = v.Match, RestartOfPlay = true },
                    new FollowFormation { Player = v.Player, MovementController = v.MovementController, Urgency = kFormationUrgency, Range = 0.5f, IsRestart = true }),
                Sequence(
                    new CompareMatchState { Match = v.Match, State = Match.MatchState.PlayTheBall },
                    new ComparePossession { Team = v.Team, Compare = false },
                    new FollowFormation { Player = v.Player, MovementController = v.MovementController, Urgency = kRetreatUrgency, FacingUrgency = kFacingUrgency, Range = 0.5f, MaximumSlowRange = kHardRunSlowRange }),
                ChaseHisSidesKick(v),
                KeepHisPlace(v, kFormationUrgency)))
            .Named("Keep his place");

    // While his side's kick is still to be taken he runs up in its line at full pace, so that the line meets the
    // catcher together.
    private static Node ChaseHisSidesKick(PlayerTreeVariables v) =>
        Sequence(
            IsHisSidesKickInPlay(v),
            new FollowFormation { Player = v.Player, MovementController = v.MovementController, Urgency = kChaseUrgency, FacingUrgency = kFacingUrgency, Range = 0.5f, MaximumSlowRange = kHardRunSlowRange })
            .Named("Chase his side's kick");

    // His side has the ball in open play and it is kicked, or loose from the kick. The tree has no ball of its own
    // to look at, so it takes the match ball from an event made for the look.
    private static Node IsHisSidesKickInPlay(PlayerTreeVariables v)
    {
        var look = new SharedBaseEvent();
        return Sequence(
            new ComparePossession { Team = v.Team, Compare = true },
            new CompareMatchState { Match = v.Match, State = Match.MatchState.OpenPlay },
            new FirePossessionBaseEvent { Match = v.Match, EventValues = new BaseEvent(), ResultEvent = look },
            Selector(new CompareBallMode { Event = look, BallMode = Game.Matches.BallPitch.Ball.Mode.Kicked }, new CompareBallMode { Event = look, BallMode = Game.Matches.BallPitch.Ball.Mode.Loose }));
    }

    private static FollowFormation KeepHisPlace(PlayerTreeVariables v, float urgency) =>
        new() { Player = v.Player, MovementController = v.MovementController, Urgency = urgency, FacingUrgency = kFacingUrgency, Range = 0.5f };

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));
}
