using System.Globalization;
using Norvale.Modules.Cloud.LiveEvents;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>The sums behind the live-game panels: the share of influence, win percentages, countdowns and which leaderboard rows to show.</summary>
public static class LiveGameFigures
{
    /// <summary>The leaderboard rows a side shows at most, and how many lead before a gap.</summary>
    public const int kShownRows = 6;
    public const int kLeadingRows = 3;

    /// <summary>The rows of the global board on the statistics panel.</summary>
    public const int kGlobalRows = 10;

    /// <summary>
    /// The home side's share of the ring: each side weighs its points by its win rate; a side with wins and a
    /// side without gives all to the one; with no wins either way, half each.
    /// </summary>
    public static float HomeInfluence(float homeWins, float awayWins, float homePoints, float awayPoints, float homeGames, float awayGames)
    {
        if (homeWins > 0f && awayWins > 0f)
        {
            float home = homePoints * (homeWins / homeGames * 100f);
            float away = awayPoints * (awayWins / awayGames * 100f);
            return home + away > 0f ? home / (home + away) : 0.5f;
        }

        return homeWins > 0f ? 1f : awayWins > 0f ? 0f : 0.5f;
    }

    /// <summary>The home share of a live event's ring, from its result counters.</summary>
    public static float HomeInfluence(LiveEvent liveEvent) => HomeInfluence(
        (float)liveEvent.GetResultAttributeValue("HomeMatchWins"),
        (float)liveEvent.GetResultAttributeValue("AwayMatchWins"),
        (float)liveEvent.GetResultAttributeValue("HomeMatchPoints"),
        (float)liveEvent.GetResultAttributeValue("AwayMatchPoints"),
        (float)liveEvent.GetResultAttributeValue("HomeMatchGames"),
        (float)liveEvent.GetResultAttributeValue("AwayMatchGames"));

    /// <summary>Whole percent, rounded down; 0 until there are both wins and games.</summary>
    public static int WinPercentage(double wins, double games)
    {
        (int w, int g) = ((int)wins, (int)games);
        return w > 0 && g > 0 ? w * 100 / g : 0;
    }

    public static long TotalSeconds(TimeSpan span) => ((long)span.Days * 86400) + (span.Hours * 3600) + (span.Minutes * 60) + span.Seconds;

    /// <summary>Days, hours, minutes and seconds, two digits each.</summary>
    public static string Countdown(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}:{3:00}", span.Days, span.Hours, span.Minutes, span.Seconds);

    /// <summary>
    /// Which scores a side's list shows, null standing for the gap: the leaders, and, for a user below them, the
    /// leaders, a gap and the user between neighbours. A neighbour past the end of the board shows the leader.
    /// </summary>
    /// <param name="ownIndex">The user's index on the board (see <see cref="OwnIndex"/>); null when he has no score.</param>
    public static IReadOnlyList<int?> InfluencerRows(int count, int? ownIndex)
    {
        if (ownIndex is { } own && own >= kShownRows)
        {
            var rows = new List<int?> { 0, 1, 2, null };
            for (int index = own - 1; index <= own + 1; index++)
            {
                rows.Add(index < count ? index : 0);
            }

            return rows;
        }

        return Leaders(count, kShownRows);
    }

    /// <summary>The index of the first score of the user's rank; one past the board's end and one more when none has it.</summary>
    public static int OwnIndex(int count, int foundIndex) => foundIndex >= 0 ? foundIndex : count + 1;

    /// <summary>A row is picked out when the user's rank is its place in the list, counted from 1 with the gap counted.</summary>
    public static bool IsHighlighted(long? ownRank, int row) => ownRank is { } rank && rank == row + 1;

    /// <summary>The first <paramref name="limit"/> scores, with a gap after the leading three when there are more.</summary>
    public static IReadOnlyList<int?> Leaders(int count, int limit)
    {
        var rows = new List<int?>();
        for (int index = 0; index < Math.Min(count, limit); index++)
        {
            if (index == kLeadingRows && count > kLeadingRows)
            {
                rows.Add(null);
            }

            rows.Add(index);
        }

        return rows;
    }
}
