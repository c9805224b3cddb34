namespace Norvale.Native.Economy;

/// <summary>Declarations of one flash sale, bound to the service library on first call.</summary>
internal static unsafe class FlashSaleInfo
{
    private static nint s_getID, s_getGroupID, s_getOfferItem, s_getOfferPrice, s_getDiscountPercentage, s_getPriority, s_canAfford, s_canBeOffered, s_buy;

    public static nint qvEconomyFlashSaleInfo_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static nint qvEconomyFlashSaleInfo_getGroupID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getGroupID))(obj);

    public static nint qvEconomyFlashSaleInfo_getOfferItem(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getOfferItem))(obj);

    public static int qvEconomyFlashSaleInfo_getOfferPrice(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getOfferPrice))(obj);

    public static float qvEconomyFlashSaleInfo_getDiscountPercentage(nint obj) => ((delegate*<nint, float>)NativeBinding.Bind(ref s_getDiscountPercentage))(obj);

    public static int qvEconomyFlashSaleInfo_getPriority(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getPriority))(obj);

    public static int qvEconomyFlashSaleInfo_canAfford(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_canAfford))(obj);

    public static int qvEconomyFlashSaleInfo_canBeOffered(nint obj, int overrideDependency) => ((delegate*<nint, int, int>)NativeBinding.Bind(ref s_canBeOffered))(obj, overrideDependency);

    public static int qvEconomyFlashSaleInfo_buy(nint obj, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint* newItem) => ((delegate*<nint, nint, int, int, int, nint*, int>)NativeBinding.Bind(ref s_buy))(obj, inventory, overwrite, autoEquip, overrideDependency, newItem);
}
