using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeCollection = Norvale.Native.Economy.CurrencyCollection;

namespace Norvale.Modules.Economy;

/// <summary>The economy's currencies, one wrapper per native currency whichever way it is reached.</summary>
public static class CurrencyCollection
{
    private static ObjectListCache<Currency> ListCache = new();
    private static ObjectStringDictionaryCache<Currency> DictionaryCache = new();

    static CurrencyCollection()
    {
        PluginInterface.EnsureSetup();
        Currency.Events.EnsureRegistered();
    }

    /// <summary>Read once and kept; a count of 0 is read again.</summary>
    public static int CurrencyCount => ListCache.ReservedCount(() => NativeCollection.qvEconomyCurrency_getCurrencyCount());

    public static IEnumerable<Currency?> Currencies
    {
        get
        {
            int count = CurrencyCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetCurrency(index);
            }
        }
    }

    public static Currency? GetCurrency(int index)
    {
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, CurrencyCount - 1));
        return ListCache.GetOrSetCachedObject(index, static i => GetOrSetCurrency(NativeCollection.qvEconomyCurrency_getCurrencyByIndex(i)));
    }

    /// <summary>The currency of the ID; an ID the economy does not know raises the not-found error and is asked again next time.</summary>
    public static Currency GetCurrency(string id)
    {
        var currency = DictionaryCache.GetOrSetCachedObject(id, static (NativeUTF8String nativeId) => GetOrSetCurrency(NativeCollection.qvEconomyCurrency_getCurrencyByID(nativeId)));
        if (currency is null)
        {
            DictionaryCache.RemoveCachedObject(id);
            Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)();
        }

        // The not-found action above has thrown for a null currency.
        return currency!;
    }

    /// <summary>The wrapper already made for the handle, else a new one filed under its ID; null for a null handle.</summary>
    public static Currency? GetOrSetCurrency(nint ptr) =>
        ptr == 0 ? null : DictionaryCache.GetOrSetCachedObject(ptr, static p => new Currency(p, false), static c => c.ID ?? "");

    /// <summary>A fresh library state has fresh handles.</summary>
    internal static void ResetForTests()
    {
        ListCache = new();
        DictionaryCache = new();
    }
}
