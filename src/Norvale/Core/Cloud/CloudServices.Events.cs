/*
 * Turns the library's numbered cloud notifications into static events that game code can subscribe
 * to. The static constructor registers one handler per event ID with EventManager, which calls it
 * with raw integers and pointers. Handlers without arguments raise their event directly, while the
 * Forward methods first convert the raw values into an enum or managed text. The only state is the
 * subscriber lists, and an event without subscribers is dropped rather than kept for later.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;

namespace Norvale.Core.Cloud;

/// <summary>The cloud service's notifications as framework events.</summary>
public static partial class CloudServices
{
    /// <summary>
    /// Static events fed by the library's events 0 to 11, raised on the main thread at the queue's drain.
    /// Arguments are converted only when someone listens.
    /// </summary>
    public static class Events
    {
        /// <summary>
        /// Runs before the first use of a member of Events, and adding a subscriber is such a use.
        /// Touching only the outer class does not run it, so until then these handlers are not
        /// registered.
        /// </summary>
        static Events()
        {
            // The type arguments state the shape of the arguments the handler takes, so they must
            // change together with the Forward method's parameters.
            EventManager.RegisterEvent<int>(EventManager.EventID.Cloud_OnSyncStateChange, ForwardSynchroniseStatus);
            EventManager.RegisterEvent<nint, bool>(EventManager.EventID.Cloud_OnStartupMessage, ForwardStartupMessage);
            // The lambda reads the event at each delivery, not at registration, so subscribers
            // added later are still reached.
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnAccountSwitchRequired, static () => OnAccountSwitchRequired?.Invoke());
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnSaveRetrieved, static () => OnSaveRetrieved?.Invoke());
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnSaveCompleted, static () => OnSaveCompleted?.Invoke());
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnUserIDChange, ForwardUserID);
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnEmailRegistered, static () => OnEmailRegistered?.Invoke());
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnEmailRegisterFailed, static () => OnEmailRegisterFailed?.Invoke());
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnEmailSent, static () => OnEmailSent?.Invoke());
            EventManager.RegisterEvent(EventManager.EventID.Cloud_OnEmailSendFailed, static () => OnEmailSendFailed?.Invoke());
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnActivityFeedStringChange, ForwardActivityFeed);
            EventManager.RegisterEvent<int, nint>(EventManager.EventID.Cloud_OnError, ForwardError);
        }

        public delegate void SynchroniseStatusEventDelegate(SyncStatus synchroniseStatus);

        public delegate void StartupMessageEventDelegate(string? startupMessage, bool blocking);

        public delegate void UserIDEventDelegate(string? userID);

        public delegate void ActivityFeedEventDelegate(string? activityFeedString);

        public delegate void ErrorEventDelegate(int errorCode, string? errorString);

        public static event SynchroniseStatusEventDelegate? OnSynchroniseStatusChange;

        public static event StartupMessageEventDelegate? OnStartupMessage;

        public static event Action? OnAccountSwitchRequired;

        public static event Action? OnSaveRetrieved;

        public static event Action? OnSaveCompleted;

        public static event UserIDEventDelegate? OnUserIDChange;

        public static event Action? OnEmailRegistered;

        public static event Action? OnEmailRegisterFailed;

        public static event Action? OnEmailSent;

        public static event Action? OnEmailSendFailed;

        public static event ActivityFeedEventDelegate? OnActivityFeedStringChange;

        public static event ErrorEventDelegate? OnError;

        /// <summary>
        /// The cast checks nothing: a status of 17, which has no name in SyncStatus, reaches
        /// subscribers as that bare number.
        /// </summary>
        private static void ForwardSynchroniseStatus(int status) => OnSynchroniseStatusChange?.Invoke((SyncStatus)status);

        private static void ForwardStartupMessage(nint message, bool blocking)
        {
            // The pattern copies the subscriber list once, so the test and the call use the same
            // list even if someone unsubscribes in between.
            if (OnStartupMessage is { } handlers)
            {
                // The message pointer is a library string object and is read through KRString; a
                // user ID or error text is plain UTF-8 and takes the other converter. Swapping the
                // two would misread the memory.
                handlers(new KRString(message, false).Value, blocking);
            }
        }

        private static void ForwardUserID(nint userId)
        {
            if (OnUserIDChange is { } handlers)
            {
                handlers(NativeUTF8String.ConvertFromNativeUTF8(userId, false));
            }
        }

        private static void ForwardActivityFeed(nint feed)
        {
            if (OnActivityFeedStringChange is { } handlers)
            {
                handlers(new KRString(feed, false).Value);
            }
        }

        private static void ForwardError(int code, nint text)
        {
            if (OnError is { } handlers)
            {
                handlers(code, NativeUTF8String.ConvertFromNativeUTF8(text, false));
            }
        }
    }
}
