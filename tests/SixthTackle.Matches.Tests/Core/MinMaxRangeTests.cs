/*
 * Checks the float and int ranges: interpolation and its inverse, clamping, containment and random
 * picks. Each test builds its own range and compares results with hand-worked numbers. The tests
 * that pick at random create a headless host first and keep it alive until they end, and the
 * repeated picks pass it a fixed seed.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MinMaxRangeTests
{
    [Fact]
    public void FloatRangeInterpolatesClampedAndMirrored()
    {
        // On 2 to 4, factors 1.5 and -1 stop at the ends. SmoothStep(0.25) eases to 3·0.0625 −
        // 2·0.015625 = 0.15625, and 2 + 2·0.15625 = 2.3125. The mirrored inverse peaks at the
        // centre, 3, and falls to 0 at either end and beyond.
        var range = new MinMaxRangeFloat(2f, 4f);
        Assert.Equal([3f, 4f, 2f], new[] { 0.5f, 1.5f, -1f }.Select(range.Lerp));
        Assert.Equal(2.3125f, range.SmoothStep(0.25f));
        Assert.Equal(0.75f, range.InverseLerp(3.5f));
        Assert.Equal(1f, range.InverseLerp(10f));
        Assert.Equal(1f, range.InverseLerpMirroredCenter(3f));
        Assert.Equal(0f, range.InverseLerpMirroredCenter(4f));
        Assert.Equal(0f, range.InverseLerpMirroredCenter(-7f));
        Assert.Equal((2f, 4f, 3f), (range.ClampValue(1f), range.ClampValue(9f), range.ClampValue(3f)));
        Assert.True(range.ContainsValue(2f) && range.ContainsValue(4f));
        Assert.False(range.ContainsValue(4.001f));
    }

    [Fact]
    public void SingleValueAndEmptyRanges()
    {
        using var host = new HeadlessHost();
        var single = new MinMaxRangeFloat(5f, 5f);
        // A zero-width range would divide by zero here, so the expected answer is 0 even for a
        // value above it.
        Assert.Equal(0f, single.InverseLerp(9f));
        Assert.Equal(0f, single.InverseLerpMirroredCenter(5f));
        Assert.Equal(5f, single.PickRandom());
        var blank = new MinMaxRangeFloat();
        Assert.Equal((0f, 0f), (blank.MinimumValue, blank.MaximumValue));
        // With equal ends the exclusive pick has no number to choose from, and still returns the
        // minimum.
        Assert.Equal(3, new MinMaxRangeInt(3, 3).PickRandomInclusiveExclusive());
    }

    [Fact]
    public void RandomPicksStayInsideAndReachBothEnds()
    {
        using var host = new HeadlessHost(seed: 3);
        var ints = new MinMaxRangeInt(1, 3);
        // Three hundred draws make missing one of three values practically impossible, so the sets
        // show the exact reach: 3 comes up only in the inclusive pick.
        var inclusive = Enumerable.Range(0, 300).Select(_ => ints.PickRandomInclusiveInclusive()).ToHashSet();
        var exclusive = Enumerable.Range(0, 300).Select(_ => ints.PickRandomInclusiveExclusive()).ToHashSet();
        Assert.Equal([1, 2, 3], inclusive.Order());
        Assert.Equal([1, 2], exclusive.Order());

        var floats = new MinMaxRangeFloat(-1f, 1f);
        Assert.All(Enumerable.Range(0, 300).Select(_ => floats.PickRandom()), value => Assert.InRange(value, -1f, 1f));
        Assert.Equal((1, 3), (ints.ClampValue(-5), ints.ClampValue(8)));
    }
}
