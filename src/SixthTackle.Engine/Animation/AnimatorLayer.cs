namespace SixthTackle.Engine.Animation;

/// <summary>A layer of a controller: its own machine, running always, blended into the pose by its weight.</summary>
public sealed class AnimatorLayer(string name, AnimatorStateMachine machine)
{
    public string Name { get; } = name;

    public AnimatorStateMachine StateMachine { get; } = machine;

    public float DefaultWeight { get; init; } = 1f;
}
