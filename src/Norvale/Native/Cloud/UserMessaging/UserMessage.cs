namespace Norvale.Native.Cloud.UserMessaging;

/// <summary>Declarations of one message from another player, bound to the service library on first call.</summary>
internal static unsafe class UserMessage
{
    private static nint s_getID, s_getType, s_getSendingUserID, s_getSendingUserName, s_getPayloadR, s_getRewardBundle, s_getExpiryTime, s_getSentTime, s_isMarkedForDelete, s_isMarkedAsRead, s_removeMessage, s_markMessageAsRead;

    public static nint krCloudUserMessage_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static nint krCloudUserMessage_getType(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getType))(obj);

    public static nint krCloudUserMessage_getSendingUserID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSendingUserID))(obj);

    public static nint krCloudUserMessage_getSendingUserName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSendingUserName))(obj);

    public static nint krCloudUserMessage_getPayloadR(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getPayloadR))(obj);

    public static nint krCloudUserMessage_getRewardBundle(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getRewardBundle))(obj);

    public static long krCloudUserMessage_getExpiryTime(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getExpiryTime))(obj);

    public static long krCloudUserMessage_getSentTime(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getSentTime))(obj);

    public static int krCloudUserMessage_isMarkedForDelete(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isMarkedForDelete))(obj);

    public static int krCloudUserMessage_isMarkedAsRead(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isMarkedAsRead))(obj);

    public static int krCloudUserMessage_removeMessage(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_removeMessage))(obj);

    public static int krCloudUserMessage_markMessageAsRead(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_markMessageAsRead))(obj);
}
