/*
 * Numbers the events a handler can be bound to. EventManager.Register casts a member to int and
 * passes it to the native registration call, so the number, not the name, selects the event.
 * Changing a value therefore binds handlers to a different event without any compile error.
 */
namespace Norvale.Core.Helpers;

/// <summary>The library's event numbers.</summary>
public static partial class EventManager
{
    /// <summary>Native event numbers; 34 to 38 are not used.</summary>
    public enum EventID
    {
        /// <summary>
        /// Zero is a real event, so default(EventID) means this one and cannot serve as "no event".
        /// </summary>
        Cloud_OnSyncStateChange = 0,
        Cloud_OnStartupMessage = 1,
        Cloud_OnActivityFeedStringChange = 2,
        Cloud_OnAccountSwitchRequired = 3,
        Cloud_OnSaveRetrieved = 4,
        Cloud_OnSaveCompleted = 5,
        Cloud_OnUserIDChange = 6,
        Cloud_OnEmailRegistered = 7,
        Cloud_OnEmailRegisterFailed = 8,
        Cloud_OnEmailSent = 9,
        Cloud_OnEmailSendFailed = 10,
        Cloud_OnError = 11,
        Cloud_OnUserMessageReceived = 12,
        Cloud_OnLiveEventStart = 13,
        Cloud_OnLiveEventEnd = 14,
        Cloud_OnFriendRequestReceived = 15,
        Cloud_OnFriendRequestActioned = 16,
        Cloud_OnFriendRequestAccepted = 17,
        Cloud_OnFriendRequestDeclined = 18,
        Cloud_OnFriendRequestSent = 19,
        Cloud_OnGiftReceived = 20,
        Cloud_OnGiftActioned = 21,
        Cloud_OnGiftCollected = 22,
        Cloud_OnGiftSent = 23,
        Cloud_OnLeaderboardUpdated = 24,
        Economy_OnCurrencyBalanceChange = 25,
        Economy_OnCurrencyRegenerate = 26,
        Economy_OnVirtualItemGranted = 27,
        Economy_OnVirtualItemEquip = 28,
        Economy_OnVirtualItemUnequip = 29,
        Economy_OnVirtualItemBurn = 30,
        Economy_OnVirtualItemDelivered = 31,
        Economy_OnVirtualItemConsume = 32,
        Economy_OnInventoryConsume = 33,
        /// <summary>
        /// The explicit value carries the numbering over the gap: without it this member would
        /// follow 33 and become 34, no longer matching the native number.
        /// </summary>
        Economy_OnXPChange = 39,
        Economy_OnLevelChange = 40,
        Notifications_OnNotificationResponse = 41,
        Social_OnSocialServiceAuthChange = 42,
        Social_OnAchievementProgress = 43,
        Social_OnAchievementComplete = 44,
        Social_OnFriendsListChange = 45,
    }
}
