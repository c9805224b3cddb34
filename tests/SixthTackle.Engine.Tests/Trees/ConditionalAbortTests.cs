/*
 * Shows when a condition at the head of a sequence is asked again while some leaf is running, and
 * what that does to the running branch. Checks answer as the test tells them, probes log their
 * wake, start, tick and end, and the exact log of one frame is the evidence. LowerPriority watches
 * from outside while a later sibling runs, Self watches the branch that is running, and no abort
 * type means no watching.
 */
using SixthTackle.Engine.Trees;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Engine.Tests.Trees;

public sealed class ConditionalAbortTests
{
    // The abort may be given before the branch has a parent, as builders do, or once it has one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LowerPriorityAbortTakesOverFromALaterBranchInTheSameTick(bool givenOnceInPlace)
    {
        using var f = new TreeFixture();
        var ballLoose = f.Check("loose", answer: false);
        var chase = f.Probe("chase", NodeStatus.Running);
        var idle = f.Probe("idle", NodeStatus.Running);
        var watcher = Sequence(ballLoose, chase);
        // Both orders must give the same tree behaviour: Aborts is called either before Selector
        // adopts the watcher or just after.
        var root = Selector(givenOnceInPlace ? watcher : watcher.Aborts(AbortType.LowerPriority), idle);
        if (givenOnceInPlace)
        {
            watcher.Aborts(AbortType.LowerPriority);
        }

        f.Run(root);
        f.Host.RunFrame();
        Assert.True(idle.IsRunning);
        f.Take();

        ballLoose.Answer = true;
        f.Host.RunFrame();

        // The condition is asked twice in the frame: once by the watch, whose changed answer ends
        // idle, and once more as the sequence starts afresh from its first child.
        Assert.Equal(["loose ask", "idle end", "loose ask", "chase start", "chase tick"], f.Take());
    }

    [Fact]
    public void SelfAbortCutsShortItsOwnBranchWhenTheConditionTurns()
    {
        using var f = new TreeFixture();
        var hasBall = f.Check("has ball", answer: true);
        var carry = f.Probe("carry", NodeStatus.Running);
        var fallback = f.Probe("fallback", NodeStatus.Running);
        f.Run(Selector(Sequence(hasBall, carry).Aborts(AbortType.Self), fallback));
        f.Take();

        f.Host.RunFrame();
        // While the answer holds, the condition is asked before each tick of carry and the branch
        // goes on without a restart.
        Assert.Equal(["has ball ask", "carry tick"], f.Take());

        hasBall.Answer = false;
        f.Host.RunFrame();
        // After carry is ended, the sequence asks the condition again, fails on it, and the
        // selector moves on to the fallback in the same frame.
        Assert.Equal(["has ball ask", "carry end", "has ball ask", "fallback start", "fallback tick"], f.Take());
    }

    [Fact]
    public void WithoutAnAbortTheRunningBranchIsLeftAlone()
    {
        using var f = new TreeFixture();
        var ballLoose = f.Check("loose", answer: false);
        var idle = f.Probe("idle", NodeStatus.Running);
        f.Run(Selector(Sequence(ballLoose, f.Probe("chase")), idle));
        f.Take();

        ballLoose.Answer = true;
        f.Host.RunFrames(2);

        // The log has no "loose ask", so the condition is not even polled.
        Assert.Equal(["idle tick", "idle tick"], f.Take());
    }

    [Fact]
    public void LowerPriorityWatchesEndWithTheirParent()
    {
        using var f = new TreeFixture();
        var ballLoose = f.Check("loose", answer: false);
        var idle = f.Probe("idle", NodeStatus.Running);
        // The quick probe lets the selector finish during the first run, so the outer sequence
        // moves on to idle.
        var watcher = Selector(Sequence(ballLoose, f.Probe("chase")).Aborts(AbortType.LowerPriority), f.Probe("quick"));
        f.Run(Sequence(watcher, idle));
        f.Take();

        // The selector that held the watch has finished, so its condition no longer guards anything.
        ballLoose.Answer = true;
        f.Host.RunFrame();

        Assert.Equal(["idle tick"], f.Take());
    }
}
