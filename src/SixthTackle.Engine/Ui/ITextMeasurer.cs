namespace SixthTackle.Engine.Ui;

/// <summary>Measures text in the interface's font, so that layout needs no window.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of the text on one line, in units.</summary>
    float Width(string text, float size, bool bold);

    /// <summary>Distance from one baseline to the next, in units.</summary>
    float LineHeight(float size, bool bold);
}
