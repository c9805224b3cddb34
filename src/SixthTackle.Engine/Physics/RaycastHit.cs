using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>The first collider a ray met: where, its surface normal there, and how far along the ray in metres.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
