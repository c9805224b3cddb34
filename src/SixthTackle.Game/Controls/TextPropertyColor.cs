using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>Tints a text of the controls by a control property.</summary>
public sealed class TextPropertyColor : PropertyWatcher
{
    public Colour ColorWhenTrue { get; set; } = Colour.White;

    public Colour ColorWhenFalse { get; set; } = Colour.White;

    public UiText? Text { get; set; }

    public void UpdateColors(bool propertyValue) => ApplyValue(propertyValue);

    protected override void ApplyValue(bool propertyValue)
    {
        if (Text is { } text)
        {
            text.Colour = propertyValue ? ColorWhenTrue : ColorWhenFalse;
        }
    }
}
