namespace SixthTackle.Engine.Ui;

/// <summary>The drawing rasteriser of this process, installed by the platform; with no window there may be none.</summary>
public static class DrawingRasteriser
{
    public static IDrawingRasteriser? Installed { get; private set; }

    public static void Install(IDrawingRasteriser rasteriser) => Installed = rasteriser;
}
