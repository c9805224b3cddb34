/*
 * Checks the shipped team data from loading to use: two clubs start a match, the team lists share
 * their teams, and a team dresses a kit material and a badge. Each test registers
 * WorldData.Shipped first, because the loads that follow go by names taken from TeamAssets. The
 * match test works through a MatchFixture, and the others hold a HeadlessHost until they end.
 */
using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui.Widgets;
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
        // The clash check below repeats the question on the kits handed back, so a true result
        // alone is not enough to pass.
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
        // The match must hold the very object that was loaded, not an equal copy.
        Assert.Same(home, match.HomeTeam!.TeamData);
        Assert.Equal(13, match.AwayTeam!.ActivePlayerList.Count);
        // Thirteen men take the field and the rest of the roster sits out: a roster of 17 would
        // leave 17 - 13 = 4 substitutes.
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

        // Loading by name and finding by id must give one instance, so a change made through
        // either is seen through the other.
        Assert.Same(Resources.Load<TeamData>(TeamAssets.TeamName(7)), nations.FindTeamById(7));
        Assert.True(nations.FindTeamById(7)!.PerformsHaka);
        // The fifteen-a-side sides are listed apart, so no thirteen-a-side competition draws them.
        var union = Resources.Load<TeamList>(TeamAssets.kUnionTeamList)!;
        // The two counts must add up to the shipped total, so a team left out of both lists, or
        // put in both, upsets the sum.
        Assert.Equal(WorldData.Shipped.Teams.Count, master.Teams.Count + union.Teams.Count);
        Assert.All(master.Teams.Concat(union.Teams), t => Assert.NotNull(t));
        Assert.All(union.Teams, t => Assert.Equal(SquadGenerator.kUnionSquadSize, t!.Roster!.Length));
        Assert.DoesNotContain(master.Teams, t => t!.Roster!.Length == SquadGenerator.kUnionSquadSize);
    }

    [Fact]
    public void AKitMaterialTakesTheKitsShaderColoursAndPattern()
    {
        TeamAssets.Register(WorldData.Shipped);
        using var host = new HeadlessHost();
        var team = Resources.Load<TeamData>(TeamAssets.TeamName(101))!;
        var material = new Material(BuiltInShaders.Standard);

        team.PopulateKitMaterial(material, useHomeKit: true, "KitColourised", BuiltInShaders.Standard, applyToActiveKitMaterial: false);

        Assert.Equal("KitColourised", material.ShaderName);
        Assert.Equal(new Vector4(team.HomeColour.R, team.HomeColour.G, team.HomeColour.B, 1f), material.GetColor(TeamData.kColourSwapGreen));
        var hoops = material.GetTexture(TeamData.kMainTexture)!;
        Assert.Equal("Kits/Hoops", hoops.Name);
        // Green marks the main colour, at the top, and red the second, in the next hoop down.
        Assert.Equal((0, 255), (hoops.Pixels[0], hoops.Pixels[1]));
        // Row 10, column 5: (10 * width + 5) pixels in, times four bytes, lands on that pixel's
        // red.
        Assert.Equal(255, hoops.Pixels[((10 * hoops.Width) + 5) * 4]);
        Assert.Null(team.ActiveKitMaterial);

        // With the flag off the same call falls back to the plain shader passed as its fourth
        // argument, and this time it also records the material and the kit as active.
        team.AwayKit!.TextureIsColourised = false;
        team.PopulateKitMaterial(material, useHomeKit: false, "KitColourised", BuiltInShaders.Standard, applyToActiveKitMaterial: true);

        Assert.Equal(BuiltInShaders.Standard, material.ShaderName);
        Assert.Equal("Kits/Plain", material.GetTexture(TeamData.kMainTexture)!.Name);
        Assert.Same(material, team.ActiveKitMaterial);
        Assert.Same(team.AwayKit, team.ActiveKit);
    }

    [Fact]
    public void ABadgeShowsItsOwnColoursOrTheHomeKitsWithItsEmblem()
    {
        TeamAssets.Register(WorldData.Shipped);
        using var host = new HeadlessHost();
        var team = Resources.Load<TeamData>(TeamAssets.TeamName(102))!;
        var badge = Widgets.Badge("", Colour.White, Colour.White, BadgeShape.Round);

        team.SetBadgeImage(badge);
        Assert.Equal((team.Badge!.PrimaryColour, team.Badge.SecondaryColour), (badge.Shape!.Primary, badge.Shape.Secondary));
        Assert.NotNull(badge.Emblem!.Sprite);
        Assert.Equal("", badge.Initials!.Text);

        team.BadgeisColourised = true;
        // The colour is set by hand so the badge can only match it by reading the first kit; the
        // image must be set again for the change to show.
        team.Kits[0]!.BaseColour = Colour.FromHex("#FF5A66");
        team.SetBadgeImage(badge);
        Assert.Equal(Colour.FromHex("#FF5A66"), badge.Shape.Primary);
    }
}
