using System.Numerics;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.SetPieces;
using static SixthTackle.Engine.Trees.Nodes;
using Match = SixthTackle.Game.Matches.Core.Flow.Match;
using MatchState = SixthTackle.Game.Matches.Core.Flow.Match.MatchState;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The bodies of the player's branches for the set pieces: the play-the-ball and its dummy half and markers, the
/// scrum's forwards and half-backs, and the set-up of a kick at a restart.
/// </summary>
public static class SetPieceBranches
{
    public const string kPlayTheBall = PlayTheBallPrepareTask.kPlayTheBallEvent;
    public const string kPlayTheBallRoll = PlayTheBallRollTask.kRollEvent;
    public const string kDummyHalf = "DummyHalf";
    public const string kMarker = "Marker";
    public const string kEnterScrum = "EnterScrum";
    public const string kScrumHalf = "ScrumHalf";
    public const string kKickSetup = "KickSetup";
    public const string kKickReady = "KickReady";
    public const string kPenaltyPickup = "PenaltyPickup";

    /// <summary>The held pose of a forward bound in the scrum.</summary>
    public const string kScrumBindAction = "Scrum Bind";

    /// <summary>A bound forward standing up out of the scrum.</summary>
    public const string kScrumStandAction = "Scrum Stand";

    /// <summary>A half-back takes the ball from the base of a breakdown and runs.</summary>
    public const string kPickAndGo = "PickAndGo";

    // Seconds a player is given to walk to his place at a breakdown: exact arrivals can be missed by a hair.
    private const float kWalkSeconds = 4f;

    // Seconds the feeding half-back is given to stand at the mark with the scrum set, which the packs may take a
    // while to reach.
    private const float kPutInWalkSeconds = 8f;

    // Seconds a half-back offered the pass waits for a call from his control before he picks the ball up himself.
    private const float kPickUpSeconds = 4f;

    // Seconds the dummy half waits for the tackled player to stand over the ball before he is offered the pass anyway.
    private const float kPlayerUpSeconds = 3f;

    // Effort, 0 to 1: players walk to their places at a set piece, but the dummy half runs to the ball, since the
    // play-the-ball waits on him.
    private const float kWalkUrgency = 0.7f;
    private const float kDummyHalfUrgency = 1f;
    private const float kFacingUrgency = 1f;

    // Metres from his place at which a player has arrived at a breakdown.
    private const float kBreakdownArrival = 0.3f;

    // The put-in: metres per second across the tunnel for a side attacking toward +y, and degrees per second of spin.
    private static readonly Vector3 kPutInVelocity = new(1.5f, 0f, 0f);
    private const float kPutInSpin = 90f;

