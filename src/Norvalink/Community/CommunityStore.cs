/*
 * Keeps what other people send, and the answers to it, as objects in the shared handle table; the
 * lists here hold only their handles. An arrival is built, added to the table, listed, and then
 * announced through the callbacks. Collect and Answer resolve a handle back to its object, check
 * its flags so that it is settled once, and pass the effect on to the items, economy or social
 * code. The friend list is also copied into unmanaged memory, which this class owns until Free.
 */
using System.Runtime.InteropServices;
using Norvalink.Cloud;

namespace Norvalink.Community;

/// <summary>
/// Messages, gifts, friend requests and the cloud friend list. They all need another person, and offline
/// there is none: the lists start empty, sending reports failure, and only what the platform delivers
/// (through <see cref="ReceiveMessage"/> and its siblings) arrives.
/// </summary>
internal sealed class CommunityStore(LibraryState state)
{
    /// <summary>
    /// Address of the last unmanaged copy handed out by FriendList; 0 until the first call and
    /// after Free.
    /// </summary>
    private nint _friendListBlock;

    public List<nint> Messages { get; } = [];

    public List<nint> GiftsReceived { get; } = [];

    public List<nint> GiftsSent { get; } = [];

    public List<nint> RequestsReceived { get; } = [];

    public List<nint> RequestsSent { get; } = [];

    /// <summary>Social friends made through accepted requests.</summary>
    public List<nint> Friends { get; } = [];

    public int FriendsInvited { get; set; }

    public int FriendsInvitesAccepted { get; set; }

    private long Now => Calls.Runtime.SecondsSince2001();

    public T? Get<T>(nint handle)
        where T : Objects.NativeObject => state.Handles.Get<T>(handle);

    /// <summary>
    /// The default lifetime is 604,800 seconds, so a message expires a week after it arrives.
    /// </summary>
    public nint ReceiveMessage(string id, string type, string senderId, string senderName, string payload, nint bundle = 0, long lifetimeSeconds = 7 * 24 * 3600)
    {
        var handle = state.Handles.Add(new UserMessageObject
        {
            ID = state.KeptString(id),
            MessageType = state.KeptString(type),
            SendingUserID = state.KeptString(senderId),
            SendingUserName = state.KeptString(senderName),
            Payload = payload,
            RewardBundle = bundle,
            SentTime = Now,
            ExpiryTime = Now + lifetimeSeconds,
        });
        // Listed before the event goes out, so a callback that reads the list already finds the
        // message.
        Messages.Add(handle);
        state.Callbacks.RaiseP(EventNumbers.UserMessageReceived, handle);
        return handle;
    }

    public nint ReceiveGift(string id, string senderId, string senderName, string rewardIdentifier, int amount)
    {
        var handle = state.Handles.Add(new GiftReceivedObject
        {
            ID = state.KeptString(id),
            SendingUserID = state.KeptString(senderId),
            SendingUserName = state.KeptString(senderName),
            TransactionID = state.KeptString($"{id}-{Now}"),
            RewardIdentifier = rewardIdentifier,
            RewardAmount = amount,
        });
        GiftsReceived.Add(handle);
        state.Callbacks.RaiseP(EventNumbers.GiftReceived, handle);
        return handle;
    }

    public nint ReceiveFriendRequest(string userId, string userName)
    {
        var handle = state.Handles.Add(Request(userId, userName, received: true));
        RequestsReceived.Add(handle);
        state.Callbacks.RaiseP(EventNumbers.FriendRequestReceived, handle);
        return handle;
    }

    /// <summary>The request goes nowhere offline; it is kept as sent and reported as failed.</summary>
    public bool SendFriendRequest(string? userId)
    {
        state.Log.Write(LogLevelCode.Info, "A friend request cannot be sent offline.");
        return false;
    }

    /// <summary>A gift reaches nobody offline: it is listed as not sent.</summary>
    public bool SendGift(string? userId)
    {
        GiftsSent.Add(state.Handles.Add(new GiftSentObject(state.KeptString(userId ?? ""), Now, hasBeenSent: false)));
        state.Log.Write(LogLevelCode.Info, "A gift cannot be sent offline.");
        return false;
    }

