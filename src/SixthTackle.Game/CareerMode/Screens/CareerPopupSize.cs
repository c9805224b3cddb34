using System.Numerics;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>Gives a career popup's card the room its content needs; the frame's own size suits a question and two buttons.</summary>
public static class CareerPopupSize
{
    public static PopupLayer Sized(this PopupLayer popup, float width, float height)
    {
        // The frame holds its cover first and its card second.
        if (popup.Transform.Children.Count > 1 && popup.Transform.Children[1].Object.GetComponent<UiRect>() is { } card)
        {
            card.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        }

        return popup;
    }
}
