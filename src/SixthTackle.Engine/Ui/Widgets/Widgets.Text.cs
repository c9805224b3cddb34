using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>Text styles of the shared widgets.</summary>
public static partial class Widgets
{
    /// <summary>The biggest heading: bold, upper case and slanted.</summary>
    public static UiText Title(string text = "", Colour? colour = null) => Text(text, TextSize.Display, bold: true, heading: true, colour);

    public static UiText Heading(string text = "", Colour? colour = null) => Text(text, TextSize.Title, bold: true, heading: true, colour);

    /// <summary>The small capitals above a heading.</summary>
    public static UiText Eyebrow(string text = "")
    {
        var eyebrow = Text(text, TextSize.Tiny, bold: true, heading: false, Theme.QuietText, upper: true);
        eyebrow.Item().GapAfter = Theme.EyebrowGap;
        return eyebrow;
    }

    public static UiText Label(string text = "", TextSize size = TextSize.Body, bool bold = false, Colour? colour = null) =>
        Text(text, size, bold, heading: false, colour);

    public static UiText Quiet(string text = "", TextSize size = TextSize.Body) => Text(text, size, bold: false, heading: false, Theme.QuietText);

    /// <summary>A figure for a table or a score: right-aligned so columns of numbers line up.</summary>
    public static UiText Number(string text = "", bool bold = false) =>
        Text(text, TextSize.Body, bold, heading: false, null, align: TextAlign.MiddleRight);

    /// <summary>The "v" between two teams.</summary>
    public static UiText Versus() => Text("v", TextSize.Title, bold: true, heading: true, Theme.QuietText, align: TextAlign.Middle);

    private static UiText Text(string text, TextSize size, bool bold, bool heading, Colour? colour, bool upper = false, TextAlign align = TextAlign.MiddleLeft)
    {
        var rect = UiBuild.Element("Text");
        return rect.With(new UiText
        {
            Text = text,
            Size = (float)size,
            Bold = bold,
            UpperCase = heading || upper,
            Slanted = heading,
            Colour = colour ?? Theme.Text,
            Align = align,
            CatchesPointer = false,
        });
    }
}
