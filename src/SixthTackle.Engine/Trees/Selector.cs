namespace SixthTackle.Engine.Trees;

/// <summary>Runs its children in order until one succeeds; fails when every one has failed.</summary>
public class Selector(params Node[] children) : OrderedComposite(NodeStatus.Failure, children);
