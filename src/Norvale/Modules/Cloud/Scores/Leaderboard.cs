/*
 * Presents one native score table as a managed object whose properties call the library through
 * the wrapped handle. GetOrAddLeaderboard turns a handle into a wrapper through the static cache,
 * and both ScoresManager and the update event go through it, so they meet on the same instance.
 * The names and kind flags are kept after reading, while counts and the user's own rows are asked
 * for again on each access. A walk over the global or friends' rows goes through Rows, which
 * fetches the handles first and then turns each into a LeaderboardScore.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Native;
using NativeLeaderboard = Norvale.Native.Cloud.Scores.Leaderboard;

namespace Norvale.Modules.Cloud.Scores;

/// <summary>One cloud score table: the user's row, the ordered rows and how many top rows it holds.</summary>
public sealed unsafe partial class Leaderboard : KRObject
{
    private static ObjectFlatCache<Leaderboard> FlatCache = new(false);

    private string? _name;
    private string? _subName;
    /// <summary>
    /// Nullable so that a flag not yet read differs from one read as false.
    /// </summary>
    private bool? _isSingle;
    private bool? _isCollection;

    internal Leaderboard(nint ptr)
        : base(ptr, false)
    {
    }

    /// <summary>
    /// Raised by RaiseUpdated, which the first handler of the static Events.OnUpdated calls, so the
    /// static constructor of Events must have run before handlers here hear of a refresh.
    /// </summary>
    public event Action? OnUpdated;

    public string? Name => FieldCache.GetSetValue(ref _name, () => new KRString(NativeLeaderboard.krCloudLeaderboard_getName(this), false).Value);

    public string? SubName => FieldCache.GetSetValue(ref _subName, () => new KRString(NativeLeaderboard.krCloudLeaderboard_getSubName(this), false).Value);

    public bool IsSingle => FieldCache.GetSetValue(ref _isSingle, () => NativeLeaderboard.krCloudLeaderboard_isSingle(this) != 0) ?? false;

    public bool IsCollection => FieldCache.GetSetValue(ref _isCollection, () => NativeLeaderboard.krCloudLeaderboard_isCollection(this) != 0) ?? false;

    /// <summary>Below 1 the table holds no top rows.</summary>
    public int GlobalTopScoreCount => NativeLeaderboard.krCloudLeaderboard_getGlobalTopScoreCount(this);

    public int GlobalScoreCountAboveAndBelow => NativeLeaderboard.krCloudLeaderboard_getGlobalScoreCountAboveAndBelow(this);

    /// <summary>Null until the user has scored.</summary>
    public LeaderboardScore? MyGlobalScore => LeaderboardScore.GetOrAddLeaderboardScore(NativeLeaderboard.krCloudLeaderboard_getMyGlobalScore(this));

    public LeaderboardScore? MyFriendsScore => LeaderboardScore.GetOrAddLeaderboardScore(NativeLeaderboard.krCloudLeaderboard_getMyFriendsScore(this));

    /// <summary>
    /// Nothing is fetched until the result is enumerated, and enumerating it again asks the library
    /// again, so two walks may show different rows.
    /// </summary>
    public IEnumerable<LeaderboardScore?> GlobalScores => Rows(friends: false);

    public IEnumerable<LeaderboardScore?> FriendsScores => Rows(friends: true);

    /// <summary>Replaces the user's score; callers that keep a running total add to it first.</summary>
    public void SetScore(double score, long context) => NativeLeaderboard.krCloudLeaderboard_setScore(this, score, context);

    /// <summary>
    /// Hands the library the difference, not the new total, so the caller needs no earlier score.
    /// </summary>
    public void IncrementScore(double increment, long context) => NativeLeaderboard.krCloudLeaderboard_incrementScore(this, increment, context);

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("Name", Name),
            new ParamPair("SubName", SubName),
            new ParamPair("IsSingle", IsSingle),
            new ParamPair("IsCollection", IsCollection),
            new ParamPair("GlobalTopScoreCount", GlobalTopScoreCount),
            new ParamPair("GlobalScoreCountAboveAndBelow", GlobalScoreCountAboveAndBelow));

    /// <summary>
    /// The factory makes no wrapper for a zero handle, which is how a missing table becomes null.
    /// Making a Leaderboard elsewhere would break updates: RaiseUpdated runs on the cached
    /// instance, and handlers added to a second wrapper would not be called.
    /// </summary>
    internal static Leaderboard? GetOrAddLeaderboard(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, static p => p == 0 ? null : new Leaderboard(p));

    internal static void ResetForTests() => FlatCache = new(false);

    internal void RaiseUpdated() => OnUpdated?.Invoke();

    /// <summary>One native array per walk, given back once however the walk ends.</summary>
    private IEnumerable<LeaderboardScore?> Rows(bool friends)
    {
        // The whole handle array is taken before the first row is yielded, so a caller that stops
        // early leaves no native array open.
        foreach (var row in FetchRows(friends))
        {
            yield return LeaderboardScore.GetOrAddLeaderboardScore(row);
        }
    }

    /// <summary>
    /// Kept apart from the iterator because a C# iterator body is a safe context and could not pass
    /// the address of length.
    /// </summary>
    private nint[] FetchRows(bool friends)
    {
        int length = 0;
        var array = friends
            ? NativeLeaderboard.krCloudLeaderboard_getFriendsScoresR(this, &length)
            : NativeLeaderboard.krCloudLeaderboard_getGlobalScoresR(this, &length);
        return PluginHelpers.TakeNativeObjectArray(array, length);
    }
}
