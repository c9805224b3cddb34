using Norvale.Core.Helpers;
using Norvale.Core.Types;
using SixthTackle.Engine.Ui;
using NativeFriend = Norvale.Native.Social.Services.FriendsService.Friend;

namespace Norvale.Modules.Social.Services;

/// <summary>Friends of the player.</summary>
public sealed partial class FriendsService
{
    /// <summary>A friend of the player, shared by every platform service; read from the library on every access.</summary>
    public sealed class Friend : KRObject
    {
        private readonly ObjectDictionaryCache<ServiceType, FriendMapping> MappingCache = new();

        internal Friend(nint ptr)
            : base(ptr, false)
        {
        }

        public string? UserID => NativeUTF8String.ConvertFromNativeUTF8(NativeFriend.krSocialFriend_getUserID(this), false);

        public string? UserName => NativeUTF8String.ConvertFromNativeUTF8(NativeFriend.krSocialFriend_getUserName(this), false);

        public KRKeyedDataBlob? SummaryStatus => new KRKeyedDataBlob(NativeFriend.krSocialFriend_getSummaryStatus(this), false).SafeNull();

        public bool IsGameFriend => NativeFriend.krSocialFriend_isGameFriend(this) != 0;

        public int MappingCount => NativeFriend.krSocialFriend_getMappingCount(this);

        public IEnumerable<FriendMapping> Mappings
        {
            get
            {
                int count = MappingCount;
                for (int index = 0; index < count; index++)
                {
                    yield return GetFriendMapping(index);
                }
            }
        }

        public FriendMapping this[ServiceType serviceType] => GetFriendMapping(serviceType);

        public FriendMapping this[int bindingIndex] => GetFriendMapping(bindingIndex);

        /// <summary>The account filed under the type, else the library's, filed there even when the friend has none.</summary>
        public FriendMapping GetFriendMapping(ServiceType serviceType) =>
            // The maker never answers null, so neither does the cache.
            MappingCache.GetOrSetCachedObject(serviceType, t => new FriendMapping(NativeFriend.krSocialFriend_getFriendMappingByService(this, (int)t)))!;

        /// <summary>An account once seen keeps its wrapper; a new one is filed under the type it reports.</summary>
        public FriendMapping GetFriendMapping(int mappingIndex)
        {
            var ptr = NativeFriend.krSocialFriend_getFriendMappingByIndex(this, mappingIndex);
            return MappingCache.GetCachedObject(ptr) ?? MappingCache.SetCachedObject(new FriendMapping(ptr), static m => m.ServiceType);
        }
    }

    /// <summary>A friend as one platform service sees them: the friend and their account of that type.</summary>
    public sealed class ServiceFriend
    {
        private readonly FriendMapping _friendMapping;

        internal ServiceFriend(ServiceType serviceType, Friend baseFriend)
        {
            ServiceType = serviceType;
            BaseFriend = baseFriend;
            _friendMapping = baseFriend.GetFriendMapping(serviceType);
        }

        public ServiceType ServiceType { get; }

        public Friend BaseFriend { get; }

        public string? UserID => BaseFriend.UserID;

        public string? UserName => BaseFriend.UserName;

        public KRKeyedDataBlob? SummaryStatus => BaseFriend.SummaryStatus;

        public bool IsGameFriend => BaseFriend.IsGameFriend;

        public string? SocialID => _friendMapping.SocialID;

        public string? Name => _friendMapping.Name;

        public string? SocialHash => _friendMapping.SocialHash;

        public Sprite? GetProfileImage(int requestedWidth, int requestedHeight) => _friendMapping.GetProfileImage(requestedWidth, requestedHeight);

        public void RequestProfileImage(int requestedWidth, int requestedHeight, ProfileImageRequestResultDelegate requestDelegate) =>
            _friendMapping.RequestProfileImage(requestedWidth, requestedHeight, requestDelegate);
    }
}
