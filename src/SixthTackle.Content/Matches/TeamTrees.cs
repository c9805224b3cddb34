using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core;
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

    // Seconds the kicker is given to set the kick up before he kicks from where he stands.
    private const float kKickerWalkSeconds = 8f;

    // Seconds the side with the restart lets both sides walk to their places before they are put there.
    private const float kFormUpSeconds = 6f;

    // Seconds the side without the ball waits in its set-up for the restart to be taken: longer than a user is given
    // to take his kick.
    private const float kRestartPatienceSeconds = 30f;

    // Seconds the side with a penalty waits at the mark for its choice, longer than the laws give the user to make it.
    private const float kPenaltyChoiceSeconds = 30f;

    // Seconds the side waits with its kicker at the ball, so the chasers are set.
    private const float kKickerSettleSeconds = 0.5f;

    // Seconds the user's kicker stands ready for him before the computer kicks in his place: time to aim and
    // fill the power, well inside what the laws allow a kick at goal.
    private const float kUserKickSeconds = 10f;

    // Seconds the kicker is given to strike the ball once he is told to.
    private const float kKickSeconds = 3f;

    // Degrees above the ground of a kick at goal and of a restart kick down-field.
    private const float kGoalKickElevation = 35f;
    private const float kRestartKickElevation = 42f;

    // A tap restart: metres the ball is touched on ahead of the kicker's foot, and degrees above the ground.
    private const float kTapMetres = 1f;
    private const float kTapElevation = 20f;

    // Team-relative metres of the area a restart is kicked to: across from the middle, and beyond the kicker.
    private const float kRestartKickHalfWidth = 20f;
    private const float kRestartKickNear = 30f;
    private const float kRestartKickFar = 45f;

    // Seconds after a tackle before the count, which decides who has the ball at the play-the-ball, has been read.
    private const float kTackleCountSeconds = 0.3f;

    // Metres up-field of the kicker a penalty kicked for touch is aimed to go out.
    private const float kTouchKickGain = 30f;

    // Seconds the packs are given to reach their slots, and seconds bound before they set for the put-in.
    private const float kScrumFormSeconds = 6f;
    private const float kScrumBindSeconds = 0.8f;

    // Seconds a play-the-ball may last before the side stops waiting on it; the laws rescue it after that.
    private const float kPlayTheBallPatienceSeconds = 8f;

    // Metres from the play-the-ball within which the side's preferred half-back is sent to dummy half.
    private const float kHalfBackReach = 15f;

    // How much better, as dive-tackle ability from 0 to 1, a new first tackler must be to take over.
    private const float kTacklerMargin = 0.1f;

    // How much cheaper, in the blackboard's intercept cost, a new ball chaser must be to take over.
    private const float kBallChaserMargin = 0.5f;

    // What close defence near the line must beat: it is worth the tackles the attack has strung together beyond
    // the third, so it is on from the third.
    private const float kHoldTheLineUtility = -0.5f;

    // Seconds sooner a new tracker must reach the ball to take over.
    private const float kTrackerMargin = 0.5f;

    // Team-relative metres from the carrier at which the two supporters run: out to each side and behind.
    private static readonly Vector2 s_supportLeft = new(-4f, -3f);
    private static readonly Vector2 s_supportRight = new(4f, -3f);

    // Within this many metres of a touch line the short side has no room for a supporter: both run on the open
    // side, the second wider and deeper than the first, to take the ball back across the field.
    private const float kShortSideMetres = 12f;
    private static readonly Vector2 s_supportWideRight = new(9f, -5f);
    private static readonly Vector2 s_supportWideLeft = new(-9f, -5f);

    // The forwards who pack down, front row first.
    private static readonly PlayerPosition[] s_pack =
    [
        new(PlayerPosition.Position.Prop, PlayerPosition.Side.Left),
        new(PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
        new(PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
        new(PlayerPosition.Position.SecondRow, PlayerPosition.Side.Left),
        new(PlayerPosition.Position.SecondRow, PlayerPosition.Side.Right),
        new(PlayerPosition.Position.LooseForward, PlayerPosition.Side.Middle),
    ];

    // What the dummy half and the tackled player may still be doing as play moves on from the play-the-ball.
    private static readonly string[] s_playingOnFromTheBall =
    [
        PassingBranches.kPassToPlayerEvent,
        PassingBranches.kPassDirectionEvent,
        "Kick",
        SetPieceBranches.kPickAndGo,
        SetPieceBranches.kPlayTheBallRoll,
        TacklingBranches.kTackleGetUpEvent,

        // A player still in a forming play-the-ball when the half ends keeps his walk off the field.
        CeremonyBranches.kMoveViaWaypointsEvent,
        CeremonyBranches.kRunOutAndWarmUpEvent,
    ];

    private static Node Build(VariableSet variables)
    {
        var side = new Side(variables);
        return Repeat(Selector(
            TakeTheRestart(side, Match.MatchState.KickOff, atGoal: false, FormUp(side, PlayerPositionSetups.KickOffKicking, PlayerPositionSetups.KickOffReceiving)),
            TakeTheRestart(side, Match.MatchState.Dropout, atGoal: false, Selector(
                Sequence(new CompareGoalLineRestart { Match = side.Match, Compare = true }, FormUp(side, PlayerPositionSetups.DropoutKicking, PlayerPositionSetups.DropoutReceiving)),
                FormUp(side, PlayerPositionSetups.TwentyMetreKicking, PlayerPositionSetups.TwentyMetreReceiving))),
            TakeTheRestart(side, Match.MatchState.RestartKick, atGoal: false, Succeed(new StopFixedFormationPositions { Team = side.Team }), TapTheBall(side), KickEvent.KickType.Tap),
            TakeTheRestart(side, Match.MatchState.Conversion, atGoal: true, FormUp(side, PlayerPositionSetups.GoalKickKicking, PlayerPositionSetups.GoalKickDefending)),
            GoToTheMark(side),
            Sequence(
                new ComparePenaltyOption { Match = side.Match, PenaltyOption = Match.PenaltyOption.KickToGoal },
                TakeTheRestart(side, Match.MatchState.Penalty, atGoal: true, FormUp(side, PlayerPositionSetups.GoalKickKicking, PlayerPositionSetups.GoalKickDefending))),
            Sequence(
                new ComparePenaltyOption { Match = side.Match, PenaltyOption = Match.PenaltyOption.KickToTouch },
                TakeTheRestart(side, Match.MatchState.Penalty, atGoal: false, Succeed(new StopFixedFormationPositions { Team = side.Team }), KickForTouch(side), KickEvent.KickType.StandingHeld)),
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
    private static Node TakeTheRestart(Side side, Match.MatchState state, bool atGoal, Node formUp, Node? kick = null, KickEvent.KickType type = KickEvent.KickType.Placed) =>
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
                    KickTheRestart(side, state, kick ?? (atGoal ? KickAtGoal(side) : KickDeep(side)), type)),
                Timeout(kRestartPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = state }))))),
            new ClearTeamSkipPositions { Team = side.Team },
            new StopFixedFormationPositions { Team = side.Team })
            .Named($"Take the {state}");

    private static Node FormUp(Side side, string kicking, string receiving) =>
        new MoveToFixedFormationPositions { Match = side.Match, Team = side.Team, FormationNamePossession = kicking, FormationNameNonPossession = receiving };

    // The side with the ball at a restart has its kicker set the kick up, and once he is ready nobody is held on a
    // skip spot any more; then he kicks: at the posts, deep into the other half for its chasers, or for touch. A
    // fifteen-a-side kick-off or drop-out down-field is a drop kick, the kind its laws give.
    private static Node KickTheRestart(Side side, Match.MatchState state, Node kick, KickEvent.KickType type) =>
        Sequence(
            Invert(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked }),

            // Not once the restart has gone by: a kicker sent to set up over the break would keep the ball there
            // instead of walking off with his side.
            new CompareMatchState { Match = side.Match, State = state },
            new GetPreferredKicker { Team = side.Team, StoreResult = side.Kicker },
            HandTheKickerToTheUser(side),
            new FireKickEventOnPlayer { TargetPlayer = side.Kicker, Match = side.Match, KickType = new SharedKickType { Value = type }, EventValues = new KickEvent { EventName = SetPieceBranches.kKickSetup } },
            Succeed(Timeout(kKickerWalkSeconds, WaitUntil(new CompareEventNameOnPlayer { Player = side.Kicker, Compare = SetPieceBranches.kKickReady }))),
            new ClearTeamSkipPositions { Team = side.Team },
            new ClearTeamSkipPositions { Team = side.OpposingTeam },
            WaitForTheKick(side),
            Selector(
                Sequence(IsTheUsersKick(side), HasKicked(side)),
                Sequence(
                    new CompareMatchState { Match = side.Match, State = state },
                    Selector(
                        Sequence(new CompareScrumIsContested { Match = side.Match, Compare = true }, new GetKickType { Match = side.Match, KickType = side.RestartKickType }),
                        Set(side.RestartKickType, KickEvent.KickType.Placed)),
                    kick)),
            Succeed(Timeout(kKickSeconds, WaitUntil(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked }))));

    // The user's kicker is his to aim and strike, so he is handed over before his set-up begins (a change of
    // control restarts what he is doing); a conversion keeps whoever was controlled before it, which after a try
    // is nobody.
    private static Node HandTheKickerToTheUser(Side side) =>
        Succeed(Sequence(IsTheUsersKick(side), new SetControlledPlayer { Team = side.Team, Player = side.Kicker }));

    // Only if the user leaves the ball standing does the computer kick for him. A computer side's kicker kicks
    // once his chasers are set.
    private static Node WaitForTheKick(Side side) =>
        Selector(
            Sequence(IsTheUsersKick(side), Succeed(Timeout(kUserKickSeconds, WaitUntil(HasKicked(side))))),
            Wait(kKickerSettleSeconds));

    // The user controls nobody at a tap restart, so the tap is always the computer's.
    private static Node IsTheUsersKick(Side side) =>
        Sequence(
            new CompareUserControlled { Team = side.Team, Compare = true },
            Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.RestartKick }));

    private static Node HasKicked(Side side) =>
        Selector(
            new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked },
            new CompareEventNameOnPlayer { Player = side.Kicker, Compare = "Kick" },
            new CompareEventNameOnPlayer { Player = side.Kicker, Compare = "ConversionKick" });

    // With the kicker's full strength, off the tee; how true it flies is his skill.
    private static Node KickAtGoal(Side side) => KickForGoal(side.Match, side.Kicker, side.Ball, KickEvent.KickType.Placed, kGoalKickElevation);

    /// <summary>A kick at the posts by the kicker, off the tee or dropped, as true as his skill makes it.</summary>
    internal static Node KickForGoal(SharedMatch match, SharedPlayer kicker, SharedBall ball, KickEvent.KickType type, float elevation) =>
        new FireAIKickToGoalEventOnPlayer
        {
            Match = match,
            TargetPlayer = kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = ball,
            Type = new SharedKickType { Value = type },
            KickToExecute = FireAIBaseKickEvent.KickType.ConversionKick,
            ProjectileAngle = elevation,
            Inaccurate = true,
        };

    // From the hand, out over the nearer touch line well up-field, for the tap where it goes out.
    private static Node KickForTouch(Side side) =>
        new FireAIKickToTouchEventOnPlayer
        {
            Match = side.Match,
            TargetPlayer = side.Kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            YFromPlayer = kTouchKickGain,
            Ball = side.Ball,
            Type = new SharedKickType { Value = KickEvent.KickType.StandingHeld },
            ProjectileAngle = kRestartKickElevation,
            Inaccurate = true,
        };

    // The ball is touched on with the foot a stride ahead, for the kicker to gather and run: play is live at once.
    private static Node TapTheBall(Side side) =>
        new FireAIKickToAreaEventOnPlayer
        {
            Match = side.Match,
            TargetPlayer = side.Kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = side.Ball,
            Type = new SharedKickType { Value = KickEvent.KickType.Tap },
            ProjectileAngle = kTapElevation,
            CorrectForWind = new SharedBool(),
            MinimumXMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MaximumXMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MinimumY = kTapMetres,
            MinimumYMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MaximumY = kTapMetres,
            MaximumYMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
        };

    private static Node KickDeep(Side side) =>
        new FireAIKickToAreaEventOnPlayer
        {
            Match = side.Match,
            TargetPlayer = side.Kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = side.Ball,
            Type = side.RestartKickType,
            ProjectileAngle = kRestartKickElevation,
            Inaccurate = true,
            MinimumX = -kRestartKickHalfWidth,
            MaximumX = kRestartKickHalfWidth,
            MinimumY = kRestartKickNear,
            MinimumYMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MaximumY = kRestartKickFar,
            MaximumYMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
        };

    // The side with the ball has the tackled player play it to its dummy half; the other side puts two markers
    // at the mark. Once play moves on, everyone still in the play-the-ball leaves it, bar a dummy half already
    // passing, kicking or picking up and a tackled player still rolling the ball. The count is read just after the
    // tackle, so the sides wait for it to know which of them has the ball. The last carrier's supporters give way
    // to the dummy half's first receivers, chosen for the tackle to come.
    private static Node PlayTheBall(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.PlayTheBall },
            EndRole(side, "SupportPlayer"),
            Succeed(FirstToFinish(
                new WhileBreakdownLasts { Match = side.Match },
                Sequence(
                    Wait(kTackleCountSeconds),
                    Succeed(Selector(
                        Sequence(new ComparePossession { Team = side.Team, Compare = true }, PlayItToTheDummyHalf(side), Succeed(SupportTheCarrier(side))),
                        Sequence(EndTheDefensiveRoles(side), MarkTheBall(side), MarkTheBall(side)))),
                    Succeed(Timeout(kPlayTheBallPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.PlayTheBall })))),
                    new EndBreakdowns
                    {
                        Team = side.Team,
                        Event = new SharedBaseEvent { Value = new BaseEvent { EventName = TacklingBranches.kExitBreakdownEvent } },
                        ExcludeEvents = s_playingOnFromTheBall,
                        NextEventsToDepromote = [SetPieceBranches.kPlayTheBall],
                    }))))
            .Named("Play the ball");

    // The tackled player is told to play the ball once he is up, as his next event, so his get-up is not cut short.
    // A play-the-ball that has dragged on is asked for again, of the dummy half it already has.
    private static Node PlayItToTheDummyHalf(Side side) =>
        Sequence(
            Succeed(Sequence(
                Timeout(kTackleCountSeconds, new GetBreakdownResponder { Team = side.Team, PositionIndex = 0, Responder = side.Tackled }),
                new FireBaseEventOnPlayer { TargetPlayer = side.Tackled, EventValues = new BaseEvent { EventName = SetPieceBranches.kPlayTheBall }, ThisEvent = false })),
            Selector(
                Sequence(
                    new GetBestHalfBack { Team = side.Team, HalfBack = side.HalfBack, MaxDistanceFromBreakdown = kHalfBackReach },
                    new AddToBreakdown { Match = side.Match, Responder = side.HalfBack, HalfBack = true, Ensure = true }),
                Timeout(kTackleCountSeconds, new GetBreakdownHalfBack { Team = side.Team, Responder = side.HalfBack })),
            new FirePossessionBaseEventOnPlayer { Match = side.Match, TargetPlayer = side.HalfBack, EventValues = new BaseEvent { EventName = SetPieceBranches.kDummyHalf } });

    // The tackle is over: its chasers and the tracker go back ten metres with the rest of the line instead of
    // standing over the tackled player, and new ones are chosen once the ball is played.
    private static Node EndTheDefensiveRoles(Side side) =>
        Sequence(
            EndRole(side, "ChasePlayer"),
            EndRole(side, "TrackPlayer"),
            new SetSharedPlayer { TargetVariable = side.CurrentChaser, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SecondChaser, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.CloseDefender, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.CurrentTracker, TargetValue = side.Nobody });

    private static Node MarkTheBall(Side side) =>
        Sequence(
            new GetBestBreakdownResponder { Team = side.Team, Responder = side.Marker },
            new AddToBreakdown { Match = side.Match, Responder = side.Marker, Ensure = true },
            new FireBaseEventOnPlayer { TargetPlayer = side.Marker, EventValues = new BaseEvent { EventName = SetPieceBranches.kMarker } });

    // Both packs put their six forwards in the slots and their half-backs at the mark, bind once all are there (or
    // have had long enough), and set; the side feeding it puts the ball in. When play moves on the packs stand and
    // everyone still in the scrum leaves it, bar a half-back already passing, kicking or picking up. A scrum
    // packed again straight after (a second whistle in the same stoppage) is packed afresh.
    private static Node Scrum(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.Scrum },

            // A stoppage too short for the side to see still ends play's roles: a chaser left on the ball would
            // pick it up out of the scrum.
            EndOpenPlayRoles(side),
            Selector(
                FirstToFinish(new WhileBreakdownLasts { Match = side.Match }, PackTheScrum(side)),
                Sequence(EndRole(side, SetPieceBranches.kEnterScrum), EndRole(side, SetPieceBranches.kScrumHalf))))
            .Named("Pack the scrum");

    private static Node PackTheScrum(Side side) =>
        Sequence(
            Selector(
                Sequence(new CompareScrumIsContested { Match = side.Match, Compare = true }, PackDown(side, s_unionPack)),
                PackDown(side, s_pack)),
            Succeed(Timeout(kScrumFormSeconds, WaitUntil(new CompareBreakdownFullyNear { Match = side.Match, Team = side.Team, Compare = true }))),
            SignalUntilTaken(side, Game.Matches.BallPitch.Scrum.Phase.Bind),
            Wait(kScrumBindSeconds),
            SignalUntilTaken(side, Game.Matches.BallPitch.Scrum.Phase.Set),
            new AddInitialScrumPush { Match = side.Match, Team = side.Team },
            Succeed(ShoveForTheBall(side)),
            Succeed(Timeout(kPlayTheBallPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.Scrum })))),
            new ScrumSignalPhaseReady { Match = side.Match, Team = side.Team, Phase = Game.Matches.BallPitch.Scrum.Phase.Stand },
            new EndBreakdowns
            {
                Team = side.Team,
                Event = new SharedBaseEvent { Value = new BaseEvent { EventName = TacklingBranches.kExitBreakdownEvent } },
                ExcludeEvents = s_playingOnFromTheBall,
                NextEventsToDepromote = [SetPieceBranches.kEnterScrum, SetPieceBranches.kScrumHalf],
            });

    private static Node PackDown(Side side, PlayerPosition[] pack) =>
        new AddToBreakdownSpecific
        {
            Match = side.Match,
            Team = side.Team,
            Event = new SharedBaseEvent { Value = new BaseEvent { EventName = SetPieceBranches.kEnterScrum } },
            HalfBackEvent = new SharedBaseEvent { Value = new BaseEvent { EventName = SetPieceBranches.kScrumHalf } },
            TypicalPositions = pack,
        };

    // A phase takes only once both packs have signalled it, and the packs may have begun the scrum a little apart:
    // each keeps saying it is ready until the phase has taken, so the later one always meets the earlier.
    private static Node SignalUntilTaken(Side side, Game.Matches.BallPitch.Scrum.Phase phase) =>
        Succeed(Timeout(kScrumFormSeconds, RepeatUntilFailure(Sequence(
            new ScrumSignalPhaseReady { Match = side.Match, Team = side.Team, Phase = phase },
            Invert(new CompareScrumPhase { Match = side.Match, Phase = phase })))));

    // Each change of hands ends the roles handed out for the last one; then, a few times a second, the side
    // picks its chasers of a loose ball (its full-back too under the opponents' kick), its tacklers and tracker in
    // defence and its supporters in attack: the supporters only while a team-mate has the ball in hand, so that a
    // side's own kick is chased and contested, not followed as if its kicker still carried it. While a pass is in
    // the air nobody is given a role: the receiver is waiting on it, and a role would take him off the catch.
    private static Node OpenPlay(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.OpenPlay },
            Succeed(EndRolesOnChangeOfHands(side)),
            Succeed(Sequence(
                Invert(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Thrown }),
                Succeed(ChaseTheLooseBall(side)),
                Succeed(CoverTheKick(side)),
                Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = false }, Invert(new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true }), CloseDownTheCarrier(side))),
                Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = false }, Invert(new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true }), CloseUpNearTheLine(side))),
                Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = false }, Invert(new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true }), TrackTheBall(side))),
                Succeed(Sequence(new ComparePossession { Team = side.Team, Compare = true }, Invert(new CompareBallCanChaseBall { Ball = side.Ball, CanChase = true }), SupportTheCarrier(side))))),
            Wait(kRoleReviewSeconds))
            .Named("Open play");

    private static Node EndRolesOnChangeOfHands(Side side) =>
        Sequence(
            Compare(side.StopChaserTracker, true),
            EndOpenPlayRoles(side),
            new SetSharedPlayer { TargetVariable = side.CurrentChaser, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SecondChaser, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.CloseDefender, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.KickCover, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.CurrentTracker, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SupporterLeft, TargetValue = side.Nobody },
            new SetSharedPlayer { TargetVariable = side.SupporterRight, TargetValue = side.Nobody },
            Set(side.StopChaserTracker, false))
            .Named("End the roles of the last possession");

    private static Node EndOpenPlayRoles(Side side) =>
        Sequence(EndRole(side, "ChaseBall"), EndRole(side, "ChasePlayer"), EndRole(side, "TrackPlayer"), EndRole(side, "SupportPlayer"));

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

    // Under the opponents' kick the full-back goes for where it comes down as well as the chaser, unless he is the
    // chaser himself: a kick that beats the line is his to take, and he keeps to it until the ball changes hands.
    private static Node CoverTheKick(Side side) =>
        Sequence(
            new ComparePossession { Team = side.Team, Compare = false },
            new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked },
            new GetPlayerInPosition
            {
                Team = side.Team,
                StoreResult = side.PotentialKickCover,
                PlayerPosition = new SharedPlayerPosition { Value = PlayerPosition.Position.FullBack },
                PlayerSide = new SharedPlayerSide { Value = PlayerPosition.Side.Middle },
                Fallback = false,
            },
            Invert(new CompareSharedPlayer { Variable = side.PotentialKickCover, Value = side.CurrentChaser }),
            HandOverRole(side, side.KickCover, side.PotentialKickCover, "ChaseBall", IsVacant(side.KickCover, side)))
            .Named("Cover the kick");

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

    // In his own twenty-two, once the attack has strung a few tackles together, the defender cheapest to the ball who
    // is not already chasing the carrier comes up on him too, so that a tackle near the line is made by more than one and
    // the carrier is not left to a single grab there. So he does on the catcher of the side's kick-off: the chase
    // has run up to meet the catch, and the man nearest him keeps coming rather than dropping back into the line.
    // A man whose tackle is asked for but not yet begun, the user's press or his own choice, is going at the carrier
    // already: a chase fired on him would take his tackle away.
    private static Node CloseUpNearTheLine(Side side) =>
        Sequence(
            new GetBestSupportingPlayers { Team = side.Team, SupporterA = side.PotentialCloseDefender, SupporterB = side.PotentialCloseDefenderB },
            Succeed(Sequence(IsOnTheCarrier(side, side.PotentialCloseDefender), new SetSharedPlayer { TargetVariable = side.PotentialCloseDefender, TargetValue = side.PotentialCloseDefenderB })),
            Succeed(Sequence(IsOnTheCarrier(side, side.PotentialCloseDefender), new SetSharedPlayer { TargetVariable = side.PotentialCloseDefender, TargetValue = side.Nobody })),
            HandOverRole(side, side.CloseDefender, side.PotentialCloseDefender, "ChasePlayer", Sequence(
                IsVacant(side.CloseDefender, side),
                Selector(
                    IsTheKickOffsCatcher(side),
                    UtilitySelector(
                        Sequence(new BaselineUtility { BaselineUtilityValue = kHoldTheLineUtility }, Invert(Succeed(Sequence()))),
                        Sequence(new CloseDefenseUtility { Player = side.PotentialCloseDefender }, Succeed(Sequence())))))))
            .Named("Close up near the line");

    private static Node IsOnTheCarrier(Side side, SharedPlayer player) =>
        Selector(
            new CompareSharedPlayer { Variable = player, Value = side.CurrentChaser },
            new CompareSharedPlayer { Variable = player, Value = side.SecondChaser },
            new CompareEventNameOnPlayer { Player = player, Compare = TacklingBranches.kStandingTackleEvent },
            new CompareEventNameOnPlayer { Player = player, Compare = TacklingBranches.kDiveTackleEvent });

    // The carrier took the kick-off and has not yet been tackled.
    private static Node IsTheKickOffsCatcher(Side side) =>
        Sequence(
            new CompareBallLastKickMatchState { Ball = side.Ball, MatchState = Match.MatchState.KickOff },
            new GetTacklePhase { Match = side.Match, Phase = side.TacklePhase },
            Compare(side.TacklePhase, 0));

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
    // keeps his place until the ball changes hands. Near a touch line both run on the open side.
    private static Node SupportTheCarrier(Side side) =>
        Sequence(
            new GetBestSupportingPlayers { Team = side.Team, SupporterA = side.PotentialSupporterA, SupporterB = side.PotentialSupporterB },
            new GetBallRelativePosition { Ball = side.Ball, Team = side.Team, Position = side.BallPlace },
            Selector(
                Sequence(IsNearTouch(side, rightHand: true), SupportAt(side, s_supportLeft, s_supportWideLeft)),
                Sequence(IsNearTouch(side, rightHand: false), SupportAt(side, s_supportWideRight, s_supportRight)),
                SupportAt(side, s_supportLeft, s_supportRight)))
            .Named("Support the carrier");

    private static Node SupportAt(Side side, Vector2 left, Vector2 right) =>
        Sequence(
            Succeed(Support(side, side.SupporterLeft, side.SupporterRight, left)),
            Succeed(Support(side, side.SupporterRight, side.SupporterLeft, right)));

    // The ball within the short-side metres of the touch line on the side's right hand (team-relative x positive),
    // or its left.
    private static Node IsNearTouch(Side side, bool rightHand) =>
        new CompareAheadOfLine { Match = side.Match, Line = Pitch.LineType.TouchLine, LineOffset = -kShortSideMetres, Position = side.BallPlace, PositiveSide = rightHand, CompareAhead = rightHand };

    // The first choice goes to the other place, or is still at the play-the-ball as its dummy half: the second
    // is taken.
    private static Node Support(Side side, SharedPlayer role, SharedPlayer otherRole, Vector2 offset) =>
        Sequence(
            Succeed(Sequence(
                Selector(
                    new CompareSharedPlayer { Variable = side.PotentialSupporterA, Value = otherRole },
                    new PlayerIsInBreakdown { Match = side.Match, Player = side.PotentialSupporterA }),
                new SetSharedPlayer { TargetVariable = side.PotentialSupporterA, TargetValue = side.PotentialSupporterB })),
            Invert(new CompareSharedPlayer { Variable = side.PotentialSupporterA, Value = otherRole }),
            Invert(new PlayerIsInBreakdown { Match = side.Match, Player = side.PotentialSupporterA }),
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

    // Awarded a penalty, the side has its kicker stand over the ball at the mark while it chooses what to do, and
    // leaves it to whatever is chosen.
    private static Node GoToTheMark(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.Penalty },
            new ComparePossession { Team = side.Team, Compare = true },
            new ComparePenaltyOptionDefined { Match = side.Match, Compare = false },
            new GetPreferredKicker { Team = side.Team, StoreResult = side.Kicker },
            new FirePossessionBaseEventOnPlayer { Match = side.Match, TargetPlayer = side.Kicker, EventValues = new BaseEvent { EventName = SetPieceBranches.kPenaltyPickup } },
            Succeed(Timeout(kPenaltyChoiceSeconds, WaitUntil(Selector(
                new ComparePenaltyOptionDefined { Match = side.Match, Compare = true },
                Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.Penalty }))))),
            EndRole(side, SetPieceBranches.kPenaltyPickup))
            .Named("Go to the mark");

    // Play is stopped until the restart is set up.
    private static Node Stopped(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.Stopped },
            EndPlay(side),
            Succeed(Timeout(kPlayTheBallPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = side.Match, State = Match.MatchState.Stopped })))))
            .Named("Play is stopped");

    // Whatever was being done in play is over, a pass or kick in flight too, so nobody gathers the ball once the
    // restart has been set up; players on the ground get up, unless they are to lie where they fell until they may
    // rise by themselves. A stoppage too short for the side to see it is ended again at the restart.
    private static Node EndPlay(Side side, bool getUp = true) =>
        Sequence(
            getUp ? new EndDowned { Team = side.Team, Event = new SharedBaseEvent { Value = new BaseEvent { EventName = TacklingBranches.kTackleGetUpEvent } } } : Succeed(Sequence()),
            EndRole(side, "ChaseBall"),
            EndRole(side, "ChasePlayer"),
            EndRole(side, "TrackPlayer"),
            EndRole(side, "SupportPlayer"),
            EndRole(side, SetPieceBranches.kPlayTheBall),
            EndRole(side, SetPieceBranches.kPlayTheBallRoll),
            EndRole(side, SetPieceBranches.kDummyHalf),
            EndRole(side, SetPieceBranches.kMarker),
            EndRole(side, SetPieceBranches.kPickAndGo),
            EndRole(side, SetPieceBranches.kEnterScrum),
            EndRole(side, SetPieceBranches.kScrumHalf),
            EndRole(side, SetPieceBranches.kPenaltyPickup),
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

        /// <summary>The full-back going for the opponents' kick beside the side's chaser.</summary>
        public SharedPlayer KickCover { get; } = new();

        public SharedPlayer PotentialKickCover { get; } = new();

        /// <summary>The defender who comes up on the carrier beside the chasers near his own line.</summary>
        public SharedPlayer CloseDefender { get; } = new();

        public SharedPlayer PotentialCloseDefender { get; } = new();

        public SharedPlayer PotentialCloseDefenderB { get; } = new();

        public SharedPlayer PotentialTracker { get; } = new();

        public SharedPlayer SupporterLeft { get; } = new();

        public SharedPlayer SupporterRight { get; } = new();

        public SharedPlayer PotentialSupporterA { get; } = new();

        public SharedPlayer PotentialSupporterB { get; } = new();

        public SharedInt TacklePhase { get; } = new();

        /// <summary>The ball's team-relative place on the pitch.</summary>
        public SharedVector2 BallPlace { get; } = new();

        public SharedPlayer Tackled { get; } = new();

        public SharedTeam TackledSide { get; } = new();

        public SharedPlayer HalfBack { get; } = new();

        public SharedPlayer Marker { get; } = new();

        public SharedPlayer Kicker { get; } = new();

        /// <summary>How a restart is kicked down-field: off the tee, or as a drop kick from the hand under the fifteen-a-side laws.</summary>
        public SharedKickType RestartKickType { get; } = new();

        /// <summary>Always empty: what a role cell is set to when nobody holds the role.</summary>
        public SharedPlayer Nobody { get; } = new();
    }
}
