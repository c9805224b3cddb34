using Norvalink.Objects;

namespace Norvalink.Social;

/// <summary>One feature (scores, friends, posting, challenges) of one platform service.</summary>
internal sealed class SocialServiceObject(int serviceType, SocialFeature feature) : NativeObject
{
    public override ClassType Type => ClassType.SocialService;

    public int ServiceType { get; } = serviceType;

    public SocialFeature Feature { get; } = feature;
}
