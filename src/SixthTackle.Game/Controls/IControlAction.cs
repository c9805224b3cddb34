using System.Numerics;

namespace SixthTackle.Game.Controls;

/// <summary>What the buttons, gestures and device buttons of a panel raise their actions and swipes on.</summary>
public interface IControlAction
{
    void RaiseAction(ActionButtonPanel panelRasingAction, string actionName);

    void RaiseSwipeEvent(Vector2 screenPosStart, Vector2 screenEndPos, Vector2 screenDirection, float speed);
}
