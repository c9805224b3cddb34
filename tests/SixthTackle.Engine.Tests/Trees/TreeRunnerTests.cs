/*
 * Checks what the runner does across the trees of a world (tick order, physics steps, clearing,
 * allocation) and what the printer reports about them. Most tests drive the trees through
 * TreeFixture and read either the probes' shared log or their counters. TreeRunner.Of finds the
 * runner from the host's world, so no test has to create one. Two private leaves stand in where a
 * Probe would not do: one counts resets, the other logs nothing.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Engine.Tests.Trees;

public sealed class TreeRunnerTests
{
    [Fact]
    public void TreesTickByKindThenInTheOrderTheyWereEnabled()
    {
        using var f = new TreeFixture(TreeKind.Presentation);
        var trees = new[]
        {
            f.Tree,
            f.NewTree("Control", TreeKind.Control),
            f.NewTree("Home", TreeKind.Team),
            f.NewTree("Away", TreeKind.Team),
            f.NewTree("Rules", TreeKind.Rules),
            f.NewTree("Director", TreeKind.Director),
            f.NewTree("Player", TreeKind.PlayerLogic),
        };
        // Owner is enabled first but is of the Presentation kind, so it must still tick last. Home
        // and Away share a kind, so only the order of enabling puts Home first.
        foreach (var tree in trees)
        {
            tree.SetRoot(f.Probe(tree.Object.Name, NodeStatus.Running));
            tree.EnableBehaviour();
        }

        f.Host.RunFrame();

        // The log also holds wakes and starts. Only the tick lines are kept, and the last five
        // characters, " tick", are cut off to leave the name.
        Assert.Equal(
            ["Rules", "Home", "Away", "Player", "Control", "Director", "Owner"],
            f.Take().Where(l => l.EndsWith(" tick", StringComparison.Ordinal)).Select(l => l[..^5]));
    }

    [Fact]
    public void PhysicsStepReachesOnlyRunningTasksOfTickingTrees()
    {
        using var f = new TreeFixture();
        var placing = f.Probe("placing", NodeStatus.Running);
        var done = f.Probe("done");
        f.Run(Sequence(done, placing));
        f.Host.RunFrames(2);
        Assert.Equal(0, done.PhysicsSteps);
        // The number of steps over three frames is only bounded from below. The value reached here
        // is the baseline that must not move during the pause.
        int steps = placing.PhysicsSteps;
        Assert.True(steps >= 2);

        f.Tree.Pause();
        f.Host.RunFrame();
        Assert.Equal(steps, placing.PhysicsSteps);
    }

    [Fact]
    public void ClearingTheRuntimeEndsResetsAndForgetsEveryTree()
    {
        using var f = new TreeFixture();
        var leaf = new Resettable();
        f.Run(leaf);

        TreeRunner.Of(f.Host.World).Clear();
        // A frame after the clear shows that the runner no longer starts or ticks the leaf.
        f.Host.RunFrame();

        Assert.Equal((1, 1, 1), (leaf.Starts, leaf.Ends, leaf.Resets));
        Assert.Empty(TreeRunner.Of(f.Host.World).Trees());
    }

    [Fact]
    public void ThePrinterShowsTheRunningBranchVariablesAndLastTransitions()
    {
        using var f = new TreeFixture(TreeKind.Rules);
        f.Tree.Variables.Declare<SharedInt>("Tackles").Value = 5;
        // The check succeeds and Invert turns that into Failure, so the Selector goes on to its
        // second child. There stop finishes at once and the wait becomes the running leaf, with
        // its full two seconds left after the first tick.
        f.Run(Selector(Invert(f.Probe("check")), Sequence(f.Probe("stop"), Wait(2f)).Named("AwardTry")));

        var text = TreePrinter.Print(f.Tree);

        Assert.Contains("Rules tree of Owner: enabled, tick 1", text);
        // The closing quotes set the margin, so the first line keeps two spaces of indent and the
        // others four and six. Line endings are made "\n" so that the match does not depend on how
        // the source was checked out.
        Assert.Contains("""
              Selector [Running] child 2 of 2
                Sequence "AwardTry" [Running] child 2 of 2
                  WaitTask [Running] 2.00 s left
            """.ReplaceLineEndings("\n"), text);
        Assert.Contains("variables: Tackles = 5", text);
        Assert.Contains("ended Inverter: Failure", text);
        Assert.Contains("tree enabled", text);
        Assert.Contains(text.TrimEnd(), TreePrinter.PrintAll(f.Host.World));
    }

    [Fact]
    public void TickingAnIdleTreeAllocatesNothing()
    {
        using var f = new TreeFixture();
        var loose = f.Tree.Variables.Declare<SharedBool>("Loose");
        f.Tree.RestartWhenComplete = true;
        f.Tree.Ended.Add(_ => { });
        f.Run(Parallel(
            Selector(Sequence(Compare(loose, true), new Quiet()).Aborts(AbortType.LowerPriority), Timeout(100f, Wait(50f))),
            UtilitySelector(Sequence(new Quiet()), new Quiet()),
            Repeat(new Quiet())));
        // Warm-up: one-time allocations, such as those of first calls, must be over before the
        // count is read. The waits of 50 and 100 seconds are far longer than the 111 frames of
        // this test.
        f.Host.RunFrames(10);

        // Counts this thread only, so tests running on other threads do not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.RunFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Used in place of Probe, which builds a string and adds it to the log on each tick and so
    /// would allocate by itself.
    /// </summary>
    private sealed class Quiet : Leaf;

    /// <summary>
    /// Never finishes by itself, so its one end can only come from the clear. It counts OnReset,
    /// which Probe does not record.
    /// </summary>
    private sealed class Resettable : Leaf
    {
        public int Starts { get; private set; }

        public int Ends { get; private set; }

        public int Resets { get; private set; }

        protected internal override void OnStart() => Starts++;

        protected internal override NodeStatus OnTick() => NodeStatus.Running;

        protected internal override void OnEnd() => Ends++;

        protected internal override void OnReset() => Resets++;
    }
}
