using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Lays its active children out in a row or a column, with gaps, padding and growing children.</summary>
public sealed class Stack : Component
{
    public StackAxis Axis { get; set; } = StackAxis.Vertical;

    public float Gap { get; set; }

    public UiPadding Padding { get; set; }

    /// <summary>Along the axis: where the children sit when they leave space over.</summary>
    public StackAlign Justify { get; set; } = StackAlign.Start;

    /// <summary>Across the axis.</summary>
    public StackAlign Align { get; set; } = StackAlign.Stretch;
}
