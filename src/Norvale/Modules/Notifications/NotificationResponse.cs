/*
 * Reads a response's texts from the library on every access, and lets the caller decode the user
 * data or mark the response finished.
 */
using Norvale.Core.Types;
using NativeResponse = Norvale.Native.Notifications.NotificationResponse;

namespace Norvale.Modules.Notifications;

/// <summary>One response of the player to a notification, pending until marked finished.</summary>
public sealed class NotificationResponse : KRObject
{
    internal NotificationResponse(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    public string? Identifier => NativeUTF8String.ConvertFromNativeUTF8(NativeResponse.jwNotificationResponse_getIdentifier(this), false);

    public string? UserData => NativeUTF8String.ConvertFromNativeUTF8(NativeResponse.jwNotificationResponse_getUserData(this), false);

    public void MarkAsFinished() => NativeResponse.jwNotificationResponse_markAsFinished(this);

    /// <summary>
    /// Fetches and decodes anew on each call; T has to fit the JSON that was sent with the
    /// notification.
    /// </summary>
    public T? ConvertUserData<T>() => NotificationManager.DecodeFromJSON<T>(UserData);
}
