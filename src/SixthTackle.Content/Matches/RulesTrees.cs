using System.Numerics;
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Skills.SetPieces;
using static SixthTackle.Engine.Trees.Nodes;
using CompareSharedPlayer = SixthTackle.Game.Matches.Behaviour.Conditions.CompareSharedPlayer;
using PlayerIsDowned = SixthTackle.Game.Matches.Behaviour.Conditions.PlayerIsDowned;
using CompareSharedTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.CompareSharedTeam;
using FireMessageOnPlayer = SixthTackle.Game.Matches.Behaviour.Events.FireMessageOnPlayer;
using FireInfringementMessageOnTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.FireInfringementMessageOnTeam;
using FireMessageOnTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.FireMessageOnTeam;
using GetDefensiveTeamFromPosition = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetDefensiveTeamFromPosition;
using GetOpposingTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetOpposingTeam;
using GetPossessionTeam = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetPossessionTeam;
using GetScoreDifference = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetScoreDifference;
using GetTeamFromPlayer = SixthTackle.Game.Matches.Behaviour.TeamTasks.GetTeamFromPlayer;
using IsActingSpecific = SixthTackle.Game.Matches.Behaviour.Conditions.IsActingSpecific;
using IsInPossessionOfBall = SixthTackle.Game.Matches.Behaviour.Conditions.IsInPossessionOfBall;
using StandingTackledGrabbedAction = SixthTackle.Game.Matches.Players.StandingTackledGrabbedAction;

namespace SixthTackle.Content.Matches;

/// <summary>The rules trees: the laws of each code, watching play and moving the match between its states.</summary>
public static partial class RulesTrees
{
    /// <summary>Thirteen-a-side.</summary>
    public static readonly TreeAsset League = new("LeagueRules", variables => Build(variables, new UpdateLeagueOffside()));

    // The referee's pause between the whistle and the restart, in seconds.
    private const float kStoppageSeconds = 1.5f;

    // Ours: no infringement type the banner knows names offside, so an offside penalty's banner gives the general reason.
    private const string kOffside = "Offside";

    // Seconds a carrier held on his feet is given to break away or go down before the hold is the tackle.
    private const float kHeldSeconds = 1.5f;

    // The whistle carries over the crowd without drowning it.
    private const float kWhistleVolume = 0.55f;

    // Seconds the side that knocked on is given to lose the ball to the other side before the scrum.
    private const float kKnockOnSeconds = 3f;

    // Seconds the side given the advantage may play on before it has had it.
    private const float kAdvantageSeconds = 6f;

    // Seconds a wait on the players may last before the laws move play on by force, each time a rescue.
    private const float kPatienceSeconds = 30f;

    // Seconds after a tackle before the laws start watching the play-the-ball being played.
    private const float kPlayTheBallPauseSeconds = 0.25f;

    // Seconds the laws give the tacklers to go down with the carrier they brought down, before play stops.
    private const float kTacklersDownSeconds = 0.05f;

    // Seconds a kick at goal may fly before it is judged missed.
    private const float kGoalKickFlightSeconds = 4f;

    // Metres a scrum is packed in from the touch line and out from the try line.
    private const float kScrumTouchLineMetres = 20f;
    private const float kScrumTryLineMetres = 10f;

    // Metres behind halfway a forty-twenty must be kicked from, and in from the try line it must go out.
    private const float kFortyTwentyKickLine = 10f;
    private const float kFortyTwentyTouchLine = 20f;

    // Metres out from his own try line the defending side restarts after the attackers put the ball dead.
    private const float kTwentyMetreRestartOffset = 20f;

    // Metres a pass may drift forward, from where it was thrown to where it is caught, before it is called.
    private const float kForwardPassMetres = 2.5f;

    // Metres in from touch and out from the try line of a penalty mark, a tap and the play-the-ball after a player
    // is held up over the line.
    private const float kMarkMetres = 10f;

    // Seconds the user's side is given to choose what to do with its penalty before the choice is made for it.
    private const float kPenaltyChoiceSeconds = 20f;

    // Seconds a penalty kicked for touch may take to find it before play goes on where it lands.
    private const float kTouchKickFlightSeconds = 6f;

    // Metres out from the try line, in front of the posts, the first round of the kicking competition is kicked
    // from, and how much further out a round both sides score sends the next.
    private const float kCompetitionKickMetres = 25f;
    private const float kCompetitionStepMetres = 6f;

    private static Node Build(VariableSet variables, UpdateOffside offside)
    {
        var laws = new Laws(variables);
        offside.Match = laws.Match;

        // Reading messages waits while none is queued, so it runs beside the watch on the clock, not after it.
        return Parallel(
            offside,
            Repeat(Selector(EndPeriodWhenDue(laws), RunClockFromKickOff(laws))),
            Repeat(EndPeriodIfPlayNeverDies(laws)),
            Repeat(TakeThePenalty(laws, Tap)),
            Repeat(ScrumForTheKnockOn(laws)),
            Repeat(PlayTheAdvantage(laws)),
            Repeat(KickOffIfTheConversionIsNeverDone(laws)),
            Repeat(JudgeTheKickAtGoal(laws)),
            Repeat(JudgeThePenaltyGoal(laws)),
            Repeat(JudgeThePenaltyKickForTouch(laws)),
            Repeat(TapTheBallTheMatchBeganWith(laws)),
            Repeat(PlayOnFromTheTap(laws)),
            Repeat(PenaliseOffsideFromAKick(laws)),
            Repeat(KickingCompetition(laws)),
            Repeat(StageTheRestartAskedFor(laws, StagedRestarts)),
            Repeat(TackleTheCarrier(laws)),
            Repeat(GroundTheBallInHisOwnInGoal(laws)),
            Repeat(BallOutOfPlay(laws)),
            Repeat(KickCaughtInHisOwnInGoal(laws)),
            Repeat(DropGoal(laws)),
            Repeat(PlayOnFromTheScrum(laws)),
            Repeat(TheKickOffIsFromTheMiddle(laws)),
            TellOfTheFirstKickOff(laws),
            Repeat(ReadMessages(laws)));
    }

    // Time up, or golden point scored: the period ends once the ball is dead, and out of the hands of whoever held
    // it, so that nobody carries it into the next period. Play in hand goes on to the tackle, and a try's
    // conversion, a penalty or a restart already whistled is taken first, except that the golden point ends the
    // match with the score itself.
    private static Node EndPeriodWhenDue(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareCanEndPeriod { Match = laws.Match, Compare = true },
            Compare(laws.RestartDue, false),
            Selector(
                NotIn(laws, Match.MatchState.OpenPlay, Match.MatchState.Ruck, Match.MatchState.Maul, Match.MatchState.Conversion, Match.MatchState.Penalty),
                Sequence(
                    new ComparePeriodCanEndAnytime { Match = laws.Match, Compare = true },
                    NotIn(laws, Match.MatchState.OpenPlay, Match.MatchState.Ruck, Match.MatchState.Maul))),
            EndThePeriod(laws))
            .Named("Whistle for the end of the period");

