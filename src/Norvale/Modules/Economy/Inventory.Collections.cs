/*
 * Exposes an inventory's items and slots as enumerable collections, whole or narrowed to one
 * group. Item lookups ask the library for a handle each time and turn it into a VirtualItem,
 * whereas slot lookups keep their wrappers in caches owned by the collection. Indexed lookups
 * first check the index against the collection's count, and the parameterless enumerators pass the
 * count and the indexed lookup to Walk. Walk then yields the entries one at a time, so each step
 * repeats that check.
 */
using System.Collections;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeInventory = Norvale.Native.Economy.Inventory;

namespace Norvale.Modules.Economy;

/// <summary>The views of an inventory's items and slots.</summary>
public sealed partial class Inventory
{
    /// <summary>The items of an inventory, read live, all or by definition.</summary>
    public sealed class VirtualItemCollection(Inventory parentInventory) : IEnumerable<VirtualItem?>
    {
        public Inventory ParentInventory { get; } = parentInventory;

        public int ItemCount => NativeInventory.qvEconomyInventory_getVirtualItemCount(ParentInventory);

        public VirtualItem? this[int index] => GetVirtualItem(index);

        public VirtualItem? this[string? itemID] => GetVirtualItem(itemID);

        public VirtualItem? this[VirtualItemInfo? info] => GetVirtualItem(info);

