using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Behaviour.UserControl;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using DodgeAction = SixthTackle.Game.Matches.Players.DodgeAction;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches;

/// <summary>
/// The control tree of a side: it drives the one player the side controls, the ball carrier or the lead
/// tackler, by the user's inputs or, for the computer, by weighing his options a few times a second.
/// </summary>
public static class ControlTrees
{
    public static readonly TreeAsset Standard = new("Control", Build);

    // Seconds of straight running the carrier looks ahead for tacklers, and metres around him he looks.
    private const float kThreatLookaheadSeconds = 0.6f;
    private const float kThreatRange = 12f;

    // How hard the carrier swerves away from tacklers, against his run straight up-field (which counts 2).
    private const float kAvoidanceIntensity = 1.2f;

    // The score an option must beat: below it the carrier simply runs on.
    private const float kRunOnUtility = 0.6f;

    // Metres either side of the posts over which a try near them is preferred.
    private const float kTryMidRange = 20f;

    // Over the line, or this close to it, a carrier runs round toward the posts until pressed or near them, so that
    // the kick at goal after his try is an easier one.
    private const float kRunRoundShort = 0f;

    // How pressed, from 0, the carrier must be before passing is worth more than running on, how fast its worth
    // grows with the pressure, and how much it varies from one look to the next.
    private const float kPassMinimumThreat = 5f;
    private const float kPassThreatMultiplier = 0.5f;
    private const float kPassNearestThreatMultiplier = 0.7f;
    private const float kPassVariety = 0.3f;

    // The same for a forward taking the ball up early in the set.
    private const float kHitUpPassMinimumThreat = 5.5f;
    private const float kHitUpPassNearestThreatMultiplier = 0.55f;

    // Seconds held in a tackle before the carrier looks for an offload, and the score an offload must beat: with a
    // team-mate in reach, a little under half the time he gets the ball away, about one offload in four sets.
    private const float kOffloadLookSeconds = 0.3f;
    private const float kHoldOnUtility = 0.55f;

    // Metres short of the try line over which passing loses its value.
    private const float kPassTryLineIgnoreOffset = 4f;

    // Team-relative metres from the kicker, along the pitch, of the last-tackle kick's target area from deep.
    private const float kLastTackleKickNear = 25f;
    private const float kLastTackleKickFar = 40f;

    // Beyond the bomb's range but in the opponents' half the kick comes down this many metres short of the line,
    // where it bounces and rolls on toward it without going dead; from further out it is a plain kick down-field.
    private const float kTerritoryKickRange = 65f;
    private const float kTerritoryKickShortest = 12f;
    private const float kTerritoryKickLongest = 22f;

    // Metres short of the try line within which the last-tackle kick is a bomb rather than a kick for territory,
    // and the band short of the line it comes down in: in the field, where a chaser who takes it can still score
    // and a defender who takes it is pinned, not over the line, where it is caught in goal or goes dead.
    private const float kAttackingKickRange = 45f;
    private const float kBombFarthestShort = 10f;
    private const float kBombNearestShort = 2f;

    // Metres short of the try line, from behind his own forty and within his reach, from which he may kick for touch
    // in the opponents' twenty; the kick comes down this far in from touch and short of the line, on his side of
    // the pitch, low enough to run on out after its bounce. No kick carries fifty metres in the air, so it is
    // aimed to land just short of the twenty and close to touch, and its bounce takes it out across the corner.
    private const float kFortyTwentyNearest = 60f;
    private const float kFortyTwentyFarthest = 68f;
    private static readonly Vector2 s_fortyTwentyNearestLanding = new(0.5f, 12f);
    private static readonly Vector2 s_fortyTwentyFarthestLanding = new(1.5f, 18f);
    private const float kFortyTwentyElevation = 30f;

    // Metres in from the touch lines the last-tackle kick is kept.
    private const float kLastTackleKickTouchMargin = 10f;

    // A grubber is on only on the last tackle, between these metres short of the line, worth more the more he is
    // pressed, and aimed this many metres either side of him. Kicked on the fifth, it gave away the set's last play
    // near the line, where runs score and kicks seldom do.
    private const int kGrubberFromTackle = 5;
    private const float kGrubberNear = 5f;
    private const float kGrubberFar = 20f;
    private const float kGrubberThreatMultiplier = 0.4f;
    private const float kGrubberSpread = 6f;

