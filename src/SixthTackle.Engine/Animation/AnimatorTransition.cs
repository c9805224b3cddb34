namespace SixthTackle.Engine.Animation;

/// <summary>
/// A way from a state (or from any state) to a state, into a sub-machine through its entry, or out through the
/// machine's exit. It is taken when all its conditions hold and, with an exit time, once the clip has reached it.
/// </summary>
public sealed class AnimatorTransition
{
    private AnimatorTransition(string? destination) => Destination = destination;

    /// <summary>A state or sub-machine name in the same layer; null for the machine's exit.</summary>
    public string? Destination { get; }

    public List<AnimatorCondition> Conditions { get; } = [];

    /// <summary>Normalised time of the source state (1 = one play of its clip) before which the transition waits; null for none.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Seconds over which the old state fades out of the pose. The logic switches at once.</summary>
    public float Duration { get; private set; }

    /// <summary>Whether it may re-enter the state or sub-machine already playing.</summary>
    public bool CanTransitionToSelf { get; private set; }

    public static AnimatorTransition To(string destination) => new(destination);

    public static AnimatorTransition ToExit() => new(null);

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition When(string boolOrTrigger) => When(boolOrTrigger, AnimatorConditionMode.If);

    public AnimatorTransition WhenNot(string boolOrTrigger) => When(boolOrTrigger, AnimatorConditionMode.IfNot);

    public AnimatorTransition AfterExitTime(float normalisedTime = 1f)
    {
        ExitTime = normalisedTime;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition AllowSelf()
    {
        CanTransitionToSelf = true;
        return this;
    }
}
