namespace Norvale.Native.Economy;

/// <summary>Declarations of a bundle's item entry, bound to the service library on first call.</summary>
internal static unsafe class BundleVItemEntry
{
    private static nint s_getGivenVItem;

    public static nint qvEconomyBundleVItemEntry_getGivenVItem(nint obj, int* givenAmount, nint* targetInventory) => ((delegate*<nint, int*, nint*, nint>)NativeBinding.Bind(ref s_getGivenVItem))(obj, givenAmount, targetInventory);
}
