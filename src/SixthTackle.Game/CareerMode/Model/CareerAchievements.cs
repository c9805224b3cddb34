using Norvale.Modules.Social;
using SixthTackle.Game.Services;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The platform achievements and the career-wins leaderboard, reached only when a scores service exists.</summary>
public static class CareerAchievements
{
    public static bool HasScoresService => SocialServices.PrimaryScoresService is not null;

    public static void Complete(string achievement) => SocialServices.PrimaryScoresService?.GetAchievement(achievement).CompleteAchievement();

    /// <summary>The leaderboard's score, or null without a scores service.</summary>
    public static int? CareerWinsScore => SocialServices.PrimaryScoresService?.GetLeaderboard(SocialInterface.kLeaderboardsCareerWins).Score;

    public static void SetCareerWins(int wins) => SocialServices.PrimaryScoresService?.GetLeaderboard(SocialInterface.kLeaderboardsCareerWins).SetScore(wins, 0);
}
