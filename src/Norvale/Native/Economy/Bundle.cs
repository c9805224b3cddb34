namespace Norvale.Native.Economy;

/// <summary>Declarations of a reward bundle, bound to the service library on first call.</summary>
internal static unsafe class Bundle
{
    private static nint s_getID, s_getBundleEntryCount, s_getBundleEntryByIndex;

    public static nint qvEconomyBundle_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static int qvEconomyBundle_getBundleEntryCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getBundleEntryCount))(obj);

    public static nint qvEconomyBundle_getBundleEntryByIndex(nint obj, int bundleEntryIndex) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getBundleEntryByIndex))(obj, bundleEntryIndex);
}
