using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// A tinted picture: a sprite, or a plain shape when there is none. Fills cut it linearly or by a sweep;
/// a drawing's two team slots take <see cref="Primary"/> and <see cref="Secondary"/>.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageShape Shape { get; set; }

    /// <summary>Corner radius of a box, in units.</summary>
    public float CornerRadius { get; set; }

    public float RingThickness { get; set; } = 6f;

    /// <summary>When set, a box runs from <see cref="UiGraphic.Colour"/> on the left (or top) to this on the right (or bottom).</summary>
    public Colour? GradientTo { get; set; }

    public bool GradientVertical { get; set; }

    /// <summary>An outline of this colour around the shape, drawn over it.</summary>
    public Colour? Outline { get; set; }

    public float OutlineWidth { get; set; } = 1f;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>A horizontal or vertical fill starts at the far edge; a sweep runs anticlockwise.</summary>
    public bool FillBackwards { get; set; }

    public Colour Primary { get; set; } = Colour.White;

    public Colour Secondary { get; set; } = Colour.White;

    /// <summary>The box within the rectangle that the sprite covers, after keeping its proportions.</summary>
    public UiBox DrawnBox()
    {
        var box = Rect.LocalBox;
        if (!KeepAspect || Sprite is null || Sprite.Height <= 0 || box.Height <= 0f)
        {
            return box;
        }

        float q = (box.Width / box.Height) / ((float)Sprite.Width / Sprite.Height);
        if (q > 1f)
        {
            float width = box.Width / q;
            return new UiBox(new(box.X + ((box.Width - width) * 0.5f), box.Y), new(width, box.Height));
        }

        float height = q * box.Height;
        return new UiBox(new(box.X, box.Y + ((box.Height - height) * 0.5f)), new(box.Width, height));
    }
}
