/*
 * Folds points and boxes into one enclosing box, starting from an inside-out empty value that
 * Expand and Transform hand back unchanged.
 */
using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>An axis-aligned box, in metres.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max on each axis, so the first point encapsulated replaces both: adding (1,
    /// 2, 3) gives Min = Max = (1, 2, 3).
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;

    /// <summary>
    /// Clamped so that the empty box measures zero, not a negative size.
    /// </summary>
    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    public bool IsEmpty => Min.X > Max.X;

    public static Bounds FromPoints(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var p in points)
        {
            bounds = bounds.Encapsulate(p);
        }

        return bounds;
    }

    public Bounds Encapsulate(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => other.IsEmpty ? this : IsEmpty ? other : new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expand(float amount) => IsEmpty ? this : new(Min - new Vector3(amount), Max + new Vector3(amount));

    /// <summary>The box round the eight corners after the transform.</summary>
    public Bounds Transform(Matrix4x4 matrix)
    {
        if (IsEmpty)
        {
            return this;
        }

        var result = Empty;
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i pick the X, Y and Z sides: i = 5 gives Max.X, Min.Y, Max.Z.
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            result = result.Encapsulate(Vector3.Transform(corner, matrix));
        }

        return result;
    }
}
