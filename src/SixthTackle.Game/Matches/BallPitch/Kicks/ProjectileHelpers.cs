using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Drag-free ballistics for kicks, the computer's kick choices and the ball's flight prediction. Angles are degrees;
/// the elevation is the launch angle above the horizontal. Gravity is the world's unless given.
/// </summary>
public static class ProjectileHelpers
{
    private static Vector3 WorldGravity => PhysicsWorld.Of(World.Current).Gravity;

    public static Vector3 GetFuturePosition(Vector3 startPosition, Vector3 initialVelocity, float time) =>
        GetFuturePosition(startPosition, initialVelocity, WorldGravity, time);

    public static Vector3 GetFuturePosition(Vector3 startPosition, Vector3 initialVelocity, Vector3 gravity, float time) =>
        startPosition + (initialVelocity * time) + (0.5f * time * time * gravity);

    /// <summary>The later time the flight passes the height; NaN when it never reaches it.</summary>
    public static float GetFutureYInterceptTime(Vector3 startPosition, Vector3 initialVelocity, float yIntercept) =>
        GetFutureYInterceptTime(startPosition, initialVelocity, WorldGravity, yIntercept);

    public static float GetFutureYInterceptTime(Vector3 startPosition, Vector3 initialVelocity, Vector3 gravity, float yIntercept)
    {
        float a = 0.5f * gravity.Y;
        float b = initialVelocity.Y;
        float c = startPosition.Y - yIntercept;
        float discriminant = (b * b) - (4f * a * c);
        if (discriminant < 0f)
        {
            return float.NaN;
        }

        float root = MathF.Sqrt(discriminant);
        return Math.Max((-b + root) / (2f * a), (-b - root) / (2f * a));
    }

    /// <summary>Splits a direction into its pitch direction and elevation; it must not be vertical.</summary>
    public static void GetProjectilePitchDirectionAndProjectileAngle(Vector3 direction, out Vector2 pitchDirection, out float projectileAngle)
    {
        var d = MathsX.Normalised(direction);
        float c = MathF.Sqrt(1f - (d.Y * d.Y));
        projectileAngle = MathF.Atan2(d.Y, c) * MathsX.kRadiansToDegrees;
        pitchDirection = new Vector2(d.X / c, d.Z / c);
    }

    /// <summary>The range on flat ground, metres.</summary>
    public static float GetProjectileMaximumDistance(float initialSpeed, float projectileAngle) =>
        initialSpeed * initialSpeed * MathF.Sin(2f * projectileAngle * MathsX.kDegreesToRadians) / MathF.Abs(WorldGravity.Y);

    public static Vector2 GetProjectileMaximumDisplacement(Vector3 initialVelocity)
    {
        GetProjectilePitchDirectionAndProjectileAngle(initialVelocity, out var pitchDirection, out float angle);
        return pitchDirection * GetProjectileMaximumDistance(initialVelocity.Length(), angle);
    }

    /// <summary>The launch speed that carries the distance on flat ground.</summary>
    public static float GetInitialProjectileSpeed(float distance, float projectileAngle) =>
        MathF.Sqrt(MathF.Abs(WorldGravity.Y)) * MathF.Sqrt(MathF.Abs(distance)) / MathF.Sqrt(MathF.Sin(2f * projectileAngle * MathsX.kDegreesToRadians));

    public static Vector3 GetProjectileDirection(Vector2 pitchDirection, float projectileAngle)
    {
        var p = MathsX.Normalised(pitchDirection);
        float e = projectileAngle * MathsX.kDegreesToRadians;
        float cos = MathF.Cos(e);
        return new Vector3(cos * p.X, MathF.Sin(e), cos * p.Y);
    }

    public static Vector3 GetProjectileDirection(float pitchAngle, float projectileAngle)
    {
        float a = pitchAngle * MathsX.kDegreesToRadians;
        return GetProjectileDirection(new Vector2(MathF.Cos(a), MathF.Sin(a)), projectileAngle);
    }

    public static Vector3 GetInitialProjectileVelocity(Vector2 displacement, float projectileAngle) =>
        GetProjectileDirection(displacement, projectileAngle) * GetInitialProjectileSpeed(displacement.Length(), projectileAngle);

    /// <summary>The lower launch angle for the range; NaN when out of reach.</summary>
    public static float GetInitialProjectileAngle(float distance, float initialSpeed) =>
        MathF.Asin(MathF.Abs(WorldGravity.Y) * distance / (initialSpeed * initialSpeed)) * MathsX.kRadiansToDegrees / 2f;

    public static float GetInitialProjectileAngle(Vector2 displacement, float initialSpeed) =>
        GetInitialProjectileAngle(displacement.Length(), initialSpeed);

    /// <summary>The launch speed whose horizontal part is the pitch speed.</summary>
    public static float GetProjectileSpeedAccountingForProjectileAngle(Vector2 pitchVelocity, float projectileAngle) =>
        pitchVelocity.Length() / MathF.Cos(projectileAngle * MathsX.kDegreesToRadians);
}
