/*
 * Checks how a pitch's lines, goal areas and open side are worked out, in metres from the centre
 * spot with x across and y along the pitch. The measuring tests read offsets off a pitch that has
 * markers and off one that has none. The area test then probes points on and near those lines, and
 * the last test converts positions through an object's transform and through plain vectors.
 * Positive y is the opponents' end for a side attacking at +1, and a direction of -1 flips both
 * axes.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class PitchGeometryTests
{
    [Fact]
    public void TheStadiumPitchIsMeasuredFromItsMarkers()
    {
        using var f = new BallPitchFixture();
        var pitch = f.Pitch;
        Assert.Equal((34f, 50f, 58f, 2.75f), (pitch.TouchLineOffset, pitch.TryLineOffset, pitch.DeadLineOffset, pitch.GoalPostOffset));
        // Enum.GetValues yields members in numeric order, so the expected offsets follow the
        // values of LineType; a member inserted in the middle shifts the entries after it.
        Assert.Equal([34f, 50f, 29f, 45f, 19f, 28f, 10f, 58f, 0f], Enum.GetValues<Pitch.LineType>().Select(pitch.GetLineOffset));
        Assert.Equal(new Vector2(39f, 0f), pitch.SubstitutionPoint);
        // Normalising divides by the touch line and the try line, not the dead line: 17 / 34 = 0.5
        // and -50 / 50 = -1.
        Assert.Equal(new Vector2(0.5f, -1f), pitch.GetNormalisedPosition(new Vector2(17f, -50f)));
    }

    [Fact]
    public void WithoutMarkersEveryOffsetIsZeroAndTheDeadLineIsTheTryLine()
    {
        using var host = new HeadlessHost();
        // The object stays inactive until the component is on it, so the pitch is already attached
        // when activation comes and finds no marker to measure.
        var obj = new EngineObject("Pitch", active: false);
        var pitch = obj.AddComponent(new Pitch());
        obj.SetActive(true);
        Assert.Equal((0f, 0f, 0f, 0f), (pitch.TouchLineOffset, pitch.TryLineOffset, pitch.DeadLineOffset, pitch.GoalPostOffset));
    }

    /// <summary>
    /// Points exactly on a line (y = 50, y = 58, x = 34) are outside. The margin rejects y = 50.5
    /// and x = 33.5, each half a metre inside a line, yet accepts y = 52, two metres past the try
    /// line.
    /// </summary>
    [Theory]
    [InlineData(0f, 50.5f, true, true, false, false)]
    [InlineData(0f, 52f, true, true, true, false)]
    [InlineData(0f, -52f, true, false, false, true)]
    [InlineData(33.5f, 52f, true, true, false, false)]
    [InlineData(0f, 50f, false, false, false, false)]
    [InlineData(34f, 52f, false, false, false, false)]
    [InlineData(0f, 58f, false, false, false, false)]
    public void GoalAreasAreStrictAndTheMarginShrinksThemOnEverySide(float x, float y, bool inGoal, bool opponents, bool opponentsWithMargin, bool ownWithMargin)
    {
        using var f = new BallPitchFixture();
        var p = new Vector2(x, y);
        Assert.Equal(inGoal, f.Pitch.IsInGoalArea(p));
        Assert.Equal(opponents, f.Pitch.IsInOpponentGoalArea(p));
        Assert.Equal(opponentsWithMargin, f.Pitch.IsInOpponentGoalAreaIncludingTouchdownMargin(p));
        Assert.Equal(ownWithMargin, f.Pitch.IsInOwnGoalAreaIncludingTouchdownMargin(p));
    }

    [Fact]
    public void RelativePositionsFlipBothAxesAndTheOpenSideIsAwayFromTheNearTouchLine()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Thing");
        // Direction -1 turns (3, 10) into x = -3 and z = -10, while the third argument becomes the
        // height unflipped; reading back with the same direction restores (3, 10).
        obj.Transform.SetRelativePitchPosition(new Vector2(3f, 10f), -1f, 2f);
        Assert.Equal(new Vector3(-3f, 2f, -10f), obj.Transform.LocalPosition);
        Assert.Equal(new Vector2(3f, 10f), obj.Transform.GetRelativePitchPosition(new Vector2(0f, -1f)));
        Assert.Equal(new Vector2(-3f, -10f), obj.Transform.GetAbsolutePitchPosition());
        Assert.Equal(new Vector2(1f, 0f), obj.Transform.GetAbsolutePitchOpensideDirection());
        Assert.Equal(new Vector2(-1f, 0f), obj.Transform.GetRelativePitchOpensideDirection(-1f));

        // A point on the centre line has no nearer touch line, and the tie goes to -1.
        Assert.Equal(-1f, new Vector2(0f, 5f).GetOpensideX());
        Assert.Equal(1f, new Vector2(-3f, 5f).GetOpensideX());
        // The argument is the reference that decides which side is open. With equal x the answer
        // depends on that side: true at x = 2, where open is -1, and false at x = -2, where it is
        // +1.
        Assert.True(new Vector2(2f, 0f).IsOpenside(new Vector2(2f, 9f)));
        Assert.False(new Vector2(-2f, 0f).IsOpenside(new Vector2(-2f, 9f)));
        Assert.True(new Vector2(-10f, 0f).IsOpenside(new Vector2(5f, 0f)));
        Assert.True(new Vector2(10f, 0f).IsBlindside(new Vector2(5f, 0f)));
    }
}
