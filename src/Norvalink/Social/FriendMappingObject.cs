using Norvalink.Objects;

namespace Norvalink.Social;

/// <summary>A friend's account on one platform service.</summary>
internal sealed class FriendMappingObject(int serviceType, nint socialId, nint name, nint socialHash) : NativeObject
{
    public override ClassType Type => ClassType.FriendMapping;

    public int ServiceType { get; } = serviceType;

    public nint SocialID { get; } = socialId;

    public nint Name { get; } = name;

    public nint SocialHash { get; } = socialHash;

    /// <summary>The picture the platform has of the account, or 0.</summary>
    public nint Image { get; set; }
}
