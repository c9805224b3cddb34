/*
 * Configures and drives the library's rating prompt; the thresholds are handed over in setup, and
 * this side counts no events itself.
 */
namespace Norvale.Native.Experience;

/// <summary>Declarations of the library's rating prompt, bound to the service library on first call.</summary>
internal static unsafe class AppRate
{
    private static nint s_setup, s_hasShownAtLeastOnce, s_raiseSignificantEvent, s_dismissAppRate, s_showAppReviewPage, s_composeSupportEmail;

    /// <summary>
    /// Five neighbouring ints make the order easy to break unnoticed: setup(mail, 3, 10, 5, 8, 4)
    /// sends 3 as dismissDisableCount and 10 as the first-time install count. An address made with
    /// MarshalToUTF8Bytes is not freed here, so its maker must release it.
    /// </summary>
    public static void appRate_setup(nint supportEmail, int dismissDisableCount, int significantEventCountInitialInstallFirstTime, int significantEventCountInitialInstall, int significantEventCountUpdateFirstTime, int significantEventCountUpdate) => ((delegate*<nint, int, int, int, int, int, void>)NativeBinding.Bind(ref s_setup))(supportEmail, dismissDisableCount, significantEventCountInitialInstallFirstTime, significantEventCountInitialInstall, significantEventCountUpdateFirstTime, significantEventCountUpdate);

    public static int appRate_hasShownAtLeastOnce() => ((delegate*<int>)NativeBinding.Bind(ref s_hasShownAtLeastOnce))();

    public static int appRate_raiseSignificantEvent() => ((delegate*<int>)NativeBinding.Bind(ref s_raiseSignificantEvent))();

    public static void appRate_dismissAppRate() => ((delegate*<void>)NativeBinding.Bind(ref s_dismissAppRate))();

    public static void appRate_showAppReviewPage() => ((delegate*<void>)NativeBinding.Bind(ref s_showAppReviewPage))();

    public static void appRate_composeSupportEmail() => ((delegate*<void>)NativeBinding.Bind(ref s_composeSupportEmail))();
}
