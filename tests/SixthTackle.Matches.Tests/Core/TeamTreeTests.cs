using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

public sealed class TeamTreeTests
{
    [Fact]
    public void TheKickOffIsTakenAndTheSetIsTackledOutToTheHandover()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 120;
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var states = new List<Match.MatchState>();
        match.OnMatchStateChanged.Add(states.Add);
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        var handovers = new List<(Team? To, Team? Holding)>();
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
        {
            team.OnTeamMessage.Add(message => Record(message));
        }

        Assert.True(fixture.Host.RunUntil(() => handovers.Count > 0, 60 * 90), Why());

        Assert.Empty(rescues);
        Assert.Equal(Match.MatchState.OpenPlay, states[states.IndexOf(Match.MatchState.KickOff) + 1]);
        Assert.True(states.Count(s => s == Match.MatchState.PlayTheBall) >= 6, Why());
        var (to, holding) = handovers[0];
        Assert.Same(to, holding);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionTeam == to, 60 * 10), Why());
        Assert.True(match.Clock!.CurrentOfficialTimeRaw > 0f, "the clock runs from the kick-off");

        void Record(BaseMessage message)
        {
            if (message.MessageName == "PlayTheBallTurnover")
            {
                handovers.Add((message.ReferenceTeam, match.PossessionTeam));
            }
        }

        string Why() => $"{match.State}: {string.Join(", ", states)}\n{Engine.Trees.TreePrinter.Print(match.RulesBehavior!)}";
    }
}
