using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui;

/// <summary>The colours of a control's background in each of its states.</summary>
public sealed record StateColours(Colour Normal, Colour Hover, Colour Pressed, Colour Disabled);
