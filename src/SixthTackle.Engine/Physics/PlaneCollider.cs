/*
 * Answers nearest-point and ray queries for an endless plane from the height along the object's
 * up, read from the transform at each call.
 */
using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>An endless flat ground through its object, facing the object's up; everything below it is inside.</summary>
public sealed class PlaneCollider : Collider
{
    public override Vector3 WorldCentre => Transform.Position;

    private Vector3 Normal => Vector3.Normalize(Transform.Up);

    public override void Nearest(Vector3 point, out Vector3 surface, out Vector3 normal, out float distance)
    {
        normal = Normal;
        // Signed: a centre 0.08 above gives 0.08, which a ball of radius 0.1 sees as a gap of
        // -0.02; below the plane it is negative.
        distance = Vector3.Dot(point - Transform.Position, normal);
        surface = point - (normal * distance);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance)
    {
        var normal = Normal;
        float closing = Vector3.Dot(direction, normal);
        distance = 0f;
        // Rays running level or upwards stop here, which also keeps the divisor below from being
        // zero.
        if (closing >= 0f)
        {
            return false;
        }

        // From 2 above, straight down: -2 / -1 = 2. An origin below the plane gives a negative
        // distance, refused next.
        distance = Vector3.Dot(Transform.Position - origin, normal) / closing;
        return distance >= 0f && distance <= maxDistance;
    }
}
