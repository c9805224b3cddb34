using Norvale.Core.Helpers;

namespace Norvale.Modules.Economy;

/// <summary>Amounts in a currency: the price, gift and bonus type of the economy.</summary>
public sealed partial class Currency
{
    /// <summary>A currency with an amount of it.</summary>
    public class CurrencyPair(Currency? currency, long amount)
    {
        public Currency? Currency { get; } = currency;

        public long Amount { get; protected init; } = amount;

        public override string ToString() =>
            Currency?.ID is { } id ? string.Format("{0} {1}", Amount, id) : string.Format("{0} <Null Currency>", Amount);
    }

    /// <summary>A price that may be chosen within a range; a fixed one has a range of one value.</summary>
    public sealed class CurrencyPairVariable : CurrencyPair
    {
        public CurrencyPairVariable(Currency? currency, Range<int> range)
            : base(currency, range.Maximum)
        {
            IsVariable = true;
            VariableAmountRange = range;
        }

        public CurrencyPairVariable(Currency? currency, int amount)
            : base(currency, amount) => VariableAmountRange = new Range<int>(amount, amount);

        public bool IsVariable { get; }

        public Range<int> VariableAmountRange { get; }
    }
}
