namespace Norvale.Native.Helpers;

/// <summary>Declarations of the frame pump and event registration, bound to the service library on first call.</summary>
internal static unsafe class EventManager
{
    private static nint s_coreUpdate, s_beginUpdate, s_endUpdate, s_registerEvent;

    public static void eventManager_coreUpdate(float elapsed) => ((delegate*<float, void>)NativeBinding.Bind(ref s_coreUpdate))(elapsed);

    public static void eventManager_beginUpdate() => ((delegate*<void>)NativeBinding.Bind(ref s_beginUpdate))();

    public static void eventManager_endUpdate() => ((delegate*<void>)NativeBinding.Bind(ref s_endUpdate))();

    public static void eventManager_registerEvent(int eventID, int eventCallbackID) => ((delegate*<int, int, void>)NativeBinding.Bind(ref s_registerEvent))(eventID, eventCallbackID);
}
