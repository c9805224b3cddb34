using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>The base of the pieces that tint a graphic of the controls by a control property.</summary>
public abstract class PropertyColor : PropertyWatcher
{
    public Colour ColorWhenTrue { get; set; } = Colour.White;

    public Colour ColorWhenFalse { get; set; } = Colour.White;

    public void UpdateColors(bool propertyValue) => Apply(propertyValue);

    protected abstract UiGraphic? Tinted { get; }

    protected override void ApplyValue(bool propertyValue)
    {
        if (Tinted is { } graphic)
        {
            graphic.Colour = propertyValue ? ColorWhenTrue : ColorWhenFalse;
        }
    }
}
