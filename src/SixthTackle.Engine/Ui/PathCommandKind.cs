namespace SixthTackle.Engine.Ui;

/// <summary>The kinds of drawing-path step. Ellipse and RoundBox take a corner point and a size.</summary>
public enum PathCommandKind
{
    MoveTo,
    LineTo,
    QuadTo,
    CubicTo,
    Close,
    Ellipse,
    RoundBox,
}
