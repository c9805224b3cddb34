/*
 * Passes notification requests to the library and reads back the player's responses. Each way of
 * showing a notification has a text overload that makes the native call and a generic one that
 * first turns the user data into JSON. Responses can be polled by index or heard through the
 * nested Events class, and ConvertUserData on a response decodes that JSON through DecodeFromJSON.
 * Native copies of texts live only for the length of one call.
 */
using System.Runtime.Serialization.Json;
using System.Text;
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using PluginHelpers = Norvale.Native.PluginHelpers;
using NativeNotifications = Norvale.Native.Notifications.NotificationManager;

namespace Norvale.Modules.Notifications;

/// <summary>Schedules and cancels local notifications, registers for remote ones, and hands over the player's responses.</summary>
public static partial class NotificationManager
{
    static NotificationManager() => PluginInterface.EnsureSetup();

    public delegate void RemoteNotificationRegisterResultDelegate(bool success);

    public static int NotificationResponseCount => NativeNotifications.jwNotifications_getNotificationResponseCount();

    /// <summary>From the last pending response to the first.</summary>
    public static IEnumerable<NotificationResponse?> NotificationResponses
    {
        get
        {
            // The count is read once, as the walk begins, and 3 responses come as 2, 1, 0. Going
            // down keeps the indexes still to come valid when the caller marks the current
            // response finished and the pending list gets shorter.
            for (int index = NotificationResponseCount - 1; index >= 0; index--)
            {
                yield return GetNotificationResponse(index);
            }
        }
    }

    public static void ShowNotificationNow(string identifier, string body, string? action = null, string? userData = null)
    {
        using NativeUTF8String id = new(identifier), text = new(body), act = new(action), data = new(userData);
        NativeNotifications.jwNotifications_showNotificationNow(id, text, act, data);
    }

    /// <summary>
    /// EncodeToJSON returns a string, for which the compiler prefers the non-generic overload, so
    /// this forwards and does not call itself. For the same reason a caller's string user data is
    /// sent as it stands, not as JSON.
    /// </summary>
    public static void ShowNotificationNow<T>(string identifier, string body, string? action, T userData) =>
        ShowNotificationNow(identifier, body, action, EncodeToJSON(userData));

    /// <summary>The time goes down as whole seconds since 2001, toward zero.</summary>
    public static void ShowNotificationAtTime(string identifier, DateTime timeToShow, string body, string? action = null, string? userData = null)
    {
        using NativeUTF8String id = new(identifier), text = new(body), act = new(action), data = new(userData);
        // The cast drops the fraction, so a time 10.9 seconds after the epoch goes down as 10.
        NativeNotifications.jwNotifications_showNotificationAtTime(id, (int)PluginHelpers.MarshalToSecondsSinceEpoch(timeToShow), text, act, data);
    }

    public static void ShowNotificationAtTime<T>(string identifier, DateTime timeToShow, string body, string? action, T userData) =>
        ShowNotificationAtTime(identifier, timeToShow, body, action, EncodeToJSON(userData));

    /// <summary>The delay goes down as whole seconds, toward zero.</summary>
    public static void ShowNotificationDelayed(string identifier, TimeSpan delayDuration, string body, string? action = null, string? userData = null)
    {
        using NativeUTF8String id = new(identifier), text = new(body), act = new(action), data = new(userData);
        // TotalSeconds holds the whole delay, unlike Seconds, which is only the part below a
        // minute: 90.9 seconds go down as 90, and half a second as 0.
        NativeNotifications.jwNotifications_showNotificationDelayed(id, (int)delayDuration.TotalSeconds, text, act, data);
    }

    public static void ShowNotificationDelayed<T>(string identifier, TimeSpan delayDuration, string body, string? action, T userData) =>
        ShowNotificationDelayed(identifier, delayDuration, body, action, EncodeToJSON(userData));

    public static void CancelNotification(string identifier)
    {
        using var id = new NativeUTF8String(identifier);
        NativeNotifications.jwNotifications_cancelNotification(id);
    }

    public static void CancelAllNotifications() => NativeNotifications.jwNotifications_cancelAllNotifications();

    /// <summary>A new wrapper each call; two wrappers of one response are equal.</summary>
    public static NotificationResponse? GetNotificationResponse(int responseIndex)
    {
        // The count is read again on each call, so the valid range follows the pending list: 0 to
        // 2 for 3 responses, and 0 to 0 for none.
        Exceptions.CheckForValidRange(nameof(responseIndex), responseIndex, 0, Math.Max(0, NotificationResponseCount - 1));
        return new NotificationResponse(NativeNotifications.jwNotifications_getNotificationResponse(responseIndex), false).SafeNull();
    }

    /// <summary>The outcome reaches the delegate once, on the main thread.</summary>
    public static void RegisterForRemoteNotifications(RemoteNotificationRegisterResultDelegate resultDelegate, bool sandbox)
    {
        // Checked here because the lambda below would otherwise fail only when the result arrives,
        // far from the caller at fault.
        ArgumentNullException.ThrowIfNull(resultDelegate);
        // The library is given a number in place of the delegate, so the delegate has to be stored
        // before the native call is made.
        int callbackId = DelegateWrapper.CacheDelegate<bool>(success => resultDelegate(success), true);
        NativeNotifications.jwNotifications_registerForRemoteNotifications(callbackId, sandbox ? 1 : 0);
    }

    /// <summary>
    /// The serializer is built for the declared T, not for the runtime type of the value.
    /// EncodeToJSON(5) gives the text 5, which DecodeFromJSON with int turns back into the number.
    /// </summary>
    public static string EncodeToJSON<T>(T userData)
    {
        using var stream = new MemoryStream();
        new DataContractJsonSerializer(typeof(T)).WriteObject(stream, userData);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    internal static T? DecodeFromJSON<T>(string? userData)
    {
        // Null is replaced because GetBytes throws on a null string; the serializer then decides
        // what to make of the input.
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(userData ?? ""));
        return (T?)new DataContractJsonSerializer(typeof(T)).ReadObject(stream);
    }
}
