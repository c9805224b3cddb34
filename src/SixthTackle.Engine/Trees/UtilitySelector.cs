namespace SixthTackle.Engine.Trees;

/// <summary>
/// Asks each child for its utility once as it starts, runs the child whose value is strictly highest
/// (the first on a tie, and only above the lowest finite float), and reports that child's status. Fails
/// when no child is available, as when all are worth minus infinity.
/// </summary>
public sealed class UtilitySelector : Composite
{
    private readonly float[] _utilities;
    private int _chosen = -1;
    private NodeStatus _status;

    public UtilitySelector(params Node[] children)
        : base(children)
    {
        _utilities = new float[children.Length];
    }

    /// <summary>What the child was worth when the selector last chose; scorers are never asked twice for one choice.</summary>
    public float CachedUtility(int childIndex) => _utilities[childIndex];

    public int ChosenIndex => _chosen;

    protected internal override int CurrentChildIndex => _chosen;

    protected internal override bool CanExecute() => _status == NodeStatus.Running;

    protected internal override void OnStart()
    {
        _chosen = -1;
        float best = float.MinValue;
        for (int i = 0; i < ChildCount; i++)
        {
            float utility = ChildAt(i).GetUtility();
            _utilities[i] = utility;
            if (utility > best)
            {
                best = utility;
                _chosen = i;
            }
        }

        _status = _chosen < 0 ? NodeStatus.Failure : NodeStatus.Running;
    }

    protected internal override void OnChildExecuted(int childIndex, NodeStatus status)
    {
        if (status != NodeStatus.Running)
        {
            _status = status;
        }
    }

    protected internal override NodeStatus OverrideStatus(NodeStatus status) => _status;

    protected internal override string? Describe() => _chosen < 0 ? "nothing available" : $"chose child {_chosen + 1} at {_utilities[_chosen]}";
}
