namespace SixthTackle.Engine.Trees;

/// <summary>One entry of a tree's transition log. <see cref="Node"/> is null for what happened to the whole tree.</summary>
public readonly record struct Transition(int Frame, TransitionKind Kind, Node? Node, NodeStatus Status, int ChildIndex);
