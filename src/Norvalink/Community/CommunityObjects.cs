using Norvalink.Objects;

namespace Norvalink.Community;

/// <summary>A message another player sent; its texts are string objects the library keeps.</summary>
internal sealed class UserMessageObject : NativeObject
{
    public override ClassType Type => ClassType.UserMessage;

    public required nint ID { get; init; }

    public required nint MessageType { get; init; }

    public required nint SendingUserID { get; init; }

    public required nint SendingUserName { get; init; }

    public string Payload { get; init; } = "{}";

    /// <summary>The economy bundle it gives, or 0.</summary>
    public nint RewardBundle { get; init; }

    /// <summary>Seconds since 2001.</summary>
    public long ExpiryTime { get; init; }

    public long SentTime { get; init; }

    public bool IsMarkedAsRead { get; set; }

    public bool IsMarkedForDelete { get; set; }
}

/// <summary>A gift another player sent: a reward, or an amount of a currency, to collect once.</summary>
internal sealed class GiftReceivedObject : NativeObject
{
    public override ClassType Type => ClassType.GiftReceived;

    public required nint ID { get; init; }

    public required nint SendingUserID { get; init; }

    public required nint SendingUserName { get; init; }

    public required nint TransactionID { get; init; }

    /// <summary>A reward ID, else a currency ID.</summary>
    public required string RewardIdentifier { get; init; }

    public int RewardAmount { get; init; }

    public bool HasBeenActioned { get; set; }

    public bool HasBeenCollected { get; set; }
}

/// <summary>A gift the player sent.</summary>
internal sealed class GiftSentObject(nint receivingUserId, long sentTime, bool hasBeenSent) : NativeObject
{
    public override ClassType Type => ClassType.GiftSent;

    public nint ReceivingUserID { get; } = receivingUserId;

    public long SentTime { get; } = sentTime;

    public bool HasBeenSent { get; } = hasBeenSent;
}

/// <summary>A friend request, received from another player or sent by this one.</summary>
internal sealed class FriendRequestObject : NativeObject
{
    public override ClassType Type => ClassType.FriendRequest;

    public required nint UserID { get; init; }

    public required nint UserName { get; init; }

    public required string UserIDText { get; init; }

    public required string UserNameText { get; init; }

    public long ExpiryTime { get; init; }

    public bool IsReceivedFromAnotherUser { get; init; }

    public bool HasBeenActioned { get; set; }

    public bool HasBeenAccepted { get; set; }

    public bool HasBeenDeclined { get; set; }
}
