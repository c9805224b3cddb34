/*
 * Moves a behaviour tree forward one tick at a time. Tick first lets the composites already
 * running reconsider their choice through Reevaluate, then Run descends from the root, starting
 * idle tasks, ticking leaves and ending what has finished. The position between ticks lives on the
 * nodes, in IsRunning, RunningChild and LastChildStatus. Task callbacks may disable or restart the
 * tree, so a walk carries the generation it began with and stops once that number is out of date.
 * Wake allocates the arrays in which conditional aborts remember earlier answers, so it has to
 * come before the ticks that use them.
 */
using System.Runtime.CompilerServices;

namespace SixthTackle.Engine.Trees;

/// <summary>
/// Walks one tree's tasks: starts, ticks and ends them, re-examines the running composites and carries
/// out interrupts and conditional aborts. Disabling or restarting the tree bumps a generation counter,
/// so a walk that was under way when that happened unwinds without touching the tasks again.
/// </summary>
internal sealed class TreeExecutor(BehaviourTree tree)
{
    // A composite that keeps finding children that end at once would otherwise hold the frame for ever.
    private const int kMaxChildRunsPerTick = 1000;

    /// <summary>
    /// Compared only for equality, so it may wrap round without harm.
    /// </summary>
    private int _generation;

    /// <summary>Every task walk under way is abandoned; the tasks have been or are about to be ended.</summary>
    public void Invalidate() => _generation++;

    public void Tick(Node root)
    {
        int generation = _generation;
        if (root.IsRunning)
        {
            // Aborts are settled before the run below, so a composite sent back to an earlier
            // child can start that child in this same tick.
            Reevaluate(root, generation);
            if (generation != _generation)
            {
                return;
            }
        }

        var status = Run(root, generation);
        // After a change of generation this result belongs to a run that is over, and must not
        // complete the tree a second time.
        if (generation == _generation && IsFinished(status))
        {
            tree.RootFinished(status);
        }
    }

    /// <summary>Ends every running task of the branch, the deepest first.</summary>
    public void EndBranch(Node node)
    {
        if (!node.IsRunning)
        {
            return;
        }

        if (node.AsComposite is { } composite)
        {
            if (composite.RunsChildrenTogether)
            {
                for (int i = composite.ChildCount - 1; i >= 0; i--)
                {
                    EndBranch(composite.ChildAt(i));
                }
            }
            else if (composite.RunningChild is { } running)
            {
                EndBranch(running);
            }
        }

        // The node goes last, so its OnEnd runs after those of its descendants. Running as the
        // final status marks a task that was cut short.
        End(node, NodeStatus.Running, TransitionKind.Interrupted);
    }

    /// <summary>
    /// Cuts off the running child and lets the composite choose again while it stays running.
    /// OnChildExecuted gets Running to say that the child was stopped without a result;
    /// UtilitySelector ignores that status. newChildIndex goes only into the transition log, so the
    /// next child still comes from CurrentChildIndex.
    /// </summary>
    public void Interrupt(Composite composite, int runningChildIndex, int newChildIndex)
    {
        if (!composite.IsRunning || composite.Tree != tree)
        {
            throw new InvalidOperationException($"{composite.DisplayName} can interrupt only while it runs in its own tree.");
        }

        tree.Record(TransitionKind.Interrupted, composite, NodeStatus.Running, newChildIndex);
        if (composite.RunningChild is { } running && running.Index == runningChildIndex)
        {
            composite.RunningChild = null;
            EndBranch(running);
        }

        composite.LastChildStatus = NodeStatus.Running;
        composite.OnChildExecuted(runningChildIndex, NodeStatus.Running);
    }

    public void Wake(Node node)
    {
        if (node.AsComposite is { } composite)
        {
            // A null array means later that nothing is watched here.
            if (composite.AbortType != AbortType.None && composite.WatchedConditions is null)
            {
                composite.WatchedConditions = new NodeStatus[composite.ChildCount];
            }

            Call(node, Hook.Wake);
            for (int i = 0; i < composite.ChildCount; i++)
            {
                Wake(composite.ChildAt(i));
            }
        }
        else
        {
            Call(node, Hook.Wake);
        }
    }

    public void Reset(Node node)
    {
        Call(node, Hook.Reset);
        if (node.AsComposite is { } composite)
        {
            for (int i = 0; i < composite.ChildCount; i++)
            {
                Reset(composite.ChildAt(i));
            }
        }
    }

