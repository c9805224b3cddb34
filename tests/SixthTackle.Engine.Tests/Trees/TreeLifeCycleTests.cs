/*
 * Pins down when a behaviour tree wakes, starts, ticks and ends its tasks, and what stops, holds
 * or repeats them. Each test builds its own TreeFixture, whose probes write their hooks to one
 * shared log. Run sets the root, enables the tree and plays one frame, so later RunFrames counts
 * come on top of that first frame. Take empties the log as it reads, so a second Take sees only
 * what came after the first. The theories pass a name to a switch, in the test body or in Hold,
 * that picks how the tree is stopped.
 */
using SixthTackle.Engine.Trees;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Engine.Tests.Trees;

public sealed class TreeLifeCycleTests
{
    /// <summary>
    /// The whole tree wakes before its first task starts. Both probes answer Success at once, so
    /// the Sequence moves from a to b inside the single frame that Run plays, and the tree then
    /// switches itself off.
    /// </summary>
    [Fact]
    public void InstantTasksChainWithinOneTickAndTheEndEventCarriesTheStatus()
    {
        using var f = new TreeFixture();
        var ended = new List<NodeStatus>();
        f.Tree.Ended.Add(ended.Add);

        f.Run(Sequence(f.Probe("a"), f.Probe("b")));

        Assert.Equal(["a wake", "b wake", "a start", "a tick", "a end", "b start", "b tick", "b end"], f.Take());
        Assert.Equal([NodeStatus.Success], ended);
        Assert.False(f.Tree.IsBehaviourEnabled);
    }

    /// <summary>
    /// Waking belongs to enabling and starting belongs to ticking: before a frame has run the log
    /// holds only the wake, and the second enable adds nothing to it.
    /// </summary>
    [Fact]
    public void EnablingTwiceWakesOnceAndTheRootStartsWithItsFirstTick()
    {
        using var f = new TreeFixture();
        var leaf = f.Probe("a", NodeStatus.Running);
        f.Tree.SetRoot(leaf);
        f.Tree.EnableBehaviour();
        f.Tree.EnableBehaviour();
        Assert.Equal(["a wake"], f.Take());

        f.Host.RunFrames(2);
        Assert.Equal(["a start", "a tick", "a tick"], f.Take());
    }

