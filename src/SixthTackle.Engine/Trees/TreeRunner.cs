using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Trees;

/// <summary>
/// The run's tree runtime: ticks every enabled tree once a frame in the tree stage, kind by kind in the
/// order of <see cref="TreeKind"/> and, within a kind, in the order their owners were enabled. It is
/// also the registry of trees that is cleared between matches.
/// </summary>
public sealed class TreeRunner : IStageRunner
{
    private static readonly int s_kindCount = Enum.GetValues<TreeKind>().Length;

    private readonly List<BehaviourTree?>[] _byKind = new List<BehaviourTree?>[s_kindCount];
    private bool _installed;
    private bool _ticking;
    private bool _holesLeft;

    public TreeRunner()
    {
        for (int i = 0; i < s_kindCount; i++)
        {
            _byKind[i] = [];
        }
    }

    /// <summary>The world's runtime, hooked into its tree stage on first use.</summary>
    public static TreeRunner Of(World world)
    {
        var runtime = world.Service<TreeRunner>();
        if (!runtime._installed)
        {
            runtime._installed = true;
            world.AddRunner(FrameStage.Trees, runtime);
        }

        return runtime;
    }

    /// <summary>The registered trees in ticking order.</summary>
    public List<BehaviourTree> Trees()
    {
        var trees = new List<BehaviourTree>();
        foreach (var list in _byKind)
        {
            foreach (var tree in list)
            {
                if (tree is not null)
                {
                    trees.Add(tree);
                }
            }
        }

        return trees;
    }

    /// <summary>Ends every tree still registered, resets its tasks and forgets it, so nothing of a finished match stays alive.</summary>
    public void Clear()
    {
        foreach (var tree in Trees())
        {
            tree.DisableBehaviour();
            tree.ResetTasks();
            tree.IsInRuntime = false;
        }

        foreach (var list in _byKind)
        {
            list.Clear();
        }
    }

    public void RunStage(FrameStage stage)
    {
        if (stage != FrameStage.Trees)
        {
            return;
        }

        _ticking = true;
        try
        {
            foreach (var list in _byKind)
            {
                // A tree registered during the walk ticks in this frame if its kind has not had its turn.
                for (int i = 0; i < list.Count; i++)
                {
                    list[i]?.Tick();
                }
            }
        }
        finally
        {
            _ticking = false;
            RemoveHoles();
        }
    }

    internal void Register(BehaviourTree tree)
    {
        if (tree.IsInRuntime)
        {
            return;
        }

        tree.IsInRuntime = true;
        _byKind[(int)tree.Kind].Add(tree);
    }

    internal void Unregister(BehaviourTree tree)
    {
        if (!tree.IsInRuntime)
        {
            return;
        }

        tree.IsInRuntime = false;
        var list = _byKind[(int)tree.Kind];
        int index = list.IndexOf(tree);
        if (index >= 0)
        {
            // While the walk is under way, a hole keeps the positions of the trees still to tick.
            list[index] = null;
            _holesLeft = true;
        }

        if (!_ticking)
        {
            RemoveHoles();
        }
    }

    private void RemoveHoles()
    {
        if (!_holesLeft)
        {
            return;
        }

        foreach (var list in _byKind)
        {
            list.RemoveAll(static t => t is null);
        }

        _holesLeft = false;
    }
}
