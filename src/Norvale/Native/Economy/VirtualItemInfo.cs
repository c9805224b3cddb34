/*
 * Describes an item definition and carries out the purchases and gifts made from it. The handle
 * comes from VirtualItemInfoCollection, and the acquiring calls also take an inventory handle and
 * a pointer for the new item's handle. Arguments and results pass through unchanged, so no price,
 * ownership or level rule is applied on this side.
 */
namespace Norvale.Native.Economy;

/// <summary>Declarations of one item definition, bound to the service library on first call.</summary>
internal static unsafe class VirtualItemInfo
{
    /// <summary>
    /// A slot belongs to one method. If two methods shared one, whichever ran first would fill it,
    /// and the other would then call that address with its own signature, since Bind looks nothing
    /// up once the slot is non-zero.
    /// </summary>
    private static nint s_getID, s_getItemGroupID, s_getConsumptionUnits, s_canBuy, s_buy, s_buyVariable, s_gift, s_getPurchaseCurrency, s_getRushCurrency, s_getPurchaseCurrencyAmount, s_getCurrencyMultiplier, s_getCurrencyBonus, s_isOnSale, s_isConsumable, s_isMultipleOwnershipAllowed, s_getConsumableLife, s_getLevelAvailableAt, s_getInventorySlotCount, s_getDeliveryTime, s_getXPMultiplier, s_getGamePerformanceData;

    /// <summary>
    /// Bind receives this method's name through CallerMemberName and uses it as the export name, so
    /// renaming the method compiles but makes its first call throw NotSupportedException.
    /// </summary>
    public static nint qvEconomyVirtualItemInfo_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static nint qvEconomyVirtualItemInfo_getItemGroupID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getItemGroupID))(obj);

    public static nint qvEconomyVirtualItemInfo_getConsumptionUnits(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getConsumptionUnits))(obj);

    public static int qvEconomyVirtualItemInfo_canBuy(nint obj, nint inventory) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_canBuy))(obj, inventory);

    /// <summary>
    /// The two int flags sit side by side and can be swapped without a compile error. The memory
    /// behind newItem must stay put for the whole call, so a local or a fixed location is needed.
    /// </summary>
    public static int qvEconomyVirtualItemInfo_buy(nint obj, nint inventory, int overwrite, int autoEquip, nint* newItem) => ((delegate*<nint, nint, int, int, nint*, int>)NativeBinding.Bind(ref s_buy))(obj, inventory, overwrite, autoEquip, newItem);

    /// <summary>
    /// The cost comes before the inventory here, unlike in buy. An int converts implicitly to nint,
    /// so the compiler does not reject a cost passed where the inventory belongs.
    /// </summary>
    public static int qvEconomyVirtualItemInfo_buyVariable(nint obj, int cost, nint inventory, int overwrite, int autoEquip, nint* newItem) => ((delegate*<nint, int, nint, int, int, nint*, int>)NativeBinding.Bind(ref s_buyVariable))(obj, cost, inventory, overwrite, autoEquip, newItem);

    /// <summary>
    /// Takes as many arguments as buyVariable but has no cost; its extra int, overrideDependency,
    /// comes just before newItem.
    /// </summary>
    public static int qvEconomyVirtualItemInfo_gift(nint obj, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint* newItem) => ((delegate*<nint, nint, int, int, int, nint*, int>)NativeBinding.Bind(ref s_gift))(obj, inventory, overwrite, autoEquip, overrideDependency, newItem);

    public static nint qvEconomyVirtualItemInfo_getPurchaseCurrency(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getPurchaseCurrency))(obj);

    public static nint qvEconomyVirtualItemInfo_getRushCurrency(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getRushCurrency))(obj);

    public static int qvEconomyVirtualItemInfo_getPurchaseCurrencyAmount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getPurchaseCurrencyAmount))(obj);

    /// <summary>
    /// The float in the function pointer type must match the export. The slot is a bare nint, so
    /// the compiler cannot notice if it is changed to the int that getCurrencyBonus uses.
    /// </summary>
    public static float qvEconomyVirtualItemInfo_getCurrencyMultiplier(nint obj, nint currencyID) => ((delegate*<nint, nint, float>)NativeBinding.Bind(ref s_getCurrencyMultiplier))(obj, currencyID);

    public static int qvEconomyVirtualItemInfo_getCurrencyBonus(nint obj, nint currencyID) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getCurrencyBonus))(obj, currencyID);

    public static int qvEconomyVirtualItemInfo_isOnSale(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isOnSale))(obj);

    public static int qvEconomyVirtualItemInfo_isConsumable(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isConsumable))(obj);

    public static int qvEconomyVirtualItemInfo_isMultipleOwnershipAllowed(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isMultipleOwnershipAllowed))(obj);

    public static int qvEconomyVirtualItemInfo_getConsumableLife(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getConsumableLife))(obj);

    public static int qvEconomyVirtualItemInfo_getLevelAvailableAt(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getLevelAvailableAt))(obj);

    public static int qvEconomyVirtualItemInfo_getInventorySlotCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getInventorySlotCount))(obj);

    public static int qvEconomyVirtualItemInfo_getDeliveryTime(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getDeliveryTime))(obj);

    public static float qvEconomyVirtualItemInfo_getXPMultiplier(nint obj) => ((delegate*<nint, float>)NativeBinding.Bind(ref s_getXPMultiplier))(obj);

    /// <summary>
    /// Returns an address and reports the length separately through the pointer; the wrapper
    /// neither copies nor frees the data.
    /// </summary>
    public static nint qvEconomyVirtualItemInfo_getGamePerformanceData(nint obj, int* length) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getGamePerformanceData))(obj, length);
}