    public void PhysicsStep(Node node) => PhysicsStep(node, _generation);

    private static bool IsFinished(NodeStatus status) => status is NodeStatus.Success or NodeStatus.Failure;

    private void PhysicsStep(Node node, int generation)
    {
        // A false StepsPhysics cuts off the descendants too, so a composite has to report true for
        // a child's step to be reached.
        if (!node.IsRunning || !node.StepsPhysics)
        {
            return;
        }

        Call(node, Hook.PhysicsStep);
        if (generation != _generation || node.AsComposite is not { } composite)
        {
            return;
        }

        if (composite.RunsChildrenTogether)
        {
            for (int i = 0; i < composite.ChildCount && generation == _generation; i++)
            {
                PhysicsStep(composite.ChildAt(i), generation);
            }
        }
        else if (composite.RunningChild is { } running)
        {
            PhysicsStep(running, generation);
        }
    }

    /// <summary>Starts the task if it is not running, ticks it, and ends it when it has finished.</summary>
    private NodeStatus Run(Node node, int generation)
    {
        if (!node.IsRunning)
        {
            Start(node);
            // OnStart may have invalidated the walk or ended this node. Running is then only a
            // neutral answer, and callers check the generation before acting on it.
            if (generation != _generation || !node.IsRunning)
            {
                return NodeStatus.Running;
            }
        }

        // No other kind than a leaf or a composite can derive from a task, so one that is no composite is a leaf.
        var status = node.AsComposite is { } composite ? RunComposite(composite, generation) : Tick(Unsafe.As<Leaf>(node));
        if (generation != _generation || !node.IsRunning)
        {
            return NodeStatus.Running;
        }

        if (IsFinished(status))
        {
            End(node, status, TransitionKind.Ended);
            return status;
        }

        // A tick that returns neither Success nor Failure, Inactive included, leaves the task
        // running until the next tick.
        return NodeStatus.Running;
    }

    /// <summary>
    /// Catches what the composite's own methods throw, such as CanExecute or Decide; leaf ticks and
    /// hooks have their own guards. Run then ends the composite as failed.
    /// </summary>
    private NodeStatus RunComposite(Composite composite, int generation)
    {
        try
        {
            return composite.RunsChildrenTogether
                ? RunTogether((Parallel)composite, generation)
                : RunInTurn(composite, generation);
        }
        catch (Exception e)
        {
            tree.ReportTaskFault(composite, "run", e);
            // End only clears RunningChild and doesn't descend, so the child's branch must be
            // ended here or its tasks would stay marked as running.
            if (composite.RunningChild is { } running)
            {
                composite.RunningChild = null;
                EndBranch(running);
            }

            return NodeStatus.Failure;
        }
    }

    /// <summary>
    /// Resumes the running child or asks for the next one, until a child stays running or
    /// CanExecute says no. Three children that succeed at once can therefore run in a single tick.
    /// </summary>
    private NodeStatus RunInTurn(Composite composite, int generation)
    {
        int runs = 0;
        while (true)
        {
            var child = composite.RunningChild;
            if (child is null)
            {
                if (!composite.CanExecute())
                {
                    break;
                }

                int index = composite.CurrentChildIndex;
                // The unsigned cast rejects negative indices with the same test: -1 becomes
                // 4294967295, which is above any child count. RunComposite turns the exception
                // into a Failure.
                if ((uint)index >= (uint)composite.ChildCount)
                {
                    throw new InvalidOperationException($"{composite.DisplayName} asked to run child {index} of {composite.ChildCount}.");
                }

                // Counts only children newly picked in this tick. The 1001st pick is refused with
                // RunningChild still null, so the next tick asks the composite again.
                if (++runs > kMaxChildRunsPerTick)
                {
                    tree.ReportTaskFault(composite, "run", new InvalidOperationException($"ran {kMaxChildRunsPerTick} children in one tick; it goes on next tick"));
                    return NodeStatus.Running;
                }

                child = composite.ChildAt(index);
                composite.RunningChild = child;
            }

            var status = Run(child, generation);
            if (generation != _generation || !composite.IsRunning)
            {
                return NodeStatus.Running;
            }

            if (composite.RunningChild != child)
            {
                // The child's branch was interrupted while it ran; the composite has been told.
                continue;
            }

            if (status == NodeStatus.Running)
            {
                return NodeStatus.Running;
            }

            composite.RunningChild = null;
            ChildFinished(composite, child, status);
            if (generation != _generation || !composite.IsRunning)
            {
                return NodeStatus.Running;
            }
        }

        // LastChildStatus is still Inactive when no child has run since the start. UtilitySelector
        // ignores the argument: with no child available it returns Failure from here.
        return composite.OverrideStatus(composite.LastChildStatus);
    }

