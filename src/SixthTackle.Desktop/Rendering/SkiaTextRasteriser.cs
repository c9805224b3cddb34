using SixthTackle.Desktop.Ui;
using SixthTackle.Engine.Graphics;
using SkiaSharp;

namespace SixthTackle.Desktop.Rendering;

/// <summary>Text in the world drawn with the interface's typeface through Skia, which needs no window.</summary>
public sealed unsafe class SkiaTextRasteriser : ITextRasteriser
{
    public Texture2D Rasterise(string text, int pixelHeight, bool bold)
    {
        // The glyphs fill about three quarters of the line, leaving room for descenders and the edge's soft pixels.
        var font = InterFonts.Font(pixelHeight * 0.74f, bold);
        float width = font.MeasureText(text);
        int w = Math.Max(1, (int)MathF.Ceiling(width + (pixelHeight * 0.2f)));
        var info = new SKImageInfo(w, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            var metrics = font.Metrics;
            float baseline = ((pixelHeight - (metrics.Descent - metrics.Ascent)) * 0.5f) - metrics.Ascent;
            canvas.DrawText(text, w * 0.5f, baseline, SKTextAlign.Center, font, paint);
        }

        var pixels = new byte[w * pixelHeight * 4];
        new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), pixels.Length).CopyTo(pixels);
        return new Texture2D(w, pixelHeight, pixels) { Name = text, Wrap = TextureWrap.Clamp };
    }
}