    /// <summary>
    /// The tackled carrier readies himself over the ball, then waits, keeping his event, for the call to roll. He
    /// stands where he was brought down while he does: the run he was making as the carrier is over, and the mark
    /// goes where he goes.
    /// </summary>
    public static Node PlayTheBall(PlayerTreeVariables v) =>
        WhileServing(v, kPlayTheBall, Sequence(
            FirstToFinish(
                new PlayTheBallPrepareTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger },
                Idle(v)),
            Idle(v)))
            .Named("Get up over the ball");

    /// <summary>The carrier rolls the ball back when his dummy half calls for it.</summary>
    public static Node PlayTheBallRoll(PlayerTreeVariables v) =>
        new PlayTheBallRollTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger }
            .Named("Roll the ball back");

    /// <summary>
    /// The dummy half runs to his place behind the ball and keeps to it as it drifts; once he is there he looks up,
    /// and has the pass offered when the tackled player stands over the ball. What he does with it is his control's
    /// call, and with no call he picks it up himself.
    /// </summary>
    public static Node DummyHalf(PlayerTreeVariables v) =>
        WhileServing(v, kDummyHalf, Sequence(
            new SetActionAvailable { Player = v.Player, InputAction = Player.InputActions.Pass, Available = false },
            FirstToFinish(
                KeepToPlace(v, kDummyHalfUrgency),
                Sequence(
                    Succeed(Timeout(kWalkSeconds, RepeatUntilFailure(Invert(new PlayerIsAtBreakdownPlace { Player = v.Player })))),
                    new PlayTheBallEngageHalfBackTask { Match = v.Match, Player = v.Player },
                    Succeed(Timeout(kPlayerUpSeconds, WaitUntilOverTheBall(v))),
                    new SetActionAvailable { Player = v.Player, InputAction = Player.InputActions.Pass, Available = true },
                    PickUpUncalled(v)))))
            .Named("Dummy half");

    /// <summary>A marker stands at his place at the play-the-ball.</summary>
    public static Node Marker(PlayerTreeVariables v) =>
        WhileServing(v, kMarker, Sequence(FollowToPlace(v), Idle(v)))
            .Named("Marker");

    /// <summary>The dummy half picks the ball up from the play-the-ball and runs with it.</summary>
    public static Node PickAndGoFromPlayTheBall(PlayerTreeVariables v) =>
        new PlayTheBallPickupBallTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Possession = v.Possession }
            .Named("Pick up from the play-the-ball");

    /// <summary>A forward walks to his slot, is pulled onto it, and stays bound with the scrum.</summary>
    public static Node EnterScrum(PlayerTreeVariables v) =>
        Sequence(
            Succeed(WhileServing(v, kEnterScrum, Sequence(
                FollowToPlace(v),
                Parallel(
                    new HookOntoBreakdown { Player = v.Player, MovementController = v.MovementController, Match = v.Match, PositionHooked = true },
                    new SimplePlayerTask { AnimationActionName = kScrumBindAction, Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger })))),

            // A role ended with no event after it lets the bind finish uncut, its held pose still on: he stands up out of it.
            Succeed(StandUpOutOfTheBind(v)))
            .Named("Bind in the scrum");

    /// <summary>A forward still held in the scrum's bind stands up out of it; anyone else goes on at once.</summary>
    public static Node StandUpOutOfTheBind(PlayerTreeVariables v) =>
        Sequence(
            new IsActingSpecific { Player = v.Player, ActionName = kScrumBindAction },
            new SimplePlayerTask { AnimationActionName = kScrumStandAction, EndImmediately = true, Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger });

    /// <summary>
    /// The half-back of the side putting in takes the ball to the mark, feeds the scrum once it is set and waits at
    /// its back; the other side's half-back shadows the scrum. Each keeps to his place as the scrum gives it. A
    /// half-back who cannot get within a hair of the mark in time feeds from where he stands.
    /// </summary>
    public static Node ScrumHalf(PlayerTreeVariables v)
    {
        var ball = new SharedBall();
        return FirstToFinish(
            WhileServingGuard(v, kScrumHalf),
            new UpdateBreakdownReferencePosition { Match = v.Match, Player = v.Player, Event = v.PlayerEvent },
            Selector(
                Sequence(
                    new GetTeam { Player = v.Player, Team = v.Team },
                    new ComparePossession { Team = v.Team, Compare = true },
                    new GetBall { Match = v.Match, Ball = ball },
                    new SetBallPossession { Ball = ball, Player = v.Player },
                    Selector(
                        Timeout(kPutInWalkSeconds, new PutInScrumEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController }),
                        Succeed(RepeatUntilFailure(Invert(new CompareScrumPhase { Match = v.Match, Phase = Scrum.Phase.Set })))),
                    new ScrumPutInTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, PutInRelativeVelocity = kPutInVelocity, PutInRelativeAngularSpeed = kPutInSpin },
                    FirstToFinish(
                        new ScrumCollectTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger },
                        new ScrumCollectEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController, AndFreezeBall = true },
                        PickUpUncalled(v)))
                    .Named("Feed the scrum"),
                Sequence(
                    new TrackScrumEventHandler { BaseEvent = v.PlayerEvent, Match = v.Match, Player = v.Player, MovementController = v.MovementController },
                    Idle(v))
                    .Named("Shadow the scrum")));
    }

    /// <summary>The half-back collects the ball from the back of the scrum.</summary>
    public static Node PickAndGoFromScrum(PlayerTreeVariables v) =>
        new ScrumPickupBallTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, Possession = v.Possession }
            .Named("Collect from the scrum");

    /// <summary>
    /// The kicker sets the kick up, in full with a skip offered for a kick at goal, in one of its poses drawn at
    /// random, else in short, and then says he is ready.
    /// </summary>
    public static Node KickSetup(PlayerTreeVariables v)
    {
        var skipped = new SharedBool();
        var variant = new SharedInt();
        return Sequence(
            WhileServing(v, kKickSetup, Selector(
                Sequence(
                    new CompareMatchState { Match = v.Match, State = MatchState.Conversion },
                    FirstToFinish(new ConversionKickEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, Skipped = skipped, SkipActionName = ControlNames.kSkip, ActionInt = variant }, FullSetup(v, skipped, variant))),
                Sequence(
                    new CompareMatchState { Match = v.Match, State = MatchState.Penalty },
                    new ComparePenaltyOption { Match = v.Match, PenaltyOption = Match.PenaltyOption.KickToGoal },
                    FirstToFinish(new KickToGoalEventHandler { Event = v.PlayerEvent, Match = v.Match, Player = v.Player, Skipped = skipped, SkipActionName = ControlNames.kSkip, ActionInt = variant }, FullSetup(v, skipped, variant))),
                new KickQuickSetup { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, Match = v.Match })),
            new FireBaseEvent { EventValues = new BaseEvent { EventName = kKickReady }, ResultEvent = v.PlayerEvent })
            .Named("Set the kick up");
    }

    /// <summary>Set, the kicker waits for his control to kick, keeping the event.</summary>
    public static Node KickReady(PlayerTreeVariables v) => WhileServing(v, kKickReady, Idle(v)).Named("Ready to kick");

    /// <summary>A player goes to the ball at the mark of a penalty and stands over it until he is given another role.</summary>
    public static Node PenaltyPickup(PlayerTreeVariables v) =>
        new PenaltyPickupEventHandler { Event = v.PlayerEvent, Player = v.Player, MovementController = v.MovementController, PenaltyPickupEventName = kPenaltyPickup }
            .Named("Go to the mark");

    // Taking his event away interrupts nothing by itself: a waiting body fails once his event is no longer the one it serves.
    internal static Node WhileServing(PlayerTreeVariables v, string eventName, Node body) => FirstToFinish(WhileServingGuard(v, eventName), body);

    private static Node WhileServingGuard(PlayerTreeVariables v, string eventName) =>
        RepeatUntilFailure(new CompareEventName { Event = v.PlayerEvent, Compare = eventName });

    // The watch over the kick, ticked first, has drawn the pose the set-up takes: the set-up is given again as a
    // placed kick of that variant.
    private static Node FullSetup(PlayerTreeVariables v, SharedBool skipped, SharedInt variant) =>
        Sequence(
            new FireKickEvent
            {
                Match = v.Match,
                KickType = new SharedKickType { Value = KickEvent.KickType.Placed },
                Variant = variant,
                EventValues = new KickEvent { EventName = kKickSetup },
                ResultEvent = v.PlayerEvent,
            },
            new KickSetupTask { Event = v.PlayerEvent, Player = v.Player, PlayerAnimatorManager = v.AnimatorManager, AnimationTrigger = v.AnimationTrigger, MovementController = v.MovementController, Match = v.Match, Skipped = skipped });

    // A pass or pick-up asked for while the tackled player is between his get-up and his play-the-ball would
    // begin at once, with the ball still in his hands: the pass is offered only once he stands over it.
    private static Node WaitUntilOverTheBall(PlayerTreeVariables v)
    {
        var holder = new SharedPlayer();
        return Succeed(RepeatUntilFailure(Sequence(
            new GetPossessionPlayer { Match = v.Match, TargetVariable = holder },
            Invert(new CompareSharedPlayer { Variable = holder, Value = new SharedPlayer() }),
            Invert(new CompareEventNameOnPlayer { Player = holder, Compare = kPlayTheBall }))));
    }

    // Neither the user nor the computer may leave the ball lying at the base for ever.
    private static Node PickUpUncalled(PlayerTreeVariables v) =>
        Sequence(
            Wait(kPickUpSeconds),
            new FirePickAndGoEvent { Match = v.Match, EventValues = new DodgeToDirectionEvent { EventName = kPickAndGo }, ResultEvent = v.PlayerEvent });

    // He walks to his place at the breakdown as it moves; a walk that has not arrived in time goes on regardless.
    // At a breakdown on the move, a maul driving, his place never stands still for him to come to rest on, so
    // reaching it is arriving.
    internal static Node FollowToPlace(PlayerTreeVariables v, bool onTheMove = false) =>
        Succeed(Timeout(kWalkSeconds, FirstToFinish(
            new UpdateBreakdownReferencePosition { Match = v.Match, Player = v.Player, Event = v.PlayerEvent },
            WalkToPlace(v, kWalkUrgency, arrives: true, onTheMove))));

    // He keeps to his place at the breakdown as it moves, for as long as he has it.
    private static Node KeepToPlace(PlayerTreeVariables v, float urgency) =>
        Parallel(
            new UpdateBreakdownReferencePosition { Match = v.Match, Player = v.Player, Event = v.PlayerEvent },
            WalkToPlace(v, urgency, arrives: false));

    private static Node WalkToPlace(PlayerTreeVariables v, float urgency, bool arrives, bool onTheMove = false) =>
        new GoToLocationWithFacing
        {
            StopAtTarget = !onTheMove,
            Event = v.PlayerEvent,
            Player = v.Player,
            MovementController = v.MovementController,
            Urgency = urgency,
            FacingUrgency = kFacingUrgency,
            Range = kBreakdownArrival,
            CompleteInRange = arrives,
            ContinuousFacing = true,
        };

    internal static Node Idle(PlayerTreeVariables v) => new GoToIdle { Player = v.Player, MovementController = v.MovementController };
}
