using System.Globalization;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using SixthTackle.Engine.Ui;
using NativeFriends = Norvale.Native.Social.Services.FriendsService;

namespace Norvale.Modules.Social.Services;

/// <summary>A platform service's friends of the player, and the player's and friends' pictures.</summary>
public sealed partial class FriendsService : SocialService
{
    private static ObjectFlatCache<Friend> FriendsCache = new(false);

    private readonly Dictionary<string, Sprite> ProfileImageCache = new(StringComparer.Ordinal);
    private readonly DictionaryCache<Friend, ServiceFriend> ServiceFriendCache = new();

    internal FriendsService(ServiceType serviceType)
        : base(serviceType, NativeFriends.krSocialFriends_getSocialFriends((int)serviceType))
    {
    }

    public delegate void ProfileImageRequestResultDelegate(Sprite? profileImage);

    public static int BaseFriendCount => NativeFriends.krSocialFriends_getBaseFriendCount();

    public static IEnumerable<Friend> BaseFriends
    {
        get
        {
            int count = BaseFriendCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetBaseFriend(index);
            }
        }
    }

    public int FriendCount => NativeFriends.krSocialFriends_getFriendCount(this);

    public IEnumerable<ServiceFriend> Friends
    {
        get
        {
            int count = FriendCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetFriend(index);
            }
        }
    }

    public static Friend GetBaseFriend(int friendIndex) => FriendOf(NativeFriends.krSocialFriends_getBaseFriend(friendIndex));

    public ServiceFriend GetFriend(int friendIndex)
    {
        var friend = FriendOf(NativeFriends.krSocialFriends_getFriend(this, friendIndex));
        // The maker never answers null, so neither does the cache.
        return ServiceFriendCache.GetOrSetCachedObject(friend, f => new ServiceFriend(Service, f))!;
    }

    /// <summary>The player's picture at that size, fetched once per size.</summary>
    public Sprite? GetMyProfileImage(int requestedWidth, int requestedHeight)
    {
        var key = GetCacheKey(requestedWidth, requestedHeight);
        if (ProfileImageCache.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var picture = CreateProfileSprite(NativeFriends.krSocialFriends_getMyProfileImageR(this, requestedWidth, requestedHeight), owned: true);
        // Filed under the size asked for, whatever size the platform sent, so the next ask finds it.
        return picture is null ? null : CacheProfileSprite(picture, key);
    }

    /// <summary>Asks again whatever is filed; the picture that arrives replaces it.</summary>
    public void RequestMyProfileImage(int requestedWidth, int requestedHeight, ProfileImageRequestResultDelegate requestDelegate)
    {
        int callbackId = DelegateWrapper.CacheDelegate<nint>(image =>
        {
            var picture = CreateProfileSprite(image, owned: false);
            requestDelegate(picture is null ? null : CacheProfileSprite(picture, GetCacheKey(picture)));
        }, true);
        NativeFriends.krSocialFriends_requestMyProfileImage(this, requestedWidth, requestedHeight, callbackId);
    }

    /// <summary>A fresh library state has fresh handles.</summary>
    internal static void ResetForTests() => FriendsCache = new(false);

    internal Sprite? CachedImage(string key) => ProfileImageCache.GetValueOrDefault(key);

    internal Sprite FileImage(string key, Sprite picture) => ProfileImageCache[key] = picture;

    internal static string GetCacheKey(int width, int height) => string.Format(CultureInfo.InvariantCulture, "{0}x{1}", width, height);

    internal static string GetCacheKey(Sprite picture) => GetCacheKey(picture.Width, picture.Height);

    internal static Sprite? CreateProfileSprite(nint image, bool owned) => image == 0 ? null : new KRImage(image, owned).CreateSprite();

    // A null pointer is wrapped too, so the cache always has an answer.
    private static Friend FriendOf(nint ptr) => FriendsCache.GetOrAddCachedObject(ptr, static p => new Friend(p))!;

    /// <summary>The same pixels under the name the cache gives them.</summary>
    internal static Sprite Named(Sprite picture, string name) => picture.Pixels is { } pixels ? new Sprite(name, picture.Width, picture.Height, pixels) : picture;

    private Sprite CacheProfileSprite(Sprite picture, string key) => ProfileImageCache[key] = Named(picture, $"myprofile-{key}");
}
