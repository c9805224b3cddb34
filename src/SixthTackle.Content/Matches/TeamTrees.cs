using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using static SixthTackle.Engine.Trees.Nodes;
using CompareBallMode = SixthTackle.Game.Matches.BallPitch.CompareBallMode;
using GetBallPossession = SixthTackle.Game.Matches.BallPitch.GetBallPossession;

namespace SixthTackle.Content.Matches;

/// <summary>The team tree: what a side does in each state of the match, the same for both sides.</summary>
public static partial class TeamTrees
{
    public static readonly TreeAsset Standard = new("Team", Build);

    // Seconds between a side's looks at who should chase, tackle, track and support.
    private const float kRoleReviewSeconds = 0.2f;

    // Seconds the kicker is given to reach the ball before he kicks from where he stands.
    private const float kKickerWalkSeconds = 8f;

    // Seconds the side with the restart lets both sides walk to their places before they are put there.
    private const float kFormUpSeconds = 6f;

    // Seconds the side without the ball waits in its set-up for the restart to be taken.
    private const float kRestartPatienceSeconds = 15f;

    // Seconds the side waits with its kicker at the ball, so the chasers are set.
    private const float kKickerSettleSeconds = 0.5f;

    // Seconds the kicker is given to strike the ball once he is told to.
    private const float kKickSeconds = 3f;

    // Degrees above the ground of a kick at goal and of a restart kick down-field.
    private const float kGoalKickElevation = 35f;
    private const float kRestartKickElevation = 42f;

    // Team-relative metres of the area a restart is kicked to: across from the middle, and beyond the kicker.
    private const float kRestartKickHalfWidth = 20f;
    private const float kRestartKickNear = 30f;
    private const float kRestartKickFar = 45f;

    // Seconds the tackled player lies on the ball before it is played.
    private const float kPlayTheBallSeconds = 1.5f;

    // Seconds the packs are given to form and push before the ball comes out.
    private const float kScrumSeconds = 3f;

    // Seconds a play-the-ball may last before the side stops waiting on it; the laws rescue it after that.
    private const float kPlayTheBallPatienceSeconds = 8f;

    // Metres from the play-the-ball within which the side's preferred half-back is sent to dummy half.
    private const float kHalfBackReach = 15f;

    // How much better, as dive-tackle ability from 0 to 1, a new first tackler must be to take over.
    private const float kTacklerMargin = 0.1f;

    // How much cheaper, in the blackboard's intercept cost, a new ball chaser must be to take over.
    private const float kBallChaserMargin = 0.5f;

    // Seconds sooner a new tracker must reach the ball to take over.
    private const float kTrackerMargin = 0.5f;

    // Team-relative metres from the carrier at which the two supporters run: out to each side and behind.
    private static readonly Vector2 s_supportLeft = new(-4f, -3f);
    private static readonly Vector2 s_supportRight = new(4f, -3f);

    private static Node Build(VariableSet variables)
    {
        var side = new Side(variables);
        return Repeat(Selector(
            TakeTheRestart(side, Match.MatchState.KickOff, atGoal: false, FormUp(side, PlayerPositionSetups.KickOffKicking, PlayerPositionSetups.KickOffReceiving)),
            TakeTheRestart(side, Match.MatchState.Dropout, atGoal: false, Selector(
                Sequence(new CompareGoalLineRestart { Match = side.Match, Compare = true }, FormUp(side, PlayerPositionSetups.DropoutKicking, PlayerPositionSetups.DropoutReceiving)),
                FormUp(side, PlayerPositionSetups.TwentyMetreKicking, PlayerPositionSetups.TwentyMetreReceiving))),
            TakeTheRestart(side, Match.MatchState.RestartKick, atGoal: false, Succeed(new StopFixedFormationPositions { Team = side.Team })),
            TakeTheRestart(side, Match.MatchState.Conversion, atGoal: true, FormUp(side, PlayerPositionSetups.GoalKickKicking, PlayerPositionSetups.GoalKickDefending)),
            Sequence(
                new ComparePenaltyOption { Match = side.Match, PenaltyOption = Match.PenaltyOption.KickToGoal },
                TakeTheRestart(side, Match.MatchState.Penalty, atGoal: true, FormUp(side, PlayerPositionSetups.GoalKickKicking, PlayerPositionSetups.GoalKickDefending))),
            Ruck(side),
            Maul(side),
            Lineout(side),
            Scrum(side),
            PlayTheBall(side),
            KickItDeadWhenTimeIsUp(side),
            DriveOnInAMaul(side),
            OpenPlay(side),
            Stopped(side)));
    }

