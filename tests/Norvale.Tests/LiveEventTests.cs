/*
 * Sets the clock to the middle of game 3000 and checks the games, results and score tables the
 * library works out from that date. The schedule depends on the clock alone: a game's ID is the
 * number of whole three-day periods since 2001. Tests that need time to pass move a local variable
 * the clock reads, then run frames if they expect lists or events to change. Results are the
 * rivals' figures plus what the user added, and only the user's part has to be saved. Static
 * events are unhooked in a finally block, since they outlive the run.
 */
using Norvale.Modules.Cloud.LiveEvents;
using Norvale.Modules.Cloud.Scores;

namespace Norvale.Tests;

/// <summary>Live games on a schedule worked out from the date, their results and their score tables of computer rivals.</summary>
public sealed class LiveEventTests
{
    /// <summary>
    /// Three days in seconds, 259,200: one game follows another without a gap.
    /// </summary>
    private const int kPeriod = 3 * 24 * 60 * 60;

    // Half-way through a live game, so that its rivals have scored.
    private static readonly DateTime s_start = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds((3000L * kPeriod) + (kPeriod / 2));

    [Fact]
    public void One_game_is_over_one_running_and_one_next_each_with_two_different_teams()
    {
        // The clock stands 3000.5 periods after 2001, so game 3000 is running, 2999 is over and
        // 3001 is next.
        using var clock = FrameworkRun.Clock(() => s_start);
        using var run = new FrameworkRun();
        var type = LiveEventManager.GetLiveEventType("Match");
        Assert.Same(type, LiveEventManager.GetLiveEventType("Match"));
        Assert.Equal([2999, 3000, 3001], type.AllEvents.Select(e => e!.ID));
        Assert.Equal((1, 1, 1), (type.PastEvents.EventCount, type.ActiveEvents.EventCount, type.FutureEvents.EventCount));

        var current = type.ActiveEvents[0]!;
        // All lists and the lookup by ID share one wrapper per game. An ID outside the known
        // games, such as 2990, gives null.
        Assert.Same(current, type.AllEvents[1]);
        Assert.Same(current, type.GetLiveEvent(3000));
        Assert.Null(type.GetLiveEvent(2990));
        Assert.True(current.IsActiveEvent && type.PastEvents[0]!.IsPastEvent && type.FutureEvents[0]!.IsFutureEvent);
        // Half a period, 129,600 seconds, is left. The next game starts the moment this one ends,
        // so its wait is the same.
        Assert.Equal(TimeSpan.FromSeconds(kPeriod / 2), current.RemainingTime);
        Assert.Equal(TimeSpan.FromSeconds(kPeriod / 2), type.FutureEvents[0]!.TimeUntilStart);

        foreach (var game in type.AllEvents)
        {
            // A lookup in two steps: the first attribute holds the name of the second, and that
            // one holds the team number. The default of -1 lies outside 1 to 16, so a missing team
            // fails the check.
            int home = game!.GetConfigAttribute(game.GetConfigAttribute("HomeTeamType", "HomeInternationalElite")!, -1);
            int away = game.GetConfigAttribute(game.GetConfigAttribute("AwayTeamType", "HomeInternationalElite")!, -1);
            Assert.InRange(home, 1, 16);
            Assert.InRange(away, 1, 16);
            Assert.NotEqual(home, away);
            // The defaults of -1 serve the same end here: an attribute that is missing cannot pass
            // for a valid one.
            Assert.InRange(game.GetConfigAttribute("Difficulty", -1), 0, 2);
            Assert.InRange(game.GetConfigAttribute("Weather", -1), 0, 2);
            Assert.Equal(0, game.GetConfigAttribute("Stadium", -1));
            Assert.InRange(game.GetConfigAttribute("MatchLength", -1), 3, 5);
        }

        // An attribute the game lacks gives back the caller's default, as text or number, or null
        // where none is passed.
        Assert.Equal("none", current.GetConfigAttribute("Sponsor", "none"));
        Assert.Equal(7, current.GetConfigAttribute("Sponsor", 7));
        Assert.Null(current.GetConfigAttribute("Sponsor"));
        Assert.Equal(1, current.LiveEventGroup!.ID);
        Assert.Throws<ArgumentException>(() => LiveEventManager.GetLiveEventType("Sevens"));
        // One game is active, so index 1 is already out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => type.ActiveEvents.GetEvent(1));
    }

