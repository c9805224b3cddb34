namespace SixthTackle.Engine.Ui;

/// <summary>Draws vector drawings into pixels, for pictures kept as images; the platform supplies it.</summary>
public interface IDrawingRasteriser
{
    /// <summary>The layers drawn in order on clear, then the captions over them, as straight RGBA rows from the top.</summary>
    byte[] Rasterise(int width, int height, IReadOnlyList<DrawingLayer> layers, IReadOnlyList<DrawingCaption> captions);
}
