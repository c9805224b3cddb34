using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>
/// A sphere, the ball's shape for touching anything. Given a long half-length above its radius it bounces as
/// an oval along its local z: where it lands on its tilted length decides the spin and skew of the bounce.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.1f;

    /// <summary>Half the oval's length along local z, in metres; no more than the radius means a round ball.</summary>
    public float LongHalfLength { get; set; }

    public override Vector3 WorldCentre => Transform.TransformPoint(Center);

    public override void Nearest(Vector3 point, out Vector3 surface, out Vector3 normal, out float distance) =>
        NearestToSegment(WorldCentre, WorldCentre, Radius, point, out surface, out normal, out distance);

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance) =>
        Geometry.RaySphere(origin, direction, WorldCentre, Radius, out distance) && distance <= maxDistance;

    internal static void NearestToSegment(Vector3 a, Vector3 b, float radius, Vector3 point, out Vector3 surface, out Vector3 normal, out float distance)
    {
        var core = Geometry.ClosestOnSegment(a, b, point);
        var delta = point - core;
        float length = delta.Length();
        normal = length > 1e-6f ? delta / length : Vector3.UnitY;
        surface = core + (normal * radius);
        distance = length - radius;
    }

    internal override bool TryGetCore(out Vector3 a, out Vector3 b, out float radius)
    {
        a = b = WorldCentre;
        radius = Radius;
        return true;
    }

    internal override float TriggerDistance(Vector3 a, Vector3 b)
    {
        var centre = WorldCentre;
        return Vector3.Distance(Geometry.ClosestOnSegment(a, b, centre), centre) - Radius;
    }

    internal override bool BeginTriggerPass(out Vector3 min, out Vector3 max)
    {
        var centre = WorldCentre;
        var reach = new Vector3(Radius);
        min = centre - reach;
        max = centre + reach;
        return true;
    }

    /// <summary>The point of the ball that touches a surface with this normal, relative to its centre.</summary>
    internal Vector3 ContactLever(Vector3 normal)
    {
        if (LongHalfLength <= Radius)
        {
            return -normal * Radius;
        }

        // The support point of an ellipsoid with semi-axes (r, r, l) towards -normal.
        var rotation = Transform.Rotation;
        var local = Vector3.Transform(-normal, Quaternion.Inverse(rotation));
        var squares = new Vector3(Radius * Radius, Radius * Radius, LongHalfLength * LongHalfLength);
        var scaled = local * squares;
        float length = MathF.Sqrt(Vector3.Dot(local, scaled));
        return length > 1e-9f ? Vector3.Transform(scaled / length, rotation) : -normal * Radius;
    }
}
