namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>A rectangle of the screen in pixels, from its lower-left corner.</summary>
public readonly record struct ScreenRegion(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;
}