    [Fact]
    public void A_game_that_ends_moves_the_lists_on_from_the_front_and_says_so()
    {
        var now = s_start;
        using var clock = FrameworkRun.Clock(() => now);
        using var run = new FrameworkRun();
        var type = LiveEventManager.GetLiveEventType("Match");
        // Kept so the lists can be checked for the same objects after they move on.
        var (previous, current, next) = (type.PastEvents[0], type.ActiveEvents[0], type.FutureEvents[0]);
        var heard = new List<string>();
        current!.OnEnd += () => heard.Add("own end");
        LiveEvent.Events.LiveEventEventDelegate started = e => heard.Add($"start {e?.ID}");
        LiveEvent.Events.OnStart += started;
        try
        {
            // One period later is the middle of game 3001, so 3000 has ended and 3001 has started.
            now += TimeSpan.FromSeconds(kPeriod);
            run.Frame();
            Norvalink.Exports.eventManager_coreUpdate(1f);
            run.Frame();
            // The end of the old game is heard before the start of the new one.
            Assert.Equal(["own end", "start 3001"], heard);
        }
        finally
        {
            LiveEvent.Events.OnStart -= started;
        }

        // Past games are listed oldest first, and the ended game keeps its wrapper.
        Assert.Equal([previous, current], type.PastEvents);
        Assert.Same(next, type.ActiveEvents[0]);
        Assert.Equal(3002, type.FutureEvents[0]!.ID);
        Assert.Equal([2999, 3000, 3001, 3002], type.AllEvents.Select(e => e!.ID));

        // A clock put back a week moves nothing back.
        now -= TimeSpan.FromDays(7);
        run.Frame();
        Assert.Same(next, type.ActiveEvents[0]);
        Assert.Equal(2, type.PastEvents.EventCount);
    }

    [Fact]
    public void Results_add_the_users_games_to_the_rivals_and_survive_a_restart()
    {
        using var clock = FrameworkRun.Clock(() => s_start);
        using var first = new FrameworkRun();
        var type = LiveEventManager.GetLiveEventType("Match");
        var current = type.ActiveEvents[0]!;
        // Read before the user has played, so this is the rivals' share alone, and it must not be
        // zero.
        double rivalsGames = current.GetResultAttributeValue("HomeMatchGames");
        Assert.InRange(current.GetResultAttributeValue("HomeMatchWins"), 0, rivalsGames);
        Assert.True(rivalsGames > 0);

        Assert.True(current.IncrementResultAttribute("HomeMatchGames", 1));
        // Results of the type are kept apart by name: 77 gets 2, and 78, never written, reads 0.
        Assert.True(type.IncrementResultAttribute("TeamPlayed77", 2));
        Assert.Equal(0, type.GetResultAttributeValue("TeamPlayed78"));

        // The clock has not moved, so the rivals' share is the same in the new run and the sum is
        // exactly one higher.
        using var second = new FrameworkRun(first.Folder);
        type = LiveEventManager.GetLiveEventType("Match");
        Assert.Equal(rivalsGames + 1, type.ActiveEvents[0]!.GetResultAttributeValue("HomeMatchGames"));
        Assert.Equal(2, type.GetResultAttributeValue("TeamPlayed77"));
        Assert.True(type.GetResultAttributeValue("MatchesPlayed") >= rivalsGames);
    }

