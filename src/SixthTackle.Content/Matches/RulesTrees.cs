using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches;

/// <summary>The rules trees: the laws of each code, watching play and moving the match between its states.</summary>
public static class RulesTrees
{
    /// <summary>Thirteen-a-side.</summary>
    public static readonly TreeAsset League = new("LeagueRules", variables => Build(variables, new UpdateLeagueOffside()));

    /// <summary>Fifteen-a-side.</summary>
    public static readonly TreeAsset Union = new("UnionRules", variables => Build(variables, new UpdateUnionOffside()));

    // The referee's pause between the whistle and the restart, in seconds.
    private const float kStoppageSeconds = 1.5f;

    // Seconds the side that knocked on is given to lose the ball to the other side before the scrum.
    private const float kKnockOnSeconds = 3f;

    // Seconds a wait on the players may last before the laws move play on by force, each time a rescue.
    private const float kPatienceSeconds = 30f;

    // Seconds after a tackle before the laws read the count, which the teams keep in their own update.
    private const float kTackleCountSeconds = 0.25f;

    // Seconds a kick at goal may fly before it is judged missed.
    private const float kGoalKickFlightSeconds = 4f;

    private static Node Build(VariableSet variables, UpdateOffside offside)
    {
        var laws = new Laws(variables);
        offside.Match = laws.Match;

        // Reading messages waits while none is queued, so it runs beside the watch on the clock, not after it.
        return Parallel(
            offside,
            Repeat(Selector(EndPeriodWhenDue(laws), RunClockFromKickOff(laws))),
            Repeat(EndPeriodIfPlayNeverDies(laws)),
            Repeat(TakeThePenalty(laws)),
            Repeat(ScrumForTheKnockOn(laws)),
            Repeat(KickOffIfTheConversionIsNeverDone(laws)),
            Repeat(JudgeTheKickAtGoal(laws)),
            Repeat(TackleTheCarrier(laws)),
            Repeat(ReadMessages(laws)));
    }

    // Time up, or golden point scored: the period ends once the ball is dead. Play in hand goes on to the
    // tackle, and a try's conversion, a penalty or a restart already whistled is taken first.
    private static Node EndPeriodWhenDue(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareCanEndPeriod { Match = laws.Match, Compare = true },
            Compare(laws.RestartDue, false),
            NotIn(laws, Match.MatchState.OpenPlay, Match.MatchState.Ruck, Match.MatchState.Maul, Match.MatchState.Conversion, Match.MatchState.Penalty),
            new PauseClock { Match = laws.Match },
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
            new EndPeriod { Match = laws.Match })
            .Named("Whistle for the end of the period");

    // A ball that is never made dead after time is up would hold the match for ever.
    private static Node EndPeriodIfPlayNeverDies(Laws laws) =>
        Sequence(
            PeriodDue(laws),
            Selector(
                Timeout(kPatienceSeconds, WaitUntil(Invert(PeriodDue(laws)))),
                Sequence(
                    new ReportRescue { Match = laws.Match, WaitedFor = "the ball to be made dead after time was up" },
                    new PauseClock { Match = laws.Match },
                    new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
                    new EndPeriod { Match = laws.Match })))
            .Named("End the period when play never stops");

    private static Node PeriodDue(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareCanEndPeriod { Match = laws.Match, Compare = true });

