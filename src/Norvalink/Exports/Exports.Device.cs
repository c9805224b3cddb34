using Norvalink.Calls;

namespace Norvalink;

/// <summary>Rating prompt, reachability and locale.</summary>
public static partial class Exports
{
    public static void appRate_setup(nint supportEmail, int dismissDisableCount, int significantEventCountInitialInstallFirstTime, int significantEventCountInitialInstall, int significantEventCountUpdateFirstTime, int significantEventCountUpdate) { lock (Gate) Device.SetupRating(UnmanagedBuffers.FromUtf8(supportEmail), significantEventCountInitialInstallFirstTime); }

    public static int appRate_hasShownAtLeastOnce() { lock (Gate) return S.Rating.Shown ? 1 : 0; }

    public static int appRate_raiseSignificantEvent() { lock (Gate) return Device.RaiseSignificantEvent(); }

    public static void appRate_dismissAppRate() { lock (Gate) S.Rating.Dismissed = true; }

    public static void appRate_showAppReviewPage() { lock (Gate) Device.OffMachine("The review page"); }

    public static void appRate_composeSupportEmail() { lock (Gate) Device.OffMachine("The support e-mail"); }

    public static int jkReachability_isReachable() => 0;

    public static int jkReachability_isReachableViaWifi() => 0;

    public static nint jkPlatform_getOSLanguageR() { lock (Gate) return Device.Locale(country: false); }

    public static nint jkPlatform_getCountryCodeR() { lock (Gate) return Device.Locale(country: true); }
}
