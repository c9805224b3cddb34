using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Notifications;
using NativeMessaging = Norvale.Native.Cloud.UserMessaging.UserMessagingManager;

namespace Norvale.Modules.Cloud.UserMessaging;

/// <summary>The player's pending messages, all or of one type, and messages sent to others.</summary>
public static unsafe class UserMessagingManager
{
    private static ObjectFlatCache<UserMessage> UserMessageCache = new(false);

    static UserMessagingManager() => PluginInterface.EnsureSetup();

    public static bool HasPendingUserMessages(string? ofType)
    {
        if (ofType is null)
        {
            return NativeMessaging.cloudServices_hasPendingUserMessages() != 0;
        }

        using var type = new NativeUTF8String(ofType);
        return NativeMessaging.cloudServices_hasPendingUserMessagesOfType(type) != 0;
    }

    /// <summary>One array per walk, given back once however the walk ends.</summary>
    public static IEnumerable<UserMessage?> GetMessages(string? ofType) => Walk(ofType);

    public static void SendMessageToUser<T>(string userID, string messageType, T payload, TimeSpan lifetime, string? pushMessageID, bool overwriteIfExists)
    {
        // A payload that cannot be written sends nothing, so it is written before any native object is made.
        var text = EncodePayloadToJSON(payload);
        var user = new KRString(userID);
        using NativeUTF8String type = new(messageType), json = new(text), push = new(pushMessageID);
        NativeMessaging.cloudServices_sendMessageToUser(user, type, json, Seconds(lifetime), push, overwriteIfExists ? 1 : 0);
        GC.KeepAlive(user);
    }

    public static void SendMessageToFriends<T>(string messageType, T payload, TimeSpan lifetime, string? pushMessageID, bool overwriteIfExists)
    {
        using NativeUTF8String type = new(messageType), json = new(EncodePayloadToJSON(payload)), push = new(pushMessageID);
        NativeMessaging.cloudServices_sendMessageToFriends(type, json, Seconds(lifetime), push, overwriteIfExists ? 1 : 0);
    }

    /// <summary>The one wrapper of the handle; a null handle gets one too, as the library may announce one.</summary>
    internal static UserMessage GetOrSetUserMessage(nint ptr) =>
        // The constructor never answers null, so neither does the cache.
        UserMessageCache.GetOrAddCachedObject(ptr, static p => new UserMessage(p))!;

    internal static void ResetForTests() => UserMessageCache = new(false);

    /// <summary>The payload as the same JSON a notification's user data is written in.</summary>
    private static string EncodePayloadToJSON<T>(T payload) => NotificationManager.EncodeToJSON(payload);

    /// <summary>Whole seconds within the int32 range, widened.</summary>
    private static long Seconds(TimeSpan lifetime) => (long)Math.Clamp(lifetime.TotalSeconds, int.MinValue, int.MaxValue);

    private static IEnumerable<UserMessage?> Walk(string? ofType)
    {
        foreach (var ptr in Fetch(ofType))
        {
            yield return GetOrSetUserMessage(ptr);
        }
    }

    private static nint[] Fetch(string? ofType)
    {
        int length = 0;
        using var type = new NativeUTF8String(ofType);
        var array = ofType is null ? NativeMessaging.cloudServices_getMessagesR(&length) : NativeMessaging.cloudServices_getMessagesOfTypeR(type, &length);
        return Native.PluginHelpers.TakeNativeObjectArray(array, length);
    }
}
