namespace Norvale.Native.Cloud.Gifts;

/// <summary>Declarations of a sent gift, bound to the service library on first call.</summary>
internal static unsafe class GiftSent
{
    private static nint s_getReceivingUserID, s_getSentTime, s_hasBeenSent;

    public static nint krCloudGiftSent_getReceivingUserID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getReceivingUserID))(obj);

    public static long krCloudGiftSent_getSentTime(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getSentTime))(obj);

    public static int krCloudGiftSent_hasBeenSent(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasBeenSent))(obj);
}
