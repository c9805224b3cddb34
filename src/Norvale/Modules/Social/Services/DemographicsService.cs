namespace Norvale.Modules.Social.Services;

/// <summary>Player demographics, which no platform service offers here: it wraps no handle.</summary>
public sealed class DemographicsService : SocialService
{
    internal DemographicsService(ServiceType serviceType)
        : base(serviceType, 0)
    {
    }
}
