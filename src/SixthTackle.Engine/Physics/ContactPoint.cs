using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>
/// Where a bounce acts on the ball: its lever from the centre, the surface's own velocity, and the ball's
/// inverse mass and inertia. Impulses there change both the ball's velocity and its spin.
/// </summary>
internal readonly record struct ContactPoint(Vector3 Lever, Vector3 SurfaceVelocity, float InverseMass, float InverseInertia)
{
    /// <summary>How fast the ball's touching point moves against the surface.</summary>
    public Vector3 Velocity(Vector3 velocity, Vector3 spin) => velocity - SurfaceVelocity + Vector3.Cross(spin, Lever);

    /// <summary>The change of point velocity along a direction that a unit impulse along it makes.</summary>
    public float EffectiveInverseMass(Vector3 direction) => InverseMass + (InverseInertia * Vector3.Cross(Lever, direction).LengthSquared());

    public void Apply(Vector3 impulse, ref Vector3 velocity, ref Vector3 spin)
    {
        velocity += impulse * InverseMass;
        spin += Vector3.Cross(Lever, impulse) * InverseInertia;
    }
}
