namespace SixthTackle.Engine.Ui;

/// <summary>The direction a stack lays its children along.</summary>
public enum StackAxis
{
    /// <summary>A row, left to right.</summary>
    Horizontal,

    /// <summary>A column, top to bottom.</summary>
    Vertical,
}
