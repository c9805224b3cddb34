using SixthTackle.Engine.Ui;

namespace SixthTackle.FrontEnd.Tests;

/// <summary>Draws every picture clear, so that what is drawn, not how, can be seen without a window.</summary>
internal sealed class BlankRasteriser : IDrawingRasteriser
{
    /// <summary>Installs one for the drawing of pictures, unless a real one is in already.</summary>
    public static void Install()
    {
        if (DrawingRasteriser.Installed is null)
        {
            DrawingRasteriser.Install(new BlankRasteriser());
        }
    }

    public byte[] Rasterise(int width, int height, IReadOnlyList<DrawingLayer> layers, IReadOnlyList<DrawingCaption> captions) => new byte[width * height * 4];
}
