namespace Norvale.Native.Notifications;

/// <summary>Declarations of a player's response to a notification, bound to the service library on first call.</summary>
internal static unsafe class NotificationResponse
{
    private static nint s_getIdentifier, s_getUserData, s_markAsFinished;

    public static nint jwNotificationResponse_getIdentifier(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getIdentifier))(obj);

    public static nint jwNotificationResponse_getUserData(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserData))(obj);

    public static void jwNotificationResponse_markAsFinished(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_markAsFinished))(obj);
}