    // The side awarded the penalty chooses: a tap puts the ball in play at once, a scrum is packed on the
    // mark, and a kick at goal or for touch is taken by their kicker, whose kick the messages report.
    private static Node TakeThePenalty(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty },
            new ChoosePenaltyOption { Match = laws.Match },
            Selector(
                Sequence(
                    new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.TapAndGo },
                    new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
                    new ResumeClock { Match = laws.Match }),
                Sequence(
                    new ComparePenaltyOption { Match = laws.Match, PenaltyOption = Match.PenaltyOption.Scrum },
                    new GetPossessionTeam { Match = laws.Match, Team = laws.Read.Side },
                    new GetLastRestartOfPlayOrigin { Match = laws.Match, Position = laws.Read.Spot },
                    new ClampScrumPosition { Match = laws.Match, ReferencePosition = laws.Read.Spot, DistanceFromTouchLine = 5f, DistanceFromTryLine = 5f },
                    Restart(laws, Match.MatchState.Scrum, laws.Read.Side)),
                Selector(
                    Timeout(kPatienceSeconds, WaitUntil(Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.Penalty }))),
                    Sequence(
                        new ReportRescue { Match = laws.Match, WaitedFor = "the penalty kick" },
                        new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
                        new ResumeClock { Match = laws.Match }))))
            .Named("Take the penalty");

    // Unless the other side gathers the ball and plays on, which ends the knock-on, they get the scrum where it happened.
    private static Node ScrumForTheKnockOn(Laws laws)
    {
        var knockOn = laws.KnockOn;
        return Sequence(
            new CompareKnockOnActive { Match = laws.Match, Compare = true },
            Selector(
                Timeout(kKnockOnSeconds, WaitUntil(new CompareKnockOnActive { Match = laws.Match, Compare = false })),
                Sequence(
                    new GetKnockOnPosition { Match = laws.Match, Position = knockOn.Spot },
                    new ClampScrumPosition { Match = laws.Match, ReferencePosition = knockOn.Spot, DistanceFromTouchLine = 5f, DistanceFromTryLine = 5f },
                    new GetOpposingTeam { Match = laws.Match, Team = knockOn.Side, OpposingTeam = knockOn.OtherSide },
                    StopPlay(laws),
                    Restart(laws, Match.MatchState.Scrum, knockOn.OtherSide, knockOn.Spot))))
            .Named("Scrum for the knock-on");
    }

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
                    new GetPossessionTeam { Match = laws.Match, Team = conversion.Side },
                    new GetOpposingTeam { Match = laws.Match, Team = conversion.Side, OpposingTeam = conversion.OtherSide },
                    Set(conversion.Spot, Vector2.Zero),
                    StopPlay(laws),
                    Restart(laws, Match.MatchState.KickOff, conversion.OtherSide, conversion.Spot))))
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
                    Timeout(kGoalKickFlightSeconds, WaitUntil(Selector(
                        new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.GoalScore },
                        Invert(new CompareBallMode { Ball = laws.Ball, Mode = Ball.Mode.Kicked })))),
                    new CompareBallPitchTrigger { Ball = laws.Ball, Location = PitchLocation.GoalScore },
                    new FireMessageOnKicker { Match = laws.Match, MessageName = "ScoreConversion" }),
                Sequence(
                    new GetPossessionTeam { Match = laws.Match, Team = laws.Conversion.Side },
                    new GetOpposingTeam { Match = laws.Match, Team = laws.Conversion.Side, OpposingTeam = laws.Conversion.OtherSide },
                    Set(laws.Conversion.Spot, Vector2.Zero),
                    StopPlay(laws),
                    Restart(laws, Match.MatchState.KickOff, laws.Conversion.OtherSide, laws.Conversion.Spot))))
            .Named("Judge the kick at goal");

    // A held carrier is tackled: play stops for the play-the-ball, which is over once someone else has the
    // ball, a team-mate or, after the sixth tackle, an opponent.
    private static Node TackleTheCarrier(Laws laws) =>
        Sequence(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
            new IsCarrierHeld { Match = laws.Match },
            new GetBallPossession { Ball = laws.Ball, Target = laws.Tackled },
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall },
            Wait(kTackleCountSeconds),
            Succeed(Sequence(new IsLastTackle { Match = laws.Match }, new HandOverTheBall { Match = laws.Match })),
            Selector(
                Timeout(kPatienceSeconds, WaitUntil(Selector(
                    new IsBallHeldByAnother { Match = laws.Match, Player = laws.Tackled },
                    Invert(new CompareMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall })))),
                new ReportRescue { Match = laws.Match, WaitedFor = "the play-the-ball to be played" }),
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.PlayTheBall },
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay })
            .Named("Tackle the carrier");

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    private static Node NotIn(Laws laws, params Match.MatchState[] states) =>
        Invert(Selector([.. states.Select(state => new CompareMatchState { Match = laws.Match, State = state })]));

    private static Node RunClockFromKickOff(Laws laws) =>
        Sequence(
            new IsMatchInControl { Match = laws.Match, InControl = true },
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.KickOff },
            new ResumeClock { Match = laws.Match })
            .Named("The clock runs from the kick-off");

    // Each message is served by the first law that knows its name; one that no law knows is let go.
    private static Node ReadMessages(Laws laws) =>
        Sequence(
            new PopQueuedMessage { Match = laws.Match, BaseMessage = laws.Message },
            Succeed(Selector(
                When(laws, "ScoreTry", AwardTry(laws)),
                When(laws, "ScoreConversion", KickOffToTheConceders(laws)),
                When(laws, "ScorePenalty", KickOffToTheConceders(laws)),
                When(laws, "ScoreDropGoal", KickOffToTheConceders(laws)),
                When(laws, "Kick", BallIsLiveFromTheRestart(laws)),
                When(laws, "KnockOn", Sequence(
                    new StartKnockOn { Match = laws.Match, Message = laws.Message },
                    new GetReferenceTeam { Message = laws.Message, Team = laws.KnockOn.Side })))))
            .Named("Read what happened");

    private static Node When(Laws laws, string messageName, Node law) =>
        Sequence(new CompareMessageName { Message = laws.Message, Name = messageName }, law).Named(messageName);

    // The ball is still rolling when the try is given, so the conversion spot is taken first.
    private static Node AwardTry(Laws laws) =>
        Sequence(
            new GetReferenceTeam { Message = laws.Message, Team = laws.Read.Side },
            new GetBallPosition { Ball = laws.Ball, Position = laws.Read.Spot },
            new SetConversionPosition { Match = laws.Match, NextPossessionTeam = laws.Read.Side, ReferencePosition = laws.Read.Spot },
            StopPlay(laws),
            Restart(laws, Match.MatchState.Conversion, laws.Read.Side))
            .Named("Award the try");

    // After any score the side that conceded it kicks off from the middle.
    private static Node KickOffToTheConceders(Laws laws) =>
        Sequence(
            new GetReferenceTeam { Message = laws.Message, Team = laws.Read.Side },
            new GetOpposingTeam { Match = laws.Match, Team = laws.Read.Side, OpposingTeam = laws.Read.OtherSide },
            Set(laws.Read.Spot, Vector2.Zero),
            StopPlay(laws),
            Restart(laws, Match.MatchState.KickOff, laws.Read.OtherSide))
            .Named("The conceding side kicks off");

    // A kick at goal stays in its state until it is judged; any other restart kick puts the ball in play.
    private static Node BallIsLiveFromTheRestart(Laws laws) =>
        Selector(
            new CompareMatchState { Match = laws.Match, State = Match.MatchState.Conversion },
            Sequence(
                new CompareMatchRestartOfPlay { Match = laws.Match, RestartOfPlay = true },
                new TransitionMatchState { Match = laws.Match, State = Match.MatchState.OpenPlay },
                new ResumeClock { Match = laws.Match }))
            .Named("The restart kick is taken");

    // The whistle: play and the clock stop, and whatever the referee was waiting on is forgotten.
    private static Node StopPlay(Laws laws) =>
        Sequence(
            Set(laws.RestartDue, true),
            new TransitionMatchState { Match = laws.Match, State = Match.MatchState.Stopped },
            new PauseClock { Match = laws.Match },
            new EndKnockOn { Match = laws.Match, StartAdvantageToOpposingTeam = false },
            new EndAdvantage { Match = laws.Match },
            Wait(kStoppageSeconds),
            new DoPreparedSubstitutions { Match = laws.Match })
            .Named("Stop play");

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
            variables.Declare<SharedTeam>("HomeTeam");
            variables.Declare<SharedTeam>("AwayTeam");
            variables.Declare<SharedString>("DebugEventName");
            RestartDue = variables.Declare<SharedBool>("RestartDue");
        }

        public SharedMatch Match { get; }

        public SharedBall Ball { get; }

        /// <summary>The carrier held in the last tackle.</summary>
        public SharedPlayer Tackled { get; } = new();

        /// <summary>Play has been whistled and its restart is not yet set up.</summary>
        public SharedBool RestartDue { get; }

        public SharedBaseMessage Message { get; } = new();

        /// <summary>The side the message being read names, its opponents and where its restart is.</summary>
        public Cells Read { get; } = new();

        /// <summary>Cells of the knock-on being played, apart from the messages', since both run at once.</summary>
        public Cells KnockOn { get; } = new();

        /// <summary>Cells of a conversion given up on.</summary>
        public Cells Conversion { get; } = new();
    }

    /// <summary>A side, its opponents and a spot on the pitch.</summary>
    private sealed class Cells
    {
        public SharedTeam Side { get; } = new();

        public SharedTeam OtherSide { get; } = new();

        public SharedVector2 Spot { get; } = new();
    }
}
