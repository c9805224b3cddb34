namespace SixthTackle.Engine.Trees;

/// <summary>What a task reports when it is ticked; the values are part of the trees' vocabulary.</summary>
public enum NodeStatus
{
    Inactive = 0,
    Failure = 1,
    Success = 2,
    Running = 3,
}
