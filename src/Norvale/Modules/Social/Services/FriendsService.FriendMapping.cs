using Norvale.Core.Helpers;
using Norvale.Core.Types;
using SixthTackle.Engine.Ui;
using NativeMapping = Norvale.Native.Social.Services.FriendsService.FriendMapping;

namespace Norvale.Modules.Social.Services;

/// <summary>Friends' accounts on the platform services.</summary>
public sealed partial class FriendsService
{
    /// <summary>A friend's account on one platform service, with its picture.</summary>
    public sealed class FriendMapping : KRObject
    {
        private ServiceType? _serviceType;
        private string? _socialID;
        private string? _name;
        private string? _socialHash;

        internal FriendMapping(nint ptr)
            : base(ptr, false)
        {
        }

        public ServiceType ServiceType => FieldCache.GetSetValue(ref _serviceType, () => (ServiceType)NativeMapping.krSocialFriendMapping_getServiceType(this)) ?? ServiceType.Null;

        public string? SocialID => FieldCache.GetSetValue(ref _socialID, () => NativeUTF8String.ConvertFromNativeUTF8(NativeMapping.krSocialFriendMapping_getSocialID(this), false));

        public string? Name => FieldCache.GetSetValue(ref _name, () => NativeUTF8String.ConvertFromNativeUTF8(NativeMapping.krSocialFriendMapping_getName(this), false));

        public string? SocialHash => FieldCache.GetSetValue(ref _socialHash, () => NativeUTF8String.ConvertFromNativeUTF8(NativeMapping.krSocialFriendMapping_getSocialHash(this), false));

        /// <summary>
        /// Filed in the friends service of the account's type; an account of a type with no friends service
        /// still gets its picture, only uncached.
        /// </summary>
        public Sprite? GetProfileImage(int requestedWidth, int requestedHeight)
        {
            var service = Modules.Social.SocialServices.GetFriendsService(ServiceType);
            var key = $"{SocialID}-{GetCacheKey(requestedWidth, requestedHeight)}";
            if (service?.CachedImage(key) is { } cached)
            {
                return cached;
            }

            var picture = CreateProfileSprite(NativeMapping.krSocialFriend_getProfileImageR(this, requestedWidth, requestedHeight), owned: true);
            return picture is null ? null : File(service, picture);
        }

        public void RequestProfileImage(int requestedWidth, int requestedHeight, ProfileImageRequestResultDelegate requestDelegate)
        {
            int callbackId = DelegateWrapper.CacheDelegate<nint>(image =>
            {
                var picture = CreateProfileSprite(image, owned: false);
                requestDelegate(picture is null ? null : File(Modules.Social.SocialServices.GetFriendsService(ServiceType), picture));
            }, true);
            NativeMapping.krSocialFriend_requestProfileImage(this, requestedWidth, requestedHeight, callbackId);
        }

        private Sprite File(FriendsService? service, Sprite picture)
        {
            var key = $"{SocialID}-{GetCacheKey(picture)}";
            var named = Named(picture, key);
            return service is null ? named : service.FileImage(key, named);
        }
    }
}
