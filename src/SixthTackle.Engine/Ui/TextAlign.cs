namespace SixthTackle.Engine.Ui;

/// <summary>Where text lines sit across and up and down their rectangle.</summary>
public enum TextAlign
{
    TopLeft,
    TopCentre,
    TopRight,
    MiddleLeft,
    Middle,
    MiddleRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
}
