using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Social.Services;

/// <summary>Sign-in changes of the platform services.</summary>
public abstract partial class SocialService
{
    /// <summary>Fed by the library's event 42, fanned out to every kind's object of that platform service.</summary>
    public static class Events
    {
        static Events()
        {
            OnAuthenticationStatusChange += static (service, status) => service?.RaiseAuthenticationStatusChange(status);
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<int, int>(EventManager.EventID.Social_OnSocialServiceAuthChange, FanOut);
        }

        public delegate void SocialServiceAuthenticationStatusEventDelegate(SocialService socialService, AuthenticationStatus authenticationStatus);

        public static event SocialServiceAuthenticationStatusEventDelegate? OnAuthenticationStatusChange;

        internal static void AuthenticationStateChange(SocialService? socialService, AuthenticationStatus authenticationStatus)
        {
            if (socialService is not null)
            {
                OnAuthenticationStatusChange?.Invoke(socialService, authenticationStatus);
            }
        }

        private static void FanOut(int serviceType, int status)
        {
            var type = (ServiceType)serviceType;
            var state = (AuthenticationStatus)status;
            AuthenticationStateChange(SocialServices.GetChallengeService(type), state);
            AuthenticationStateChange(SocialServices.GetDemographicsService(type), state);
            AuthenticationStateChange(SocialServices.GetFriendsService(type), state);
            AuthenticationStateChange(SocialServices.GetPostingService(type), state);
            AuthenticationStateChange(SocialServices.GetScoresService(type), state);
            AuthenticationStateChange(SocialServices.GetVoiceChatService(type), state);
        }
    }
}
