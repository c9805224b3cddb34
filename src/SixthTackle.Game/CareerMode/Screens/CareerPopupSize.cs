using System.Numerics;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>Gives a career popup's card the room its content needs; the frame's own size suits a question and two buttons.</summary>
public static class CareerPopupSize
{
    public static PopupLayer Sized(this PopupLayer popup, float width, float height)
    {
        if (FrontEndWords.CardOf(popup) is { } card)
        {
            // A size given here holds: the card no longer follows its content's height.
            popup.GetComponent<PopupHeightFit>()?.Enabled = false;
            card.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height));
        }

        return popup;
    }

    /// <summary>Widens the card and lets its height follow its content, for a popup whose panels come and go.</summary>
    public static PopupLayer Widened(this PopupLayer popup, float width)
    {
        if (FrontEndWords.CardOf(popup) is { } card)
        {
            card.Place(new Vector2(0.5f, 0.5f), new Vector2(width, card.Size.Y));
        }

        return popup;
    }
}
