namespace Norvale.Native.Economy;

/// <summary>Declarations of a currency reward, bound to the service library on first call.</summary>
internal static unsafe class CurrencyReward
{
    private static nint s_getRewardCurrency;

    public static nint qvEconomyCurrencyReward_getRewardCurrency(nint obj, int* amount) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getRewardCurrency))(obj, amount);
}
