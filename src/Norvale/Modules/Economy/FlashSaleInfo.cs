/*
 * Gives managed access to a native flash sale and lets a caller buy it. ID, group and offered item
 * go through FieldCache and are held in fields, while price, affordability, discount and priority
 * are asked of the library at each read, so they follow its current state. Both Buy forms end in
 * the same native call, which reports success and the new item separately.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeSale = Norvale.Native.Economy.FlashSaleInfo;

namespace Norvale.Modules.Economy;

/// <summary>A discounted offer of one item, priced in that item's purchase currency.</summary>
public sealed unsafe class FlashSaleInfo : KRObject
{
    private string? _id;
    private string? _groupID;
    private VirtualItemInfo? _offerItem;

    /// <summary>
    /// False is releaseOnFinalize: the wrapper does not release the handle when collected.
    /// </summary>
    internal FlashSaleInfo(nint ptr)
        : base(ptr, false)
    {
    }

    public enum FlashSalePriority
    {
        Lowest = 0,
        Low = 1,
        Medium = 2,
        High = 3,
        Highest = 4,
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeSale.qvEconomyFlashSaleInfo_getID(this)));

    public string? GroupID => FieldCache.GetSetValue(ref _groupID, () => VirtualItemInfo.Text(NativeSale.qvEconomyFlashSaleInfo_getGroupID(this)));

    public VirtualItemInfo? OfferItem => FieldCache.GetSetValue(ref _offerItem, () => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeSale.qvEconomyFlashSaleInfo_getOfferItem(this)));

    /// <summary>A sale whose item the library does not name is priced in no currency, so its debug text still reads.</summary>
    public Currency.CurrencyPair OfferPrice => new(OfferItem?.PurchaseCurrency.Currency, NativeSale.qvEconomyFlashSaleInfo_getOfferPrice(this));

    public bool CanAfford => NativeSale.qvEconomyFlashSaleInfo_canAfford(this) != 0;

    public float DiscountPercentage => NativeSale.qvEconomyFlashSaleInfo_getDiscountPercentage(this);

    /// <summary>
    /// A plain cast: a number outside 0 to 4 comes through as an unnamed enum value.
    /// </summary>
    public FlashSalePriority Priority => (FlashSalePriority)NativeSale.qvEconomyFlashSaleInfo_getPriority(this);

    public bool CanBeOffered(bool overrideDependency) => NativeSale.qvEconomyFlashSaleInfo_canBeOffered(this, overrideDependency ? 1 : 0) != 0;

    public bool Buy(Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency) => Buy(out _, inventory, overwrite, autoEquip, overrideDependency);

    public bool Buy(out VirtualItem? newItem, Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency)
    {
        // Starts at zero so that a call which writes no item leaves a null handle for the lookup
        // below.
        nint item = 0;
        nint target = inventory;
        bool bought = NativeSale.qvEconomyFlashSaleInfo_buy(this, target, overwrite ? 1 : 0, autoEquip ? 1 : 0, overrideDependency ? 1 : 0, &item) != 0;
        // Looked up whether or not the purchase succeeded, so the return value, not newItem, tells
        // the outcome.
        newItem = VirtualItem.GetOrAddVirtualItem(item);
        return bought;
    }

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("GroupID", GroupID),
            new ParamPair("OfferItem", OfferItem?.ID),
            new ParamPair("OfferPrice", OfferPrice),
            new ParamPair("CanAfford", CanAfford),
            new ParamPair("DiscountPercentage", DiscountPercentage),
            new ParamPair("Priority", Priority));
}
