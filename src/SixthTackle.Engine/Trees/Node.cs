using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;

namespace SixthTackle.Engine.Trees;

/// <summary>
/// A task of a behaviour tree: a <see cref="Leaf"/> that acts or a <see cref="Composite"/> that chooses
/// among its children. The tree calls the hooks; a task never calls them on itself.
/// </summary>
public abstract class Node
{
    private static readonly ConcurrentDictionary<Type, bool> s_stepsPhysics = new();

    private BehaviourTree? _tree;

    private protected Node()
    {
        StepsPhysics = s_stepsPhysics.GetOrAdd(GetType(), static type =>
            type.GetMethod(nameof(OnPhysicsStep), BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Node));
    }

    /// <summary>A name for the printer, where the type alone would not say which task this is.</summary>
    public string? Label { get; set; }

    /// <summary>The tree this task belongs to; set when the tree is given its root.</summary>
    public BehaviourTree Tree => _tree ?? throw new InvalidOperationException($"{DisplayName} is not in a tree.");

    public bool IsInTree => _tree is not null;

    public Composite? Parent { get; internal set; }

    /// <summary>The position of this task among its parent's children.</summary>
    public int Index { get; internal set; }

    /// <summary>Started and not yet ended.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>The status of the last run that ended; Running when it was interrupted.</summary>
    public NodeStatus LastStatus { get; internal set; }

    public string DisplayName => Label is null ? TreePrinter.TypeName(GetType()) : $"{TreePrinter.TypeName(GetType())} \"{Label}\"";

    /// <summary>The world of the tree's owner, for its clocks and random sources.</summary>
    protected World World => Tree.Object.World;

    /// <summary>A weight that composites may ask for, such as a weighted random choice.</summary>
    public virtual float GetPriority() => 0f;

    /// <summary>How much this task's branch is worth to a utility selector, asked once each time it chooses.</summary>
    public virtual float GetUtility() => 0f;

    /// <summary>Starts a routine that belongs to this task; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(steps, this);

    public void StopRoutines() => World.Routines.StopOwnedBy(this);

    /// <summary>Each time the tree is enabled or restarted, before any task starts.</summary>
    protected internal virtual void OnAwake()
    {
    }

    /// <summary>The task is entered; its first tick follows at once.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>The task is left: finished, interrupted, or its tree disabled or restarted. Called once per start.</summary>
    protected internal virtual void OnEnd()
    {
    }

    /// <summary>The tree's tasks are put back as they were authored, when the runtime is cleared.</summary>
    protected internal virtual void OnReset()
    {
    }

    /// <summary>Just before the frame's physics step, while the task runs.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>A short note of the task's state for the printer, or null.</summary>
    protected internal virtual string? Describe() => null;

    /// <summary>
    /// Whether this task, or one below it, has something to do in the physics step. Few have, so the tree's
    /// physics walk leaves out every branch without one.
    /// </summary>
    internal bool StepsPhysics { get; private protected set; }

    /// <summary>This task as a composite, or null for a leaf: the tree's walk asks it of every task it passes.</summary>
    internal Composite? AsComposite { get; private protected set; }

    internal void AttachTo(BehaviourTree? tree)
    {
        if (tree is not null && _tree is not null && _tree != tree)
        {
            throw new InvalidOperationException($"{DisplayName} already belongs to the tree of {_tree.Object.Path}; build a new task for each owner.");
        }

        _tree = tree;
    }
}
