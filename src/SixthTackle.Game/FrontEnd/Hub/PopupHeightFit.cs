using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// Keeps a popup's card as tall as what it holds, at its width, in the middle of the screen, so that a line and two
/// buttons are not left in a card built for more. Its texts and language may change while it is open, so it is
/// measured each frame it shows.
/// </summary>
public sealed class PopupHeightFit : Component, IUpdatable
{
    public UiRect? Card { get; set; }

    public void OnUpdate()
    {
        if (Card is not { } card || card.Transform.Parent?.Object.GetComponent<UiRect>() is not { } screen)
        {
            return;
        }

        float width = card.Size.X;
        float room = screen.Size.Y - (2f * Theme.Margin);
        float height = MathF.Min(UiLayout.Preferred(card, width).Y, room);
        if (MathF.Abs(card.Size.Y - height) > 0.5f)
        {
            card.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        }
    }
}
