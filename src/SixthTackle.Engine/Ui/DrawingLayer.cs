using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui;

/// <summary>One drawing of a picture made of several: where it lies, as fractions of the picture (y down), and its two colours.</summary>
public readonly record struct DrawingLayer(VectorDrawing Drawing, UiBox Into, Colour Primary, Colour Secondary);
