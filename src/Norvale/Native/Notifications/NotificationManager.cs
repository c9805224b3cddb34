/*
 * Schedules and cancels notifications and lists the responses to them. Texts cross as raw
 * addresses that these wrappers neither create nor free. Responses are read by count and index,
 * and the handle obtained goes to NotificationResponse for its contents and for marking it
 * finished.
 */
namespace Norvale.Native.Notifications;

/// <summary>Declarations of local and remote notifications, bound to the service library on first call.</summary>
internal static unsafe class NotificationManager
{
    private static nint s_showNotificationNow, s_showNotificationAtTime, s_showNotificationDelayed, s_cancelNotification, s_cancelAllNotifications, s_getNotificationResponseCount, s_getNotificationResponse, s_registerForRemoteNotifications;

    public static void jwNotifications_showNotificationNow(nint identifier, nint body, nint action, nint userData) => ((delegate*<nint, nint, nint, nint, void>)NativeBinding.Bind(ref s_showNotificationNow))(identifier, body, action, userData);

    /// <summary>
    /// Shares its whole signature with showNotificationDelayed, so mixing up a point in time and a
    /// delay compiles. By the rule in PluginHelpers that dates count seconds from TARVEX_EPOCH,
    /// midnight on 2 January 2001 is 86400; that helper returns a double, so the caller must cast
    /// to int.
    /// </summary>
    public static void jwNotifications_showNotificationAtTime(nint identifier, int timeToShow, nint body, nint action, nint userData) => ((delegate*<nint, int, nint, nint, nint, void>)NativeBinding.Bind(ref s_showNotificationAtTime))(identifier, timeToShow, body, action, userData);

    public static void jwNotifications_showNotificationDelayed(nint identifier, int delayDuration, nint body, nint action, nint userData) => ((delegate*<nint, int, nint, nint, nint, void>)NativeBinding.Bind(ref s_showNotificationDelayed))(identifier, delayDuration, body, action, userData);

    public static void jwNotifications_cancelNotification(nint identifier) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_cancelNotification))(identifier);

    public static void jwNotifications_cancelAllNotifications() => ((delegate*<void>)NativeBinding.Bind(ref s_cancelAllNotifications))();

    public static int jwNotifications_getNotificationResponseCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getNotificationResponseCount))();

    public static nint jwNotifications_getNotificationResponse(int responseIndex) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getNotificationResponse))(responseIndex);

    /// <summary>
    /// Returns nothing; an int callbackID is passed instead of a function pointer.
    /// </summary>
    public static void jwNotifications_registerForRemoteNotifications(int callbackID, int sandbox) => ((delegate*<int, int, void>)NativeBinding.Bind(ref s_registerForRemoteNotifications))(callbackID, sandbox);
}
