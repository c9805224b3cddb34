namespace SixthTackle.Engine.Animation;

/// <summary>The callbacks a state behaviour can hear.</summary>
internal enum BehaviourCall
{
    StateEnter,
    StateUpdate,
    StateExit,
    MachineEnter,
    MachineExit,
}
