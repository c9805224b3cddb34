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

    private static Node Build(VariableSet variables, UpdateOffside offside)
    {
        var match = variables.Declare<SharedMatch>("Match");
        variables.Declare<SharedBall>("Ball");
        variables.Declare<SharedTeam>("HomeTeam");
        variables.Declare<SharedTeam>("AwayTeam");
        variables.Declare<SharedString>("DebugEventName");
        offside.Match = match;

        // Reading messages waits while none is queued, so it runs beside the watch on the clock, not after it.
        return Parallel(
            offside,
            Repeat(Selector(EndPeriodWhenDue(match), RunClockFromKickOff(match))),
            Repeat(ReadMessages(match)));
    }

    // Time up, or golden point scored: the whistle goes and the period is over.
    private static Node EndPeriodWhenDue(SharedMatch match) =>
        Sequence(
            new IsMatchInControl { Match = match, InControl = true },
            new CompareCanEndPeriod { Match = match, Compare = true },
            new PauseClock { Match = match },
            new TransitionMatchState { Match = match, State = Match.MatchState.Stopped },
            new EndPeriod { Match = match })
            .Named("Whistle for the end of the period");

    private static Node RunClockFromKickOff(SharedMatch match) =>
        Sequence(
            new IsMatchInControl { Match = match, InControl = true },
            new CompareMatchState { Match = match, State = Match.MatchState.KickOff },
            new ResumeClock { Match = match })
            .Named("The clock runs from the kick-off");

    // A try is converted from in line with where it was grounded, by the side that scored it.
    private static Node ReadMessages(SharedMatch match)
    {
        var message = new SharedBaseMessage();
        var scorers = new SharedTeam();
        var spot = new SharedVector2();
        return Sequence(
            new PopQueuedMessage { Match = match, BaseMessage = message },
            Succeed(Sequence(
                new CompareMessageName { Message = message, Name = "ScoreTry" },
                new GetReferenceTeam { Message = message, Team = scorers },
                new PauseClock { Match = match },
                new SetConversionPosition { Match = match, NextPossessionTeam = scorers, ReferencePosition = spot },
                new SetupRestartOfPlayState { Match = match, State = Match.MatchState.Conversion, ReferencePosition = spot, PossessionTeam = scorers })))
            .Named("Read what happened");
    }
}
