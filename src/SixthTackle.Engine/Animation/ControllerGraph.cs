/*
 * Compiles an animator controller into arrays in which parameters, states and machines are
 * referred to by index. The parameters are read first, because the layers built next resolve names
 * against them. Each layer walks its tree of machines once to number and name everything, and only
 * then resolves defaults and transitions, since these may point anywhere in the layer. An unknown
 * name, a wrong parameter type or an empty machine ends construction with the exception that Fault
 * makes.
 */
using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>A controller checked and resolved into indices, shared by all its animators.</summary>
internal sealed class ControllerGraph
{
    private readonly int[] _slots;

    public ControllerGraph(AnimatorController controller)
    {
        Name = controller.Name;
        Parameters = [.. controller.Parameters];
        for (int i = 0; i < Parameters.Length; i++)
        {
            // The keys are hashes, so two names that hash alike are refused as well as true
            // duplicates. IndexOf relies on this, for it compares hashes and not names.
            if (!ParameterIndex.TryAdd(Parameters[i].Hash, i))
            {
                throw Fault($"parameter {Parameters[i].Name} is declared twice");
            }
        }

        // The length is a power of two at least twice the parameter count: 5 parameters give 10,
        // rounded up to 16. At least half the slots therefore stay empty, which ends every probe,
        // and the minimum of 8 also serves a controller without parameters.
        _slots = new int[Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)Parameters.Length * 2))];
        for (int i = 0; i < Parameters.Length; i++)
        {
            // FirstSlot keeps the top bits of a product: 16 slots keep 4 bits, giving 0 to 15, so
            // the length must remain a power of two.
            int slot = FirstSlot(Parameters[i].Hash);
            // A collision moves on to the next slot, wrapping from the last to 0 through the mask.
            // IndexOf probes in the same way, so the two must change together.
            while (_slots[slot] != 0)
            {
                slot = (slot + 1) & (_slots.Length - 1);
            }

            _slots[slot] = i + 1;
        }

        if (controller.Layers.Count == 0)
        {
            throw Fault("it has no layer");
        }

        // The graph is handed on before it is complete: layers may use Name, Parameters and
        // ParameterIndex, but Layers and KeyTimes are not yet set.
        Layers = [.. controller.Layers.Select(layer => new GraphLayer(this, layer))];
        var keys = new List<AnimationKeyTime>();
        foreach (var layer in Layers)
        {
            foreach (var state in layer.States)
            {
                foreach (var e in state.Definition.Clip?.SortedEvents ?? [])
                {
                    // Each state adds its own entries, so a clip used by two states is listed
                    // under both names, and a state without a clip adds nothing.
                    keys.Add(new AnimationKeyTime(AnimatorHash.Of(AnimationKeyTime.KeyName(state.Definition.Name, e.FunctionName)), e.Time));
                }
            }
        }

        KeyTimes = [.. keys];
    }

    public string Name { get; }

    public AnimatorParameter[] Parameters { get; }

    public Dictionary<int, int> ParameterIndex { get; } = [];

    public GraphLayer[] Layers { get; }

    public AnimationKeyTime[] KeyTimes { get; }

    /// <summary>
    /// The parameter with this hash, or -1. Every player's motion reads and writes several parameters a frame by
    /// hash, so this is an open table of parameter numbers (each one more than its index, 0 for an empty slot).
    /// </summary>
    public int IndexOf(int hash)
    {
        int mask = _slots.Length - 1;
        for (int slot = FirstSlot(hash); ; slot = (slot + 1) & mask)
        {
            int entry = _slots[slot];
            // The empty test must come first, as entry 0 would read Parameters at -1. The same
            // subtraction then gives -1 for an absent hash.
            if (entry == 0 || Parameters[entry - 1].Hash == hash)
            {
                return entry - 1;
            }
        }
    }

    public InvalidOperationException Fault(string what) => new($"Animator controller {Name}: {what}.");

    public int RequireParameter(string name, params AnimatorParameterType[] types)
    {
        if (!ParameterIndex.TryGetValue(AnimatorHash.Of(name), out int index))
        {
            throw Fault($"no parameter {name}");
        }

        if (!types.Contains(Parameters[index].Type))
        {
            throw Fault($"parameter {name} is a {Parameters[index].Type}, not one of {string.Join(", ", types)}");
        }

        return index;
    }

    // Hashes of names are spread over the table by the golden ratio, so that neighbouring hashes part.
    private int FirstSlot(int hash) => (int)(((uint)hash * 2654435769u) >> (32 - BitOperations.Log2((uint)_slots.Length)));
}

