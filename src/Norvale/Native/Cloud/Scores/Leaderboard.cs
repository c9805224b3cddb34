namespace Norvale.Native.Cloud.Scores;

/// <summary>Declarations of one cloud score table, bound to the service library on first call.</summary>
internal static unsafe class Leaderboard
{
    private static nint s_setScore, s_incrementScore, s_getName, s_getSubName, s_isSingle, s_isCollection, s_getGlobalTopScoreCount, s_getGlobalScoreCountAboveAndBelow, s_getMyGlobalScore, s_getMyFriendsScore, s_getGlobalScoresR, s_getFriendsScoresR;

    public static void krCloudLeaderboard_setScore(nint obj, double score, long context) => ((delegate*<nint, double, long, void>)NativeBinding.Bind(ref s_setScore))(obj, score, context);

    public static void krCloudLeaderboard_incrementScore(nint obj, double increment, long context) => ((delegate*<nint, double, long, void>)NativeBinding.Bind(ref s_incrementScore))(obj, increment, context);

    public static nint krCloudLeaderboard_getName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getName))(obj);

    public static nint krCloudLeaderboard_getSubName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSubName))(obj);

    public static int krCloudLeaderboard_isSingle(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isSingle))(obj);

    public static int krCloudLeaderboard_isCollection(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isCollection))(obj);

    public static int krCloudLeaderboard_getGlobalTopScoreCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getGlobalTopScoreCount))(obj);

    public static int krCloudLeaderboard_getGlobalScoreCountAboveAndBelow(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getGlobalScoreCountAboveAndBelow))(obj);

    public static nint krCloudLeaderboard_getMyGlobalScore(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getMyGlobalScore))(obj);

    public static nint krCloudLeaderboard_getMyFriendsScore(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getMyFriendsScore))(obj);

    public static nint krCloudLeaderboard_getGlobalScoresR(nint obj, int* length) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getGlobalScoresR))(obj, length);

    public static nint krCloudLeaderboard_getFriendsScoresR(nint obj, int* length) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getFriendsScoresR))(obj, length);
}
