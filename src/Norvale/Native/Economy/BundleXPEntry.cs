namespace Norvale.Native.Economy;

/// <summary>Declarations of a bundle's XP entry, bound to the service library on first call.</summary>
internal static unsafe class BundleXPEntry
{
    private static nint s_getGivenAmount;

    public static int qvEconomyBundleXPEntry_getGivenAmount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getGivenAmount))(obj);
}
