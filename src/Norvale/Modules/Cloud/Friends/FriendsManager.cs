/*
 * Gives access to the player's cloud friends and friend requests, and sends requests or removes
 * friends through the library. Each list has its own cache from native handle to wrapper, used
 * both by the list properties and by the GetOrSet methods, so the routes into one cache can share
 * wrappers. The two request lists go through OwnedArrayWalk with a fetch delegate, while Friends
 * copies the library's array and does its own cache marking and purging. The counts are asked of
 * the library at each read.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Social.Services;
using NativeFriends = Norvale.Native.Cloud.Friends.FriendsManager;

namespace Norvale.Modules.Cloud.Friends;

/// <summary>The player's cloud friends and the friend requests received and sent.</summary>
public static unsafe class FriendsManager
{
    private static ObjectFlatCache<FriendRequest> ReceivedRequestCache = new(true);
    private static ObjectFlatCache<FriendRequest> SentRequestCache = new(true);
    private static ObjectFlatCache<FriendsService.Friend> FriendsCache = new(true);

    /// <summary>
    /// Runs before the first use of a member here, so the plugin is set up before a native call is
    /// made.
    /// </summary>
    static FriendsManager() => PluginInterface.EnsureSetup();

    public static bool AnyFriendRequestsReceived => NativeFriends.cloudServices_friendRequestsReceived() != 0;

    public static int NumberOfFriendsInvited => NativeFriends.cloudServices_getNumberFriendsInvited();

    public static int NumberOfFriendInvitesAccepted => NativeFriends.cloudServices_getNumberFriendsInvitesAccepted();

    public static int NumberOfFriends => NativeFriends.cloudServices_getNumberFriends();

    public static IEnumerable<FriendRequest?> ReceivedRequests =>
        OwnedArrayWalk.Walk(ReceivedRequestCache, static () => Fetch(received: true), static p => new FriendRequest(p));

    public static IEnumerable<FriendRequest?> SentRequests =>
        OwnedArrayWalk.Walk(SentRequestCache, static () => Fetch(received: false), static p => new FriendRequest(p));

    /// <summary>The library keeps this one array.</summary>
    public static IEnumerable<FriendsService.Friend?> Friends
    {
        get
        {
            // The steps must keep this order: mark the cached friends as old, look up each one
            // still listed, then purge those not met. As an iterator, none of it runs until a
            // caller starts the loop.
            FriendsCache.MarkOldCache();
            foreach (var ptr in FriendList())
            {
                yield return GetOrSetFriend(ptr);
            }

            // Reached when the caller walks to the end; a loop left early skips the purge.
            FriendsCache.PurgeOldCache();
        }
    }

    public static bool SendFriendRequest(string userID)
    {
        var user = new KRString(userID);
        bool sent = NativeFriends.cloudServices_sendFriendRequest(user) != 0;
        // Native code sees just the handle, so this keeps the string object from being collected
        // while the call is still using it.
        GC.KeepAlive(user);
        return sent;
    }

    public static bool RemoveFriend(FriendsService.Friend friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        return NativeFriends.cloudServices_removeFriend(friend) != 0;
    }

    // A null handle is wrapped like any other, so the library's answer always has a wrapper.
    internal static FriendRequest? GetOrSetReceivedFriendRequest(nint ptr) => ReceivedRequestCache.GetOrAddCachedObject(ptr, static p => new FriendRequest(p));

    internal static FriendRequest? GetOrSetSentFriendRequest(nint ptr) => SentRequestCache.GetOrAddCachedObject(ptr, static p => new FriendRequest(p));

    internal static FriendsService.Friend? GetOrSetFriend(nint ptr) => FriendsCache.GetOrAddCachedObject(ptr, static p => new FriendsService.Friend(p));

    /// <summary>
    /// Wrappers already handed out live on with their holders, but later lookups start from empty
    /// caches.
    /// </summary>
    internal static void ResetForTests() => (ReceivedRequestCache, SentRequestCache, FriendsCache) = (new(true), new(true), new(true));

    private static (nint, int) Fetch(bool received)
    {
        int length = 0;
        var array = received ? NativeFriends.cloudServices_friendRequestsReceivedR(&length) : NativeFriends.cloudServices_friendRequestsSentR(&length);
        return (array, length);
    }

    private static nint[] FriendList()
    {
        int length = 0;
        var array = NativeFriends.cloudServices_friendList(&length);
        // Copied to a managed array because an iterator cannot keep a span across a yield. A null
        // array or a length of 0 or less gives an empty list, so Friends yields nothing but still
        // purges.
        return array == 0 || length <= 0 ? [] : new ReadOnlySpan<nint>((void*)array, length).ToArray();
    }
}
