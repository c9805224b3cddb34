using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>A rating from 0 to 100 as a number inside a ring filled that far round.</summary>
public sealed class RatingRing : Component
{
    private int _value;

    public UiImage? Fill { get; set; }

    public UiText? Label { get; set; }

    public int Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0, 100);
            Fill?.FillAmount = _value / 100f;
            Label?.Text = _value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
