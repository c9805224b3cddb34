using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Skills.Breakdowns;
using SixthTackle.Game.Matches.Skills.Rucks;
using static SixthTackle.Engine.Trees.Nodes;
using ComparePossessionEnteringInGoal = SixthTackle.Game.Matches.Behaviour.TeamTasks.ComparePossessionEnteringInGoal;
using ComparePossessionEntering22 = SixthTackle.Game.Matches.Behaviour.TeamTasks.ComparePossessionEntering22;
using CompareSharedPlayer = SixthTackle.Game.Matches.Behaviour.Conditions.CompareSharedPlayer;
using CompareSharedTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.CompareSharedTeam;
using GetBestBreakdownResponder = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetBestBreakdownResponder;
using GetBreakdownWinningTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetBreakdownWinningTeam;
using GetDefensiveTeamFromPosition = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetDefensiveTeamFromPosition;
using GetOpposingTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetOpposingTeam;
using GetPossessionTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetPossessionTeam;
using GetTeamFromPlayer = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetTeamFromPlayer;
using IsActingSpecific = SixthTackle.Game.Matches.Behaviour.Conditions.IsActingSpecific;
using PlayerIsDowned = SixthTackle.Game.Matches.Behaviour.Conditions.PlayerIsDowned;

namespace SixthTackle.Content.Matches;

// The fifteen-a-side laws: no tackle count and no play-the-ball. A tackled carrier lets the ball go into a ruck, a
// held one may be driven on in a maul, the ball out of touch is thrown in at a lineout and the scrum is contested.
public static partial class RulesTrees
{
    /// <summary>Fifteen-a-side.</summary>
    public static readonly TreeAsset Union = new("UnionRules", BuildUnion);

    // Seconds a side behind may keep the ball alive after time is up, phase after phase, before the period is ended
    // regardless; with no tackle count only a mistake, a score or touch ends it.
    private const float kPlayOnAfterTimeSeconds = 120f;

    // Seconds a ruck may stay undecided before the referee calls it unplayable.
    private const float kRuckSeconds = 10f;

    // Seconds a tackler lying on the ball as the ruck is won is given to release it.
    private const float kReleaseSeconds = 0.5f;

    // Seconds the side that has won a ruck is given to use the ball.
    private const float kUseItSeconds = 6f;

    // Seconds a maul may stand still or go backwards before the referee stops it.
    private const float kMaulStallSeconds = 5f;

    // Seconds a held carrier is given for a maul to form round him before he is taken to ground.
    private const float kMaulFormingSeconds = 1.5f;

    // Metres a union scrum is packed in from the touch line and out from the try line.
    private const float kUnionScrumTouchLineMetres = 15f;
    private const float kUnionScrumTryLineMetres = 5f;

    // Seconds a lineout may take from the award to the ball won: the lines walk up, and a user's side calls and aims.
    private const float kLineoutPatienceSeconds = 45f;

    // Seconds the side taking a tap looks for who is nearest the mark.
    private const float kTapLookSeconds = 0.2f;

    // Metres a lineout is thrown in from either try line.
    private const float kLineoutTryLineMetres = 5f;

    private static Node BuildUnion(VariableSet variables)
    {
        var laws = new Laws(variables);
        var union = new UnionCells();

        // The kick-off is a drop kick from the hand, so the ball is not put back on the spot as it is for thirteen.
        return Parallel(
            new UpdateUnionOffside { Match = laws.Match },
            Repeat(Selector(EndPeriodWhenDue(laws), RunClockFromKickOff(laws))),
            Repeat(EndPeriodIfPlayNeverDies(laws, kPlayOnAfterTimeSeconds)),
            Repeat(TakeThePenalty(laws, TapAndGo)),
            Repeat(PlayOnFromThePenaltyKickForTouch(laws)),
            Repeat(ScrumForTheKnockOn(laws)),
            Repeat(PlayTheAdvantageInUnion(laws)),
            Repeat(KickOffIfTheConversionIsNeverDone(laws)),
            Repeat(JudgeTheKickAtGoal(laws)),
            Repeat(JudgeThePenaltyGoal(laws)),
            Repeat(KickingCompetition(laws)),
            Repeat(TackleInUnion(laws)),
            Repeat(PlayOnFromTheRuck(laws, union)),
            Repeat(PlayOnFromTheMaul(laws, union)),
            Repeat(BallOutOfPlayInUnion(laws)),
            Repeat(DropGoal(laws)),
            Repeat(PlayOnFromTheScrum(laws)),
            Repeat(PlayOnFromTheLineout(laws, union)),
            Repeat(StageTheRestartAskedFor(laws, UnionStagedRestarts)),
            TellOfTheFirstKickOff(laws),
            Repeat(ReadMessages(laws)));
    }

