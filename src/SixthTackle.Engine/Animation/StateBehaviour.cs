namespace SixthTackle.Engine.Animation;

/// <summary>
/// Code attached to a state or a sub-machine. Each animator has its own instances. A behaviour on a
/// sub-machine hears the state callbacks of every state inside it as well as the machine's own enter and exit.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The animator that owns this instance.</summary>
    public Animator Animator { get; internal set; } = null!;

    public virtual void OnStateEnter(Animator animator, LayerState state, int layer)
    {
    }

    public virtual void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, LayerState state, int layer)
    {
    }

    /// <summary>The layer entered the sub-machine this behaviour is attached to.</summary>
    public virtual void OnStateMachineEnter(Animator animator, int machineNameHash)
    {
    }

    /// <summary>The layer left the sub-machine, by whatever way: always before the next state is entered.</summary>
    public virtual void OnStateMachineExit(Animator animator, int machineNameHash)
    {
    }
}
