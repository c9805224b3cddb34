namespace SixthTackle.Engine.Ui;

/// <summary>Curves that a tween follows from its start to its end.</summary>
public enum Ease
{
    Linear,
    OutCubic,
    InOutCubic,
}
