using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Angle wrapping, mirrored interpolation, bell-shaped random numbers and the interception maths of chasers and tacklers.</summary>
public static class MathfExtensions
{
    /// <summary>The angle brought into −180..180 (both kept); NaN and infinities come back unchanged with a warning.</summary>
    public static float WrapAngle(float angle)
    {
        if (!float.IsFinite(angle))
        {
            Log.Warning("Cannot wrap an angle that is NaN or infinity!");
            return angle;
        }

        // Whole turns first: from 2^33 degrees on, a float less 360 rounds back to itself and stepping would never end.
        angle %= 360f;
        while (angle > 180f)
        {
            angle -= 360f;
        }

        while (angle < -180f)
        {
            angle += 360f;
        }

        return angle;
    }

    /// <summary>1 in the middle of the range, falling to 0 at and beyond either end.</summary>
    public static float InverseLerpMirroredCentre(float minimum, float maximum, float value) =>
        1f - (2f * MathF.Abs(MathsX.InverseLerp(minimum, maximum, value) - 0.5f));

    /// <summary>The mean of <paramref name="steps"/> uniform numbers, mapped onto lower..upper: most results fall near the middle.</summary>
    public static float RandomRangeNormalDistribution(float lower, float upper, int steps)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        float sum = 0f;
        for (int i = 0; i < steps; i++)
        {
            sum += GameRandom.Value;
        }

        return MathsX.LerpUnclamped(lower, upper, sum / steps);
    }

    /// <summary>The roots of at² + bt + c = 0, NaN when there are none; a = 0 is not treated specially.</summary>
    public static void SolveQuadratic(float a, float b, float c, out float positiveRoot, out float negativeRoot)
    {
        float root = MathF.Sqrt((b * b) - (4f * a * c));
        positiveRoot = (root - b) / (2f * a);
        negativeRoot = (-b - root) / (2f * a);
    }

    /// <summary>
    /// Where a pursuer starting at <paramref name="positionB"/> at <paramref name="speedB"/> meets a target
    /// starting at <paramref name="positionA"/> with constant <paramref name="velocityA"/>: the earliest
    /// meeting at or after now. With no meeting the point and time are NaN and the velocity zero.
    /// </summary>
    public static Vector2 GetMovingIntersectionPoint(Vector2 positionA, Vector2 velocityA, Vector2 positionB, float speedB, out Vector2 velocityB, out float intersectTime)
    {
        var offset = positionB - positionA;
        float a = (speedB * speedB) - velocityA.LengthSquared();
        float b = 2f * Vector2.Dot(offset, velocityA);
        float c = -offset.LengthSquared();
        intersectTime = a == 0f ? EqualSpeedsMeetingTime(b, c) : EarliestMeetingTime(a, b, c);

        var point = positionA + (velocityA * intersectTime);
        bool noWay = float.IsNaN(point.X) || float.IsNaN(point.Y) || point == positionB;
        velocityB = noWay ? Vector2.Zero : Vector2.Normalize(point - positionB) * speedB;
        return point;
    }

    private static float EarliestMeetingTime(float a, float b, float c)
    {
        SolveQuadratic(a, b, c, out float first, out float second);
        float time = float.NaN;
        if (first >= 0f)
        {
            time = first;
        }

        if (second >= 0f)
        {
            time = float.IsNaN(time) ? second : MathF.Min(time, second);
        }

        return time;
    }

    /// <summary>With equal speeds the equation is bt + c = 0, which the quadratic formula would divide by zero over.</summary>
    private static float EqualSpeedsMeetingTime(float b, float c)
    {
        if (b == 0f)
        {
            // Already together meets at once; anywhere else the gap never closes.
            return c == 0f ? 0f : float.NaN;
        }

        float time = -c / b;
        return time >= 0f ? time : float.NaN;
    }
}
