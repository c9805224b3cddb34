/*
 * Pins the order of calls between a tree and its running composites through a small Switch
 * composite that logs its callbacks beside those of the probes. Each test starts a tree, empties
 * the log with Take, may change a choice variable, then runs frames and compares the new lines
 * exactly. Switch keeps the child to run in _current and its own outcome in _status; its
 * re-evaluation either leaves them alone, interrupts for another child, or drops the choice.
 */
using SixthTackle.Engine.Trees;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Engine.Tests.Trees;

public sealed class CompositeProtocolTests
{
    [Fact]
    public void AnInterruptEndsTheBranchReportsRunningAndStartsTheNewChildInTheSameTick()
    {
        using var f = new TreeFixture();
        var choice = f.Tree.Variables.Declare<SharedInt>("Choice");
        var first = f.Probe("first", NodeStatus.Running);
        var second = f.Probe("second", NodeStatus.Running);
        // The extra Sequence puts a level between the switch and the leaf, so the interrupt has to
        // end a whole branch and not just one node.
        var wrapped = Sequence(first);
        f.Run(new Switch(choice, f.Log, wrapped, second));
        f.Take();

        choice.Value = 1;
        f.Host.RunFrame();

        Assert.Equal(["switch re-evaluates", "first end", "switch told 0 ended Running", "second start", "second tick"], f.Take());
        var log = f.Tree.Transitions;
        var interrupted = Enumerable.Range(0, log.Count).Select(i => log[i]).Where(t => t.Kind == TransitionKind.Interrupted).Select(t => t.Node).ToList();
        // The interrupting composite is recorded first, then the ended branch from its leaf
        // upwards.
        Assert.Equal<Node?>([f.Tree.Root, first, wrapped], interrupted);
    }

    [Fact]
    public void RunningCompositesAreReexaminedOutermostFirstBeforeTheLeafTicks()
    {
        using var f = new TreeFixture();
        var outerChoice = f.Tree.Variables.Declare<SharedInt>("Outer");
        var innerChoice = f.Tree.Variables.Declare<SharedInt>("Inner");
        var inner = new Switch(innerChoice, f.Log, f.Probe("leaf", NodeStatus.Running)) { Label = "inner" };
        f.Run(new Switch(outerChoice, f.Log, inner) { Label = "outer" });
        f.Take();

        f.Host.RunFrame();

        Assert.Equal(["outer re-evaluates", "inner re-evaluates", "leaf tick"], f.Take());
    }

    [Fact]
    public void ACompositeThatDropsItsChoiceLetsTheRunningBranchFinishBeforeItEnds()
    {
        using var f = new TreeFixture();
        var choice = f.Tree.Variables.Declare<SharedInt>("Choice");
        var branch = f.Probe("branch", NodeStatus.Running);
        f.Run(new Switch(choice, f.Log, branch));
        f.Take();

        choice.Value = -1;
        f.Host.RunFrames(2);
        // Both frames give the same three lines: the dropped branch keeps ticking, and
        // re-evaluation is opened and closed around it each time with Running.
        Assert.Equal(["switch re-evaluates", "switch re-evaluation ended Running", "branch tick", "switch re-evaluates", "switch re-evaluation ended Running", "branch tick"], f.Take());

        branch.Returns = NodeStatus.Success;
        f.Host.RunFrame();
        // The branch succeeds, yet the root reports Failure because the switch's own status wins.
        // One end shows that the branch finished by itself.
        Assert.Equal(NodeStatus.Failure, f.Tree.Root!.LastStatus);
        Assert.Equal(1, branch.Ends);
    }

    /// <summary>
    /// Runs the child named by a variable, and switches to another child by interrupting the running one
    /// when the variable changes; a choice of -1 drops the branch without interrupting it.
    /// </summary>
    private sealed class Switch(SharedInt choice, List<string> log, params Node[] children) : Composite(children)
    {
        private int _current = -1;
        private NodeStatus _status;

        protected internal override int CurrentChildIndex => _current;

        protected internal override bool CanReevaluate => true;

        private string Me => Label ?? "switch";

        /// <summary>
        /// Allows a child only while no outcome is set and one is chosen, so a negative choice at
        /// the start runs nothing.
        /// </summary>
        protected internal override bool CanExecute() => _status == NodeStatus.Running && _current >= 0;

        protected internal override void OnStart()
        {
            _current = choice.Value;
            _status = NodeStatus.Running;
        }

        /// <summary>
        /// Running arrives here when a child was interrupted, and must not settle the composite.
        /// After a drop _current is -1, so the branch's late result cannot replace the Failure
        /// already stored.
        /// </summary>
        protected internal override void OnChildExecuted(int childIndex, NodeStatus status)
        {
            log.Add($"{Me} told {childIndex} ended {status}");
            if (status != NodeStatus.Running && _current >= 0)
            {
                _status = status;
            }
        }

        protected internal override NodeStatus OverrideStatus(NodeStatus status) => _status;

        /// <summary>
        /// Returning true brings a later call to OnReevaluationEnded, as the dropped choice shows;
        /// false, for an unchanged or interrupted choice, does not.
        /// </summary>
        protected internal override bool OnReevaluationStarted()
        {
            log.Add($"{Me} re-evaluates");
            if (choice.Value < 0)
            {
                // No choice any more: the running branch is not interrupted but the composite will fail.
                _current = -1;
                _status = NodeStatus.Failure;
                return true;
            }

            if (choice.Value != _current)
            {
                int old = _current;
                // The old index is kept before _current moves, so a change from 0 to 1 calls
                // Interrupt(0, 1) with CurrentChildIndex already naming the new child.
                _current = choice.Value;
                Interrupt(old, _current);
            }

            return false;
        }

        protected internal override void OnReevaluationEnded(NodeStatus status) => log.Add($"{Me} re-evaluation ended {status}");
    }
}
