/*
 * Wraps one native currency: balances, escrow and regeneration state are read from the library on
 * each access, while the ID, the type and the regenerates flag are kept after reading.
 * CurrencyCollection makes the wrappers and holds one per handle, which the per-currency events
 * rely on. A native notice reaches the static Events class, whose first handler calls the Raise
 * method of the matching wrapper. Exchanges are made by index when first asked for and kept in a
 * list belonging to this currency.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeCurrency = Norvale.Native.Economy.Currency;

namespace Norvale.Modules.Economy;

/// <summary>One currency of the economy: its balance, regeneration over time and escrow live in the library.</summary>
public sealed partial class Currency : KRObject
{
    /// <summary>
    /// CurrencyCollection files the wrapper under this ID, with an empty string in place of null,
    /// so it is read as soon as the wrapper is filed.
    /// </summary>
    private string? _id;
    private CurrencyType? _type;
    /// <summary>
    /// Null means not read yet, which a plain bool could not tell from false.
    /// </summary>
    private bool? _regenerates;
    private readonly ObjectListCache<CurrencyExchange> CurrencyExchangeCache = new();

    internal Currency(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public delegate void BalanceEventDelegate(long oldBalance, long newBalance);

    public delegate void RegenerateEventDelegate(long newBalance);

    /// <summary>The framework's currency kinds, as the library numbers them.</summary>
    public enum CurrencyType
    {
        Unknown = 0,
        GameCurrency = 1,
        RealCurrency = 2,
        Energy = 3,
    }

    /// <summary>
    /// Needs the static constructor of Events to have run. CurrencyCollection sees to that in its
    /// own static constructor, so a currency obtained there raises this without any static
    /// subscription.
    /// </summary>
    public event BalanceEventDelegate? OnBalanceChange;

    public event RegenerateEventDelegate? OnRegenerate;

    public string? ID => FieldCache.GetSetValue(ref _id, () => NativeUTF8String.ConvertFromNativeUTF8(NativeCurrency.qvEconomyCurrency_getID(this), false));

    /// <summary>
    /// The cast checks nothing: a library number without a name here, such as 9, stays 9 and does
    /// not become Unknown. Unknown stands in only for a null result.
    /// </summary>
    public CurrencyType Type => FieldCache.GetSetValue(ref _type, () => (CurrencyType)NativeCurrency.qvEconomyCurrency_getType(this)) ?? CurrencyType.Unknown;

    /// <summary>
    /// Asked for on each read, since the library can change it at any time; keeping it in a field
    /// would leave it stale after an award or a deduction.
    /// </summary>
    public long Balance => NativeCurrency.qvEconomyCurrency_getBalance(this);

    public long DisplayBalance => NativeCurrency.qvEconomyCurrency_getDisplayBalance(this);

    public long EscrowBalance => NativeCurrency.qvEconomyCurrency_getEscrowBalance(this);

    public bool Regenerates => FieldCache.GetSetValue(ref _regenerates, () => NativeCurrency.qvEconomyCurrency_getRegenerates(this) != 0) ?? false;

    /// <summary>
    /// The library counts in seconds, which become a TimeSpan here.
    /// </summary>
    public TimeSpan RegenerationTime => TimeSpan.FromSeconds(NativeCurrency.qvEconomyCurrency_getRegenerationTime(this));

    public int RegenerationMaximum => NativeCurrency.qvEconomyCurrency_getRegenerationMaximum(this);

    public TimeSpan NextRegenerateTime => TimeSpan.FromSeconds(NativeCurrency.qvEconomyCurrency_getNextRegenerateTime(this));

    public int RegenerationAmount => NativeCurrency.qvEconomyCurrency_getRegenerationAmount(this);

    public bool WillRegenerate => NativeCurrency.qvEconomyCurrency_getWillRegenerate(this) != 0;

    public float CurrentMultiplier => NativeCurrency.qvEconomyCurrency_getCurrentMultiplier(this);

    /// <summary>Read once and kept; a count of 0 is read again.</summary>
    public int CurrencyExchangeCount => CurrencyExchangeCache.ReservedCount(() => NativeCurrency.qvEconomyCurrency_getCurrencyExchangeCount(this));

    public IEnumerable<CurrencyExchange?> CurrencyExchanges
    {
        get
        {
            // The count is taken once per walk, and each exchange is made only when the walk
            // reaches it.
            int count = CurrencyExchangeCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetCurrencyExchange(index);
            }
        }
    }

    /// <summary>
    /// The result is the library's own number, passed on unchanged; nothing is computed or checked
    /// here, including the sign of the amount.
    /// </summary>
    public long AwardCurrency(long amount, bool applyMultiplier) => NativeCurrency.qvEconomyCurrency_awardCurrency(this, amount, applyMultiplier ? 1 : 0);

    public long DeductCurrency(long amount) => NativeCurrency.qvEconomyCurrency_deductCurrency(this, amount);

    public long AddCurrencyEscrow(long amount) => NativeCurrency.qvEconomyCurrency_addCurrencyEscrow(this, amount);

    public long RemoveCurrencyEscrow(long amount) => NativeCurrency.qvEconomyCurrency_removeCurrencyEscrow(this, amount);

    public CurrencyExchange? GetCurrencyExchange(int index)
    {
        // The bounds are the first and last index: three exchanges give 0 to 2. Math.Max keeps the
        // upper bound at 0 when the count is 0, where the subtraction alone would give -1.
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, CurrencyExchangeCount - 1));
        // Passes this wrapper as the given currency, so the exchange points back to the very
        // object whose list holds it. The factory uses the cache's index, and a later call with
        // the same index finds the kept exchange.
        return CurrencyExchangeCache.GetOrSetCachedObject(index, i => new CurrencyExchange(NativeCurrency.qvEconomyCurrency_getCurrencyExchange(this, i), this, false).SafeNull());
    }

    /// <summary>The price of skipping the wait, in whole seconds toward zero.</summary>
    public int GetRushPrice(TimeSpan duration) => NativeCurrency.qvEconomyCurrency_getRushPrice(this, (int)duration.TotalSeconds);

    /// <summary>
    /// Most of these values are fresh native calls, so the text shows the moment it was made. The
    /// exchanges are left out.
    /// </summary>
    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("Type", Type),
            new ParamPair("Balance", Balance),
            new ParamPair("DisplayBalance", DisplayBalance),
            new ParamPair("EscrowBalance", EscrowBalance),
            new ParamPair("Regenerates", Regenerates),
            new ParamPair("RegenerationTime", RegenerationTime),
            new ParamPair("RegenerationMaximum", RegenerationMaximum),
            new ParamPair("NextRegenerateTime", NextRegenerateTime),
            new ParamPair("WillRegenerate", WillRegenerate),
            new ParamPair("CurrentMultiplier", CurrentMultiplier));

    /// <summary>
    /// Touches only this wrapper's handlers; the static event has its own list and calls this as
    /// its first entry.
    /// </summary>
    internal void RaiseBalanceChange(long oldBalance, long newBalance) => OnBalanceChange?.Invoke(oldBalance, newBalance);

    internal void RaiseRegenerate(long newBalance) => OnRegenerate?.Invoke(newBalance);
}
