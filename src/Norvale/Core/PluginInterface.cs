using Norvale.Core.Helpers;
using Norvale.Core.Types;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using NativeEvents = Norvale.Native.Helpers.EventManager;
using NativePlugin = Norvale.Native.PluginInterface;

namespace Norvale.Core;

/// <summary>
/// The framework's runtime: sets the service library up once, pumps it every frame, runs what any
/// thread queued for the main thread, relays the library's log, and tears it down at quit.
/// </summary>
public static unsafe partial class PluginInterface
{
    /// <summary>Least real time between two core updates, in seconds.</summary>
    public const float kCoreRefreshTime = 0.2f;

    // Float seconds drift by a few ulps over a run, so an interval within this of the limit counts as reached.
    private const float kRefreshTolerance = 1e-5f;

    private static readonly object _setupLock = new();
    private static readonly object _destroyLock = new();
    private static readonly object _threadLock = new();
    private static Queue<Action?> _threadQueue = new();
    private static Finalizer? _finalizer;
    private static volatile bool _setup;
    private static volatile bool _destroyed;
    private static float _lastUpdateTime;

    /// <summary>A platform name handed to the library in place of its own detection; the game sets none.</summary>
    public static string? OverridePlatform { get; set; }

    internal static bool IsSetUp => _setup;

    /// <summary>Sets the framework up once; returns at once when set-up has begun.</summary>
    public static void EnsureSetup()
    {
        // Monitor is re-entrant: making the pump object asks for set-up again on this thread.
        lock (_setupLock)
        {
            if (!_setup)
            {
                DoSetup();
            }
            else if (World.CurrentOrNull is not null)
            {
                // Set-up that began on a thread with no world made no pump; the first call from the main thread does.
                ThreadGameObject.EnsureInstance();
            }
        }
    }

    public static void EnsureDestroy()
    {
        lock (_destroyLock)
        {
            if (_setup && !_destroyed)
            {
                DoDestroy();
            }
        }
    }

    public static void QueueRunOnMainThread(Action? action)
    {
        lock (_threadLock)
        {
            _threadQueue.Enqueue(action);
        }
    }

    /// <summary>Queues the action with values captured now; a null action queues a call that does nothing.</summary>
    public static void QueueRunOnMainThread<T1>(Action<T1>? action, T1 value1) =>
        QueueRunOnMainThread(action is null ? Nothing : () => action(value1));

    public static void QueueRunOnMainThread<T1, T2>(Action<T1, T2>? action, T1 value1, T2 value2) =>
        QueueRunOnMainThread(action is null ? Nothing : () => action(value1, value2));

    public static void QueueRunOnMainThread<T1, T2, T3>(Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3) =>
        QueueRunOnMainThread(action is null ? Nothing : () => action(value1, value2, value3));

    /// <summary>The library's log line, written at once on the calling thread.</summary>
    public static void DebugOutput(int errorLevel, nint debugString)
    {
        var text = Native.PluginHelpers.MarshalFromUTF8Bytes(debugString) ?? "";
        // The engine log has no level above error, so a critical line is written as an error.
        var level = (Native.PluginInterface.ErrorLevel)errorLevel switch
        {
            Native.PluginInterface.ErrorLevel.Info => LogLevel.Info,
            Native.PluginInterface.ErrorLevel.Warning => LogLevel.Warning,
            _ => LogLevel.Error,
        };
        Log.Write(level, text);
    }

    /// <summary>The per-frame entry, driven by the pump object.</summary>
    internal static void Update()
    {
        if (_setup && !_destroyed)
        {
            DoUpdate();
        }
    }

    /// <summary>Forgets everything of the previous run, for tests that start the framework afresh.</summary>
    internal static void ResetForTests()
    {
        lock (_setupLock)
        {
            _setup = false;
            _destroyed = false;
            _lastUpdateTime = 0;
            lock (_threadLock)
            {
                _threadQueue = new Queue<Action?>();
            }
        }
    }

    private static void Nothing()
    {
    }