    /// <summary>
    /// Gives each unfinished child one run per tick, in index order. Decide is asked only after the
    /// whole round, so an early result doesn't keep later children from running in that tick.
    /// </summary>
    private NodeStatus RunTogether(Parallel parallel, int generation)
    {
        for (int i = 0; i < parallel.ChildCount; i++)
        {
            if (parallel.HasFinished(i))
            {
                continue;
            }

            var status = Run(parallel.ChildAt(i), generation);
            if (generation != _generation || !parallel.IsRunning)
            {
                return NodeStatus.Running;
            }

            parallel.SetChildStatus(i, status);
        }

        var result = parallel.Decide();
        if (IsFinished(result))
        {
            EndBranchesOf(parallel);
        }

        return result;
    }

    private void EndBranchesOf(Composite composite)
    {
        for (int i = composite.ChildCount - 1; i >= 0; i--)
        {
            EndBranch(composite.ChildAt(i));
        }
    }

    private void ChildFinished(Composite composite, Node child, NodeStatus status)
    {
        composite.LastChildStatus = status;
        // Only final answers of conditions are remembered, for WatchedConditionChanged to compare
        // with. Children of a parallel don't pass through here.
        if (composite.WatchedConditions is not null && child is Condition)
        {
            composite.KeepWatchedAnswer(child.Index, status);
        }

        composite.OnChildExecuted(child.Index, status);
    }

    /// <summary>Re-examines the running composites from the root down, before the running leaf ticks.</summary>
    private void Reevaluate(Node node, int generation)
    {
        while (node.AsComposite is { } composite && composite.IsRunning && generation == _generation)
        {
            if (composite.RunsChildrenTogether)
            {
                for (int i = 0; i < composite.ChildCount && generation == _generation; i++)
                {
                    Reevaluate(composite.ChildAt(i), generation);
                }

                return;
            }

            try
            {
                if (TryConditionalAbort(composite) || generation != _generation)
                {
                    return;
                }

                if (composite.CanReevaluate && composite.OnReevaluationStarted())
                {
                    var running = composite.RunningChild;
                    // With no running child left, the last recorded child status is passed; after
                    // an Interrupt that is Running as well.
                    composite.OnReevaluationEnded(running is { IsRunning: true } ? NodeStatus.Running : composite.LastChildStatus);
                }
            }
            catch (Exception e)
            {
                tree.ReportTaskFault(composite, "re-evaluation", e);
            }

            if (composite.RunningChild is not { } next)
            {
                return;
            }

            node = next;
        }
    }

    /// <summary>
    /// Asks again the conditions watched here: those of earlier children with lower-priority aborts, then
    /// the composite's own with a self abort. A changed answer ends the running branch and restarts the
    /// composite at the child that asked.
    /// </summary>
    private bool TryConditionalAbort(Composite composite)
    {
        if (composite.RunningChild is not { } running)
        {
            return false;
        }

        // Example: child 0 is an ended composite with a LowerPriority abort whose condition
        // answered Failure, and child 2 is running. If the condition now gives Success, child 2's
        // branch is ended and the composite goes back to child 0. Children after the running one
        // are not asked.
        for (int k = composite.FirstLowerPriorityWatcher; k < running.Index; k++)
        {
            if (composite.ChildAt(k).AsComposite is { IsRunning: false } earlier
                && (earlier.AbortType & AbortType.LowerPriority) != 0
                && AnyWatchedConditionChanged(earlier, earlier.ChildCount))
            {
                Abort(composite, k);
                return true;
            }
        }

        if ((composite.AbortType & AbortType.Self) != 0)
        {
            for (int i = 0; i < running.Index; i++)
            {
                if (WatchedConditionChanged(composite, i))
                {
                    Abort(composite, i);
                    return true;
                }
            }
        }

        return false;
    }

