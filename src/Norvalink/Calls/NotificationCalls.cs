/*
 * Schedules local notifications and holds the responses to them until the caller is done. Due
 * times are whole seconds since the start of 2001 UTC. Respond puts a response into the handle
 * table and the list and raises its event; MarkFinished undoes both registrations. Texts arrive as
 * UTF-8 pointers and are read into strings before they are stored.
 */
using Norvalink.Cloud;
using Norvalink.Notifications;

namespace Norvalink.Calls;

/// <summary>Local notifications, the responses to them and remote registration, which cannot work offline.</summary>
internal static class NotificationCalls
{
    private static LibraryState S => Library.State;

    private static NotificationSchedule Schedule => S.Notifications;

    public static void ShowAt(nint identifier, long dueSeconds, nint body, nint action, nint userData) =>
        Schedule.Schedule(new ScheduledNotification(Text(identifier), dueSeconds, Text(body), Text(action), Text(userData)));

    /// <summary>
    /// Turns the delay into an absolute due time; a negative delay counts as 0, so the notification
    /// is due at once.
    /// </summary>
    public static void ShowAfter(nint identifier, int delaySeconds, nint body, nint action, nint userData) =>
        ShowAt(identifier, Runtime.SecondsSince2001() + Math.Max(0, delaySeconds), body, action, userData);

    public static void Cancel(nint identifier) => Schedule.Cancel(Text(identifier));

    public static nint Response(int index) => index >= 0 && index < Schedule.Responses.Count ? Schedule.Responses[index] : 0;

    public static void MarkFinished(nint response)
    {
        // Removing from the list decides whether to release, so an unknown handle, or one already
        // marked finished, does not lower a reference count again.
        if (Schedule.Responses.Remove(response))
        {
            S.Handles.Release(response);
        }
    }

    public static nint Identifier(nint response) => S.Handles.Get<NotificationResponseObject>(response)?.Identifier ?? 0;

    public static nint UserData(nint response) => S.Handles.Get<NotificationResponseObject>(response)?.UserData ?? 0;

    /// <summary>No push service is reachable from here: the one answer is a failure.</summary>
    public static void RegisterRemote(int callbackId)
    {
        S.Log.Write(LogLevelCode.Info, "Remote notifications cannot be registered offline.");
        // The callback is still answered, so the caller is not left waiting for a registration.
        S.Callbacks.AnswerB(callbackId, false);
    }

    /// <summary>The player answered a notification: it waits until marked finished, and its event carries its texts.</summary>
    public static nint Respond(string? identifier, string? userData)
    {
        var response = new NotificationResponseObject(S.Buffers, identifier, userData);
        var handle = S.Handles.Add(response);
        // Listed before the event is raised, so a handler that calls Response or MarkFinished
        // finds the handle.
        Schedule.Responses.Add(handle);
        S.Callbacks.RaisePPP(EventNumbers.NotificationResponse, response.Identifier, response.UserData, handle);
        return handle;
    }

    private static string? Text(nint utf8) => UnmanagedBuffers.FromUtf8(utf8);
}
