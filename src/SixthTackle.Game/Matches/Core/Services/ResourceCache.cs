/*
 * Loads each path once per resource type and answers later requests from a dictionary made on
 * first use. Each T has its own dictionary, so UncacheAll clears that type only.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>Resources loaded by path, kept until uncached; a path that found nothing is remembered as nothing.</summary>
public static class ResourceCache<T>
    where T : class
{
    private static readonly PerRun<Dictionary<string, T?>> s_cachedObjects = new();

    public static T? Load(string resourcePath)
    {
        var cache = Cache;
        // A stored null also counts as found, so a failed path is not tried again until it is
        // uncached.
        if (!cache.TryGetValue(resourcePath, out var cached))
        {
            cached = Resources.Load<T>(resourcePath);
            cache[resourcePath] = cached;
        }

        return cached;
    }

    public static void Uncache(string resourcePath) => Cache.Remove(resourcePath);

    public static void UncacheAll() => Cache.Clear();

    private static Dictionary<string, T?> Cache => s_cachedObjects.Value ??= [];
}
