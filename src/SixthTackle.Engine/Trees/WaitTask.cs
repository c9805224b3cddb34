using System.Globalization;

namespace SixthTackle.Engine.Trees;

/// <summary>Runs for a number of scaled seconds, so a paused match holds it, then succeeds.</summary>
public sealed class WaitTask : Leaf
{
    private double _end;

    /// <summary>Seconds of scaled time, read when the task starts.</summary>
    public SharedVariable<float> Seconds { get; set; } = 1f;

    protected internal override void OnStart() => _end = Tree.Clock + Seconds.Value;

    // The clock sums frame times in doubles, so allow for rounding at the last frame.
    protected internal override NodeStatus OnTick() =>
        Tree.Clock >= _end - 1e-6 ? NodeStatus.Success : NodeStatus.Running;

    protected internal override string? Describe() =>
        IsRunning ? string.Create(CultureInfo.InvariantCulture, $"{_end - Tree.Clock:0.00} s left") : null;
}
