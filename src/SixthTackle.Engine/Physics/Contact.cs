using System.Numerics;

namespace SixthTackle.Engine.Physics;

/// <summary>A touch between a rigid body and another collider: where, the normal pointing at the body, and the closing speed in m/s.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float RelativeSpeed)
{
    /// <summary>The other collider's object tag, such as "Pitch" or "Player".</summary>
    public string OtherTag => Other.Object.Tag;
}
