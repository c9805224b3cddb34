using System.Globalization;

namespace SixthTackle.Engine.Trees;

/// <summary>Reports its child's status, or ends the child and fails once it has run for longer than the limit (scaled seconds).</summary>
public sealed class Timeout(Node child) : Decorator(child)
{
    private double _end;

    public SharedVariable<float> Seconds { get; set; } = 1f;

    protected internal override bool CanReevaluate => true;

    protected internal override void OnStart()
    {
        base.OnStart();
        _end = Tree.Clock + Seconds.Value;
    }

    protected internal override bool OnReevaluationStarted()
    {
        if (!IsDone && Tree.Clock >= _end - 1e-6)
        {
            IsDone = true;
            Result = NodeStatus.Failure;
            Interrupt(0, -1);
        }

        return false;
    }

    protected override NodeStatus Transform(NodeStatus childStatus) => childStatus;

    protected internal override string? Describe() =>
        IsRunning ? string.Create(CultureInfo.InvariantCulture, $"{_end - Tree.Clock:0.00} s left") : null;
}
