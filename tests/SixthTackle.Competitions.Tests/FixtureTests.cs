/*
 * Checks how a fixture takes the user's result, how it simulates a match between other teams, and
 * how it settles a tie. Between builds each fixture with home team 1 and away team 2, so only the
 * ranks and the need for a winner vary. Simulation runs inside a CompetitionRun, while recording a
 * result and breaking a tie work on a bare fixture.
 */
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Competitions.Tests;

/// <summary>Recording the user's match and simulating the others.</summary>
public sealed class FixtureTests
{
    private static Fixture Between(int homeRank, int awayRank, bool resultRequired = false)
    {
        var fixture = new Fixture { ResultRequired = resultRequired };
        (fixture.HomeTeam.TeamId, fixture.HomeTeam.Rank) = (1, homeRank);
        (fixture.AwayTeam.TeamId, fixture.AwayTeam.Rank) = (2, awayRank);
        return fixture;
    }

    [Fact]
    public void A_level_result_where_a_winner_is_needed_is_refused_and_the_fixture_stays_unplayed()
    {
        var fixture = Between(5, 5, resultRequired: true);
        // Second makes the user the away side, so Your scores go to AwayTeam and Other to
        // HomeTeam.
        fixture.YourTeam = ChampConstants.YourTeamInMatch.Second;
        var result = new MatchYourResult();
        result.Your.Tries = 2;
        result.Other.Tries = 2;
        Assert.False(fixture.SetYourMatchResult(result));
        Assert.True(fixture.IsUnplayed);
        // Even while unplayed and level, Winner and Loser return a side, so IsUnplayed has to be
        // checked before trusting them.
        Assert.Same(fixture.AwayTeam, fixture.Winner);
        Assert.Same(fixture.HomeTeam, fixture.Loser);

        result.Your.Conversions = 1;
        Assert.True(fixture.SetYourMatchResult(result));
        // Two tries each are 8 points, and the conversion lifts the away side to 10.
        Assert.Equal((8, 10, 2), (fixture.HomeTeam.Score, fixture.AwayTeam.Score, fixture.WinnerId));
    }

    [Fact]
    public void Simulated_scores_follow_the_ranks_and_a_needed_winner_is_found_by_one_penalty_goal()
    {
        using var run = new CompetitionRun();
        // Simulated scores vary, so the rules are checked over many matches.
        for (int i = 0; i < 200; i++)
        {
            var hopeless = Between(25, 5);
            hopeless.Simulate();
            Assert.Equal(0, hopeless.HomeTeam.Score);
            Assert.True(hopeless.IsPlayed);

            var even = Between(5, 5, resultRequired: true);
            even.Simulate();
            Assert.False(even.IsDraw);
            Assert.Equal(0, even.AwayTeam.DropGoals);
            // Rebuilding the score from its parts shows that the deciding points are recorded as a
            // kick too, not just added to the total.
            Assert.Equal(even.HomeTeam.Score, (4 * even.HomeTeam.Tries) + (2 * (even.HomeTeam.Conversions + even.HomeTeam.PenaltyGoals)) + even.HomeTeam.DropGoals);
        }
    }

    [Fact]
    public void A_tie_between_teams_of_rank_zero_goes_to_the_away_side()
    {
        var fixture = Between(0, 0, resultRequired: true);
        fixture.BreakTie();
        Assert.Equal((0, 2), (fixture.HomeTeam.Score, fixture.AwayTeam.Score));
    }
}
