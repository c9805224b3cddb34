namespace Norvale.Native.Economy;

/// <summary>Declarations of the economy's list of currencies, bound to the service library on first call.</summary>
internal static unsafe class CurrencyCollection
{
    private static nint s_getCurrencyCount, s_getCurrencyByIndex, s_getCurrencyByID;

    public static int qvEconomyCurrency_getCurrencyCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getCurrencyCount))();

    public static nint qvEconomyCurrency_getCurrencyByIndex(int index) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getCurrencyByIndex))(index);

    public static nint qvEconomyCurrency_getCurrencyByID(nint id) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getCurrencyByID))(id);
}
