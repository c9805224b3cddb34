/*
 * Forwards service-wide calls to native code: start-up, the leaderboard and achievement tables,
 * and the choice of a primary service per feature. Each method binds its own slot through
 * NativeBinding.Bind and keeps no other state.
 */
namespace Norvale.Native.Social;

/// <summary>Declarations of the social services as a whole, bound to the service library on first call.</summary>
internal static unsafe class SocialServices
{
    private static nint s_initialise, s_setupLeaderboards, s_setupAchievements, s_getPrimaryChallengeService, s_getPrimaryDemographicsService, s_getPrimaryFriendsService, s_getPrimaryPostingService, s_getPrimaryScoresService, s_getPrimaryVoiceChatService;

    public static void jwSocialServices_initialise() => ((delegate*<void>)NativeBinding.Bind(ref s_initialise))();

    /// <summary>
    /// One count covers both arrays, so each must hold at least leaderboardCount entries. Both
    /// travel as bare addresses, and their lengths are not checked here.
    /// </summary>
    public static void jwSocialServices_setupLeaderboards(int leaderboardCount, nint leaderboardNames, nint leaderboardIDs) => ((delegate*<int, nint, nint, void>)NativeBinding.Bind(ref s_setupLeaderboards))(leaderboardCount, leaderboardNames, leaderboardIDs);

    public static void jwSocialServices_setupAchievements(int achievementCount, nint achievementNames, nint achievementIDs) => ((delegate*<int, nint, nint, void>)NativeBinding.Bind(ref s_setupAchievements))(achievementCount, achievementNames, achievementIDs);

    /// <summary>
    /// The six getPrimary methods share one signature, so a wrong slot would compile unnoticed. The
    /// int fits the serviceType parameter elsewhere: the result of
    /// jwSocialServices_getPrimaryScoresService can go to krSocialScores_getSocialScores.
    /// </summary>
    public static int jwSocialServices_getPrimaryChallengeService() => ((delegate*<int>)NativeBinding.Bind(ref s_getPrimaryChallengeService))();

    public static int jwSocialServices_getPrimaryDemographicsService() => ((delegate*<int>)NativeBinding.Bind(ref s_getPrimaryDemographicsService))();

    public static int jwSocialServices_getPrimaryFriendsService() => ((delegate*<int>)NativeBinding.Bind(ref s_getPrimaryFriendsService))();

    public static int jwSocialServices_getPrimaryPostingService() => ((delegate*<int>)NativeBinding.Bind(ref s_getPrimaryPostingService))();

    public static int jwSocialServices_getPrimaryScoresService() => ((delegate*<int>)NativeBinding.Bind(ref s_getPrimaryScoresService))();

    public static int jwSocialServices_getPrimaryVoiceChatService() => ((delegate*<int>)NativeBinding.Bind(ref s_getPrimaryVoiceChatService))();
}
