/*
 * Answers a collider's queries for a box that turns with its object: nearest surface point, ray
 * hit and trigger distance. Each brings its points into the box's own frame through ToLocal, where
 * the box is axis-aligned and centred on the origin. Between BeginTriggerPass and EndTriggerPass,
 * ToLocal uses a stored pose instead of reading the transform each time.
 */
using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>A box turned with its object: a crossbar, a pitch area, or with no depth the goal's scoring plane.</summary>
public sealed class BoxCollider : Collider
{
    // The world centre and inverse rotation held still while the triggers are tested; null between passes.
    private (Vector3 Centre, Quaternion Inverse)? _passPose;

    public Vector3 Center { get; set; }

    /// <summary>Full extents along the local axes, in metres; an extent may be 0.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public override Vector3 WorldCentre => Transform.TransformPoint(Center);

    private Vector3 HalfSize => Size * 0.5f;

    public override void Nearest(Vector3 point, out Vector3 surface, out Vector3 normal, out float distance)
    {
        var rotation = Transform.Rotation;
        var centre = WorldCentre;
        var local = ToLocal(point);
        var half = HalfSize;
        var clamped = Vector3.Clamp(local, -half, half);
        if (clamped != local)
        {
            surface = centre + Vector3.Transform(clamped, rotation);
            var delta = point - surface;
            distance = delta.Length();
            // A point this close to the surface gives no usable direction to divide by, so the
            // world's up axis serves as the normal.
            normal = distance > 1e-6f ? delta / distance : Vector3.UnitY;
            return;
        }

        // Inside: out through the nearest face.
        var depth = half - Vector3.Abs(local);
        // The smallest depth is the shortest way out; ties go to x, then y. With half extents (2,
        // 1, 3) and local (1.5, 0.2, 0), the depths are (0.5, 0.8, 3), so the normal is local +x
        // and the distance -0.5.
        int axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        var localNormal = axis switch
        {
            0 => new Vector3(local.X >= 0f ? 1f : -1f, 0f, 0f),
            1 => new Vector3(0f, local.Y >= 0f ? 1f : -1f, 0f),
            _ => new Vector3(0f, 0f, local.Z >= 0f ? 1f : -1f),
        };
        float inside = axis switch { 0 => depth.X, 1 => depth.Y, _ => depth.Z };
        normal = Vector3.Transform(localNormal, rotation);
        surface = point + (normal * inside);
        distance = -inside;
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        var o = ToLocal(origin);
        var d = Vector3.Transform(direction, Quaternion.Inverse(Transform.Rotation));
        var half = HalfSize;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = half[i];
            if (MathF.Abs(di) < 1e-9f)
            {
                if (MathF.Abs(oi) > hi)
                {
                    distance = 0f;
                    return false;
                }

                continue;
            }

            // Distances at which the ray crosses this axis's two faces; near keeps the last entry
            // and far the first exit. From x = -5 along +x with a half extent of 1, they are 4 and
            // 6.
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            near = Math.Max(near, Math.Min(t1, t2));
            far = Math.Min(far, Math.Max(t1, t2));
        }

        // An origin inside the box has a negative near, which becomes a hit at distance 0.
        distance = Math.Max(near, 0f);
        return far >= near && far >= 0f && distance <= maxDistance;
    }

    internal override float TriggerDistance(Vector3 a, Vector3 b) => Geometry.SegmentToBox(ToLocal(a), ToLocal(b), HalfSize);

    internal override bool BeginTriggerPass(out Vector3 min, out Vector3 max)
    {
        var rotation = Transform.Rotation;
        var centre = WorldCentre;
        _passPose = (centre, Quaternion.Inverse(rotation));
        var half = HalfSize;
        // Adding the absolute turned half axes gives the half size of the world-aligned box that
        // encloses this one.
        var reach = Vector3.Abs(Vector3.Transform(new Vector3(half.X, 0f, 0f), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0f, half.Y, 0f), rotation))
            + Vector3.Abs(Vector3.Transform(new Vector3(0f, 0f, half.Z), rotation));
        min = centre - reach;
        max = centre + reach;
        return true;
    }

    internal override void EndTriggerPass() => _passPose = null;

    private Vector3 ToLocal(Vector3 point)
    {
        var (centre, inverse) = _passPose ?? (WorldCentre, Quaternion.Inverse(Transform.Rotation));
        return Vector3.Transform(point - centre, inverse);
    }
}
