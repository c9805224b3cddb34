namespace SixthTackle.Engine.Ui;

/// <summary>
/// Fits text to a box: as it is if it fits, else one size step smaller, then wrapped at spaces or ended with
/// an ellipsis; wrapped text that is still too tall ends its last line with one.
/// </summary>
public static class TextLayout
{
    public const string kEllipsis = "…";

    public static TextBlock Fit(ITextMeasurer measurer, string text, float size, bool bold, bool wrap, bool shrink, float maxWidth, float maxHeight)
    {
        var block = OneLine(measurer, text, size, bold);
        if (Fits(block, maxWidth, maxHeight))
        {
            return block;
        }

        if (shrink && StepDown(size) is float smaller)
        {
            size = smaller;
            block = OneLine(measurer, text, size, bold);
            if (Fits(block, maxWidth, maxHeight))
            {
                return block;
            }
        }

        return wrap ? Wrap(measurer, text, size, bold, maxWidth, maxHeight) : Ellipsise(measurer, text, size, bold, maxWidth);
    }

    /// <summary>The next smaller type size, or none below the smallest.</summary>
    public static float? StepDown(float size)
    {
        float? best = null;
        foreach (var step in Enum.GetValues<TextSize>())
        {
            float value = (float)step;
            if (value < size && (best is null || value > best))
            {
                best = value;
            }
        }

        return best;
    }

    private static bool Fits(TextBlock block, float maxWidth, float maxHeight) => block.Width <= maxWidth + 0.01f && block.Height <= maxHeight + 0.01f;

    private static TextBlock OneLine(ITextMeasurer measurer, string text, float size, bool bold)
    {
        float lineHeight = measurer.LineHeight(size, bold);
        return new TextBlock(size, [text], measurer.Width(text, size, bold), lineHeight, lineHeight, false);
    }

    private static TextBlock Wrap(ITextMeasurer measurer, string text, float size, bool bold, float maxWidth, float maxHeight)
    {
        float lineHeight = measurer.LineHeight(size, bold);
        int maxLines = Math.Max(1, (int)((maxHeight + 0.01f) / lineHeight));
        var lines = new List<string>();
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int next = 0;
        bool truncated = false;
        while (next < words.Length)
        {
            if (lines.Count == maxLines - 1)
            {
                string rest = string.Join(' ', words, next, words.Length - next);
                string last = Ellipsise(measurer, rest, size, bold, maxWidth).Lines[0];
                truncated |= last != rest;
                lines.Add(last);
                break;
            }

            string line = words[next++];
            while (next < words.Length && measurer.Width(line + " " + words[next], size, bold) <= maxWidth)
            {
                line += " " + words[next++];
            }

            // A word wider than the box on its own is cut short, as the last line is.
            if (measurer.Width(line, size, bold) > maxWidth + 0.01f)
            {
                line = Ellipsise(measurer, line, size, bold, maxWidth).Lines[0];
                truncated = true;
            }

            lines.Add(line);
        }

        float width = 0f;
        foreach (var line in lines)
        {
            width = MathF.Max(width, measurer.Width(line, size, bold));
        }

        return new TextBlock(size, lines, width, lines.Count * lineHeight, lineHeight, truncated);
    }

    private static TextBlock Ellipsise(ITextMeasurer measurer, string text, float size, bool bold, float maxWidth)
    {
        float lineHeight = measurer.LineHeight(size, bold);
        float width = measurer.Width(text, size, bold);
        if (width <= maxWidth)
        {
            return new TextBlock(size, [text], width, lineHeight, lineHeight, false);
        }

        // The longest start of the text that still fits with the ellipsis after it, found by halving.
        int low = 0;
        int high = text.Length;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (measurer.Width(text[..mid].TrimEnd() + kEllipsis, size, bold) <= maxWidth)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        string cut = text[..low].TrimEnd() + kEllipsis;
        return new TextBlock(size, [cut], measurer.Width(cut, size, bold), lineHeight, lineHeight, true);
    }
}
