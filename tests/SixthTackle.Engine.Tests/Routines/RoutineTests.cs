/*
 * Checks when routines advance, against a host whose frames are stepped by hand. A routine runs as
 * far as its first wait inside Start, and later steps happen only in RunFrame, RunFrames or
 * RunSeconds, so the assertions between those calls pin down the exact frame. Small iterators
 * serve as the routines and report through captured locals.
 */
using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Engine.Tests.Routines;

public sealed class RoutineTests
{
    [Fact]
    public void FirstStepRunsAtOnceAndNestedStepsRunInline()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var routine = host.World.Routines.Start(Outer());
        Assert.Equal(["outer", "inner"], log);

        // One frame is enough for both: when the inner iterator ends, the outer one carries on in
        // the same frame instead of waiting for the next.
        host.RunFrame();
        Assert.Equal(["outer", "inner", "inner again", "outer again"], log);
        Assert.False(routine.IsRunning);

        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Inner();
            log.Add("outer again");
        }

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner again");
        }
    }

    [Fact]
    public void ScaledWaitsHoldWhilePausedAndRealWaitsDoNot()
    {
        using var host = new HeadlessHost();
        bool scaledDone = false, realDone = false;
        host.World.Routines.Start(After(Wait.Seconds(1f), () => scaledDone = true));
        host.World.Routines.Start(After(Wait.RealSeconds(1f), () => realDone = true));
        // Set after both waits have begun, so the scale is shown to act on a wait already under
        // way.
        host.World.Clock.TimeScale = 0f;

        host.RunSeconds(2f);
        Assert.True(realDone);
        Assert.False(scaledDone);

        // Half a second at double speed gives the one scaled second needed; the two paused seconds
        // counted for nothing.
        host.World.Clock.TimeScale = 2f;
        host.RunSeconds(0.5f);
        Assert.True(scaledDone);
    }

    [Fact]
    public void WaitingOnAnotherRoutineAndStoppingIt()
    {
        using var host = new HeadlessHost();
        bool after = false;
        var forever = host.World.Routines.Start(Forever());
        host.World.Routines.Start(Await(forever));
        host.RunFrames(5);
        Assert.False(after);

        // Forever never ends by itself, so only the stop can release the waiting routine: a
        // stopped routine counts as finished.
        forever.Stop();
        host.RunFrame();
        Assert.True(after);

        IEnumerator Await(Routine other)
        {
            yield return other;
            after = true;
        }
    }

    [Fact]
    public void ThrowingRoutineIsReportedAndEnds()
    {
        // The fault is expected here, so the host is told not to fail on it and the test reads it
        // from Faults.
        using var host = new HeadlessHost(failOnFault: false);
        var routine = host.World.Routines.Start(Throws());
        host.RunFrame();
        Assert.False(routine.IsRunning);
        Assert.Single(host.World.Faults);

        static IEnumerator Throws()
        {
            // Gets past Start, so that the exception is thrown while the host is running a frame.
            yield return null;
            throw new InvalidOperationException("bad step");
        }
    }

    [Fact]
    public void FrameClockCountsScaledAndUnscaledTime()
    {
        using var host = new HeadlessHost();
        host.World.Clock.TimeScale = 0.5f;
        host.RunFrames(60);
        // Frames are counted whatever the scale: 60 of them make 1 s unscaled and 0.5 s scaled.
        Assert.Equal(60, host.World.Clock.FrameCount);
        Assert.Equal(0.5, host.World.Clock.TimeSinceStart, 4);
        Assert.Equal(1.0, host.World.Clock.UnscaledTimeSinceStart, 4);
        Assert.Equal(FrameClock.kFrameSeconds / 2, host.World.Clock.DeltaTime, 6);
    }

    private static IEnumerator After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }
}
