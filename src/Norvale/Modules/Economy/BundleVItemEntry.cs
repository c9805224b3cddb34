/*
 * Copies the item, amount and target inventory of a bundle entry in the constructor, so reading
 * them later makes no native call for the entry.
 */
using Norvale.Core.Helpers;
using NativeEntry = Norvale.Native.Economy.BundleVItemEntry;

namespace Norvale.Modules.Economy;

/// <summary>A bundle entry of items, for one inventory.</summary>
public sealed unsafe class BundleVItemEntry : BundleEntry
{
    internal BundleVItemEntry(nint ptr)
        : base(ptr, false)
    {
        int amount = 0;
        nint inventory = 0;
        // One call returns the item handle and fills both locals through pointers, so it must stay
        // ahead of the two assignments below, which would otherwise store zeros.
        GivenItem = VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeEntry.qvEconomyBundleVItemEntry_getGivenVItem(ptr, &amount, &inventory));
        GivenAmount = amount;
        TargetInventory = InventoryCollection.GetOrSetInventory(inventory);
    }

    public VirtualItemInfo? GivenItem { get; }

    public int GivenAmount { get; }

    public Inventory? TargetInventory { get; }

    public override string ToString() => this.ToStringParams(new ParamPair("GivenItem", GivenItem?.ID), new ParamPair("GivenAmount", GivenAmount), new ParamPair("TargetInventory", TargetInventory?.ID));
}
