/*
 * Composes layers of vector drawings, then captions, into one RGBA byte array on a transparent
 * ground. Positions and sizes arrive as fractions of the picture and are scaled to pixels here, so
 * the same input serves any resolution. Layers go through DrawingPainter in list order, and
 * captions land on top of them all.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Draws vector drawings into pixels on the processor, as the interface would show them.</summary>
public sealed class SkiaDrawingRasteriser : IDrawingRasteriser
{
    public byte[] Rasterise(int width, int height, IReadOnlyList<DrawingLayer> layers, IReadOnlyList<DrawingCaption> captions)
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
                    // At width 256, an X of 0.25 becomes pixel 64.
                    var into = SKRect.Create(layer.Into.X * width, layer.Into.Y * height, layer.Into.Width * width, layer.Into.Height * height);
                    DrawingPainter.Draw(canvas, layer.Drawing, into, layer.Primary, layer.Secondary, Colour.White, 1f);
                }

                foreach (var caption in captions)
                {
                    DrawCaption(canvas, caption, width, height);
                }
            }

            // The canvas is closed by now, and the copy must happen before the bitmap and its
            // memory are released.
            bitmap.GetPixelSpan().CopyTo(pixels);
        }

        return pixels;
    }

    // Centred in its box both ways, the glyphs' own height splitting the spare room, as the interface sets a line.
    private static void DrawCaption(SKCanvas canvas, DrawingCaption caption, int width, int height)
    {
        if (caption.Text.Length == 0)
        {
            return;
        }

        // Caption size is a fraction of the width, not the height. The font comes from a shared
        // cache, so it is not disposed here.
        var font = InterFonts.Font(caption.Size * width, bold: true);
        using var paint = new SKPaint { IsAntialias = true, Color = caption.Colour.ToSk(1f) };
        var metrics = font.Metrics;
        float midX = (caption.Into.X + (caption.Into.Width * 0.5f)) * width;
        float midY = (caption.Into.Y + (caption.Into.Height * 0.5f)) * height;
        // Skia's ascent is negative, being above the baseline. With descent 5 and ascent -20 the
        // baseline sits 7.5 below the middle, so the text spans 12.5 either side.
        float baseline = midY - ((metrics.Descent + metrics.Ascent) * 0.5f);
        canvas.DrawText(caption.Text, midX, baseline, SKTextAlign.Center, font, paint);
    }
}