    [Fact]
    public void A_score_replaces_the_last_and_is_ranked_at_once_among_named_computer_rivals()
    {
        using var clock = FrameworkRun.Clock(() => s_start);
        using var run = new FrameworkRun();
        // Set before the score is sent, because the user's row shows this name.
        Core.Cloud.CloudServices.GamerName = "Stand Off";
        var type = LiveEventManager.GetLiveEventType("Match");
        var current = type.ActiveEvents[0]!;
        Assert.Equal(2, current.LeaderboardCount);
        var home = current.GetLeaderboard(0)!;
        Assert.NotSame(home, current.GetLeaderboard(1));
        // Without a score the user has no row, though the rivals already fill the table.
        Assert.Null(home.MyGlobalScore);
        Assert.True(home.GlobalTopScoreCount >= 1);
        // The rivals are known by their identifiers, so the game can mark them in the player's language.
        Assert.All(home.GlobalScores, row => Assert.StartsWith("computer-", row!.UserID));
        Assert.All(home.GlobalScores, row => Assert.Matches(@"^\p{L}+ \d+$", row!.UserName));

        // The last score counts, not the best: 5 and then 1 leaves 1.
        home.SetScore(5, 7);
        home.SetScore(1, 7);
        var mine = home.MyGlobalScore!;
        Assert.Equal((1.0, 7L, "Stand Off", true), (mine.Score, mine.Context, mine.UserName, mine.IsCurrentUserScore));

        var rows = home.GlobalScores.ToList();
        // Listing the table twice must give equal rows in the same order.
        Assert.Equal(rows, home.GlobalScores);
        Assert.Contains(mine, rows);
        // The top rows, then the user's row between its neighbours.
        Assert.Equal(Enumerable.Range(1, home.GlobalTopScoreCount).Select(r => (long)r), rows.Take(home.GlobalTopScoreCount).Select(r => r!.Rank));
        // A score of 1 puts the user last, so there is a neighbour above and none below.
        Assert.Equal([mine.Rank - 1, mine.Rank], rows.Skip(home.GlobalTopScoreCount).Select(r => r!.Rank));
        Assert.Equal(rows.Select(r => r!.Score).OrderDescending(), rows.Select(r => r!.Score));
        Assert.All(rows.Where(r => !r!.IsCurrentUserScore), r => Assert.InRange(r!.Context, 1, 16));

        // The row fetched earlier follows the new score: its rank becomes 1 without being fetched
        // again.
        home.SetScore(10_000, 7);
        Assert.Equal(1, mine.Rank);
        Assert.Same(type.Leaderboard, ScoresManager.GetSingleLeaderboard("Match"));
        // The key joins the game's ID and the table's index, so "3000-0" is the first table of
        // game 3000.
        Assert.Same(home, ScoresManager.GetCollectionLeaderboard("MatchEvent", "3000-0"));
        Assert.Throws<ArgumentException>(() => ScoresManager.GetSingleLeaderboard("careerwins"));
    }

    [Fact]
    public void A_finished_games_tables_are_frozen_with_the_users_row_kept()
    {
        var now = s_start;
        using var clock = FrameworkRun.Clock(() => now);
        using var run = new FrameworkRun();
        var type = LiveEventManager.GetLiveEventType("Match");
        var table = type.ActiveEvents[0]!.GetLeaderboard(1)!;
        table.SetScore(48, 3);

        // The game is now over. No frame is run, so the table must tell this from the clock
        // itself.
        now += TimeSpan.FromSeconds(kPeriod);
        var frozen = table.GlobalScores.Select(r => (r!.UserName, r.Score)).ToList();
        // Too late to count: the 48 stays, and a month later every name and score is still the
        // same.
        table.SetScore(500, 3);
        now += TimeSpan.FromDays(30);
        Assert.Equal(48, table.MyGlobalScore!.Score);
        Assert.Equal(frozen, table.GlobalScores.Select(r => (r!.UserName, r.Score)));
    }
}
