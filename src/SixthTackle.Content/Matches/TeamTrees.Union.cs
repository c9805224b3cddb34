using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls.Tasks;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using DodgeAction = SixthTackle.Game.Matches.Players.DodgeAction;
using StandingTackledGrabbedAction = SixthTackle.Game.Matches.Players.StandingTackledGrabbedAction;
using static SixthTackle.Engine.Trees.Nodes;
using CompareBallMode = SixthTackle.Game.Matches.BallPitch.CompareBallMode;
using GetBallPossession = SixthTackle.Game.Matches.BallPitch.GetBallPossession;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Place = SixthTackle.Game.Matches.Core.PlayerPosition.Side;

namespace SixthTackle.Content.Matches;

// The fifteen-a-side breakdowns as a side plays them: who joins a ruck and who feeds off it, who stands in a lineout
// and what it calls. Neither happens under the thirteen-a-side laws, so these branches never run there.
public static partial class TeamTrees
{
    // Players each side binds on a maul as it forms, the seconds a forming maul is given to become one, and the
    // seconds the attackers drive before the half-back takes the ball.
    private const int kMaulJoiners = 2;
    private const float kMaulFormSeconds = 2f;
    private const float kMaulDriveSeconds = 2f;

    // Seconds between the shoves of a pack, and what each is worth of a full push; a swipe of the user's adds a
    // shove of his own on top of his pack's, harder the faster he swipes. The side putting in starts with its
    // half-back's put-in, so between two computer packs of a weight it wins its own ball, but a pack that pushes with
    // enough more weight shoves harder and can take it against the put-in; the user can shove it off by swiping.
    private const float kShoveSeconds = 0.5f;
    private const float kPackShove = 0.125f;
    private const float kPackShovePerPower = 0.0004f;

    // Seconds the packs shove before they give up and let the scrum stand, and the winners' half-back waits for the
    // ball to be put in before he takes it.
    private const float kScrumContestSeconds = 12f;
    private const float kPutInSeconds = 4f;

    // Seconds a side waits for its ruck to be decided, and the winners' half-back looks before he picks up.
    private const float kRuckPatienceSeconds = 10f;
    private const float kRuckLookSeconds = 0.6f;

    // Seconds a side waits for its half-back to be allocated before the nearest forward picks up instead.
    private const float kHalfBackWaitSeconds = 1.5f;

    // Seconds the players of a breakdown are given to step out of it before their part is ended.
    private const float kStepOutSeconds = 0.8f;

    // Seconds the throwers wait for both lines to call, and the thrower stands set before he throws.
    private const float kLineoutCallSeconds = 0.5f;
    private const float kLineoutSetSeconds = 1.5f;

    // Seconds a user's side is given to call the lineout, and to aim its throw.
    private const float kUserCallSeconds = 8f;

    // Seconds the lines are given to walk to their places before the lineout is thrown regardless.
    private const float kLineoutFormSeconds = 8f;

    // Degrees above the ground of a kick to touch, and side-relative metres of where it is aimed: beyond the touch
    // line, and up-field of the kicker.
    private const float kTouchKickElevation = 30f;
    private const float kTouchKickNear = 5f;
    private const float kTouchKickFar = 10f;
    private const float kTouchKickShort = 10f;
    private const float kTouchKickLong = 20f;

    // The thrower first, then the jumpers and lifters, so that the hooker takes the thrower's place.
    private static readonly PlayerPosition[] s_lineoutPlaces =
    [
        new(Position.Hooker, Place.Middle), new(Position.Prop, Place.Left), new(Position.Lock, Place.Left), new(Position.Lock, Place.Right),
        new(Position.Prop, Place.Right), new(Position.Flanker, Place.Left), new(Position.Flanker, Place.Right), new(Position.Number8, Place.Middle),
    ];

