namespace SixthTackle.Engine.Graphics;

/// <summary>A sun lights everything from one direction; a point light falls off to its range.</summary>
public enum LightKind
{
    Directional,
    Point,
}
