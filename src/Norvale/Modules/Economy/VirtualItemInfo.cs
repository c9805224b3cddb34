/*
 * Wraps the native handle of an item definition and offers its prices, limits and ways of
 * acquiring it. The ID, group, unit and consumable flag are kept in fields after they are read,
 * while the other values are asked of the library each time. Buying and giving share one path: the
 * public method makes the native call with a slot for the new item's pointer, then Handed turns
 * that pointer into a VirtualItem and raises the static OnBuy or OnGift event. Text arguments go
 * down through WithText, and returned text comes up through Text.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeInfo = Norvale.Native.Economy.VirtualItemInfo;

namespace Norvale.Modules.Economy;

/// <summary>One item definition: what an item costs, how it is delivered and used up, and where it is equipped.</summary>
public sealed unsafe class VirtualItemInfo : KRObject
{
    private string? _id;
    private string? _itemGroupID;
    private string? _consumptionUnits;
    /// <summary>
    /// Nullable so that a remembered false can be told from a flag not yet read.
    /// </summary>
    private bool? _isConsumable;

    internal VirtualItemInfo(nint ptr)
        : base(ptr, false)
    {
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => Text(NativeInfo.qvEconomyVirtualItemInfo_getID(this)));

    public string? ItemGroupID => FieldCache.GetSetValue(ref _itemGroupID, () => Text(NativeInfo.qvEconomyVirtualItemInfo_getItemGroupID(this)));

    // The economy's own name of its timed unit, which is reported as seconds.
    private const string kMinutesUnit = "_Minutes_";

    /// <summary>Only a consumable has a unit of use; the memo keeps the economy's own text.</summary>
    public string? ConsumptionUnits
    {
        get
        {
            // IsConsumable is checked first, so for other items the library is not asked for a
            // unit and the memo stays unset.
            var units = IsConsumable ? FieldCache.GetSetValue(ref _consumptionUnits, () => Text(NativeInfo.qvEconomyVirtualItemInfo_getConsumptionUnits(this))) : null;
            // The swap is applied on each read, after the memo: text equal to kMinutesUnit comes
            // back as "Seconds", while other text and null pass through unchanged.
            return units == kMinutesUnit ? "Seconds" : units;
        }
    }

    public bool IsConsumable => FieldCache.GetSetValue(ref _isConsumable, () => NativeInfo.qvEconomyVirtualItemInfo_isConsumable(this) != 0) ?? false;

    public int ConsumableLife => NativeInfo.qvEconomyVirtualItemInfo_getConsumableLife(this);

    public int LevelAvailableAt => NativeInfo.qvEconomyVirtualItemInfo_getLevelAvailableAt(this);

    public int InventorySlotCount => NativeInfo.qvEconomyVirtualItemInfo_getInventorySlotCount(this);

    public float XPMultiplier => NativeInfo.qvEconomyVirtualItemInfo_getXPMultiplier(this);

    public bool IsOnSale => NativeInfo.qvEconomyVirtualItemInfo_isOnSale(this) != 0;

    public bool IsMultipleOwnershipAllowed => NativeInfo.qvEconomyVirtualItemInfo_isMultipleOwnershipAllowed(this) != 0;

    public TimeSpan DeliveryTime => TimeSpan.FromSeconds(NativeInfo.qvEconomyVirtualItemInfo_getDeliveryTime(this));

    /// <summary>A copy of the tuning values; null, not empty, when there are none.</summary>
    public int[]? GamePerformanceData
    {
        get
        {
            // The library writes the element count here through the pointer, which is one reason
            // the class is unsafe.
            int length = 0;
            var data = NativeInfo.qvEconomyVirtualItemInfo_getGamePerformanceData(this, &length);
            // The length counts ints, not bytes: a length of 3 reads 12 bytes and gives three
            // elements. Null is decided by the pointer alone, and the result of ToArray stays
            // valid whatever later happens to the library's memory.
            return data == 0 ? null : new ReadOnlySpan<int>((void*)data, length).ToArray();
        }
    }

    /// <summary>A new pair on every read.</summary>
    public Currency.CurrencyPairVariable PurchaseCurrency =>
        new(CurrencyCollection.GetOrSetCurrency(NativeInfo.qvEconomyVirtualItemInfo_getPurchaseCurrency(this)), NativeInfo.qvEconomyVirtualItemInfo_getPurchaseCurrencyAmount(this));

    public Currency? RushCurrency => CurrencyCollection.GetOrSetCurrency(NativeInfo.qvEconomyVirtualItemInfo_getRushCurrency(this));

    public float GetCurrencyMultiplier(string? currencyID) => WithText(currencyID, id => NativeInfo.qvEconomyVirtualItemInfo_getCurrencyMultiplier(this, id));

    /// <summary>
    /// Only the ID of the currency takes part, so this gives the same answer as the text overload
    /// called with that ID.
    /// </summary>
    public float GetCurrencyMultiplier(Currency currency) => GetCurrencyMultiplier(currency.ID);

    public int GetCurrencyBonus(string? currencyID) => WithText(currencyID, id => NativeInfo.qvEconomyVirtualItemInfo_getCurrencyBonus(this, id));

    public int GetCurrencyBonus(Currency currency) => GetCurrencyBonus(currency.ID);

    public bool CanBuy(Inventory inventory) => NativeInfo.qvEconomyVirtualItemInfo_canBuy(this, inventory) != 0;

    /// <summary>
    /// Dropping the item does not drop the announcement: the call still goes through the overload
    /// that raises OnBuy.
    /// </summary>
    public bool Buy(Inventory inventory, bool overwrite, bool autoEquip) => Buy(out _, inventory, overwrite, autoEquip);

    public bool Buy(out VirtualItem? newItem, Inventory inventory, bool overwrite, bool autoEquip)
    {
        // Starts at zero so that, if the library stores no item, Handed sees a zero pointer and
        // hands out null.
        nint item = 0;
        bool bought = NativeInfo.qvEconomyVirtualItemInfo_buy(this, inventory, overwrite ? 1 : 0, autoEquip ? 1 : 0, &item) != 0;
        return Handed(bought, item, out newItem, VirtualItem.Events.RaiseOnBuy);
    }

    public bool BuyVariable(int cost, Inventory inventory, bool overwrite, bool autoEquip) => BuyVariable(out _, cost, inventory, overwrite, autoEquip);

    /// <summary>
    /// Differs from Buy in sending the caller's cost down. It announces through the same OnBuy
    /// event, so a listener cannot tell from the event which of the two was called.
    /// </summary>
    public bool BuyVariable(out VirtualItem? newItem, int cost, Inventory inventory, bool overwrite, bool autoEquip)
    {
        nint item = 0;
        bool bought = NativeInfo.qvEconomyVirtualItemInfo_buyVariable(this, cost, inventory, overwrite ? 1 : 0, autoEquip ? 1 : 0, &item) != 0;
        return Handed(bought, item, out newItem, VirtualItem.Events.RaiseOnBuy);
    }

    public bool Gift(Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency) => Gift(out _, inventory, overwrite, autoEquip, overrideDependency);

    public bool Gift(out VirtualItem? newItem, Inventory inventory, bool overwrite, bool autoEquip, bool overrideDependency)
    {
        nint item = 0;
        bool given = NativeInfo.qvEconomyVirtualItemInfo_gift(this, inventory, overwrite ? 1 : 0, autoEquip ? 1 : 0, overrideDependency ? 1 : 0, &item) != 0;
        // Raises OnGift instead of OnBuy, so listeners that count purchases do not see gifts.
        return Handed(given, item, out newItem, VirtualItem.Events.RaiseOnGift);
    }

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("ItemGroupID", ItemGroupID),
            new ParamPair("ConsumptionUnits", ConsumptionUnits),
            new ParamPair("PurchaseCurrency", PurchaseCurrency),
            new ParamPair("RushCurrency", RushCurrency?.ID),
            new ParamPair("IsOnSale", IsOnSale),
            new ParamPair("IsConsumable", IsConsumable),
            new ParamPair("ConsumableLife", ConsumableLife),
            new ParamPair("LevelAvailableAt", LevelAvailableAt),
            new ParamPair("InventorySlotCount", InventorySlotCount),
            new ParamPair("XPMultiplier", XPMultiplier),
            new ParamPair("GamePerformanceData", GamePerformanceData is { } data ? string.Join(", ", data) : null),
            new ParamPair("DeliveryTime", DeliveryTime),
            new ParamPair("IsMultipleOwnershipAllowed", IsMultipleOwnershipAllowed));

    /// <summary>
    /// VirtualItemInfoCollection uses this for group IDs too, and there takes a null result to mean
    /// that the index has no group.
    /// </summary>
    internal static string? Text(nint utf8) => NativeUTF8String.ConvertFromNativeUTF8(utf8, false);

    /// <summary>
    /// Lends the text to a native call as a pointer. The generic result lets one helper serve the
    /// float multiplier, the int bonus and the collection's pointer and count lookups.
    /// </summary>
    internal static T WithText<T>(string? text, Func<nint, T> call)
    {
        // Disposed when the method returns, after the call has run, so the delegate must not keep
        // the pointer for later use.
        using var native = new NativeUTF8String(text);
        return call(native);
    }

    /// <summary>
    /// The common end of buying and giving. The result is the library's own verdict, not whether an
    /// item came back: with done true and a zero pointer the caller gets true and a null item, and
    /// no event is raised.
    /// </summary>
    private static bool Handed(bool done, nint item, out VirtualItem? newItem, Action<VirtualItem> announce)
    {
        // Set whatever the verdict, since an out parameter needs a value on every path, and before
        // the event because handlers receive this wrapper.
        newItem = VirtualItem.GetOrAddVirtualItem(item);
        if (done && newItem is not null)
        {
            // Handlers run before the buying or giving method returns, so they see the new item
            // before its caller does.
            announce(newItem);
        }

        return done;
    }
}
