/*
 * Passes rating actions straight to the library after configuring it once. The static constructor
 * runs before the first of these methods, completes the framework's set-up and then hands over the
 * values from AppRateData.
 */
using Norvale.Core.Types;
using NativeAppRate = Norvale.Native.Experience.AppRate;

namespace Norvale.Core.Experience;

/// <summary>The library's own rating prompt: significant events, dismissal, review page and support e-mail.</summary>
public static class AppRate
{
    static AppRate()
    {
        PluginInterface.EnsureSetup();
        // Matches only when the asset exists and its SupportEmail is not null. Otherwise the
        // library gets none of the settings, counts included, though the methods below still call
        // it.
        if (AppRateData.Instance is { SupportEmail: { } email } data)
        {
            using var address = new NativeUTF8String(email);
            NativeAppRate.appRate_setup(address, data.DismissDisableCount, data.SignificantEventCountInitialInstallFirstTime,
                data.SignificantEventCountInitialInstall, data.SignificantEventCountUpdateFirstTime, data.SignificantEventCountUpdate);
        }
    }

    public static bool HasShownAtLeastOnce() => NativeAppRate.appRate_hasShownAtLeastOnce() != 0;

    public static bool RaiseSignificantEvent() => NativeAppRate.appRate_raiseSignificantEvent() != 0;

    public static void DismissAppRate() => NativeAppRate.appRate_dismissAppRate();

    public static void ShowAppReviewPage() => NativeAppRate.appRate_showAppReviewPage();

    public static void ComposeSupportEmail() => NativeAppRate.appRate_composeSupportEmail();
}
