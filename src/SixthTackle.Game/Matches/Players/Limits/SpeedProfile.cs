using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// The tuning of a player's legs: top speeds by the Speed attribute, accelerations by speed, turn rate,
/// tackle deceleration and the sprint meter, with the pure functions that apply them to body-frame velocities.
/// </summary>
public sealed class SpeedProfile
{
    /// <summary>m/s, from Speed 0 to 100.</summary>
    public MinMaxRangeFloat MaximumForwardSpeed = new(10f, 10f);

    /// <summary>m/s; only the maximum is used.</summary>
    public MinMaxRangeFloat MaximumBackwardSpeed = new(10f, 10f);

    /// <summary>m/s; only the maximum is used.</summary>
    public MinMaxRangeFloat MaximumLeftSpeed = new(10f, 10f);

    /// <summary>m/s, from Speed 0 to 100.</summary>
    public MinMaxRangeFloat MaximumRightSpeed = new(10f, 10f);

    public float BallCarrierSpeedFactor = 0.85f;

    /// <summary>m/s² by signed forward speed.</summary>
    public KeyedCurve ForwardAcceleration = KeyedCurve.Linear(-10f, 1f, 10f, 1f);

    public KeyedCurve ForwardDeceleration = KeyedCurve.Linear(-10f, 1f, 10f, 1f);

    /// <summary>m/s² by signed sidestep speed.</summary>
    public KeyedCurve LateralAcceleration = KeyedCurve.Linear(-10f, 1f, 10f, 1f);

    public KeyedCurve LateralDeceleration = KeyedCurve.Linear(-10f, 1f, 10f, 1f);

    /// <summary>m/s² of speed lost while being tackled.</summary>
    public float TackleDeceleration = 20f;

    /// <summary>Degrees per second by speed.</summary>
    public KeyedCurve TurnSpeed = KeyedCurve.Linear(0f, 180f, 10f, 180f);

    /// <summary>Sprint factor by 1 − meter, picking a point in <see cref="BurstBounds"/>.</summary>
    public KeyedCurve BurstSpeed = KeyedCurve.Linear(0f, 1f, 1f, 0f);

    public MinMaxRangeFloat BurstBounds = new(0.6f, 1f);

    /// <summary>Seconds of sprint from a full meter.</summary>
    public float BurstTime = 5f;

    /// <summary>Meter level by recovery progress.</summary>
    public KeyedCurve Recovery = KeyedCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Seconds of full recovery.</summary>
    public float RecoveryTime = 5f;

    /// <summary>(right, forward) top speeds for his current Speed attribute.</summary>
    public Vector2 GetMaximumSpeed(PlayerStats playerStats)
    {
        byte speed = playerStats.CurrentSpeed;
        return new Vector2(speed.Lerp(MaximumRightSpeed), speed.Lerp(MaximumForwardSpeed));
    }

    /// <summary>Per axis: the acceleration curve when speeding up the way he moves, else the deceleration curve negated; signed toward the desired value.</summary>
    public Vector2 SampleAcceleration(Vector2 currentVelocity, Vector2 desiredVelocity) => new(
        SampleAxis(currentVelocity.X, desiredVelocity.X, LateralAcceleration, LateralDeceleration),
        SampleAxis(currentVelocity.Y, desiredVelocity.Y, ForwardAcceleration, ForwardDeceleration));

    public Vector2 UpdateVelocity(Vector2 currentVelocity, Vector2 desiredVelocity, float deltaTime)
    {
        var acceleration = SampleAcceleration(currentVelocity, desiredVelocity);
        var velocity = new Vector2(
            MathsX.MoveTowards(currentVelocity.X, desiredVelocity.X, MathF.Abs(acceleration.X) * deltaTime),
            MathsX.MoveTowards(currentVelocity.Y, desiredVelocity.Y, MathF.Abs(acceleration.Y) * deltaTime));
        ClampVelocity(ref velocity);
        return velocity;
    }

    /// <summary>Caps each axis by its range maximum, whatever the attributes.</summary>
    public void ClampVelocity(ref Vector2 currentVelocity)
    {
        currentVelocity.X = Math.Clamp(currentVelocity.X, -MaximumLeftSpeed.MaximumValue, MaximumRightSpeed.MaximumValue);
        currentVelocity.Y = Math.Clamp(currentVelocity.Y, -MaximumBackwardSpeed.MaximumValue, MaximumForwardSpeed.MaximumValue);
    }

    public Vector2 UpdateVelocityUnderTackle(Vector2 currentVelocity, float deltaTime)
    {
        float speed = currentVelocity.Length();
        if (speed == 0f)
        {
            return currentVelocity;
        }

        return currentVelocity * (MathsX.MoveTowards(speed, 0f, TackleDeceleration * deltaTime) / speed);
    }

    public Vector3 UpdateFacing(Vector3 currentFacing, Vector3 desiredFacing, Vector2 currentVelocity, float deltaTime) =>
        UpdateFacing(currentFacing, desiredFacing, currentVelocity.Length(), deltaTime);

    public Vector3 UpdateFacing(Vector3 currentFacing, Vector3 desiredFacing, float currentSpeed, float deltaTime) =>
        MathsX.RotateTowards(currentFacing, desiredFacing, SampleTurnSpeed(currentSpeed) * MathsX.kDegreesToRadians * deltaTime, 0f);

    /// <summary>Degrees per second.</summary>
    public float SampleTurnSpeed(float currentSpeed) => TurnSpeed.Evaluate(currentSpeed);

    private static float SampleAxis(float current, float desired, KeyedCurve acceleration, KeyedCurve deceleration)
    {
        float moving = MathsX.Sign(current);
        float wanted = MathsX.Sign(desired - current);
        float magnitude = moving * wanted > 0f ? acceleration.Evaluate(current) : -deceleration.Evaluate(current);
        return wanted * magnitude;
    }
}
