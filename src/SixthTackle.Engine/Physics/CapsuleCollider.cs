using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>A capsule: a player's body or a goal post. Its axis is local x, y or z.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.3f;

    /// <summary>End to end, caps included, in metres.</summary>
    public float Height { get; set; } = 1.8f;

    /// <summary>0, 1 or 2 for the local x, y or z axis.</summary>
    public int Direction { get; set; } = 1;

    public override Vector3 WorldCentre => Transform.TransformPoint(Center);

    public override void Nearest(Vector3 point, out Vector3 surface, out Vector3 normal, out float distance)
    {
        var (a, b) = Ends();
        SphereCollider.NearestToSegment(a, b, Radius, point, out surface, out normal, out distance);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        var (a, b) = Ends();
        return Geometry.RayCapsule(origin, direction, a, b, Radius, out distance) && distance <= maxDistance;
    }

    internal override bool TryGetCore(out Vector3 a, out Vector3 b, out float radius)
    {
        (a, b) = Ends();
        radius = Radius;
        return true;
    }

    private (Vector3 A, Vector3 B) Ends()
    {
        var axis = Direction switch
        {
            0 => Vector3.UnitX,
            2 => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };
        float half = Math.Max(0f, (Height * 0.5f) - Radius);
        var centre = WorldCentre;
        var along = Vector3.Transform(axis, Transform.Rotation) * half;
        return (centre - along, centre + along);
    }
}
