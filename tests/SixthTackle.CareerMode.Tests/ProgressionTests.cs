/*
 * Pins the career's arithmetic with plain calls and no host: match events and distances become
 * points, points and the result become XP, and levels have running XP targets.
 */
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Matches.Core.Statistics;
using static SixthTackle.Game.CareerMode.Model.CareerProgression;

namespace SixthTackle.CareerMode.Tests;

/// <summary>Match points, XP and level targets.</summary>
public sealed class ProgressionTests
{
    /// <summary>
    /// The rows fit 10, 9 and 6 XP for a win, draw and loss, times 1, 1.8 from 10 points or 2.6
    /// from 25, then rounded: a loss on 12 gives 10.8, so 11. An unknown result counts as a loss.
    /// </summary>
    [Theory]
    [InlineData(FixtureResult.Won, 0, 10)]
    [InlineData(FixtureResult.Won, 10, 18)]
    [InlineData(FixtureResult.Won, 25, 26)]
    [InlineData(FixtureResult.Drew, 9, 9)]
    [InlineData(FixtureResult.Drew, 24, 16)]
    [InlineData(FixtureResult.Drew, 25, 23)]
    [InlineData(FixtureResult.Lost, 0, 6)]
    [InlineData(FixtureResult.Lost, 12, 11)]
    [InlineData((FixtureResult)7, 40, 16)]
    public void Points_only_pick_the_multiplier_of_the_results_XP(FixtureResult result, int points, int xp) =>
        Assert.Equal(xp, ConvertMatchPointsToXP(points, result));

    [Fact]
    public void Level_targets_follow_the_rounded_increments()
    {
        // Levels 0 and 1 share the target 3. Level 6 needs 18, and four steps of 4 bring level 10
        // to 34.
        int[] levels = [0, 1, 2, 3, 6, 7, 10, 12, 15, 20, 25, 30, 40, 50, 60, 80, 100];
        int[] targets = [3, 3, 6, 9, 18, 22, 34, 42, 54, 75, 100, 128, 190, 260, 340, 532, 767];
        Assert.Equal(targets, levels.Select(GetXPTargetForLevel));
        Assert.Equal((3, 4, 4), (GetIncrementalXPForLevel(3), GetIncrementalXPForLevel(7), GetIncrementalXPForLevel(11)));
        Assert.Equal((0, 10, 25, 25), (GetRankThreshold(-1), GetRankThreshold(1), GetRankThreshold(2), GetRankThreshold(5)));
    }

    /// <summary>
    /// 19.9 and 9.9 give 1 + 0; summed first, they would give 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 19.9f, 1)]
    [InlineData(0f, 9.9f, 0)]
    [InlineData(15f, 15f, 2)]
    public void Each_distance_counts_its_whole_tens_on_its_own(float maul, float carry, int points) =>
        Assert.Equal(points, GetMatchPoints(_ => 0, maul, carry));

    [Fact]
    public void Every_counted_event_earns_its_points()
    {
        var counts = new Dictionary<PlayerStatsEventType, int>
        {
            [PlayerStatsEventType.ScoreTry] = 2,
            [PlayerStatsEventType.DiveTackleSuccess] = 1,
            [PlayerStatsEventType.ScrumTurnoverPlayer] = 1,
            [PlayerStatsEventType.SuccessfulPass] = 3,
            [PlayerStatsEventType.CommitFoul] = 5,
        };
        // The five fouls add nothing to the 33.
        Assert.Equal(20 + 4 + 6 + 3, GetMatchPoints(type => counts.GetValueOrDefault(type), 0f, 0f));
    }
}
