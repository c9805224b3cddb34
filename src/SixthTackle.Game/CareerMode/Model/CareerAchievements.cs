using Norvale.Modules.Social;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The platform achievements and the career-wins leaderboard, reached only when a scores service exists.</summary>
public static class CareerAchievements
{
    public const string kFirstContract = "firstcontract";
    public const string kInternational = "international";
    public const string kCareerWorldCup = "careerworldcup";
    public const string kFiftyAppearances = "50appearances";
    public const string kHundredAppearances = "100appearances";
    public const string kWinWorldCup = "winworldcup";
    public const string kWinFourNations = "winfournations";
    public const string kWinState = "winstate";
    public const string kWinPacificCup = "winpacificcup";
    public const string kCareerWinsLeaderboard = "careerwins";

    public static bool HasScoresService => SocialServices.PrimaryScoresService is not null;

    public static void Complete(string achievement) => SocialServices.PrimaryScoresService?.GetAchievement(achievement).CompleteAchievement();

    /// <summary>The leaderboard's score, or null without a scores service.</summary>
    public static int? CareerWinsScore => SocialServices.PrimaryScoresService?.GetLeaderboard(kCareerWinsLeaderboard).Score;

    public static void SetCareerWins(int wins) => SocialServices.PrimaryScoresService?.GetLeaderboard(kCareerWinsLeaderboard).SetScore(wins, 0);
}
