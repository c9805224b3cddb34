using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.Events;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using DodgeAction = SixthTackle.Game.Matches.Players.DodgeAction;
using static SixthTackle.Engine.Trees.Nodes;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Place = SixthTackle.Game.Matches.Core.PlayerPosition.Side;

namespace SixthTackle.Content.Matches;

// The fifteen-a-side breakdowns as a side plays them: who joins a ruck and who feeds off it, who stands in a lineout
// and what it calls. Neither happens under the thirteen-a-side laws, so these branches never run there.
public static partial class TeamTrees
{
    // Players each side sends into a ruck after the half-back, and the seconds between one and the next.
    private const int kRuckJoiners = 3;
    private const float kRuckJoinSeconds = 0.4f;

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

    // Seconds the lines are given to walk to their places before the lineout is thrown regardless.
    private const float kLineoutFormSeconds = 8f;

    // The thrower first, then the jumpers and lifters, so that the hooker takes the thrower's place.
    private static readonly PlayerPosition[] s_lineoutPlaces =
    [
        new(Position.Hooker, Place.Middle), new(Position.Prop, Place.Left), new(Position.Lock, Place.Left), new(Position.Lock, Place.Right),
        new(Position.Prop, Place.Right), new(Position.Flanker, Place.Left), new(Position.Flanker, Place.Right), new(Position.Number8, Place.Middle),
    ];

    // Ends the ruck and lineout parts of those still in them once play has moved on; the carrier keeps the ball.
    private static readonly string[] s_keepAfterBreakdown = [UnionBranches.kPickAndGo, "CatchPass"];

    // The half-back goes to the back of the ruck and a few forwards bind on, one at a time, until it is decided. The
    // winners' half-back picks the ball up toward the open side; the losers are driven off it.
    private static Node Ruck(Side side)
    {
        var joiner = new SharedPlayer();
        var halfBack = new SharedPlayer();
        return Sequence(
            InState(side, Match.MatchState.Ruck),
            EndPlay(side),
            Succeed(Sequence(
                new GetBestHalfBack { Team = side.Team, HalfBack = halfBack, MaxDistanceFromBreakdown = kHalfBackReach },
                new AddToBreakdown { Match = side.Match, Responder = halfBack, HalfBack = true },
                EnterBreakdown(side, halfBack, UnionBranches.kEnterRuck))),
            Succeed(Repeat(
                Sequence(
                    Invert(RuckDecided(side)),
                    new GetBestBreakdownResponder { Team = side.Team, Responder = joiner },
                    new AddToBreakdown { Match = side.Match, Responder = joiner },
                    EnterBreakdown(side, joiner, UnionBranches.kEnterRuck),
                    Wait(kRuckJoinSeconds)),
                kRuckJoiners)),
            Succeed(Timeout(kRuckPatienceSeconds, WaitUntil(Selector(RuckDecided(side), Invert(InState(side, Match.MatchState.Ruck)))))),
            Succeed(Selector(
                Sequence(
                    InState(side, Match.MatchState.Ruck),
                    new CompareBreakdownWinningTeam { Match = side.Match, Team = side.Team },
                    Wait(kRuckLookSeconds),
                    Selector(
                        Timeout(kHalfBackWaitSeconds, new GetBreakdownHalfBack { Team = side.Team, Responder = halfBack }),
                        Sequence(new GetBreakdownImmediateWinner { Team = side.Team, Responder = halfBack }, Invert(new CompareSharedPlayer { Variable = halfBack, Value = side.Nobody }))),
                    PickAndGo(side, halfBack)),
                Sequence(
                    InState(side, Match.MatchState.Ruck),
                    RuckDecided(side),
                    new ClearBreakdowns
                    {
                        Team = side.Team,
                        ClearEvent = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kClearFromRuck } },
                        ExitEvent = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kExitBreakdown } },
                    }))),
            Succeed(Timeout(kRuckPatienceSeconds, WaitUntil(Invert(InState(side, Match.MatchState.Ruck))))),
            LeaveTheBreakdown(side))
            .Named("Ruck");
    }

    // Toward the open side: to the right of a ruck left of centre, else to the left.
    private static Node PickAndGo(Side side, SharedPlayer halfBack) =>
        Selector(
            Sequence(
                new CompareBreakdownSide { Match = side.Match, CompareLeft = true },
                new FirePickAndGoEventOnPlayer { Match = side.Match, TargetPlayer = halfBack, EventValues = new DodgeToDirectionEvent { EventName = UnionBranches.kPickAndGo, Direction = DodgeAction.Direction.Right } }),
            new FirePickAndGoEventOnPlayer { Match = side.Match, TargetPlayer = halfBack, EventValues = new DodgeToDirectionEvent { EventName = UnionBranches.kPickAndGo, Direction = DodgeAction.Direction.Left } });

    // Both lines walk to their places; each side calls a length, the throwers' call being where the ball goes, and
    // once both are set the thrower throws.
    private static Node Lineout(Side side)
    {
        var length = new SharedLineoutLength();
        var enter = new SharedBaseEvent { Value = new BaseEvent { EventName = UnionBranches.kEnterLineout } };
        return Sequence(
            InState(side, Match.MatchState.Lineout),
            EndPlay(side),
            new AddToBreakdownSpecific { Match = side.Match, Team = side.Team, Event = enter, HalfBackEvent = enter, TypicalPositions = s_lineoutPlaces },
            Succeed(Timeout(kLineoutFormSeconds, WaitUntil(new CompareBreakdownFullyNear { Match = side.Match, Team = side.Team, Compare = true }))),
            new PickRandomLineoutLength { Length = length },
            new LineoutSignalTacticalDecision { Match = side.Match, Team = side.Team, Length = length },
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = true },
                Wait(kLineoutCallSeconds),
                new LineoutSignalActualLength { Match = side.Match, Length = length })),
            new LineoutSignalPhaseReady { Match = side.Match, Team = side.Team, Phase = Game.Matches.BallPitch.Lineout.Phase.PrepareThrow },
            Succeed(Sequence(
                new ComparePossession { Team = side.Team, Compare = true },
                Wait(kLineoutSetSeconds),
                new LineoutSignalPhaseReady { Match = side.Match, Team = side.Team, Phase = Game.Matches.BallPitch.Lineout.Phase.Throw })),
            Succeed(Timeout(kRestartPatienceSeconds, WaitUntil(Invert(InState(side, Match.MatchState.Lineout))))),
            LeaveTheBreakdown(side))
            .Named("Lineout");
    }

    private static Node EnterBreakdown(Side side, SharedPlayer player, string eventName) =>
        new FireBreakdownEventOnPlayer { Match = side.Match, TargetPlayer = player, EventValues = new BaseEvent { EventName = eventName } };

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
