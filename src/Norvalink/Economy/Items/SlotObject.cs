using Norvalink.Objects;

namespace Norvalink.Economy.Items;

/// <summary>A place in an inventory that holds one equipped item of one group.</summary>
internal sealed class SlotObject(string id, string groupId, nint inventory, nint defaultItem) : NativeObject
{
    public override ClassType Type => ClassType.InventorySlot;

    public string ID { get; } = id;

    public string GroupID { get; } = groupId;

    public nint Inventory { get; } = inventory;

    public nint DefaultItem { get; } = defaultItem;

    public nint Current { get; set; }
}
