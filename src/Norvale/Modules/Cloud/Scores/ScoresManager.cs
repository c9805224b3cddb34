using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeScores = Norvale.Native.Cloud.Scores.ScoresManager;

namespace Norvale.Modules.Cloud.Scores;

/// <summary>Cloud score tables by name: single tables, and members of a collection by sub-name.</summary>
public static class ScoresManager
{
    static ScoresManager() => PluginInterface.EnsureSetup();

    public static Leaderboard GetSingleLeaderboard(string leaderboardName)
    {
        using var name = new NativeUTF8String(leaderboardName);
        return Found(Leaderboard.GetOrAddLeaderboard(NativeScores.cloudServices_getSingleLeaderboard(name)), nameof(leaderboardName), leaderboardName);
    }

    public static Leaderboard GetCollectionLeaderboard(string leaderboardName, string subName)
    {
        using NativeUTF8String name = new(leaderboardName), sub = new(subName);
        return Found(Leaderboard.GetOrAddLeaderboard(NativeScores.cloudServices_getCollectionLeaderboard(name, sub)), "leaderboardName.subName", $"{leaderboardName}.{subName}");
    }

    // SafeNull runs the not-found action, which throws, whenever the table is null.
    private static Leaderboard Found(Leaderboard? leaderboard, string parameter, string id) =>
        leaderboard.SafeNull(Exceptions.CreateThrowBadIDExceptionAction(parameter, id))!;
}
