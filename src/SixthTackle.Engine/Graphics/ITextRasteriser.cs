namespace SixthTackle.Engine.Graphics;

/// <summary>Draws a line of text into an image, for text shown in the world; the platform supplies it.</summary>
public interface ITextRasteriser
{
    /// <summary>White glyphs on clear, as tall as <paramref name="pixelHeight"/> and as wide as the text needs.</summary>
    Texture2D Rasterise(string text, int pixelHeight, bool bold);
}
