using Norvale.Core.Types;
using NativeService = Norvale.Native.Social.Services.SocialService;

namespace Norvale.Modules.Social.Services;

/// <summary>One feature of one platform service; every kind can sign the player in and out.</summary>
public abstract partial class SocialService : KRObject
{
    internal SocialService(ServiceType service, nint ptr)
        : base(ptr, false) => Service = service;

    public delegate void AuthenticationStatusEventDelegate(AuthenticationStatus authenticationStatus);

    /// <summary>The platform services, as the library numbers them.</summary>
    public enum ServiceType
    {
        Null = 0,
        GameCenter = 1,
        GooglePlayServices = 2,
        Gree = 3,
        AmazonGameCircle = 4,
        Facebook = 5,
        Twitter = 6,
        Local = 7,
    }

    public enum AuthenticationStatus
    {
        NotAuthenticated = 0,
        Authenticating = 1,
        Authenticated = 2,
    }

    public event AuthenticationStatusEventDelegate? OnAuthenticationStatusChange;

    public ServiceType Service { get; }

    public AuthenticationStatus AuthenticationState => (AuthenticationStatus)NativeService.jwSocialServices_getAuthenticationState((int)Service);

    /// <summary>Signing in counts only once it has finished.</summary>
    public bool IsAuthenticated => AuthenticationState == AuthenticationStatus.Authenticated;

    public string? HashedUserID => new KRString(NativeService.jwSocialServices_getHashedUserIDR((int)Service), true).Value;

    public string? DisplayName => new KRString(NativeService.jwSocialServices_getDisplayNameR((int)Service), true).Value;

    /// <summary>Returns at once; the outcome arrives through the sign-in events.</summary>
    public void Authenticate(bool userInitiated) => NativeService.jwSocialServices_authenticateForService((int)Service, userInitiated ? 1 : 0);

    public void Unauthenticate() => NativeService.jwSocialServices_unauthenticateForService((int)Service);

    internal void RaiseAuthenticationStatusChange(AuthenticationStatus status) => OnAuthenticationStatusChange?.Invoke(status);
}
