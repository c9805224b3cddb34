using System.Numerics;

namespace SixthTackle.Engine.Maths;

/// <summary>
/// Rotation helpers. Euler angles are in degrees and applied about z, then x, then y, all positive by the
/// left-handed rule: yaw turns +z towards +x, pitch turns +z down, roll turns +x up.
/// </summary>
public static partial class MathsX
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * kDegreesToRadians, x * kDegreesToRadians, z * kDegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each in 0..360; looking straight up or down puts all the roll into yaw.</summary>
    public static Vector3 EulerAngles(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float yaw, roll;
        if (MathF.Abs(forward.Y) > 0.99999f)
        {
            yaw = MathF.Atan2(-right.Z, right.X);
            roll = 0f;
        }
        else
        {
            yaw = MathF.Atan2(forward.X, forward.Z);
            roll = MathF.Atan2(right.Y, up.Y);
        }

        return new Vector3(
            Repeat(pitch * kRadiansToDegrees, 360f),
            Repeat(yaw * kRadiansToDegrees, 360f),
            Repeat(roll * kRadiansToDegrees, 360f));
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Normalised(axis), degrees * kDegreesToRadians);

    /// <summary>The shortest rotation that turns one direction onto another; opposite ones turn about up.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var start = Normalised(from);
        var end = Normalised(to);
        if (start == Vector3.Zero || end == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1f, 1f));
        return angle < 1e-6f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(TurnAxis(start, end), angle);
    }

    /// <summary>The angle in degrees of the turn from one rotation to another, 0..180.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f);
        return dot > 1f - 1e-6f ? 0f : MathF.Acos(dot) * 2f * kRadiansToDegrees;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>Spherical interpolation at constant turning speed.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    /// <summary>Normalised linear interpolation, the short way round: cheaper than a slerp and close to it for small turns.</summary>
    public static Quaternion Nlerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));
}
