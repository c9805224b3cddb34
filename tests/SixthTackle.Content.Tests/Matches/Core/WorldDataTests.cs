/*
 * Loads the world data and builds teams from it, checking squad sizes, player ids, shirt numbers,
 * repeatability and the spread of ability. Most tests go from FindTeam to BuildTeam and then read
 * the roster; the last feeds broken text straight to the file reader and inspects the message it
 * throws.
 */
using SixthTackle.Content;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content.Tests.Matches.Core;

public class WorldDataTests
{
    [Fact]
    public void TheShippedWorldLoadsAndBuildsEveryTeam()
    {
        var world = WorldData.Load();
        var teams = world.Teams.Select(t => world.BuildTeam(t.Team)).ToList();

        Assert.InRange(teams.Count(t => t.TeamType == 1), 65, 75);
        Assert.All(teams, t => Assert.True(t.Roster!.Length >= 17, $"{t} has {t.Roster.Length} players"));
        // Ids are pooled over all the teams, so two players may not share one even when they
        // belong to different squads.
        var playerIds = teams.SelectMany(t => t.Roster!).Select(p => p!.PlayerId).ToList();
        Assert.Equal(playerIds.Count, playerIds.Distinct().Count());
        Assert.DoesNotContain(9999, playerIds);
    }

    // Fifteen-a-side numbers run from the front row to the full-back, the bench from 16; the thirteen-a-side ones
    // from the full-back to the loose forward.
    [Theory]
    [InlineData(401, "Prop Hooker Prop Lock Lock Flanker Flanker Number8 ScrumHalf FlyHalf Wing Centre Centre Wing FullBack Hooker Prop Prop Lock Flanker ScrumHalf FlyHalf Centre")]
    [InlineData(101, "FullBack Wing Centre Centre Wing StandOff ScrumHalf Prop Hooker Prop SecondRow SecondRow LooseForward")]
    public void ShirtNumbersFollowTheCodesOwnOrder(int team, string byNumber)
    {
        // OfType drops empty roster places before the sort, since a null player has no shirt
        // number to read.
        var roster = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(team)!).Roster!.OfType<PlayerData>().OrderBy(p => p.ShirtNumber).ToList();
        var expected = byNumber.Split(' ');

        // Numbers must start at 1 and run without a gap or a repeat. Positions are then compared
        // only as far as the listed names go: 23 for team 401, 13 for team 101.
        Assert.Equal(Enumerable.Range(1, roster.Count), roster.Select(p => p.ShirtNumber));
        Assert.Equal(expected, roster.Take(expected.Length).Select(p => p.PreferredPosition.ToString()));
    }

    [Fact]
    public void ASquadIsTheSameOnEveryLoad()
    {
        var entry = WorldData.Shipped.FindTeam(101)!;
        var first = WorldData.Shipped.BuildTeam(entry).Roster!;
        // A fresh Load, not the shared Shipped world, so the squad has to come out equal from
        // newly read data and not from a kept object.
        var again = WorldData.Load().BuildTeam(entry).Roster!;

        Assert.Equal(first.Select(Describe), again.Select(Describe));

        static string Describe(PlayerData? p) => $"{p!.PlayerId} {p.FullName} {p.Speed} {p.Power} {p.Head} {p.HairStyle}";
    }

    [Fact]
    public void SquadsSuitTheirPositionsAndTheirRank()
    {
        var best = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(101)!);
        var weakest = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(150)!);

        Assert.True(best.GetOverallRating() > weakest.GetOverallRating() + 25f);
        // The indices read the roster in thirteen-a-side order: 7 is a prop, 1 a wing and 5 the
        // stand-off, whose kicking is compared below.
        var prop = best.Roster![7]!;
        var wing = best.Roster[1]!;
        Assert.True(prop.Weight > wing.Weight && prop.Power > wing.Power && wing.Speed > prop.Speed);
        Assert.True(best.Roster[5]!.Kicking > prop.Kicking + 20);
    }

    [Theory]
    [InlineData("{ \"teams\": [ {\"id\": 1 ", "line")]
    [InlineData("{ \"teams\": [ {\"id\": 6, \"name\": \"Bad\", \"rank\": \"high\"} ] }", "teams[0] \"Bad\"")]
    [InlineData("{ \"squads\": [] }", "no list \"teams\"")]
    public void AMalformedFileNamesTheFileAndTheEntry(string text, string entry)
    {
        // The three texts fail at different depths: cut-off JSON is reported by line, a rank of
        // the wrong type by entry index and name, and an absent list by the list's name.
        var fault = Assert.Throws<DataFileException>(() => DataFiles.EntriesOf<TeamEntry>("Matches/Core/Teams/Broken.json", text, "teams"));

        Assert.Contains("Matches/Core/Teams/Broken.json", fault.Message);
        Assert.Contains(entry, fault.Message);
    }
}
