namespace SixthTackle.Engine.Ui;

/// <summary>
/// Measures with a fixed advance per character, for runs that have no font at hand. Screens are checked
/// with the exact measurer of the desktop host.
/// </summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    /// <summary>Advance of one character as a fraction of the size; about the mean of the interface font.</summary>
    public const float kAdvance = 0.55f;

    public const float kBoldAdvance = 0.6f;

    public float Width(string text, float size, bool bold) => text.Length * size * (bold ? kBoldAdvance : kAdvance);

    public float LineHeight(float size, bool bold) => size * 1.2f;
}
