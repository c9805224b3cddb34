namespace SixthTackle.Engine.Trees;

/// <summary>
/// The words trees are written in. With <c>using static SixthTackle.Engine.Trees.Nodes;</c> a tree reads
/// like the law it enforces: <c>Sequence(new IsBallDead { Ball = v.Ball }, Wait(2f), StopPlay(v))</c>.
/// </summary>
public static class Nodes
{
    public static Sequence Sequence(params Node[] children) => new(children);

    public static Selector Selector(params Node[] children) => new(children);

    /// <summary>Ticks every child together: fails at the first failure, succeeds when all have succeeded.</summary>
    public static Parallel Parallel(params Node[] children) => new(ParallelMode.All, children);

    /// <summary>Ticks every child together and ends with the first to finish.</summary>
    public static Parallel FirstToFinish(params Node[] children) => new(ParallelMode.FirstToFinish, children);

    public static UtilitySelector UtilitySelector(params Node[] children) => new(children);

    public static Repeater Repeat(Node child, int count = Repeater.Forever) => new(child) { Count = count };

    public static Repeater RepeatUntilFailure(Node child) => new(child) { EndOnFailure = true };

    public static Inverter Invert(Node child) => new(child);

    public static ForceSuccess Succeed(Node child) => new(child);

    public static Timeout Timeout(SharedVariable<float> seconds, Node child) => new(child) { Seconds = seconds };

    public static WaitTask Wait(SharedVariable<float> seconds) => new() { Seconds = seconds };

    public static SetVariable<T> Set<T>(SharedVariable<T> variable, SharedVariable<T> value) => new() { Variable = variable, Value = value };

    public static CompareVariable<T> Compare<T>(SharedVariable<T> variable, SharedVariable<T> value) => new() { Variable = variable, Value = value };

    /// <summary>Gives the task a name for the printer.</summary>
    public static T Named<T>(this T node, string label)
        where T : Node
    {
        node.Label = label;
        return node;
    }

    /// <summary>Lets the composite's conditions cut short its own branch, later siblings, or both.</summary>
    public static T Aborts<T>(this T composite, AbortType abortType)
        where T : Composite
    {
        composite.AbortType = abortType;
        return composite;
    }
}