/// <summary>One layer of a compiled controller: its states and machines by index.</summary>
internal sealed class GraphLayer
{
    /// <summary>
    /// States and machines of the whole tree share these names, so two sub-machines cannot each
    /// hold a state of the same name.
    /// </summary>
    private readonly Dictionary<string, GraphTarget> _byName = [];
    private readonly List<GraphState> _states = [];
    private readonly List<GraphMachine> _machines = [];

    public GraphLayer(ControllerGraph graph, AnimatorLayer layer)
    {
        Name = layer.Name;
        DefaultWeight = Math.Clamp(layer.DefaultWeight, 0f, 1f);
        // Paths start with the layer's name, not the top machine's: layer Base, sub-machine Move
        // and state Run give Base/Move/Run.
        Root = Collect(graph, layer.StateMachine, null, layer.Name);
        States = [.. _states];
        Machines = [.. _machines];
        // States and Machines must be set before this loop, as Resolve indexes into them. Every
        // name is known by now, so a transition may lead to a state declared later.
        foreach (var machine in Machines)
        {
            machine.Resolve(graph, this);
        }

        foreach (var state in States)
        {
            state.Transitions = [.. state.Definition.Transitions.Select(t => new GraphTransition(graph, this, t))];
        }

        AnyState = [.. layer.StateMachine.AnyStateTransitions.Select(t => new GraphTransition(graph, this, t))];
        AnyStateIndex = new AnyStateIndex(graph, AnyState);
    }

    public string Name { get; }

    public float DefaultWeight { get; }

    public GraphMachine Root { get; }

    public GraphState[] States { get; }

    public GraphMachine[] Machines { get; }

    public GraphTransition[] AnyState { get; }

    public AnyStateIndex AnyStateIndex { get; }

    public GraphTarget Find(ControllerGraph graph, string name) =>
        _byName.TryGetValue(name, out var target) ? target : throw graph.Fault($"layer {Name} has no state or machine {name}");

    /// <summary>
    /// Numbers a machine, then its own states, then each child's subtree. An index is the list's
    /// count before the item is added, so it equals the item's position in Machines or States.
    /// </summary>
    private GraphMachine Collect(ControllerGraph graph, AnimatorStateMachine definition, GraphMachine? parent, string path)
    {
        var machine = new GraphMachine(definition, _machines.Count, parent);
        _machines.Add(machine);
        AddName(graph, definition.Name, new GraphTarget(GraphTargetKind.Machine, machine.Index), parent is null);
        // Refusing empty machines guarantees that Resolve finds a first state or a first child,
        // and that following defaults downwards ends at a state.
        if (definition.States.Count == 0 && definition.Machines.Count == 0)
        {
            throw graph.Fault($"machine {path} is empty");
        }

        foreach (var state in definition.States)
        {
            var compiled = new GraphState(graph, state, _states.Count, machine, $"{path}/{state.Name}");
            _states.Add(compiled);
            AddName(graph, state.Name, new GraphTarget(GraphTargetKind.State, compiled.Index), false);
        }

        foreach (var child in definition.Machines)
        {
            machine.Children.Add(Collect(graph, child, machine, $"{path}/{child.Name}"));
        }

        return machine;
    }

    private void AddName(ControllerGraph graph, string name, GraphTarget target, bool isRoot)
    {
        // The top machine may share the layer's name with one of its states; it is never a destination.
        if (isRoot)
        {
            return;
        }

        if (!_byName.TryAdd(name, target))
        {
            throw graph.Fault($"layer {Name} has two states or machines named {name}");
        }
    }
}

/// <summary>A compiled machine: its place in the tree, its entry and its ways out.</summary>
internal sealed class GraphMachine(AnimatorStateMachine definition, int index, GraphMachine? parent)
{
    public AnimatorStateMachine Definition { get; } = definition;

    public int Index { get; } = index;

    public GraphMachine? Parent { get; } = parent;

    public int Depth { get; } = parent is null ? 0 : parent.Depth + 1;

    public int NameHash { get; } = AnimatorHash.Of(definition.Name);

    public List<GraphMachine> Children { get; } = [];

    public GraphTarget Default { get; private set; }

    public GraphTransition[] Entry { get; private set; } = [];

    public GraphTransition[] Exit { get; private set; } = [];

    /// <summary>
    /// Walks up from the other machine to the top, so a machine contains itself and all its
    /// descendants.
    /// </summary>
    public bool Contains(GraphMachine other)
    {
        for (var m = other; m is not null; m = m.Parent)
        {
            if (m == this)
            {
                return true;
            }
        }

        return false;
    }

