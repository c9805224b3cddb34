namespace SixthTackle.Engine.Animation;

/// <summary>
/// The definition of an animator, declared in code: parameters, layers of state machines, clips and behaviours.
/// One controller is shared by every animator that plays it; it is checked and compiled on first use.
/// </summary>
public sealed class AnimatorController(string name)
{
    private ControllerGraph? _graph;

    public string Name { get; } = name;

    public List<AnimatorParameter> Parameters { get; } = [];

    public List<AnimatorLayer> Layers { get; } = [];

    /// <summary>Every clip event's time by state and function, for the code that must know it before playing.</summary>
    public IReadOnlyList<AnimationKeyTime> KeyTimes => Graph.KeyTimes;

    internal ControllerGraph Graph => _graph ??= new ControllerGraph(this);

    /// <summary>Checks the whole controller now; a fault in it throws with the controller's name.</summary>
    public void Validate() => _ = Graph;

    /// <summary>Seconds from the start of the state to its first event calling the function; NaN when there is none.</summary>
    public float FindKeyTime(string stateName, string functionName) =>
        FindKeyTime(AnimatorHash.Of(AnimationKeyTime.KeyName(stateName, functionName)));

    public float FindKeyTime(int keyHash)
    {
        foreach (var key in Graph.KeyTimes)
        {
            if (key.Hash == keyHash)
            {
                return key.Time;
            }
        }

        return float.NaN;
    }
}
