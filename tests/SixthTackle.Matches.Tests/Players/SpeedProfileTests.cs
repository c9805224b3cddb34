/*
 * Checks how SpeedProfile turns a wanted velocity or facing into motion: which acceleration curve
 * is sampled, how a velocity step is capped, how a tackle takes speed off and how far a player
 * turns. The tests call the profile directly with fixed numbers and time steps, so no frames have
 * to run.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class SpeedProfileTests
{
    /// <summary>
    /// The curves are flat and each has its own value, so a result tells which curve was sampled,
    /// whatever the speed.
    /// </summary>
    private static SpeedProfile Profile() => new()
    {
        ForwardAcceleration = KeyedCurve.Linear(-10f, 4f, 10f, 4f),
        ForwardDeceleration = KeyedCurve.Linear(-10f, 6f, 10f, 6f),
        LateralAcceleration = KeyedCurve.Linear(-10f, 2f, 10f, 2f),
        LateralDeceleration = KeyedCurve.Linear(-10f, 3f, 10f, 3f),
    };

    [Theory]
    // current y, desired y, expected y: speeding up the way he moves uses the acceleration curve (with the sign
    // of 0 counted as +1), slowing or reversing the deceleration curve.
    [InlineData(0f, 5f, 4f)]
    [InlineData(5f, 8f, 4f)]
    [InlineData(5f, 0f, 6f)]
    [InlineData(-2f, 3f, -6f)]
    [InlineData(-2f, -5f, -4f)]
    [InlineData(0f, -1f, 6f)]
    public void ForwardAccelerationTakesTheCurveOfSpeedingUpOrSlowingDown(float current, float desired, float expected)
    {
        // The sample takes the sign of the current velocity even when slowing: -2 toward 3 gives
        // -6.
        var sample = Profile().SampleAcceleration(new Vector2(0f, current), new Vector2(0f, desired));
        Assert.Equal(expected, sample.Y, 4);
    }

    [Fact]
    public void VelocityStepsByTheSampledAccelerationAndIsCappedByTheRangeMaxima()
    {
        var profile = Profile();
        profile.MaximumForwardSpeed = new(5f, 7f);
        // Forward, 6.9 + 4 * 0.5 = 8.9 is cut to the upper end of the range, 7; sideways, 0 + 2 *
        // 0.5 = 1.
        var velocity = profile.UpdateVelocity(new Vector2(0f, 6.9f), new Vector2(1f, 20f), 0.5f);
        Assert.Equal(new Vector2(1f, 7f), velocity);
        var braking = profile.UpdateVelocity(new Vector2(0f, 6f), Vector2.Zero, 0.5f);
        Assert.Equal(3f, braking.Y, 4);
    }

    [Fact]
    public void UnderTackleTheSpeedFallsWithItsDirectionKept()
    {
        var profile = new SpeedProfile();
        // Speed 5 falls to 3 in 0.1 s, leaving 3/5 of each component; a whole second stops him at
        // zero instead of reversing him.
        var slowed = profile.UpdateVelocityUnderTackle(new Vector2(3f, 4f), 0.1f);
        Assert.Equal(1.8f, slowed.X, 4);
        Assert.Equal(2.4f, slowed.Y, 4);
        Assert.Equal(Vector2.Zero, profile.UpdateVelocityUnderTackle(new Vector2(3f, 4f), 1f));
        Assert.Equal(Vector2.Zero, profile.UpdateVelocityUnderTackle(Vector2.Zero, 1f));
    }

    [Fact]
    public void FacingTurnsAtTheTurnRateAndNeverPastTheDesiredDirection()
    {
        var profile = new SpeedProfile();
        // The directions are 90 degrees apart: 0.25 s covers half of that, and 2 s must stop at
        // the target.
        var turned = profile.UpdateFacing(Vector3.UnitZ, Vector3.UnitX, 0f, 0.25f);
        Assert.Equal(45f, MathsX.Angle(Vector3.UnitZ, turned), 2);
        var arrived = profile.UpdateFacing(Vector3.UnitZ, Vector3.UnitX, 0f, 2f);
        Assert.Equal(0f, MathsX.Angle(Vector3.UnitX, arrived), 2);
    }
}