    // Metres short of the line and across from the middle over which a drop goal is on, the degrees it is struck at,
    // and how much, besides the score, the time and the angle, it is worth: enough that a side level in the last
    // minutes takes the shot from in front of the posts, not so much that it tries one with a quarter of an hour left.
    private const float kDropGoalNearest = 10f;
    private const float kDropGoalFarthest = 35f;
    private const float kDropGoalWidth = 20f;
    private const float kDropGoalElevation = 38f;
    private static readonly MinMaxRangeFloat s_dropGoalEagerness = new(0.25f, 0.45f);

    // A sidestep is worth the threat ahead on the side he steps away from, above this floor and at this weight, and
    // only toward a side that is clear: enough that a lone tackler squaring up to him is stepped now and then.
    private const float kDodgeMinimumThreat = 0.2f;
    private const float kDodgeThreatMultiplier = 1.2f;
    private const float kDodgeVariety = 0.2f;

    // Caught from the opponents' kick in his own half, he may kick it straight back when the chasers are on him,
    // for as long as this after the catch: the catch takes part of it. The threat's floor leaves it to a catcher
    // swamped by the chase; with one or two chasers near he runs it back, or a chasing line turns every kick into
    // a rally of kicks.
    private const float kQuickKickSeconds = 1.5f;
    private const float kQuickKickMinimumThreat = 2f;
    private const float kQuickKickThreatMultiplier = 0.5f;
    private const float kQuickKickVariety = 0.2f;

    // Metres up-field of the kicker that the kick ending a won half is aimed to go out, its degrees above the
    // ground, and how far beyond the touch line it is aimed, as a share of the half-width: well over the line, so
    // that it passes over the head of a wing standing in from touch instead of coming down where he can jump for it.
    private const float kEndOfHalfTouchGain = 10f;
    private const float kEndOfHalfTouchElevation = 35f;
    private const float kEndOfHalfBeyondTouch = 1.3f;

    // Holding the ball in his own in-goal, a defender runs it out unless he is pressed; pressed, he clears it
    // down-field, and pressed hard he grounds a ball the other side put there, which gives them the drop-out but
    // no chance at a try. The threat from which each is worth more than running, and how fast its worth grows.
    private const float kInGoalClearanceMinimumThreat = 3f;
    private const float kInGoalClearanceThreatMultiplier = 0.25f;
    private const float kInGoalGroundingMinimumThreat = 5f;
    private const float kInGoalGroundingThreatMultiplier = 0.5f;
    private static readonly MinMaxRangeFloat s_inGoalVariety = new(0f, 0.2f);

    // Seconds between looks at whether a carrier can ground the ball: far oftener than he weighs his other options,
    // as a tackler met on the line holds him up if he is slow to ground it.
    private const float kGroundingCheckSeconds = 0.1f;

    // The event the user's defender is given, by himself, to chase the carrier.
    private const string kChasePlayerEvent = "ChasePlayer";

    // Degrees above the ground of the computer's kicks down-field.
    private const float kBombElevation = 42f;

    private static Node Build(VariableSet variables)
    {
        var c = new Controlled(variables);
        return Repeat(Sequence(
            new GetBall { Match = c.Match, Ball = c.Ball },
            Selector(
            Sequence(Compare(c.UserControlled, true), User(c)),
            Sequence(Compare(c.AIControlled, true), Computer(c)))));
    }

    // The user steers with the stick, passes, kicks and tackles with the buttons, and sees the buttons that fit; no
    // button grounds the ball, so a carrier grounds it only as the user's autoplay choices have it done for him. A
    // defender chasing the carrier runs where the stick takes him, and stands when it is let go.
    private static Node User(Controlled c) =>
        Parallel(
            new UserControlDisplay { Player = c.Player, Match = c.Match },
            new UserControlPassing { Player = c.Player, Match = c.Match, AimlineMode = c.AimlineMode },
            new UserControlStateBased { Player = c.Player, Match = c.Match, AimlineMode = c.AimlineMode, AimlineAngle = c.AimingKickAngle, AimlineForce = c.AimingKickForce },
            new UserControlAimLine { Player = c.Player, Match = c.Match, AimlineMode = c.AimlineMode, AimingKickAngle = c.AimingKickAngle, AimingKickForce = c.AimingKickForce },
            Repeat(Sequence(
                IsFreeToSteer(c),
                FirstToFinish(
                    WaitUntil(Invert(IsFreeToSteer(c))),
                    new UserControlMovement
                    {
                        Player = c.Player,
                        Match = c.Match,
                        InputAxes = c.InputAxes,
                        InputSprint = c.InputSprint,
                        Intensity = c.InputIntensity,
                        InterpolatedInputAxes = c.InterpolatedInputAxes,
                        AvoidanceVector = c.Avoidance,
                        Threat = c.Threat,
                        ThreatDirectlyAhead = c.ThreatAhead,
                        ThreatLefthandSide = c.ThreatLeft,
                        ThreatRighthandSide = c.ThreatRight,
                        LookaheadTime = kThreatLookaheadSeconds,
                        Range = kThreatRange,
                    },
                    new GoInDirection { Player = c.Player, MovementController = c.MovementController, Direction = c.InputAxes, Urgency = c.InputIntensity }))),
            Repeat(Sequence(
                IsFreeCarrier(c),
                Wait(kGroundingCheckSeconds),
                Succeed(Selector(ScoreTheTryForHim(c), GroundItForHim(c))))))
            .Named("The user's player");

