/*
 * Pins down the scalar helpers at their edges: interpolation, rounding, angles, damping, keyed
 * curves and noise, with clamped, equal, reversed, NaN and zero-time inputs. Angles are in
 * degrees. Comparisons are exact unless a number of decimals is given, so a change in the order of
 * arithmetic can break a test without a visible change in behaviour.
 */
using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Tests.Maths;

public sealed class ScalarMathsTests
{
    [Theory]
    [InlineData(0f, 10f, 1.5f, 10f)]
    [InlineData(0f, 10f, -1f, 0f)]
    [InlineData(2f, 4f, 0.25f, 2.5f)]
    public void LerpClamps(float from, float to, float t, float expected) => Assert.Equal(expected, MathsX.Lerp(from, to, t));

    /// <summary>
    /// Equal ends would divide by zero, so they answer 0 wherever the value lies. A reversed range
    /// works too: (2.5 - 10) / (0 - 10) = 0.75.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 3f, 0f)]
    [InlineData(3f, 3f, 9f, 0f)]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(10f, 0f, 2.5f, 0.75f)]
    public void InverseLerpClampsAndIsZeroForEqualEnds(float from, float to, float value, float expected) =>
        Assert.Equal(expected, MathsX.InverseLerp(from, to, value));

    [Fact]
    public void SignMaxRoundAndApproximatelyFollowTheEnginesRules()
    {
        // Zero of either sign counts as positive, unlike MathF.Sign, which answers 0.
        Assert.Equal(1f, MathsX.Sign(0f));
        Assert.Equal(1f, MathsX.Sign(-0f));
        Assert.Equal(-1f, MathsX.Sign(-float.Epsilon));
        // A NaN in first place gives way to the other number, where MathF.Max would return NaN.
        Assert.Equal(0.75f, MathsX.Max(float.NaN, 0.75f));
        Assert.Equal(0.75f, MathsX.Min(float.NaN, 0.75f));
        // Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal([2f, 4f, -2f, 3f], new[] { 2.5f, 3.5f, -2.5f, 2.6f }.Select(MathsX.Round));
        Assert.Equal(2, MathsX.RoundToInt(2.5f));
        Assert.True(MathsX.Approximately(1f, 1f + 5e-7f));
        Assert.False(MathsX.Approximately(1f, 1.00001f));
        // A tolerance purely relative to the values would shrink to nothing at zero, so a few of
        // the smallest floats must still pass as equal.
        Assert.True(MathsX.Approximately(0f, float.Epsilon * 4f));
    }

    /// <summary>
    /// The difference is brought within half a turn: 10 - 350 = -340, which becomes 20. Exactly
    /// half a turn stays positive, and whole turns such as -720 drop out.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    public void DeltaAngleTakesTheShortWay(float current, float target, float expected) =>
        Assert.Equal(expected, MathsX.DeltaAngle(current, target), 4);

    [Fact]
    public void MovesTowardsWithoutPassing()
    {
        Assert.Equal(3f, MathsX.MoveTowards(1f, 5f, 2f));
        Assert.Equal(5f, MathsX.MoveTowards(4.5f, 5f, 2f));
        // Within reach, the target comes back as given, 10. Otherwise the result runs on from the
        // current angle without wrapping, which is why LerpAngle below ends at 350 + 20 = 370.
        Assert.Equal(10f, MathsX.MoveTowardsAngle(350f, 10f, 30f));
        Assert.Equal(355f, MathsX.MoveTowardsAngle(350f, 10f, 5f), 4);
        Assert.Equal(370f, MathsX.LerpAngle(350f, 10f, 1f), 4);
    }

    [Fact]
    public void SmoothDampArrivesWithoutOvershootAndHoldsAtScaleZero()
    {
        float value = 0f, velocity = 0f, previous = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            // The velocity is carried from frame to frame through the ref argument; starting it
            // afresh each time would change the motion.
            value = MathsX.SmoothDamp(value, 10f, ref velocity, 0.3f, 1f / 60f);
            Assert.InRange(value, previous, 10f);
            previous = value;
        }

        Assert.Equal(10f, value, 2);
        // A paused frame has a time step of 0. Dividing by it would leave NaN in the velocity and
        // spoil each later frame.
        float paused = MathsX.SmoothDamp(4f, 4f, ref velocity, 0.3f, 0f);
        Assert.Equal(4f, paused);
        Assert.False(float.IsNaN(velocity));
    }

    [Fact]
    public void KeyedCurveClampsAtItsEndsAndPassesThroughItsKeys()
    {
        // The keys are given out of order, yet 0.5 falls between those at 0 and 1 and gives 1,
        // halfway between their values.
        var curve = new KeyedCurve(new CurveKey(1f, 2f), new CurveKey(0f, 0f), new CurveKey(2f, 0f));
        Assert.Equal(0f, curve.Evaluate(-5f));
        Assert.Equal(0f, curve.Evaluate(float.NaN));
        Assert.Equal(2f, curve.Evaluate(1f));
        Assert.Equal(0f, curve.Evaluate(9f));
        Assert.Equal(1f, curve.Evaluate(0.5f));

        var line = KeyedCurve.Linear(0f, 1f, 4f, 3f);
        Assert.Equal(1.5f, line.Evaluate(1f), 5);
        // An infinite last argument makes a step: the value 1 holds right up to the next key.
        var step = new KeyedCurve(new CurveKey(0f, 1f, 0f, float.PositiveInfinity), new CurveKey(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(0f, new KeyedCurve().Evaluate(1f));
    }

    [Fact]
    public void PerlinNoiseIsSmoothRepeatableAndInRange()
    {
        // Whole coordinates fall on the lattice, where gradient noise sits at the middle of its
        // range.
        Assert.Equal(0.5f, PerlinNoise.At(3f, -7f));
        float min = 1f, max = 0f;
        for (int i = 0; i < 2000; i++)
        {
            float x = (i * 0.173f) - 50f, y = (i * 0.291f) + 11f;
            float value = PerlinNoise.At(x, y);
            Assert.Equal(value, PerlinNoise.At(x, y));
            Assert.InRange(MathF.Abs(PerlinNoise.At(x + 0.001f, y) - value), 0f, 0.01f);
            min = MathF.Min(min, value);
            max = MathF.Max(max, value);
        }

        // Noise that stayed close to 0.5 would pass the checks in the loop, so the extremes must
        // also spread.
        Assert.InRange(min, 0f, 0.3f);
        Assert.InRange(max, 0.7f, 1f);
        // The pattern repeats after 256 units along x.
        Assert.Equal(PerlinNoise.At(1.3f, 2.7f), PerlinNoise.At(257.3f, 2.7f), 3);
    }
}
