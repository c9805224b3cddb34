using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Shows a value between two ends by how far its fill reaches; a person cannot move it.</summary>
public sealed class Slider : Component
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    /// <summary>Stretched from the left edge of its parent to the value's fraction of it.</summary>
    public UiRect? Fill { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, MathF.Min(Min, Max), MathF.Max(Min, Max));
            if (Fill is not null)
            {
                Fill.AnchorMin = Vector2.Zero;
                Fill.AnchorMax = new Vector2(NormalizedValue, 1f);
                Fill.OffsetMin = Fill.OffsetMax = Vector2.Zero;
            }
        }
    }

    public float NormalizedValue => Max == Min ? 0f : (_value - Min) / (Max - Min);
}
