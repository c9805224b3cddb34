using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Trees;

/// <summary>
/// A behaviour tree owned by an engine object: its root task, its owner's variables and its life cycle.
/// Enabling wakes every task and the root starts at the next tick; disabling and restarting end every
/// running task, and may be asked for even from inside a tick. Pausing keeps the tasks where they are
/// (replays); disabling or holding the component does the same, and the tree's clock stands still meanwhile, so
/// a task that waits carries on afterwards with the time it had left. Trees tick in the frame's tree stage, by
/// <see cref="TreeKind"/>.
/// </summary>
public sealed class BehaviourTree : Component, IPhysicsStepped
{
    public BehaviourTree(TreeKind kind)
    {
        Kind = kind;
        Executor = new TreeExecutor(this);
    }

    private double _heldSince = double.NaN;
    private double _heldSeconds;

    public TreeKind Kind { get; }

    public VariableSet Variables { get; } = new();

    public Node? Root { get; private set; }

    /// <summary>The asset the root was built from, if it was loaded from one.</summary>
    public TreeAsset? Asset { get; private set; }

    /// <summary>Run the root again at the next tick whenever it finishes, instead of ending the tree.</summary>
    public bool RestartWhenComplete { get; set; }

    public bool IsBehaviourEnabled { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Enabled, not paused, and its component active and not held: the tree ticks every frame.</summary>
    public bool IsTicking => IsBehaviourEnabled && !IsPaused && IsActiveAndEnabled && !IsHeld && Root is not null;

    /// <summary>Ticks made since the tree was made; a repeater uses it to run once per tick.</summary>
    public int TickCount { get; private set; }

    /// <summary>
    /// Scaled seconds, the world's clock less the time the tree was stopped, paused or its component switched off
    /// or held;
    /// the tasks that wait measure their time by it.
    /// </summary>
    public double Clock => (IsClockHeld ? _heldSince : ClockNow) - _heldSeconds;

    /// <summary>Raised when the root finishes with its status; never when the tree is disabled or restarted.</summary>
    public ListenerList<NodeStatus> Ended { get; } = new();

    public TransitionLog Transitions { get; } = new();

    internal TreeExecutor Executor { get; }

    internal bool IsInRuntime { get; set; }

    /// <summary>Gives the tree its tasks. A running tree ends its old tasks and wakes the new ones.</summary>
    public void SetRoot(Node root)
    {
        if (root == Root)
        {
            return;
        }

        if (root.Parent is not null)
        {
            throw new InvalidOperationException($"{root.DisplayName} is a child of {root.Parent.DisplayName} and cannot be a root.");
        }

        Attach(root, this);
        if (Root is { } old)
        {
            Executor.Invalidate();
            Executor.EndBranch(old);
            Attach(old, null);
        }

        Root = root;
        Asset = null;
        if (IsBehaviourEnabled)
        {
            Executor.Wake(root);
        }
    }

    /// <summary>Builds the asset's tasks on this owner's variables and makes them the root.</summary>
    public void Load(TreeAsset asset)
    {
        SetRoot(asset.Build(Variables));
        Asset = asset;
    }

    /// <summary>Wakes every task; the root starts at the next tick. Enabling an enabled tree changes nothing.</summary>
    public void EnableBehaviour()
    {
        if (IsBehaviourEnabled)
        {
            return;
        }

        if (Root is null)
        {
            throw new InvalidOperationException($"The {Kind} tree of {Object.Path} has no tasks to enable.");
        }

        IsBehaviourEnabled = true;
        IsPaused = false;
        Record(TransitionKind.TreeEnabled, null);
        Executor.Wake(Root);
    }

    /// <summary>Ends every running task and stops ticking. The end event is not raised.</summary>
    public void DisableBehaviour()
    {
        if (!IsBehaviourEnabled)
        {
            return;
        }

        IsBehaviourEnabled = false;
        IsPaused = false;
        Record(TransitionKind.TreeDisabled, null);
        StopTasks();
    }

    /// <summary>Ends every running task, wakes them all again and starts from the root at the next tick; the variables stay.</summary>
    public void Restart()
    {
        if (Root is null)
        {
            throw new InvalidOperationException($"The {Kind} tree of {Object.Path} has no tasks to restart.");
        }

        Record(TransitionKind.TreeRestarted, null);
        StopTasks();
        IsBehaviourEnabled = true;
        IsPaused = false;
        Executor.Wake(Root);
    }

    /// <summary>Stops ticking with every task left where it is, until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsPaused || !IsBehaviourEnabled)
        {
            return;
        }

        IsPaused = true;
        Hold();
        Record(TransitionKind.TreePaused, null);
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        Release();
        Record(TransitionKind.TreeResumed, null);
    }

