/*
 * Checks the match history and the lifetime statistics, both in memory and through their saves.
 * Result builds a played fixture from the user's point of view, and AddResult turns it into
 * totals, recent results and records. Both kinds of record refuse to save until a load has been
 * tried, so the tests follow that order.
 */
using Norvale.Core.Cloud;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Competitions.Tests;

/// <summary>Match histories and the lifetime statistics, and their saves.</summary>
public sealed class RecordsTests
{
    /// <summary>
    /// Scores are given as user and opponent, and userAway decides which side of the fixture they
    /// go to. YourTeam must agree with that choice, since the history has to know whose score is
    /// whose.
    /// </summary>
    private static Fixture Result(int user, int opponent, int userPoints, int opponentPoints, bool userAway = false)
    {
        var fixture = new Fixture { Status = (int)Fixture.FixtureStatus.Played, YourTeam = userAway ? ChampConstants.YourTeamInMatch.Second : ChampConstants.YourTeamInMatch.First };
        var (us, them) = userAway ? (fixture.AwayTeam, fixture.HomeTeam) : (fixture.HomeTeam, fixture.AwayTeam);
        (us.TeamId, us.MatchPoints, them.TeamId, them.MatchPoints) = (user, userPoints, opponent, opponentPoints);
        return fixture;
    }

    [Fact]
    public void A_history_keeps_six_results_the_earlier_of_equal_margins_and_the_user_side_when_away()
    {
        var history = new History();
        // This win and the next both have a margin of 20, so the record must stay with the first,
        // against team 2.
        history.AddResult(Result(1, 2, 30, 10));
        history.AddResult(Result(1, 3, 24, 4));
        history.AddResult(Result(1, 4, 6, 12, userAway: true));
        for (int i = 0; i < 4; i++)
        {
            history.AddResult(Result(1, 5, 8, 8));
        }

        Assert.Equal((2, 1, 4, 7), (history.Won, history.Lost, history.Drawn, history.Played));
        Assert.Equal(6, history.Results.Count);
        // Seven results were added and six are kept, so the list now starts with the second,
        // against team 3. The biggest win still names team 2, whose result has left the list.
        Assert.Equal(3, history.Results[0].AwayTeamId);
        Assert.Equal((2, 30, 10), (history.BiggestWin!.opponentTeamId, history.BiggestWin.yourScore, history.BiggestWin.theirScore));
        Assert.Equal((4, 6, 12), (history.BiggestLoss!.opponentTeamId, history.BiggestLoss.yourScore, history.BiggestLoss.theirScore));
        // The four draws add 4 * 8 = 32, and the dropped first match still counts with its 30.
        Assert.Equal(30 + 24 + 6 + 32, history.PointsFor);
    }

    [Fact]
    public void A_history_is_not_saved_before_a_load_and_comes_back_after_one()
    {
        using var run = new CompetitionRun();
        string key = CompetitionRun.NewSaveName("History");
        var history = new History();
        history.AddResult(Result(1, 2, 12, 4));
        Assert.False(history.Save(key));
        Assert.False(CloudServices.AccessGameStateData(History.kHistoryDataName).GetItemExists(key));
        // The load finds nothing and returns false, but it opens the way for Save and keeps the
        // result already added.
        Assert.False(history.Load(key));
        Assert.True(history.Save(key));

        var reloaded = new History();
        Assert.True(reloaded.Load(key));
        Assert.Equal((1, 12, 2), (reloaded.Won, reloaded.PointsFor, reloaded.BiggestWin!.opponentTeamId));
        Assert.True(reloaded.Delete(key));
        Assert.False(new History().Load(key));
    }

    [Fact]
    public void Lifetime_statistics_count_teams_by_kind_keep_the_best_rank_and_wait_for_a_load_to_save()
    {
        using var run = new CompetitionRun();
        var stats = new LifetimeStats();
        Assert.False(stats.Save());
        // Type 2 puts a team among the clubs, while a team with the type left unset counts as
        // international.
        var state = new TeamData { TeamId = 51, TeamType = 2 };
        var nation = new TeamData { TeamId = 1 };
        var other = new TeamData { TeamId = 2 };
        stats.PlayedTeamId(state);
        stats.PlayedTeamId(nation);
        stats.PlayedTeamId(other);
        Assert.Equal(51, stats.GetMostPlayedClubTeam()!.TeamId);
        // Both nations have been played once, and the tie goes to the one played first.
        Assert.Equal(1, stats.GetMostPlayedInternationalTeam()!.TeamId);
        // A lower rank is better, and 0 is ignored. The best therefore goes to 40, then to 12, and
        // 90 leaves it there.
        foreach (int rank in new[] { 0, 40, 12, 90 })
        {
            stats.UpdateRank(rank);
        }

        Assert.Equal(12, stats.HighestRank);
        // Nothing is stored yet, so this load must keep the values gathered so far while it makes
        // saving possible.
        stats.Load();
        Assert.True(stats.Save());
        var later = new LifetimeStats();
        later.Load();
        Assert.Equal((12, LifetimeStats.kDefaultGamerName, 2), (later.HighestRank, later.GamerName, later.MostPlayedInternationalTeams.Count));
    }
}
