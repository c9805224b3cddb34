using SixthTackle.Engine.Ui;

namespace SixthTackle.Desktop.Ui;

/// <summary>Measures text exactly as the painter draws it, in the interface font. Needs no window.</summary>
public sealed class SkiaTextMeasurer : ITextMeasurer
{
    public float Width(string text, float size, bool bold) => InterFonts.Font(size, bold).MeasureText(text);

    public float LineHeight(float size, bool bold) => InterFonts.Font(size, bold).Spacing;
}
