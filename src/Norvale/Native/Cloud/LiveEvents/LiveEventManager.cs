namespace Norvale.Native.Cloud.LiveEvents;

/// <summary>Declarations of the live-event types by name, bound to the service library on first call.</summary>
internal static unsafe class LiveEventManager
{
    private static nint s_getLiveEventType;

    public static nint cloudServices_getLiveEventType(nint typeName) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getLiveEventType))(typeName);
}
