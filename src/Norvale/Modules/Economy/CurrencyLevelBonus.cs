/*
 * Reads the currency and amount a level bonus gives through one native call and keeps the pair, so
 * ToString and later reads of GivenCurrency reuse it.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeCurrencyBonus = Norvale.Native.Economy.CurrencyLevelBonus;

namespace Norvale.Modules.Economy;

/// <summary>A level bonus of currency.</summary>
public sealed unsafe class CurrencyLevelBonus(nint ptr) : LevelBonus(ptr, false)
{
    private Currency.CurrencyPair? _givenCurrency;

    public Currency.CurrencyPair GivenCurrency => _givenCurrency ??= Given();

    public override string ToString() => this.ToStringParams(new ParamPair("GivenCurrency", GivenCurrency));

    private Currency.CurrencyPair Given()
    {
        // Must be read after the native call, which returns the currency and writes the amount
        // through this pointer.
        int amount = 0;
        var currency = CurrencyCollection.GetOrSetCurrency(NativeCurrencyBonus.qvEconomyCurrencyLevelBonus_getGivenCurrency(this, &amount));
        return new Currency.CurrencyPair(currency, amount);
    }
}
