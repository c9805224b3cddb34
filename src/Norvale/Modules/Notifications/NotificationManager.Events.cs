using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;

namespace Norvale.Modules.Notifications;

/// <summary>The player's responses to notifications.</summary>
public static partial class NotificationManager
{
    /// <summary>Fed by the library's event 41, on the main thread; nothing is decoded while no one listens.</summary>
    public static class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint, nint, nint>(EventManager.EventID.Notifications_OnNotificationResponse, Forward);
        }

        public delegate void NotificationResponseEventDelegate(string? identifier, string? userData, NotificationResponse? response);

        public delegate void NotificationJSONResponseEventDelegate<T>(string? identifier, T? userData, NotificationResponse? response);

        public static event NotificationResponseEventDelegate? OnNotificationResponse;

        /// <summary>A handler that decodes the response's user data as T; a null callback gives one that does nothing.</summary>
        public static NotificationResponseEventDelegate CreateJSONDecoderEventDelegate<T>(NotificationJSONResponseEventDelegate<T>? jsonResponseDelegate) =>
            (identifier, _, response) =>
            {
                if (jsonResponseDelegate is not null)
                {
                    jsonResponseDelegate(identifier, response is null ? default : response.ConvertUserData<T>(), response);
                }
            };

        private static void Forward(nint identifier, nint userData, nint response)
        {
            if (OnNotificationResponse is { } handlers)
            {
                handlers(
                    NativeUTF8String.ConvertFromNativeUTF8(identifier, false),
                    NativeUTF8String.ConvertFromNativeUTF8(userData, false),
                    new NotificationResponse(response, false).SafeNull());
            }
        }
    }
}
