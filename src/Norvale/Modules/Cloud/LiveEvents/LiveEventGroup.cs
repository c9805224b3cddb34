/*
 * Wraps a group of live events, giving its ID, name, leaderboard and group-wide result counters.
 * LiveEvent and LiveEventType reach groups through GetOrAddLiveEventGroup, whose static cache is
 * keyed by native handle. The ID, name and leaderboard are cached on the wrapper, while counter
 * calls go to the library each time, with the name lent by LiveEvent.WithName.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Cloud.Scores;
using NativeGroup = Norvale.Native.Cloud.LiveEvents.LiveEventGroup;

namespace Norvale.Modules.Cloud.LiveEvents;

/// <summary>A group of live events sharing result counters and a score table.</summary>
public sealed class LiveEventGroup : KRObject
{
    private static ObjectFlatCache<LiveEventGroup> FlatCache = new(false);

    private int? _id;
    private string? _name;
    private Leaderboard? _leaderboard;

    internal LiveEventGroup(nint ptr)
        : base(ptr, false)
    {
    }

    public int ID => FieldCache.GetSetValue(ref _id, () => NativeGroup.krCloudLiveEventGroup_getGroupID(this)) ?? 0;

    /// <summary>
    /// The library keeps the string object; the wrapper reads its text without taking ownership.
    /// </summary>
    public string? Name => FieldCache.GetSetValue(ref _name, () => new KRString(NativeGroup.krCloudLiveEventGroup_getGroupName(this), false).Value);

    public Leaderboard? Leaderboard => FieldCache.GetSetValue(ref _leaderboard, () => Leaderboard.GetOrAddLeaderboard(NativeGroup.krCloudLiveEventGroup_getGroupLeaderboard(this)));

    public bool IsResultAttributeValid(string attributeName) => LiveEvent.WithName(attributeName, name => NativeGroup.krCloudLiveEventGroup_isGroupResultAttributeValid(this, name) != 0);

    public bool IncrementResultAttribute(string attributeName, double incrementAmount) => LiveEvent.WithName(attributeName, name => NativeGroup.krCloudLiveEventGroup_incrementGroupResultAttribute(this, name, incrementAmount) != 0);

    /// <summary>
    /// Not cached, because IncrementResultAttribute can change the value between reads.
    /// </summary>
    public double GetResultAttributeValue(string attributeName) => LiveEvent.WithName(attributeName, name => NativeGroup.krCloudLiveEventGroup_getGroupResultAttributeValue(this, name));

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("Name", Name));

    /// <summary>
    /// Handle 0 gives null, so an event without a group, or an unknown group ID, yields no wrapper.
    /// </summary>
    internal static LiveEventGroup? GetOrAddLiveEventGroup(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, static p => p == 0 ? null : new LiveEventGroup(p));

    internal static void ResetForTests() => FlatCache = new(false);
}
