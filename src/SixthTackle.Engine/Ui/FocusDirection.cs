namespace SixthTackle.Engine.Ui;

/// <summary>The four ways focus can move on screen.</summary>
public enum FocusDirection
{
    Left,
    Right,
    Up,
    Down,
}
