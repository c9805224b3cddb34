/*
 * Checks which analytics records the game's metrics calls produce, and in what order. The tests
 * call Metrics directly and compare the text records that the library's analytics state collects.
 * Two inputs steer the outcome: the player's choice to send statistics, and the lifetime count of
 * games played, which selects the match goals. Starting a run may itself leave records, so the
 * tests note the count first and compare only what comes after it.
 */
using Norvalink;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Services.Tests;

public sealed class MetricsTests
{
    [Fact]
    public void Only_the_usage_goals_go_out_when_the_player_does_not_share_statistics()
    {
        using var run = new EconomyRun();
        SettingsData.Instance.SendStats = false;
        CloudInterface.GetLifetimeStats().AllGamesPlayed = 2;
        int before = Records().Count;
        Metrics.StartGame("Tournaments/PacificCup", 1);
        Metrics.EndGame(10, 4, didSucceed: true, didQuit: false);
        Metrics.MatchFrameRate(60f, 10, 4, 55f, endOfMatch: true);
        // A usage goal ignores the SendStats setting, unlike the match start, match end and frame
        // rate calls before it, which leave nothing.
        Metrics.LogUsageGoal(UsageGoal.SelectedTeam);
        Assert.Equal(["UsageGoal SelectedTeam"], Records().Skip(before));
    }

    [Fact]
    public void A_match_is_reported_from_its_start_to_its_end()
    {
        using var run = new EconomyRun();
        SettingsData.Instance.SendStats = true;
        var lifetime = CloudInterface.GetLifetimeStats();
        int before = Records().Count;

        // With 3 games played the first start also logs StartMatch3. The challenge start at the
        // same count logs no second goal, and at 11 the start has no goal either.
        lifetime.AllGamesPlayed = 3;
        Metrics.StartGame("Tournaments/WorldCup", 2);
        Metrics.StartGameChallenge("Challenges/Title", 40213);
        lifetime.AllGamesPlayed = 11;
        // The second argument selects the level's name in the record: 2 gives Pro and 0 gives
        // Amateur.
        Metrics.StartGame("Tournaments/WorldCup", 0);
        // Both flags are set on purpose: quitting takes precedence over success, so the reason is
        // reported as Quit.
        Metrics.EndGame(12, 12, didSucceed: true, didQuit: true);

        // The frame rate goes out at the end of a match only, and never with a share that is no number.
        Metrics.MatchFrameRate(58f, 12, 12, 50f, endOfMatch: false);
        Metrics.MatchFrameRate(58f, 12, 12, float.NaN, endOfMatch: true);
        Metrics.MatchFrameRate(58f, 12, 12, 50f, endOfMatch: true);

        Assert.Equal(
        [
            "GameplayStart Tournaments/WorldCup Pro",
            "UsageGoal StartMatch3",
            "GameplayStart Challenges/Title 40213",
            "GameplayStart Tournaments/WorldCup Amateur",
            "Event matchendreason 1 matchendreason=Quit",
            "GameplayEnd 12 12 2",
            "Event matchframerate 1 framerate=58,userscore=12,aiscore=12,userpossession=50,istutorial=0",
            "UsageGoal AppStarted",
        ], Records().Skip(before));
    }

    [Theory]
    [InlineData(1, UsageGoal.EndMatch1)]
    [InlineData(4, UsageGoal.EndMatch4)]
    [InlineData(10, UsageGoal.EndMatch10)]
    [InlineData(11, null)]
    [InlineData(20, UsageGoal.EndMatch20)]
    [InlineData(49, null)]
    [InlineData(50, UsageGoal.EndMatch50)]
    [InlineData(100, UsageGoal.EndMatch100)]
    [InlineData(101, null)]
    public void Each_of_the_first_ten_finished_matches_is_a_goal_and_then_only_the_round_numbers(int played, UsageGoal? goal) =>
        Assert.Equal(goal, Metrics.EndMatchGoal(played));

    /// <summary>
    /// Copies the records into a new list, so a count or comparison is not disturbed by later
    /// calls.
    /// </summary>
    private static List<string> Records() => [.. Library.State.Analytics.Records];
}
