/*
 * Exercises the stock nodes by running small trees of probes and checking the status reported, the
 * number of starts and ends, or the exact log. Many trees finish inside f.Run itself, so listeners
 * are added to Ended before it is called. Timing tests drive the host frame by frame and depend on
 * its fixed step. The utility tests use Scorer, a leaf that counts how often its worth is asked
 * for.
 */
using SixthTackle.Engine.Trees;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Engine.Tests.Trees;

public sealed class StockNodeTests
{
    /// <summary>
    /// The nodes with a single child use only the first status; the second then belongs to a probe
    /// that is never put in the tree.
    /// </summary>
    public static TheoryData<string, NodeStatus, NodeStatus, NodeStatus> Outcomes => new()
    {
        // node, first child's status, second child's status, what the node reports
        { "sequence", NodeStatus.Success, NodeStatus.Failure, NodeStatus.Failure },
        { "sequence", NodeStatus.Success, NodeStatus.Success, NodeStatus.Success },
        { "selector", NodeStatus.Failure, NodeStatus.Success, NodeStatus.Success },
        { "selector", NodeStatus.Failure, NodeStatus.Failure, NodeStatus.Failure },
        { "invert", NodeStatus.Success, NodeStatus.Success, NodeStatus.Failure },
        { "invert", NodeStatus.Failure, NodeStatus.Success, NodeStatus.Success },
        { "succeed", NodeStatus.Failure, NodeStatus.Failure, NodeStatus.Success },
        { "parallel", NodeStatus.Success, NodeStatus.Failure, NodeStatus.Failure },
        { "parallel", NodeStatus.Success, NodeStatus.Success, NodeStatus.Success },
        { "first to finish", NodeStatus.Running, NodeStatus.Failure, NodeStatus.Failure },
        { "repeat until failure", NodeStatus.Failure, NodeStatus.Success, NodeStatus.Failure },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void ComposedStatuses(string node, NodeStatus first, NodeStatus second, NodeStatus expected)
    {
        using var f = new TreeFixture();
        var a = f.Probe("a", first);
        var b = f.Probe("b", second);
        // The last arm serves "repeat until failure", but a misspelt name in the data would land
        // there too.
        Node root = node switch
        {
            "sequence" => Sequence(a, b),
            "selector" => Selector(a, b),
            "invert" => Invert(a),
            "succeed" => Succeed(a),
            "parallel" => Parallel(a, b),
            "first to finish" => FirstToFinish(a, b),
            _ => RepeatUntilFailure(a),
        };
        var ended = new List<NodeStatus>();
        f.Tree.Ended.Add(ended.Add);

        f.Run(root);

        Assert.Equal([expected], ended);
        // Each start must be matched by an end, including the child still running when the other
        // one finishes first. A child never reached passes with 0 and 0.
        Assert.All([a, b], p => Assert.Equal(p.Starts, p.Ends));
    }

    [Fact]
    public void ParallelTicksEveryChildInOneTickAndEndsTheRestWhenOneDecides()
    {
        using var f = new TreeFixture();
        var runner = f.Probe("runner", NodeStatus.Running);
        var quick = f.Probe("quick", NodeStatus.Running);
        f.Run(FirstToFinish(runner, quick));
        // All children wake before any starts; then each one starts and ticks in turn within the
        // same tick.
        Assert.Equal(["runner wake", "quick wake", "runner start", "runner tick", "quick start", "quick tick"], f.Take());

        quick.Returns = NodeStatus.Success;
        f.Host.RunFrame();

        // The runner still gets its tick before quick decides. The deciding child ends first, and
        // the one still running is ended after it.
        Assert.Equal(["runner tick", "quick tick", "quick end", "runner end"], f.Take());
        Assert.Equal(NodeStatus.Success, f.Tree.Root!.LastStatus);
    }

    [Fact]
    public void WaitCountsScaledTimeSoAPausedMatchHoldsIt()
    {
        using var f = new TreeFixture();
        var after = f.Probe("after");
        f.Run(Sequence(Wait(0.5f), after));
        f.Host.World.Clock.TimeScale = 0f;
        // A whole second at time scale 0 must add nothing to the wait. Afterwards the full 0.5
        // seconds is still due: 30 frames of a sixtieth of a second, so 29 are too few and the
        // next one is enough.
        f.Host.RunSeconds(1f);
        Assert.Equal(0, after.Starts);

        f.Host.World.Clock.TimeScale = 1f;
        f.Host.RunFrames(29);
        Assert.Equal(0, after.Starts);
        f.Host.RunFrame();
        Assert.Equal(1, after.Starts);
    }

    [Fact]
    public void TimeoutEndsItsChildAndFails()
    {
        using var f = new TreeFixture();
        var slow = f.Probe("slow", NodeStatus.Running);
        f.Run(Timeout(0.1f, slow));

        // At a sixtieth of a second per frame, 0.1 seconds is 6 frames: the child survives 5 and
        // is ended on the sixth.
        f.Host.RunFrames(5);
        Assert.True(slow.IsRunning);
        f.Host.RunFrame();

        Assert.Equal(1, slow.Ends);
        Assert.Equal(NodeStatus.Failure, f.Tree.Root!.LastStatus);
    }

    [Fact]
    public void SetAndCompareVariables()
    {
        using var f = new TreeFixture();
        var loaded = f.Tree.Variables.Declare<SharedBool>("Loaded");
        var count = f.Tree.Variables.Declare<SharedInt>("Count");
        var ended = new List<NodeStatus>();
        f.Tree.Ended.Add(ended.Add);

        // The sets must come before the compares, since a sequence runs in order. Loaded is true
        // by then, so comparing it with false fails and Invert turns that into success.
        f.Run(Sequence(Set(loaded, true), Set(count, 3), Compare(count, 3), Invert(Compare<bool>(loaded, false))));

        Assert.Equal([NodeStatus.Success], ended);
        Assert.True(loaded.Value);
        Assert.Equal(3, count.Value);
    }

    // The count is the variable's as the repeater starts: a tree draws it into the variable just before.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void ARepeaterRunsAsManyTimesAsItsCountVariableHoldsWhenItStarts(int count, int runs)
    {
        using var f = new TreeFixture();
        var left = f.Tree.Variables.Declare<SharedInt>("Left");
        var body = f.Probe("body");
        var ended = new List<NodeStatus>();
        f.Tree.Ended.Add(ended.Add);

        f.Run(Sequence(Set(left, count), new Repeater(body) { Count = left, EndOnFailure = true }));
        // Raising the variable to 5 after the repeater has read it must not add runs: the second
        // case still ends with 2 starts. A count of 0 succeeds without starting the body.
        left.Value = 5;
        f.Host.RunFrames(8);

        Assert.Equal(runs, body.Starts);
        Assert.Equal([NodeStatus.Success], ended);
    }

    [Theory]
    [InlineData(CompareNumber<int>.Operation.GreaterThanOrEqualTo, 0, true)]
    [InlineData(CompareNumber<int>.Operation.GreaterThanOrEqualTo, -1, false)]
    [InlineData(CompareNumber<int>.Operation.LessThan, -1, true)]
    [InlineData(CompareNumber<int>.Operation.GreaterThan, 0, false)]
    [InlineData(CompareNumber<int>.Operation.NotEqualTo, 0, false)]
    public void NumbersCompareAsAsked(CompareNumber<int>.Operation operation, int value, bool holds)
    {
        using var f = new TreeFixture();
        var ended = new List<NodeStatus>();
        f.Tree.Ended.Add(ended.Add);

        // The plain numbers become unnamed constant cells by conversion. The cases sit on or just
        // below the boundary at 0, where strict and inclusive comparisons differ.
        f.Run(new CompareNumber<int> { Variable = value, Value = 0, Comparison = operation });

        Assert.Equal([holds ? NodeStatus.Success : NodeStatus.Failure], ended);
    }

    /// <summary>
    /// Each row gives the utilities and the index that should win, or -1 for none. A tie goes to
    /// the earlier branch, and a utility must be above float.MinValue to count, so -1e30 wins over
    /// negative infinity while NaN is passed over.
    /// </summary>
    public static TheoryData<float[], int> Utilities => new()
    {
        { [1f, 3f, 2f], 1 },
        { [2f, 2f], 0 },
        { [float.NegativeInfinity, float.MinValue, float.NaN], -1 },
        { [float.NegativeInfinity, -1e30f], 1 },
    };

    [Theory]
    [MemberData(nameof(Utilities))]
    public void UtilitySelectorRunsTheStrictlyHighestAndAsksEachScorerOnce(float[] utilities, int chosen)
    {
        using var f = new TreeFixture();
        // ToArray matters: a lazy query would build new scorers and probes each time it was
        // walked, and the counts checked below would belong to objects outside the tree.
        var scorers = utilities.Select((u, i) => new Scorer(u, f.Probe($"act {i}"))).ToArray();
        var selector = UtilitySelector([.. scorers.Select(s => Sequence(s, s.Act))]);
        f.Run(selector);

        // One question per scorer in all, so the winning branch must run without its utility being
        // worked out again.
        Assert.All(scorers, s => Assert.Equal(1, s.Asked));
        Assert.Equal(chosen, selector.ChosenIndex);
        Assert.Equal(chosen < 0 ? NodeStatus.Failure : NodeStatus.Success, selector.LastStatus);
        for (int i = 0; i < scorers.Length; i++)
        {
            Assert.Equal(i == chosen ? 1 : 0, scorers[i].Act.Starts);
            // The cached value is kept for losers as well as the winner, and Assert.Equal takes
            // NaN as equal to NaN.
            Assert.Equal(utilities[i], selector.CachedUtility(i));
        }
    }

    /// <summary>A scoring leaf at the head of its branch: its utility is the branch's worth.</summary>
    private sealed class Scorer(float utility, Probe act) : Leaf
    {
        public Probe Act { get; } = act;

        public int Asked { get; private set; }

        /// <summary>
        /// The sequence around this leaf passes the figure up to the selector, so the count shows
        /// how often the whole branch was valued.
        /// </summary>
        public override float GetUtility()
        {
            Asked++;
            return utility;
        }
    }
}
