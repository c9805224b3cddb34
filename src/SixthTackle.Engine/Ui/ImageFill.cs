namespace SixthTackle.Engine.Ui;

/// <summary>How much of an image is shown by its fill amount.</summary>
public enum ImageFill
{
    /// <summary>The whole image.</summary>
    Whole,

    /// <summary>From the left edge, or the right when the fill runs backwards.</summary>
    Horizontal,

    /// <summary>From the bottom edge, or the top when the fill runs backwards.</summary>
    Vertical,

    /// <summary>A sweep about the centre, starting at the top.</summary>
    Radial,
}