    // A ball that is never made dead after time is up would hold the match for ever. Only play going on is
    // waited for: once it stops, for a try's conversion or any whistle, the restart has waits of its own.
    private static Node EndPeriodIfPlayNeverDies(Laws laws, float patienceSeconds = kPatienceSeconds) =>
        Sequence(
            PeriodDue(laws),
            PlayGoesOn(laws),
            Selector(
                Timeout(patienceSeconds, WaitUntil(Selector(Invert(PeriodDue(laws)), Invert(PlayGoesOn(laws))))),
                Sequence(
                    new ReportRescue { Match = laws.Match, WaitedFor = "the ball to be made dead after time was up" },
                    EndThePeriod(laws))))
            .Named("End the period when play never stops");

    // The ball dead and out of anyone's hands, whatever was owed from play in the period is forgotten with it.
    private static Node EndThePeriod(Laws laws) =>
        Sequence(
            new PauseClock { Match = laws.Match },
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
            RefereeBlows(laws, FieldSoundClips.EndWhistle),
            new SetBallPossession { Ball = laws.Ball, Player = laws.Nobody },
            ForgetWhatWasPlayedOn(laws),
            new EndPeriod { Match = laws.Match });

    private static Node PlayGoesOn(Laws laws) => Invert(NotIn(laws, Match.MatchState.OpenPlay, Match.MatchState.Ruck, Match.MatchState.Maul));

    private static Node PeriodDue(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareCanEndPeriod { Match = laws.Match, Compare = true });

