using System.Numerics;

namespace SixthTackle.Engine.Maths;

/// <summary>
/// Vector helpers. In 3D a turn about up is positive to the right (yaw); in 2D angles run counter-clockwise.
/// A zero vector normalises to zero and makes an angle of 0 with anything.
/// </summary>
public static partial class MathsX
{
    private const float kNormaliseEpsilon = 1e-5f;

    public static Vector3 Normalised(Vector3 value)
    {
        float length = value.Length();
        return length > kNormaliseEpsilon ? value / length : Vector3.Zero;
    }

    public static Vector2 Normalised(Vector2 value)
    {
        float length = value.Length();
        return length > kNormaliseEpsilon ? value / length : Vector2.Zero;
    }

    /// <summary>The unsigned angle between two directions, 0..180.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * kRadiansToDegrees;
    }

    /// <summary>The angle between two directions, signed by which way it turns about <paramref name="axis"/>: about up, right is positive.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    public static float Angle(Vector2 from, Vector2 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * kRadiansToDegrees;
    }

    /// <summary>The angle between two 2D directions, positive counter-clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        Angle(from, to) * Sign((from.X * to.Y) - (from.Y * to.X));

    /// <summary>The 2D direction turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(Vector2 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * kDegreesToRadians);
        return new Vector2((direction.X * cos) - (direction.Y * sin), (direction.X * sin) + (direction.Y * cos));
    }

    /// <summary>The heading of a direction about up: 0 along +z, 90 along +x (to the right).</summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * kRadiansToDegrees;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var step = target - current;
        float distanceSquared = step.LengthSquared();
        if (distanceSquared == 0f || (maxDistance >= 0f && distanceSquared <= maxDistance * maxDistance))
        {
            return target;
        }

        return current + (step / MathF.Sqrt(distanceSquared) * maxDistance);
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var step = target - current;
        float distanceSquared = step.LengthSquared();
        if (distanceSquared == 0f || (maxDistance >= 0f && distanceSquared <= maxDistance * maxDistance))
        {
            return target;
        }

        return current + (step / MathF.Sqrt(distanceSquared) * maxDistance);
    }

    public static Vector3 ClampMagnitude(Vector3 value, float maxLength)
    {
        float lengthSquared = value.LengthSquared();
        return lengthSquared > maxLength * maxLength ? value / MathF.Sqrt(lengthSquared) * maxLength : value;
    }

    public static Vector3 Project(Vector3 value, Vector3 onto)
    {
        float lengthSquared = onto.LengthSquared();
        return lengthSquared < 1e-15f ? Vector3.Zero : onto * (Vector3.Dot(value, onto) / lengthSquared);
    }

    public static Vector3 ProjectOnPlane(Vector3 value, Vector3 planeNormal) => value - Project(value, planeNormal);

    /// <summary>
    /// Turns <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxRadians"/>
    /// and changes its length by at most <paramref name="maxLengthDelta"/>. Opposite directions turn about
    /// up, so a flat vector stays flat.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxLengthDelta)
    {
        float fromLength = current.Length();
        float toLength = target.Length();
        if (fromLength < kNormaliseEpsilon || toLength < kNormaliseEpsilon)
        {
            return MoveTowards(current, target, maxLengthDelta);
        }

        var from = current / fromLength;
        var to = target / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        float turn = MathF.Min(angle, maxRadians);
        var direction = angle < 1e-6f ? to : Vector3.Transform(from, Quaternion.CreateFromAxisAngle(TurnAxis(from, to), turn));
        return direction * MoveTowards(fromLength, toLength, maxLengthDelta);
    }

    /// <summary>Interpolates direction by angle and length linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Clamp01(t);
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength < kNormaliseEpsilon || toLength < kNormaliseEpsilon)
        {
            return Vector3.Lerp(from, to, t);
        }

        var start = from / fromLength;
        var end = to / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1f, 1f));
        var direction = angle < 1e-6f ? Vector3.Normalize(Vector3.Lerp(start, end, t)) : Vector3.Transform(start, Quaternion.CreateFromAxisAngle(TurnAxis(start, end), angle * t));
        return direction * LerpUnclamped(fromLength, toLength, t);
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }

        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = Decay(omega * deltaTime);
        var change = ClampMagnitude(current - target, maxSpeed * smoothTime);
        var goal = target;
        target = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var result = target + ((change + temp) * decay);
        if (Vector3.Dot(goal - current, result - goal) > 0f)
        {
            result = goal;
            velocity = Vector3.Zero;
        }

        return result;
    }

    /// <summary>The axis that turns unit <paramref name="from"/> onto unit <paramref name="to"/>; for opposite ones, up where that lies across them.</summary>
    private static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() > 1e-12f)
        {
            return Vector3.Normalize(axis);
        }

        var acrossUp = Vector3.UnitY - (from * from.Y);
        return acrossUp.LengthSquared() > 1e-6f ? Vector3.Normalize(acrossUp) : Vector3.Normalize(Vector3.Cross(from, Vector3.UnitX));
    }
}
