using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>A windowless run with one tree owner whose tasks the test builds, and a log the probes write to.</summary>
internal sealed class BehaviourFixture : IDisposable
{
    public BehaviourFixture(ulong seed = 1)
    {
        Host = new HeadlessHost(seed);
        Tree = new EngineObject("Owner").AddComponent(new BehaviourTree(TreeKind.PlayerLogic));
    }

    public HeadlessHost Host { get; }

    public BehaviourTree Tree { get; }

    public List<string> Log { get; } = [];

    public Probe Probe(string name, NodeStatus returns = NodeStatus.Running, float priority = 0f) =>
        new(name, Log) { Returns = returns, Priority = priority };

    /// <summary>Gives the tree its root, enables it to run again whenever it ends, and runs one frame.</summary>
    public void Run(Node root)
    {
        Tree.SetRoot(root);
        Tree.RestartWhenComplete = true;
        Tree.EnableBehaviour();
        Host.RunFrame();
    }

    /// <summary>The log since the last call.</summary>
    public List<string> Take()
    {
        var taken = new List<string>(Log);
        Log.Clear();
        return taken;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A leaf that logs its start and end and answers what the test tells it to.</summary>
internal sealed class Probe(string name, List<string> log) : Leaf
{
    public NodeStatus Returns { get; set; }

    public float Priority { get; set; }

    public override float GetPriority() => Priority;

    protected override void OnStart() => log.Add($"{name} start");

    protected override NodeStatus OnTick() => Returns;

    protected override void OnEnd() => log.Add($"{name} end");
}
