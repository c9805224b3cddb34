using System.Numerics;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Challenges;
using Direction = SixthTackle.Game.FrontEnd.Challenges.ChallengeMapMarker.OffsetDirection;

namespace SixthTackle.FrontEnd.Tests.Challenges;

public sealed class ChallengeMapTests
{
    [Theory]
    // A box twice as wide as a square map keeps its height and is narrowed, centred; a tall one is lowered.
    [InlineData(1000f, 500f, -250f, -250f, 500f, 500f)]
    [InlineData(500f, 1000f, -250f, -250f, 500f, 500f)]
    [InlineData(400f, 400f, -200f, -200f, 400f, 400f)]
    public void TheMapIsFittedToItsBoxWholeAndCentred(float width, float height, float x, float y, float fittedWidth, float fittedHeight)
    {
        var fitted = MenuChallengeSelect.FitMap(new UiBox(new Vector2(-width, -height) * 0.5f, new Vector2(width, height)), new Vector2(1000f, 1000f));
        Assert.Equal(new UiBox(new Vector2(x, y), new Vector2(fittedWidth, fittedHeight)), fitted);
    }

    [Fact]
    public void APinOverAnEarlierOneMovesLeftOfItAndMayBeMovedAgain()
    {
        var size = new Vector2(36f, 36f);
        // Clear of every pin: it stays.
        Assert.Equal(new Vector2(100f, 0f), MenuChallengeSelect.DodgeOtherMapPins(new Vector2(100f, 0f), [new Vector2(0f, 0f)], size));
        // Over the first, then, moved, over the second: left of the second, its height kept.
        Assert.Equal(new Vector2(-46f, 5f), MenuChallengeSelect.DodgeOtherMapPins(new Vector2(10f, 5f), [new Vector2(0f, 0f), new Vector2(-10f, 0f)], size));
        // Touching edges are not an overlap.
        Assert.Equal(new Vector2(36f, 0f), MenuChallengeSelect.DodgeOtherMapPins(new Vector2(36f, 0f), [new Vector2(0f, 0f)], size));
    }

    [Theory]
    [InlineData(Direction.NorthEast, 18f, 18f, 0f)]
    [InlineData(Direction.SouthEast, 18f, -18f, -90f)]
    [InlineData(Direction.SouthWest, -18f, -18f, 180f)]
    [InlineData(Direction.NorthWest, -18f, 18f, 90f)]
    [InlineData((Direction)7, 0f, 0f, 0f)]
    public void AHintedPinStandsHalfAPinTowardsItsSideTurnedToPointBack(Direction hint, float dx, float dy, float turn)
    {
        Assert.Equal(new Vector2(dx, dy), MenuChallengeSelect.HintShift(hint, new Vector2(36f, 36f)));
        Assert.Equal(turn, ChallengeMapMarker.TurnOf(hint));
    }
}
