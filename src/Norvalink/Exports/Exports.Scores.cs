/*
 * Finds cloud score tables by name, takes the player's scores and hands out rows for reading. A
 * caller gets a table handle, sets or adds to a score, then fetches rows and passes row handles to
 * the krCloudLeaderboardScore exports. Work on tables and rows runs under Gate in ScoreCalls,
 * while the answers about friends are fixed.
 */
using Norvalink.Calls;

namespace Norvalink;

/// <summary>Cloud score tables and their rows; rivals are computer players, and no friends can be had offline.</summary>
public static unsafe partial class Exports
{
    /// <summary>
    /// A single table is a named one with 0 in place of the sub-name pointer, so both kinds share
    /// one lookup.
    /// </summary>
    public static nint cloudServices_getSingleLeaderboard(nint leaderboardName) { lock (Gate) return ScoreCalls.Named(leaderboardName, 0); }

    public static nint cloudServices_getCollectionLeaderboard(nint leaderboardName, nint subName) { lock (Gate) return ScoreCalls.Named(leaderboardName, subName); }

    /// <summary>
    /// Setting and incrementing are one method told apart by add: with 100 stored, a value of 20 is
    /// meant as 20 here and as 120 through incrementScore.
    /// </summary>
    public static void krCloudLeaderboard_setScore(nint obj, double score, long context) { lock (Gate) ScoreCalls.Score(obj, score, context, add: false); }

    public static void krCloudLeaderboard_incrementScore(nint obj, double increment, long context) { lock (Gate) ScoreCalls.Score(obj, increment, context, add: true); }

    public static nint krCloudLeaderboard_getName(nint obj) { lock (Gate) return ScoreCalls.Name(obj); }

    public static nint krCloudLeaderboard_getSubName(nint obj) { lock (Gate) return ScoreCalls.SubName(obj); }

    /// <summary>
    /// The same test as isCollection with the opposite expected answer.
    /// </summary>
    public static int krCloudLeaderboard_isSingle(nint obj) { lock (Gate) return ScoreCalls.IsCollection(obj, false); }

    public static int krCloudLeaderboard_isCollection(nint obj) { lock (Gate) return ScoreCalls.IsCollection(obj, true); }

    public static int krCloudLeaderboard_getGlobalTopScoreCount(nint obj) { lock (Gate) return ScoreCalls.TopCount(obj); }

    public static int krCloudLeaderboard_getGlobalScoreCountAboveAndBelow(nint obj) { lock (Gate) return ScoreCalls.AroundCount(obj); }

    public static nint krCloudLeaderboard_getMyGlobalScore(nint obj) { lock (Gate) return ScoreCalls.MyRow(obj); }

    public static nint krCloudLeaderboard_getMyFriendsScore(nint obj) => 0;

    public static nint krCloudLeaderboard_getGlobalScoresR(nint obj, int* length) { lock (Gate) return ScoreCalls.Rows(obj, length); }

    /// <summary>
    /// Still passes length on, so NoRows can report the size of the empty result. It reads no
    /// table, so obj goes unused and no lock is taken.
    /// </summary>
    public static nint krCloudLeaderboard_getFriendsScoresR(nint obj, int* length) => ScoreCalls.NoRows(length);

    public static double krCloudLeaderboardScore_getScore(nint obj) { lock (Gate) return ScoreCalls.RowScore(obj); }

    public static long krCloudLeaderboardScore_getRank(nint obj) { lock (Gate) return ScoreCalls.RowRank(obj); }

    public static long krCloudLeaderboardScore_getContext(nint obj) { lock (Gate) return ScoreCalls.RowContext(obj); }

    public static nint krCloudLeaderboardScore_getUserID(nint obj) { lock (Gate) return ScoreCalls.RowUserID(obj); }

    public static nint krCloudLeaderboardScore_getUserName(nint obj) { lock (Gate) return ScoreCalls.RowUserName(obj); }

    public static int krCloudLeaderboardScore_isCurrentUserScore(nint obj) { lock (Gate) return ScoreCalls.RowIsUser(obj); }

    // Nothing is sent anywhere: no row has reached a server.
    public static int krCloudLeaderboardScore_isSentToServer(nint obj) => 0;
}
