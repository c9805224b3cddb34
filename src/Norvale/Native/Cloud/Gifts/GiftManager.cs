/*
 * Sends gifts and reads the received and sent lists, each list arriving as a pointer with its
 * length written to the caller's int; every call goes through its own slot to the address Bind
 * returns.
 */
namespace Norvale.Native.Cloud.Gifts;

/// <summary>Declarations of gifts between players, bound to the service library on first call.</summary>
internal static unsafe class GiftManager
{
    private static nint s_sendGift, s_giftsUncollected, s_giftsReceivedR, s_giftsSentR;

    /// <summary>
    /// Receiver and gift are both raw pointers, so swapping them still compiles.
    /// </summary>
    public static int cloudServices_sendGift(nint userID, nint giftID, int giftAmount) => ((delegate*<nint, nint, int, int>)NativeBinding.Bind(ref s_sendGift))(userID, giftID, giftAmount);

    public static int cloudServices_giftsUncollected() => ((delegate*<int>)NativeBinding.Bind(ref s_giftsUncollected))();

    public static nint cloudServices_giftsReceivedR(int* arrayLength) => ((delegate*<int*, nint>)NativeBinding.Bind(ref s_giftsReceivedR))(arrayLength);

    public static nint cloudServices_giftsSentR(int* arrayLength) => ((delegate*<int*, nint>)NativeBinding.Bind(ref s_giftsSentR))(arrayLength);
}
