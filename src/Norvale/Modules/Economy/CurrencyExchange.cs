/*
 * Wraps one offer to trade an amount of one currency for another. The currency that made it
 * supplies the given side, and the taken side is looked up through CurrencyCollection, so both
 * sides are shared Currency wrappers. Amounts and availability are read from the library on each
 * access.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeExchange = Norvale.Native.Economy.CurrencyExchange;

namespace Norvale.Modules.Economy;

/// <summary>An offer of a currency (the one whose list holds it) in exchange for an amount of another.</summary>
public sealed class CurrencyExchange : KRObject
{
    private string? _id;
    /// <summary>
    /// Only the currency is kept; TakenCurrency builds a new pair with a fresh amount on each read.
    /// </summary>
    private Currency? _takenCurrencyObject;

    internal CurrencyExchange(nint ptr, Currency givenCurrency, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize) => GivenCurrencyObject = givenCurrency;

    public Currency GivenCurrencyObject { get; }

    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeExchange.qvEconomyCurrencyExchange_getID(this)));

    public bool CanBuy => NativeExchange.qvEconomyCurrencyExchange_canBuy(this) != 0;

    public Currency.CurrencyPair GivenCurrency => new(GivenCurrencyObject, NativeExchange.qvEconomyCurrencyExchange_getGivenCurrencyAmount(this));

    /// <summary>
    /// A zero handle gives a null currency, and the pair then prints as, for example, "5 &lt;Null
    /// Currency&gt;".
    /// </summary>
    public Currency.CurrencyPair TakenCurrency =>
        new(FieldCache.GetSetValue(ref _takenCurrencyObject, () => CurrencyCollection.GetOrSetCurrency(NativeExchange.qvEconomyCurrencyExchange_getTakenCurrency(this))), NativeExchange.qvEconomyCurrencyExchange_getTakenCurrencyAmount(this));

    /// <summary>
    /// Reports whether the library's answer was non-zero. No check of CanBuy is made here first.
    /// </summary>
    public bool Buy() => NativeExchange.qvEconomyCurrencyExchange_buy(this) != 0;

    public override string ToString() =>
        this.ToStringParams(new ParamPair("ID", ID), new ParamPair("CanBuy", CanBuy), new ParamPair("GivenCurrency", GivenCurrency), new ParamPair("TakenCurrency", TakenCurrency));
}
