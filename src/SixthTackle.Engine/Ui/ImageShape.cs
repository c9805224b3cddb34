namespace SixthTackle.Engine.Ui;

/// <summary>What an image without a sprite draws.</summary>
public enum ImageShape
{
    /// <summary>A box with the image's corner radius.</summary>
    Box,

    Ellipse,

    /// <summary>An ellipse outline as thick as the image's ring thickness.</summary>
    Ring,
}
