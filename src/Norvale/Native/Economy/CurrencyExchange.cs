namespace Norvale.Native.Economy;

/// <summary>Declarations of one currency exchange offer, bound to the service library on first call.</summary>
internal static unsafe class CurrencyExchange
{
    private static nint s_getID, s_buy, s_canBuy, s_getGivenCurrencyAmount, s_getTakenCurrency, s_getTakenCurrencyAmount;

    public static nint qvEconomyCurrencyExchange_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static int qvEconomyCurrencyExchange_buy(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_buy))(obj);

    public static int qvEconomyCurrencyExchange_canBuy(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_canBuy))(obj);

    public static int qvEconomyCurrencyExchange_getGivenCurrencyAmount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getGivenCurrencyAmount))(obj);

    public static nint qvEconomyCurrencyExchange_getTakenCurrency(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getTakenCurrency))(obj);

    public static int qvEconomyCurrencyExchange_getTakenCurrencyAmount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getTakenCurrencyAmount))(obj);
}
