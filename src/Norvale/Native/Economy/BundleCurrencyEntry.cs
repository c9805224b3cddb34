namespace Norvale.Native.Economy;

/// <summary>Declarations of a bundle's currency entry, bound to the service library on first call.</summary>
internal static unsafe class BundleCurrencyEntry
{
    private static nint s_getGivenCurrency;

    public static nint qvEconomyBundleCurrencyEntry_getGivenCurrency(nint obj, long* amount) => ((delegate*<nint, long*, nint>)NativeBinding.Bind(ref s_getGivenCurrency))(obj, amount);
}