    // The fifteen-a-side restarts the development buttons may ask for, each where the laws would put it.
    private static IEnumerable<Node> UnionStagedRestarts(Laws laws, string name, SharedTeam side)
    {
        var spot = laws.StagedSpot;
        yield return Staged(laws, name + "Scrum", UnionScrumAt(laws, side, spot));
        yield return Staged(laws, name + "Lineout", LineoutAt(laws, side, spot));
        yield return Staged(laws, name + "Kickoff", Sequence(Set(spot, Vector2.Zero), Restart(laws, Match.MatchState.KickOff, side, spot)));
        yield return Staged(laws, name + "Dropout", DropOut(laws, side, spot, offset: 0f));
        yield return Staged(laws, name + "Penalty", Sequence(
            new ClampPenaltyPosition { Match = laws.Match, ReferencePosition = spot, DistanceFromTouchLine = kMarkMetres, DistanceFromTryLine = kMarkMetres },
            Restart(laws, Match.MatchState.Penalty, side, spot)));
    }

    // A knock-on gathered by the other side is played on with the advantage, which they have had once they make
    // five metres, kick or run out their time with the ball. Tackled, held in a maul or losing the ball back before
    // then, they have gained nothing, and the referee comes back for their scrum where the knock-on was.
    private static Node PlayTheAdvantageInUnion(Laws laws)
    {
        var advantage = laws.Advantage;
        return Sequence(
            InState(laws, Match.MatchState.OpenPlay),
            new GetAdvantagePosition { Match = laws.Match, Position = advantage.Spot },
            // It begins as they gather the ball; one whose side cannot be told is simply played on.
            Selector(
                Sequence(
                    new GetBallPossession { Ball = laws.Ball, Target = advantage.Holder },
                    new CompareAdvantageTeam { Match = laws.Match, Player = advantage.Holder },
                    new GetTeamFromPlayer { Player = advantage.Holder, TargetVariable = advantage.Side }),
                Invert(new EndAdvantage { Match = laws.Match })),
            Succeed(Timeout(kAdvantageSeconds, WaitUntil(Selector(
                new IsAdvantageOver { Match = laws.Match },
                Invert(new GetAdvantagePosition { Match = laws.Match, Position = advantage.Spot }),
                Invert(InState(laws, Match.MatchState.OpenPlay)),
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
                LostTheAdvantage(laws))))),
            Selector(
                Sequence(
                    Compare(laws.RestartDue, false),
                    new GetAdvantagePosition { Match = laws.Match, Position = advantage.Spot },
                    Invert(new IsAdvantageOver { Match = laws.Match }),
                    Selector(LostTheAdvantage(laws), InState(laws, Match.MatchState.Ruck), InState(laws, Match.MatchState.Maul)),
                    new EndAdvantage { Match = laws.Match },
                    new GetOpposingTeam { Team = advantage.Side, TargetVariable = advantage.OtherSide },
                    Whistle(laws, "Advantage", advantage.OtherSide, advantage.Side, Match.MatchState.Scrum),
                    UnionScrumAt(laws, advantage.Side, advantage.Spot)),
                new EndAdvantage { Match = laws.Match }))
            .Named("Play the advantage");
    }

