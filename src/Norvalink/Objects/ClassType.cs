/*
 * Numbers the kinds of library object; an object's class returns its code through Type, and
 * callers outside receive that number, so changing an existing value breaks them.
 */
namespace Norvalink.Objects;

/// <summary>The class codes of the library's objects.</summary>
internal enum ClassType
{
    None = 0,
    String = 1,
    ByteArray = 2,
    IntArray = 3,
    Image = 4,
    KeyedDataBlob = 5,
    Dictionary = 6,
    ObjectArray = 7,
    CloudAccountInfo = 8,
    ContentFileDownloader = 9,
    UserFileDownloader = 10,
    UserFileUploader = 11,
    RemoteProcedureCall = 12,
    Currency = 13,
    EventDictionary = 14,
    NotificationResponse = 15,
    LiveEventType = 16,
    LiveEvent = 17,
    LiveEventGroup = 18,
    Leaderboard = 19,
    LeaderboardScore = 20,
}
