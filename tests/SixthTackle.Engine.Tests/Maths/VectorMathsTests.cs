/*
 * Checks the vector and quaternion helpers: angles and their signs, Euler order, turning,
 * interpolation and damping. Forward is +Z, right is +X and up is +Y, and the signs expected of
 * yaw, pitch and roll follow from that choice. Angles are in degrees except where a vector is
 * turned by RotateTowards, which takes radians. Results that pass through trigonometry are
 * compared with a tolerance, the clamped straight moves exactly.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Tests.Maths;

public sealed class VectorMathsTests
{
    private static readonly Vector3 s_forward = Vector3.UnitZ;
    private static readonly Vector3 s_right = Vector3.UnitX;
    private static readonly Vector3 s_up = Vector3.UnitY;

    [Fact]
    public void ZeroVectorsNormaliseToZeroAndMakeNoAngle()
    {
        Assert.Equal(Vector3.Zero, MathsX.Normalised(Vector3.Zero));
        // A length of 1e-6 already counts as zero; scaling it up to one would turn rounding noise
        // into a direction.
        Assert.Equal(Vector2.Zero, MathsX.Normalised(new Vector2(1e-6f, 0f)));
        Assert.Equal(0f, MathsX.Angle(Vector3.Zero, s_forward));
        Assert.Equal(0f, MathsX.SignedAngle(Vector2.Zero, Vector2.UnitX));
        Assert.Equal(180f, MathsX.Angle(s_forward, -s_forward), 3);
    }

    [Fact]
    public void YawIsPositiveToTheRightButTwoDimensionalAnglesCounterClockwise()
    {
        // In three dimensions the sign depends on the axis passed last; about up, a turn from
        // forward to right is positive.
        Assert.Equal(90f, MathsX.SignedAngle(s_forward, s_right, s_up), 3);
        Assert.Equal(90f, MathsX.Yaw(s_right), 3);
        Assert.Equal(-90f, MathsX.Yaw(-s_right), 3);
        AssertClose(s_right, Vector3.Transform(s_forward, MathsX.Euler(0f, 90f, 0f)));

        Assert.Equal(90f, MathsX.SignedAngle(Vector2.UnitX, Vector2.UnitY), 3);
        Assert.Equal(-90f, MathsX.SignedAngle(Vector2.UnitX, -Vector2.UnitY), 3);
        // Neither way round is shorter between opposite vectors, and the answer is +180, not -180.
        Assert.Equal(180f, MathsX.SignedAngle(Vector2.UnitX, -Vector2.UnitX), 3);
        var turned = MathsX.Rotate(Vector2.UnitX, 90f);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
    }

    [Fact]
    public void EulerAppliesRollThenPitchThenYaw()
    {
        // Positive pitch tips forward down, and positive roll lifts the right side.
        AssertClose(-s_up, Vector3.Transform(s_forward, MathsX.Euler(90f, 0f, 0f)));
        AssertClose(s_up, Vector3.Transform(s_right, MathsX.Euler(0f, 0f, 90f)));
        // Roll first takes up to the left; yaw then turns that left onto forward.
        AssertClose(s_forward, Vector3.Transform(s_up, MathsX.Euler(0f, 90f, 90f)));
        // Pitch first takes forward down, where yaw no longer moves it.
        AssertClose(-s_up, Vector3.Transform(s_forward, MathsX.Euler(90f, 90f, 0f)));
    }

    /// <summary>
    /// Compares the rotations and not the three angles, since different triples can make the same
    /// rotation. At a pitch of 90, yaw and roll turn about the same line, so 45 and 0 may come back
    /// divided between them in another way.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(90f, 45f, 0f)]
    public void EulerAnglesReadBackWhatEulerMade(float x, float y, float z)
    {
        var rotation = MathsX.Euler(x, y, z);
        var angles = MathsX.EulerAngles(rotation);
        Assert.True(MathsX.Angle(rotation, MathsX.Euler(angles)) < 0.05f, $"{angles}");
    }

    [Fact]
    public void RotateTowardsTurnsOppositeFlatVectorsAboutUp()
    {
        // Opposite vectors span no plane to turn in, so up serves as the axis and the result stays
        // flat. The angle and the length have separate limits: a quarter turn, and 0.5 of the way
        // from length 2 towards 1, which gives 1.5.
        var turned = MathsX.RotateTowards(s_forward * 2f, -s_forward, MathF.PI / 2f, 0.5f);
        Assert.Equal(0f, turned.Y, 5);
        Assert.Equal(1.5f, turned.Length(), 4);
        Assert.Equal(90f, MathsX.Angle(s_forward, turned), 2);

        // Limits larger than needed stop at the target.
        AssertClose(-s_forward, MathsX.RotateTowards(s_forward, -s_forward, 10f, 10f));
        var partial = MathsX.RotateTowards(s_forward, s_right, 30f * MathsX.kDegreesToRadians, 0f);
        Assert.Equal(30f, MathsX.Angle(s_forward, partial), 2);
        Assert.Equal(0f, MathsX.Angle(Vector3.Transform(s_forward, MathsX.FromToRotation(s_forward, -s_forward)), -s_forward), 2);
    }

    [Fact]
    public void SlerpsAndMovesTowardsClamp()
    {
        // Direction and length are interpolated apart: half of 90 degrees, and halfway from length
        // 1 to 3. A straight blend would give another angle and length.
        var halfway = MathsX.Slerp(s_forward, s_right * 3f, 0.5f);
        Assert.Equal(45f, MathsX.Angle(s_forward, halfway), 2);
        Assert.Equal(2f, halfway.Length(), 4);
        AssertClose(s_right * 3f, MathsX.Slerp(s_forward, s_right * 3f, 7f));

        var a = MathsX.Euler(0f, 10f, 0f);
        var b = MathsX.Euler(0f, 110f, 0f);
        Assert.Equal(50f, MathsX.Angle(a, MathsX.Slerp(a, b, 0.5f)), 2);
        // The fraction 2 is clamped to 1, so the turn ends at the full 110 - 10 = 100 degrees.
        Assert.Equal(100f, MathsX.Angle(a, MathsX.Nlerp(a, b, 2f)), 2);
        // For quaternions the limit is in degrees, unlike the vector form above.
        Assert.Equal(30f, MathsX.Angle(a, MathsX.RotateTowards(a, b, 30f)), 2);

        Assert.Equal(new Vector3(0f, 0f, 2f), MathsX.MoveTowards(Vector3.Zero, new Vector3(0f, 0f, 5f), 2f));
        Assert.Equal(new Vector3(0f, 0f, 5f), MathsX.MoveTowards(Vector3.Zero, new Vector3(0f, 0f, 5f), 9f));
        Assert.Equal(s_right * 2f, MathsX.Lerp(Vector3.Zero, s_right * 2f, 3f));
    }

    [Fact]
    public void VectorSmoothDampArrivesWithoutOvershoot()
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        // The goal lies 5 from the origin (3, 4, 5), so a distance beyond 5 would be an overshoot;
        // the small excess allowed is for rounding.
        var goal = new Vector3(3f, 0f, 4f);
        for (int frame = 0; frame < 180; frame++)
        {
            position = MathsX.SmoothDamp(position, goal, ref velocity, 0.4f, 1f / 60f);
            Assert.True(Vector3.Distance(position, Vector3.Zero) <= 5.0001f);
        }

        AssertClose(goal, position);
        // With no time passed the position stays exactly as it was, even though the goal has
        // moved.
        Assert.Equal(position, MathsX.SmoothDamp(position, goal * 2f, ref velocity, 0.4f, 0f));
    }

    /// <summary>
    /// Measures the distance between the two, so an error in any component counts, and the message
    /// shows both vectors.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
