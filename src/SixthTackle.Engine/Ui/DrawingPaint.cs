using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui;

/// <summary>The colour of a drawing path: fixed, or one of the two team colours of the image showing it.</summary>
public readonly record struct DrawingPaint(Colour Colour, PaintSlot Slot = PaintSlot.Fixed)
{
    public static DrawingPaint Primary => new(Colour.White, PaintSlot.Primary);

    public static DrawingPaint Secondary => new(Colour.White, PaintSlot.Secondary);

    public static implicit operator DrawingPaint(Colour colour) => new(colour);

    public Colour Resolve(Colour primary, Colour secondary) => Slot switch
    {
        PaintSlot.Primary => primary,
        PaintSlot.Secondary => secondary,
        _ => Colour,
    };
}
