namespace SixthTackle.Engine.Trees;

/// <summary>Succeeds however its child ends.</summary>
public sealed class ForceSuccess(Node child) : Decorator(child)
{
    protected override NodeStatus Transform(NodeStatus childStatus) => NodeStatus.Success;
}
