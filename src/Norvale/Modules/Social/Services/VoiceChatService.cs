namespace Norvale.Modules.Social.Services;

/// <summary>Voice chat, which no platform service offers here: it wraps no handle.</summary>
public sealed class VoiceChatService : SocialService
{
    internal VoiceChatService(ServiceType serviceType)
        : base(serviceType, 0)
    {
    }
}
