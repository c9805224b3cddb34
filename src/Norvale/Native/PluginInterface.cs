namespace Norvale.Native;

/// <summary>Declarations of the service library's set-up and tear-down, bound to the service library on first call.</summary>
internal static unsafe class PluginInterface
{
    private static nint s_setupPlugin, s_setupDelegates, s_destroyPlugin, s_setStoreID, s_setStoreLink;

    /// <summary>The levels of the library's log lines.</summary>
    public enum ErrorLevel
    {
        Info = 0,
        Warning = 1,
        Error = 2,
        Critical = 3,
    }

    public static void setupPlugin(nint streamingAssetsPath, nint persistentDataPath, delegate*<int, nint, void> debugDelegate, nint appName, nint appVersion, nint appBundleId, nint overridePlatform) => ((delegate*<nint, nint, delegate*<int, nint, void>, nint, nint, nint, nint, void>)NativeBinding.Bind(ref s_setupPlugin))(streamingAssetsPath, persistentDataPath, debugDelegate, appName, appVersion, appBundleId, overridePlatform);

    public static void setupDelegates(delegate*<int, void> delegateV, delegate*<int, int, void> delegateB, delegate*<int, int, void> delegateI, delegate*<int, nint, void> delegateP, delegate*<int, int, int, void> delegateII, delegate*<int, int, nint, void> delegateIP, delegate*<int, long, long, void> delegateLL, delegate*<int, nint, int, void> delegatePB, delegate*<int, nint, int, void> delegatePI, delegate*<int, nint, long, void> delegatePL, delegate*<int, nint, nint, void> delegatePP, delegate*<int, int, nint, int, void> delegateIPI, delegate*<int, nint, long, long, void> delegatePLL, delegate*<int, nint, nint, nint, void> delegatePPP) => ((delegate*<delegate*<int, void>, delegate*<int, int, void>, delegate*<int, int, void>, delegate*<int, nint, void>, delegate*<int, int, int, void>, delegate*<int, int, nint, void>, delegate*<int, long, long, void>, delegate*<int, nint, int, void>, delegate*<int, nint, int, void>, delegate*<int, nint, long, void>, delegate*<int, nint, nint, void>, delegate*<int, int, nint, int, void>, delegate*<int, nint, long, long, void>, delegate*<int, nint, nint, nint, void>, void>)NativeBinding.Bind(ref s_setupDelegates))(delegateV, delegateB, delegateI, delegateP, delegateII, delegateIP, delegateLL, delegatePB, delegatePI, delegatePL, delegatePP, delegateIPI, delegatePLL, delegatePPP);

    public static void destroyPlugin() => ((delegate*<void>)NativeBinding.Bind(ref s_destroyPlugin))();

    /// <summary>The store identifier of a phone build.</summary>
    public static void setStoreID(nint storeID) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_setStoreID))(storeID);

    /// <summary>The store link of a television build.</summary>
    public static void setStoreLink(nint storeLink) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_setStoreLink))(storeLink);
}
