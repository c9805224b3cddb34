namespace SixthTackle.Engine.Ui;

/// <summary>
/// A picture of a known pixel size that images show: straight RGBA pixels, or a vector drawing that is
/// sharp at any scale.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Sprite \"{name}\" needs {width * height * 4} bytes of RGBA, not {rgba.Length}.", nameof(rgba));
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
    }

    public Sprite(string name, VectorDrawing drawing)
    {
        Name = name;
        Width = (int)MathF.Ceiling(drawing.Width);
        Height = (int)MathF.Ceiling(drawing.Height);
        Drawing = drawing;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top, four bytes a pixel; none for a drawing.</summary>
    public byte[]? Pixels { get; }

    public VectorDrawing? Drawing { get; }

    public override string ToString() => $"Sprite \"{Name}\" {Width}×{Height}";
}
