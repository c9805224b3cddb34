using System.Numerics;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.Touch;

/// <summary>The screen the controls measure against, in pixels.</summary>
public static class ControlsScreen
{
    public static Vector2 Size
    {
        get
        {
            var size = UiSystem.Current.ScreenSize;
            return new Vector2(MathF.Max(1f, size.X), MathF.Max(1f, size.Y));
        }
    }

    /// <summary>A screen point in the 1024 × 1024 space that movements and swipes are measured in.</summary>
    public static Vector2 Scaled(float x, float y, float scaledWidth = 1024f)
    {
        var size = Size;
        return new Vector2(x * scaledWidth / size.X, y * scaledWidth / size.Y);
    }
}
