namespace SixthTackle.Engine.Ui;

/// <summary>
/// A picture made of filled and stroked paths in its own box (y down, as pictures are authored), for icons,
/// badges, trophies and maps that stay sharp at any size.
/// </summary>
public sealed class VectorDrawing(float width, float height)
{
    private readonly List<DrawingPath> _paths = [];

    public float Width { get; } = width;

    public float Height { get; } = height;

    public IReadOnlyList<DrawingPath> Paths => _paths;

    /// <summary>Adds a path drawn with the given paint; later paths lie on top.</summary>
    public VectorDrawing Path(DrawingPaint paint, Action<DrawingPath> build, float strokeWidth = 0f)
    {
        var path = new DrawingPath(paint, strokeWidth);
        build(path);
        _paths.Add(path);
        return this;
    }

    public VectorDrawing Circle(float x, float y, float radius, DrawingPaint paint, float strokeWidth = 0f) =>
        Path(paint, p => p.Ellipse(x - radius, y - radius, radius * 2f, radius * 2f), strokeWidth);

    public VectorDrawing Box(float x, float y, float width, float height, float corner, DrawingPaint paint) =>
        Path(paint, p => p.RoundBox(x, y, width, height, corner));
}
