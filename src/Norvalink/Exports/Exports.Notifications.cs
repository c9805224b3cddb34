/*
 * Lets native code schedule and cancel local notifications and read back the player's responses.
 * Scheduling and cancelling go by the caller's identifier; responses are polled by count and
 * index, and the handle obtained is then used to read the identifier and user data and to mark the
 * response finished.
 */
using Norvalink.Calls;

namespace Norvalink;

/// <summary>Local notifications and the player's responses; remote registration reports failure.</summary>
public static partial class Exports
{
    /// <summary>
    /// Showing now is the delayed case with a delay of 0, so both share ShowAfter; only
    /// showNotificationAtTime takes a point in time.
    /// </summary>
    public static void jwNotifications_showNotificationNow(nint identifier, nint body, nint action, nint userData) { lock (Gate) NotificationCalls.ShowAfter(identifier, 0, body, action, userData); }

    public static void jwNotifications_showNotificationAtTime(nint identifier, int timeToShow, nint body, nint action, nint userData) { lock (Gate) NotificationCalls.ShowAt(identifier, timeToShow, body, action, userData); }

    public static void jwNotifications_showNotificationDelayed(nint identifier, int delayDuration, nint body, nint action, nint userData) { lock (Gate) NotificationCalls.ShowAfter(identifier, delayDuration, body, action, userData); }

    public static void jwNotifications_cancelNotification(nint identifier) { lock (Gate) NotificationCalls.Cancel(identifier); }

    public static void jwNotifications_cancelAllNotifications() { lock (Gate) S.Notifications.CancelAll(); }

    public static int jwNotifications_getNotificationResponseCount() { lock (Gate) return S.Notifications.Responses.Count; }

    /// <summary>
    /// The index belongs to the list counted by getNotificationResponseCount. The two calls lock
    /// separately, so the list can change between them.
    /// </summary>
    public static nint jwNotifications_getNotificationResponse(int responseIndex) { lock (Gate) return NotificationCalls.Response(responseIndex); }

    /// <summary>
    /// Only the callback ID is passed on, so the outcome is the same for either sandbox value.
    /// </summary>
    public static void jwNotifications_registerForRemoteNotifications(int callbackID, int sandbox) { lock (Gate) NotificationCalls.RegisterRemote(callbackID); }

    public static nint jwNotificationResponse_getIdentifier(nint obj) { lock (Gate) return NotificationCalls.Identifier(obj); }

    public static nint jwNotificationResponse_getUserData(nint obj) { lock (Gate) return NotificationCalls.UserData(obj); }

    public static void jwNotificationResponse_markAsFinished(nint obj) { lock (Gate) NotificationCalls.MarkFinished(obj); }
}
