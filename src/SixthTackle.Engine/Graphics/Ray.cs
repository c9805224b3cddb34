using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets the horizontal plane at the height, or null if it points away or along it.</summary>
    public Vector3? HitHorizontalPlane(float height = 0f)
    {
        if (MathF.Abs(Direction.Y) < 1e-6f)
        {
            return null;
        }

        float distance = (height - Origin.Y) / Direction.Y;
        return distance >= 0f ? GetPoint(distance) : null;
    }
}
