/*
 * Renders the interface through CanvasPainter into a memory bitmap, which is returned or written
 * out as a PNG.
 */
using System.Numerics;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Draws a run's interface offscreen with no window, for pictures of screens and for tests.</summary>
public static class CanvasSnapshot
{
    /// <summary>
    /// The caller owns and must dispose the bitmap. Painting also sets the ui's screen size and
    /// lays it out again, so it stays at this size afterwards.
    /// </summary>
    public static SKBitmap Render(UiSystem ui, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        CanvasPainter.Paint(canvas, ui, new Vector2(width, height));
        canvas.Flush();
        return bitmap;
    }

    public static void SavePng(UiSystem ui, int width, int height, string path)
    {
        using var bitmap = Render(ui, width, height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
