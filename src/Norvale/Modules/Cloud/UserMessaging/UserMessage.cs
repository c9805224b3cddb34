/*
 * Wraps a native message handle, reading its fixed details on demand and keeping them in fields,
 * while the read and delete marks are asked for on each access. Wrappers come from
 * UserMessagingManager.GetOrSetUserMessage, both for a walk over pending messages and for the
 * arrival event, so one message is one object on either path. The nested Events class registers
 * with the event manager when it is first used and passes each announced handle on to the
 * subscribers.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Economy;
using PluginHelpers = Norvale.Native.PluginHelpers;
using NativeMessage = Norvale.Native.Cloud.UserMessaging.UserMessage;

namespace Norvale.Modules.Cloud.UserMessaging;

/// <summary>A message another player or the service sent: a type, a JSON payload and perhaps a reward bundle.</summary>
public sealed class UserMessage : KRObject
{
    private string? _id;
    private string? _type;
    private string? _payload;
    /// <summary>
    /// Worth keeping as an object, since a Bundle holds the entries it has made; a new Bundle per
    /// read would make them all again.
    /// </summary>
    private Bundle? _rewardBundle;
    private DateTime? _expiryTime;
    private DateTime? _sentTime;
    private string? _sendingUserID;
    private string? _sendingUserName;

    internal UserMessage(nint ptr)
        : base(ptr, false)
    {
    }

    public string? ID => FieldCache.GetSetValue(ref _id, () => new KRString(NativeMessage.krCloudUserMessage_getID(this), false).Value);

    public string? Type => FieldCache.GetSetValue(ref _type, () => new KRString(NativeMessage.krCloudUserMessage_getType(this), false).Value);

    /// <summary>
    /// The string from this getter is wrapped with true, those from the other getters in this class
    /// with false. The flag goes with the getter, so don't copy it from a neighbouring property.
    /// </summary>
    public string? Payload => FieldCache.GetSetValue(ref _payload, () => new KRString(NativeMessage.krCloudUserMessage_getPayloadR(this), true).Value);

    /// <summary>Null when the message carries no reward, rather than a wrapper of nothing.</summary>
    public Bundle? RewardBundle => FieldCache.GetSetValue(ref _rewardBundle, () => NativeMessage.krCloudUserMessage_getRewardBundle(this) is var p and not 0 ? new Bundle(p) : null);

    /// <summary>
    /// The library gives seconds since the epoch. The fallback only unwraps the nullable field, and
    /// would give DateTime.MinValue.
    /// </summary>
    public DateTime ExpiryTime => FieldCache.GetSetValue(ref _expiryTime, () => PluginHelpers.MarshalFromSecondsSinceEpoch(NativeMessage.krCloudUserMessage_getExpiryTime(this))) ?? default;

    public DateTime SentTime => FieldCache.GetSetValue(ref _sentTime, () => PluginHelpers.MarshalFromSecondsSinceEpoch(NativeMessage.krCloudUserMessage_getSentTime(this))) ?? default;

    public string? SendingUserID => FieldCache.GetSetValue(ref _sendingUserID, () => new KRString(NativeMessage.krCloudUserMessage_getSendingUserID(this), false).Value);

    public string? SendingUserName => FieldCache.GetSetValue(ref _sendingUserName, () => new KRString(NativeMessage.krCloudUserMessage_getSendingUserName(this), false).Value);

    /// <summary>
    /// Not kept in a field, because the mark can change during the wrapper's life, for instance
    /// after RemoveMessage.
    /// </summary>
    public bool MarkedForDelete => NativeMessage.krCloudUserMessage_isMarkedForDelete(this) != 0;

    public bool MarkedAsRead => NativeMessage.krCloudUserMessage_isMarkedAsRead(this) != 0;

    public bool RemoveMessage() => NativeMessage.krCloudUserMessage_removeMessage(this) != 0;

    public bool ReadMessage() => NativeMessage.krCloudUserMessage_markMessageAsRead(this) != 0;

    /// <summary>
    /// Decodes the kept text anew on each call, so callers get separate results. T must fit the
    /// JSON that the sender wrote; UserMessagingManager writes it with the matching encoder of
    /// NotificationManager.
    /// </summary>
    public T? GetPayload<T>() => Notifications.NotificationManager.DecodeFromJSON<T>(Payload);

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("Type", Type),
            new ParamPair("ExpiryTime", ExpiryTime),
            new ParamPair("SentTime", SentTime),
            new ParamPair("SendingUserID", SendingUserID),
            new ParamPair("SendingUserName", SendingUserName),
            new ParamPair("MarkedForDelete", MarkedForDelete),
            new ParamPair("Payload", Payload));

    /// <summary>Messages arriving, fed by the library's event 12.</summary>
    public static class Events
    {
        /// <summary>
        /// Runs once, before the first use of a static member here, so the first subscription to
        /// OnReceived is what registers with the library.
        /// </summary>
        static Events()
        {
            // Set-up comes before registration, so that the plugin is ready when the event manager
            // is first called.
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnUserMessageReceived, static ptr =>
            {
                // With no subscriber the handle is dropped here and no wrapper is made or cached.
                // The local also keeps the handler list steady if someone unsubscribes meanwhile.
                if (OnReceived is { } handlers)
                {
                    // Even a zero handle gets a wrapper, so handlers are not passed null.
                    handlers(UserMessagingManager.GetOrSetUserMessage(ptr));
                }
            });
        }

        public delegate void UserMessageEventDelegate(UserMessage userMessage);

        public static event UserMessageEventDelegate? OnReceived;
    }
}
