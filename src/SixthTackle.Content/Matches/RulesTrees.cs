using System.Numerics;
using SixthTackle.Engine.Trees;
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

    private static Node Build(VariableSet variables, UpdateOffside offside)
    {
        var laws = new Laws(variables);
        offside.Match = laws.Match;

        // Reading messages waits while none is queued, so it runs beside the watch on the clock, not after it.
        return Parallel(
            offside,
            Repeat(Selector(EndPeriodWhenDue(laws), RunClockFromKickOff(laws))),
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
                When(laws, "KnockOn", new StartKnockOn { Match = laws.Match, Message = laws.Message }))))
            .Named("Read what happened");

    private static Node When(Laws laws, string messageName, Node law) =>
        Sequence(new CompareMessageName { Message = laws.Message, Name = messageName }, law).Named(messageName);

    // The ball is still rolling when the try is given, so the conversion spot is taken first.
    private static Node AwardTry(Laws laws) =>
        Sequence(
            new GetReferenceTeam { Message = laws.Message, Team = laws.Side },
            new SetConversionPosition { Match = laws.Match, NextPossessionTeam = laws.Side, ReferencePosition = laws.Spot },
            StopPlay(laws),
            Restart(laws, Match.MatchState.Conversion, laws.Side))
            .Named("Award the try");

    // After any score the side that conceded it kicks off from the middle.
    private static Node KickOffToTheConceders(Laws laws) =>
        Sequence(
            new GetReferenceTeam { Message = laws.Message, Team = laws.Side },
            new GetOpposingTeam { Match = laws.Match, Team = laws.Side, OpposingTeam = laws.OtherSide },
            Set(laws.Spot, Vector2.Zero),
            StopPlay(laws),
            Restart(laws, Match.MatchState.KickOff, laws.OtherSide))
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
    private static Node Restart(Laws laws, Match.MatchState state, SharedTeam side) =>
        Sequence(
            new ClearQueuedMessages { Match = laws.Match },
            new SetupRestartOfPlayState { Match = laws.Match, State = state, ReferencePosition = laws.Spot, PossessionTeam = side },
            Set(laws.RestartDue, false))
            .Named($"Restart with {state}");

    /// <summary>The cells the laws share: the match, the message being read and what it names.</summary>
    private sealed class Laws
    {
        public Laws(VariableSet variables)
        {
            Match = variables.Declare<SharedMatch>("Match");
            variables.Declare<SharedBall>("Ball");
            variables.Declare<SharedTeam>("HomeTeam");
            variables.Declare<SharedTeam>("AwayTeam");
            variables.Declare<SharedString>("DebugEventName");
            RestartDue = variables.Declare<SharedBool>("RestartDue");
        }

        public SharedMatch Match { get; }

        /// <summary>Play has been whistled and its restart is not yet set up.</summary>
        public SharedBool RestartDue { get; }

        public SharedBaseMessage Message { get; } = new();

        /// <summary>The side the message names.</summary>
        public SharedTeam Side { get; } = new();

        public SharedTeam OtherSide { get; } = new();

        public SharedVector2 Spot { get; } = new();
    }
}
