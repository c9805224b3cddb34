using System.Numerics;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Paints a run's interface in the window's 2D pass, and measures its text in the same font.</summary>
public sealed class InterfacePainter : IInterfacePainter
{
    private readonly World _world;

    public InterfacePainter(World world)
    {
        _world = world;
        world.Service<UiSystem>().Measurer = new SkiaTextMeasurer();
    }

    public void Paint(SKCanvas canvas, float widthUnits, float heightUnits)
    {
        // The pass hands over a canvas scaled to units; the interface places itself in pixels.
        float scale = canvas.TotalMatrix.ScaleX;
        CanvasPainter.Paint(canvas, _world.Service<UiSystem>(), new Vector2(widthUnits, heightUnits) * scale);
    }
}
