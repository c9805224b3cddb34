using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls.Debugging;

/// <summary>A screen whose control can be swiped left or right, such as a carousel of teams.</summary>
public interface ISwipeableButton
{
    void SwipeObjectLeft(EngineObject? button);

    void SwipeObjectRight(EngineObject? button);
}
