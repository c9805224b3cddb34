/*
 * Each RegisterEvent overload first has DelegateWrapper turn the handler into an integer ID, then
 * Register passes that ID and the event number to the library, which never receives the delegate
 * itself.
 */
using NativeEvents = Norvale.Native.Helpers.EventManager;

namespace Norvale.Core.Helpers;

/// <summary>Binds framework handlers to the library's numbered events, for the rest of the run.</summary>
public static partial class EventManager
{
    /// <summary>
    /// A static constructor runs before the first static method call, so set-up is requested before
    /// any registration.
    /// </summary>
    static EventManager() => PluginInterface.EnsureSetup();

    public static void RegisterEvent(EventID eventID, Action? action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    public static void RegisterEvent<T1>(EventID eventID, Action<T1>? action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    public static void RegisterEvent<T1, T2>(EventID eventID, Action<T1, T2>? action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    public static void RegisterEvent<T1, T2, T3>(EventID eventID, Action<T1, T2, T3>? action) => Register(eventID, DelegateWrapper.CacheDelegate(action, false));

    private static void Register(EventID eventID, int callbackId) => NativeEvents.eventManager_registerEvent((int)eventID, callbackId);
}