    /// <summary>
    /// True only when something was given. An unknown handle, or a gift collected before, gives
    /// false and raises no gift event.
    /// </summary>
    public bool Collect(nint handle)
    {
        if (Get<GiftReceivedObject>(handle) is not { HasBeenCollected: false } gift)
        {
            return false;
        }

        // Find yields 0 when no reward has this ID, and the identifier is then tried as a currency
        // ID.
        var reward = state.Items.Rewards.Find(h => Get<Economy.Items.RewardObject>(h)?.ID == gift.RewardIdentifier);
        // Change returns the new balance, so the comparison also accepts a balance of 0. With 3
        // Tickets, a gift of 5 leaves 8 and counts as given.
        bool given = reward != 0
            ? state.Items.AwardReward(reward)
            : state.Economy.CurrencyByID(gift.RewardIdentifier) is var currency and not 0 && state.Economy.Change(currency, a => a.Award(gift.RewardAmount)) >= 0;
        // The flags are still unset here, so a gift that could not be given can be collected
        // later.
        if (!given)
        {
            return false;
        }

        gift.HasBeenCollected = gift.HasBeenActioned = true;
        state.Callbacks.RaiseP(EventNumbers.GiftActioned, handle);
        state.Callbacks.RaiseP(EventNumbers.GiftCollected, handle);
        return true;
    }

    /// <summary>
    /// Settles a received request once, as accepted or declined; a second answer returns false and
    /// changes nothing. The request stays in RequestsReceived.
    /// </summary>
    public bool Answer(nint handle, bool accept)
    {
        if (Get<FriendRequestObject>(handle) is not { IsReceivedFromAnotherUser: true, HasBeenActioned: false } request)
        {
            return false;
        }

        request.HasBeenActioned = true;
        request.HasBeenAccepted = accept;
        request.HasBeenDeclined = !accept;
        if (accept)
        {
            Friends.Add(state.Social.MakeFriend(request.UserIDText, request.UserNameText, isGameFriend: true));
            FriendsInvitesAccepted++;
        }

        state.Callbacks.RaiseP(EventNumbers.FriendRequestActioned, handle);
        // The general event goes first, then the one for the outcome: 16 then 17 when accepted, 16
        // then 18 when declined.
        state.Callbacks.RaiseP(accept ? EventNumbers.FriendRequestAccepted : EventNumbers.FriendRequestDeclined, handle);
        return true;
    }

    public bool RemoveFriend(nint friend) => Friends.Remove(friend);

    public bool RemoveMessage(nint handle)
    {
        // The type is checked before the list is touched, and a second removal fails because the
        // handle is no longer listed. The handle itself is not released here.
        if (Get<UserMessageObject>(handle) is not { } message || !Messages.Remove(handle))
        {
            return false;
        }

        message.IsMarkedForDelete = true;
        return true;
    }

    /// <summary>The library's own array of the friend list, valid until the list is asked for again.</summary>
    public unsafe nint FriendList(int* length)
    {
        if (length != null)
        {
            *length = Friends.Count;
        }

        // This ends the life of the array returned by the previous call. On the first call the
        // address is 0, which NativeMemory.Free ignores.
        NativeMemory.Free((void*)_friendListBlock);
        // At least one slot is allocated, so an empty list still yields a real address with a
        // length of 0. Three friends take 24 bytes in a 64-bit process.
        _friendListBlock = (nint)NativeMemory.Alloc((nuint)Math.Max(1, Friends.Count), (nuint)sizeof(nint));
        Friends.ToArray().CopyTo(new Span<nint>((void*)_friendListBlock, Friends.Count));
        return _friendListBlock;
    }

    public unsafe void Free()
    {
        NativeMemory.Free((void*)_friendListBlock);
        // Cleared so that a repeated Free, or a later FriendList, does not release the same block
        // twice.
        _friendListBlock = 0;
    }

    /// <summary>
    /// Keeps the ID and name twice: as string handles and as managed text, which Answer passes to
    /// MakeFriend. The expiry is 1,209,600 seconds, or 14 days, ahead.
    /// </summary>
    private FriendRequestObject Request(string userId, string userName, bool received) => new()
    {
        UserID = state.KeptString(userId),
        UserName = state.KeptString(userName),
        UserIDText = userId,
        UserNameText = userName,
        ExpiryTime = Now + (14 * 24 * 3600),
        IsReceivedFromAnotherUser = received,
    };
}
