using System.Numerics;

namespace SixthTackle.Game.Presentation.Widgets;

/// <summary>Arrows for the debug display: a shaft, and at its head two strokes turned 45 degrees either side of it.</summary>
public static class GizmosExtensions
{
    /// <summary>The head's strokes as a share of the shaft when no length is given.</summary>
    public const float kArrowheadShare = 0.15f;

    public static void DrawArrow(Vector3 from, Vector3 to) => DrawArrow(from, to, kArrowheadShare * Vector3.Distance(from, to), Vector3.UnitY);

    public static void DrawArrow(Vector3 from, Vector3 to, float arrowheadLength) => DrawArrow(from, to, arrowheadLength, Vector3.UnitY);

    public static void DrawArrow(Vector3 from, Vector3 to, Vector3 up) => DrawArrow(from, to, kArrowheadShare * Vector3.Distance(from, to), up);

    public static void DrawArrow(Vector3 from, Vector3 to, float arrowheadLength, Vector3 up)
    {
        Gizmos.DrawLine(from, to);
        var back = to - from;
        if (back.LengthSquared() < 1e-12f || up.LengthSquared() < 1e-12f)
        {
            return;
        }

        back = Vector3.Normalize(-back) * arrowheadLength;
        var axis = Vector3.Normalize(up);
        Gizmos.DrawLine(to, to + Vector3.Transform(back, Quaternion.CreateFromAxisAngle(axis, MathF.PI / 4f)));
        Gizmos.DrawLine(to, to + Vector3.Transform(back, Quaternion.CreateFromAxisAngle(axis, -MathF.PI / 4f)));
    }
}
