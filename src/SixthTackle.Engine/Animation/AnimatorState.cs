namespace SixthTackle.Engine.Animation;

/// <summary>A state of a layer's machine: a clip (or none), its speed, its tag, its ways out and its behaviours.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip = null)
{
    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    public string Tag { get; init; } = "";

    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies the speed; it may be zero or negative.</summary>
    public string? SpeedParameter { get; init; }

    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Makers of the behaviours, called once for each animator.</summary>
    public List<Func<StateBehaviour>> Behaviours { get; } = [];
}
