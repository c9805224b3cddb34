/*
 * Looks up item definitions by ID, by pointer or by group. Single definitions meet in
 * GetOrSetVirtualItemInfo, which files each wrapper by pointer and ID in DictionaryCache, so the
 * other economy classes share wrappers by resolving their pointers there. Groups are kept by ID in
 * ItemGroups, and each group holds its own list of definitions by index, filled as they are asked
 * for. The static constructor has the plugin set up before the first lookup.
 */
using System.Collections;
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeCollection = Norvale.Native.Economy.VirtualItemInfoCollection;

namespace Norvale.Modules.Economy;

/// <summary>The economy's item definitions, by ID and by group; one wrapper per definition.</summary>
public static class VirtualItemInfoCollection
{
    private static ObjectStringDictionaryCache<VirtualItemInfo> DictionaryCache = new();
    private static Dictionary<string, VirtualItemInfoGroup> ItemGroups = new(StringComparer.Ordinal);
    /// <summary>
    /// Zero stands for not yet known, so while the library reports no groups, each read of the
    /// count asks it again.
    /// </summary>
    private static int _virtualItemGroupCount;

    static VirtualItemInfoCollection() => PluginInterface.EnsureSetup();

    /// <summary>Kept once non-zero.</summary>
    public static int VirtualItemGroupCount => _virtualItemGroupCount != 0 ? _virtualItemGroupCount : _virtualItemGroupCount = NativeCollection.qvEconomyVirtualItemInfo_getGroupCount();

    public static IEnumerable<VirtualItemInfoGroup?> VirtualItemGroups
    {
        get
        {
            int count = VirtualItemGroupCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetVirtualItemInfoGroup(index);
            }
        }
    }

    public static VirtualItemInfo GetVirtualItemInfo(string id)
    {
        // On a miss the library finds the pointer, and the nested call files the wrapper by
        // pointer too, so both ways of looking it up lead to one object.
        var info = DictionaryCache.GetOrSetCachedObject(id, static (NativeUTF8String nativeId) => GetOrSetVirtualItemInfo(NativeCollection.qvEconomyVirtualItemInfo_getVirtualItemInfoByID(nativeId)));
        if (info is null)
        {
            // Clears the entry for the failed ID before throwing, so that a later call with the
            // same ID can ask the library again.
            DictionaryCache.RemoveCachedObject(id);
            // The helper only builds the throwing action; the trailing parentheses run it.
            Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)();
        }

        // The not-found action above has thrown for a null definition.
        return info!;
    }

    /// <summary>
    /// A zero pointer is turned away before the cache. For a new pointer the last argument reads
    /// the ID from the fresh wrapper to serve as its second key.
    /// </summary>
    public static VirtualItemInfo? GetOrSetVirtualItemInfo(nint ptr) =>
        ptr == 0 ? null : DictionaryCache.GetOrSetCachedObject(ptr, static p => new VirtualItemInfo(p), static i => i.ID ?? "");

    public static VirtualItemInfoGroup GetVirtualItemInfoGroup(string groupID)
    {
        // IDs are compared ordinally, so "Gold" and "gold" are two groups. A group is made for an
        // unseen ID without asking the library whether it exists.
        if (!ItemGroups.TryGetValue(groupID, out var group))
        {
            ItemGroups[groupID] = group = new VirtualItemInfoGroup(groupID);
        }

        return group;
    }

    /// <summary>
    /// Answers null for a bad index where the group's own indexer method checks and throws: with 3
    /// groups, 0 to 2 reach the library, while -1 and 3 give null.
    /// </summary>
    public static VirtualItemInfoGroup? GetVirtualItemInfoGroup(int groupIndex) =>
        groupIndex < 0 || groupIndex >= VirtualItemGroupCount || VirtualItemInfo.Text(NativeCollection.qvEconomyVirtualItemInfo_getGroupIDByIndex(groupIndex)) is not { } id
            ? null
            : GetVirtualItemInfoGroup(id);

    /// <summary>A fresh library state has fresh handles.</summary>
    internal static void ResetForTests()
    {
        DictionaryCache = new();
        ItemGroups = new(StringComparer.Ordinal);
        _virtualItemGroupCount = 0;
    }

    /// <summary>The definitions of one item group.</summary>
    public sealed class VirtualItemInfoGroup(string groupID) : IEnumerable<VirtualItemInfo?>
    {
        private readonly ObjectListCache<VirtualItemInfo> ListCache = new();

        public string GroupID { get; } = groupID;

        public int VirtualItemInfoCount => ListCache.ReservedCount(() => VirtualItemInfo.WithText(GroupID, NativeCollection.qvEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup));

        public VirtualItemInfo? GetVirtualItemInfo(int index)
        {
            // The upper bound is the last index: 5 definitions allow 0 to 4. Math.Max keeps the
            // range of an empty group at 0 to 0 instead of 0 to -1.
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, VirtualItemInfoCount - 1));
            return ListCache.GetOrSetCachedObject(index, i => GetOrSetVirtualItemInfo(VirtualItemInfo.WithText(GroupID, id => NativeCollection.qvEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex(id, i))));
        }

        /// <summary>The count is read as the walk begins.</summary>
        public IEnumerator<VirtualItemInfo?> GetEnumerator()
        {
            int count = VirtualItemInfoCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetVirtualItemInfo(index);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
