using Norvalink.Community;

namespace Norvalink;

/// <summary>Friend requests, the cloud friend list, gifts and messages between players; offline none can be sent.</summary>
public static unsafe partial class Exports
{
    public static int cloudServices_sendFriendRequest(nint userID) { lock (Gate) return S.Community.SendFriendRequest(Calls.Values.Text(userID)) ? 1 : 0; }

    public static int cloudServices_removeFriend(nint socialFriend) { lock (Gate) return S.Community.RemoveFriend(socialFriend) ? 1 : 0; }

    public static int cloudServices_friendRequestsReceived() { lock (Gate) return S.Community.RequestsReceived.Count > 0 ? 1 : 0; }

    public static nint cloudServices_friendRequestsReceivedR(int* arrayLength) { lock (Gate) return Owned(S.Community.RequestsReceived, arrayLength); }

    public static nint cloudServices_friendRequestsSentR(int* arrayLength) { lock (Gate) return Owned(S.Community.RequestsSent, arrayLength); }

    public static nint cloudServices_friendList(int* arrayLength) { lock (Gate) return S.Community.FriendList(arrayLength); }

    public static int cloudServices_getNumberFriendsInvited() { lock (Gate) return S.Community.FriendsInvited; }

    public static int cloudServices_getNumberFriendsInvitesAccepted() { lock (Gate) return S.Community.FriendsInvitesAccepted; }

    public static int cloudServices_getNumberFriends() { lock (Gate) return S.Community.Friends.Count; }

    public static int krCloudFriendRequest_accept(nint obj) { lock (Gate) return S.Community.Answer(obj, accept: true) ? 1 : 0; }

    public static int krCloudFriendRequest_decline(nint obj) { lock (Gate) return S.Community.Answer(obj, accept: false) ? 1 : 0; }

    public static nint krCloudFriendRequest_getUserID(nint obj) { lock (Gate) return Request(obj)?.UserID ?? 0; }

    public static nint krCloudFriendRequest_getUserName(nint obj) { lock (Gate) return Request(obj)?.UserName ?? 0; }

    public static long krCloudFriendRequest_getExpiryTime(nint obj) { lock (Gate) return Request(obj)?.ExpiryTime ?? 0; }

    public static int krCloudFriendRequest_isReceivedFromAnotherUser(nint obj) { lock (Gate) return Request(obj)?.IsReceivedFromAnotherUser == true ? 1 : 0; }

    public static int krCloudFriendRequest_hasBeenActioned(nint obj) { lock (Gate) return Request(obj)?.HasBeenActioned == true ? 1 : 0; }

    public static int krCloudFriendRequest_hasBeenAccepted(nint obj) { lock (Gate) return Request(obj)?.HasBeenAccepted == true ? 1 : 0; }

    public static int krCloudFriendRequest_hasBeenDeclined(nint obj) { lock (Gate) return Request(obj)?.HasBeenDeclined == true ? 1 : 0; }

    public static int cloudServices_sendGift(nint userID, nint giftID, int giftAmount) { lock (Gate) return S.Community.SendGift(Calls.Values.Text(userID)) ? 1 : 0; }

    public static int cloudServices_giftsUncollected() { lock (Gate) return S.Community.GiftsReceived.Any(h => Gift(h) is { HasBeenCollected: false }) ? 1 : 0; }

    public static nint cloudServices_giftsReceivedR(int* arrayLength) { lock (Gate) return Owned(S.Community.GiftsReceived, arrayLength); }

    public static nint cloudServices_giftsSentR(int* arrayLength) { lock (Gate) return Owned(S.Community.GiftsSent, arrayLength); }

    public static int krCloudGiftReceived_collect(nint obj) { lock (Gate) return S.Community.Collect(obj) ? 1 : 0; }

    public static nint krCloudGiftReceived_getID(nint obj) { lock (Gate) return Gift(obj)?.ID ?? 0; }

    public static nint krCloudGiftReceived_getSendingUserID(nint obj) { lock (Gate) return Gift(obj)?.SendingUserID ?? 0; }

    public static nint krCloudGiftReceived_getSendingUserName(nint obj) { lock (Gate) return Gift(obj)?.SendingUserName ?? 0; }

    public static nint krCloudGiftReceived_getTransactionID(nint obj) { lock (Gate) return Gift(obj)?.TransactionID ?? 0; }

    public static nint krCloudGiftReceived_getRewardIdentifier(nint obj) { lock (Gate) return Gift(obj) is { } gift ? S.KeptString(gift.RewardIdentifier) : 0; }

    public static int krCloudGiftReceived_getRewardAmount(nint obj) { lock (Gate) return Gift(obj)?.RewardAmount ?? 0; }

