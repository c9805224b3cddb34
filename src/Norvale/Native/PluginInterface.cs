/*
 * Hands the library its paths, application details and callbacks, and later tears it down.
 * Callbacks cross as managed function pointers, which C# takes from static methods, so they cannot
 * carry captured state.
 */
namespace Norvale.Native;

/// <summary>Declarations of the service library's set-up and tear-down, bound to the service library on first call.</summary>
internal static unsafe class PluginInterface
{
    private static nint s_setupPlugin, s_setupDelegates, s_destroyPlugin, s_setStoreID, s_setStoreLink;

    /// <summary>The levels of the library's log lines.</summary>
    public enum ErrorLevel
    {
        /// <summary>
        /// The numbers rise with severity, so a test for Error or above takes in 2 and 3.
        /// </summary>
        Info = 0,
        Warning = 1,
        Error = 2,
        Critical = 3,
    }

    public static void setupPlugin(nint streamingAssetsPath, nint persistentDataPath, DebugDelegate debugDelegate, nint appName, nint appVersion, nint appBundleId, nint overridePlatform) => ((delegate*<nint, nint, DebugDelegate, nint, nint, nint, nint, void>)NativeBinding.Bind(ref s_setupPlugin))(streamingAssetsPath, persistentDataPath, debugDelegate, appName, appVersion, appBundleId, overridePlatform);

    public static void setupDelegates(DelegateTypeV delegateV, DelegateTypeB delegateB, DelegateTypeI delegateI, DelegateTypeP delegateP, DelegateTypeII delegateII, DelegateTypeIP delegateIP, DelegateTypeLL delegateLL, DelegateTypePB delegatePB, DelegateTypePI delegatePI, DelegateTypePL delegatePL, DelegateTypePP delegatePP, DelegateTypeIPI delegateIPI, DelegateTypePLL delegatePLL, DelegateTypePPP delegatePPP) => ((delegate*<DelegateTypeV, DelegateTypeB, DelegateTypeI, DelegateTypeP, DelegateTypeII, DelegateTypeIP, DelegateTypeLL, DelegateTypePB, DelegateTypePI, DelegateTypePL, DelegateTypePP, DelegateTypeIPI, DelegateTypePLL, DelegateTypePPP, void>)NativeBinding.Bind(ref s_setupDelegates))(delegateV, delegateB, delegateI, delegateP, delegateII, delegateIP, delegateLL, delegatePB, delegatePI, delegatePL, delegatePP, delegateIPI, delegatePLL, delegatePPP);

    /// <summary>
    /// The cached export addresses stay in their slots after this call, here and in the other
    /// declaration classes.
    /// </summary>
    public static void destroyPlugin() => ((delegate*<void>)NativeBinding.Bind(ref s_destroyPlugin))();

    /// <summary>The store identifier of a phone build.</summary>
    public static void setStoreID(nint storeID) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_setStoreID))(storeID);

    /// <summary>The store link of a television build.</summary>
    public static void setStoreLink(nint storeLink) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_setStoreLink))(storeLink);
}
