/*
 * Each test builds a tree around an EventSelector, puts a named event in the one slot the selector
 * reads, runs frames and checks the log the probes leave. An event has no effect when it is fired;
 * the selector sees it on the next frame it ticks. Together the tests pin down which branch wins,
 * when it may displace a running one and what becomes of the loser.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Events;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class EventDispatchTests
{
    private readonly SharedBaseEvent _event = new();

    /// <summary>
    /// Both names match, yet only "second start" is logged, so branch order decides and the last
    /// match wins.
    /// </summary>
    [Fact]
    public void TheLaterOfTwoBranchesWithOneNameIsChosen()
    {
        using var fixture = new BehaviourFixture();
        fixture.Run(Selector(
            new EventAction(fixture.Probe("first")) { EventName = "Kick" },
            new EventAction(fixture.Probe("second")) { EventName = "Kick" }));

        Fire("Kick");
        fixture.Host.RunFrame();

        Assert.Equal(["second start"], fixture.Take());
    }

    /// <summary>
    /// "urgent" leaves AbortLower at its default and still takes over, so a branch gives way
    /// politely only where that flag is switched off.
    /// </summary>
    [Fact]
    public void AnEarlierEventTakesOverInTheSameTickOnlyWhereItsBranchMayAbortLower()
    {
        using var fixture = new BehaviourFixture();
        var selector = Selector(
            new EventAction(fixture.Probe("polite")) { EventName = "Polite", AbortLower = false },
            new EventAction(fixture.Probe("urgent")) { EventName = "Urgent" },
            new EventAction(fixture.Probe("running")) { EventName = "Run" });
        fixture.Run(selector);
        Fire("Run");
        fixture.Host.RunFrame();
        // Taking the log empties it, so the checks below see only what happens after "running
        // start".
        fixture.Take();

        Fire("Polite");
        fixture.Host.RunFrames(3);
        Assert.Empty(fixture.Take());

        Fire("Urgent");
        fixture.Host.RunFrame();
        // The old branch is ended before the new one starts, both within one frame.
        Assert.Equal(["running end", "urgent start"], fixture.Take());
        Assert.Equal(1, selector.CurrentChild);
    }

    [Fact]
    public void ABranchThatAbortsItselfIsDroppedButFinishesItsWork()
    {
        using var fixture = new BehaviourFixture();
        var work = fixture.Probe("work");
        var selector = Selector(
            new EventAction(fixture.Probe("polite")) { EventName = "Polite", AbortLower = false },
            new EventAction(work) { EventName = "Run", AbortSelf = true });
        fixture.Run(selector);
        Fire("Run");
        fixture.Host.RunFrame();
        fixture.Take();

        // The event no longer fits "Run", so the selector lets go of it and fails. "polite"
        // matches but may not interrupt, and the missing "work end" shows the work was not cut
        // short.
        Fire("Polite");
        fixture.Host.RunFrame();
        Assert.Equal((-1, NodeStatus.Failure), (selector.CurrentChild, selector.ExecutionStatus));
        Assert.Empty(fixture.Take());

        // With the slot empty no branch can start, so the one log entry must come from the dropped
        // work finishing by itself.
        _event.Value = null;
        work.Returns = NodeStatus.Success;
        fixture.Host.RunFrame();
        Assert.Equal(["work end"], fixture.Take());
    }

    /// <summary>
    /// From "Mid" at index 1, "Late" at index 2 starts at once, while "Early" at index 0 does not
    /// start in that frame.
    /// </summary>
    [Theory]
    [InlineData("Late", "later start")]
    [InlineData("Early", null)]
    public void AFailedBranchGivesWayInTheSameTickOnlyToALaterOne(string switchedTo, string? started)
    {
        using var fixture = new BehaviourFixture();
        fixture.Run(Selector(
            new EventAction(fixture.Probe("earlier")) { EventName = "Early" },
            new EventAction(new Switch(_event, switchedTo)) { EventName = "Mid" },
            new EventAction(fixture.Probe("later")) { EventName = "Late" }));

        Fire("Mid");
        fixture.Host.RunFrame();

        Assert.Equal(started is null ? [] : [started], fixture.Take());
    }

    [Fact]
    public void APossessionSelectorOffersItsBranchesOnlyWhileThePossessionMatches()
    {
        using var fixture = new BehaviourFixture();
        var possession = new SharedBool();
        fixture.Run(Selector(
            new PossessionEventSelector(new EventAction(fixture.Probe("pass")) { EventName = "PassDirection" })
            {
                Event = _event,
                PossessionVariable = possession,
                Comparison = true,
            }));

        Fire("PassDirection");
        fixture.Host.RunFrames(2);
        Assert.Empty(fixture.Take());

        // The event is not fired again: it stayed in the slot, and the changed possession alone
        // opens the branch.
        possession.Value = true;
        fixture.Host.RunFrame();
        Assert.Equal(["pass start"], fixture.Take());
    }

    private EventSelector Selector(params Node[] branches)
    {
        return new EventSelector(branches) { Event = _event };
    }

    private void Fire(string name) => _event.Value = new BaseEvent { EventName = name };

    /// <summary>A branch's last act: it puts another event in the slot and fails.</summary>
    private sealed class Switch(SharedBaseEvent slot, string next) : Leaf
    {
        protected override NodeStatus OnTick()
        {
            // The slot is written before the failure is returned, so the selector already finds
            // the new event when it reacts.
            slot.Value = new BaseEvent { EventName = next };
            return NodeStatus.Failure;
        }
    }
}
