using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Assets;

/// <summary>The resources one run has loaded: each is made once and then handed out by identity.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<(Type, string), object> _loaded = [];

    /// <summary>The named resource, made on first use; null, with a warning, when nothing of that name exists.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        var key = (typeof(T), name);
        if (_loaded.TryGetValue(key, out var existing))
        {
            return (T)existing;
        }

        var factory = AssetRegistry.Factory(typeof(T), name);
        if (factory is null)
        {
            Log.Warning($"There is no {typeof(T).Name} called \"{name}\".");
            return null;
        }

        var made = (T)factory();
        if (made is SettingsAsset asset && asset.Name.Length == 0)
        {
            asset.Name = name;
        }

        _loaded[key] = made;
        return made;
    }

    /// <summary>Every registered resource of the type, loading those not yet loaded.</summary>
    public IReadOnlyList<T> LoadAll<T>()
        where T : class
    {
        var all = new List<T>();
        foreach (var name in AssetRegistry.Names<T>())
        {
            if (Load<T>(name) is { } item)
            {
                all.Add(item);
            }
        }

        return all;
    }

    /// <summary>Forgets what was loaded under the name, so the next load makes it afresh.</summary>
    public void Unload<T>(string name) => _loaded.Remove((typeof(T), name));
}
