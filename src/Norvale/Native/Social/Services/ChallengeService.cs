namespace Norvale.Native.Social.Services;

/// <summary>Declarations of challenge invitations on a platform service, bound to the service library on first call.</summary>
internal static unsafe class ChallengeService
{
    private static nint s_getSocialChallenge, s_sendInviteToFriends;

    public static nint krSocialChallenge_getSocialChallenge(int serviceType) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getSocialChallenge))(serviceType);

    public static void krSocialChallenge_sendInviteToFriends(nint obj, nint message, nint title) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_sendInviteToFriends))(obj, message, title);
}
