using SixthTackle.Engine.Assets;
using SixthTackle.Game.Services;
using SixthTackle.Game.Services.Metrics;
using Norvale.Modules.Analytics;
using Norvale.Modules.Social;
using Norvale.Modules.Social.Services;
using static Norvale.Modules.Social.SocialServicesData;

namespace SixthTackle.Content.Services;

/// <summary>
/// The name tables the service library is handed when it starts: the usage goals the analytics report by
/// name, and the leaderboard and achievements with their identifiers on the scores service kept on this machine.
/// </summary>
public static class ServiceNames
{
    private static readonly string[] s_achievements =
    [
        SocialInterface.kAchievementFirstContract, SocialInterface.kAchievementInternational,
        SocialInterface.kAchievement50Appearances, SocialInterface.kAchievement100Appearances,
        SocialInterface.kAchievementCareerWorldCup, SocialInterface.kAchievementWinStateSeries,
        SocialInterface.kAchievementWinWorldCup, SocialInterface.kAchievementWinFourNations,
        SocialInterface.kAchievementWinPacificCup, SocialInterface.kAchievementWinLiveGame,
        SocialInterface.kAchievementWin10LiveGames, SocialInterface.kAchievementWin50LiveGames,
        SocialInterface.kAchievementTop3LiveGame,
    ];

    /// <summary>Must run before the first analytics or social call, which hands the tables over.</summary>
    public static void Register()
    {
        AssetRegistry.Register(TellwatchData.AssetName, Analytics);
        AssetRegistry.Register(SocialServicesData.AssetName, Social);
    }

    private static TellwatchData Analytics() => new()
    {
        UsageGoals = [.. Enum.GetValues<UsageGoal>().Select(goal => new TellwatchData.UsageGoalData { Name = goal.ToString(), Index = (int)goal })],
    };

    // On this machine the game's own names are the identifiers.
    private static SocialServicesData Social() => new()
    {
        Leaderboards =
        [
            new LeaderboardData
            {
                Name = SocialInterface.kLeaderboardsCareerWins,
                Platforms = [new() { ServiceType = SocialService.ServiceType.Local, ID = SocialInterface.kLeaderboardsCareerWins }],
            },
        ],
        Achievements =
        [
            .. s_achievements.Select(name => new AchievementData
            {
                Name = name,
                Platforms = [new() { ServiceType = SocialService.ServiceType.Local, ID = name }],
            }),
        ],
    };
}
