/*
 * Links the code that raises an event to the callbacks registered for it: CallbackTable files
 * callback IDs under these integers and looks them up again by the same integer. A value changed
 * here would no longer match registrations made under the old number, and the callbacks would be
 * skipped without an error. The values have gaps and are not listed in numeric order, so check the
 * whole list before adding one.
 */
namespace Norvalink.Cloud;

/// <summary>The numbers of the events the library raises.</summary>
internal static class EventNumbers
{
    public const int SyncStateChange = 0;
    public const int StartupMessage = 1;
    public const int UserIDChange = 6;
    public const int SaveRetrieved = 4;
    public const int SaveCompleted = 5;
    public const int EmailRegisterFailed = 8;
    public const int EmailSendFailed = 10;
    /// <summary>
    /// Goes out through CallbackTable.RaiseError, with a code and a text pointer.
    /// </summary>
    public const int Error = 11;
    public const int UserMessageReceived = 12;
    public const int LiveEventStart = 13;
    public const int FriendRequestReceived = 15;
    public const int FriendRequestActioned = 16;
    public const int FriendRequestAccepted = 17;
    public const int FriendRequestDeclined = 18;
    public const int FriendRequestSent = 19;
    public const int GiftReceived = 20;
    public const int GiftActioned = 21;
    public const int GiftCollected = 22;
    public const int LiveEventEnd = 14;
    public const int LeaderboardUpdated = 24;
    public const int CurrencyBalanceChange = 25;
    public const int CurrencyRegenerate = 26;
    public const int ItemGranted = 27;
    public const int ItemEquip = 28;
    public const int ItemUnequip = 29;
    public const int ItemBurn = 30;
    public const int ItemDelivered = 31;
    public const int ItemConsume = 32;
    public const int InventoryConsume = 33;
    public const int XPChange = 39;
    public const int LevelChange = 40;
    public const int NotificationResponse = 41;
    public const int SocialServiceAuthChange = 42;
    public const int AchievementProgress = 43;
    public const int AchievementComplete = 44;
}
