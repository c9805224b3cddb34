namespace SixthTackle.Engine.Trees;

/// <summary>When a parallel composite ends.</summary>
public enum ParallelMode
{
    /// <summary>Fails at the first child that fails; succeeds when every child has succeeded.</summary>
    All,

    /// <summary>Ends with the status of the first child to finish.</summary>
    FirstToFinish,
}
