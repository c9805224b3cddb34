namespace SixthTackle.Engine.Trees;

/// <summary>The last transitions of one tree, kept in a fixed ring so that recording them costs no allocation.</summary>
public sealed class TransitionLog
{
    public const int kCapacity = 48;

    private readonly Transition[] _entries = new Transition[kCapacity];
    private int _next;

    public int Count { get; private set; }

    /// <summary>The entry at the given age order, oldest first.</summary>
    public Transition this[int index] => _entries[(_next - Count + index + kCapacity) % kCapacity];

    public void Clear()
    {
        _next = 0;
        Count = 0;
    }

    internal void Record(int frame, TransitionKind kind, Node? node, NodeStatus status = NodeStatus.Inactive, int childIndex = -1)
    {
        _entries[_next] = new Transition(frame, kind, node, status, childIndex);
        _next = (_next + 1) % kCapacity;
        Count = Math.Min(Count + 1, kCapacity);
    }
}
