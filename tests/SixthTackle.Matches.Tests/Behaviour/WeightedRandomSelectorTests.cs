/*
 * Checks the order in which a WeightedRandomSelector runs its children and when it stops. Each run
 * uses a BehaviourFixture whose probes log a start and an end line, return a set status and may
 * carry a weight, and Take gives back that log. Claims about chance are repeated over many fixed
 * seeds, so the results are the same on each test run.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Events;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class WeightedRandomSelectorTests
{
    [Fact]
    public void ChildrenWorthNothingRunInOrderUntilOneSucceeds()
    {
        using var fixture = new BehaviourFixture();
        fixture.Run(new WeightedRandomSelector(
            fixture.Probe("a", NodeStatus.Failure),
            fixture.Probe("b", NodeStatus.Failure),
            fixture.Probe("c", NodeStatus.Success),
            fixture.Probe("d", NodeStatus.Success)));

        // The fourth probe would succeed too, but it must not appear once the third has.
        Assert.Equal(["a start", "a end", "b start", "b end", "c start", "c end"], fixture.Take());
    }

    [Theory]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AnImpossibleOutcomeRunsOnlyOnceTheOthersHaveFailed(float impossible)
    {
        // A single run could give this order by luck, so forty seeds must all agree. The
        // impossible child is also listed first, so falling back to list order would fail as well.
        for (ulong seed = 1; seed <= 40; seed++)
        {
            using var fixture = new BehaviourFixture(seed);
            fixture.Run(new WeightedRandomSelector(
                fixture.Probe("success", NodeStatus.Success, impossible),
                fixture.Probe("fail", NodeStatus.Failure, 0f)));

            Assert.Equal(["fail start", "fail end", "success start", "success end"], fixture.Take());
        }
    }

    [Fact]
    public void AnAbilityChoosesTheSuccessInProportion()
    {
        int successes = 0;
        const int runs = 400;
        for (ulong seed = 1; seed <= runs; seed++)
        {
            using var fixture = new BehaviourFixture(seed);
            fixture.Run(new WeightedRandomSelector(
                fixture.Probe("success", NodeStatus.Success, 0.8f),
                fixture.Probe("fail", NodeStatus.Success, 0.2f)));
            // Both probes succeed, so a run ends with the first child drawn and the first log line
            // names it.
            successes += fixture.Take()[0] == "success start" ? 1 : 0;
        }

        // About 320 of the 400 runs should choose the heavier child. The range allows 288 to 352,
        // roughly four standard deviations of 8 either way.
        Assert.InRange(successes / (float)runs, 0.72f, 0.88f);
    }

    [Fact]
    public void WhenAllFailEachRunsOnceAndTheLastStatusStands()
    {
        for (ulong seed = 1; seed <= 60; seed++)
        {
            using var fixture = new BehaviourFixture(seed);
            var selector = new WeightedRandomSelector(
                fixture.Probe("a", NodeStatus.Failure, 0.1f),
                fixture.Probe("b", NodeStatus.Failure, 0.2f),
                fixture.Probe("c", NodeStatus.Failure, 0.7f));
            fixture.Run(selector);

            // The draw order changes with the seed, so the starts are sorted before comparison. A
            // child run twice or left out still shows up.
            var starts = fixture.Take().Where(line => line.EndsWith(" start", StringComparison.Ordinal)).Order();
            Assert.Equal(["a start", "b start", "c start"], starts);
            Assert.Equal(NodeStatus.Failure, selector.LastStatus);
        }
    }

    [Fact]
    public void AResetTreeForgetsTheSeed()
    {
        using var fixture = new BehaviourFixture();
        // Both values differ from what is expected after the reset, so the check cannot pass on
        // defaults alone.
        var selector = new WeightedRandomSelector(fixture.Probe("a", NodeStatus.Success)) { useSeed = true, seed = 7 };
        fixture.Run(selector);
        fixture.Tree.ResetTasks();

        Assert.False(selector.useSeed);
        Assert.Equal(0, selector.seed);
    }
}
