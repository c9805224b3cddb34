/*
 * Sends challenge invitations through the library's service for one platform type, whose handle is
 * looked up once, in the base constructor call.
 */
using Norvale.Core.Types;
using NativeChallenge = Norvale.Native.Social.Services.ChallengeService;

namespace Norvale.Modules.Social.Services;

/// <summary>Invitations to friends to take the player on.</summary>
public sealed class ChallengeService : SocialService
{
    internal ChallengeService(ServiceType serviceType)
        : base(serviceType, NativeChallenge.krSocialChallenge_getSocialChallenge((int)serviceType))
    {
    }

    public void SendInviteToFriends(string? message, string? title)
    {
        using NativeUTF8String text = new(message), heading = new(title);
        // Both native texts are freed as the method returns.
        NativeChallenge.krSocialChallenge_sendInviteToFriends(this, text, heading);
    }
}
