/*
 * Covers the team data that a match reads: ratings by roster slot, the starting line-up and shirt
 * numbers taken from a competition squad, nationality, and lookup in a team list. The line-up
 * tests change a squad, apply it to a team and then read both the positions and the shirts, which
 * are updated together but treat a bad entry differently.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Side = SixthTackle.Game.Matches.Core.PlayerPosition.Side;

namespace SixthTackle.Matches.Tests.Core;

public class TeamDataTests
{
    [Fact]
    public void RatingsReadTheRosterBySlot()
    {
        // Backs 0..6 have every attribute 60 but kicking 100; forwards 7..12 are 80 with weights 100 to 110.
        var team = Team(20);
        for (int slot = 0; slot < 20; slot++)
        {
            var player = team.Roster![slot]!;
            // Slots from 13 up are the bench; their low value would drag a rating down if they
            // were counted.
            byte value = slot < 7 ? (byte)60 : slot < 13 ? (byte)80 : (byte)10;
            player.TackleSkill = player.Speed = player.Stamina = player.Technique = player.Power = player.Mental = value;
            player.Kicking = slot < 7 ? (byte)100 : value;
            player.Weight = 93 + slot;
        }

        Assert.Equal(80f, team.GetForwardsRating());
        // Kicking lifts three of the backs to 70 and the other four stay at 60, so the result is
        // 450 / 7, about 64.29.
        Assert.Equal(((3 * 70f) + (4 * 60f)) / 7f, team.GetBacksRating(), 4);
        Assert.Equal((team.GetForwardsRating() + team.GetBacksRating()) * 0.5f, team.GetOverallRating());
        // The forwards in slots 7 to 12 weigh 93 + slot, which is 100 to 105 and 615 together.
        Assert.Equal(100f + 101 + 102 + 103 + 104 + 105, team.GetPackWeight());
    }

    [Fact]
    public void ACompetitionLineupPlacesItsStartersAndNumbersTheirShirts()
    {
        var team = Team(20);
        var squad = new ChampionshipTeam();
        squad.SetTeamID(101);
        // Roster player 14 now starts at full-back and player 0 takes his place at index 14.
        // Shirts follow the line-up index plus one, hence 1 and 15 below.
        squad.LineupSwapByIndex(0, 14);

        team.ApplyChampionshipLineup(squad);

        Assert.Equal(13, team.InitialLineup!.Count);
        Assert.Equal(14, team.InitialLineup[new PlayerPosition(Position.FullBack, Side.Middle)]);
        Assert.Equal(12, team.InitialLineup[new PlayerPosition(Position.LooseForward, Side.Middle)]);
        Assert.Equal(1, team.Roster![14]!.ShirtNumber);
        Assert.Equal(15, team.Roster[0]!.ShirtNumber);

        // Without a squad the line-up applied before stays.
        team.ApplyChampionshipLineup(null);
        Assert.Equal(14, team.InitialLineup[new PlayerPosition(Position.FullBack, Side.Middle)]);
    }

    [Fact]
    public void AnOutOfRangeLineupEntryLeavesTheShirtsAlone()
    {
        var team = Team(13);
        team.Roster![2] = null;
        var squad = new ChampionshipTeam();
        squad.SetTeamID(5);
        // The roster has 13 slots, so 40 points at nobody, while the slot emptied above is a valid
        // index with no player.
        squad.Lineup[0] = 40;
        foreach (var player in team.Roster.OfType<PlayerData>())
        {
            player.ShirtNumber = 77;
        }

        team.ApplyChampionshipLineup(squad);

        // The entry is still copied as it stands. Only the numbering skips it, and player 0, whom
        // it displaced, keeps his 77.
        Assert.Equal(40, team.InitialLineup![new PlayerPosition(Position.FullBack, Side.Middle)]);
        Assert.Equal(77, team.Roster[0]!.ShirtNumber);
        Assert.Equal(2, team.Roster[1]!.ShirtNumber);

        team.ResetShirtNumbers();
        // Resetting numbers by roster slot, so the empty third slot leaves 3 unused.
        Assert.Equal([1, 2, 4], team.Roster.OfType<PlayerData>().Take(3).Select(p => p.ShirtNumber));
    }

    [Fact]
    public void OnlyTeamSevenPerformsTheHakaAndNationalityIsTheCountryCode()
    {
        Assert.True(new TeamData { TeamId = 7 }.PerformsHaka);
        Assert.DoesNotContain(new[] { 0, 6, 8, 70, 999, -7 }, id => new TeamData { TeamId = id }.PerformsHaka);

        var team = new TeamData { CountryCode = "NZ" };
        Assert.True(team.IsNationality(LeagueConstants.Region.NewZealand));
        Assert.False(team.IsNationality(LeagueConstants.Region.Australia));
        Assert.Equal("MAL", LeagueConstants.GetCountryCode(LeagueConstants.Region.Malta));
    }

    [Fact]
    public void AListFindsTheFirstTeamWithTheIdAndDropsEmptyEntries()
    {
        var first = new TeamData { TeamId = 3 };
        var list = new TeamList { Teams = [null, first, new TeamData { TeamId = 3 }, null] };

        Assert.Same(first, list.FindTeamById(3));
        Assert.Null(list.FindTeamById(4));
        // Only the nulls go; the two teams sharing an id both stay.
        list.Clean();
        Assert.Equal(2, list.Teams.Count);
    }

    private static TeamData Team(int players) =>
        new() { Roster = [.. Enumerable.Range(0, players).Select(i => new PlayerData { PlayerId = i, ShirtNumber = i + 1 })] };
}
