/*
 * Wraps a reward that pays currency, reading the currency and amount from the library at each
 * access of RewardCurrency rather than keeping them, while ID and Award come from the Reward base.
 */
using Norvale.Core.Helpers;
using NativeCurrencyReward = Norvale.Native.Economy.CurrencyReward;

namespace Norvale.Modules.Economy;

/// <summary>A reward of an amount of currency.</summary>
public sealed unsafe class CurrencyReward(nint ptr) : Reward(ptr, false)
{
    public Currency.CurrencyPair RewardCurrency
    {
        get
        {
            int amount = 0;
            var currency = CurrencyCollection.GetOrSetCurrency(NativeCurrencyReward.qvEconomyCurrencyReward_getRewardCurrency(this, &amount));
            return new Currency.CurrencyPair(currency, amount);
        }
    }

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("RewardCurrency", RewardCurrency));
}
