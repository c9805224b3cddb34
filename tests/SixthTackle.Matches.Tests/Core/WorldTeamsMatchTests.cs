using SixthTackle.Content;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class WorldTeamsMatchTests
{
    [Fact]
    public void TwoClubsOfTheWorldPlayAtTheHomeGroundInKitsThatDoNotClash()
    {
        TeamAssets.Register(WorldData.Shipped);
        using var fixture = new MatchFixture();
        var home = Resources.Load<TeamData>(TeamAssets.TeamName(201))!;
        var away = Resources.Load<TeamData>(TeamAssets.TeamName(216))!;
        Assert.True(KitClash.ResolveKits(home, away, out var homeKit, out var awayKit));
        Assert.False(KitClash.Clashes(homeKit!.ClashGroup, awayKit!.ClashGroup));

        var director = fixture.StartMatch(new DirectorData
        {
            Match = new MatchLeagueData
            {
                HomeTeam = home,
                AwayTeam = away,
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = home.StadiumSceneName, IsNight = true },
        });

        var match = director.Match!;
        Assert.Same(home, match.HomeTeam!.TeamData);
        Assert.Equal(13, match.AwayTeam!.ActivePlayerList.Count);
        Assert.Equal(away.Roster!.Length - 13, match.AwayTeam.SubPlayers.Count);
        Assert.DoesNotContain(fixture.Log, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AListSharesItsTeamsWithTheRun()
    {
        TeamAssets.Register(WorldData.Shipped);
        using var host = new HeadlessHost();

        var nations = Resources.Load<TeamList>(TeamAssets.ListName("InternationalTeamList"))!;
        var master = Resources.Load<TeamList>(TeamAssets.kMasterTeamList)!;

        Assert.Same(Resources.Load<TeamData>(TeamAssets.TeamName(7)), nations.FindTeamById(7));
        Assert.True(nations.FindTeamById(7)!.PerformsHaka);
        Assert.Equal(WorldData.Shipped.Teams.Count, master.Teams.Count);
        Assert.All(master.Teams, t => Assert.NotNull(t));
    }
}