    // Over the line, a user who chose it has his try grounded for him at the first chance.
    private static Node ScoreTheTryForHim(Controlled c) =>
        Sequence(
            new IsAutoTryEnabled { Player = c.Player },
            UtilitySelector(Sequence(
                new TouchdownUtility { Player = c.Player, PlayerAnimatorManager = c.AnimatorManager, ScoreTry = true, MidRange = kTryMidRange },
                Hand(c, new BaseEvent { EventName = "Touchdown" }))))
            .Named("Score the try for him");

    // In his own in-goal, a user who chose it has a ball the other side put there grounded for him, for the drop-out.
    private static Node GroundItForHim(Controlled c) =>
        Sequence(
            new IsAutoGroundEnabled { Player = c.Player },
            new IsGroundBallPossible { Player = c.Player, Prevent5mScrum = true },
            Hand(c, new BaseEvent { EventName = "Touchdown" }))
            .Named("Ground it for him");

    // Free to run, or chasing the carrier: the user's chase is steered, not run by the player's own tree.
    private static Node IsFreeToSteer(Controlled c) =>
        Sequence(
            IsOnHisFeetInOpenPlay(c),
            Selector(
                Invert(new IsEventDefinedOnPlayer { Player = c.Player }),
                new CompareEventNameOnPlayer { Player = c.Player, Compare = kChasePlayerEvent }));

    // In open play, on his feet and not in the middle of an action or an event of his own.
    private static Node IsFreeToRun(Controlled c) => Sequence(IsOnHisFeetInOpenPlay(c), Invert(new IsEventDefinedOnPlayer { Player = c.Player }));

    private static Node IsOnHisFeetInOpenPlay(Controlled c) =>
        Sequence(
            new CompareMatchState { Match = c.Match, State = Match.MatchState.OpenPlay },
            new PlayerCanAct { Player = c.Player },
            Invert(new PlayerIsDowned { Player = c.Player }));

    // The carrier runs and, every think time, decides; held in a tackle he may offload once. A defender is left to
    // his own chase.
    private static Node Computer(Controlled c) =>
        Parallel(Repeat(CarryTheBall(c)), Repeat(OffloadInTheTackle(c)), Repeat(PlayFromTheBase(c)));

    // The half-back offered the pass at the base of a breakdown looks up for as long as his pass delay and takes
    // the ball into his hands; whether he then passes or runs is his choice as a carrier. Passed straight off the
    // ground, the ball reached the line later than from his hands, and a set lasted less.
    private static Node PlayFromTheBase(Controlled c) =>
        Sequence(
            IsOfferedThePassAtTheBase(c),
            new GetAILimits { Player = c.Player, ActionThinkTime = c.ThinkTime, MovementThinkTime = c.MovementThinkTime, PassDelayTime = c.PassDelay },
            Wait(c.PassDelay),
            IsOfferedThePassAtTheBase(c),
            new FirePickAndGoEventOnPlayer { Match = c.Match, TargetPlayer = c.Player, EventValues = new DodgeToDirectionEvent { EventName = SetPieceBranches.kPickAndGo } },
            new SetActionAvailable { Player = c.Player, InputAction = Game.Matches.Players.Player.InputActions.Pass, Available = false })
            .Named("Play from the base");

    private static Node IsOfferedThePassAtTheBase(Controlled c) =>
        Sequence(
            Invert(new CompareMatchState { Match = c.Match, State = Match.MatchState.OpenPlay }),
            Invert(Compare(c.Possession, true)),
            new IsActionAvailable { Player = c.Player, InputAction = Game.Matches.Players.Player.InputActions.Pass },
            Selector(
                new CompareEventNameOnPlayer { Player = c.Player, Compare = SetPieceBranches.kDummyHalf },
                new CompareEventNameOnPlayer { Player = c.Player, Compare = SetPieceBranches.kScrumHalf }));

