/*
 * Drives knockout pairs, a knockout stage and a group stage directly, with no championship around
 * them. Each is given its starting teams and then its fixtures, through Begin or BuildFixtureList;
 * scores are written into the fixtures where the test needs them, and OnRoundComplete closes a
 * round and lets the stage work out who goes on.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Competitions.Tests;

/// <summary>Knockout ties, brackets and groups.</summary>
public sealed class StageTests
{
    /// <summary>
    /// Takes tries, not points: CalculateScore turns them into the score. This path skips
    /// SetYourMatchResult, so nothing can refuse the result.
    /// </summary>
    private static void Score(Fixture? fixture, int home, int away)
    {
        (fixture!.HomeTeam.Tries, fixture.AwayTeam.Tries) = (home, away);
        fixture.CalculateScore();
        fixture.Status = (int)Fixture.FixtureStatus.Played;
    }

    [Fact]
    public void A_best_of_three_won_in_two_legs_drops_the_third()
    {
        using var run = new CompetitionRun();
        var pair = new KnockoutPair(3, bestOf: true);
        pair.SetStartingTeams([1, 2]);
        pair.Begin();
        Score(pair.GetFixture(0, 0), 1, 0);
        pair.OnRoundComplete();
        Assert.False(pair.HasEnded());
        // The sides swap for the second leg, so team 1 is now the visitor and 0-2 is its second
        // win.
        Score(pair.GetFixture(1, 0), 0, 2);
        pair.OnRoundComplete();
        Assert.True(pair.HasEnded());
        Assert.Equal((1, 2, 1), (pair.GetWinner(false), pair.GetLoser(false), pair.GetNumberOfPreEmptedMatches()));
        // The third leg stays in the list, marked as not needed.
        Assert.True(pair.GetFixture(2, 0)!.IsPreEmpted);
    }

    [Fact]
    public void A_two_legged_tie_level_on_aggregate_may_not_end_until_the_score_changes()
    {
        using var run = new CompetitionRun();
        var pair = new KnockoutPair(2, bestOf: false);
        pair.SetStartingTeams([1, 2]);
        pair.Begin();
        Score(pair.GetFixture(0, 0), 2, 1);
        pair.OnRoundComplete();
        var second = pair.GetFixture(1, 0)!;
        Assert.Equal((2, 1), (second.HomeTeamId, second.AwayTeamId));
        var result = new MatchYourResult();
        result.Your.Tries = 2;
        result.Other.Tries = 1;
        second.YourTeam = ChampConstants.YourTeamInMatch.First;
        // Team 2 is at home and is the user's side. Its 2-1 in tries cancels the 2-1 of the first
        // leg, so the tie is level and the result is refused.
        Assert.False(second.SetYourMatchResult(result));
        Assert.Contains("Fixture callback prevented match from ending.", run.Log);
        result.Your.Conversions = 1;
        // One conversion breaks the tie, and the same fixture now accepts the result.
        Assert.True(second.SetYourMatchResult(result));
        pair.OnRoundComplete();
        Assert.Equal(2, pair.GetWinner(false));
    }

    [Fact]
    public void A_loaded_bracket_remembers_who_won_its_finished_ties()
    {
        using var run = new CompetitionRun();
        var stage = new KnockoutStage(2, 1, thirdPlacePlayoff: true, bestOf: false);
        stage.SetStartingTeams([1, 2, 3, 4]);
        stage.Begin();
        Score(stage.GetFixture(0, 0), 0, 1);
        Score(stage.GetFixture(0, 1), 3, 0);
        stage.OnRoundComplete();
        // Teams 2 and 3 won, so the losers 1 and 4 meet in phase 1 for third place and the winners
        // meet in phase 2, the final.
        Assert.Equal((1, 4), (stage.GetFixture(1, 0)!.HomeTeamId, stage.GetFixture(1, 0)!.AwayTeamId));
        Assert.Equal((2, 3), (stage.GetFixture(2, 0)!.HomeTeamId, stage.GetFixture(2, 0)!.AwayTeamId));

        var serialiser = new SaveSerialiser([typeof(KnockoutStage), typeof(KnockoutPair), typeof(Fixture), typeof(MatchResultTeam)]);
        var loaded = serialiser.Read<KnockoutStage>(serialiser.Write(stage)).Record!;
        // OnLoaded must run before the stage is used: the phase winners are asked for next and
        // have to survive the save.
        loaded.OnLoaded();
        Assert.Equal([2, 3], loaded.GetPhaseWinners(0));
        Score(loaded.GetFixture(2, 0), 0, 2);
        // Two rounds are left, third place and the final, hence two calls.
        loaded.OnRoundComplete();
        loaded.OnRoundComplete();
        Assert.True(loaded.HasEnded());
        Assert.Equal([3], loaded.GetFinishingTeams());
    }

    [Fact]
    public void Best_losers_are_the_strongest_of_the_next_placed_teams()
    {
        using var run = new CompetitionRun();
        var groups = new GroupStage<LeagueTeam>(2, 3, 1);
        groups.SetStartingTeams([1, 2, 3, 4, 5, 6]);
        // One qualifier from each of the two groups and one best loser make three.
        groups.SetNumberOfQualifiers(1, 1);
        groups.BuildFixtureList();
        while (!groups.HasEnded())
        {
            groups.OnRoundComplete();
        }

        int[] finishing = groups.GetFinishingTeams();
        Assert.Equal(3, finishing.Length);
        Assert.Equal(groups.GetTable(0).GetRow(0)!.TeamId, finishing[0]);
        Assert.Equal(groups.GetTable(1).GetRow(0)!.TeamId, finishing[1]);
        var seconds = new[] { groups.GetTable(0).GetRow(1)!, groups.GetTable(1).GetRow(1)! };
        // The expected teams are read from the tables, so the test does not depend on particular
        // results. The first group's runner-up stands unless the second's outranks it.
        Assert.Equal(LeagueTeam.Outranks(seconds[1], seconds[0]) ? seconds[1].TeamId : seconds[0].TeamId, finishing[2]);
    }
}
