using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Economy;

/// <summary>The currencies' balance and regeneration notices.</summary>
public sealed partial class Currency
{
    /// <summary>
    /// Static events fed by the library's events 25 and 26. The first handler of each forwards to the
    /// currency's own event, so per-currency handlers run before the other static ones.
    /// </summary>
    public static class Events
    {
        static Events()
        {
            OnBalanceChange += static (currency, oldBalance, newBalance) => currency?.RaiseBalanceChange(oldBalance, newBalance);
            OnRegenerate += static (currency, newBalance) => currency?.RaiseRegenerate(newBalance);
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint, long, long>(EventManager.EventID.Economy_OnCurrencyBalanceChange, static (ptr, oldBalance, newBalance) => OnBalanceChange?.Invoke(CurrencyCollection.GetOrSetCurrency(ptr), oldBalance, newBalance));
            EventManager.RegisterEvent<nint, long>(EventManager.EventID.Economy_OnCurrencyRegenerate, static (ptr, newBalance) => OnRegenerate?.Invoke(CurrencyCollection.GetOrSetCurrency(ptr), newBalance));
        }

        public delegate void CurrencyBalanceEventDelegate(Currency? currency, long oldBalance, long newBalance);

        public delegate void CurrencyRegenerateEventDelegate(Currency? currency, long newBalance);

        public static event CurrencyBalanceEventDelegate? OnBalanceChange;

        public static event CurrencyRegenerateEventDelegate? OnRegenerate;

        /// <summary>Calling it runs the holder's set-up, so that per-currency events flow without a static subscription.</summary>
        internal static void EnsureRegistered()
        {
        }
    }
}
