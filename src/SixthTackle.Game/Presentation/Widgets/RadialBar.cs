using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Game.Presentation.Widgets;

/// <summary>A ring that fills with a rating and shows its number, such as a team's strength.</summary>
public sealed class RadialBar : NumericControl
{
    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 100f;

    public UiText? NumberText { get; set; }

    public UiImage? BarImage { get; set; }

    public override void SetValue(int value)
    {
        NumberText?.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (BarImage is not null)
        {
            float span = MaxValue - MinValue;
            BarImage.FillAmount = span > 0f ? Math.Clamp((value - MinValue) / span, 0f, 1f) : 0f;
        }
    }
}
