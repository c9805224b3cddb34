using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class ScrumTeamTaskTests
{
    [Fact]
    public void ThePacksBindAndSetTogetherButEitherStandsItUpAlone()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, home);
        var scrum = Assert.IsAssignableFrom<Scrum>(match.CurrentBreakdown);
        NodeStatus Signal(Game.Matches.Players.Team team, Scrum.Phase phase) =>
            TaskRunner.Tick(fixture.Host, new ScrumSignalPhaseReady { Match = match, Team = team, Phase = phase });

        Assert.Equal(NodeStatus.Success, Signal(home, Scrum.Phase.Bind));
        Assert.Equal(Scrum.Phase.Arrive, scrum.CurrentPhase);
        Signal(away, Scrum.Phase.Bind);
        Assert.Equal(Scrum.Phase.Bind, scrum.CurrentPhase);
        Signal(away, Scrum.Phase.Set);
        Assert.Equal(Scrum.Phase.Bind, scrum.CurrentPhase);
        Signal(home, Scrum.Phase.Set);
        Assert.Equal(Scrum.Phase.Set, scrum.CurrentPhase);
        Signal(away, Scrum.Phase.Stand);
        Assert.Equal(Scrum.Phase.Stand, scrum.CurrentPhase);

        // Away from a scrum the leaves have nothing to act on.
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.TransitionToState(Match.MatchState.PlayTheBall);
        Assert.Equal(NodeStatus.Failure, Signal(home, Scrum.Phase.Bind));
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new AddInitialScrumPush { Match = match, Team = home }));
    }

    [Fact]
    public void OnlyTheFeedingSideStartsWithAPushAndEachShoveAddsToItsOwnMeter()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, away);
        var scrum = Assert.IsAssignableFrom<Scrum>(match.CurrentBreakdown);

        TaskRunner.Tick(fixture.Host, new AddInitialScrumPush { Match = match, Team = home });
        Assert.Equal(0f, scrum.NonPossessionPush);
        TaskRunner.Tick(fixture.Host, new AddInitialScrumPush { Match = match, Team = away });
        float head = scrum.PossessionPush;
        Assert.True(head > 0f);

        TaskRunner.Tick(fixture.Host, new AddScrumPush { Match = match, Team = home, PushAmount = 0.1f });
        Assert.True(scrum.NonPossessionPush > 0f);
        Assert.Equal(head, scrum.PossessionPush);
    }

    // Only the forwards push: a heavier back changes nothing, a heavier prop tips it his side's way.
    [Fact]
    public void ThePowerDifferenceIsTheForwardsWeightPowerOfOneSideLessTheOthers()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        foreach (var player in home.ActivePlayerList.Concat(away.ActivePlayerList))
        {
            player.PlayerData = new PlayerData { Weight = 100f };
        }

        var difference = new SharedFloat();
        float Difference(Game.Matches.Players.Team team)
        {
            TaskRunner.Tick(fixture.Host, new GetScrumPowerDifference { Team = team, Value = difference });
            return difference.Value;
        }

        float even = Difference(home);
        Assert.Equal(0f, even, 3);
        home.ActivePlayerList.First(p => !p.PlayerPosition.IsForwardPosition()).PlayerData!.Weight = 500f;
        Assert.Equal(even, Difference(home));

        var prop = home.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition());
        float before = prop.PlayerStats!.CurrentWeightPower;
        prop.PlayerData!.Weight = 130f;
        float gain = prop.PlayerStats.CurrentWeightPower - before;
        Assert.True(gain > 0f);
        Assert.Equal(even + gain, Difference(home), 3);
        Assert.Equal(-(even + gain), Difference(away), 3);
    }
}
