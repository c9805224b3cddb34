namespace Norvale.Native.Cloud.Scores;

/// <summary>Declarations of the cloud score tables by name, bound to the service library on first call.</summary>
internal static unsafe class ScoresManager
{
    private static nint s_getSingleLeaderboard, s_getCollectionLeaderboard;

    public static nint cloudServices_getSingleLeaderboard(nint leaderboardName) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSingleLeaderboard))(leaderboardName);

    public static nint cloudServices_getCollectionLeaderboard(nint leaderboardName, nint subName) => ((delegate*<nint, nint, nint>)NativeBinding.Bind(ref s_getCollectionLeaderboard))(leaderboardName, subName);
}
