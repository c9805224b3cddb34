using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Letters of a picture made of drawings: bold, centred in their box (fractions of the picture, y down), their
/// size a fraction of the picture's width.
/// </summary>
public readonly record struct DrawingCaption(string Text, UiBox Into, Colour Colour, float Size);
