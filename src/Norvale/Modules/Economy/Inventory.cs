/*
 * Wraps one native inventory and answers what it holds, what is equipped and what was delivered.
 * Items and Slots are built with the wrapper, group views are made on first request and kept, and
 * each item query passes its texts to the library and turns a nonzero answer into true. The
 * by-definition queries reduce to the by-ID ones, and a null definition answers false without a
 * native call. Consumption returns as an event raised through RaiseConsume.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeInventory = Norvale.Native.Economy.Inventory;

namespace Norvale.Modules.Economy;

/// <summary>One inventory: the items it holds and the slots they are equipped in, whole or by item group.</summary>
public sealed partial class Inventory : KRObject
{
    /// <summary>
    /// Keys compare ordinally, so "Head" and "head" get separate views.
    /// </summary>
    private readonly Dictionary<string, InventoryGroup> InventoryGroups = new(StringComparer.Ordinal);
    private string? _id;

    internal Inventory(nint ptr)
        : base(ptr, false)
    {
        Items = new VirtualItemCollection(this);
        Slots = new InventorySlotCollection(this);
    }

    /// <summary>
    /// Inventory.Events raises it on the wrapper InventoryCollection finds for the consumed handle;
    /// InventoryCollection's static constructor sets that forwarding up.
    /// </summary>
    public event Action? OnConsume;

    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeInventory.qvEconomyInventory_getID(this)));

    public VirtualItemCollection Items { get; }

    public InventorySlotCollection Slots { get; }

    public InventoryGroup this[string groupID] => GetInventoryGroup(groupID);

    public bool HasItem(string? itemID) => VirtualItemInfo.WithText(itemID, id => NativeInventory.qvEconomyInventory_hasItemByID(this, id) != 0);

    public bool HasItem(VirtualItemInfo? info) => info is not null && HasItem(info.ID);

    public bool HasItemEquipped(string? itemID, bool recursiveSearch) => VirtualItemInfo.WithText(itemID, id => NativeInventory.qvEconomyInventory_hasItemByIDEquipped(this, id, recursiveSearch ? 1 : 0) != 0);

    public bool HasItemEquipped(VirtualItemInfo? info, bool recursiveSearch) => info is not null && HasItemEquipped(info.ID, recursiveSearch);

    /// <summary>
    /// Two texts must be native at once, so both are made here rather than through WithText, and
    /// they are disposed only after the call has returned.
    /// </summary>
    public bool HasItemEquippedInSlot(string? itemID, string? slotID)
    {
        using NativeUTF8String item = new(itemID), slot = new(slotID);
        return NativeInventory.qvEconomyInventory_hasItemByIDEquippedInSlotByID(this, item, slot) != 0;
    }

    /// <summary>Forwards to the by-ID form, as the other by-definition queries do.</summary>
    public bool HasItemEquippedInSlot(VirtualItemInfo? info, string? slotID) => info is not null && HasItemEquippedInSlot(info.ID, slotID);

    public bool HasDeliveredItem(string? itemID) => VirtualItemInfo.WithText(itemID, id => NativeInventory.qvEconomyInventory_hasItemByIDDelivered(this, id) != 0);

    public bool HasDeliveredItem(VirtualItemInfo? info) => info is not null && HasDeliveredItem(info.ID);

    public bool ConsumeEquipped(string? consumptionUnits) => VirtualItemInfo.WithText(consumptionUnits, unit => NativeInventory.qvEconomyInventory_consumeEquipped(this, unit) != 0);

    public InventoryGroup GetInventoryGroup(string groupID)
    {
        if (!InventoryGroups.TryGetValue(groupID, out var group))
        {
            // The library is not asked whether the group exists, so any non-null ID gets a view.
            // Keeping it also keeps the slot cache inside.
            InventoryGroups[groupID] = group = new InventoryGroup(this, groupID);
        }

        return group;
    }

    internal void RaiseConsume() => OnConsume?.Invoke();

    /// <summary>The part of an inventory that belongs to one item group.</summary>
    public sealed class InventoryGroup(Inventory parent, string groupID)
    {
        public string GroupID { get; } = groupID;

        public VirtualItemGroupCollection Items { get; } = new(parent, groupID);

        public InventorySlotGroupCollection Slots { get; } = new(parent, groupID);
    }
}
