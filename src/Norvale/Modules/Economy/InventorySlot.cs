/*
 * Wraps one native inventory slot, to inspect it and to equip, unequip or burn its item. ID, item
 * group and default item go through FieldCache into fields, while emptiness, current item and the
 * default-item flag are read from the library each time. The changing calls therefore have no
 * managed state to refresh: the next read shows their effect.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeSlot = Norvale.Native.Economy.InventorySlot;

namespace Norvale.Modules.Economy;

/// <summary>A place in an inventory for one equipped item of one group.</summary>
public sealed class InventorySlot : KRObject
{
    private string? _id;
    private string? _itemGroupID;
    private VirtualItemInfo? _defaultItemInfo;

    internal InventorySlot(nint ptr)
        : base(ptr, false)
    {
    }

    /// <summary>
    /// InventorySlotCollection files the wrapper under this text, so it serves as the slot's key
    /// there, with null filed as empty.
    /// </summary>
    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeSlot.qvEconomyInventorySlot_getID(this)));

    public string? ItemGroupID => FieldCache.GetSetValue(ref _itemGroupID, () => VirtualItemInfo.Text(NativeSlot.qvEconomyInventorySlot_getItemGroupID(this)));

    public bool IsEmpty => NativeSlot.qvEconomyInventorySlot_isEmpty(this) != 0;

    public VirtualItem? CurrentItem => VirtualItem.GetOrAddVirtualItem(NativeSlot.qvEconomyInventorySlot_getCurrentItem(this));

    public bool HasDefaultItemDefinition => NativeSlot.qvEconomyInventorySlot_hasDefaultItemDefinition(this) != 0;

    public VirtualItemInfo? DefaultItemInfo => FieldCache.GetSetValue(ref _defaultItemInfo, () => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeSlot.qvEconomyInventorySlot_getDefaultItemInfo(this)));

    /// <summary>
    /// The wrapper converts to its native handle for the call; only a nonzero answer counts as
    /// equipped.
    /// </summary>
    public bool EquipItem(VirtualItem item) => NativeSlot.qvEconomyInventorySlot_equipItem(this, item) != 0;

    public bool UnequipItem() => NativeSlot.qvEconomyInventorySlot_unequipItem(this) != 0;

    public bool BurnItem() => NativeSlot.qvEconomyInventorySlot_burnItem(this) != 0;

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("ItemGroupID", ItemGroupID),
            new ParamPair("IsEmpty", IsEmpty),
            new ParamPair("CurrentItem", CurrentItem),
            new ParamPair("HasDefaultItemDefinition", HasDefaultItemDefinition),
            new ParamPair("DefaultItemInfo", DefaultItemInfo));
}
