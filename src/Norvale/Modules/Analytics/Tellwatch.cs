/*
 * Forwards gameplay, advert, goal and offer records to the native analytics library. The static
 * constructor runs once, before the first static member is used; it sets up the plugin and
 * registers the authored names, so the log methods can call the library directly. Text crosses as
 * temporary UTF-8 copies freed when the method returns, and enums cross as their numbers. Funnels
 * and snapshots span several calls, so their start methods return an object that the caller ends
 * or disposes.
 */
using Norvale.Core;
using Norvale.Core.Types;
using Norvale.Modules.Economy;
using NativeTellwatch = Norvale.Native.Analytics.Tellwatch;

namespace Norvale.Modules.Analytics;

/// <summary>
/// The analytics service: usage goals, matches played, adverts and offers. The library keeps the records
/// in a short local log while collection is enabled, and sends nothing anywhere.
/// </summary>
public static unsafe partial class Tellwatch
{
    /// <summary>
    /// Setup comes first because RegisterNames already calls the library. A throw here makes later
    /// uses of the class fail with a TypeInitializationException, with no second try. Using a
    /// nested enum does not run this constructor, so CustomEvent calls EnsureSetup itself.
    /// </summary>
    static Tellwatch()
    {
        PluginInterface.EnsureSetup();
        RegisterNames();
    }

    /// <summary>How a match ended.</summary>
    public enum GameplayEndMode
    {
        /// <summary>
        /// Cast to int for the library, so renumbering a member changes what is recorded.
        /// </summary>
        Success = 0,
        Fail = 1,
        Quit = 2,
    }

    public enum AdvertType
    {
        Interstitial = 0,
        Rewarded = 1,
    }

    /// <summary>How urgently a custom event should be sent.</summary>
    public enum MessageUrgencyLevel
    {
        None = 0,
        Low = 1,
        Medium = 2,
        High = 3,
        Critical = 4,
    }

    /// <summary>From which urgency on events are sent at once.</summary>
    public enum ImmediateSendUrgencyLevel
    {
        /// <summary>
        /// These numbers run the opposite way to MessageUrgencyLevel: High is 3 there, while
        /// HighAndAbove is 1 here, so never cast one enum to the other.
        /// </summary>
        OnlyCritical = 0,
        HighAndAbove = 1,
        MediumAndAbove = 2,
        All = 3,
    }

    public static bool Enabled
    {
        // Asked of the library on each read, with no copy held here; any non-zero answer counts as
        // enabled.
        get => NativeTellwatch.jwTellwatch_getEnabled() != 0;
        set => NativeTellwatch.jwTellwatch_setEnabled(value ? 1 : 0);
    }

    /// <summary>Whole seconds toward zero.</summary>
    public static TimeSpan DataSendInterval
    {
        // The cast drops the fraction: 90.7 seconds is sent as 90, and 0.9 seconds as 0.
        set => NativeTellwatch.jwTellwatch_setDataSendInterval((int)value.TotalSeconds);
    }

    public static ImmediateSendUrgencyLevel ImmediateUrgencyLevel
    {
        set => NativeTellwatch.jwTellwatch_setImmediateSendUrgencyLevel((int)value);
    }

    public static void LogCoreGameplayStart(string? gameModeName, string? difficultyName)
    {
        using NativeUTF8String mode = new(gameModeName), difficulty = new(difficultyName);
        NativeTellwatch.jwTellwatch_logCoreGameplayStart(mode, difficulty);
    }

    public static void LogCoreGameplayEnd(int resultValue1, int resultValue2, GameplayEndMode endMode) =>
        NativeTellwatch.jwTellwatch_logCoreGameplayEnd(resultValue1, resultValue2, (int)endMode);

    public static void LogOwnAdViewed(string? locationName, string? advertName)
    {
        using NativeUTF8String location = new(locationName), advert = new(advertName);
        NativeTellwatch.jwTellwatch_logOwnAdViewed(location, advert);
    }

    /// <summary>A selection goes through the same record as a view.</summary>
    public static void LogOwnAdSelected(string? locationName, string? advertName) => LogOwnAdViewed(locationName, advertName);

    /// <summary>
    /// Shares its marshalling with the unavailable case below; only the flag differs, and it picks
    /// the native entry point.
    /// </summary>
    public static void LogMonetisationAdvertViewed(AdvertType advertType, string? locationName, Currency? currency) =>
        LogMonetisationAdvert(viewed: true, advertType, locationName, currency);

    public static void LogMonetisationAdvertUnavailable(AdvertType advertType, string? locationName, Currency? currency) =>
        LogMonetisationAdvert(viewed: false, advertType, locationName, currency);

    public static void LogUsageGoal(string? usageGoalName)
    {
        using var name = new NativeUTF8String(usageGoalName);
        NativeTellwatch.jwTellwatch_logUsageGoal(name);
    }

    public static void LogDashboardLight(string? dashboardLightName)
    {
        using var name = new NativeUTF8String(dashboardLightName);
        NativeTellwatch.jwTellwatch_logDashboardLight(name);
    }

    /// <summary>
    /// The start is logged inside the constructor, and the Funnel keeps its name copy for later
    /// steps until LogEnd or Dispose frees it.
    /// </summary>
    public static Funnel LogFunnelStart(string? funnelName) => new(funnelName);

    /// <summary>
    /// Opens the snapshot in the library at once; end or dispose it before starting another.
    /// </summary>
    public static Snapshot SnapshotUserDataStart(int userProgress) => new(userProgress);

    public static void LogClientSideOfferViewed(int offerID, string? location)
    {
        using var place = new NativeUTF8String(location);
        NativeTellwatch.jwTellwatch_logClientSideOfferViewed(offerID, place);
    }

    public static void LogClientSideOfferAccepted(int offerID, string? location)
    {
        using var place = new NativeUTF8String(location);
        NativeTellwatch.jwTellwatch_logClientSideOfferAccepted(offerID, place);
    }

    /// <summary>The balance travels as its low 32 bits; no currency sends a null name and 0.</summary>
    private static void LogMonetisationAdvert(bool viewed, AdvertType advertType, string? locationName, Currency? currency)
    {
        using NativeUTF8String location = new(locationName), currencyName = new(currency?.ID);
        // Without unchecked, a build with overflow checks would throw on a large balance. As it
        // is, 4294967301 is sent as 5 and 3000000000 as -1294967296.
        int balance = currency is null ? 0 : unchecked((int)currency.Balance);
        if (viewed)
        {
            NativeTellwatch.jwTellwatch_logMonetisationAdvertViewed((int)advertType, location, currencyName, balance);
        }
        else
        {
            NativeTellwatch.jwTellwatch_logMonetisationAdvertUnavailable((int)advertType, location, currencyName, balance);
        }
    }
}