    private static void DoSetup()
    {
        _setup = true;
        if (World.CurrentOrNull is not null)
        {
            ThreadGameObject.EnsureInstance();
        }

        var environment = FrameworkEnvironment.Current;
        using (var streaming = new NativeUTF8String(environment is null ? null : Folder(environment.StreamingAssetsPath)))
        using (var persistent = new NativeUTF8String(environment is null ? null : Folder(environment.PersistentDataPath)))
        using (var name = new NativeUTF8String(environment?.ProductName))
        using (var version = new NativeUTF8String(environment?.Version))
        using (var bundle = new NativeUTF8String(environment is null ? null : BundleIdentifier(environment)))
        using (var platform = new NativeUTF8String(OverridePlatform))
        {
            NativePlugin.setupPlugin(streaming, persistent, &DebugOutput, name, version, bundle, platform);
        }

        NativePlugin.setupDelegates(
            &NativeDelegateTypes.NativeDelegateFunctionV,
            &NativeDelegateTypes.NativeDelegateFunctionB,
            &NativeDelegateTypes.NativeDelegateFunctionI,
            &NativeDelegateTypes.NativeDelegateFunctionP,
            &NativeDelegateTypes.NativeDelegateFunctionII,
            &NativeDelegateTypes.NativeDelegateFunctionIP,
            &NativeDelegateTypes.NativeDelegateFunctionLL,
            &NativeDelegateTypes.NativeDelegateFunctionPB,
            &NativeDelegateTypes.NativeDelegateFunctionPI,
            &NativeDelegateTypes.NativeDelegateFunctionPL,
            &NativeDelegateTypes.NativeDelegateFunctionPP,
            &NativeDelegateTypes.NativeDelegateFunctionIPI,
            &NativeDelegateTypes.NativeDelegateFunctionPLL,
            &NativeDelegateTypes.NativeDelegateFunctionPPP);
        _destroyed = false;
        _finalizer ??= new Finalizer();
    }

    /// <summary>The folder with every trailing '/' replaced by exactly one.</summary>
    internal static string Folder(string path) => path.TrimEnd('/') + "/";

    /// <summary>
    /// The identifier set-up hands over: a Windows build's own from its platform data, else the application's.
    /// A phone or television build also hands the library its store identifier or link here, before set-up.
    /// </summary>
    private static string BundleIdentifier(FrameworkEnvironment environment)
    {
        switch (environment.Platform)
        {
            case FrameworkPlatform.WindowsPlayer when PCPlatformData.Instance?.bundleID is { } pcBundle:
                return pcBundle;
            case FrameworkPlatform.IPhonePlayer when IOSPlatformData.Instance?.appleStoreID is { } storeID:
                using (var id = new NativeUTF8String(storeID))
                {
                    NativePlugin.setStoreID(id);
                }

                break;
            case FrameworkPlatform.TvOS when TVOSPlatformData.Instance?.appleStoreLink is { } storeLink:
                using (var link = new NativeUTF8String(storeLink))
                {
                    NativePlugin.setStoreLink(link);
                }

                break;
        }

        return environment.ApplicationIdentifier;
    }

    private static void DoUpdate()
    {
        float now = (float)Time.RealtimeSinceStartup;
        if (now - _lastUpdateTime >= kCoreRefreshTime - kRefreshTolerance)
        {
            NativeEvents.eventManager_coreUpdate(now - _lastUpdateTime);
            _lastUpdateTime = now;
        }

        NativeEvents.eventManager_beginUpdate();
        List<Action?>? batch = null;
        lock (_threadLock)
        {
            if (_threadQueue.Count > 0)
            {
                batch = [.. _threadQueue];
                _threadQueue.Clear();
            }
        }

        if (batch is not null)
        {
            RunBatch(batch);
        }
    }

    /// <summary>One failing action is logged and the rest still run, so no callback is lost and the update always ends.</summary>
    private static void RunBatch(List<Action?> batch)
    {
        try
        {
            foreach (var action in batch)
            {
                try
                {
                    action?.Invoke();
                }
                catch (Exception e)
                {
                    Log.Error($"A queued framework action failed: {e}");
                }
            }
        }
        finally
        {
            NativeEvents.eventManager_endUpdate();
        }
    }

    private static void DoDestroy()
    {
        _destroyed = true;
        NativePlugin.destroyPlugin();
        _setup = false;
    }
}
