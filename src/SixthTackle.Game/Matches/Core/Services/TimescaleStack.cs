using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>
/// Named time-scale factors whose product is the engine's time scale, so that releasing one request never undoes
/// another: the pause menu holds 0, the long-kick aim 0.02.
/// </summary>
public static class TimescaleStack
{
    private static readonly PerRun<Dictionary<string, float>> s_timescales = new();

    /// <summary>Sets or replaces the factor held under the name.</summary>
    public static void SetTimescale(string name, float factor)
    {
        Timescales[name] = factor;
        UpdateTimescale();
    }

    public static void UnsetTimescale(string name)
    {
        if (Timescales.Remove(name))
        {
            UpdateTimescale();
        }
    }

    public static void ResetStack()
    {
        Timescales.Clear();
        UpdateTimescale();
    }

    public static bool IsHeld(string name) => Timescales.ContainsKey(name);

    private static Dictionary<string, float> Timescales => s_timescales.Value ??= [];

    private static void UpdateTimescale()
    {
        float product = 1f;
        foreach (var factor in Timescales.Values)
        {
            product *= factor;
        }

        Time.TimeScale = product;
    }
}
