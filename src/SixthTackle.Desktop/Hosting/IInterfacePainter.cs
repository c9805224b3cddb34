using SkiaSharp;

namespace SixthTackle.Desktop.Hosting;

/// <summary>
/// Draws the interface over the 3D frame. The canvas is scaled so that the reference 1280×720 units fit
/// the window without stretching; a wider or taller window gives more units in that direction.
/// </summary>
public interface IInterfacePainter
{
    void Paint(SKCanvas canvas, float widthUnits, float heightUnits);
}
