namespace SixthTackle.Engine.Animation;

/// <summary>
/// A layer's any-state transitions sorted by the value that one integer parameter must equal for each to hold.
/// An action controller has two or three such transitions for every action, all on the same index, so a step
/// need test only the few that wait for the index's present value, and those that do not name it.
/// </summary>
internal sealed class AnyStateIndex
{
    private static readonly int[] s_none = [];

    private readonly Dictionary<float, int[]> _byValue = [];

    public AnyStateIndex(ControllerGraph graph, GraphTransition[] transitions)
    {
        Parameter = MostAskedInteger(graph, transitions);
        var always = new List<int>();
        var byValue = new Dictionary<float, List<int>>();
        for (int i = 0; i < transitions.Length; i++)
        {
            if (Parameter >= 0 && EqualsValue(transitions[i], Parameter) is { } value)
            {
                // A transition that waits for NaN never holds, so it is in no list at all.
                if (!float.IsNaN(value))
                {
                    if (!byValue.TryGetValue(Key(value), out var list))
                    {
                        byValue[Key(value)] = list = [];
                    }

                    list.Add(i);
                }
            }
            else
            {
                always.Add(i);
            }
        }

        Always = [.. always];
        foreach (var (value, list) in byValue)
        {
            _byValue[value] = [.. list];
        }
    }

    /// <summary>The parameter the transitions are sorted by, or -1 when none is asked to equal a value.</summary>
    public int Parameter { get; }

    /// <summary>The transitions that can hold whatever the parameter's value, in the layer's order.</summary>
    public int[] Always { get; }

    /// <summary>The transitions that wait for the parameter's present value, in the layer's order.</summary>
    public int[] Waiting(ReadOnlySpan<float> values) =>
        Parameter >= 0 && _byValue.TryGetValue(Key(values[Parameter]), out var list) ? list : s_none;

    // Plus and minus zero are equal, as the condition compares them.
    private static float Key(float value) => value == 0f ? 0f : value;

    private static float? EqualsValue(GraphTransition transition, int parameter)
    {
        foreach (var c in transition.Conditions)
        {
            if (c.Parameter == parameter && c.Mode is AnimatorConditionMode.Equals or AnimatorConditionMode.NewlyEquals)
            {
                return c.Threshold;
            }
        }

        return null;
    }

    private static int MostAskedInteger(ControllerGraph graph, GraphTransition[] transitions)
    {
        var counts = new Dictionary<int, int>();
        foreach (var t in transitions)
        {
            foreach (int p in t.Conditions.Where(c => c.Mode is AnimatorConditionMode.Equals or AnimatorConditionMode.NewlyEquals).Select(c => c.Parameter).Distinct())
            {
                if (graph.Parameters[p].Type == AnimatorParameterType.Int)
                {
                    counts[p] = counts.GetValueOrDefault(p) + 1;
                }
            }
        }

        return counts.Count == 0 ? -1 : counts.MaxBy(pair => (pair.Value, -pair.Key)).Key;
    }
}
