namespace SixthTackle.Engine.Assets;

/// <summary>
/// How every named resource is made. Content registers its factories once per process; each run then
/// makes its own instances on first use (<see cref="AssetCatalog"/>), so one run's changes never leak into the next.
/// </summary>
public static class AssetRegistry
{
    private static readonly Dictionary<(Type, string), Func<object>> s_factories = [];

    public static void Register<T>(string name, Func<T> factory)
        where T : class
    {
        lock (s_factories)
        {
            s_factories[(typeof(T), name)] = factory;
        }
    }

    public static bool Contains<T>(string name)
    {
        lock (s_factories)
        {
            return s_factories.ContainsKey((typeof(T), name));
        }
    }

    /// <summary>The names registered for a type, in order.</summary>
    public static IReadOnlyList<string> Names<T>()
    {
        lock (s_factories)
        {
            return [.. s_factories.Keys.Where(k => k.Item1 == typeof(T)).Select(k => k.Item2).Order(StringComparer.Ordinal)];
        }
    }

    internal static Func<object>? Factory(Type type, string name)
    {
        lock (s_factories)
        {
            return s_factories.GetValueOrDefault((type, name));
        }
    }
}