    // The side that knocked on has the ball back in hand.
    private static Node LostTheAdvantage(Laws laws) =>
        Sequence(
            InState(laws, Match.MatchState.OpenPlay),
            Gathered(laws, laws.Advantage.Holder),
            Invert(new CompareAdvantageTeam { Match = laws.Match, Player = laws.Advantage.Holder }));

    // Brought to ground, the carrier lets the ball go where he lies and a ruck forms over it; held on his feet with
    // players bound round him, it is a maul; held for long with no maul, he is taken to ground. A carrier diving to
    // ground the ball over the line is on the ground by his own doing: that is a try being scored, not a tackle.
    private static Node TackleInUnion(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
            new GetBallPossession { Ball = laws.Ball, Target = laws.Tackled },
            Invert(new IsActingSpecific { Player = laws.Tackled, ActionName = TouchdownAction.kActionName }),
            Selector(
                Sequence(new PlayerIsDowned { Player = laws.Tackled }, OnceTheTacklersAreDown(laws), Selector(GroundedInHisOwnInGoal(laws), RuckOverTheBall(laws))),
                Sequence(
                    CarrierHeldOnHisFeet(laws.Ball),
                    Selector(
                        Sequence(
                            Timeout(kMaulFormingSeconds, WaitUntil(Selector(
                                new CompareBreakdownAnyEngaged { Match = laws.Match, CurrentBreakdown = false },
                                Invert(CarrierHeldOnHisFeet(laws.Ball))))),
                            new CompareBreakdownAnyEngaged { Match = laws.Match, CurrentBreakdown = false },
                            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Maul }),
                        Sequence(CarrierHeldOnHisFeet(laws.Ball), RuckOverTheBall(laws))))))
            .Named("Tackle the carrier");

    private static Node RuckOverTheBall(Laws laws) =>
        Sequence(
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Ruck },
            new SetBallPossession { Ball = laws.Ball, Player = laws.Nobody },
            new FreezeBallWithBreakdown { Match = laws.Match })
            .Named("Ruck over the ball");

    // The ruck is won when one side has driven over the ball; the winners must then use it. One that nobody wins is
    // unplayable, the scrum going to the side that took it in; one won and not used goes to the other side.
    private static Node PlayOnFromTheRuck(Laws laws, UnionCells union) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Ruck },
            Compare(laws.RestartDue, false),
            new GetBallPosition { Ball = laws.Ball, Position = union.Breakdown.Spot },
            new GetPossessionTeam { Match = laws.Match, TargetVariable = union.Breakdown.Side },
            new GetPossessionTeam { Match = laws.Match, TargetVariable = union.TookItIn },
            Selector(
                Timeout(kRuckSeconds, WaitUntil(Selector(BreakdownWon(laws, union), Invert(InState(laws, Match.MatchState.Ruck))))),
                Sequence(
                    InState(laws, Match.MatchState.Ruck),
                    new GetOpposingTeam { Team = union.Breakdown.Side, TargetVariable = union.Breakdown.OtherSide },
                    Whistle(laws, "Unplayable", union.Breakdown.OtherSide, union.Breakdown.Side, Match.MatchState.Scrum),
                    UnionScrumAt(laws, union.Breakdown.Side, union.Breakdown.Spot))),
            InState(laws, Match.MatchState.Ruck),
            new GetBreakdownWinningTeam { Match = laws.Match, Team = union.Breakdown.Side },
            new SetPossessionTeam { Match = laws.Match, Team = union.Breakdown.Side },
            new GetOpposingTeam { Team = union.Breakdown.Side, TargetVariable = union.Breakdown.OtherSide },
            Succeed(Sequence(
                NotReleasing(laws, union),
                Wait(kReleaseSeconds),
                InState(laws, Match.MatchState.Ruck),
                PenaliseAtTheRuck(laws, NotReleasing(laws, union), "NotReleasing"))),
            InState(laws, Match.MatchState.Ruck),
            Selector(
                Timeout(kUseItSeconds, WaitUntil(Selector(
                    new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
                    Invert(InState(laws, Match.MatchState.Ruck))))),
                Sequence(
                    InState(laws, Match.MatchState.Ruck),
                    Whistle(laws, "NotUsed", union.Breakdown.Side, union.Breakdown.OtherSide, Match.MatchState.Scrum),
                    UnionScrumAt(laws, union.Breakdown.OtherSide, union.Breakdown.Spot))),
            InState(laws, Match.MatchState.Ruck),
            Selector(
                PenaliseAtTheRuck(laws, new IsOffsideAtTheRuck { Match = laws.Match, Offender = laws.Offence.Player }, kOffside),
                new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay }))
            .Named("Play on from the ruck");

    private static Node NotReleasing(Laws laws, UnionCells union) =>
        new IsNotReleasingAtTheRuck { Match = laws.Match, Offender = laws.Offence.Player, TookItIn = union.TookItIn };

    // A player of the side that lost the ruck lying on the ball as it is won, or offside in front of it as the
    // winners take it out, gives away a penalty where it is.
    private static Node PenaliseAtTheRuck(Laws laws, Node offence, string name) =>
        Sequence(
            offence,
            new GetBallPosition { Ball = laws.Ball, Position = laws.Offence.Cells.Spot },
            Penalty(laws, name))
            .Named(name + " at the ruck");

    // The maul is over once the ball leaves it, in a player's hands or on the ground. One that stops going forward
    // for too long is stopped, the scrum going to the side that did not take it in.
    private static Node PlayOnFromTheMaul(Laws laws, UnionCells union) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Maul },
            Compare(laws.RestartDue, false),
            new GetPossessionTeam { Match = laws.Match, TargetVariable = union.Breakdown.Side },
            new GetOpposingTeam { Team = union.Breakdown.Side, TargetVariable = union.Breakdown.OtherSide },
            Selector(
                FirstToFinish(
                    WaitUntil(Selector(BallOutOfTheMaul(laws, union), Invert(InState(laws, Match.MatchState.Maul)), MaulIntoTouch(laws, union))),
                    Repeat(Sequence(
                        WaitUntil(Invert(new CompareMaulIsPushingForward { Match = laws.Match })),
                        Succeed(Timeout(kMaulStallSeconds, WaitUntil(new CompareMaulIsPushingForward { Match = laws.Match }))),
                        new CompareMaulIsPushingForward { Match = laws.Match }))),
                Succeed(Sequence(
                    InState(laws, Match.MatchState.Maul),
                    new GetBallPosition { Ball = laws.Ball, Position = union.Breakdown.Spot },
                    Whistle(laws, "Unplayable", union.Breakdown.Side, union.Breakdown.OtherSide, Match.MatchState.Scrum),
                    UnionScrumAt(laws, union.Breakdown.OtherSide, union.Breakdown.Spot)))),
            InState(laws, Match.MatchState.Maul),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new ResetPotentialMaul { Match = laws.Match })
            .Named("Play on from the maul");

    // A maul driven over the touch line is the other side's throw where it went out.
    private static Node MaulIntoTouch(Laws laws, UnionCells union) =>
        Sequence(
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Touch },
            new GetBallPosition { Ball = laws.Ball, Position = union.Breakdown.Spot },
            Whistle(laws, "IntoTouchIndirect", union.Breakdown.Side, union.Breakdown.OtherSide, Match.MatchState.Lineout),
            LineoutAt(laws, union.Breakdown.OtherSide, union.Breakdown.Spot));

    // Out of the maul: loose, kicked, in the hands of its half-back, or carried clear of everyone bound in it.
    private static Node BallOutOfTheMaul(Laws laws, UnionCells union) =>
        Selector(
            Invert(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held }),
            HalfBackHasTheBall(laws, union),
            Invert(new CompareBreakdownAnyEngaged { Match = laws.Match }));

    // The ball is in the hands of a half-back of the breakdown in play.
    private static Node HalfBackHasTheBall(Laws laws, UnionCells union) =>
        Sequence(
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
            new GetBallPossession { Ball = laws.Ball, Target = union.Holder },
            new GetTeamFromPlayer { Player = union.Holder, TargetVariable = union.HolderSide },
            new CompareBreakdownHalfBack { Match = laws.Match, Team = union.HolderSide, Player = union.Holder });

    // The thrower has the ball in his hands; the lineout is over once the ball has reached a half-back from the line,
    // or is loose.
    private static Node PlayOnFromTheLineout(Laws laws, UnionCells union) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Lineout },
            Compare(laws.RestartDue, false),
            Selector(
                Timeout(kLineoutPatienceSeconds, Sequence(
                    new GetLineoutThrower { Match = laws.Match, Thrower = union.Holder },
                    new SetBallPossession { Ball = laws.Ball, Player = union.Holder },
                    WaitUntil(Selector(
                        HalfBackHasTheBall(laws, union),
                        new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Loose },
                        Invert(InState(laws, Match.MatchState.Lineout)))))),
                Sequence(InState(laws, Match.MatchState.Lineout), new ReportRescue { Match = laws.Match, WaitedFor = "the lineout to be thrown and won" })),
            InState(laws, Match.MatchState.Lineout),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new ResumeClock { Match = laws.Match })
            .Named("Play on from the lineout");

    // Out of touch the other side throws in where it went out; a penalty kicked to touch keeps the throw. Out of an
    // in-goal or over a dead-ball line the defenders drop out from their 22, unless they took the ball in there
    // themselves, when the attackers have a scrum five metres out.
    private static Node BallOutOfPlayInUnion(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            Compare(laws.RestartDue, false),
            Selector(
                new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Touch },
                new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.InGoalTouch },
                new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Dead },
                BeyondADeadLine(laws)),
            new GetBallPossession { Ball = laws.Ball, Target = o.Player },
            Succeed(Sequence(
                new CompareSharedPlayer { Variable = o.Player, Value = o.Nobody },
                new GetBallPreviousPossession { Ball = laws.Ball, Target = o.Player })),
            new GetTeamFromPlayer { Player = o.Player, TargetVariable = o.Cells.Side },
            new GetTeamFromPlayer { Player = o.Player, ReturnOppositionTeam = true, TargetVariable = o.Cells.OtherSide },
            new GetBallPosition { Ball = laws.Ball, Position = o.Cells.Spot },
            Selector(
                Sequence(new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Touch }, IntoTouchInUnion(laws)),
                DeadInUnion(laws)))
            .Named("The ball is out of play");
    }

    private static Node IntoTouchInUnion(Laws laws)
    {
        var o = laws.Out;
        return Selector(
            Sequence(
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
                Selector(
                    new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.KickOff },
                    new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.Dropout }),
                new GetBallPreviousPosition { Ball = laws.Ball, Position = o.Cells.Spot },
                Whistle(laws, "KickoffIntoTouchDirect", o.Cells.Side, o.Cells.OtherSide, Match.MatchState.Scrum),
                UnionScrumAt(laws, o.Cells.OtherSide, o.Cells.Spot)),
            Sequence(
                new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.Penalty },
                Whistle(laws, "PenaltyKickIntoTouch", o.Cells.Side, o.Cells.Side, Match.MatchState.Lineout),
                LineoutAt(laws, o.Cells.Side, o.Cells.Spot)),
            Sequence(
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
                KickedFromInsideHisOwn22(laws),
                Whistle(laws, "KickIntoTouchDirectInside22", o.Cells.Side, o.Cells.OtherSide, Match.MatchState.Lineout),
                LineoutAt(laws, o.Cells.OtherSide, o.Cells.Spot)),
            KickedOutLevelWithTheKick(laws, "KickIntoTouchDirectInside22Brought", KickedFromHisOwn22(laws)),
            KickedOutLevelWithTheKick(laws, "KickIntoTouchDirectOutside22"),
            Sequence(
                Whistle(laws, "IntoTouchIndirect", o.Cells.Side, o.Cells.OtherSide, Match.MatchState.Lineout),
                LineoutAt(laws, o.Cells.OtherSide, o.Cells.Spot)));
    }

    // Kicked out on the full from anywhere else, the throw is level with where it was kicked from, or where it went
    // out when that is nearer the kicker's own line.
    private static Node KickedOutLevelWithTheKick(Laws laws, string infringement, params Node[] whereFrom)
    {
        var o = laws.Out;
        return Sequence(
        [
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
            .. whereFrom,
            new GetBallPreviousPosition { Ball = laws.Ball, Position = o.KickedFrom },
            new GetLineoutLevelWithKick { Match = laws.Match, WentOut = o.Cells.Spot, KickedFrom = o.KickedFrom, Position = o.Cells.Spot, DistanceFromTryLine = kLineoutTryLineMetres },
            Whistle(laws, infringement, o.Cells.Side, o.Cells.OtherSide, Match.MatchState.Lineout),
            LineoutAt(laws, o.Cells.OtherSide, o.Cells.Spot),
        ]);
    }

    // A kick from inside the kicker's own 22 gains the ground to where it went out, unless his side carried the ball
    // back into the 22 before kicking it.
    private static Node KickedFromInsideHisOwn22(Laws laws) =>
        Sequence(
            KickedFromHisOwn22(laws),
            new ComparePossessionEntering22 { Match = laws.Match, Team = laws.Out.Cells.Side, Compare = false });

    private static Node KickedFromHisOwn22(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new CompareBallPreviousPitchTrigger { Ball = laws.Ball, Location = PitchLocation.TwentyTwo },
            new GetBallPreviousPosition { Ball = laws.Ball, Position = o.KickedFrom },
            new GetDefensiveTeamFromPosition { Match = laws.Match, Position = o.KickedFrom, TargetVariable = o.Defenders },
            new CompareSharedTeam { Variable = o.Cells.Side, Value = o.Defenders });
    }

    private static Node DeadInUnion(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new GetDefensiveTeamFromPosition { Match = laws.Match, Position = o.Cells.Spot, TargetVariable = o.Defenders },
            InGoalRestart(laws, o.Cells.Side, o.Cells.Spot));
    }

    // A defender brought to ground with the ball in his own in-goal has made it dead there.
    private static Node GroundedInHisOwnInGoal(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.InGoal },
            new GetBallPosition { Ball = laws.Ball, Position = o.Cells.Spot },
            new GetDefensiveTeamFromPosition { Match = laws.Match, Position = o.Cells.Spot, TargetVariable = o.Defenders },
            new GetTeamFromPlayer { Player = laws.Tackled, TargetVariable = o.Cells.Side },
            new GetTeamFromPlayer { Player = laws.Tackled, ReturnOppositionTeam = true, TargetVariable = o.Cells.OtherSide },
            new CompareSharedTeam { Variable = o.Cells.Side, Value = o.Defenders },
            InGoalRestart(laws, o.Cells.Side, o.Cells.Spot))
            .Named("Made dead in his own in-goal");
    }

    // Made dead by the attackers, or by defenders who did not take it in, the defenders drop out from their 22; made
    // dead by the defenders who took it in, the attackers scrum five metres out.
    // The side that made it dead is in the out cells, with its opponents.
    private static Node InGoalRestart(Laws laws, SharedTeam madeDeadBy, SharedVector2 spot)
    {
        var o = laws.Out;
        return Selector(
            Sequence(
                new CompareSharedTeam { Variable = madeDeadBy, Value = o.Defenders },
                new ComparePossessionEnteringInGoal { Match = laws.Match, Team = o.Defenders, Compare = true },
                Whistle(laws, "IntoDeadDefensive", madeDeadBy, o.Cells.OtherSide, Match.MatchState.Scrum),
                UnionScrumAt(laws, o.Cells.OtherSide, spot)),
            Sequence(
                Selector(
                    Sequence(
                        new CompareSharedTeam { Variable = madeDeadBy, Value = o.Defenders },
                        Whistle(laws, "IntoDeadDefensive", madeDeadBy, o.Defenders, Match.MatchState.Dropout)),
                    Whistle(laws, "IntoDeadOffensive", madeDeadBy, o.Defenders, Match.MatchState.Dropout)),
                DropOut(laws, o.Defenders, spot, offset: 0f)));
    }

    // A penalty kicked for touch is in play from the kick; where it goes out the kicker's side throws in.
    private static Node PlayOnFromThePenaltyKickForTouch(Laws laws) =>
        Sequence(
            InState(laws, Match.MatchState.Penalty),
            new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.KickToTouch },
            Compare(laws.RestartDue, false),
            WaitUntil(Selector(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked }, Invert(InState(laws, Match.MatchState.Penalty)))),
            InState(laws, Match.MatchState.Penalty),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new ResumeClock { Match = laws.Match })
            .Named("Play on from the penalty kick for touch");

    // A tap and go: the ball is put on the mark and the side's man nearest it takes it up and runs; there is no
    // play-the-ball in this code.
    private static Node TapAndGo(Laws laws, SharedTeam side, SharedVector2 spot) =>
        Sequence(
            new SetBallPossession { Ball = laws.Ball, Player = laws.Nobody },
            new SetBallPosition { Ball = laws.Ball, Position = spot },
            new FreezeBall { Ball = laws.Ball },
            Wait(kTapLookSeconds),
            new GetBestBreakdownResponder { Team = side, Responder = laws.Tapper },
            Invert(new CompareSharedPlayer { Variable = laws.Tapper, Value = laws.Nobody }),
            new SetBallPossession { Ball = laws.Ball, Player = laws.Tapper },
            Set(laws.RestartDue, false),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new ResumeClock { Match = laws.Match })
            .Named("Tap and go");

    private static Node UnionScrumAt(Laws laws, SharedTeam side, SharedVector2 spot) =>
        Sequence(
            new ClampScrumPosition { Match = laws.Match, ReferencePosition = spot, DistanceFromTouchLine = kUnionScrumTouchLineMetres, DistanceFromTryLine = kUnionScrumTryLineMetres },
            Restart(laws, Match.MatchState.Scrum, side, spot),
            new SetBallPosition { Ball = laws.Ball, Position = spot },
            new FreezeBall { Ball = laws.Ball });

    private static Node LineoutAt(Laws laws, SharedTeam side, SharedVector2 spot) =>
        Sequence(
            new ClampLineoutPosition { Match = laws.Match, ReferencePosition = spot, DistanceFromTryLine = kLineoutTryLineMetres },
            Restart(laws, Match.MatchState.Lineout, side, spot));

    private static Node BreakdownWon(Laws laws, UnionCells union) =>
        Sequence(
            new GetBreakdownWinningTeam { Match = laws.Match, Team = union.Winner },
            Invert(new CompareSharedTeam { Variable = union.Winner, Value = union.NoTeam }));

    private static Node InState(Laws laws, Match.MatchState state) => new CompareMatchState { Match = laws.Match, State = state };

    /// <summary>The cells of the union laws, apart from the league's since the laws run side by side.</summary>
    private sealed class UnionCells
    {
        /// <summary>The side that took the ruck or maul in, its opponents and where it stood.</summary>
        public Cells Breakdown { get; } = new();

        public SharedTeam Winner { get; } = new();

        /// <summary>The side that had the ball as the ruck formed.</summary>
        public SharedTeam TookItIn { get; } = new();

        /// <summary>Always empty.</summary>
        public SharedTeam NoTeam { get; } = new();

        public SharedPlayer Holder { get; } = new();

        public SharedTeam HolderSide { get; } = new();
    }
}
