namespace SixthTackle.Engine.Trees;

/// <summary>Runs its children in order: fails at the first that fails, succeeds when all have succeeded.</summary>
public class Sequence(params Node[] children) : OrderedComposite(NodeStatus.Success, children);
