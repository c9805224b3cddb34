namespace Norvale.Native.Economy;

/// <summary>Declarations of the flash sales by group, bound to the service library on first call.</summary>
internal static unsafe class FlashSaleInfoCollection
{
    private static nint s_getPreferredFlashSale;

    public static nint qvEconomyFlashSaleInfo_getPreferredFlashSale(nint groupID, int overrideDependency) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getPreferredFlashSale))(groupID, overrideDependency);
}
