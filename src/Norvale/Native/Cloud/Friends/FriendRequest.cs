/*
 * Reads and answers a friend request through a pointer to it. Every method passes the obj handle
 * to the address bound for its own slot. No request state is kept here, so the hasBeen queries ask
 * the native side again each time.
 */
namespace Norvale.Native.Cloud.Friends;

/// <summary>Declarations of one friend request, bound to the service library on first call.</summary>
internal static unsafe class FriendRequest
{
    private static nint s_accept, s_decline, s_getUserID, s_getUserName, s_getExpiryTime, s_isReceivedFromAnotherUser, s_hasBeenActioned, s_hasBeenAccepted, s_hasBeenDeclined;

    public static int krCloudFriendRequest_accept(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_accept))(obj);

    /// <summary>
    /// Shares its signature with accept, so the separate slot is what keeps the two answers apart.
    /// </summary>
    public static int krCloudFriendRequest_decline(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_decline))(obj);

    public static nint krCloudFriendRequest_getUserID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserID))(obj);

    public static nint krCloudFriendRequest_getUserName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserName))(obj);

    /// <summary>
    /// The time is a long, unlike the int flags below; narrowing it to int would drop the upper 32
    /// bits.
    /// </summary>
    public static long krCloudFriendRequest_getExpiryTime(nint obj) => ((delegate*<nint, long>)NativeBinding.Bind(ref s_getExpiryTime))(obj);

    public static int krCloudFriendRequest_isReceivedFromAnotherUser(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isReceivedFromAnotherUser))(obj);

    public static int krCloudFriendRequest_hasBeenActioned(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasBeenActioned))(obj);

    public static int krCloudFriendRequest_hasBeenAccepted(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasBeenAccepted))(obj);

    public static int krCloudFriendRequest_hasBeenDeclined(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasBeenDeclined))(obj);
}
