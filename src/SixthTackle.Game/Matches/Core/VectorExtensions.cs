using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Angles of pitch directions (x across, y along), counter-clockwise in 2D, and the signed 3D angle about an axis.</summary>
public static class VectorExtensions
{
    /// <summary>0 along +x, 90 along +y, in −180..180.</summary>
    public static float AngleFromVector2(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * MathsX.kRadiansToDegrees;

    public static Vector2 Vector2FromAngle(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathsX.kDegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>Turned by the angle, positive from +x towards +y.</summary>
    public static Vector2 Rotate(this Vector2 direction, float angle) => MathsX.Rotate(direction, angle);

    /// <summary>The angle between them, 0..180, negative when the turn from one to the other is clockwise.</summary>
    public static float SignedAngle(this Vector2 from, Vector2 to) => MathsX.SignedAngle(from, to);

    /// <summary>The turn from one to the other about the axis, −180..180: about up, to the right is positive.</summary>
    public static float SignedAngle(this Vector3 from, Vector3 to, Vector3 angleAxisNormal) =>
        MathF.Atan2(Vector3.Dot(angleAxisNormal, Vector3.Cross(from, to)), Vector3.Dot(from, to)) * MathsX.kRadiansToDegrees;
}