    // The side awarded the penalty chooses, the user within a while: a tap puts the ball in play at once, a scrum
    // is packed on the mark, and a kick at goal or for touch is taken by their kicker, whose kick the messages report.
    // How a tap is taken is the code's own.
    private static Node TakeThePenalty(Laws laws, Func<Laws, SharedTeam, SharedVector2, Node> tap) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty },
            Selector(
                Timeout(kPenaltyChoiceSeconds, new ChoosePenaltyOption { Match = laws.Match }),
                new ChoosePenaltyOption { Match = laws.Match, ForTheUser = true }),
            Selector(
                Sequence(
                    new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.TapAndGo },
                    new GetPossessionTeam { Match = laws.Match, TargetVariable = laws.Read.Side },
                    new GetLastRestartOfPlayOrigin { Match = laws.Match, Position = laws.Read.Spot },
                    Set(laws.RestartDue, true),
                    new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
                    tap(laws, laws.Read.Side, laws.Read.Spot)),
                Sequence(
                    new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.Scrum },
                    new GetPossessionTeam { Match = laws.Match, TargetVariable = laws.Read.Side },
                    new GetLastRestartOfPlayOrigin { Match = laws.Match, Position = laws.Read.Spot },
                    new ClampScrumPosition { Match = laws.Match, ReferencePosition = laws.Read.Spot, DistanceFromTouchLine = 5f, DistanceFromTryLine = 5f },
                    Restart(laws, Match.MatchState.Scrum, laws.Read.Side)),
                Selector(
                    Timeout(kPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty }))),
                    Sequence(
                        new ReportRescue { Match = laws.Match, WaitedFor = "the penalty kick" },
                        PlayOn(laws)))))
            .Named("Take the penalty");

    // The first to gather a knock-on decides it: the other side plays on with the advantage; the side that knocked
    // on, or nobody in a while, and the other side has the scrum where it happened.
    private static Node ScrumForTheKnockOn(Laws laws)
    {
        var knockOn = laws.KnockOn;
        return Sequence(
            new CompareKnockOnActive { Match = laws.Match, Compare = true },
            Succeed(Timeout(kKnockOnSeconds, WaitUntil(Selector(
                new CompareKnockOnActive { Match = laws.Match, Compare = false },
                Gathered(laws, knockOn.Holder))))),
            new CompareKnockOnActive { Match = laws.Match, Compare = true },
            Selector(
                Sequence(
                    Gathered(laws, knockOn.Holder),
                    Invert(new CompareKnockOnTeam { Match = laws.Match, Player = knockOn.Holder }),
                    new EndKnockOn { Match = laws.Match, StartAdvantageToOpposingTeam = true }),
                Sequence(
                    new GetKnockOnPosition { Match = laws.Match, Position = knockOn.Spot },
                    new ClampScrumPosition { Match = laws.Match, ReferencePosition = knockOn.Spot, DistanceFromTouchLine = 5f, DistanceFromTryLine = 5f },
                    new GetOpposingTeam { Team = knockOn.Side, TargetVariable = knockOn.OtherSide },
                    Whistle(laws, "KnockOn", knockOn.OtherSide, Match.MatchState.Scrum),
                    Restart(laws, Match.MatchState.Scrum, knockOn.OtherSide, knockOn.Spot))))
            .Named("Scrum for the knock-on");
    }

    // The side given the advantage plays on until it has gained enough ground, kicks, is tackled or has had it a
    // while. Losing the ball to the side that knocked on before then, it has the scrum for the knock-on after all,
    // where the knock-on was.
    private static Node PlayTheAdvantage(Laws laws)
    {
        var advantage = laws.Advantage;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new GetAdvantagePosition { Match = laws.Match, Position = advantage.Spot },
            Succeed(Timeout(kAdvantageSeconds, WaitUntil(Selector(
                new IsAdvantageOver { Match = laws.Match },
                Invert(new GetAdvantagePosition { Match = laws.Match, Position = advantage.Spot }),
                NotIn(laws, Match.MatchState.OpenPlay),
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
                Lost(laws))))),
            Selector(
                Sequence(
                    new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
                    Compare(laws.RestartDue, false),
                    Lost(laws),
                    new GetTeamFromPlayer { Player = advantage.Holder, ReturnOppositionTeam = true, TargetVariable = advantage.Side },
                    new ClampScrumPosition { Match = laws.Match, ReferencePosition = advantage.Spot, DistanceFromTouchLine = 5f, DistanceFromTryLine = 5f },
                    Whistle(laws, "Advantage", advantage.Side, Match.MatchState.Scrum),
                    Restart(laws, Match.MatchState.Scrum, advantage.Side, advantage.Spot)),
                new EndAdvantage { Match = laws.Match }))
            .Named("Play the advantage");

        Node Lost(Laws laws) =>
            Sequence(
                Gathered(laws, advantage.Holder),
                Invert(new CompareAdvantageTeam { Match = laws.Match, Player = advantage.Holder }));
    }

    // Someone holds the ball, named in the cell.
    private static Node Gathered(Laws laws, SharedPlayer holder) =>
        Sequence(
            new GetBallPossession { Ball = laws.Ball, Target = holder },
            Invert(new CompareSharedPlayer { Variable = holder, Value = laws.Nobody }));

    // The kick at goal is the scorers' to take and the laws' to judge; one that is never done would hold the match.
    private static Node KickOffIfTheConversionIsNeverDone(Laws laws)
    {
        var conversion = laws.Conversion;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Conversion },
            Compare(laws.RestartDue, false),
            Selector(
                Timeout(kPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Conversion }))),
                Sequence(
                    new ReportRescue { Match = laws.Match, WaitedFor = "the conversion to be kicked and judged" },
                    new GetPossessionTeam { Match = laws.Match, TargetVariable = conversion.Side },
                    TheOtherSideKicksOff(laws, conversion))))
            .Named("Kick off if the conversion is never done");
    }

    // The kick is good if the ball passes over the bar before it falls back to earth; either way the
    // conceding side kicks off.
    private static Node JudgeTheKickAtGoal(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Conversion },
            Compare(laws.RestartDue, false),
            WaitUntil(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked }),
            Selector(
                Sequence(
                    ClearsTheBar(laws),
                    ScoreForTheKicker(laws, "ScoreConversion")),
                Sequence(
                    new GetPossessionTeam { Match = laws.Match, TargetVariable = laws.Conversion.Side },
                    TheOtherSideKicksOff(laws, laws.Conversion))))
            .Named("Judge the kick at goal");

    // A penalty kicked at goal scores if it clears the bar before it lands; a miss is in play.
    private static Node JudgeThePenaltyGoal(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty },
            new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.KickToGoal },
            Compare(laws.RestartDue, false),
            WaitUntil(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked }),
            Selector(
                Sequence(
                    ClearsTheBar(laws),
                    ScoreForTheKicker(laws, "ScorePenalty"),
                    WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty }))),
                Selector(
                    Sequence(new IsKickingCompetition { Match = laws.Match }, new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped }),
                    PlayOn(laws))))
            .Named("Judge the penalty goal");

    // A kick at goal scores if the ball passes over the bar before it falls back to earth, or is touched.
    private static Node ClearsTheBar(Laws laws) =>
        Sequence(
            Timeout(kGoalKickFlightSeconds, WaitUntil(Selector(
                new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.GoalScore },
                Invert(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked })))),
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.GoalScore });

    // A carrier brought to the ground, or held where he stands, is tackled: play stops for the play-the-ball,
    // which is over once someone else has the ball, a team-mate or, after the sixth tackle, an opponent.
    private static Node TackleTheCarrier(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
            new GetBallPossession { Ball = laws.Ball, Target = laws.Tackled },
            Selector(new PlayerIsDowned { Player = laws.Tackled }, HeldTillTackled(laws)),
            Invert(new IsActingSpecific { Player = laws.Tackled, ActionName = "Touchdown" }),
            OnceTheTacklersAreDown(laws),
            Selector(TackledInHisOwnInGoal(laws), HeldUpOverTheLine(laws), PlayTheBallAfterTheTackle(laws)))
            .Named("Tackle the carrier");

    // A tackler goes down with the carrier a moment after him and tells of his tackle then: play stops only once
    // the tacklers have gone down, so that every tackle is told of while the ball is still in play. A carrier
    // who has got the ball away meanwhile is no longer tackled with it.
    private static Node OnceTheTacklersAreDown(Laws laws) =>
        Sequence(
            Wait(kTacklersDownSeconds),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
            Invert(BallHeldByAnother(laws, laws.Tackled)));

    // Held with the ball behind his own try line, the carrier's side has made it dead there and drops out from
    // under its posts.
    private static Node TackledInHisOwnInGoal(Laws laws) =>
        Sequence(DefendersDropOutFromTheirInGoal(laws, laws.Tackled, "IntoDeadDefensive")).Named("Tackled in his own in-goal");

    // A defender who grounds the ball behind his own try line has made it dead there: his side drops out from under
    // its posts, as when he is tackled there.
    private static Node GroundTheBallInHisOwnInGoal(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            [
                new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
                new GetBallPossession { Ball = laws.Ball, Target = o.Player },
                new IsActingSpecific { Player = o.Player, ActionName = "Touchdown" },
                .. DefendersDropOutFromTheirInGoal(laws, o.Player, "IntoDeadDefensive"),
            ])
            .Named("Grounded in his own in-goal");
    }

    // With the ball in his own in-goal in the hands of a defender, play stops for his side's drop-out from under its posts.
    private static Node[] DefendersDropOutFromTheirInGoal(Laws laws, SharedPlayer holder, string message)
    {
        var o = laws.Out;
        return
        [
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.InGoal },
            new GetBallPosition { Ball = laws.Ball, Position = o.Cells.Spot },
            new GetDefensiveTeamFromPosition { Match = laws.Match, Position = o.Cells.Spot, TargetVariable = o.Defenders },
            new GetTeamFromPlayer { Player = holder, TargetVariable = o.Cells.Side },
            new CompareSharedTeam { Variable = o.Cells.Side, Value = o.Defenders },
            new GetTeamFromPlayer { Player = holder, ReturnOppositionTeam = true, TargetVariable = o.Cells.OtherSide },
            Whistle(laws, message, o.Cells.OtherSide, Match.MatchState.Dropout),
            DropOut(laws, o.Defenders, o.Cells.Spot, offset: 0f),
        ];
    }

    // Held up over the line, the ball not grounded: the attackers play the ball ten metres out, and the tackle counts.
    private static Node HeldUpOverTheLine(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.InGoal },
            new GetBallPosition { Ball = laws.Ball, Position = o.Cells.Spot },
            new GetTeamFromPlayer { Player = laws.Tackled, TargetVariable = o.Cells.Side },
            Whistle(laws, "HeldUp", o.Cells.Side, Match.MatchState.PlayTheBall),
            new ClampPlayTheBallPosition { Match = laws.Match, ReferencePosition = o.Cells.Spot, DistanceFromTouchLine = kMarkMetres, DistanceFromTryLine = kMarkMetres },
            Set(laws.Tapped, true),
            Restart(laws, Match.MatchState.PlayTheBall, o.Cells.Side, o.Cells.Spot))
            .Named("Held up over the line");
    }

    private static Node PlayTheBallAfterTheTackle(Laws laws) =>
        Sequence(
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall },
            Wait(kPlayTheBallPauseSeconds),
            IsPlayedBy(laws, laws.Tackled, "the play-the-ball to be played"),
            Selector(
                PenaliseOffsideAtThePlayTheBall(laws),
                PenaliseHoldingDown(laws),
                new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay }))
            .Named("Play the ball");

    // The play-the-ball is played once someone other than the player playing it has the ball; still a
    // play-the-ball, not whistled or ended by time meanwhile.
    private static Node IsPlayedBy(Laws laws, SharedPlayer player, string waitedFor) =>
        Sequence(
            Selector(
                Timeout(kPatienceSeconds, WaitUntil(Selector(
                    BallHeldByAnother(laws, player),
                    Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall })))),
                new ReportRescue { Match = laws.Match, WaitedFor = waitedFor }),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall });

    // Not back the ten metres and in the way as the ball is played: a penalty to the side playing it, at the mark.
    private static Node PenaliseOffsideAtThePlayTheBall(Laws laws)
    {
        var offence = laws.Offence;
        return Sequence(
            new IsOffsideAtThePlayTheBall { Match = laws.Match, Offender = offence.Player, Tackled = laws.Tackled },
            new GetBallPosition { Ball = laws.Ball, Position = offence.Cells.Spot },
            Penalty(laws, kOffside))
            .Named("Offside at the play-the-ball");
    }

    // A tackler still lying at the tackled player's feet as the ball is played has not released him.
    private static Node PenaliseHoldingDown(Laws laws)
    {
        var offence = laws.Offence;
        return Sequence(
            new IsHoldingDownAtThePlayTheBall { Match = laws.Match, Offender = offence.Player, Tackled = laws.Tackled },
            new GetBallPosition { Ball = laws.Ball, Position = offence.Cells.Spot },
            Penalty(laws, "NotReleasing"))
            .Named("Holding down at the play-the-ball");
    }

    // A player in front of the kicker who takes the ball from the kick, before he is put onside, gives away a
    // penalty where he took it.
    private static Node PenaliseOffsideFromAKick(Laws laws)
    {
        var offence = laws.Offence;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            Compare(laws.RestartDue, false),
            new IsOffsideFromAKick { Match = laws.Match, Offender = offence.Player },
            new GetBallPosition { Ball = laws.Ball, Position = offence.Cells.Spot },
            Penalty(laws, kOffside))
            .Named("Offside from a kick");
    }

    // The side that did not offend has the penalty at the mark, away from touch and the try line.
    private static Node Penalty(Laws laws, string offence)
    {
        var o = laws.Offence;
        return Sequence(
            new GetTeamFromPlayer { Player = o.Player, TargetVariable = o.Cells.Side },
            new GetTeamFromPlayer { Player = o.Player, ReturnOppositionTeam = true, TargetVariable = o.Cells.OtherSide },
            Whistle(laws, offence, o.Cells.OtherSide, Match.MatchState.Penalty),
            new ClampPenaltyPosition { Match = laws.Match, ReferencePosition = o.Cells.Spot, DistanceFromTouchLine = kMarkMetres, DistanceFromTryLine = kMarkMetres },
            Restart(laws, Match.MatchState.Penalty, o.Cells.OtherSide, o.Cells.Spot));
    }

    // A ball that crosses a touch line or goes dead in open play is restarted by the side that did not put it
    // there. The last to touch it is its holder, or whoever let it go.
    private static Node BallOutOfPlay(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            Compare(laws.RestartDue, false),
            Out(laws),
            new GetBallPossession { Ball = laws.Ball, Target = o.Player },
            Succeed(Sequence(
                new CompareSharedPlayer { Variable = o.Player, Value = o.Nobody },
                new GetBallPreviousPossession { Ball = laws.Ball, Target = o.Player })),
            new GetTeamFromPlayer { Player = o.Player, TargetVariable = o.Cells.Side },
            new GetTeamFromPlayer { Player = o.Player, ReturnOppositionTeam = true, TargetVariable = o.Cells.OtherSide },
            new GetBallPosition { Ball = laws.Ball, Position = o.Cells.Spot },
            Selector(
                Sequence(new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Touch }, IntoTouch(laws)),
                IntoDeadBall(laws)))
            .Named("The ball is out of play");
    }

    // Past the dead-ball line the stadium has no area to report it, so the ball is measured there.
    private static Node BeyondADeadLine(Laws laws) =>
        Sequence(
            new GetLineOffset { Match = laws.Match, Line = Pitch.LineType.DeadLine, Value = laws.Out.DeadLine },
            new CompareBallXY { Ball = laws.Ball, CompareX = false, CompareAbsolute = true, IsGreaterThan = true, CompareValue = laws.Out.DeadLine });

    // Kicked out on the full from a kick-off or drop-out, the receivers have a penalty at the middle; kicked out on
    // the full in play, the scrum is where it was kicked; a kick from inside the kicker's own forty that bounces
    // out inside the opponents' twenty is a forty-twenty, his side's restart; anything else, a pass thrown out or
    // the ball carried or bounced out, is the other side's scrum.
    private static Node IntoTouch(Laws laws)
    {
        var o = laws.Out;
        return Selector(
            RestartKickedOutOnTheFull(laws, "IntoTouchDirect"),
            Sequence(
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
                new GetBallPreviousPosition { Ball = laws.Ball, Position = o.Cells.Spot },
                Whistle(laws, "KickIntoTouchDirect", o.Cells.OtherSide, Match.MatchState.Scrum),
                ScrumAt(laws, o.Cells.OtherSide, o.Cells.Spot)),
            Sequence(
                new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.OpenPlay },
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Loose },
                new GetBallPreviousRelativePosition { Ball = laws.Ball, Team = o.Cells.Side, Position = o.KickedFrom },
                new CompareAheadOfLine { Match = laws.Match, Line = Pitch.LineType.CentreLine, LineOffset = -kFortyTwentyKickLine, Position = o.KickedFrom, CompareAhead = false },
                new GetBallRelativePosition { Ball = laws.Ball, Team = o.Cells.Side, Position = o.WentOut },
                new CompareAheadOfLine { Match = laws.Match, Line = Pitch.LineType.TryLine, LineOffset = -kFortyTwentyTouchLine, Position = o.WentOut },
                Whistle(laws, "KickIntoTouchIndirect40/20", o.Cells.Side, Match.MatchState.RestartKick),
                new ClampRestartKickPosition { Match = laws.Match, ReferencePosition = o.Cells.Spot, DistanceFromTouchLine = kFortyTwentyTouchLine, DistanceFromTryLine = kFortyTwentyTouchLine },
                Restart(laws, Match.MatchState.RestartKick, o.Cells.Side, o.Cells.Spot)),
            Sequence(
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Thrown },
                Whistle(laws, "ThrowIntoTouchDirectAccidental", o.Cells.OtherSide, Match.MatchState.Scrum),
                ScrumAt(laws, o.Cells.OtherSide, o.Cells.Spot)),
            Sequence(
                Whistle(laws, "IntoTouchIndirect", o.Cells.OtherSide, Match.MatchState.Scrum),
                ScrumAt(laws, o.Cells.OtherSide, o.Cells.Spot)));
    }

    // A kick-off or drop-out that goes out of play before it touches the ground or a player gives the receivers a
    // penalty in the middle of halfway.
    private static Node RestartKickedOutOnTheFull(Laws laws, string how)
    {
        var o = laws.Out;
        Node PenaltyInTheMiddle(string infringement) =>
            Sequence(
                Set(o.Cells.Spot, Vector2.Zero),
                Whistle(laws, infringement, o.Cells.OtherSide, Match.MatchState.Penalty),
                Restart(laws, Match.MatchState.Penalty, o.Cells.OtherSide, o.Cells.Spot));

        return Sequence(
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
            Selector(
                Sequence(new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.KickOff }, PenaltyInTheMiddle("Kickoff" + how)),
                Sequence(new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.Dropout }, PenaltyInTheMiddle("Dropout" + how))));
    }

    // Put dead by the side attacking that end, the defenders restart from their twenty; put dead by the
    // defenders themselves, they drop out from under their posts.
    private static Node IntoDeadBall(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new GetDefensiveTeamFromPosition { Match = laws.Match, Position = o.Cells.Spot, TargetVariable = o.Defenders },
            Selector(
                RestartKickedOutOnTheFull(laws, "IntoDead"),
                Sequence(
                    new CompareSharedTeam { Variable = o.Cells.Side, Value = o.Defenders },
                    Whistle(laws, "IntoDeadDefensive", o.Cells.OtherSide, Match.MatchState.Dropout),
                    DropOut(laws, o.Defenders, o.Cells.Spot, offset: 0f)),
                Sequence(
                    Whistle(laws, "IntoDeadOffensive", o.Defenders, Match.MatchState.RestartKick),
                    TwentyMetreRestart(laws, o.Defenders, o.Cells.Spot))));
    }

    // A kick caught on the full behind the catcher's own try line is his side's restart from its twenty.
    private static Node KickCaughtInHisOwnInGoal(Laws laws)
    {
        var o = laws.Out;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            Compare(laws.RestartDue, false),
            new CompareKickCaughtInDefensiveInGoal { Match = laws.Match, Compare = true },
            new GetBallPossession { Ball = laws.Ball, Target = o.Player },
            new GetTeamFromPlayer { Player = o.Player, TargetVariable = o.Defenders },
            new GetBallPosition { Ball = laws.Ball, Position = o.Cells.Spot },
            Whistle(laws, "KickCaughtInGoalDirect", o.Defenders, Match.MatchState.RestartKick),
            TwentyMetreRestart(laws, o.Defenders, o.Cells.Spot))
            .Named("Kick caught in his own in-goal");
    }

    // A drop goal: a kick from the hand in open play that clears the bar.
    private static Node DropGoal(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked },
            new CompareBallLastKickMatchState { Ball = laws.Ball, MatchState = Match.MatchState.OpenPlay },
            new CompareBallLastKickType { Ball = laws.Ball, KickType = KickEvent.KickType.StandingHeld },
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.GoalScore },
            ScoreForTheKicker(laws, "ScoreDropGoal"),
            WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay })))
            .Named("Drop goal");

    // The scrum is over once the side that won it has the ball in hand again after the put-in: the half-back
    // holds it before he feeds it too.
    private static Node PlayOnFromTheScrum(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Scrum },
            Compare(laws.RestartDue, false),
            Set(laws.ScrumFed, false),
            Selector(
                Timeout(kPatienceSeconds, WaitUntil(Selector(
                    Sequence(Compare(laws.ScrumFed, true), new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held }),
                    Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Scrum })))),
                new ReportRescue { Match = laws.Match, WaitedFor = "the scrum to be won" }),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Scrum },
            PlayOn(laws))
            .Named("Play on from the scrum");

    // The crowd roars as the ball goes live from the match's opening kick-off, and only then: a kick-off that goes
    // dead is waited out for the next. Once told, the branch rests for the rest of the match.
    private static Node TellOfTheFirstKickOff(Laws laws)
    {
        var kicking = new SharedTeam();
        return Succeed(RepeatUntilFailure(Invert(Sequence(
            WaitUntil(new CompareMatchState { Match = laws.Match, State = Match.MatchState.KickOff }),
            new GetPossessionTeam { Match = laws.Match, TargetVariable = kicking },
            WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.KickOff })),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new FireMessageOnTeam { Match = laws.Match, Team = kicking, MessageName = "FirstKickOff" }))))
            .Named("Tell of the first kick-off");
    }

    // A kick-off is taken from the tee: a ball still in somebody's hands as a period begins is put back there.
    private static Node TheKickOffIsFromTheMiddle(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.KickOff },
            Compare(laws.RestartDue, false),
            new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
            new SetBallPossession { Ball = laws.Ball, Player = laws.Nobody },
            new GetLastRestartOfPlayOrigin { Match = laws.Match, Position = laws.Out.Cells.Spot },
            new SetBallPosition { Ball = laws.Ball, Position = laws.Out.Cells.Spot },
            new FreezeBall { Ball = laws.Ball })
            .Named("The kick-off is from the middle");

    // Whistled: play stops, and the message, named for the restart given, tells why and which side has it.
    private static Node Whistle(Laws laws, string infringement, SharedTeam awarded, Match.MatchState restart) =>
        Sequence(
            new FireInfringementMessageOnTeam { Match = laws.Match, Team = awarded, MessageName = restart.ToString(), InfringementType = infringement, AwardedTeam = awarded },
            StopPlay(laws, restart == Match.MatchState.Penalty ? FieldSoundClips.LongWhistle : FieldSoundClips.Whistle));

    // A tap restart: the side's player on the mark plays the ball to a team-mate, the defenders ten metres back,
    // and the set starts afresh at the zero tackle.
    private static Node Tap(Laws laws, SharedTeam side, SharedVector2 spot) =>
        Sequence(
            new ClampPlayTheBallPosition { Match = laws.Match, ReferencePosition = spot, DistanceFromTouchLine = kMarkMetres, DistanceFromTryLine = kMarkMetres },
            Set(laws.Tapped, true),
            Restart(laws, Match.MatchState.PlayTheBall, side, spot),
            Set(laws.Out.TackleShift, -1),
            new SetTacklePhaseShift { Match = laws.Match, TacklePhaseShift = laws.Out.TackleShift },
            new ResumeClock { Match = laws.Match })
            .Named("Tap restart");

    // A match joined part-way may begin at a play-the-ball that no tackle and no whistle gave, with the clock
    // stopped as every period begins: it is played as a tap, so that play goes on and the clock runs from it.
    private static Node TapTheBallTheMatchBeganWith(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall },
            Compare(laws.Tapped, false),
            Compare(laws.RestartDue, false),
            Invert(new IsClockRunning { Match = laws.Match }),
            Set(laws.Tapped, true))
            .Named("A play-the-ball the match began with is a tap");

    // A play-the-ball set up by the laws, not by a tackle, is over once someone else has the ball.
    private static Node PlayOnFromTheTap(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall },
            Compare(laws.Tapped, true),
            Compare(laws.RestartDue, false),
            Set(laws.Tapped, false),
            new GetBallPossession { Ball = laws.Ball, Target = laws.Tapper },
            IsPlayedBy(laws, laws.Tapper, "the tap to be played"),
            PlayOn(laws))
            .Named("Play on from the tap");

    // A penalty kicked for touch that finds it gives the kicker's side the tap where it went out; one caught, or
    // landing in play, is played on.
    private static Node JudgeThePenaltyKickForTouch(Laws laws)
    {
        var kick = laws.TouchKick;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty },
            new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.KickToTouch },
            Compare(laws.RestartDue, false),
            WaitUntil(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked }),
            new GetPossessionTeam { Match = laws.Match, TargetVariable = kick.Side },
            Succeed(Timeout(kTouchKickFlightSeconds, WaitUntil(Selector(
                Out(laws),
                new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Held },
                Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty }))))),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty },
            Selector(
                Sequence(
                    Selector(
                        new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Touch },
                        new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.InGoalTouch }),
                    new GetBallPosition { Ball = laws.Ball, Position = kick.Spot },
                    Whistle(laws, "PenaltyKickIntoTouch", kick.Side, Match.MatchState.RestartKick),
                    Tap(laws, kick.Side, kick.Spot)),
                PlayOn(laws)))
            .Named("Judge the penalty kick for touch");
    }

    private static Node Out(Laws laws) =>
        Selector(
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Touch },
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.InGoalTouch },
            new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.Dead },
            BeyondADeadLine(laws));

    // A pass is judged as it is caught: where it was thrown from, not where the running catcher takes it on to.
    private static Node ForwardPass(Laws laws)
    {
        var pass = laws.Pass;
        return Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            Compare(laws.RestartDue, false),
            new CompareLastThrowForward { Ball = laws.Ball, Compare = true, ForwardThreshold = kForwardPassMetres },
            new GetBallPreviousPosition { Ball = laws.Ball, Position = pass.Spot },
            new GetBallPossession { Ball = laws.Ball, Target = laws.Out.Player },
            new GetTeamFromPlayer { Player = laws.Out.Player, ReturnOppositionTeam = true, TargetVariable = pass.OtherSide },
            Whistle(laws, "ForwardPass", pass.OtherSide, Match.MatchState.Scrum),
            ScrumAt(laws, pass.OtherSide, pass.Spot))
            .Named("Forward pass");
    }

    // The scrum is packed where the laws put it, off the touch and try lines, with the ball ready to be fed.
    private static Node ScrumAt(Laws laws, SharedTeam side, SharedVector2 spot) =>
        Sequence(
            new ClampScrumPosition { Match = laws.Match, ReferencePosition = spot, DistanceFromTouchLine = kScrumTouchLineMetres, DistanceFromTryLine = kScrumTryLineMetres },
            Restart(laws, Match.MatchState.Scrum, side, spot),
            new SetBallPosition { Ball = laws.Ball, Position = spot },
            new FreezeBall { Ball = laws.Ball });

    private static Node DropOut(Laws laws, SharedTeam side, SharedVector2 spot, float offset) =>
        Sequence(
            new SetDropoutPosition { Match = laws.Match, NextPossessionTeam = side, Offset = offset, ReferencePosition = spot },
            Restart(laws, Match.MatchState.Dropout, side, spot));

    // The restart from the twenty counts its first tackle as the zero tackle.
    private static Node TwentyMetreRestart(Laws laws, SharedTeam side, SharedVector2 spot) =>
        Sequence(
            new SetCenteredRestartKickPosition { Match = laws.Match, NextPossessionTeam = side, Offset = kTwentyMetreRestartOffset, ReferencePosition = spot },
            Restart(laws, Match.MatchState.RestartKick, side, spot),
            new GetTacklePhaseShiftForRestart { Match = laws.Match, TacklePhaseShift = laws.Out.TackleShift },
            new SetTacklePhaseShift { Match = laws.Match, TacklePhaseShift = laws.Out.TackleShift });

    private static Node PlayOn(Laws laws) =>
        Sequence(
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new ResumeClock { Match = laws.Match });

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    // A carrier held on his feet is given a while to break away or go down; held past it, with the ball still his,
    // the hold is the tackle. The wait ends early once he has let the ball go, so a team-mate he gave it to is
    // judged at once.
    private static Node HeldTillTackled(Laws laws) =>
        Sequence(
            HeldOnHisFeet(laws.Tackled),
            Succeed(Timeout(kHeldSeconds, WaitUntil(Selector(
                Invert(HeldOnHisFeet(laws.Tackled)),
                Invert(new IsInPossessionOfBall { Player = laws.Tackled }),
                Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay }))))),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new IsInPossessionOfBall { Player = laws.Tackled },
            Selector(new PlayerIsDowned { Player = laws.Tackled }, HeldOnHisFeet(laws.Tackled)))
            .Named("Held till tackled");

    // Someone other than the player has the ball in his hands.
    private static Node BallHeldByAnother(Laws laws, SharedPlayer player)
    {
        var holder = new SharedPlayer();
        return Sequence(
            new GetBallPossession { Ball = laws.Ball, Target = holder },
            Invert(new CompareSharedPlayer { Value = holder, Variable = laws.Nobody }),
            Invert(new CompareSharedPlayer { Value = holder, Variable = player }));
    }

    // The carrier is wrapped up where he stands by a tackler.
    private static Node HeldOnHisFeet(SharedPlayer carrier) =>
        new IsActingSpecific { Player = carrier, ActionName = StandingTackledGrabbedAction.kActionName };

    // Whoever has the ball is held on his feet.
    private static Node CarrierHeldOnHisFeet(SharedBall ball)
    {
        var carrier = new SharedPlayer();
        return Sequence(
            new CompareBallMode { Ball = ball, Mode = Ball.Mode.Held },
            new GetBallPossession { Ball = ball, Target = carrier },
            HeldOnHisFeet(carrier));
    }

    private static Node NotIn(Laws laws, params Match.MatchState[] states) =>
        Invert(Selector([.. states.Select(state => new CompareMatchState { Match = laws.Match, State = state })]));

    private static Node RunClockFromKickOff(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.KickOff },
            new ResumeClock { Match = laws.Match })
            .Named("The clock runs from the kick-off");

    // Still level after sudden death, the sides take turns at a kick at goal from in front of the posts, the side
    // that would have kicked off first; each goal counts as a penalty goal, and the first round that leaves one
    // side ahead wins the match.
    private static Node KickingCompetition(Laws laws)
    {
        var c = laws.Competition;
        return Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new IsKickingCompetition { Match = laws.Match },
            new GetPossessionTeam { Match = laws.Match, TargetVariable = c.Side },
            new GetPossessionTeam { Match = laws.Match, TargetVariable = c.First },
            Set(c.KicksTaken, 0),
            Set(c.Distance, kCompetitionKickMetres),
            Set(laws.RestartDue, true),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
            new PauseClock { Match = laws.Match },
            Succeed(RepeatUntilFailure(Sequence(
                CompetitionKick(laws),
                Invert(Sequence(
                    new CompareSharedTeam { Variable = c.Side, Value = c.First },
                    Invert(ScoreLevel(laws))))))),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
            RefereeBlows(laws, FieldSoundClips.EndWhistle),
            new EndPeriod { Match = laws.Match })
            .Named("Kicking competition");
    }

    private static Node ScoreLevel(Laws laws)
    {
        var difference = new SharedInt();
        return Sequence(
            new GetScoreDifference { Match = laws.Match, Team = laws.HomeTeam, Difference = difference },
            Compare<int>(difference, 0));
    }

    private static Node CompetitionKick(Laws laws)
    {
        var c = laws.Competition;
        return Sequence(
            Wait(kStoppageSeconds),
            new SetCompetitionKickPosition { Match = laws.Match, Team = c.Side, Distance = c.Distance, Step = kCompetitionStepMetres, KicksTaken = c.KicksTaken, PointsBefore = c.PointsBefore, Position = c.Spot },
            Restart(laws, Match.MatchState.Penalty, c.Side, c.Spot),
            new RequestPenaltyOption { Match = laws.Match, Team = c.Side, PenaltyOption = Match.PenaltyOption.KickToGoal },
            WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty })),
            new GetOpposingTeam { Team = c.Side, TargetVariable = c.Side },
            Wait(kStoppageSeconds))
            .Named("A kick of the competition");
    }

    // The development buttons ask for a restart by side and kind; it is staged where the ball is, or where that
    // restart is always taken, and the request is cleared.
    private static Node StageTheRestartAskedFor(Laws laws, Func<Laws, string, SharedTeam, IEnumerable<Node>> restarts) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            Selector([.. new[] { ("Home", laws.HomeTeam), ("Away", laws.AwayTeam) }.SelectMany(side => restarts(laws, side.Item1, side.Item2))]))
            .Named("Stage the restart asked for");

    private static IEnumerable<Node> StagedRestarts(Laws laws, string name, SharedTeam side)
    {
        var spot = laws.StagedSpot;
        yield return Staged(laws, name + "Scrum", ScrumAt(laws, side, spot));
        yield return Staged(laws, name + "Kickoff", Sequence(Set(spot, Vector2.Zero), Restart(laws, Match.MatchState.KickOff, side, spot)));
        yield return Staged(laws, name + "GLDropout", DropOut(laws, side, spot, offset: 0f));
        yield return Staged(laws, name + "20mDropout", DropOut(laws, side, spot, offset: kTwentyMetreRestartOffset));
        yield return Staged(laws, name + "20mRestart", TwentyMetreRestart(laws, side, spot));
        yield return Staged(laws, name + "Penalty", Sequence(
            new ClampPenaltyPosition { Match = laws.Match, ReferencePosition = spot, DistanceFromTouchLine = kMarkMetres, DistanceFromTryLine = kMarkMetres },
            Restart(laws, Match.MatchState.Penalty, side, spot)));
    }

    private static Node Staged(Laws laws, string request, Node restart) =>
        Sequence(
            Compare(laws.StagedRestart, request),
            Set(laws.StagedRestart, ""),
            new GetBallPosition { Ball = laws.Ball, Position = laws.StagedSpot },
            StopPlay(laws),
            restart)
            .Named(request);

    // Each message is served by the first law that knows its name; one that no law knows is let go.
    private static Node ReadMessages(Laws laws) =>
        Sequence(
            new PopQueuedMessage { Match = laws.Match, BaseMessage = laws.Message },
            Succeed(Selector(
                When(laws, "ScoreTry", AwardTry(laws)),
                When(laws, "ScoreConversion", KickOffToTheConceders(laws)),
                When(laws, "ScorePenalty", Selector(Sequence(new IsKickingCompetition { Match = laws.Match }, StopPlay(laws)), KickOffToTheConceders(laws))),
                When(laws, "ScoreDropGoal", KickOffToTheConceders(laws)),
                When(laws, "Kick", Sequence(new GetReferencePlayer { Message = laws.Message, Player = laws.Kicker }, BallIsLiveFromTheRestart(laws))),
                When(laws, ScrumPutInTask.kPutInMessage, Set(laws.ScrumFed, true)),
                When(laws, "SuccessfulCatch", ForwardPass(laws)),
                When(laws, "KnockOn", Sequence(
                    new StartKnockOn { Match = laws.Match, Message = laws.Message },
                    new GetReferenceTeam { Message = laws.Message, Team = laws.KnockOn.Side })))))
            .Named("Read what happened");

    // A goal is the kicker's: he is the last "Kick" read, since a kick off the tee or the ground was never in his
    // hands. The ball's flight to the bar takes far longer than the queue takes to reach his kick.
    private static Node ScoreForTheKicker(Laws laws, string messageName) =>
        Sequence(
            Invert(new CompareSharedPlayer { Variable = laws.Kicker, Value = laws.Nobody }),
            new FireMessageOnPlayer { Match = laws.Match, Player = laws.Kicker, MessageName = messageName });

    private static Node When(Laws laws, string messageName, Node law) =>
        Sequence(new CompareMessageName { Message = laws.Message, Name = messageName }, law).Named(messageName);

    // The ball is still rolling when the try is given, so the conversion spot is taken first.
    private static Node AwardTry(Laws laws) =>
        Sequence(
            new GetReferenceTeam { Message = laws.Message, Team = laws.Read.Side },
            new GetBallPosition { Ball = laws.Ball, Position = laws.Read.Spot },
            new SetConversionPosition { Match = laws.Match, NextPossessionTeam = laws.Read.Side, ReferencePosition = laws.Read.Spot },
            StopPlay(laws, FieldSoundClips.LongWhistle),
            Restart(laws, Match.MatchState.Conversion, laws.Read.Side))
            .Named("Award the try");

    // After any score the side that conceded it kicks off from the middle.
    private static Node KickOffToTheConceders(Laws laws) =>
        Sequence(
            new GetReferenceTeam { Message = laws.Message, Team = laws.Read.Side },
            TheOtherSideKicksOff(laws, laws.Read))
            .Named("The conceding side kicks off");

    private static Node TheOtherSideKicksOff(Laws laws, Cells cells) =>
        Sequence(
            new GetOpposingTeam { Team = cells.Side, TargetVariable = cells.OtherSide },
            Set(cells.Spot, Vector2.Zero),
            StopPlay(laws),
            Restart(laws, Match.MatchState.KickOff, cells.OtherSide, cells.Spot));

    // A kick at goal, after a try or a penalty, and a penalty kicked for touch stay in their state until they are
    // judged; any other restart kick puts the ball in play.
    private static Node BallIsLiveFromTheRestart(Laws laws) =>
        Selector(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Conversion },
            Sequence(
                new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty },
                Selector(
                    new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.KickToGoal },
                    new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.KickToTouch })),
            Sequence(
                new CompareMatchRestartOfPlay { Match = laws.Match, RestartOfPlay = true },
                PlayOn(laws)))
            .Named("The restart kick is taken");

    // The whistle: play and the clock stop, and whatever the referee was waiting on is forgotten. A restart that
    // something else has taken the place of while the referee paused, such as the next period's kick-off when the
    // whistle went as time ran out, is not given.
    // The whistle is only heard: it always succeeds, so the laws go on the same whether or not anyone hears it.
    private static Node RefereeBlows(Laws laws, AudioClip whistle) =>
        new RefereeAudioClip { Match = laws.Match, AudioClip = whistle, PlayOneShot = true, Volume = kWhistleVolume };

    /// <param name="whistle">A long blast for a penalty or a try; any other stoppage has the short one.</param>
    private static Node StopPlay(Laws laws, AudioClip? whistle = null) =>
        Sequence(
            Set(laws.RestartDue, true),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
            RefereeBlows(laws, whistle ?? FieldSoundClips.Whistle),
            new PauseClock { Match = laws.Match },
            ForgetWhatWasPlayedOn(laws),
            Wait(kStoppageSeconds),
            Selector(
                new CompareMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
                Invert(Set(laws.RestartDue, false))),
            new DoPreparedSubstitutions { Match = laws.Match })
            .Named("Stop play");

    private static Node ForgetWhatWasPlayedOn(Laws laws) =>
        Sequence(
            new EndKnockOn { Match = laws.Match, StartAdvantageToOpposingTeam = false },
            new EndAdvantage { Match = laws.Match });

    // Messages sent before the restart are about play that is over.
    private static Node Restart(Laws laws, Match.MatchState state, SharedTeam side, SharedVector2? spot = null) =>
        Sequence(
            new ClearQueuedMessages { Match = laws.Match },
            new SetupRestartOfPlayState { Match = laws.Match, State = state, ReferencePosition = spot ?? laws.Read.Spot, PossessionTeam = side },
            Set(laws.RestartDue, false))
            .Named($"Restart with {state}");

    /// <summary>The cells the laws share: the match, the message being read and what it names.</summary>
    private sealed class Laws
    {
        public Laws(VariableSet variables)
        {
            Match = variables.Declare<SharedMatch>("Match");
            Ball = variables.Declare<SharedBall>("Ball");
            HomeTeam = variables.Declare<SharedTeam>("HomeTeam");
            AwayTeam = variables.Declare<SharedTeam>("AwayTeam");
            StagedRestart = variables.Declare<SharedString>("DebugEventName");
            RestartDue = variables.Declare<SharedBool>("RestartDue");
        }

        public SharedMatch Match { get; }

        public SharedBall Ball { get; }

        public SharedTeam HomeTeam { get; }

        public SharedTeam AwayTeam { get; }

        /// <summary>A restart asked for from the development buttons, by side and kind, such as "HomeScrum"; empty when none is.</summary>
        public SharedString StagedRestart { get; }

        /// <summary>Where a staged restart is taken.</summary>
        public SharedVector2 StagedSpot { get; } = new();

        /// <summary>Always empty: the ball is given to nobody when it is taken out of a player's hands.</summary>
        public SharedPlayer Nobody { get; } = new();

        /// <summary>Who struck the last kick, as his "Kick" told it.</summary>
        public SharedPlayer Kicker { get; } = new();

        /// <summary>The carrier held in the last tackle.</summary>
        public SharedPlayer Tackled { get; } = new();

        /// <summary>Play has been whistled and its restart is not yet set up.</summary>
        public SharedBool RestartDue { get; }

        /// <summary>The play-the-ball just set up is a tap or follows a player held up, not a tackle in play.</summary>
        public SharedBool Tapped { get; } = new();

        /// <summary>The player given the ball at the tap.</summary>
        public SharedPlayer Tapper { get; } = new();

        /// <summary>Cells of a pass being judged.</summary>
        public Cells Pass { get; } = new();

        /// <summary>Cells of a penalty kicked for touch.</summary>
        public Cells TouchKick { get; } = new();

        /// <summary>Who offended, his side, the other side and the mark.</summary>
        public OffenceCells Offence { get; } = new();

        /// <summary>The side to kick next in the kicking competition, the other side, and where the kicks are taken.</summary>
        public CompetitionCells Competition { get; } = new();

        public SharedBaseMessage Message { get; } = new();

        /// <summary>The ball has been put into the scrum in progress.</summary>
        public SharedBool ScrumFed { get; } = new();

        /// <summary>The side the message being read names, its opponents and where its restart is.</summary>
        public Cells Read { get; } = new();

        /// <summary>Cells of the knock-on being played, apart from the messages', since both run at once.</summary>
        public Cells KnockOn { get; } = new();

        /// <summary>Cells of the advantage being played.</summary>
        public Cells Advantage { get; } = new();

        /// <summary>Cells of a conversion given up on.</summary>
        public Cells Conversion { get; } = new();

        /// <summary>Cells of a ball gone out of play.</summary>
        public OutCells Out { get; } = new();
    }

    /// <summary>Who put the ball out, where it went and from where it was kicked, as the laws of touch and dead ball read them.</summary>
    private sealed class OutCells
    {
        /// <summary>The side that put it out, the other side, and where it went out.</summary>
        public Cells Cells { get; } = new();

        public SharedPlayer Player { get; } = new();

        /// <summary>Always empty.</summary>
        public SharedPlayer Nobody { get; } = new();

        public SharedTeam Defenders { get; } = new();

        /// <summary>Team-relative, for the side that put it out.</summary>
        public SharedVector2 KickedFrom { get; } = new();

        public SharedVector2 WentOut { get; } = new();

        public SharedInt TackleShift { get; } = new();

        /// <summary>Metres from halfway to either dead-ball line.</summary>
        public SharedFloat DeadLine { get; } = new();
    }

    /// <summary>The side to kick next in the kicking competition, the side that kicked first, and the spot.</summary>
    private sealed class CompetitionCells
    {
        public SharedTeam Side { get; } = new();

        public SharedTeam First { get; } = new();

        public SharedInt KicksTaken { get; } = new();

        public SharedInt PointsBefore { get; } = new();

        public SharedFloat Distance { get; } = new();

        public SharedVector2 Spot { get; } = new();
    }

    /// <summary>A penalty offence: the offender and the cells of its penalty.</summary>
    private sealed class OffenceCells
    {
        public SharedPlayer Player { get; } = new();

        public Cells Cells { get; } = new();
    }

    /// <summary>A side, its opponents, a spot on the pitch and who holds the ball.</summary>
    private sealed class Cells
    {
        public SharedTeam Side { get; } = new();

        public SharedTeam OtherSide { get; } = new();

        public SharedVector2 Spot { get; } = new();

        public SharedPlayer Holder { get; } = new();
    }
}
