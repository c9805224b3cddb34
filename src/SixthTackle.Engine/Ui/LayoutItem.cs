using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>How an element asks to be sized by the stack it is in.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>A fixed width in units, in place of the content's.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Share of a stack's spare length along its axis; 0 keeps the preferred length.</summary>
    public float Grow { get; set; }

    /// <summary>Where this element sits across the stack, in place of the stack's own alignment.</summary>
    public StackAlign? Align { get; set; }

    /// <summary>Space after this element in place of the stack's gap, such as the small step under an eyebrow.</summary>
    public float? GapAfter { get; set; }

    /// <summary>The stack leaves this element where it was authored.</summary>
    public bool Ignore { get; set; }
}
