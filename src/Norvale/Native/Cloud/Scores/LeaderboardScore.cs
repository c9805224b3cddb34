namespace Norvale.Native.Cloud.Scores;

/// <summary>Declarations of one row of a cloud score table, bound to the service library on first call.</summary>
internal static unsafe class LeaderboardScore
{
    private static nint s_getScore, s_getRank, s_getContext, s_getUserID, s_getUserName, s_isCurrentUserScore, s_isSentToServer;

    public static double krCloudLeaderboardScore_getScore(nint obj) => ((delegate*<nint, double>)NativeBinding.Bind(ref s_getScore))(obj);

    public static long krCloudLeaderboardScore_getRank(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getRank))(obj);

    public static long krCloudLeaderboardScore_getContext(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getContext))(obj);

    public static nint krCloudLeaderboardScore_getUserID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserID))(obj);

    public static nint krCloudLeaderboardScore_getUserName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserName))(obj);

    public static int krCloudLeaderboardScore_isCurrentUserScore(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isCurrentUserScore))(obj);

    public static int krCloudLeaderboardScore_isSentToServer(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isSentToServer))(obj);
}
