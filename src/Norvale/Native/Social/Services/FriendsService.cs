/*
 * Gives access to friends in two ways: through a service object obtained by service type, or
 * through the base list, whose calls take no object. A friend's handle goes to the nested Friend
 * class, which finds its accounts by index or by service, and those handles go to FriendMapping.
 * Profile images can be requested with a callback ID or fetched by a call that returns an address.
 */
namespace Norvale.Native.Social.Services;

/// <summary>Declarations of a platform service's friends, bound to the service library on first call.</summary>
internal static unsafe class FriendsService
{
    private static nint s_getSocialFriends, s_getBaseFriendCount, s_getBaseFriend, s_getFriendCount, s_getFriend, s_requestMyProfileImage, s_getMyProfileImageR;

    public static nint krSocialFriends_getSocialFriends(int serviceType) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getSocialFriends))(serviceType);

    public static int krSocialFriends_getBaseFriendCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getBaseFriendCount))();

    /// <summary>
    /// Pairs with getBaseFriendCount; an index bounded by getFriendCount belongs to a service
    /// object's own list instead.
    /// </summary>
    public static nint krSocialFriends_getBaseFriend(int friendIndex) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getBaseFriend))(friendIndex);

    public static int krSocialFriends_getFriendCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getFriendCount))(obj);

    public static nint krSocialFriends_getFriend(nint obj, int friendIndex) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getFriend))(obj, friendIndex);

    /// <summary>
    /// Returns before giving any result to the caller; the callbackID is the only link to a later
    /// answer. Width and height are adjacent ints, so a swap goes unnoticed until a request is not
    /// square.
    /// </summary>
    public static void krSocialFriends_requestMyProfileImage(nint obj, int requestedWidth, int requestedHeight, int callbackID) => ((delegate*<nint, int, int, int, void>)NativeBinding.Bind(ref s_requestMyProfileImage))(obj, requestedWidth, requestedHeight, callbackID);

    public static nint krSocialFriends_getMyProfileImageR(nint obj, int requestedWidth, int requestedHeight) => ((delegate*<nint, int, int, nint>)NativeBinding.Bind(ref s_getMyProfileImageR))(obj, requestedWidth, requestedHeight);

    /// <summary>Declarations of one friend.</summary>
    internal static unsafe class Friend
    {
        /// <summary>
        /// A nested class can also see the outer class's private slots. Writing s_getFriend here by
        /// mistake would compile and share the outer method's address, so check the slot name when
        /// adding a method.
        /// </summary>
        private static nint s_getUserID, s_getUserName, s_getSummaryStatus, s_isGameFriend, s_getMappingCount, s_getFriendMappingByIndex, s_getFriendMappingByService;

        public static nint krSocialFriend_getUserID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserID))(obj);

        public static nint krSocialFriend_getUserName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getUserName))(obj);

        public static nint krSocialFriend_getSummaryStatus(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSummaryStatus))(obj);

        public static int krSocialFriend_isGameFriend(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isGameFriend))(obj);

        public static int krSocialFriend_getMappingCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getMappingCount))(obj);

        public static nint krSocialFriend_getFriendMappingByIndex(nint obj, int mappingIndex) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getFriendMappingByIndex))(obj, mappingIndex);

        /// <summary>
        /// Has the same signature as the lookup by index, but the int is a service type: 2 here
        /// asks for service 2, not for the mapping at index 2. FriendMapping's getServiceType reads
        /// that number back.
        /// </summary>
        public static nint krSocialFriend_getFriendMappingByService(nint obj, int serviceType) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getFriendMappingByService))(obj, serviceType);
    }

    /// <summary>Declarations of a friend's account on one platform service.</summary>
    internal static unsafe class FriendMapping
    {
        private static nint s_getServiceType, s_getSocialID, s_getName, s_getSocialHash, s_requestProfileImage, s_getProfileImageR;

        public static int krSocialFriendMapping_getServiceType(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getServiceType))(obj);

        public static nint krSocialFriendMapping_getSocialID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSocialID))(obj);

        public static nint krSocialFriendMapping_getName(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getName))(obj);

        public static nint krSocialFriendMapping_getSocialHash(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getSocialHash))(obj);

        /// <summary>
        /// The prefix is krSocialFriend, not krSocialFriendMapping as in the getters above, and
        /// Bind looks up exactly that name. Renaming it to match its neighbours would change the
        /// export sought.
        /// </summary>
        public static void krSocialFriend_requestProfileImage(nint obj, int requestedWidth, int requestedHeight, int callbackID) => ((delegate*<nint, int, int, int, void>)NativeBinding.Bind(ref s_requestProfileImage))(obj, requestedWidth, requestedHeight, callbackID);

        public static nint krSocialFriend_getProfileImageR(nint obj, int requestedWidth, int requestedHeight) => ((delegate*<nint, int, int, nint>)NativeBinding.Bind(ref s_getProfileImageR))(obj, requestedWidth, requestedHeight);
    }
}
