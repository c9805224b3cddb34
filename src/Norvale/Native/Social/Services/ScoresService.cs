/*
 * Forwards score, leaderboard and achievement calls to native code, with the nested classes
 * grouping the calls by what they act on. Every method binds its own static slot through
 * NativeBinding.Bind and calls the address through a cast that spells out the native signature.
 * The obj of the score and achievement calls comes from krSocialScores_getSocialScores, while
 * ScoreTable works on an object of its own.
 */
namespace Norvale.Native.Social.Services;

/// <summary>Declarations of a platform service's leaderboards and achievements, bound to the service library on first call.</summary>
internal static unsafe class ScoresService
{
    private static nint s_getSocialScores, s_displayLeaderboards, s_displayAchievements;

    public static nint krSocialScores_getSocialScores(int serviceType) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getSocialScores))(serviceType);

    public static void krSocialScores_displayLeaderboards(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_displayLeaderboards))(obj);

    public static void krSocialScores_displayAchievements(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_displayAchievements))(obj);

    /// <summary>Declarations of one platform leaderboard by name.</summary>
    internal static unsafe class Leaderboard
    {
        private static nint s_displayLeaderboard, s_setScore, s_getScore, s_getRank, s_getContext, s_requestScoreTable;

        public static void krSocialScores_displayLeaderboard(nint obj, nint leaderboardName) => ((delegate*<nint, nint, void>)NativeBinding.Bind(ref s_displayLeaderboard))(obj, leaderboardName);

        /// <summary>
        /// The cast repeats the parameter widths, 32 bits for score and 64 for context. Widening
        /// score in the cast alone would still compile, since int converts to long, but would no
        /// longer match the function called.
        /// </summary>
        public static void krSocialScores_setScore(nint obj, nint leaderboardName, int score, long context) => ((delegate*<nint, nint, int, long, void>)NativeBinding.Bind(ref s_setScore))(obj, leaderboardName, score, context);

        public static int krSocialScores_getScore(nint obj, nint leaderboardName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getScore))(obj, leaderboardName);

        public static int krSocialScores_getRank(nint obj, nint leaderboardName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getRank))(obj, leaderboardName);

        /// <summary>
        /// Signed here, whereas krScoreTable_getRow gives a context as ulong: the 64 bits that read
        /// -1 here read 18446744073709551615 there.
        /// </summary>
        public static long krSocialScores_getContext(nint obj, nint leaderboardName) => ((delegate*<nint, nint, long>)NativeBinding.Bind(ref s_getContext))(obj, leaderboardName);

        /// <summary>
        /// Keyed by serviceType where the other methods of this class take obj. It returns void, so
        /// no rows come back from the call itself.
        /// </summary>
        public static void krSocialScores_requestScoreTable(int serviceType, nint leaderboardName, int firstRow, int numberOfRows, int callbackID) => ((delegate*<int, nint, int, int, int, void>)NativeBinding.Bind(ref s_requestScoreTable))(serviceType, leaderboardName, firstRow, numberOfRows, callbackID);
    }

    /// <summary>Declarations of one achievement by name.</summary>
    internal static unsafe class Achievement
    {
        private static nint s_getAchievement, s_setAchievement;

        public static int krSocialScores_getAchievement(nint obj, nint achievementName) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getAchievement))(obj, achievementName);

        /// <summary>
        /// percentComplete is passed on as given, with no clamp to 0..100 on this side.
        /// </summary>
        public static void krSocialScores_setAchievement(nint obj, nint achievementName, int percentComplete) => ((delegate*<nint, nint, int, void>)NativeBinding.Bind(ref s_setAchievement))(obj, achievementName, percentComplete);
    }

    /// <summary>Declarations of a delivered page of a platform leaderboard.</summary>
    internal static unsafe class ScoreTable
    {
        private static nint s_getRowCount, s_getRow;

        public static int krScoreTable_getRowCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRowCount))(obj);

        /// <summary>
        /// The row's fields come back through the pointers, apart from the int result. The pointer
        /// types fix the sizes: 4 bytes for rank, 8 each for score and context, one native pointer
        /// for playerName.
        /// </summary>
        public static int krScoreTable_getRow(nint obj, int rowIndex, int* rank, ulong* score, ulong* context, nint* playerName) => ((delegate*<nint, int, int*, ulong*, ulong*, nint*, int>)NativeBinding.Bind(ref s_getRow))(obj, rowIndex, rank, score, context, playerName);
    }
}
