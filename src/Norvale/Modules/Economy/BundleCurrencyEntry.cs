/*
 * Reads a bundle entry's currency and amount once, in the constructor, so later reads make no
 * native call.
 */
using Norvale.Core.Helpers;
using NativeEntry = Norvale.Native.Economy.BundleCurrencyEntry;

namespace Norvale.Modules.Economy;

/// <summary>A bundle entry of currency; the amount may pass the int32 range.</summary>
public sealed unsafe class BundleCurrencyEntry : BundleEntry
{
    internal BundleCurrencyEntry(nint ptr)
        : base(ptr, false)
    {
        long amount = 0;
        // The call returns the currency handle and writes the amount through the pointer.
        // Arguments are evaluated left to right, so amount is filled before the pair takes it.
        GivenCurrency = new Currency.CurrencyPair(CurrencyCollection.GetOrSetCurrency(NativeEntry.qvEconomyBundleCurrencyEntry_getGivenCurrency(ptr, &amount)), amount);
    }

    public Currency.CurrencyPair GivenCurrency { get; }

    public override string ToString() => this.ToStringParams(new ParamPair("GivenCurrency", GivenCurrency));
}
