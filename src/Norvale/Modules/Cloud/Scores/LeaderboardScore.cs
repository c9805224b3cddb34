/*
 * Wraps the handle of one score row and asks the library for each value when it is read, keeping
 * none of them in fields. Leaderboard gets rows through GetOrAddLeaderboardScore, whose static
 * cache maps a handle to its wrapper.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeScore = Norvale.Native.Cloud.Scores.LeaderboardScore;

namespace Norvale.Modules.Cloud.Scores;

/// <summary>One row of a cloud score table, read from the library on every access.</summary>
public sealed class LeaderboardScore : KRObject
{
    private static ObjectFlatCache<LeaderboardScore> FlatCache = new(false);

    /// <summary>
    /// The false is the release-on-finalize flag, so collecting this wrapper does not release the
    /// native row.
    /// </summary>
    internal LeaderboardScore(nint ptr)
        : base(ptr, false)
    {
    }

    /// <summary>
    /// Two reads are two native calls, so copy the value to a local when several decisions must
    /// agree on it.
    /// </summary>
    public double Score => NativeScore.krCloudLeaderboardScore_getScore(this);

    public long Rank => NativeScore.krCloudLeaderboardScore_getRank(this);

    /// <summary>The value stored with the score; the live games keep the favourite team's identifier here.</summary>
    public long Context => NativeScore.krCloudLeaderboardScore_getContext(this);

    public string? UserID => new KRString(NativeScore.krCloudLeaderboardScore_getUserID(this), false).Value;

    public string? UserName => new KRString(NativeScore.krCloudLeaderboardScore_getUserName(this), false).Value;

    public bool IsCurrentUserScore => NativeScore.krCloudLeaderboardScore_isCurrentUserScore(this) != 0;

    public bool IsSentToServer => NativeScore.krCloudLeaderboardScore_isSentToServer(this) != 0;

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("Score", Score),
            new ParamPair("Rank", Rank),
            new ParamPair("Context", Context),
            new ParamPair("UserID", UserID),
            new ParamPair("UserName", UserName),
            new ParamPair("IsCurrentUserScore", IsCurrentUserScore),
            new ParamPair("IsSentToServer", IsSentToServer));

    /// <summary>
    /// A zero handle gives null from the factory, so a user without a score shows as a null row,
    /// not as a wrapper whose getters would be called with zero.
    /// </summary>
    internal static LeaderboardScore? GetOrAddLeaderboardScore(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, static p => p == 0 ? null : new LeaderboardScore(p));

    internal static void ResetForTests() => FlatCache = new(false);
}
