/*
 * Records an outline as a list of commands in call order, each packing its numbers into up to
 * three points that only its kind gives meaning to. The building calls change this path in place
 * and return it, so they chain.
 */
using System.Numerics;

namespace SixthTackle.Engine.Ui;

/// <summary>One outline of a vector drawing, filled, or stroked when it has a stroke width.</summary>
public sealed class DrawingPath(DrawingPaint paint, float strokeWidth)
{
    private readonly List<PathCommand> _commands = [];

    public DrawingPaint Paint { get; } = paint;

    /// <summary>Zero fills the path; above zero strokes it this wide.</summary>
    public float StrokeWidth { get; } = strokeWidth;

    public IReadOnlyList<PathCommand> Commands => _commands;

    public DrawingPath MoveTo(float x, float y) => Add(PathCommandKind.MoveTo, new(x, y));

    public DrawingPath LineTo(float x, float y) => Add(PathCommandKind.LineTo, new(x, y));

    public DrawingPath QuadTo(float cx, float cy, float x, float y) => Add(PathCommandKind.QuadTo, new(cx, cy), new(x, y));

    public DrawingPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        Add(PathCommandKind.CubicTo, new(c1x, c1y), new(c2x, c2y), new(x, y));

    public DrawingPath Close() => Add(PathCommandKind.Close, default);

    public DrawingPath Ellipse(float x, float y, float width, float height) => Add(PathCommandKind.Ellipse, new(x, y), new(width, height));

    /// <summary>
    /// The third point holds the corner radius, the same on both axes, after the corner point and
    /// the size.
    /// </summary>
    public DrawingPath RoundBox(float x, float y, float width, float height, float corner) =>
        Add(PathCommandKind.RoundBox, new(x, y), new(width, height), new(corner, corner));

    /// <summary>
    /// Points a kind does not use stay zero, so readers must go by the kind: LineTo(3, 4) is stored
    /// with A = (3, 4) and B and C zero.
    /// </summary>
    private DrawingPath Add(PathCommandKind kind, Vector2 a, Vector2 b = default, Vector2 c = default)
    {
        _commands.Add(new PathCommand(kind, a, b, c));
        return this;
    }
}
