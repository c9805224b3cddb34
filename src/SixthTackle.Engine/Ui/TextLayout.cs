namespace SixthTackle.Engine.Ui;

/// <summary>
/// Fits text to a box: as it is if it fits, else one size step smaller, then wrapped at spaces or ended with
/// an ellipsis; wrapped text that is still too tall ends its last line with one. Wrapped text keeps the line
/// breaks written in it.
/// </summary>
public static class TextLayout
{
    public const string kEllipsis = "…";

    /// <summary>Stands for a line break among the words being wrapped; no word of a text can be it.</summary>
    private const string kBreak = "\n";

    public static TextBlock Fit(ITextMeasurer measurer, string text, float size, bool bold, bool wrap, bool shrink, float maxWidth, float maxHeight)
    {
        // Text written on several lines is never fitted on one: it is wrapped, a size smaller if it must be.
        if (wrap && text.Contains('\n', StringComparison.Ordinal))
        {
            var wrapped = Wrap(measurer, text, size, bold, maxWidth, maxHeight);
            return wrapped.Truncated && shrink && StepDown(size) is float step ? Wrap(measurer, text, step, bold, maxWidth, maxHeight) : wrapped;
        }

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
        var words = Words(text);
        int next = 0;
        bool truncated = false;
        while (next < words.Count)
        {
            if (lines.Count == maxLines - 1)
            {
                // The box ends here: the rest of this line's paragraph, with an ellipsis if more was to follow.
                var paragraph = words.Skip(next).SkipWhile(word => word == kBreak).TakeWhile(word => word != kBreak).ToList();
                bool more = words.Skip(next).SkipWhile(word => word == kBreak).Skip(paragraph.Count).Any(word => word != kBreak);
                string rest = string.Join(' ', paragraph) + (more ? kEllipsis : "");
                string last = Ellipsise(measurer, rest, size, bold, maxWidth).Lines[0];
                truncated |= more || last != rest;
                lines.Add(last);
                break;
            }

            string line = words[next++];
            if (line == kBreak)
            {
                lines.Add("");
                continue;
            }

            while (next < words.Count && words[next] != kBreak && measurer.Width(line + " " + words[next], size, bold) <= maxWidth)
            {
                line += " " + words[next++];
            }

            // The break that ends this line is spent with it.
            if (next < words.Count && words[next] == kBreak)
            {
                next++;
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

    /// <summary>The words of the text in order, each line break written in it standing as a word of its own.</summary>
    private static List<string> Words(string text)
    {
        var words = new List<string>();
        string[] paragraphs = text.Split('\n');
        for (int i = 0; i < paragraphs.Length; i++)
        {
            if (i > 0)
            {
                words.Add(kBreak);
            }

            words.AddRange(paragraphs[i].TrimEnd('\r').Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        while (words.Count > 0 && words[^1] == kBreak)
        {
            words.RemoveAt(words.Count - 1);
        }

        return words;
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
