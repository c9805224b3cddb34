namespace Norvale.Native.Economy;

/// <summary>Declarations of one currency of the economy, bound to the service library on first call.</summary>
internal static unsafe class Currency
{
    private static nint s_getID, s_getType, s_getBalance, s_getDisplayBalance, s_getEscrowBalance, s_awardCurrency, s_deductCurrency, s_addCurrencyEscrow, s_removeCurrencyEscrow, s_getRegenerates, s_getWillRegenerate, s_getRegenerationTime, s_getNextRegenerateTime, s_getRegenerationMaximum, s_getRegenerationAmount, s_getCurrentMultiplier, s_getRushPrice, s_getCurrencyExchangeCount, s_getCurrencyExchange;

    public static nint qvEconomyCurrency_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static int qvEconomyCurrency_getType(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getType))(obj);

    public static long qvEconomyCurrency_getBalance(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getBalance))(obj);

    public static long qvEconomyCurrency_getDisplayBalance(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getDisplayBalance))(obj);

    public static long qvEconomyCurrency_getEscrowBalance(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getEscrowBalance))(obj);

    public static long qvEconomyCurrency_awardCurrency(nint obj, long amount, int applyMultiplier) => ((delegate*<nint, long, int, long>)NativeBinding.Bind(ref s_awardCurrency))(obj, amount, applyMultiplier);

    public static long qvEconomyCurrency_deductCurrency(nint obj, long amount) => ((delegate*<nint, long, long>)NativeBinding.Bind(ref s_deductCurrency))(obj, amount);

    public static long qvEconomyCurrency_addCurrencyEscrow(nint obj, long amount) => ((delegate*<nint, long, long>)NativeBinding.Bind(ref s_addCurrencyEscrow))(obj, amount);

    public static long qvEconomyCurrency_removeCurrencyEscrow(nint obj, long amount) => ((delegate*<nint, long, long>)NativeBinding.Bind(ref s_removeCurrencyEscrow))(obj, amount);

    public static int qvEconomyCurrency_getRegenerates(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRegenerates))(obj);

    public static int qvEconomyCurrency_getWillRegenerate(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getWillRegenerate))(obj);

    public static int qvEconomyCurrency_getRegenerationTime(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRegenerationTime))(obj);

    public static int qvEconomyCurrency_getNextRegenerateTime(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getNextRegenerateTime))(obj);

    public static int qvEconomyCurrency_getRegenerationMaximum(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRegenerationMaximum))(obj);

    public static int qvEconomyCurrency_getRegenerationAmount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRegenerationAmount))(obj);

    public static float qvEconomyCurrency_getCurrentMultiplier(nint obj) => ((delegate*<nint, float>)NativeBinding.Bind(ref s_getCurrentMultiplier))(obj);

    public static int qvEconomyCurrency_getRushPrice(nint obj, int seconds) => ((delegate*<nint, int, int>)NativeBinding.Bind(ref s_getRushPrice))(obj, seconds);

    public static int qvEconomyCurrency_getCurrencyExchangeCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getCurrencyExchangeCount))(obj);

    public static nint qvEconomyCurrency_getCurrencyExchange(nint obj, int index) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getCurrencyExchange))(obj, index);
}