    private static Node CarryTheBall(Controlled c) =>
        Sequence(
            IsFreeCarrier(c),
            new GetAILimits { Player = c.Player, ActionThinkTime = c.ThinkTime, MovementThinkTime = c.MovementThinkTime, PassDelayTime = c.PassDelay },
            FirstToFinish(
                WaitUntil(Invert(IsFreeCarrier(c))),
                Parallel(
                    Repeat(Sequence(ReadTheDefence(c), Succeed(RunRoundToThePosts(c)))),
                    Repeat(new OpenPlayPossessionMovementAI
                    {
                        ControlledPlayer = c.Player,
                        Avoidance = c.Avoidance,
                        TargetInputAxes = c.TargetInputAxes,
                        InputAxes = c.InputAxes,
                        OldInputAxes = c.OldInputAxes,
                        InterpolatedInputAxes = c.InterpolatedInputAxes,
                        InputIntensity = c.InputIntensity,
                        ThinkTime = c.MovementThinkTime,
                    }),
                    new GoInDirection { Player = c.Player, MovementController = c.MovementController, Direction = c.InputAxes, Urgency = c.InputIntensity },
                    Succeed(KickOnTheLastTackle(c)),
                    Repeat(Sequence(Wait(kGroundingCheckSeconds), Succeed(GroundItWhenPressedOrCentral(c)))),
                    Repeat(Sequence(Wait(c.ThinkTime), WeighTheHitUp(c), Succeed(ChooseAnOption(c)))))))
            .Named("Carry the ball");

    // A forward carrying in the first two tackles of the set is taking the ball up: he looks to pass only when
    // tacklers crowd him, and a single tackler squaring up to him is one to run at.
    private static Node WeighTheHitUp(Controlled c) =>
        Succeed(Selector(
            Sequence(
                IsAForward(c),
                new GetTacklePhase { Match = c.Match, Phase = c.TacklePhase },
                Selector(Compare(c.TacklePhase, 0), Compare(c.TacklePhase, 1)),
                Set(c.PassMinimumThreat, kHitUpPassMinimumThreat),
                Set(c.PassNearestThreatMultiplier, kHitUpPassNearestThreatMultiplier)),
            Sequence(
                Set(c.PassMinimumThreat, kPassMinimumThreat),
                Set(c.PassNearestThreatMultiplier, kPassNearestThreatMultiplier))));