    /// <summary>
    /// Each name must have a case in the switch below, which has no default: an unknown name would
    /// leave the tree running.
    /// </summary>
    public static TheoryData<string> WaysOut => ["disable", "restart", "new root", "destroy", "disable inside tick", "restart inside tick"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void EveryStartedTaskEndsExactlyOnceAndOnlyCompletionRaisesTheEndEvent(string wayOut)
    {
        using var f = new TreeFixture();
        var outer = f.Probe("outer", NodeStatus.Running);
        var inner = f.Probe("inner", NodeStatus.Running);
        var after = f.Probe("after");
        int endEvents = 0;
        f.Tree.Ended.Add(_ => endEvents++);
        f.Run(Parallel(outer, Sequence(inner, after)));

        switch (wayOut)
        {
            case "disable": f.Tree.DisableBehaviour(); break;
            case "restart": f.Tree.Restart(); break;
            case "new root": f.Tree.SetRoot(f.Probe("other", NodeStatus.Running)); break;
            case "destroy": Engine.Objects.EngineObject.DestroyImmediate(f.Tree.Object); break;
            case "disable inside tick": inner.OnTickDo = f.Tree.DisableBehaviour; break;
            case "restart inside tick": inner.OnTickDo = f.Tree.Restart; break;
        }

        f.Host.RunFrames(3);

        // A task that is still running has one start without its end. After a restart, for
        // example, outer has started twice and ended once: 2 - 1 = 1.
        Assert.All([outer, inner], p => Assert.Equal(p.Starts - (p.IsRunning ? 1 : 0), p.Ends));
        Assert.Equal(0, after.Starts);
        Assert.Equal(0, endEvents);
        // Without this line a way out that did nothing would pass, since one start, still running
        // and no end also balances: 1 - 1 = 0.
        Assert.True(outer.Ends >= 1);
    }

    /// <summary>
    /// The first probe answers Success, which would normally carry the Sequence on to the second in
    /// the same tick. Disabling during the tick must win over that answer, yet still end the first
    /// task once.
    /// </summary>
    [Fact]
    public void DisablingFromInsideATickStopsTheRestOfThatTick()
    {
        using var f = new TreeFixture();
        var first = f.Probe("first");
        first.OnTickDo = f.Tree.DisableBehaviour;
        f.Run(Sequence(first, f.Probe("second")));

        Assert.Equal(["first wake", "second wake", "first start", "first tick", "first end"], f.Take());
        Assert.Equal(1, first.Ends);
    }

    [Fact]
    public void RestartWakesAgainAndKeepsTheVariableCells()
    {
        using var f = new TreeFixture();
        var flag = f.Tree.Variables.Declare<SharedBool>("Flag");
        var leaf = f.Probe("a", NodeStatus.Running);
        f.Run(leaf);
        flag.Value = true;

        f.Tree.Restart();
        f.Host.RunFrame();

        Assert.Equal(2, leaf.Wakes);
        Assert.Equal(2, leaf.Starts);
        // The same object must come back, not an equal copy, because code that holds the variable
        // from before the restart goes on using it.
        Assert.Same(flag, f.Tree.GetVariable("Flag"));
        Assert.True(f.Tree.GetVariable<SharedBool>("Flag")!.Value);
    }

    [Fact]
    public void PauseHoldsTasksInPlaceUnlikeDisable()
    {
        using var f = new TreeFixture();
        var leaf = f.Probe("a", NodeStatus.Running);
        f.Run(leaf);

        f.Tree.Pause();
        f.Host.RunFrames(3);
        f.Tree.Resume();
        f.Host.RunFrame();

        // One start and no end: the second tick belongs to the same run of the task, where a
        // disable would have ended it.
        Assert.Equal(["a wake", "a start", "a tick", "a tick"], f.Take());
        Assert.True(leaf.IsRunning);
    }

    [Fact]
    public void DisabledComponentStopsTickingWithoutEndingTasks()
    {
        using var f = new TreeFixture();
        var leaf = f.Probe("a", NodeStatus.Running);
        f.Run(leaf);

        f.Tree.Object.SetActive(false);
        f.Host.RunFrames(2);
        f.Tree.Object.SetActive(true);
        f.Host.RunFrame();

        Assert.Equal(["a wake", "a start", "a tick", "a tick"], f.Take());
    }

    public static TheoryData<string> Holds => ["paused", "switched off", "held"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void AWaitKeepsTheTimeItHadLeftWhileItsTreeStandsStill(string how)
    {
        // Half of a one-second wait, a long stand, then the other half: the stand counts for nothing, however
        // the tree was stopped, so a replay leaves every waiting task where it was.
        using var f = new TreeFixture();
        var after = f.Probe("after");
        f.Run(Nodes.Sequence(Nodes.Wait(1f), after));
        // Run has played frame 1, so this makes 30 frames, half of the wait at 60 frames a second.
        f.Host.RunFrames(29);
        Hold(f.Tree, how, true);
        f.Host.RunFrames(300);
        Hold(f.Tree, how, false);

        // Now 59 frames have counted, one short of the second. The two below make 61, which leaves
        // a frame of room for rounding. Had the 300 frames of standing counted, the wait would
        // have been over at once.
        f.Host.RunFrames(29);
        Assert.Equal(0, after.Starts);
        f.Host.RunFrames(2);
        Assert.Equal(1, after.Starts);
    }

    /// <summary>
    /// Puts the tree in one of three kinds of standstill, or lifts it again. The name "held" has no
    /// case of its own and falls to the default. Enabled is the odd one out, being true when the
    /// tree may run, hence the negation.
    /// </summary>
    private static void Hold(BehaviourTree tree, string how, bool hold)
    {
        switch (how)
        {
            case "paused" when hold:
                tree.Pause();
                break;
            case "paused":
                tree.Resume();
                break;
            case "switched off":
                tree.Enabled = !hold;
                break;
            default:
                tree.IsHeld = hold;
                break;
        }
    }

    /// <summary>
    /// A Failure completes the tree just as a Success does. One frame from Run and two more give
    /// three runs, each with its own end event, and the tree stays enabled throughout.
    /// </summary>
    [Fact]
    public void RepeatingTreeRunsItsRootAgainNextTick()
    {
        using var f = new TreeFixture();
        int endEvents = 0;
        f.Tree.Ended.Add(_ => endEvents++);
        f.Tree.RestartWhenComplete = true;
        var leaf = f.Probe("a", NodeStatus.Failure);
        f.Run(leaf);
        f.Host.RunFrames(2);

        Assert.Equal(3, leaf.Starts);
        Assert.Equal(3, endEvents);
        Assert.True(f.Tree.IsBehaviourEnabled);
    }

    [Fact]
    public void RepeaterRunsAtMostOneIterationPerTick()
    {
        using var f = new TreeFixture();
        var leaf = f.Probe("a");
        f.Run(Repeat(leaf, count: 3));
        Assert.Equal(1, leaf.Starts);

        // Two of these frames bring the missing iterations. The other three show that nothing
        // starts once the count of 3 is reached.
        f.Host.RunFrames(5);
        Assert.Equal(3, leaf.Starts);
        Assert.Equal(NodeStatus.Success, f.Tree.Root!.LastStatus);
    }

    [Fact]
    public void AFaultInATaskIsReportedWithItsPlaceAndTheTreeGoesOn()
    {
        // The fixture fails on faults by default. This test throws on purpose and reads the fault
        // from the world instead.
        using var f = new TreeFixture(failOnFault: false);
        var thrower = f.Probe("boom");
        thrower.OnTickDo = () => throw new InvalidOperationException("bad tick");
        var fallback = f.Probe("fallback");
        // The throwing task counts as failed: its Sequence fails in turn, so the Selector tries
        // the fallback in the same frame.
        f.Run(Selector(Sequence(thrower).Named("Risky"), fallback));

        var fault = Assert.IsType<TaskFaultException>(Assert.Single(f.Host.World.Faults));
        Assert.Contains("Selector > [0] Sequence \"Risky\" > [0] Probe", fault.Message);
        Assert.Contains("bad tick", fault.Message);
        Assert.Equal(1, fallback.Starts);
    }
}
