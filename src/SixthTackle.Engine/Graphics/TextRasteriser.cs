namespace SixthTackle.Engine.Graphics;

/// <summary>The text rasteriser of this process, installed by the platform; with no window there may be none.</summary>
public static class TextRasteriser
{
    public static ITextRasteriser? Installed { get; private set; }

    public static void Install(ITextRasteriser rasteriser) => Installed = rasteriser;
}
