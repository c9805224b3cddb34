using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Draws vector drawings into pixels on the processor, as the interface would show them.</summary>
public sealed class SkiaDrawingRasteriser : IDrawingRasteriser
{
    public byte[] Rasterise(int width, int height, IReadOnlyList<DrawingLayer> layers)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[width * height * 4];
        using (var bitmap = new SKBitmap(info))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                foreach (var layer in layers)
                {
                    var into = SKRect.Create(layer.Into.X * width, layer.Into.Y * height, layer.Into.Width * width, layer.Into.Height * height);
                    DrawingPainter.Draw(canvas, layer.Drawing, into, layer.Primary, layer.Secondary, Colour.White, 1f);
                }
            }

            bitmap.GetPixelSpan().CopyTo(pixels);
        }

        return pixels;
    }
}
