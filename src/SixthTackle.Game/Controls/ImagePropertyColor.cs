using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls;

/// <summary>Tints an image of the controls by a control property.</summary>
public sealed class ImagePropertyColor : PropertyColor
{
    public UiImage? Image { get; set; }

    protected override UiGraphic? Tinted => Image;
}
