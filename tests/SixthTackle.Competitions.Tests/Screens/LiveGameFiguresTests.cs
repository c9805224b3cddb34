using SixthTackle.Game.Competitions.Screens.Live;

namespace SixthTackle.Competitions.Tests.Screens;

public sealed class LiveGameFiguresTests
{
    [Theory]
    // Points weighed by win rate: 40 x 30 against 20 x 25.
    [InlineData(3f, 1f, 40f, 20f, 10f, 4f, 1200f / 1700f)]
    [InlineData(2f, 1f, 10f, 10f, 4f, 4f, 2f / 3f)]
    [InlineData(0f, 2f, 50f, 10f, 9f, 4f, 0f)]
    [InlineData(3f, 0f, 5f, 90f, 9f, 4f, 1f)]
    [InlineData(0f, 0f, 30f, 10f, 9f, 4f, 0.5f)]
    public void TheHomeShareWeighsEachSidesPointsByItsWinRate(float hw, float aw, float hp, float ap, float hg, float ag, float expected) =>
        Assert.Equal(expected, LiveGameFigures.HomeInfluence(hw, aw, hp, ap, hg, ag), 4);

    [Theory]
    [InlineData(2.0, 3.0, 66)]
    [InlineData(0.0, 3.0, 0)]
    [InlineData(2.0, 0.0, 0)]
    [InlineData(5.9, 10.2, 50)]
    public void WinPercentagesAreWholeAndRoundedDown(double wins, double games, int expected) =>
        Assert.Equal(expected, LiveGameFigures.WinPercentage(wins, games));

    [Fact]
    public void TheCountdownShowsDaysHoursMinutesAndSecondsInTwoDigits()
    {
        var span = new TimeSpan(1, 2, 3, 4);
        Assert.Equal("01:02:03:04", LiveGameFigures.Countdown(span));
        Assert.Equal(86400 + 7200 + 180 + 4, LiveGameFigures.TotalSeconds(span));
        Assert.Equal(LiveGameFigures.TotalSeconds(span), LiveGameFigures.TotalSeconds(span + TimeSpan.FromMilliseconds(900)));
    }

    public static TheoryData<int, int?, int?[]> Boards => new()
    {
        // The user below the leaders: the leaders, a gap and the user between neighbours.
        { 20, 8, [0, 1, 2, null, 7, 8, 9] },
        // The user last: the neighbour past the end shows the leader again.
        { 20, 19, [0, 1, 2, null, 18, 19, 0] },
        // A score of the user's own that the board does not hold stands past its end.
        { 10, 11, [0, 1, 2, null, 0, 0, 0] },
        // Near the top, or with no score of the user's own: the leaders, a gap after the third.
        { 20, 5, [0, 1, 2, null, 3, 4, 5] },
        { 4, null, [0, 1, 2, null, 3] },
        { 3, null, [0, 1, 2] },
        { 0, null, [] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void TheRowsShownAreTheLeadersAndTheUsersNeighbourhood(int count, int? own, int?[] expected) =>
        Assert.Equal(expected, LiveGameFigures.InfluencerRows(count, own));

    [Fact]
    public void ARowIsPickedOutByItsPlaceCountedWithTheGapNotByTheScoreShownInIt()
    {
        // Rows 0, 1, 2, gap, 7, 8, 9: the user of rank 9 (entry 8) is not picked out, a user of rank 6 would be the sixth row.
        Assert.False(LiveGameFigures.IsHighlighted(9, 5));
        Assert.True(LiveGameFigures.IsHighlighted(6, 5));
        Assert.True(LiveGameFigures.IsHighlighted(1, 0));
        Assert.False(LiveGameFigures.IsHighlighted(null, 0));
        Assert.Equal(11, LiveGameFigures.OwnIndex(10, -1));
        Assert.Equal(4, LiveGameFigures.OwnIndex(10, 4));
    }

    [Fact]
    public void TheGlobalBoardShowsTenWithAGapAfterTheThird() =>
        Assert.Equal([0, 1, 2, null, 3, 4, 5, 6, 7, 8, 9], LiveGameFigures.Leaders(25, LiveGameFigures.kGlobalRows));
}
