using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>Tints an image of the controls by a control property.</summary>
public sealed class ImagePropertyColor : PropertyWatcher
{
    public Colour ColorWhenTrue { get; set; } = Colour.White;

    public Colour ColorWhenFalse { get; set; } = Colour.White;

    public UiImage? Image { get; set; }

    public void UpdateColors(bool propertyValue) => ApplyValue(propertyValue);

    protected override void ApplyValue(bool propertyValue)
    {
        if (Image is { } image)
        {
            image.Colour = propertyValue ? ColorWhenTrue : ColorWhenFalse;
        }
    }
}
