using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Something the painter draws in its object's rectangle: a picture or a text.</summary>
public abstract class UiGraphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Pointers stop at this graphic and reach the handlers above it.</summary>
    public bool CatchesPointer { get; set; } = true;

    public UiRect Rect => GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Object.Path} has a graphic but no rectangle.");
}
