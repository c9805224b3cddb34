/*
 * Holds only string constants, so that callers share one spelling of each achievement and
 * leaderboard name.
 */
namespace SixthTackle.Game.Services;

/// <summary>The names of the platform achievements and leaderboard the game reports to.</summary>
public static class SocialInterface
{
    public const string kAchievementFirstContract = "firstcontract";
    public const string kAchievementInternational = "international";
    public const string kAchievement50Appearances = "50appearances";
    public const string kAchievement100Appearances = "100appearances";
    public const string kAchievementCareerWorldCup = "careerworldcup";
    /// <summary>
    /// The value is shorter than the constant's name suggests, so it cannot be worked out from the
    /// name.
    /// </summary>
    public const string kAchievementWinStateSeries = "winstate";
    public const string kAchievementWinWorldCup = "winworldcup";
    public const string kAchievementWinFourNations = "winfournations";
    public const string kAchievementWinPacificCup = "winpacificcup";
    public const string kAchievementWinLiveGame = "winlivegame";
    public const string kAchievementWin10LiveGames = "win10livegames";
    public const string kAchievementWin50LiveGames = "win50livegames";
    /// <summary>
    /// The name has the singular and the value the plural; the value is what callers receive.
    /// </summary>
    public const string kAchievementTop3LiveGame = "top3livegames";
    public const string kLeaderboardsCareerWins = "careerwins";
}