        public VirtualItem? GetVirtualItem(int index)
        {
            // The upper bound is the last index: 3 items give 2, and an empty inventory gives 0
            // instead of -1, so the range never turns upside down.
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, ItemCount - 1));
            return VirtualItem.GetOrAddVirtualItem(NativeInventory.qvEconomyInventory_getVirtualItemByIndex(ParentInventory, index));
        }

        public VirtualItem? GetVirtualItem(string? itemID) => VirtualItemInfo.WithText(itemID, id => VirtualItem.GetOrAddVirtualItem(NativeInventory.qvEconomyInventory_getVirtualItemByID(ParentInventory, id)));

        /// <summary>
        /// A null definition answers null without a native call; any other goes by its ID.
        /// </summary>
        public VirtualItem? GetVirtualItem(VirtualItemInfo? info) => info is null ? null : GetVirtualItem(info.ID);

        public int GetVirtualItemCount(string? itemID) => VirtualItemInfo.WithText(itemID, id => NativeInventory.qvEconomyInventory_getVirtualItemCountByItemID(ParentInventory, id));

        /// <summary>
        /// Here info is dereferenced at once, so it must not be null, unlike in the single lookup
        /// above.
        /// </summary>
        public int GetVirtualItemCount(VirtualItemInfo info) => GetVirtualItemCount(info.ID);

        public VirtualItem? GetVirtualItem(string? itemID, int index)
        {
            // Counts only items of this ID: with 5 items of which 2 match, index may be 0 or 1,
            // and it is a position among the matches, not in the inventory.
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, GetVirtualItemCount(itemID) - 1));
            return VirtualItemInfo.WithText(itemID, id => VirtualItem.GetOrAddVirtualItem(NativeInventory.qvEconomyInventory_getVirtualItemByIDAndIndex(ParentInventory, id, index)));
        }

        public VirtualItem? GetVirtualItem(VirtualItemInfo info, int index) => GetVirtualItem(info.ID, index);

        public IEnumerable<VirtualItem?> GetEnumerator(string? itemID)
        {
            // Being an iterator, this reads the count at the first MoveNext, not at the call;
            // GetVirtualItem then counts again for each item, so a shrinking inventory can put a
            // later index past the bound.
            int count = GetVirtualItemCount(itemID);
            for (int index = 0; index < count; index++)
            {
                yield return GetVirtualItem(itemID, index);
            }
        }

        public IEnumerable<VirtualItem?> GetEnumerator(VirtualItemInfo info) => GetEnumerator(info.ID);

        /// <summary>The count is read as the walk begins; items that arrive meanwhile wait for the next walk.</summary>
        public IEnumerator<VirtualItem?> GetEnumerator() => Walk(ItemCount, GetVirtualItem);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The items of one group in an inventory, read live.</summary>
    public sealed class VirtualItemGroupCollection(Inventory parentInventory, string groupID) : IEnumerable<VirtualItem?>
    {
        public string GroupID { get; } = groupID;

        public Inventory ParentInventory { get; } = parentInventory;

        public int ItemCount => VirtualItemInfo.WithText(GroupID, id => NativeInventory.qvEconomyInventory_getVirtualItemCountByGroup(ParentInventory, id));

        public VirtualItem? this[int index] => GetVirtualItem(index);

        public VirtualItem? GetVirtualItem(int index)
        {
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, ItemCount - 1));
            return VirtualItemInfo.WithText(GroupID, id => VirtualItem.GetOrAddVirtualItem(NativeInventory.qvEconomyInventory_getVirtualItemByGroupAndIndex(ParentInventory, id, index)));
        }

        public IEnumerator<VirtualItem?> GetEnumerator() => Walk(ItemCount, GetVirtualItem);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The slots of an inventory, by index and by slot ID; the same slot object either way.</summary>
    public sealed class InventorySlotCollection(Inventory parentInventory) : IEnumerable<InventorySlot?>
    {
        /// <summary>
        /// Two caches over the same wrappers: this one answers by index, the next by slot ID or
        /// handle. Index lookups fill both, since Filed adds to the dictionary before the list
        /// keeps the result.
        /// </summary>
        private readonly ObjectListCache<InventorySlot> InventorySlotListCache = new();
        private readonly ObjectStringDictionaryCache<InventorySlot> InventorySlotDictionaryCache = new();

        public Inventory ParentInventory { get; } = parentInventory;

        public int SlotCount => InventorySlotListCache.ReservedCount(() => NativeInventory.qvEconomyInventory_getInventorySlotCount(ParentInventory));

        public InventorySlot? this[int index] => GetInventorySlot(index);

        public InventorySlot this[string slotID] => GetInventorySlot(slotID);

        public InventorySlot? GetInventorySlot(int index)
        {
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, SlotCount - 1));
            return InventorySlotListCache.GetOrSetCachedObject(index, i => Filed(NativeInventory.qvEconomyInventory_getInventorySlotByIndex(ParentInventory, i)));
        }

        public InventorySlot GetInventorySlot(string slotID)
        {
            // The factory goes through Filed, so a slot first met by index comes back as that same
            // wrapper.
            var slot = InventorySlotDictionaryCache.GetOrSetCachedObject(slotID, (NativeUTF8String id) => Filed(NativeInventory.qvEconomyInventory_getInventorySlotByID(ParentInventory, id)));
            if (slot is null)
            {
                // Drops the entry for this ID before the throw, so a later lookup asks the library
                // again instead of meeting a kept null.
                InventorySlotDictionaryCache.RemoveCachedObject(slotID);
                Exceptions.CreateThrowBadIDExceptionAction(nameof(slotID), slotID)();
            }

            // The not-found action above has thrown for a null slot.
            return slot!;
        }

        public IEnumerator<InventorySlot?> GetEnumerator() => Walk(SlotCount, GetInventorySlot);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Finds or makes the wrapper for a handle and files it under the slot's ID, with an empty
        /// key when the ID is null. A zero handle returns null before the dictionary is touched.
        /// </summary>
        private InventorySlot? Filed(nint ptr) => ptr == 0 ? null : InventorySlotDictionaryCache.GetOrSetCachedObject(ptr, static p => new InventorySlot(p), static s => s.ID ?? "");
    }

    /// <summary>The slots of one group in an inventory; new wrappers, equal to the inventory's own.</summary>
    public sealed class InventorySlotGroupCollection(Inventory parentInventory, string groupID) : IEnumerable<InventorySlot?>
    {
        /// <summary>
        /// Private to this group view and separate from the dictionary in InventorySlotCollection,
        /// so compare slots from the two views by equality, not by reference.
        /// </summary>
        private readonly ObjectListCache<InventorySlot> InventorySlotCache = new();

        public string GroupID { get; } = groupID;

        public Inventory ParentInventory { get; } = parentInventory;

        public int SlotCount => InventorySlotCache.ReservedCount(() => VirtualItemInfo.WithText(GroupID, id => NativeInventory.qvEconomyInventory_getInventorySlotCountByGroup(ParentInventory, id)));

        public InventorySlot? this[int index] => GetInventorySlot(index);

        public InventorySlot? GetInventorySlot(int index)
        {
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, SlotCount - 1));
            return InventorySlotCache.GetOrSetCachedObject(index, i => new InventorySlot(VirtualItemInfo.WithText(GroupID, id => NativeInventory.qvEconomyInventory_getInventorySlotByGroupAndIndex(ParentInventory, id, i))).SafeNull());
        }

        public IEnumerator<InventorySlot?> GetEnumerator() => Walk(SlotCount, GetInventorySlot);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The lookups of indices 0 .. count-1 in order, for a count read once as the walk begins.</summary>
    private static IEnumerator<T?> Walk<T>(int count, Func<int, T?> lookup)
        where T : class
    {
        // The loop body runs only as the caller advances, so a walk stopped early looks up no
        // later entries. A count of zero yields nothing.
        for (int index = 0; index < count; index++)
        {
            yield return lookup(index);
        }
    }
}
