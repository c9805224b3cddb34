using SkiaSharp;

namespace SixthTackle.Desktop.Ui;

/// <summary>The interface typeface, read once from the fonts built into this assembly.</summary>
public static class InterFonts
{
    private static readonly Lazy<SKTypeface> s_regular = new(() => Load("Inter-Regular"));
    private static readonly Lazy<SKTypeface> s_bold = new(() => Load("Inter-Bold"));
    private static readonly Dictionary<(float Size, bool Bold, bool Slanted), SKFont> s_fonts = [];

    public static SKTypeface Regular => s_regular.Value;

    public static SKTypeface Bold => s_bold.Value;

    public static SKTypeface For(bool bold) => bold ? Bold : Regular;

    /// <summary>The font has no italic: slanted text leans by this skew instead.</summary>
    public const float kSlantSkew = -0.2f;

    /// <summary>A font kept for the whole run and shared: callers must not change or dispose it.</summary>
    public static SKFont Font(float size, bool bold, bool slanted = false)
    {
        lock (s_fonts)
        {
            if (!s_fonts.TryGetValue((size, bold, slanted), out var font))
            {
                font = new SKFont(For(bold), size, 1f, slanted ? kSlantSkew : 0f) { Subpixel = true, Edging = SKFontEdging.Antialias };
                s_fonts[(size, bold, slanted)] = font;
            }

            return font;
        }
    }

    private static SKTypeface Load(string name)
    {
        var stream = typeof(InterFonts).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf")
            ?? throw new InvalidOperationException($"The font {name} is missing from the build.");
        return SKTypeface.FromStream(stream) ?? throw new InvalidOperationException($"The font {name} could not be read.");
    }
}