    // Both sides take up their set-up for the restart; once they have, or have had long enough, the side with the
    // ball puts everyone in place and kicks it, and everyone goes back to the moving formation as the ball is
    // struck, or as play moves on without it.
    private static Node TakeTheRestart(Side side, Match.MatchState state, bool atGoal, Node formUp) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = state },
            EndPlay(side),
            formUp,
            new UpdateTeamSkipPositions { Match = side.Match, Team = side.Team },
            Succeed(Selector(
                Sequence(
                    new ComparePossession { Team = side.Team, Compare = true },
                    Succeed(Timeout(kFormUpSeconds, new IsAtFormationPositions { Team = side.Team })),
                    new SkipToPosition { Match = side.Match },
                    KickTheRestart(side, state, atGoal)),
                Timeout(kRestartPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = state }))))),
            new ClearTeamSkipPositions { Team = side.Team },
            new StopFixedFormationPositions { Team = side.Team })
            .Named($"Take the {state}");

    private static Node FormUp(Side side, string kicking, string receiving) =>
        new MoveToFixedFormationPositions { Match = side.Match, Team = side.Team, FormationNamePossession = kicking, FormationNameNonPossession = receiving };

    // The side with the ball at a restart walks its kicker up and kicks: at the posts, or deep into the other
    // half for its chasers.
    private static Node KickTheRestart(Side side, Match.MatchState state, bool atGoal) =>
        Sequence(
            Invert(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked }),
            Succeed(Timeout(kKickerWalkSeconds, new BringKickerToBall { Team = side.Team })),
            Wait(kKickerSettleSeconds),
            new CompareMatchState { Match = side.Match, State = state },
            new GetPreferredKicker { Team = side.Team, StoreResult = side.Kicker },
            atGoal ? KickAtGoal(side) : KickDeep(side),
            Succeed(Timeout(kKickSeconds, WaitUntil(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked }))));

    // With the kicker's full strength, off the tee; how true it flies is his skill.
    private static Node KickAtGoal(Side side) =>
        new FireAIKickToGoalEventOnPlayer
        {
            TargetPlayer = side.Kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Kick = new AimedKick
            {
                Ball = side.Ball,
                Type = new SharedKickType { Value = KickEvent.KickType.Placed },
                KickToExecute = AimedKick.KickType.ConversionKick,
                ProjectileAngle = kGoalKickElevation,
                Inaccurate = true,
            },
        };

    private static Node KickDeep(Side side) =>
        new FireAIKickToAreaEventOnPlayer
        {
            TargetPlayer = side.Kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Kick = new AimedKick { Ball = side.Ball, Type = new SharedKickType { Value = KickEvent.KickType.Placed }, ProjectileAngle = kRestartKickElevation, Inaccurate = true },
            Area = new KickArea
            {
                MinimumX = -kRestartKickHalfWidth,
                MaximumX = kRestartKickHalfWidth,
                MinimumY = kRestartKickNear,
                MinimumYMode = KickArea.OffsetMode.PlayerOffset,
                MaximumY = kRestartKickFar,
                MaximumYMode = KickArea.OffsetMode.PlayerOffset,
            },
        };

    // The tackled player keeps the ball until it is played; his side's dummy half comes round for it, and after
    // the sixth tackle that is the other side's, since the laws hand the ball over.
    private static Node PlayTheBall(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.PlayTheBall },
            new GetBallPossession { Ball = side.Ball, Target = side.Tackled },
            Succeed(Sequence(
                new GetTeamFromPlayer { Player = side.Tackled, TargetVariable = side.TackledSide },
                new CompareSharedTeam { Variable = side.TackledSide, Value = side.Team },
                new FireBaseEventOnPlayer { TargetPlayer = side.Tackled, EventValues = new BaseEvent { EventName = "PlayTheBall" } })),
            Wait(kPlayTheBallSeconds),
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = true },
                new GetBestHalfBack { Team = side.Team, HalfBack = side.HalfBack, MaxDistanceFromBreakdown = kHalfBackReach },
                new FirePossessionBaseEventOnPlayer { Match = side.Match, TargetPlayer = side.HalfBack, EventValues = new BaseEvent { EventName = "DummyHalf" } })),
            Succeed(Timeout(kPlayTheBallPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.PlayTheBall })))))
            .Named("Play the ball");

    // The side that has the scrum sends its half-back to take the ball from the back of it.
    private static Node Scrum(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.Scrum },
            new ComparePossession { Team = side.Team, Compare = true },
            Wait(kScrumSeconds),
            new GetBestHalfBack { Team = side.Team, HalfBack = side.HalfBack, MaxDistanceFromBreakdown = kHalfBackReach },
            new FirePossessionBaseEventOnPlayer { Match = side.Match, TargetPlayer = side.HalfBack, EventValues = new BaseEvent { EventName = "DummyHalf" } },
            Succeed(Timeout(kPlayTheBallPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.Scrum })))))
            .Named("Win the scrum");

    // Each change of hands ends the roles handed out for the last one; then, a few times a second, the side
    // picks its chasers of a loose ball, its tacklers and tracker in defence and its supporters in attack.
    private static Node OpenPlay(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.OpenPlay },
            Succeed(EndRolesOnChangeOfHands(side)),
            Succeed(ChaseTheLooseBall(side)),
            Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = false }, Invert(new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true }), CloseDownTheCarrier(side))),
            Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = false }, Invert(new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true }), TrackTheBall(side))),
            Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = true }, SupportTheCarrier(side))),
            Wait(kRoleReviewSeconds))
            .Named("Open play");

    private static Node EndRolesOnChangeOfHands(Side side) =>
        Sequence(
            Compare(side.StopChaserTracker, true),
            EndRole(side, "ChaseBall"),
            EndRole(side, "ChasePlayer"),
            EndRole(side, "TrackPlayer"),
            EndRole(side, "SupportPlayer"),
            new SetSharedPlayer { TargetVariable = side.CurrentChaser, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SecondChaser, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.CurrentTracker, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SupporterLeft, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SupporterRight, TargetValue = side.Nobody },
            Set(side.StopChaserTracker, false))
            .Named("End the roles of the last possession");

    // A nameless event in place of the role is no event at all, so the role's branch gives way.
    private static Node EndRole(Side side, string eventName) =>
        new EndEvent { Team = side.Team, EventName = eventName, ExitEvent = new SharedBaseEvent { Value = new BaseEvent() } };

    // The player best placed to reach a loose or kicked ball goes for it; another takes over only when clearly
    // better placed, so two never swap back and forth.
    private static Node ChaseTheLooseBall(Side side) =>
        Sequence(
            new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true },
            new GetBestBallChaser { Team = side.Team, Chaser = side.PotentialChaser },
            HandOverRole(side, side.CurrentChaser, side.PotentialChaser, "ChaseBall", new IsPotentialChaserBetter
            {
                Team = side.Team,
                CurrentChaser = side.CurrentChaser,
                PotentialChaser = side.PotentialChaser,
                Comparer = IsPotentialChaserBetter.Comparison.EstimatedCostToBallIntercept,
                NearerRangeDelta = kBallChaserMargin,
            }))
            .Named("Chase the loose ball");

    // Two defenders go at the carrier: the better tackler leads and is the one the side's control follows; the
    // second keeps his chase until he loses it.
    private static Node CloseDownTheCarrier(Side side) =>
        Sequence(
            new GetBestTackleChasers { Team = side.Team, ChaserA = side.PotentialChaser, ChaserB = side.PotentialSecondChaser },
            HandOverRole(side, side.CurrentChaser, side.PotentialChaser, "ChasePlayer", new IsPotentialChaserBetter
            {
                Team = side.Team,
                CurrentChaser = side.CurrentChaser,
                PotentialChaser = side.PotentialChaser,
                Comparer = IsPotentialChaserBetter.Comparison.DiveTackleFarFutureAbility,
                NearerRangeDelta = kTacklerMargin,
            }),
            Succeed(Sequence(
                new CompareSharedPlayer { Variable = side.SecondChaser, Value = side.CurrentChaser },
                new SetSharedPlayer { TargetVariable = side.SecondChaser, TargetValue = side.Nobody })),
            Invert(new CompareSharedPlayer { Variable = side.PotentialSecondChaser, Value = side.CurrentChaser }),
            HandOverRole(side, side.SecondChaser, side.PotentialSecondChaser, "ChasePlayer", IsVacant(side.SecondChaser, side)))
            .Named("Close down the carrier");

    // One defender behind the line follows the ball across, to cover a break.
    private static Node TrackTheBall(Side side) =>
        Sequence(
            new GetBestTracker { Ball = side.Ball, Team = side.Team, Tracker = side.PotentialTracker },
            HandOverRole(side, side.CurrentTracker, side.PotentialTracker, "TrackPlayer", new IsPotentialTrackerBetter
            {
                Team = side.Team,
                Ball = side.Ball,
                CurrentTracker = side.CurrentTracker,
                PotentialTracker = side.PotentialTracker,
                NearerDelta = kTrackerMargin,
            }))
            .Named("Track the ball");

    // Two team-mates run off the carrier's shoulders, one each side and a little behind, for the pass; each
    // keeps his place until the ball changes hands.
    private static Node SupportTheCarrier(Side side) =>
        Sequence(
            new GetBestSupportingPlayers { Team = side.Team, SupporterA = side.PotentialSupporterA, SupporterB = side.PotentialSupporterB },
            Succeed(Support(side, side.SupporterLeft, side.SupporterRight, s_supportLeft)),
            Succeed(Support(side, side.SupporterRight, side.SupporterLeft, s_supportRight)))
            .Named("Support the carrier");

    private static Node Support(Side side, SharedPlayer role, SharedPlayer otherRole, Vector2 offset) =>
        Sequence(
            Succeed(Sequence(
                new CompareSharedPlayer { Variable = side.PotentialSupporterA, Value = otherRole },
                new SetSharedPlayer { TargetVariable = side.PotentialSupporterA, TargetValue = side.PotentialSupporterB })),
            Invert(new CompareSharedPlayer { Variable = side.PotentialSupporterA, Value = otherRole }),
            HandOverRole(side, role, side.PotentialSupporterA, "SupportPlayer", IsVacant(role, side), new BaseEvent { EventName = "SupportPlayer", ReferenceDirection = offset }));

    /// <summary>
    /// A role held by one player at a time: a holder who has lost the role's event holds it no more, and the
    /// candidate takes it when <paramref name="takesOver"/> says so, the old holder's event ending.
    /// </summary>
    private static Node HandOverRole(Side side, SharedPlayer holder, SharedPlayer candidate, string eventName, Node takesOver, BaseEvent? roleEvent = null) =>
        Sequence(
            Succeed(Sequence(
                Invert(new CompareEventNameOnPlayer { Player = holder, Compare = eventName }),
                new SetSharedPlayer { TargetVariable = holder, TargetValue = side.Nobody })),
            Invert(new CompareSharedPlayer { Variable = candidate, Value = side.Nobody }),
            takesOver,
            new ClearEventOnPlayer { Player = holder, CompareEventName = eventName },
            new SetSharedPlayer { TargetVariable = holder, TargetValue = candidate },
            new FirePossessionBaseEventOnPlayer { Match = side.Match, TargetPlayer = holder, EventValues = roleEvent ?? new BaseEvent { EventName = eventName } });

    private static Node IsVacant(SharedPlayer role, Side side) => new CompareSharedPlayer { Variable = role, Value = side.Nobody };

    // Play is stopped until the restart is set up.
    private static Node Stopped(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.Stopped },
            EndPlay(side),
            Succeed(Timeout(kPlayTheBallPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.Stopped })))))
            .Named("Play is stopped");

    // Whatever was being done in play is over, a pass or kick in flight too, so nobody gathers the ball once the
    // restart has been set up; players on the ground get up. A stoppage too short for the side to see it is
    // ended again at the restart.
    private static Node EndPlay(Side side) =>
        Sequence(
            new EndDowned { Team = side.Team, Event = new SharedBaseEvent { Value = new BaseEvent { EventName = TacklingBranches.kTackleGetUpEvent } } },
            EndRole(side, "ChaseBall"),
            EndRole(side, "ChasePlayer"),
            EndRole(side, "TrackPlayer"),
            EndRole(side, "SupportPlayer"),
            EndRole(side, "PlayTheBall"),
            EndRole(side, "DummyHalf"),
            EndRole(side, PassingBranches.kPassToPlayerEvent),
            EndRole(side, PassingBranches.kPassDirectionEvent),
            EndRole(side, PassingBranches.kDodgeDirectionEvent),
            EndRole(side, "CatchPass"),
            EndRole(side, "Kick"));

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    /// <summary>The cells the side's branches share, bound by the names the team's code sets.</summary>
    private sealed class Side(VariableSet variables)
    {
        public SharedTeam Team { get; } = variables.Declare<SharedTeam>("Team");

        public SharedMatch Match { get; } = variables.Declare<SharedMatch>("Match");

        public SharedBall Ball { get; } = variables.Declare<SharedBall>("Ball");

        public SharedTeam OpposingTeam { get; } = variables.Declare<SharedTeam>("OpposingTeam");

        /// <summary>The player chasing the loose ball or leading the tackle, whom the side's control follows.</summary>
        public SharedPlayer CurrentChaser { get; } = variables.Declare<SharedPlayer>("CurrentChaser");

        public SharedPlayer PotentialChaser { get; } = variables.Declare<SharedPlayer>("PotentialChaser");

        public SharedPlayer CurrentTracker { get; } = variables.Declare<SharedPlayer>("CurrentTracker");

        /// <summary>Raised by the side's code when the ball changes hands.</summary>
        public SharedBool StopChaserTracker { get; } = variables.Declare<SharedBool>("StopChaserTracker");

        public SharedPlayer SecondChaser { get; } = new();

        public SharedPlayer PotentialSecondChaser { get; } = new();

        public SharedPlayer PotentialTracker { get; } = new();

        public SharedPlayer SupporterLeft { get; } = new();

        public SharedPlayer SupporterRight { get; } = new();

        public SharedPlayer PotentialSupporterA { get; } = new();

        public SharedPlayer PotentialSupporterB { get; } = new();

        public SharedPlayer Tackled { get; } = new();

        public SharedTeam TackledSide { get; } = new();

        public SharedPlayer HalfBack { get; } = new();

        public SharedPlayer Kicker { get; } = new();

        /// <summary>Always empty: what a role cell is set to when nobody holds the role.</summary>
        public SharedPlayer Nobody { get; } = new();
    }
}