    public static int krCloudGiftReceived_hasBeenActioned(nint obj) { lock (Gate) return Gift(obj)?.HasBeenActioned == true ? 1 : 0; }

    public static int krCloudGiftReceived_hasBeenCollected(nint obj) { lock (Gate) return Gift(obj)?.HasBeenCollected == true ? 1 : 0; }

    public static nint krCloudGiftSent_getReceivingUserID(nint obj) { lock (Gate) return S.Community.Get<GiftSentObject>(obj)?.ReceivingUserID ?? 0; }

    public static long krCloudGiftSent_getSentTime(nint obj) { lock (Gate) return S.Community.Get<GiftSentObject>(obj)?.SentTime ?? 0; }

    public static int krCloudGiftSent_hasBeenSent(nint obj) { lock (Gate) return S.Community.Get<GiftSentObject>(obj)?.HasBeenSent == true ? 1 : 0; }

    public static int cloudServices_hasPendingUserMessages() { lock (Gate) return S.Community.Messages.Count > 0 ? 1 : 0; }

    public static int cloudServices_hasPendingUserMessagesOfType(nint type) { lock (Gate) return OfType(UnmanagedBuffers.FromUtf8(type)).Count > 0 ? 1 : 0; }

    public static nint cloudServices_getMessagesR(int* arrayLength) { lock (Gate) return Owned(S.Community.Messages, arrayLength); }

    public static nint cloudServices_getMessagesOfTypeR(nint type, int* arrayLength) { lock (Gate) return Owned(OfType(UnmanagedBuffers.FromUtf8(type)), arrayLength); }

    public static void cloudServices_sendMessageToUser(nint userID, nint messageType, nint jsonString, long lifetimeSeconds, nint pushMessageID, int overwriteIfExists) { lock (Gate) S.Log.Write(LogLevelCode.Info, "A message cannot be sent offline."); }

    public static void cloudServices_sendMessageToFriends(nint messageType, nint jsonString, long lifetimeSeconds, nint pushMessageID, int overwriteIfExists) { lock (Gate) S.Log.Write(LogLevelCode.Info, "A message cannot be sent offline."); }

    public static nint krCloudUserMessage_getID(nint obj) { lock (Gate) return Message(obj)?.ID ?? 0; }

    public static nint krCloudUserMessage_getType(nint obj) { lock (Gate) return Message(obj)?.MessageType ?? 0; }

    public static nint krCloudUserMessage_getSendingUserID(nint obj) { lock (Gate) return Message(obj)?.SendingUserID ?? 0; }

    public static nint krCloudUserMessage_getSendingUserName(nint obj) { lock (Gate) return Message(obj)?.SendingUserName ?? 0; }

    public static nint krCloudUserMessage_getPayloadR(nint obj) { lock (Gate) return Message(obj) is { } message ? Calls.Values.NewString(message.Payload) : 0; }

    public static nint krCloudUserMessage_getRewardBundle(nint obj) { lock (Gate) return Message(obj)?.RewardBundle ?? 0; }

    public static long krCloudUserMessage_getExpiryTime(nint obj) { lock (Gate) return Message(obj)?.ExpiryTime ?? 0; }

    public static long krCloudUserMessage_getSentTime(nint obj) { lock (Gate) return Message(obj)?.SentTime ?? 0; }

    public static int krCloudUserMessage_isMarkedForDelete(nint obj) { lock (Gate) return Message(obj)?.IsMarkedForDelete == true ? 1 : 0; }

    public static int krCloudUserMessage_isMarkedAsRead(nint obj) { lock (Gate) return Message(obj)?.IsMarkedAsRead == true ? 1 : 0; }

    public static int krCloudUserMessage_removeMessage(nint obj) { lock (Gate) return S.Community.RemoveMessage(obj) ? 1 : 0; }

    public static int krCloudUserMessage_markMessageAsRead(nint obj)
    {
        lock (Gate)
        {
            if (Message(obj) is not { } message)
            {
                return 0;
            }

            message.IsMarkedAsRead = true;
            return 1;
        }
    }

    private static FriendRequestObject? Request(nint handle) => S.Community.Get<FriendRequestObject>(handle);

    private static GiftReceivedObject? Gift(nint handle) => S.Community.Get<GiftReceivedObject>(handle);

    private static UserMessageObject? Message(nint handle) => S.Community.Get<UserMessageObject>(handle);

    private static List<nint> OfType(string? type) => [.. S.Community.Messages.Where(h => Message(h) is { } m && Calls.Values.Text(m.MessageType) == type)];

    private static nint Owned(List<nint> handles, int* length) => S.Buffers.GiveHandles(handles, length);
}
