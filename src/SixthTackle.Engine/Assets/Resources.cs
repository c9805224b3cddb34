/*
 * Forwards to the current world's catalog, which keeps what it makes for later loads.
 */
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Assets;

/// <summary>Loads named resources of the running world.</summary>
public static class Resources
{
    /// <summary>
    /// Null for a name registered only under a type derived from T.
    /// </summary>
    public static T? Load<T>(string name)
        where T : class => World.Current.Assets.Load<T>(name);

    public static IReadOnlyList<T> LoadAll<T>()
        where T : class => World.Current.Assets.LoadAll<T>();
}
