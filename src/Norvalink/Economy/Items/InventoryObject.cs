using Norvalink.Objects;

namespace Norvalink.Economy.Items;

/// <summary>An inventory: the items it holds and the slots they are equipped in.</summary>
internal sealed class InventoryObject(string id) : NativeObject
{
    public override ClassType Type => ClassType.Inventory;

    public string ID { get; } = id;

    public List<nint> Slots { get; } = [];

    public List<nint> Items { get; } = [];
}
