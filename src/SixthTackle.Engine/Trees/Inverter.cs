namespace SixthTackle.Engine.Trees;

/// <summary>Reports Failure for its child's Success and Success for its Failure.</summary>
public sealed class Inverter(Node child) : Decorator(child)
{
    protected override NodeStatus Transform(NodeStatus childStatus) => childStatus switch
    {
        NodeStatus.Success => NodeStatus.Failure,
        NodeStatus.Failure => NodeStatus.Success,
        _ => childStatus,
    };
}
