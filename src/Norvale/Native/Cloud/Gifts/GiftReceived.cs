/*
 * Reads a received gift and collects it, all through the obj pointer the caller supplies. Each
 * method binds its own slot and passes the handle on, returning text as a raw pointer and amounts
 * and flags as integers. Nothing is stored between calls, so the state after collect has to be
 * asked for again.
 */
namespace Norvale.Native.Cloud.Gifts;

/// <summary>Declarations of a received gift, bound to the service library on first call.</summary>
internal static unsafe class GiftReceived
{
    private static nint s_collect, s_getID, s_getSendingUserID, s_getSendingUserName, s_getTransactionID, s_getRewardIdentifier, s_getRewardAmount, s_hasBeenActioned, s_hasBeenCollected;

    public static int krCloudGiftReceived_collect(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_collect))(obj);

    public static nint krCloudGiftReceived_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static nint krCloudGiftReceived_getSendingUserID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSendingUserID))(obj);

    public static nint krCloudGiftReceived_getSendingUserName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSendingUserName))(obj);

    public static nint krCloudGiftReceived_getTransactionID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getTransactionID))(obj);

    /// <summary>
    /// The reward is split over two calls: this pointer identifies it and getRewardAmount gives the
    /// quantity, so read both from the same obj.
    /// </summary>
    public static nint krCloudGiftReceived_getRewardIdentifier(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getRewardIdentifier))(obj);

    public static int krCloudGiftReceived_getRewardAmount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRewardAmount))(obj);

    public static int krCloudGiftReceived_hasBeenActioned(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasBeenActioned))(obj);

    public static int krCloudGiftReceived_hasBeenCollected(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasBeenCollected))(obj);
}
