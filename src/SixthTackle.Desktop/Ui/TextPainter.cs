using SixthTackle.Engine.Ui;
using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>Draws interface texts line by line as their layout fitted them.</summary>
internal static class TextPainter
{
    /// <summary>Draws in the text's own space with y turned downwards.</summary>
    public static void Draw(SKCanvas canvas, UiText text, float alpha)
    {
        var block = text.Layout();
        if (block.Lines.Count == 0 || text.ShownText.Length == 0)
        {
            return;
        }

        var box = text.Rect.LocalBox.ToSkFlipped();
        var font = InterFonts.Font(block.Size, text.Bold, text.Slanted);
        using var paint = new SKPaint { IsAntialias = true, Color = text.Colour.ToSk(alpha) };
        var metrics = font.Metrics;
        float top = Row(text.Align) switch
        {
            0 => box.Top,
            2 => box.Bottom - block.Height,
            _ => box.MidY - (block.Height * 0.5f),
        };

        for (int i = 0; i < block.Lines.Count; i++)
        {
            // The glyphs sit centred in their line, whatever the line's spare leading.
            float lineTop = top + (i * block.LineHeight);
            float baseline = lineTop + ((block.LineHeight - (metrics.Descent - metrics.Ascent)) * 0.5f) - metrics.Ascent;
            var (x, align) = Column(text.Align) switch
            {
                0 => (box.Left, SKTextAlign.Left),
                2 => (box.Right, SKTextAlign.Right),
                _ => (box.MidX, SKTextAlign.Center),
            };
            canvas.DrawText(block.Lines[i], x, baseline, align, font, paint);
        }
    }

    /// <summary>0 top, 1 middle, 2 bottom.</summary>
    private static int Row(TextAlign align) => (int)align / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int Column(TextAlign align) => (int)align % 3;
}
