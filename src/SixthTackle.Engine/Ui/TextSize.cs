namespace SixthTackle.Engine.Ui;

/// <summary>The type sizes of the interface, in units; each is the next step down from the one above.</summary>
public enum TextSize
{
    Tiny = 12,
    Small = 14,
    Body = 16,
    Heading = 20,
    Title = 28,
    Display = 40,
}
