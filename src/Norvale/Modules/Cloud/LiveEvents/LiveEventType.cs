/*
 * Wraps a kind of live event, giving its event lists, lookups by event or group ID, global
 * leaderboard and global result counters. The constructor ties each list to its own pair of native
 * count and get-by-index functions; the list then fetches events on demand through LiveEvent's
 * shared cache. LiveEventManager creates these wrappers by name and keeps them.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Cloud.Scores;
using NativeType = Norvale.Native.Cloud.LiveEvents.LiveEventType;

namespace Norvale.Modules.Cloud.LiveEvents;

/// <summary>A kind of live event with its four lists: all, active, future and past.</summary>
public sealed partial class LiveEventType : KRObject
{
    private int? _id;
    private string? _name;
    private Leaderboard? _leaderboard;

    internal LiveEventType(nint ptr)
        : base(ptr, false)
    {
        // Stores handles and delegates without calling the library, which matters because
        // LiveEventManager constructs the wrapper before it tests for a null handle.
        AllEvents = new(ptr, NativeType.krCloudLiveEventType_getLiveEventCount, NativeType.krCloudLiveEventType_getLiveEventByIndex, null);
        // The collection checks whether a condition is present but does not run it: having one
        // makes the list drop its cached slots once a frame. If the event at index 0 ends and the
        // next moves up, index 0 then gives the new one. Passing null, as for all and past events,
        // keeps filled slots.
        ActiveEvents = new(ptr, NativeType.krCloudLiveEventType_getActiveLiveEventCount, NativeType.krCloudLiveEventType_getActiveLiveEventByIndex, static e => e.IsActiveEvent);
        FutureEvents = new(ptr, NativeType.krCloudLiveEventType_getFutureLiveEventCount, NativeType.krCloudLiveEventType_getFutureLiveEventByIndex, static e => e.IsFutureEvent);
        PastEvents = new(ptr, NativeType.krCloudLiveEventType_getPastLiveEventCount, NativeType.krCloudLiveEventType_getPastLiveEventByIndex, null);
    }

    public delegate int LiveEventCountDelegate(nint ptr);

    /// <summary>
    /// Takes the type's handle and a position within one list, not an event ID; index 0 of the
    /// active list can be another event than index 0 of all events.
    /// </summary>
    public delegate nint LiveEventGetDelegate(nint ptr, int index);

    public LiveEventCollection AllEvents { get; private set; }

    public LiveEventCollection ActiveEvents { get; private set; }

    public LiveEventCollection FutureEvents { get; private set; }

    public LiveEventCollection PastEvents { get; private set; }

    public int ID => FieldCache.GetSetValue(ref _id, () => NativeType.krCloudLiveEventType_getTypeID(this)) ?? 0;

    public string? Name => FieldCache.GetSetValue(ref _name, () => new KRString(NativeType.krCloudLiveEventType_getTypeName(this), false).Value);

    public Leaderboard? Leaderboard => FieldCache.GetSetValue(ref _leaderboard, () => Leaderboard.GetOrAddLeaderboard(NativeType.krCloudLiveEventType_getGlobalLeaderboard(this)));

    /// <summary>Null when the type has no such event.</summary>
    public LiveEvent? GetLiveEvent(int eventID) => LiveEvent.GetOrAddLiveEvent(NativeType.krCloudLiveEventType_getLiveEventByEventID(this, eventID));

    /// <summary>
    /// Null when the library answers with handle 0.
    /// </summary>
    public LiveEventGroup? GetLiveEventGroup(int groupID) => LiveEventGroup.GetOrAddLiveEventGroup(NativeType.krCloudLiveEventType_getLiveEventGroupByGroupID(this, groupID));

    public bool IsResultAttributeValid(string attributeName) => LiveEvent.WithName(attributeName, name => NativeType.krCloudLiveEventType_isGlobalResultAttributeValid(this, name) != 0);

    public bool IncrementResultAttribute(string attributeName, double incrementAmount) => LiveEvent.WithName(attributeName, name => NativeType.krCloudLiveEventType_incrementGlobalResultAttribute(this, name, incrementAmount) != 0);

    /// <summary>
    /// Read from the library each time, so it reflects earlier increments that the library has
    /// applied.
    /// </summary>
    public double GetResultAttributeValue(string attributeName) => LiveEvent.WithName(attributeName, name => NativeType.krCloudLiveEventType_getGlobalResultAttributeValue(this, name));

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("Name", Name));
}
