using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>Closest points and ray tests shared by the collider shapes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        float length2 = ab.LengthSquared();
        if (length2 < 1e-12f)
        {
            return a;
        }

        float t = Math.Clamp(Vector3.Dot(point - a, ab) / length2, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>Nearest non-negative distance along a unit ray to a sphere, or false when it misses.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out float distance)
    {
        var m = origin - centre;
        float b = Vector3.Dot(m, direction);
        float c = m.LengthSquared() - (radius * radius);
        distance = 0f;
        if (c > 0f && b > 0f)
        {
            return false;
        }

        float discriminant = (b * b) - c;
        if (discriminant < 0f)
        {
            return false;
        }

        distance = Math.Max(0f, -b - MathF.Sqrt(discriminant));
        return true;
    }

    /// <summary>Nearest distance along a unit ray to a capsule's surface, from outside it.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        distance = float.MaxValue;
        bool hit = false;
        if (RaySphere(origin, direction, a, radius, out float ta))
        {
            distance = ta;
            hit = true;
        }

        if (RaySphere(origin, direction, b, radius, out float tb) && tb < distance)
        {
            distance = tb;
            hit = true;
        }

        // The side: the ray against the infinite cylinder, kept where the point lies between the ends.
        var axis = b - a;
        float axisLength = axis.Length();
        if (axisLength < 1e-6f)
        {
            return hit;
        }

        axis /= axisLength;
        var m = origin - a;
        var d = direction - (axis * Vector3.Dot(direction, axis));
        var o = m - (axis * Vector3.Dot(m, axis));
        float qa = d.LengthSquared();
        float qb = 2f * Vector3.Dot(o, d);
        float qc = o.LengthSquared() - (radius * radius);
        float disc = (qb * qb) - (4f * qa * qc);
        if (qa > 1e-12f && disc >= 0f)
        {
            float t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
            float along = Vector3.Dot(m + (direction * t), axis);
            if (t >= 0f && along >= 0f && along <= axisLength && t < distance)
            {
                distance = t;
                hit = true;
            }
        }

        return hit;
    }

    /// <summary>Distance from a segment to an axis-aligned box at the origin with the given half extents.</summary>
    public static float SegmentToBox(Vector3 a, Vector3 b, Vector3 halfExtents)
    {
        // Most tests are of a player standing inside a large area: an end inside settles it.
        float toA = PointToBox(a, halfExtents);
        if (toA == 0f || a == b)
        {
            return toA;
        }

        if (PointToBox(b, halfExtents) == 0f)
        {
            return 0f;
        }

        // The distance from a point moving along the segment to a convex box is convex in its parameter.
        float low = 0f, high = 1f;
        for (int i = 0; i < 24; i++)
        {
            float m1 = low + ((high - low) / 3f);
            float m2 = high - ((high - low) / 3f);
            if (PointToBox(Vector3.Lerp(a, b, m1), halfExtents) <= PointToBox(Vector3.Lerp(a, b, m2), halfExtents))
            {
                high = m2;
            }
            else
            {
                low = m1;
            }
        }

        return PointToBox(Vector3.Lerp(a, b, (low + high) * 0.5f), halfExtents);
    }

    public static float PointToBox(Vector3 point, Vector3 halfExtents)
    {
        var outside = Vector3.Max(Vector3.Abs(point) - halfExtents, Vector3.Zero);
        return outside.Length();
    }
}