    private bool AnyWatchedConditionChanged(Composite composite, int below)
    {
        for (int i = 0; i < below; i++)
        {
            if (WatchedConditionChanged(composite, i))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Asks the condition afresh with a full start, tick and end, without touching IsRunning or the
    /// remembered answer. Any difference counts, so Running, or the Failure from a tick that
    /// throws, can also trigger an abort.
    /// </summary>
    private bool WatchedConditionChanged(Composite composite, int childIndex)
    {
        var watched = composite.WatchedConditions;
        // Slots without a finished answer are skipped, which also keeps the cast below valid,
        // since ChildFinished stores answers for Condition children only.
        if (watched is null || watched[childIndex] is not (NodeStatus.Success or NodeStatus.Failure))
        {
            return false;
        }

        var condition = (Condition)composite.ChildAt(childIndex);
        Call(condition, Hook.Start);
        var now = Tick(condition);
        Call(condition, Hook.End);
        return now != watched[childIndex];
    }

    /// <summary>
    /// Sends the composite back to a child without ending it, so its own OnEnd and OnStart don't
    /// run. The Run that follows in the same Tick picks up from there.
    /// </summary>
    private void Abort(Composite composite, int childIndex)
    {
        tree.Record(TransitionKind.Aborted, composite, NodeStatus.Running, childIndex);
        if (composite.RunningChild is { } running)
        {
            composite.RunningChild = null;
            EndBranch(running);
        }

        composite.LastChildStatus = NodeStatus.Inactive;
        composite.OnConditionalAbort(childIndex);
    }

    private void Start(Node node)
    {
        // Set before OnStart, so an EndBranch made from within the callback also ends this node.
        node.IsRunning = true;
        if (node.AsComposite is { } composite)
        {
            composite.RunningChild = null;
            composite.LastChildStatus = NodeStatus.Inactive;
            // Answers from the previous run must not trigger an abort in this one.
            composite.ForgetWatchedAnswers();
        }

        tree.Record(TransitionKind.Started, node);
        Call(node, Hook.Start);
    }

    private void End(Node node, NodeStatus status, TransitionKind kind)
    {
        // With the flag cleared before the callback, a nested EndBranch can't call OnEnd twice for
        // one start.
        if (!node.IsRunning)
        {
            return;
        }

        node.IsRunning = false;
        node.LastStatus = status;
        if (node.AsComposite is { } composite)
        {
            composite.RunningChild = null;
            // The composite's own answers outlive its end, because a parent still running may
            // watch them for a lower-priority abort; only those of its children are dropped.
            ForgetLowerPriorityWatches(composite);
        }

        tree.Record(kind, node, status);
        Call(node, Hook.End);
    }

    /// <summary>Conditions that watched later siblings stop watching once their parent has ended.</summary>
    private static void ForgetLowerPriorityWatches(Composite parent)
    {
        if (!parent.ChildrenHaveWatchedAnswers)
        {
            return;
        }

        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.ChildAt(i).AsComposite?.ForgetWatchedAnswers();
        }

        parent.ChildrenHaveWatchedAnswers = false;
    }

    private NodeStatus Tick(Leaf leaf)
    {
        try
        {
            return leaf.OnTick();
        }
        catch (Exception e)
        {
            tree.ReportTaskFault(leaf, "tick", e);
            return NodeStatus.Failure;
        }
    }

    /// <summary>
    /// A callback that throws is reported and then counts as done: after a fault in OnStart, the
    /// task is still ticked.
    /// </summary>
    private void Call(Node node, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake:
                    node.OnAwake();
                    break;
                case Hook.Start:
                    node.OnStart();
                    break;
                case Hook.End:
                    node.OnEnd();
                    break;
                case Hook.Reset:
                    node.OnReset();
                    break;
                default:
                    node.OnPhysicsStep();
                    break;
            }
        }
        catch (Exception e)
        {
            tree.ReportTaskFault(node, HookName(hook), e);
        }
    }

    private static string HookName(Hook hook) => hook switch
    {
        Hook.Wake => "wake",
        Hook.Start => "start",
        Hook.End => "end",
        Hook.Reset => "reset",
        _ => "physics step",
    };

    private enum Hook
    {
        Wake,
        Start,
        End,
        Reset,
        PhysicsStep,
    }
}
