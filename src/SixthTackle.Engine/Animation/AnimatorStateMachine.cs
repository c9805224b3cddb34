namespace SixthTackle.Engine.Animation;

/// <summary>
/// A machine of states and sub-machines. Entering it takes the first entry transition that holds, else its
/// default; leaving it through its exit takes the first of its exit transitions that holds, else re-enters its parent.
/// </summary>
public sealed class AnimatorStateMachine(string name)
{
    public string Name { get; } = name;

    public List<AnimatorState> States { get; } = [];

    public List<AnimatorStateMachine> Machines { get; } = [];

    /// <summary>The state or sub-machine entered by default; the first state (else the first sub-machine) when unset.</summary>
    public string? DefaultState { get; init; }

    public List<AnimatorTransition> EntryTransitions { get; } = [];

    /// <summary>Ways on from this machine's exit, into its parent; their exit times are ignored.</summary>
    public List<AnimatorTransition> ExitTransitions { get; } = [];

    /// <summary>Transitions from any state of the layer; only the layer's top machine's list is used.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; } = [];

    public List<Func<StateBehaviour>> Behaviours { get; } = [];
}