    // The places of the forwards under either code's laws.
    private static readonly PlayerPosition[] s_forwardPlaces =
    [
        new(PlayerPosition.Position.Prop, PlayerPosition.Side.Left), new(PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
        new(PlayerPosition.Position.Prop, PlayerPosition.Side.Right), new(PlayerPosition.Position.SecondRow, PlayerPosition.Side.Left),
        new(PlayerPosition.Position.SecondRow, PlayerPosition.Side.Right), new(PlayerPosition.Position.LooseForward, PlayerPosition.Side.Middle),
        new(PlayerPosition.Position.Lock, PlayerPosition.Side.Left), new(PlayerPosition.Position.Lock, PlayerPosition.Side.Right),
        new(PlayerPosition.Position.Flanker, PlayerPosition.Side.Left), new(PlayerPosition.Position.Flanker, PlayerPosition.Side.Right),
        new(PlayerPosition.Position.Number8, PlayerPosition.Side.Middle),
    ];

    private static Node IsAForward(Controlled c) =>
        Selector([.. s_forwardPlaces.Select(place => new ComparePlayerPosition { Player = c.Player, ComparePosition = place.PositionValue, CompareSide = place.SideValue })]);

    // A dummy half who takes the ball on the last tackle has known it is his to kick while it was played: he
    // kicks at once, before the defence is on him.
    private static Node KickOnTheLastTackle(Controlled c) =>
        UtilitySelector([new BaselineUtility { BaselineUtilityValue = kRunOnUtility }, .. LastTackleKicks(c)])
            .Named("Kick on the last tackle");

    // Far out he kicks deep for territory, or, from just behind his own forty, as often for touch in the opponents'
    // twenty off a bounce; within range of the line he puts up a bomb onto it for his chasers.
    private static Node[] LastTackleKicks(Controlled c) =>
    [
        Sequence(LastTackleKick(c, kTerritoryKickRange, 120f), KickDownField(c)),
        Sequence(LastTackleKick(c, kFortyTwentyNearest, kFortyTwentyFarthest), KickForTouchInTheTwenty(c)),
        Sequence(LastTackleKick(c, kAttackingKickRange, kTerritoryKickRange), KickForTheCorner(c)),
        Sequence(LastTackleKick(c, 10f, kAttackingKickRange), BombOntoTheLine(c)),
    ];

    private static TacklesRemainingUtility LastTackleKick(Controlled c, float nearest, float farthest) =>
        new()
        {
            Player = c.Player,
            PlayerAnimatorManager = c.AnimatorManager,
            ThreatValue = c.Threat,
            ThreatMultiplier = 1f,
            OffsetFromTryLine = new MinMaxRangeFloat(nearest, farthest),
            UtilityVariableRange = new MinMaxRangeFloat(kRunOnUtility, kRunOnUtility + 0.5f),
        };

    private static Node GroundItWhenPressedOrCentral(Controlled c) =>
        UtilitySelector(new BaselineUtility { BaselineUtilityValue = kRunOnUtility }, GroundTheBall(c)).Named("Ground it when pressed or central");

    private static Node GroundTheBall(Controlled c) =>
        Sequence(
            new TouchdownUtility { Player = c.Player, PlayerAnimatorManager = c.AnimatorManager, ScoreTry = true, MidRange = kTryMidRange, ThreatValue = c.Threat, ThreatMultiplier = 1f },
            Hand(c, new BaseEvent { EventName = "Touchdown" }));

    private static Node RunRoundToThePosts(Controlled c) =>
        Sequence(
            new GetBallRelativePosition { Ball = c.Ball, Team = c.Team, Position = c.BallPlace },
            new CompareAheadOfLine { Match = c.Match, Line = Pitch.LineType.TryLine, LineOffset = -kRunRoundShort, Position = c.BallPlace },
            new GetTryVector { Player = c.Player, Result = c.Avoidance })
            .Named("Run round to the posts");

    private static Node OffloadInTheTackle(Controlled c)
    {
        var offload = new OffloadUtility { Player = c.Player, PlayerAnimatorManager = c.AnimatorManager, UtilityVariableRange = new MinMaxRangeFloat(0f, 1f) };
        return Sequence(
            Compare(c.Possession, true),
            IsOfferedTheOffload(c),
            Wait(kOffloadLookSeconds),
            Succeed(UtilitySelector(
                new BaselineUtility { BaselineUtilityValue = kHoldOnUtility },
                Sequence(
                    offload,
                    new FireAIOffloadToPlayerEventOnPlayer { Match = c.Match, OffloadUtility = offload, EventValues = new PassToDirectionEvent { EventName = PassingBranches.kOffloadEvent }, TargetPlayer = c.Player, SubEvent = true }))),
            WaitUntil(Invert(IsOfferedTheOffload(c))))
            .Named("Offload in the tackle");
    }

    // The offload is offered to a carrier held in a tackle or brought down, and to nobody else, until the tackle is over.
    private static Node IsOfferedTheOffload(Controlled c) =>
        new IsActionAvailable { Player = c.Player, InputAction = Game.Matches.Players.Player.InputActions.Offload };

    // A carrier in open play, on his feet, free to act and with nothing else to do.
    private static Node IsFreeCarrier(Controlled c) => Sequence(Compare(c.Possession, true), IsFreeToRun(c));

    private static Node ReadTheDefence(Controlled c) =>
        new GetPlayerAvoidanceVector
        {
            Player = c.Player,
            Intensity = kAvoidanceIntensity,
            LookaheadTime = kThreatLookaheadSeconds,
            Range = kThreatRange,
            Threat = c.Threat,
            ThreatLefthandSide = c.ThreatLeft,
            ThreatRighthandSide = c.ThreatRight,
            ThreatDirectlyAhead = c.ThreatAhead,
            ThreatHighestIndividual = c.ThreatHighest,
            AvoidanceVector = c.Avoidance,
        };

    // Ground it when over the line; kick when the set is running out or a drop goal would win it; otherwise run on.
    private static Node ChooseAnOption(Controlled c)
    {
        var pass = new PassUtility
        {
            Player = c.Player,
            PlayerAnimatorManager = c.AnimatorManager,
            ThreatValue = c.Threat,
            MinimumThreat = c.PassMinimumThreat,
            ThreatMultiplier = kPassThreatMultiplier,
            ThreatHighestIndividual = c.ThreatHighest,
            ThreatHighestMultiplier = c.PassNearestThreatMultiplier,
            TryLineIgnoreOffset = kPassTryLineIgnoreOffset,
            UtilityVariableRange = new MinMaxRangeFloat(0f, kPassVariety),
        };
        return UtilitySelector([
            Sequence(
                pass,
                new FireAIPassToPlayerEventOnPlayer { Match = c.Match, PassUtility = pass, EventValues = new BaseEvent { EventName = PassingBranches.kPassToPlayerEvent }, TargetPlayer = c.Player }),
            new BaselineUtility { BaselineUtilityValue = kRunOnUtility },
            GroundTheBall(c),
            .. LastTackleKicks(c),
            Sequence(
                new GrubberKickUtility
                {
                    Match = c.Match,
                    Player = c.Player,
                    PlayerAnimatorManager = c.AnimatorManager,
                    ThreatValue = c.Threat,
                    ThreatMultiplier = kGrubberThreatMultiplier,
                    MinimumSuccessiveTackleCount = new SharedInt { Value = kGrubberFromTackle },
                    OffsetFromTryLine = new MinMaxRangeFloat(kGrubberNear, kGrubberFar),
                },
                GrubberThroughTheLine(c)),
            DropForGoal(c),
            SideStep(c, -1, DodgeAction.Direction.Left),
            SideStep(c, 1, DodgeAction.Direction.Right),
            QuickKick(c),
            EndTheHalfInFront(c),
            .. InGoalPlay(c),
        ])
            .Named("Choose an option");
    }

    // A tackler squaring up ahead on one side, and nobody on the other: he steps off his foot, away from him.
    private static Node SideStep(Controlled c, int direction, DodgeAction.Direction side) =>
        Sequence(
            new DodgeUtility
            {
                Player = c.Player,
                PlayerAnimatorManager = c.AnimatorManager,
                DodgeDirection = direction,
                ThreatLefthandSide = c.ThreatLeft,
                ThreatRighthandSide = c.ThreatRight,
                MinimumThreat = kDodgeMinimumThreat,
                ThreatMultiplier = kDodgeThreatMultiplier,
                UtilityVariableRange = new MinMaxRangeFloat(0f, kDodgeVariety),
            },
            new FireDodgeToDirectionEventOnPlayer { TargetPlayer = c.Player, EventValues = new DodgeToDirectionEvent { EventName = PassingBranches.kDodgeDirectionEvent, Direction = side } })
            .Named($"Step {side}");

    // Just caught from the opponents' kick, deep and with their chasers closing, he kicks it straight back down-field.
    private static Node QuickKick(Controlled c) =>
        Sequence(
            new QuickKickUtility
            {
                Player = c.Player,
                PlayerAnimatorManager = c.AnimatorManager,
                ThreatValue = c.Threat,
                MinimumThreat = kQuickKickMinimumThreat,
                ThreatMultiplier = kQuickKickThreatMultiplier,
                EarlyTimeDuration = new SharedFloat { Value = kQuickKickSeconds },
                UtilityVariableRange = new MinMaxRangeFloat(0f, kQuickKickVariety),
            },
            KickDownField(c))
            .Named("Quick kick");

    // Time up and in front, he puts the ball out over the nearer touch line, which ends the half at once.
    private static Node EndTheHalfInFront(Controlled c) =>
        Sequence(
            new EndPeriodWinUtility { Player = c.Player, PlayerAnimatorManager = c.AnimatorManager, Difference = EndPeriodWinUtility.ScoreDifference.Winning },
            new FireAIKickToTouchEventOnPlayer
            {
                Match = c.Match,
                TargetPlayer = c.Player,
                EventValues = new KickEvent { EventName = "Kick" },
                YFromPlayer = kEndOfHalfTouchGain,
                BeyondTouchFactor = kEndOfHalfBeyondTouch,
                Ball = c.Ball,
                Type = new SharedKickType { Value = KickEvent.KickType.RunningHeld },
                ProjectileAngle = kEndOfHalfTouchElevation,
                Inaccurate = true,
            })
            .Named("End the half in front");

    // The in-goal gate scores nothing but shuts the clearance anywhere else: only a carrier in his own in-goal
    // has a grounding there.
    private static Node[] InGoalPlay(Controlled c) =>
    [
        Sequence(
            new TouchdownUtility
            {
                Player = c.Player,
                PlayerAnimatorManager = c.AnimatorManager,
                ScoreTry = false,
                ThreatValue = c.Threat,
                MinimumThreat = kInGoalGroundingMinimumThreat,
                ThreatMultiplier = kInGoalGroundingThreatMultiplier,
                UtilityVariableRange = s_inGoalVariety,
            },
            Hand(c, new BaseEvent { EventName = "Touchdown" }))
            .Named("Ground it in goal"),
        Sequence(
            new InGoalUtility { Player = c.Player, PlayerAnimatorManager = c.AnimatorManager, ScoreTry = false },
            new GoalAreaClearanceKickUtility
            {
                Player = c.Player,
                PlayerAnimatorManager = c.AnimatorManager,
                ThreatValue = c.Threat,
                MinimumThreat = kInGoalClearanceMinimumThreat,
                ThreatMultiplier = kInGoalClearanceThreatMultiplier,
                UtilityVariableRange = s_inGoalVariety,
            },
            KickDownField(c))
            .Named("Clear it from the in-goal"),
    ];

    // Level late on and in front of the posts, he drops for goal: struck with all he has, as a kick at goal is, since
    // one aimed to land at the posts would pass under the bar.
    private static Node DropForGoal(Controlled c) =>
        Sequence(
            new DropGoalKickUtility
            {
                Player = c.Player,
                PlayerAnimatorManager = c.AnimatorManager,
                Match = c.Match,
                OffsetFromTryLine = new MinMaxRangeFloat(kDropGoalNearest, kDropGoalFarthest),
                OffsetFromCenter = kDropGoalWidth,
                UtilityVariableRange = s_dropGoalEagerness,
            },
            TeamTrees.KickForGoal(c.Match, c.Player, c.Ball, KickEvent.KickType.StandingHeld, kDropGoalElevation))
            .Named("Drop for goal");

    // A high kick into the opponents' half for the chasers, kept in from the touch lines.
    private static Node KickDownField(Controlled c) =>
        HighKickInFromTouch(c, kLastTackleKickNear, kLastTackleKickFar, FireAIKickToAreaEvent.OffsetMode.PlayerOffset)
            .Named("Kick down-field");

    // A long, low kick angled to bounce near touch and run on out in the opponents' twenty, which wins the ball back.
    private static Node KickForTouchInTheTwenty(Controlled c) =>
        new FireAIKickToCornerEventOnPlayer
        {
            Match = c.Match,
            TargetPlayer = c.Player,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = c.Ball,
            Type = new SharedKickType { Value = KickEvent.KickType.RunningHeld },
            ProjectileAngle = kFortyTwentyElevation,
            Inaccurate = true,
            MinimumOffset = s_fortyTwentyNearestLanding,
            MaximumOffset = s_fortyTwentyFarthestLanding,
            CrossCorner = false,
        }.Named("Kick for touch in the twenty");

    // A long kick into the opponents' twenty, kept in from the touch lines, for the chasers to pin them there.
    private static Node KickForTheCorner(Controlled c) =>
        HighKickShortOfTheLine(c, kTerritoryKickShortest, kTerritoryKickLongest).Named("Kick into the twenty");

    // A high kick coming down a few metres short of the try line, kept in from the touch lines, where the chasers
    // can contest it.
    private static Node BombOntoTheLine(Controlled c) =>
        HighKickShortOfTheLine(c, kBombNearestShort, kBombFarthestShort).Named("Bomb onto the line");

    // A high running kick landing between the given distances short of the try line, kept in from the touch lines.
    private static FireAIKickToAreaEventOnPlayer HighKickShortOfTheLine(Controlled c, float shortest, float longest) =>
        HighKickInFromTouch(c, -longest, -shortest, FireAIKickToAreaEvent.OffsetMode.PitchLineOffset);

    // A high running kick kept in from the touch lines, landing between two depths measured the given way.
    private static FireAIKickToAreaEventOnPlayer HighKickInFromTouch(
        Controlled c, float nearestY, float farthestY, FireAIKickToAreaEvent.OffsetMode depthMode) =>
        new()
        {
            Match = c.Match,
            TargetPlayer = c.Player,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = c.Ball,
            Type = new SharedKickType { Value = KickEvent.KickType.RunningHeld },
            ProjectileAngle = kBombElevation,
            Inaccurate = true,
            MinimumX = kLastTackleKickTouchMargin,
            MinimumXMode = FireAIKickToAreaEvent.OffsetMode.NegativePitchLineOffset,
            MaximumX = -kLastTackleKickTouchMargin,
            MaximumXMode = FireAIKickToAreaEvent.OffsetMode.PitchLineOffset,
            MinimumY = nearestY,
            MinimumYMode = depthMode,
            MaximumY = farthestY,
            MaximumYMode = depthMode,
        };

    // A kick along the ground through the line, for the chasers to ground in goal; it runs the way he faces.
    private static Node GrubberThroughTheLine(Controlled c) =>
        new FireAIKickToAreaEventOnPlayer
        {
            Match = c.Match,
            TargetPlayer = c.Player,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = c.Ball,
            Type = new SharedKickType { Value = KickEvent.KickType.Grubber },
            Inaccurate = true,
            MinimumX = -kGrubberSpread,
            MinimumXMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MaximumX = kGrubberSpread,
            MaximumXMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MinimumY = 1f,
            MinimumYMode = FireAIKickToAreaEvent.OffsetMode.PitchLineOffset,
            MaximumY = 6f,
            MaximumYMode = FireAIKickToAreaEvent.OffsetMode.PitchLineOffset,
        }.Named("Grubber through the line");

    private static Node Hand(Controlled c, BaseEvent playerEvent) => new FireBaseEventOnPlayer { TargetPlayer = c.Player, EventValues = playerEvent };

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    /// <summary>The cells of the control tree: those its side binds by name, and the working cells of its branches.</summary>
    private sealed class Controlled
    {
        public Controlled(VariableSet variables)
        {
            Player = variables.Declare<SharedPlayer>("Player");
            AnimatorManager = variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");
            MovementController = variables.Declare<SharedPlayerMovementController>("MovementController");
            Possession = variables.Declare<SharedBool>("Possession");
            UserControlled = variables.Declare<SharedBool>("UserControlled");
            AIControlled = variables.Declare<SharedBool>("AIControlled");
            Match = variables.Declare<SharedMatch>("Match");
            Team = variables.Declare<SharedTeam>("Team");
            AimlineMode = variables.Declare<SharedAimlineMode>("AimlineMode");
            AimingKickAngle = variables.Declare<SharedFloat>("AimingKickAngle");
            AimingKickForce = variables.Declare<SharedFloat>("AimingKickForce");
        }

        public SharedPlayer Player { get; }

        public SharedPlayerAnimatorManager AnimatorManager { get; }

        public SharedPlayerMovementController MovementController { get; }

        public SharedBool Possession { get; }

        public SharedBool UserControlled { get; }

        public SharedBool AIControlled { get; }

        public SharedMatch Match { get; }

        public SharedTeam Team { get; }

        public SharedBall Ball { get; } = new();

        /// <summary>Seconds between the carrier's decisions, and between his changes of running line.</summary>
        public SharedFloat ThinkTime { get; } = new();

        public SharedFloat MovementThinkTime { get; } = new();

        public SharedFloat PassDelay { get; } = new();

        public SharedFloat Threat { get; } = new();

        public SharedFloat ThreatLeft { get; } = new();

        public SharedFloat ThreatRight { get; } = new();

        public SharedFloat ThreatAhead { get; } = new();

        public SharedFloat ThreatHighest { get; } = new();

        /// <summary>How pressed the carrier must be before he looks to pass, and how much the nearest tackler presses him.</summary>
        public SharedFloat PassMinimumThreat { get; } = new();

        public SharedFloat PassNearestThreatMultiplier { get; } = new();

        public SharedInt TacklePhase { get; } = new();

        public SharedVector2 Avoidance { get; } = new();

        /// <summary>The ball's place, seen by the carrier's side.</summary>
        public SharedVector2 BallPlace { get; } = new();

        public SharedVector2 TargetInputAxes { get; } = new();

        public SharedVector2 InputAxes { get; } = new();

        public SharedVector2 OldInputAxes { get; } = new();

        public SharedVector2 InterpolatedInputAxes { get; } = new();

        public SharedFloat InputIntensity { get; } = new();

        /// <summary>0.5 jogging, 1 sprinting.</summary>
        public SharedFloat InputSprint { get; } = new();

        /// <summary>Read by the aim line drawn over the pitch, by these names.</summary>
        public SharedAimlineMode AimlineMode { get; }

        /// <summary>Pitch degrees and metres a second of the kick the user is aiming.</summary>
        public SharedFloat AimingKickAngle { get; }

        public SharedFloat AimingKickForce { get; }
    }
}
