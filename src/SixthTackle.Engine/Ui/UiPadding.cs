namespace SixthTackle.Engine.Ui;

/// <summary>Space kept inside a rectangle's edges, in units.</summary>
public readonly record struct UiPadding(float Left, float Bottom, float Right, float Top)
{
    public UiPadding(float all)
        : this(all, all, all, all)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Bottom + Top;
}