    /// <summary>Puts every task back as it was authored; the runtime does this as it is cleared.</summary>
    public void ResetTasks()
    {
        if (Root is not null)
        {
            Executor.Reset(Root);
        }
    }

    /// <summary>The owner's variable of this name, or null when the tree declares none.</summary>
    public SharedVariable? GetVariable(string name) => Variables.Get(name);

    public TVariable? GetVariable<TVariable>(string name)
        where TVariable : SharedVariable => Variables.Get<TVariable>(name);

    /// <summary>Stores a value by name; false when the tree has no such variable.</summary>
    public bool SetVariableValue<T>(string name, T value) => Variables.SetValue(name, value);

    void IPhysicsStepped.OnPhysicsStep()
    {
        if (IsTicking && Root is { IsRunning: true } root)
        {
            Executor.PhysicsStep(root);
        }
    }

    internal void Tick()
    {
        if (!IsTicking || Root is not { } root)
        {
            return;
        }

        TickCount++;
        Executor.Tick(root);
    }

    internal void RootFinished(NodeStatus status)
    {
        Record(TransitionKind.TreeCompleted, null, status);
        if (!RestartWhenComplete)
        {
            IsBehaviourEnabled = false;
        }

        Ended.Invoke(status);
    }

    internal void Record(TransitionKind kind, Node? node, NodeStatus status = NodeStatus.Inactive, int childIndex = -1) =>
        Transitions.Record(Object?.World.Clock.FrameCount ?? 0, kind, node, status, childIndex);

    internal void ReportTaskFault(Node node, string hook, Exception e)
    {
        var message = $"{node.DisplayName} failed in its {hook} at {TreePrinter.PathOf(node)}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}";
        (Object?.World ?? World.Current).ReportFault(new TaskFaultException(message, e), this);
    }

    protected override void OnEnable()
    {
        Release();
        TreeRunner.Of(Object.World).Register(this);
    }

    protected override void OnHeldChanged()
    {
        if (IsHeld)
        {
            Hold();
        }
        else
        {
            Release();
        }
    }

    protected override void OnDisable()
    {
        Hold();
        TreeRunner.Of(Object.World).Unregister(this);
    }

    protected override void OnDestroy() => DisableBehaviour();

    private static void Attach(Node node, BehaviourTree? tree)
    {
        node.AttachTo(tree);
        if (node is Composite composite)
        {
            for (int i = 0; i < composite.ChildCount; i++)
            {
                Attach(composite.ChildAt(i), tree);
            }
        }
    }

    private bool IsClockHeld => !double.IsNaN(_heldSince);

    private double ClockNow => Object?.World.Clock.TimeSinceStart ?? 0d;

    private void Hold()
    {
        if (!IsClockHeld)
        {
            _heldSince = ClockNow;
        }
    }

    // Paused, held and switched off together, the clock goes on only once none of them holds it.
    private void Release()
    {
        if (IsClockHeld && !IsPaused && !IsHeld && IsActiveAndEnabled)
        {
            _heldSeconds += ClockNow - _heldSince;
            _heldSince = double.NaN;
        }
    }

    private void StopTasks()
    {
        Executor.Invalidate();
        if (Root is not null)
        {
            Executor.EndBranch(Root);
        }
    }
}
