/*
 * Checks which totals of live-game wins complete an achievement. Each case sets the lifetime wins
 * directly on a fresh library, runs CheckWinAchievements, and then asks the scores service which
 * of the three win achievements are complete.
 */
using Norvale.Modules.Social;
using SixthTackle.Game.Services;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Services.Tests;

/// <summary>The live-game wins that complete the platform's achievements.</summary>
public sealed class CloudInterfaceTests
{
    private static readonly string[] s_winAchievements =
        [SocialInterface.kAchievementWinLiveGame, SocialInterface.kAchievementWin10LiveGames, SocialInterface.kAchievementWin50LiveGames];

    [Theory]
    [InlineData(1, SocialInterface.kAchievementWinLiveGame)]
    [InlineData(2, null)]
    [InlineData(10, SocialInterface.kAchievementWin10LiveGames)]
    [InlineData(11, null)]
    [InlineData(50, SocialInterface.kAchievementWin50LiveGames)]
    public void Only_the_first_tenth_and_fiftieth_win_complete_an_achievement(int wins, string? completed)
    {
        using var run = new EconomyRun();
        var scores = SocialServices.PrimaryScoresService ?? throw new InvalidOperationException("No scores service.");
        CloudInterface.GetLifetimeStats().GamesWon = wins;
        CloudInterface.Instance().CheckWinAchievements();
        // All three are filtered, so an extra completion fails as well as a missing one. The total
        // must match exactly: 11 wins complete nothing, although no tenth win was ever recorded in
        // that run.
        Assert.Equal(completed is null ? [] : [completed], s_winAchievements.Where(name => scores.GetAchievement(name).IsComplete));
    }
}
