namespace SixthTackle.Engine.Ui;

/// <summary>
/// A text in its rectangle. Too long for it, it shrinks one size step, then wraps or ends in an ellipsis.
/// </summary>
public sealed class UiText : UiGraphic
{
    private TextBlock? _cached;
    private (string Text, float Size, bool Bold, bool Wrap, bool Shrink, float Width, float Height) _cacheKey;

    public string Text { get; set; } = "";

    public float Size { get; set; } = (float)TextSize.Body;

    public bool Bold { get; set; }

    /// <summary>Shown in capitals whatever the text's own case.</summary>
    public bool UpperCase { get; set; }

    /// <summary>Drawn leaning forwards, as headings are; the font has no italic of its own.</summary>
    public bool Slanted { get; set; }

    public bool Wrap { get; set; }

    public bool Shrink { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.MiddleLeft;

    public string ShownText => UpperCase ? Text.ToUpperInvariant() : Text;

    /// <summary>The text as it fits its rectangle now.</summary>
    public TextBlock Layout()
    {
        var size = Rect.Size;
        return LayoutIn(size.X, size.Y);
    }

    /// <summary>The text laid out in a box of the given size; unbounded sides may be infinite.</summary>
    public TextBlock LayoutIn(float width, float height)
    {
        var key = (ShownText, Size, Bold, Wrap, Shrink, width, height);
        if (_cached is null || key != _cacheKey)
        {
            _cached = TextLayout.Fit(UiSystem.Current.Measurer, key.Item1, Size, Bold, Wrap, Shrink, width, height);
            _cacheKey = key;
        }

        return _cached;
    }
}
