/*
 * Sends friend requests, removes friends and reads the friend and request lists through native
 * calls. Lists come back as a pointer plus a length written through the caller's int pointer,
 * while counts come back as plain integers. Each call goes through its own slot and
 * NativeBinding.Bind, and no list is cached here.
 */
namespace Norvale.Native.Cloud.Friends;

/// <summary>Declarations of the cloud friend list and friend requests, bound to the service library on first call.</summary>
internal static unsafe class FriendsManager
{
    private static nint s_sendFriendRequest, s_removeFriend, s_friendRequestsReceived, s_friendRequestsReceivedR, s_friendRequestsSentR, s_friendList, s_getNumberFriendsInvited, s_getNumberFriendsInvitesAccepted, s_getNumberFriends;

    public static int cloudServices_sendFriendRequest(nint userID) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_sendFriendRequest))(userID);

    /// <summary>
    /// Takes a socialFriend pointer where sendFriendRequest takes a userID; both are nint, so the
    /// compiler cannot catch one passed for the other.
    /// </summary>
    public static int cloudServices_removeFriend(nint socialFriend) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_removeFriend))(socialFriend);

    public static int cloudServices_friendRequestsReceived() => ((delegate*<int>)NativeBinding.Bind(ref s_friendRequestsReceived))();

    /// <summary>
    /// arrayLength must be the address of a real int, to be read only after the call. The near
    /// namesake above takes no pointer and returns an int, hence the two slots.
    /// </summary>
    public static nint cloudServices_friendRequestsReceivedR(int* arrayLength) => ((delegate*<int*, nint>)NativeBinding.Bind(ref s_friendRequestsReceivedR))(arrayLength);

    public static nint cloudServices_friendRequestsSentR(int* arrayLength) => ((delegate*<int*, nint>)NativeBinding.Bind(ref s_friendRequestsSentR))(arrayLength);

    public static nint cloudServices_friendList(int* arrayLength) => ((delegate*<int*, nint>)NativeBinding.Bind(ref s_friendList))(arrayLength);

    public static int cloudServices_getNumberFriendsInvited() => ((delegate*<int>)NativeBinding.Bind(ref s_getNumberFriendsInvited))();

    public static int cloudServices_getNumberFriendsInvitesAccepted() => ((delegate*<int>)NativeBinding.Bind(ref s_getNumberFriendsInvitesAccepted))();

    public static int cloudServices_getNumberFriends() => ((delegate*<int>)NativeBinding.Bind(ref s_getNumberFriends))();
}
