/*
 * Exercises a career from its first contract to the end of a season, using a pyramid of eight
 * clubs small enough to check by hand. Each test builds a definition with Pyramid, creates the
 * career, makes it the manager's active championship, then calls SetDefaults and SetupChampionship
 * before AcceptContract. From there OnRoundComplete drives the career on: it first makes the
 * season ready, then closes rounds until the season has ended, and one further call rolls over
 * into the next season. The training test stops after the contract and applies the improvement
 * directly.
 */
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Game.CareerMode.Model.Career;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.CareerMode.Tests;

/// <summary>Seasons, their halfway point and the end of season, over a small made-up pyramid.</summary>
public sealed class SeasonTests
{
    /// <summary>Two English leagues of four, one club going up and down, and teams 1-8 with squads (a lower id is stronger).</summary>
    internal static CareerDefinition Pyramid(string saveName)
    {
        // Both leagues are cut from this one list, so clubs 1-4 start in Upper and 5-8 in Lower
        // with no overlap. Club 7 therefore starts in tier 1 and club 2 in tier 0, which the
        // contracts in the tests rely on.
        var teams = new TeamList { Teams = [.. Enumerable.Range(1, 8).Select(Team)] };
        var upper = new CareerLeagueDefinition { Name = "Upper", DisplayName = "Upper", Country = Region.England, Tier = 0, RelegatedClubs = 1, EligibleTeams = teams, StartingTeams = new TeamList { Teams = [.. teams.Teams.Take(4)] } };
        var lower = new CareerLeagueDefinition { Name = "Lower", DisplayName = "Lower", Country = Region.England, Tier = 1, PromotedClubs = 1, PromotionLeague = upper, EligibleTeams = teams, StartingTeams = new TeamList { Teams = [.. teams.Teams.Skip(4)] } };
        // The leagues refer to each other, so this link can only be set once both exist.
        upper.RelegationLeague = lower;
        return new CareerDefinition
        {
            Name = "Small career",
            SaveFileName = saveName,
            EligibleTeams = teams,
            LeagueStructure = new CareerLeagueStructureData { Countries = [new CareerLeagueGroup { Country = Region.England, Leagues = [upper, lower] }] },
        };
    }

    /// <summary>
    /// Player ids are the club id times 100 plus the index, so club 2 holds 200 to 216 and ids
    /// never clash between clubs. Shirt numbers run from 1 to 17.
    /// </summary>
    private static TeamData Team(int id) => new()
    {
        TeamId = id,
        Rank = id,
        CountryCode = "ENG",
        FullTeamName = $"Club {id}",
        Roster = [.. Enumerable.Range(0, 17).Select(i => new PlayerData { PlayerId = (id * 100) + i, ShirtNumber = i + 1 })],
    };

    [Fact]
    public void The_screens_title_names_the_career_once_and_adds_its_league_once_a_club_is_signed()
    {
        using var run = new CareerRun();
        var definition = Pyramid("TitledCareer");
        definition.DisplayName = "Small career";
        var career = (Career)definition.CreateChampionship();
        run.Manager.ActiveChampionship = career;
        career.FileExists();
        career.SetDefaults();
        career.SetupChampionship();
        Assert.Equal("Small career", CompetitionScreenTitle.Of(career));
        // The contract takes club, country and tier, and must agree with Pyramid: club 7 plays in
        // tier 1, hence "Lower" in the title below.
        career.AcceptContract(new ClubContract(7, Region.England, 1));
        career.OnRoundComplete();
        Assert.Equal("Small career - Lower", CompetitionScreenTitle.Of(career));
    }

