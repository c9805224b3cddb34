/*
 * Stores only the corner and size and computes the rest on each read.
 */
using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>An axis-aligned box: its lower-left corner and its size, y up.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size * 0.5f);

    public float X => Min.X;

    public float Y => Min.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// All four edges count as inside, so boxes that touch both contain a point on their shared
    /// edge.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public override string ToString() => $"(x:{X:0.##}, y:{Y:0.##}, width:{Width:0.##}, height:{Height:0.##})";
}
