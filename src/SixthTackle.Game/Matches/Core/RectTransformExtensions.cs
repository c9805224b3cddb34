using System.Numerics;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Screen points of interface rectangles, for markers and effects that fly between them.</summary>
public static class RectTransformExtensions
{
    /// <summary>The centre of the rectangle on the screen, placed by its parent; its own scale and turn do not move it.</summary>
    public static Vector2 GetRectTransformWorldPoint(this UiRect rect)
    {
        var fromPivot = (new Vector2(0.5f) - rect.Pivot) * rect.Size;
        return rect.ParentRect is { } parent
            ? parent.LocalToScreenPoint(rect.LocalPosition + fromPivot)
            : rect.LocalToScreenPoint(fromPivot);
    }

    /// <summary>A screen point in the rectangle's own space (from its pivot); NaN when the rectangle is scaled flat.</summary>
    public static Vector2 GetWorldPointInRectTransform(this UiRect rect, Vector2 worldPoint) =>
        rect.ScreenToLocal(worldPoint, out var local) ? local : new Vector2(float.NaN);
}
