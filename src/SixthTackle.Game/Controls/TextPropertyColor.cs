using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>Tints a text of the controls by a control property.</summary>
public sealed class TextPropertyColor : PropertyColor
{
    public UiText? Text { get; set; }

    protected override UiGraphic? Tinted => Text;
}
