namespace Norvale.Native.Cloud.UserMessaging;

/// <summary>Declarations of messages between players, bound to the service library on first call.</summary>
internal static unsafe class UserMessagingManager
{
    private static nint s_hasPendingUserMessages, s_hasPendingUserMessagesOfType, s_getMessagesR, s_getMessagesOfTypeR, s_sendMessageToUser, s_sendMessageToFriends;

    public static int cloudServices_hasPendingUserMessages() => ((delegate*<int>)NativeBinding.Bind(ref s_hasPendingUserMessages))();

    public static int cloudServices_hasPendingUserMessagesOfType(nint type) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasPendingUserMessagesOfType))(type);

    public static nint cloudServices_getMessagesR(int* arrayLength) => ((delegate*<int*, nint>)NativeBinding.Bind(ref s_getMessagesR))(arrayLength);

    public static nint cloudServices_getMessagesOfTypeR(nint type, int* arrayLength) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getMessagesOfTypeR))(type, arrayLength);

    public static void cloudServices_sendMessageToUser(nint userID, nint messageType, nint jsonString, long lifetimeSeconds, nint pushMessageID, int overwriteIfExists) => ((delegate*<nint, nint, nint, long, nint, int, void>)NativeBinding.Bind(ref s_sendMessageToUser))(userID, messageType, jsonString, lifetimeSeconds, pushMessageID, overwriteIfExists);

    public static void cloudServices_sendMessageToFriends(nint messageType, nint jsonString, long lifetimeSeconds, nint pushMessageID, int overwriteIfExists) => ((delegate*<nint, nint, long, nint, int, void>)NativeBinding.Bind(ref s_sendMessageToFriends))(messageType, jsonString, lifetimeSeconds, pushMessageID, overwriteIfExists);
}