    public void Resolve(ControllerGraph graph, GraphLayer layer)
    {
        if (Definition.DefaultState is { } name)
        {
            Default = layer.Find(graph, name);
            // Only a direct child is accepted. If state Run lies in sub-machine Move, the parent
            // must name Move as its default; naming Run throws.
            bool isChild = Default.Kind == GraphTargetKind.State
                ? layer.States[Default.Index].Machine == this
                : layer.Machines[Default.Index].Parent == this;
            if (!isChild)
            {
                throw graph.Fault($"the default {name} of machine {Definition.Name} is not inside it");
            }
        }
        else
        {
            Default = Definition.States.Count > 0
                ? layer.Find(graph, Definition.States[0].Name)
                : new GraphTarget(GraphTargetKind.Machine, Children[0].Index);
        }

        Entry = [.. Definition.EntryTransitions.Select(t => new GraphTransition(graph, layer, t))];
        Exit = [.. Definition.ExitTransitions.Select(t => new GraphTransition(graph, layer, t))];
    }
}

/// <summary>A compiled state with its hashes and resolved transitions.</summary>
internal sealed class GraphState
{
    public GraphState(ControllerGraph graph, AnimatorState definition, int index, GraphMachine machine, string path)
    {
        Definition = definition;
        Index = index;
        Machine = machine;
        NameHash = AnimatorHash.Of(definition.Name);
        FullPathHash = AnimatorHash.Of(path);
        TagHash = AnimatorHash.Of(definition.Tag);
        // -1 means that no parameter scales the speed, so it must be tested before it is used as
        // an index.
        SpeedParameter = definition.SpeedParameter is { } p ? graph.RequireParameter(p, AnimatorParameterType.Float) : -1;
    }

    public AnimatorState Definition { get; }

    public int Index { get; }

    public GraphMachine Machine { get; }

    public int NameHash { get; }

    public int FullPathHash { get; }

    public int TagHash { get; }

    public int SpeedParameter { get; }

    /// <summary>
    /// Stays empty until GraphLayer has collected the whole tree, because a target may have no
    /// index yet when this state is built.
    /// </summary>
    public GraphTransition[] Transitions { get; set; } = [];
}

/// <summary>What a transition leads to.</summary>
internal enum GraphTargetKind
{
    State,
    Machine,
    Exit,
}

/// <summary>A transition's destination by index.</summary>
internal readonly record struct GraphTarget(GraphTargetKind Kind, int Index);

/// <summary>A transition with its parameters resolved.</summary>
internal sealed class GraphTransition
{
    /// <summary>
    /// Copies the definition's values and conditions, so calling When or Fade on the definition
    /// after compiling does not alter this transition.
    /// </summary>
    public GraphTransition(ControllerGraph graph, GraphLayer layer, AnimatorTransition definition)
    {
        Target = definition.Destination is { } name ? layer.Find(graph, name) : new GraphTarget(GraphTargetKind.Exit, -1);
        ExitTime = definition.ExitTime;
        Duration = definition.Duration;
        CanTransitionToSelf = definition.CanTransitionToSelf;
        Conditions = [.. definition.Conditions.Select(c => new GraphCondition(RequireFor(graph, c), c.Mode, c.Threshold))];
    }

    public GraphTarget Target { get; }

    public GraphCondition[] Conditions { get; }

    public float? ExitTime { get; }

    public float Duration { get; }

    public bool CanTransitionToSelf { get; }

    /// <summary>
    /// The comparison decides which types are allowed: Greater on a Bool throws, and the modes not
    /// listed, Equals among them, accept only an Int, so an equality test on a Float parameter does
    /// not compile.
    /// </summary>
    private static int RequireFor(ControllerGraph graph, AnimatorCondition condition) => condition.Mode switch
    {
        AnimatorConditionMode.If or AnimatorConditionMode.IfNot =>
            graph.RequireParameter(condition.Parameter, AnimatorParameterType.Bool, AnimatorParameterType.Trigger),
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less =>
            graph.RequireParameter(condition.Parameter, AnimatorParameterType.Float, AnimatorParameterType.Int),
        _ => graph.RequireParameter(condition.Parameter, AnimatorParameterType.Int),
    };
}

/// <summary>A condition on a parameter by index.</summary>
internal readonly record struct GraphCondition(int Parameter, AnimatorConditionMode Mode, float Threshold);
