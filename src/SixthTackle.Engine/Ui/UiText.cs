namespace SixthTackle.Engine.Ui;

/// <summary>
/// A text in its rectangle. Too long for it, it shrinks one size step, then wraps or ends in an ellipsis.
/// </summary>
public sealed class UiText : UiGraphic
{
    // Layout asks for the natural size and the painter for the fitted one every frame, so a few are kept.
    private readonly (LayoutKey Key, TextBlock Block)?[] _cache = new (LayoutKey, TextBlock)?[3];
    private int _nextSlot;
    private string? _upperOf;
    private string _upper = "";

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

    public string ShownText
    {
        get
        {
            if (!UpperCase)
            {
                return Text;
            }

            // Asked for every frame by layout and painting: the capitals are kept until the text changes.
            if (!ReferenceEquals(_upperOf, Text))
            {
                _upperOf = Text;
                _upper = Text.ToUpperInvariant();
            }

            return _upper;
        }
    }

    /// <summary>The text as it fits its rectangle now.</summary>
    public TextBlock Layout()
    {
        var size = Rect.Size;
        return LayoutIn(size.X, size.Y);
    }

    /// <summary>The text laid out in a box of the given size; unbounded sides may be infinite.</summary>
    public TextBlock LayoutIn(float width, float height)
    {
        var key = new LayoutKey(ShownText, Size, Bold, Wrap, Shrink, width, height);
        foreach (var entry in _cache)
        {
            if (entry is { } kept && kept.Key == key)
            {
                return kept.Block;
            }
        }

        var block = TextLayout.Fit(UiSystem.Current.Measurer, key.Text, Size, Bold, Wrap, Shrink, width, height);
        _cache[_nextSlot] = (key, block);
        _nextSlot = (_nextSlot + 1) % _cache.Length;
        return block;
    }

    private readonly record struct LayoutKey(string Text, float Size, bool Bold, bool Wrap, bool Shrink, float Width, float Height);
}
