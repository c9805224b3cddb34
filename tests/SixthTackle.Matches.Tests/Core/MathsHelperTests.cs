/*
 * Pins down the numeric, text, listener and random helpers that match code builds on. The cases
 * mostly call static helpers and compare results with values that can be worked out by hand, using
 * a tolerance where floats are rounded. A HeadlessHost is created only where a helper needs a
 * world, for its log or its random source. Many cases sit on an edge: an empty or null input, a
 * zero duration, or a value that is not finite.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MathsHelperTests
{
    /// <summary>
    /// Either half turn is a valid result, so 180 and -180 stay as they are, while -540 comes up to
    /// -180 and 900 comes down to 180. For 1e9, the nearest multiple of 360 is 1000000080, leaving
    /// -80.
    /// </summary>
    [Theory]
    [InlineData(190f, -170f)]
    [InlineData(-540f, -180f)]
    [InlineData(180f, 180f)]
    [InlineData(-180f, -180f)]
    [InlineData(900f, 180f)]
    [InlineData(1e9f, -80f)]
    public void WrapAngleBringsAnglesIntoHalfTurns(float angle, float expected) =>
        Assert.Equal(expected, MathfExtensions.WrapAngle(angle), 2);

    /// <summary>
    /// NaN and infinity come back unchanged with one warning each. The huge finite value logs
    /// nothing, so exactly two lines are expected.
    /// </summary>
    [Fact]
    public void WrapAngleWarnsAndKeepsNaN()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        host.World.Logged.Add((_, line) => lines.Add(line));
        Assert.True(float.IsNaN(MathfExtensions.WrapAngle(float.NaN)));
        Assert.Equal(float.NegativeInfinity, MathfExtensions.WrapAngle(float.NegativeInfinity));
        // So large that taking away 360 changes nothing: step by step it would never finish.
        Assert.InRange(MathfExtensions.WrapAngle(3e38f), -180f, 180f);
        Assert.Equal(["Cannot wrap an angle that is NaN or infinity!", "Cannot wrap an angle that is NaN or infinity!"], lines);
    }

    /// <summary>
    /// x² - 3x + 2 has roots 2 and 1, the larger coming from the positive square root. x² + 1 has a
    /// discriminant of -4, so no real root exists and both results are NaN.
    /// </summary>
    [Fact]
    public void SolveQuadraticGivesBothRootsOrNaN()
    {
        MathfExtensions.SolveQuadratic(1f, -3f, 2f, out float positive, out float negative);
        Assert.Equal((2f, 1f), (positive, negative));
        MathfExtensions.SolveQuadratic(1f, 0f, 1f, out positive, out negative);
        Assert.True(float.IsNaN(positive) && float.IsNaN(negative));
    }

    /// <summary>
    /// Columns are target, target velocity, pursuer, pursuer speed, expected time and expected
    /// point. In the first row 100 + 25t² = 100t², so t is 1.1547 and the target has moved 5 x
    /// 1.1547 = 5.7735. With equal speeds the t² term cancels, so those rows need an answer that
    /// does not divide by it.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, float, float, Vector2> Interceptions() => new()
    {
        // A target crossing in front of a faster pursuer.
        { Vector2.Zero, new Vector2(0f, 5f), new Vector2(10f, 0f), 10f, 1.1547f, new Vector2(0f, 5.7735f) },
        // Equal speeds, target running at the pursuer: they meet halfway.
        { Vector2.Zero, new Vector2(0f, 5f), new Vector2(0f, 10f), 5f, 1f, new Vector2(0f, 5f) },
        // Equal speeds and already together.
        { new Vector2(3f, 3f), new Vector2(5f, 0f), new Vector2(3f, 3f), 5f, 0f, new Vector2(3f, 3f) },
    };

    [Theory]
    [MemberData(nameof(Interceptions))]
    public void PursuerMeetsTarget(Vector2 target, Vector2 targetVelocity, Vector2 pursuer, float speed, float time, Vector2 point)
    {
        var meeting = MathfExtensions.GetMovingIntersectionPoint(target, targetVelocity, pursuer, speed, out var velocity, out float meetingTime);
        Assert.Equal(time, meetingTime, 3);
        Assert.True(Vector2.Distance(point, meeting) < 1e-3f, $"{meeting}");
        // A pursuer already at the meeting point has no direction to travel and gets zero
        // velocity; otherwise the velocity must have the given speed and arrive at the given time.
        if (meeting != pursuer)
        {
            Assert.Equal(speed, velocity.Length(), 3);
            Assert.True(Vector2.Distance(pursuer + (velocity * meetingTime), meeting) < 1e-3f);
        }
        else
        {
            Assert.Equal(Vector2.Zero, velocity);
        }
    }

    /// <summary>
    /// The target starts 10 ahead at speed 5. At speed 4 the gap grows and at 5 it stays the same.
    /// Time and point are NaN, but velocity is zero, so a caller must test the time before using
    /// the point.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(5f)]
    public void PursuerNoFasterThanATargetRunningAwayNeverMeetsIt(float speed)
    {
        var meeting = MathfExtensions.GetMovingIntersectionPoint(Vector2.Zero, new Vector2(0f, 5f), new Vector2(0f, -10f), speed, out var velocity, out float time);
        Assert.True(float.IsNaN(time));
        Assert.True(float.IsNaN(meeting.X));
        Assert.Equal(Vector2.Zero, velocity);
    }

    /// <summary>
    /// In two dimensions angles are measured from the x axis towards y. In three, the sign depends
    /// on the axis passed: about up, turning from forward to the right is positive, so a direction
    /// behind and to the left gives -135.
    /// </summary>
    [Fact]
    public void AnglesOnThePitchRunCounterClockwiseAndAboutUpToTheRight()
    {
        Assert.Equal(90f, new Vector2(0f, 1f).AngleFromVector2());
        var back = VectorExtensions.Vector2FromAngle(180f);
        Assert.Equal(-1f, back.X, 5);
        Assert.Equal(0f, back.Y, 5);
        var turned = Vector2.UnitX.Rotate(90f);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
        Assert.Equal(-90f, Vector2.UnitX.SignedAngle(new Vector2(0f, -1f)), 4);
        Assert.Equal(90f, Vector3.UnitZ.SignedAngle(Vector3.UnitX, Vector3.UnitY), 4);
        Assert.Equal(-135f, Vector3.UnitZ.SignedAngle(new Vector3(-1f, 0f, -1f), Vector3.UnitY), 4);
    }

    [Fact]
    public void EasingCurvesMeetAtTheirEnds()
    {
        Func<float, float>[] curves = [Quadratic.In, Quadratic.Out, Quadratic.InOut, Cubic.In, Cubic.Out, Cubic.InOut];
        foreach (var curve in curves)
        {
            Assert.Equal(0f, curve(0f), 5);
            Assert.Equal(1f, curve(1f), 5);
        }

        Assert.Equal(0.5f, Quadratic.InOut(0.5f));
        // 4 x 0.25³ = 0.0625. The Out curves mirror the In curves: 1 - 0.5² = 0.75 and 1 - 0.5³ =
        // 0.875.
        Assert.Equal(0.0625f, Cubic.InOut(0.25f));
        Assert.Equal(0.75f, Quadratic.Out(0.5f));
        Assert.Equal(0.875f, Cubic.Out(0.5f));
    }

    [Fact]
    public void TimeInterpolatorTurnsTheShortWayAndDoesNotWrap()
    {
        var wind = new TimeInterpolator { InterpolationMode = TimeInterpolator.Interpolation.LinearAngle };
        Assert.Equal(0f, wind.CurrentValue);
        // From 350 to 10 the short way is +20, so halfway reads 360 and the end 370. Values are
        // not wrapped, which avoids a jump on the way; a caller wanting a heading within one turn
        // must wrap it.
        wind.StartVariance(350f, 10f, 2f);
        Assert.False(wind.Advance(1f));
        Assert.Equal(360f, wind.CurrentValue, 3);
        // Overshooting the duration holds the value at its end, and the true result reports
        // completion.
        Assert.True(wind.Advance(5f));
        Assert.Equal(370f, wind.CurrentValue, 3);

        var speed = new TimeInterpolator { InterpolationMode = TimeInterpolator.Interpolation.Smoothstep };
        speed.StartVariance(0f, 8f, 4f);
        // A quarter of the way, smoothstep gives 3 x 0.25² - 2 x 0.25³ = 0.15625, and 8 times that
        // is 1.25.
        speed.Advance(1f);
        Assert.Equal(1.25f, speed.CurrentValue, 4);
        // Time taken back past the start is held there, so the value is 0 and not an
        // extrapolation.
        speed.Advance(-9f);
        Assert.Equal(0f, speed.CurrentValue);

        var instant = new TimeInterpolator();
        // A zero duration finishes on the first Advance, even by 0, with no division by the
        // duration showing up as NaN.
        instant.StartVariance(2f, 6f, 0f);
        Assert.True(instant.Advance(0f));
        Assert.Equal(6f, instant.CurrentValue);

        // Without StartVariance nothing is running, so no amount of time makes it report
        // completion.
        var fresh = new TimeInterpolator();
        Assert.False(fresh.Advance(1000f));
        Assert.Equal(0f, fresh.CurrentValue);
    }

    [Fact]
    public void UnitConversionsGoBothWays()
    {
        Assert.Equal(22.3694f, UnitConversion.MetresPerSecondToMPH(10f), 3);
        Assert.Equal(36f, UnitConversion.MetresPerSecondToKPH(10f), 4);
        Assert.Equal(10f, UnitConversion.FeetToMetres(UnitConversion.MetresToFeet(10f)), 4);
        Assert.Equal(10f, UnitConversion.YardsToMetres(UnitConversion.MetresToYards(10f)), 4);
        Assert.Equal(10f, UnitConversion.MPHToMetresPerSecond(UnitConversion.MetresPerSecondToMPH(10f)), 4);
        Assert.Equal(10f, UnitConversion.KPHToMetresPerSecond(36f), 4);
    }

    /// <summary>
    /// The step grows with the value: 1250 and 1350 round to hundreds, 45499 to thousands, 123456
    /// to ten thousands. Exact halves go to the even multiple, so 12.5 becomes 12 and 13.5 becomes
    /// 14. Negative values pass through unchanged, and the largest int rounds down, staying in
    /// range.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(149, 150)]
    [InlineData(1250, 1200)]
    [InlineData(1350, 1400)]
    [InlineData(45499, 45000)]
    [InlineData(123456, 120000)]
    [InlineData(-1234, -1234)]
    [InlineData(int.MaxValue, 2147480000)]
    public void RoundsToTheScaleOfTheValue(int value, int expected) => Assert.Equal(expected, value.RoundToNearestRelevantScale());

    [Fact]
    public void NumbersAndTextAreTidiedForShowing()
    {
        Assert.Equal("1,234,567", 1234567.GetLocalisedString());
        Assert.Equal("-9,876,543,210", (-9876543210L).GetLocalisedString());
        Assert.Equal("0", 0.GetLocalisedString());
        Assert.Equal("ac", "a<b>c</b>&nbsp; ".GetTagStrippedString());
        // Besides losing tags and outer spaces, a letter followed by a combining accent becomes
        // the single composed character, so the result matches text typed either way.
        Assert.Equal("\u00e9t\u00e9", "  e\u0301t<i>e\u0301</i>".GetTagStrippedString());
        Assert.Null(((string?)null).GetTagStrippedString());
    }

    [Fact]
    public void ListenerAddedIfNotPresentIsCalledOnceAndLast()
    {
        var calls = new List<string>();
        var list = new ListenerList<int>();
        // Each use of the method name may create a new delegate; the list treats them as the same
        // listener because they are equal, not because they are one object.
        void Counted(int _) => calls.Add("counted");
        list.AddListenerIfNotPresent(Counted);
        list.Add(_ => calls.Add("other"));
        // Adding it again moves it behind the other listener instead of leaving it in its first
        // place.
        list.AddListenerIfNotPresent(Counted);
        list.Invoke(1);
        Assert.Equal(["other", "counted"], calls);

        int plain = 0;
        var empty = new ListenerList();
        empty.AddListenerIfNotPresent(() => plain++);
        var pairs = new ListenerList<int, int>();
        Action<int, int> sum = (a, b) => plain += a + b;
        pairs.AddListenerIfNotPresent(sum);
        pairs.AddListenerIfNotPresent(sum);
        empty.Invoke();
        pairs.Invoke(2, 3);
        // The plain listener adds 1 and the pair listener, added twice but called once, adds 2 +
        // 3, making 6.
        Assert.Equal(6, plain);
    }

    private enum Length
    {
        Short,
        Middle,
        Long,
    }

    [Fact]
    public void RandomPicksCoverEveryChoiceAndFollowTheSeed()
    {
        using var host = new HeadlessHost(seed: 7);
        int[] items = [1, 2, 3];
        var seen = new HashSet<object?>();
        for (int i = 0; i < 200; i++)
        {
            seen.Add(items.RandomPick());
            seen.Add(new List<string> { "a", "b" }.RandomPick());
            seen.Add(((Array)new[] { 'x', 'y' }).RandomPick());
            seen.Add(RandomExtensions.RandomPickParams(10L, 20L));
            seen.Add(RandomExtensions.RandomPickEnumValue<Length>());
        }

        // 3 ints, 2 strings, 2 chars, 2 longs and 3 enum values make 12 distinct boxed objects.
        // The fixed seed makes the 200 rounds repeatable.
        Assert.Equal(12, seen.Count);
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().RandomPick());

        host.World.Random = new Engine.Maths.RandomSource(7);
        float first = MathfExtensions.RandomRangeNormalDistribution(2f, 4f, 3);
        // Reseeding with the same number must reproduce the same draw, which shows the helper
        // takes its randomness from the world's source.
        host.World.Random = new Engine.Maths.RandomSource(7);
        Assert.Equal(first, MathfExtensions.RandomRangeNormalDistribution(2f, 4f, 3));
        Assert.InRange(first, 2f, 4f);
        Assert.Equal(1f, MathfExtensions.InverseLerpMirroredCentre(2f, 4f, 3f));
        // A range of zero width gives 0, not the NaN that dividing by its width would produce.
        Assert.Equal(0f, MathfExtensions.InverseLerpMirroredCentre(5f, 5f, 5f));
    }
}