    [Fact]
    public void Winning_the_lower_league_takes_the_club_to_the_upper_ones_bottom_place_and_every_league_keeps_its_size()
    {
        using var run = new CareerRun();
        var career = (Career)Pyramid("SmallCareer").CreateChampionship();
        run.Manager.ActiveChampionship = career;
        career.FileExists();
        career.SetDefaults();
        career.SetupChampionship();
        career.AcceptContract(new ClubContract(7, Region.England, 1));
        career.OnRoundComplete();
        Assert.Equal(CareerStatus.SeasonReady, career.SaveData.Status);
        int midSeasonRounds = 0;
        // Each pass wins the user's fixture by nine tries to none and closes the round, so club 7
        // is sure to finish top. There is no limit on rounds; the loop relies on OnRoundComplete
        // reaching SeasonEnded.
        while (career.SaveData.Status != CareerStatus.SeasonEnded)
        {
            var win = new MatchYourResult();
            win.Your.Tries = 9;
            career.GetMyFixture()!.SetYourMatchResult(win);
            // IsMidSeason compares the league with the round it was in earlier, so the number has
            // to be read before OnRoundComplete moves it on.
            int before = career.ActiveLeague!.GetRound();
            career.OnRoundComplete();
            midSeasonRounds += Career.IsMidSeason(career.ActiveLeague, before) ? 1 : 0;
        }

        Assert.Equal(1, midSeasonRounds);
        Assert.True(career.GetCareerPlayer().Locked);
        var upper = career.SaveData.Database.FindLeague(Region.England, 0)!;
        var lower = career.SaveData.Database.FindLeague(Region.England, 1)!;
        int relegated = career.SaveData.Database.Leagues[0].CurrentTeamIds[0];
        // With the season already ended, this call does the rollover: it counts the season, moves
        // the clubs and asks for a new contract.
        career.OnRoundComplete();

        Assert.Equal((CareerStatus.ChooseContract, 1, Region.England, 0), (career.SaveData.Status, career.SaveData.SeasonsPlayed, career.SaveData.CurrentContract.Country, career.SaveData.CurrentContract.Tier));
        // Index 3 is the last of four places, so the promoted club enters at the bottom.
        Assert.Equal(7, upper.CurrentTeamIds[3]);
        // Eight distinct ids over two lists of four show that no club was lost or left in both
        // leagues by the swap.
        Assert.Equal((4, 4, 8), (upper.CurrentTeamIds.Count, lower.CurrentTeamIds.Count, upper.CurrentTeamIds.Concat(lower.CurrentTeamIds).Distinct().Count()));
        Assert.Equal((0, 1), (career.SaveData.Database.GetTeamById(7)!.LeagueTier, career.SaveData.Database.GetTeamById(lower.CurrentTeamIds[0])!.LeagueTier));
        Assert.Contains(run.Log, entry => entry.Text.StartsWith("Promoted to England 0", StringComparison.Ordinal));
        Assert.True(relegated > 0);
    }

    /// <summary>
    /// Of the seven attributes, 6 points raise all, 5 or 7 raise only the four key ones, and 8
    /// raises none. The effect does not grow with the points, so each case is pinned separately.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(5, 4)]
    [InlineData(7, 4)]
    [InlineData(8, 0)]
    public void Club_mates_improve_all_or_only_their_key_attributes_by_the_training_points_earned(int pointsEarned, int risen)
    {
        using var run = new CareerRun();
        var career = (Career)Pyramid("SmallCareerTraining").CreateChampionship();
        run.Manager.ActiveChampionship = career;
        career.SetDefaults();
        career.SetupChampionship();
        career.AcceptContract(new ClubContract(2, Region.England, 0));
        // Squad players are props unless made otherwise: power, tackling, stamina and technique are their key attributes.
        var mate = career.SaveData.Database.GetPlayerById(201)!;
        // A flat 50 everywhere makes a rise easy to count: an attribute that improved by one reads
        // exactly 51.
        mate.CopyAttributesFrom(new PlayerData { TackleSkill = 50, Speed = 50, Stamina = 50, Technique = 50, Kicking = 50, Power = 50, Mental = 50 });
        var custom = career.SaveData.Database.GetPlayerById(CareerPlayer.kCareerPlayerId)!;
        // The user's own player is in the same squad but must be left out of the improvement, so
        // his speed is kept for comparison.
        byte customSpeed = custom.Speed;
        career.GetCareerPlayer().TrainingPointsEarned = pointsEarned;
        career.ApplyTeamImprovement();
        byte[] after = [mate.TackleSkill, mate.Speed, mate.Stamina, mate.Technique, mate.Kicking, mate.Power, mate.Mental];
        Assert.Equal(risen, after.Count(value => value == 51));
        Assert.Equal(customSpeed, custom.Speed);
    }
}
