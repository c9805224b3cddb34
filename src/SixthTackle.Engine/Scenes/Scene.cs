/*
 * Keeps one scene's root objects in the order they were added; SceneManager creates the scene,
 * runs its builder, and calls DestroyObjects when unloading it.
 */
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    private readonly List<EngineObject> _roots = [];

    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        IsPersistent = persistent;
    }

    public string Name { get; }

    public bool IsPersistent { get; }

    /// <summary>
    /// Already true while the builder runs; Unload clears it after the objects are destroyed.
    /// </summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<EngineObject> RootObjects => _roots;

    /// <summary>The first component of the type on any object of this scene.</summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        // An earlier root's match wins over a later one's.
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal void AddRoot(EngineObject obj)
    {
        // Remove drops one occurrence, so a root must be listed only once.
        if (!_roots.Contains(obj))
        {
            _roots.Add(obj);
        }
    }

    internal void RemoveRoot(EngineObject obj) => _roots.Remove(obj);

    internal void DestroyObjects()
    {
        // Iterates a copy, because changing the list during a foreach over it would throw.
        foreach (var root in _roots.ToArray())
        {
            EngineObject.DestroyImmediate(root);
        }

        _roots.Clear();
    }
}