    // The eight forwards of a fifteen-a-side pack, in the order the scrum hands out its places: front row, locks,
    // flankers and the number eight at the back.
    private static readonly PlayerPosition[] s_unionPack =
    [
        new(Position.Prop, Place.Left), new(Position.Hooker, Place.Middle), new(Position.Prop, Place.Right), new(Position.Lock, Place.Left),
        new(Position.Lock, Place.Right), new(Position.Flanker, Place.Left), new(Position.Flanker, Place.Right), new(Position.Number8, Place.Middle),
    ];

    // Ends the ruck and lineout parts of those still in them once play has moved on; the carrier keeps the ball.
    // A player still in a breakdown when the half ends keeps his walk off the field.
    private static readonly string[] s_walkingOff = [CeremonyBranches.kMoveViaWaypointsEvent, CeremonyBranches.kRunOutAndWarmUpEvent];

    private static readonly string[] s_keepAfterBreakdown = [UnionBranches.kPickAndGo, "CatchPass", .. s_walkingOff];

    // The half-back goes to the back of the ruck and a few forwards bind on, one at a time, until it is decided. The
    // winners' half-back picks the ball up toward the open side; the losers are driven off it. The tackled man lies
    // where he placed the ball, under his own side's forwards, until the ruck is over; his tacklers roll away.
    private static Node Ruck(Side side)
    {
        var joiner = new SharedPlayer();
        var halfBack = new SharedPlayer();
        return Sequence(
            InState(side, Match.MatchState.Ruck),
            Selector(Sequence(new ComparePossession { Team = side.Team, Compare = true }, EndPlay(side, getUp: false)), EndPlay(side)),
            Succeed(Sequence(
                new GetBestHalfBack { Team = side.Team, HalfBack = halfBack, MaxDistanceFromBreakdown = kHalfBackReach },
                new AddToBreakdown { Match = side.Match, Responder = halfBack, HalfBack = true },
                EnterBreakdown(side, halfBack, UnionBranches.kEnterRuck))),
            SendJoiners(side, new GetRuckAILimits(), Sequence(
                Invert(RuckDecided(side)),
                new GetBestBreakdownResponder { Team = side.Team, Responder = joiner },
                new AddToBreakdown { Match = side.Match, Responder = joiner },
                EnterBreakdown(side, joiner, UnionBranches.kEnterRuck))),
            Succeed(Timeout(kRuckPatienceSeconds, WaitUntil(Selector(RuckDecided(side), Invert(InState(side, Match.MatchState.Ruck)))))),
            Succeed(Selector(
                Sequence(
                    InState(side, Match.MatchState.Ruck),
                    new CompareBreakdownWinningTeam { Match = side.Match, Team = side.Team },
                    Selector(
                        UserPlaysTheRuck(side),
                        Sequence(
                            Wait(kRuckLookSeconds),
                            Selector(
                                Timeout(kHalfBackWaitSeconds, new GetBreakdownHalfBack { Team = side.Team, Responder = halfBack }),
                                Sequence(new GetBreakdownImmediateWinner { Team = side.Team, Responder = halfBack }, Invert(new CompareSharedPlayer { Variable = halfBack, Value = side.Nobody }))),
                            InState(side, Match.MatchState.Ruck),
                            PickAndGo(side, halfBack)))),
                Sequence(
                    InState(side, Match.MatchState.Ruck),
                    RuckDecided(side),
                    new ClearBreakdowns
                    {
                        Team = side.Team,
                        ClearEvent = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kClearFromRuck } },
                        ExitEvent = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kExitBreakdown } },
                        ExcludeEvents = s_walkingOff,
                    }))),
            Succeed(Timeout(kRuckPatienceSeconds, WaitUntil(Invert(InState(side, Match.MatchState.Ruck))))),
            LeaveTheBreakdown(side))
            .Named("Ruck");
    }

    // The side sends onto a ruck or maul as many players as its half-back's limits pick, one at a time with a pause
    // picked from them between, each joining as it can; one that cannot join ends the sending.
    private static Node SendJoiners(Side side, BreakdownAILimitsTask limits, Node join)
    {
        var (fewest, most, left) = (new SharedInt(), new SharedInt(), new SharedInt());
        var (shortest, longest, pause) = (new SharedFloat(), new SharedFloat(), new SharedFloat());
        limits.Match = side.Match;
        limits.Team = side.Team;
        limits.MinimumPlayersToAdd = fewest;
        limits.MaximumPlayersToAdd = most;
        limits.MinimumWaitForAdd = shortest;
        limits.MaximumWaitForAdd = longest;
        return Succeed(Sequence(
            limits,
            new PickRandomCount { Minimum = fewest, Maximum = most, Value = left },
            new Repeater(Sequence(
                join,
                new PickRandomSeconds { Minimum = shortest, Maximum = longest, Value = pause },
                new WaitTask { Seconds = pause }))
            { Count = left, EndOnFailure = true }));
    }

    // A user's half-back offered the pass at the back of a won ruck passes or picks up as he likes, the laws telling
    // him to use it; one won outright has no pass to offer, and a side with no half-back there has nobody to offer
    // it to, so in those the side picks up for him.
    private static Node UserPlaysTheRuck(Side side) =>
        Sequence(
            new CompareUserControlled { Team = side.Team, Compare = true },
            new CompareBreakdownImmediateWin { Match = side.Match, Compare = false },
            Timeout(kHalfBackWaitSeconds, new GetBreakdownHalfBack { Team = side.Team, Responder = new SharedPlayer() }));

    // A contested scrum goes to the pack that first fills its push: both heave until one has. The winners' half-back
    // then takes the ball once it is in, unless it is the user's own put-in, which he plays as he likes; a side that
    // has lost its own put-in stands its half-back off the ball.
    private static Node ShoveForTheBall(Side side)
    {
        var (difference, shove) = (new SharedFloat(), new SharedFloat());
        return Sequence(
            new CompareScrumIsContested { Match = side.Match, Compare = true },
            Succeed(Timeout(kScrumContestSeconds, FirstToFinish(
                WaitUntil(Selector(RuckDecided(side), Invert(InState(side, Match.MatchState.Scrum)))),
                Sequence(
                    new GetScrumPowerDifference { Team = side.Team, Value = difference },
                    new GetPackShove { PowerDifference = difference, Base = kPackShove, PerPower = kPackShovePerPower, Value = shove },
                    Repeat(Sequence(Wait(kShoveSeconds), new AddScrumPush { Match = side.Match, Team = side.Team, PushAmount = shove }))),
                Selector(UserShoves(side), Repeat(Wait(kShoveSeconds)))))),
            Succeed(Sequence(new CompareUserControlled { Team = side.Team, Compare = true }, new DisableAllActionsPanels { Match = side.Match })),
            InState(side, Match.MatchState.Scrum),
            RuckDecided(side),
            Succeed(Timeout(kPutInSeconds, WaitUntil(Invert(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Held })))),
            Selector(
                Sequence(new CompareBreakdownWinningTeam { Match = side.Match, Team = side.Team }, CollectTheScrum(side)),
                Sequence(new ComparePossession { Team = side.Team, Compare = true }, EndRole(side, SetPieceBranches.kScrumHalf))))
            .Named("Shove for the ball");
    }

    // Nobody is steered while the packs shove, so the side itself puts up the scrum's swipe and reads each one.
    private static Node UserShoves(Side side)
    {
        var push = new SharedFloat();
        return Sequence(
            new CompareUserControlled { Team = side.Team, Compare = true },
            new EnableActionsPanel { Match = side.Match, PanelIdentifier = new SharedString { Value = ControlNames.kScrum } },
            Repeat(Sequence(
                WaitUntil(new ActionTriggered { Match = side.Match, ActionIdentifier = ControlNames.kScrumPush }),
                new ReadSwipeAsScrumPush { Match = side.Match, PushAmount = push },
                new AddScrumPush { Match = side.Match, Team = side.Team, PushAmount = push })));
    }

    private static Node CollectTheScrum(Side side) =>
        Selector(
            Sequence(new ComparePossession { Team = side.Team, Compare = true }, new CompareUserControlled { Team = side.Team, Compare = true }),
            Sequence(
                Timeout(kHalfBackWaitSeconds, new GetBreakdownHalfBack { Team = side.Team, Responder = side.HalfBack }),
                PickAndGo(side, side.HalfBack)));

    // A carrier held on his feet is driven on: he binds where he stands, so the maul is engaged at once, and the
    // nearest team-mates bind on behind him. The laws make it a maul while he is still up.
    private static Node DriveOnInAMaul(Side side)
    {
        var carrier = new SharedPlayer();
        var joiner = new SharedPlayer();
        return Sequence(
            InState(side, Match.MatchState.OpenPlay),
            new CompareScrumIsContested { Match = side.Match, Compare = true },
            new ComparePossession { Team = side.Team, Compare = true },
            new GetBallPossession { Ball = side.Ball, Target = carrier },
            new IsActingSpecific { Player = carrier, ActionName = StandingTackledGrabbedAction.kActionName },
            Invert(new PlayerIsDowned { Player = carrier }),
            new AddToBreakdown { Match = side.Match, Responder = carrier, CurrentBreakdown = false, Ensure = true },
            EnterPendingMaul(side, carrier),
            Succeed(Repeat(
                Sequence(
                    new GetBestBreakdownResponder { Team = side.Team, Responder = joiner },
                    new AddToBreakdown { Match = side.Match, Responder = joiner, CurrentBreakdown = false },
                    EnterPendingMaul(side, joiner)),
                kMaulJoiners)),
            Succeed(Timeout(kMaulFormSeconds, WaitUntil(Invert(InState(side, Match.MatchState.OpenPlay))))))
            .Named("Drive on in a maul");
    }

    private static Node EnterPendingMaul(Side side, SharedPlayer player) =>
        new FireBreakdownEventOnPlayer { Match = side.Match, TargetPlayer = player, CurrentBreakdown = false, EventValues = new BaseEvent { EventName = UnionBranches.kEnterMaul } };

    // Both sides bind on; the attackers' half-back follows at its back and, once it has been driven a while, takes
    // the ball from it. The laws stop one that goes nowhere.
    private static Node Maul(Side side)
    {
        var joiner = new SharedPlayer();
        var halfBack = new SharedPlayer();
        return Sequence(
            InState(side, Match.MatchState.Maul),
            new TransitionToMaul { Team = side.Team, Event = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kEnterMaul } } },
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = true },
                new GetBestHalfBack { Team = side.Team, HalfBack = halfBack, MaxDistanceFromBreakdown = kHalfBackReach },
                new AddToBreakdown { Match = side.Match, Responder = halfBack, HalfBack = true },
                EnterBreakdown(side, halfBack, UnionBranches.kEnterMaul))),
            SendJoiners(side, new GetMaulAILimits(), Sequence(
                new GetBestBreakdownResponder { Team = side.Team, Responder = joiner },
                new AddToBreakdown { Match = side.Match, Responder = joiner },
                EnterBreakdown(side, joiner, UnionBranches.kEnterMaul))),
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = true },
                Succeed(Timeout(kMaulDriveSeconds, WaitUntil(Invert(InState(side, Match.MatchState.Maul))))),
                InState(side, Match.MatchState.Maul),
                Timeout(kHalfBackWaitSeconds, new GetBreakdownHalfBack { Team = side.Team, Responder = halfBack }),
                InState(side, Match.MatchState.Maul),
                PickAndGo(side, halfBack))),
            Succeed(Timeout(kRuckPatienceSeconds, WaitUntil(Invert(InState(side, Match.MatchState.Maul))))),
            LeaveTheBreakdown(side))
            .Named("Maul");
    }

    // Toward the open side: to the right of a ruck left of centre, else to the left. The pick-up is asked for only
    // while its breakdown lasts: one asked for as the whistle goes would be taken up at the restart.
    private static Node PickAndGo(Side side, SharedPlayer halfBack) =>
        Selector(
            Sequence(
                new CompareBreakdownSide { Match = side.Match, CompareLeft = true },
                new FirePickAndGoEventOnPlayer { Match = side.Match, TargetPlayer = halfBack, EventValues = new DodgeToDirectionEvent { EventName = UnionBranches.kPickAndGo, Direction = DodgeAction.Direction.Right } }),
            new FirePickAndGoEventOnPlayer { Match = side.Match, TargetPlayer = halfBack, EventValues = new DodgeToDirectionEvent { EventName = UnionBranches.kPickAndGo, Direction = DodgeAction.Direction.Left } });

    // Both lines walk to their places; each side calls a length, called again once both are ready since a player
    // who has only just come up is given his part by the call, the throwers' call being where the ball goes (a
    // user's side calls and aims with the lineout's controls, the computer calling for it if he never does), and
    // once both are ready, or the other side has been waited on long enough, the thrower throws.
    private static Node Lineout(Side side)
    {
        var length = new SharedLineoutLength();
        var enter = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kEnterLineout } };
        return Sequence(
            InState(side, Match.MatchState.Lineout),
            EndPlay(side),
            new AddToBreakdownSpecific { Match = side.Match, Team = side.Team, Event = enter, HalfBackEvent = enter, TypicalPositions = s_lineoutPlaces },
            Succeed(Timeout(kLineoutFormSeconds, WaitUntil(new CompareBreakdownFullyNear { Match = side.Match, Team = side.Team, Compare = true }))),
            Succeed(Sequence(new CompareUserControlled { Team = side.Team, Compare = false }, CallTheLineout(side, length))),
            new LineoutSignalPhaseReady { Match = side.Match, Team = side.Team, Phase = Game.Matches.BallPitch.Lineout.Phase.PrepareThrow },
            Succeed(Sequence(
                new CompareUserControlled { Team = side.Team, Compare = true },
                Selector(
                    Timeout(kUserCallSeconds, new GetLineoutTacticalDecision { Match = side.Match, Team = side.Team, Length = length }),
                    CallTheLineout(side, length)))),
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = false },
                new CompareUserControlled { Team = side.Team, Compare = false },
                Succeed(Timeout(kLineoutFormSeconds, WaitUntil(new CompareLineoutPhase { Match = side.Match, Phase = Game.Matches.BallPitch.Lineout.Phase.PrepareThrow }))),
                new LineoutSignalTacticalDecision { Match = side.Match, Team = side.Team, Length = length })),
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = true },
                Succeed(Timeout(kLineoutFormSeconds, WaitUntil(new CompareLineoutPhase { Match = side.Match, Phase = Game.Matches.BallPitch.Lineout.Phase.PrepareThrow }))),
                Selector(
                    Sequence(
                        new CompareUserControlled { Team = side.Team, Compare = true },
                        Timeout(kUserCallSeconds, new GetLineoutActualLength { Match = side.Match, Length = length })),
                    Sequence(
                        Succeed(Timeout(kUserCallSeconds, new GetLineoutTacticalDecision { Match = side.Match, Team = side.OpposingTeam, Length = new SharedLineoutLength() })),
                        Wait(kLineoutCallSeconds),
                        new LineoutSignalTacticalDecision { Match = side.Match, Team = side.Team, Length = length },
                        new LineoutSignalActualLength { Match = side.Match, Length = length })),
                Wait(kLineoutSetSeconds),
                new LineoutSignalPhaseReady { Match = side.Match, Team = side.Team, Phase = Game.Matches.BallPitch.Lineout.Phase.Throw })),
            Succeed(Timeout(kRestartPatienceSeconds, EndTheLineout(side))))
            .Named("Lineout");
    }

    // Time is up and the ball must go dead for the period to end: a side level or ahead with the ball kicks it out
    // over the nearer touch line. Only the fifteen-a-side laws play on for as long as the ball lives.
    private static Node KickItDeadWhenTimeIsUp(Side side)
    {
        var heading = new SharedFloat();
        var difference = new SharedInt();
        return Sequence(
            InState(side, Match.MatchState.OpenPlay),
            new CompareScrumIsContested { Match = side.Match, Compare = true },
            new CompareCanEndPeriod { Match = side.Match, Compare = true },
            new ComparePossession { Team = side.Team, Compare = true },
            new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Held },
            new GetScoreDifference { Match = side.Match, Team = side.Team, Difference = difference },
            new CompareNumber<int> { Variable = difference, Value = 0, Comparison = CompareNumber<int>.Operation.GreaterThanOrEqualTo },
            new GetBallPossession { Ball = side.Ball, Target = side.Kicker },
            new GetTeamHeading { Team = side.Team, TargetVariable = heading },
            Selector(
                Sequence(
                    Selector(
                        Sequence(BallRightOfCentre(side, right: true), Compare(heading, 1f)),
                        Sequence(BallRightOfCentre(side, right: false), Compare(heading, -1f))),
                    KickToTouch(side, towardPositiveX: true)),
                KickToTouch(side, towardPositiveX: false)),
            Succeed(Timeout(kKickSeconds, WaitUntil(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked }))))
            .Named("Kick it dead when time is up");
    }

    private static Node BallRightOfCentre(Side side, bool right) =>
        new CompareBallXY { Ball = side.Ball, CompareX = true, IsGreaterThan = right, CompareValue = 0f };

    // Side-relative: five to ten metres beyond the touch line, ten to twenty up-field of the kicker.
    private static Node KickToTouch(Side side, bool towardPositiveX) =>
        new FireAIKickToAreaEventOnPlayer
        {
            Match = side.Match,
            TargetPlayer = side.Kicker,
            EventValues = new KickEvent { EventName = "Kick" },
            Ball = side.Ball,
            Type = new SharedKickType { Value = KickEvent.KickType.RunningHeld },
            ProjectileAngle = kTouchKickElevation,
            Inaccurate = true,
            MinimumX = towardPositiveX ? kTouchKickNear : -kTouchKickFar,
            MinimumXMode = towardPositiveX ? FireAIKickToAreaEvent.OffsetMode.PitchLineOffset : FireAIKickToAreaEvent.OffsetMode.NegativePitchLineOffset,
            MaximumX = towardPositiveX ? kTouchKickFar : -kTouchKickNear,
            MaximumXMode = towardPositiveX ? FireAIKickToAreaEvent.OffsetMode.PitchLineOffset : FireAIKickToAreaEvent.OffsetMode.NegativePitchLineOffset,
            MinimumY = kTouchKickShort,
            MinimumYMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
            MaximumY = kTouchKickLong,
            MaximumYMode = FireAIKickToAreaEvent.OffsetMode.PlayerOffset,
        };

    // The computer's call of a length: a guess of the other side's for the defenders.
    private static Node CallTheLineout(Side side, SharedLineoutLength length) =>
        Sequence(
            new PickRandomLineoutLength { Length = length },
            new LineoutSignalTacticalDecision { Match = side.Match, Team = side.Team, Length = length });

    private static Node EnterBreakdown(Side side, SharedPlayer player, string eventName) =>
        new FireBreakdownEventOnPlayer { Match = side.Match, TargetPlayer = player, EventValues = new BaseEvent { EventName = eventName } };

    // Once play has left the lineout its players step out, unless the catcher came down with the ball: then his
    // group and the half-back bind on around him in the maul that forms.
    private static Node EndTheLineout(Side side)
    {
        var enterMaul = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kEnterMaul } };
        return new EndLineout
        {
            Team = side.Team,
            Event = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kExitBreakdown } },
            ExcludeEvents = s_keepAfterBreakdown,
            MaulEvent = enterMaul,
            MaulHalfBackEvent = enterMaul,
        };
    }

    private static Node LeaveTheBreakdown(Side side) =>
        Sequence(
            Wait(kStepOutSeconds),
            new EndBreakdowns
            {
                Team = side.Team,
                Event = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kExitBreakdown } },
                ExcludeEvents = s_keepAfterBreakdown,
            });

    private static Node RuckDecided(Side side) =>
        Selector(
            new CompareBreakdownWinningTeam { Match = side.Match, Team = side.Team },
            new CompareBreakdownWinningTeam { Match = side.Match, Team = side.OpposingTeam });

    private static Node InState(Side side, Match.MatchState state) => new CompareMatchState { Match = side.Match, State = state };
}
