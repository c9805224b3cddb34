/*
 * Checks DynamicDatabase, the world built from a league structure, on a small pyramid of two
 * leagues with four sides each. Each test builds a fresh world, changes it by id and reads back
 * its records, the teams copied from them and the run's log. Bad or repeated input does not throw:
 * the world keeps its shape and the log reports it.
 */
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The career world: its records, the copies it hands out, and memberships that keep their size.</summary>
public sealed class DatabaseTests
{
    [Fact]
    public void The_world_holds_every_league_club_and_player_and_adds_each_side_once()
    {
        using var run = new CareerRun();
        var definition = SeasonTests.Pyramid("WorldRecords");
        var world = new DynamicDatabase(definition.LeagueStructure);
        Assert.Equal((2, 8, 8 * 17), (world.Leagues.Count, world.Teams.Count, world.Players.Count));
        Assert.Equal((Region.England, 1), (world.GetTeamById(6)!.LeagueCountry, world.GetTeamById(6)!.LeagueTier));

        world.AddPlayer(new PlayerData { PlayerId = CareerPlayer.kCareerPlayerId, Speed = 60 });
        world.AddPlayer(new PlayerData { PlayerId = CareerPlayer.kCareerPlayerId, Speed = 70 });
        // The second AddPlayer with the same id replaces the first, so one record is left with
        // Speed 70, not 60.
        Assert.Equal((1, (byte)70), (world.Players.Count(p => p.PlayerId == CareerPlayer.kCareerPlayerId), world.GetPlayerById(CareerPlayer.kCareerPlayerId)!.Speed));
        world.AddInternationalTeam(definition.EligibleTeams!.FindTeamById(3));
        world.AddInternationalTeam(null);
        // Neither a side already held nor null makes a ninth.
        Assert.Equal(8, world.Teams.Count);
        Assert.Equal(2, run.Log.Count(entry => entry.Text.StartsWith("Database already contains", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_team_copy_carries_the_worlds_roster_and_values_and_never_touches_the_authored_team()
    {
        using var run = new CareerRun();
        var definition = SeasonTests.Pyramid("WorldCopies");
        var world = new DynamicDatabase(definition.LeagueStructure);
        var record = world.GetTeamById(2)!;
        world.GetPlayerById(201)!.Power = 12;
        record.Players[3] = 777;
        var copy = record.GetModifiedTeam(definition.EligibleTeams)!;
        var authored = definition.EligibleTeams!.FindTeamById(2)!;
        Assert.NotSame(authored, copy);
        // Player 201 sits at roster index 1: the copy takes 12 from the world's record, while the
        // authored team keeps 100.
        Assert.Equal(((byte)12, (byte)100), (copy.Roster![1]!.Power, authored.Roster![1]!.Power));
        // An id with no player behind it leaves a null at its own index.
        Assert.Null(copy.Roster[3]);
        Assert.Contains(run.Log, entry => entry.Text == "Player ID not found: 777");
        Assert.Null(record.GetModifiedTeam(new TeamList()));
    }

    [Fact]
    public void A_new_membership_keeps_the_leagues_size_whatever_it_is_given()
    {
        using var run = new CareerRun();
        var world = new DynamicDatabase(SeasonTests.Pyramid("WorldMembers").LeagueStructure);
        var upper = world.FindLeague(Region.England, 0)!;
        upper.SetNewTeamIds([5, 6]);
        // Two ids for a league of four take the first two places; 3 and 4 stay in theirs, so 1 and
        // 2 drop out.
        Assert.Equal([5, 6, 3, 4], upper.CurrentTeamIds);
        Assert.Equal(0, world.GetTeamById(5)!.LeagueTier);
        upper.SetNewTeamIds([1, 2, 3, 4, 8, 9]);
        // Six ids are cut to the first four.
        Assert.Equal([1, 2, 3, 4], upper.CurrentTeamIds);
        Assert.Equal(2, run.Log.Count(entry => entry.Text.StartsWith("Wrong number of teams supplied to league", StringComparison.Ordinal)));
        var stage = upper.CreateLeagueStage();
        // Four sides meeting twice need 3 × 2 = 6 rounds.
        Assert.Equal((4, 6), (stage.GetNumberOfRows(), stage.GetNumberOfRounds()));
    }
}
