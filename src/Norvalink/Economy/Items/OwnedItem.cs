using Norvalink.Objects;

namespace Norvalink.Economy.Items;

/// <summary>One item the player owns, in one inventory.</summary>
internal sealed class OwnedItem(nint definition, nint inventory, long deliveredAt, int life) : NativeObject
{
    public override ClassType Type => ClassType.OwnedItem;

    public nint Definition { get; } = definition;

    public nint Inventory { get; } = inventory;

    /// <summary>Seconds since 2001 at which it arrives.</summary>
    public long DeliveredAt { get; set; } = deliveredAt;

    /// <summary>True once its arrival has been announced.</summary>
    public bool AnnouncedDelivery { get; set; }

    public int RemainingLife { get; set; } = life;

    /// <summary>The slot it is equipped in, or 0.</summary>
    public nint Slot { get; set; }
}
