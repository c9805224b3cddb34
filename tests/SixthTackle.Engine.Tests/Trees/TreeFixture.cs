using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Engine.Tests.Trees;

/// <summary>A fresh run with one object whose tree the test builds, and a log that the probes write to.</summary>
internal sealed class TreeFixture : IDisposable
{
    public TreeFixture(TreeKind kind = TreeKind.PlayerLogic, bool failOnFault = true)
    {
        Host = new HeadlessHost(failOnFault: failOnFault);
        Tree = NewTree("Owner", kind);
    }

    public HeadlessHost Host { get; }

    public BehaviourTree Tree { get; }

    public List<string> Log { get; } = [];

    public Probe Probe(string name, NodeStatus returns = NodeStatus.Success) => new(name, Log) { Returns = returns };

    public Check Check(string name, bool answer) => new(name, Log) { Answer = answer };

    public BehaviourTree NewTree(string name, TreeKind kind)
    {
        var obj = new EngineObject(name);
        return obj.AddComponent(new BehaviourTree(kind));
    }

    /// <summary>Gives the tree its root, enables it and runs one frame.</summary>
    public void Run(Node root)
    {
        Tree.SetRoot(root);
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

/// <summary>A leaf that logs its hooks and answers what the test tells it to.</summary>
internal sealed class Probe(string name, List<string> log) : Leaf
{
    public NodeStatus Returns { get; set; } = NodeStatus.Success;

    public int Starts { get; private set; }

    public int Ends { get; private set; }

    public int Wakes { get; private set; }

    public int PhysicsSteps { get; private set; }

    public Action? OnTickDo { get; set; }

    protected internal override void OnAwake()
    {
        Wakes++;
        log.Add($"{name} wake");
    }

    protected internal override void OnStart()
    {
        Starts++;
        log.Add($"{name} start");
    }

    protected internal override NodeStatus OnTick()
    {
        log.Add($"{name} tick");
        OnTickDo?.Invoke();
        return Returns;
    }

    protected internal override void OnEnd()
    {
        Ends++;
        log.Add($"{name} end");
    }

    protected internal override void OnPhysicsStep() => PhysicsSteps++;
}

/// <summary>A condition whose answer the test sets.</summary>
internal sealed class Check(string name, List<string> log) : Condition
{
    public bool Answer { get; set; }

    protected internal override NodeStatus OnTick()
    {
        log.Add($"{name} ask");
        return Answer ? NodeStatus.Success : NodeStatus.Failure;
    }
}
