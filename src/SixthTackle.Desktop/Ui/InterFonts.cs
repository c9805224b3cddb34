using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>The interface typeface, read once from the fonts built into this assembly.</summary>
public static class InterFonts
{
    private static readonly Lazy<SKTypeface> s_regular = new(() => Load("Inter-Regular"));
    private static readonly Lazy<SKTypeface> s_bold = new(() => Load("Inter-Bold"));

    public static SKTypeface Regular => s_regular.Value;

    public static SKTypeface Bold => s_bold.Value;

    public static SKTypeface For(bool bold) => bold ? Bold : Regular;

    /// <summary>The font has no italic: slanted text leans by this skew instead.</summary>
    public const float kSlantSkew = -0.2f;

    public static SKFont Font(float size, bool bold, bool slanted = false) =>
        new(For(bold), size, 1f, slanted ? kSlantSkew : 0f) { Subpixel = true, Edging = SKFontEdging.Antialias };

    private static SKTypeface Load(string name)
    {
        var stream = typeof(InterFonts).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf")
            ?? throw new InvalidOperationException($"The font {name} is missing from the build.");
        return SKTypeface.FromStream(stream) ?? throw new InvalidOperationException($"The font {name} could not be read.");
    }
}
