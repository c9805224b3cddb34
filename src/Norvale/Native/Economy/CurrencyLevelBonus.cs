namespace Norvale.Native.Economy;

/// <summary>Declarations of a level's currency bonus, bound to the service library on first call.</summary>
internal static unsafe class CurrencyLevelBonus
{
    private static nint s_getGivenCurrency;

    public static nint qvEconomyCurrencyLevelBonus_getGivenCurrency(nint obj, int* amount) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getGivenCurrency))(obj, amount);
}
