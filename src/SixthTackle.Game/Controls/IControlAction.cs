using System.Numerics;

namespace SixthTackle.Game.Controls;

/// <summary>What the buttons, gestures and device buttons of a panel raise their actions and swipes on.</summary>
public interface IControlAction
{
    void RaiseAction(ActionButtonPanel panel, string actionName);

    void RaiseSwipeEvent(Vector2 screenStart, Vector2 screenEnd, Vector2 screenDirection, float speed);
}
