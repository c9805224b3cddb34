using Norvalink.Calls;

namespace Norvalink;

/// <summary>Currencies and key values of the economy.</summary>
public static unsafe partial class Exports
{
    public static int qvEconomyCurrency_getCurrencyCount() { lock (Gate) return S.Economy.CurrencyCount; }

    public static nint qvEconomyCurrency_getCurrencyByIndex(int index) { lock (Gate) return S.Economy.CurrencyAt(index); }

    public static nint qvEconomyCurrency_getCurrencyByID(nint id) { lock (Gate) return EconomyCalls.CurrencyByID(id); }

    public static nint qvEconomyCurrency_getID(nint obj) { lock (Gate) return EconomyCalls.CurrencyID(obj); }

    public static int qvEconomyCurrency_getType(nint obj) { lock (Gate) return EconomyCalls.CurrencyType(obj); }

    public static long qvEconomyCurrency_getBalance(nint obj) { lock (Gate) return EconomyCalls.Balance(obj); }

    public static long qvEconomyCurrency_getDisplayBalance(nint obj) { lock (Gate) return EconomyCalls.Balance(obj); }

    public static long qvEconomyCurrency_getEscrowBalance(nint obj) { lock (Gate) return EconomyCalls.Escrow(obj); }

    public static long qvEconomyCurrency_awardCurrency(nint obj, long amount, int applyMultiplier) { lock (Gate) return EconomyCalls.Award(obj, amount); }

    public static long qvEconomyCurrency_deductCurrency(nint obj, long amount) { lock (Gate) return EconomyCalls.Deduct(obj, amount); }

    public static long qvEconomyCurrency_addCurrencyEscrow(nint obj, long amount) { lock (Gate) return EconomyCalls.HoldInEscrow(obj, amount); }

    public static long qvEconomyCurrency_removeCurrencyEscrow(nint obj, long amount) { lock (Gate) return EconomyCalls.ReleaseEscrow(obj, amount); }

    public static int qvEconomyCurrency_getRegenerates(nint obj) { lock (Gate) return EconomyCalls.Regenerates(obj); }

    public static int qvEconomyCurrency_getWillRegenerate(nint obj) { lock (Gate) return EconomyCalls.WillRegenerate(obj); }

    public static int qvEconomyCurrency_getRegenerationTime(nint obj) { lock (Gate) return EconomyCalls.RegenerationTime(obj); }

    public static int qvEconomyCurrency_getNextRegenerateTime(nint obj) { lock (Gate) return EconomyCalls.NextRegenerateTime(obj); }

    public static int qvEconomyCurrency_getRegenerationMaximum(nint obj) { lock (Gate) return EconomyCalls.RegenerationMaximum(obj); }

    public static int qvEconomyCurrency_getRegenerationAmount(nint obj) { lock (Gate) return EconomyCalls.RegenerationAmount(obj); }

    public static float qvEconomyCurrency_getCurrentMultiplier(nint obj) { lock (Gate) return EconomyCalls.Multiplier(obj); }

    public static int qvEconomyCurrency_getRushPrice(nint obj, int seconds) { lock (Gate) return EconomyCalls.RushPrice(obj, seconds); }

    public static int qvEconomyCurrency_getCurrencyExchangeCount(nint obj) { lock (Gate) return ItemCalls.Exchanges(obj).Count; }

    public static nint qvEconomyCurrency_getCurrencyExchange(nint obj, int index) { lock (Gate) return ItemCalls.At(ItemCalls.Exchanges(obj), index); }

    public static int qvEconomyKeyValue_getKeyValueCount() { lock (Gate) return S.Economy.KeyValues.Count; }

    public static int qvEconomyKeyValue_getKeyValueByIndex(int index, nint* key) { lock (Gate) return EconomyCalls.KeyValueAt(index, key); }

    public static int qvEconomyKeyValue_getKeyValue(nint key, int* value) { lock (Gate) return EconomyCalls.KeyValue(key, value, defaultOnly: false); }

    public static int qvEconomyKeyValue_getKeyValueDefault(nint key, int* value) { lock (Gate) return EconomyCalls.KeyValue(key, value, defaultOnly: true); }

    public static int qvEconomyKeyValue_isKeyValueVariationSet(nint key) { lock (Gate) return EconomyCalls.HasVariation(key); }
}
