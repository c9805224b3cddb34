/*
 * Wraps one live event: its schedule, configuration values, result counters and leaderboards.
 * Wrappers come from a static cache keyed by native handle, which the event lists, lookups by ID
 * and the native start and end events all go through. The ID and the group are cached, while
 * state, times and counts are asked of the library at each read. Calls that take an attribute name
 * go through WithName, which lends the library a temporary UTF-8 copy.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Cloud.Scores;
using NativeEvent = Norvale.Native.Cloud.LiveEvents.LiveEvent;

namespace Norvale.Modules.Cloud.LiveEvents;

/// <summary>One scheduled live event: its state and times, its configuration, its result counters and its score tables.</summary>
public sealed partial class LiveEvent : KRObject
{
    private static ObjectFlatCache<LiveEvent> FlatCache = new(false);

    private int? _id;
    private LiveEventGroup? _liveEventGroup;

    internal LiveEvent(nint ptr)
        : base(ptr, false)
    {
    }

    public event Action? OnStart;

    public event Action? OnEnd;

    public int ID => FieldCache.GetSetValue(ref _id, () => NativeEvent.krCloudLiveEvent_getEventID(this)) ?? 0;

    public bool IsActiveEvent => NativeEvent.krCloudLiveEvent_isActiveEvent(this) != 0;

    public bool IsFutureEvent => NativeEvent.krCloudLiveEvent_isFutureEvent(this) != 0;

    public bool IsPastEvent => NativeEvent.krCloudLiveEvent_isPastEvent(this) != 0;

    /// <summary>
    /// Computed from the library's seconds at each read, so 90 gives 00:01:30 and a later read can
    /// give another value.
    /// </summary>
    public TimeSpan RemainingTime => TimeSpan.FromSeconds(NativeEvent.krCloudLiveEvent_getSecondsRemaining(this));

    public TimeSpan TimeUntilStart => TimeSpan.FromSeconds(NativeEvent.krCloudLiveEvent_getSecondsUntilStart(this));

    public int LeaderboardCount => NativeEvent.krCloudLiveEvent_getLeaderboardCount(this);

    public IEnumerable<Leaderboard?> Leaderboards
    {
        get
        {
            // The count is read once per loop, but GetLeaderboard reads it again for its range
            // check, so a list that shrinks during the walk is checked against its new size.
            int count = LeaderboardCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetLeaderboard(index);
            }
        }
    }

    /// <summary>
    /// The property shares its name with its type; the static call inside binds to the type.
    /// </summary>
    public LiveEventGroup? LiveEventGroup => FieldCache.GetSetValue(ref _liveEventGroup, () => LiveEventGroup.GetOrAddLiveEventGroup(NativeEvent.krCloudLiveEvent_getLiveEventGroup(this)));

    public Leaderboard? GetLeaderboard(int index)
    {
        // The upper bound is inclusive: 3 leaderboards allow 0 to 2. With none, Math.Max keeps the
        // range at 0 to 0 instead of 0 to -1, so index 0 still passes and goes to the library.
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, LeaderboardCount - 1));
        return Leaderboard.GetOrAddLeaderboard(NativeEvent.krCloudLiveEvent_getLeaderboardByIndex(this, index));
    }

    public bool IsConfigAttributeValid(string attributeName) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_isConfigAttributeValid(this, name) != 0);

    public bool IsConfigAttributeAnArray(string attributeName) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_isConfigAttributeAnArray(this, name) != 0);

    /// <summary>
    /// The default's type picks the overload: 5 reads an integer, 5f a float, and a string or null
    /// reads text. With no default at all, the integer array is read.
    /// </summary>
    public int GetConfigAttribute(string attributeName, int defaultValue) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_getConfigAttributeAsInteger(this, name, defaultValue));

    public float GetConfigAttribute(string attributeName, float defaultValue) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_getConfigAttributeAsFloat(this, name, defaultValue));

    /// <summary>The default goes down as a string object of its own; the answer is a new one, copied and released.</summary>
    public string? GetConfigAttribute(string attributeName, string? defaultValue)
    {
        // A null default is sent as handle 0 rather than as an empty string object.
        var fallback = defaultValue is null ? null : new KRString(defaultValue);
        var text = WithName(attributeName, name => new KRString(NativeEvent.krCloudLiveEvent_getConfigAttributeAsStringR(this, name, fallback?.Ptr ?? 0), true).Value);
        // The native call holds just the handle of the default, so the object must stay reachable
        // until that call is over.
        GC.KeepAlive(fallback);
        return text;
    }

    /// <summary>
    /// The true makes the wrapper own the new native array, and Value is read inside the lambda,
    /// while both the array and the name exist.
    /// </summary>
    public int[]? GetConfigAttribute(string attributeName) => WithName(attributeName, name => new KRIntArray(NativeEvent.krCloudLiveEvent_getConfigAttributeAsIntegerArrayR(this, name), true).Value);

    public bool IsResultAttributeValid(string attributeName) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_isResultAttributeValid(this, name) != 0);

    public bool IncrementResultAttribute(string attributeName, double incrementAmount) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_incrementResultAttribute(this, name, incrementAmount) != 0);

    public double GetResultAttributeValue(string attributeName) => WithName(attributeName, name => NativeEvent.krCloudLiveEvent_getResultAttributeValue(this, name));

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("IsActiveEvent", IsActiveEvent),
            new ParamPair("IsFutureEvent", IsFutureEvent),
            new ParamPair("IsPastEvent", IsPastEvent),
            new ParamPair("RemainingTime", RemainingTime),
            new ParamPair("TimeUntilStart", TimeUntilStart),
            new ParamPair("LeaderboardCount", LeaderboardCount));

    /// <summary>
    /// Handle 0 means no event and gives null instead of a wrapper, which is why the static start
    /// and end handlers take a nullable event.
    /// </summary>
    internal static LiveEvent? GetOrAddLiveEvent(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, static p => p == 0 ? null : new LiveEvent(p));

    internal static void ResetForTests() => FlatCache = new(false);

    /// <summary>The name as a UTF-8 copy for the one call, freed however the call ends.</summary>
    internal static T WithName<T>(string? attributeName, Func<nint, T> call)
    {
        using var name = new NativeUTF8String(attributeName);
        // The pointer is valid just during this call, so the lambda must finish its work and
        // return a plain value, not keep the name for later.
        return call(name);
    }

    /// <summary>
    /// Called by the first static handler in Events, so this event's own subscribers run before the
    /// other static ones.
    /// </summary>
    internal void RaiseStart() => OnStart?.Invoke();

    internal void RaiseEnd() => OnEnd?.Invoke();
}
