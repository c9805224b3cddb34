/*
 * Ties a node of the transform tree to its components, its scene and the World it was created in,
 * and turns changes of activity, parent or lifetime into component callbacks. SetActive and
 * reparenting both end in RefreshActive, which compares the wanted activity with ActiveInHierarchy
 * and, on a change, first rewrites the flags down the subtree and only then runs callbacks.
 * Destroy queues the object with its World, while DestroyImmediate tears the subtree down on the
 * spot. Callbacks may change components, children or activity midway, so the passes loop by index,
 * copy child lists and check state again.
 */
using System.Text;
using SixthTackle.Engine.Scenes;

namespace SixthTackle.Engine.Objects;

/// <summary>
/// A named object in a scene, with a tag, a layer, a transform, children and components.
/// Build an object inactive, add and wire its components, then activate it: creation callbacks run
/// only once everything is in place.
/// </summary>
public sealed class EngineObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf;

    public EngineObject(string name, EngineObject? parent = null, bool active = true)
    {
        Name = name;
        Transform = new Transform(this);
        World = World.Current;
        World.Track(this);
        _activeSelf = active;
        if (parent is not null)
        {
            // Needed before SetParent, which calls back into OnParentChanged, and that uses Scene
            // at once.
            Scene = parent.Scene;
            Transform.SetParent(parent.Transform, keepWorldPose: false);
        }
        else
        {
            Scene = World.Scenes.ActiveScene;
            Scene.AddRoot(this);
        }

        // For a root this is the first time the flag is set; under a parent, RefreshActive has
        // already reached the same value.
        ActiveInHierarchy = _activeSelf && (parent?.ActiveInHierarchy ?? true);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public World World { get; }

    public Scene Scene { get; private set; }

    public EngineObject? Parent => Transform.Parent?.Object;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Stored rather than computed on reading: true only when this object and its ancestors are all
    /// self-active. RefreshActive keeps it current for the subtree.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the scene root down to this object, separated by '/'.</summary>
    public string Path
    {
        get
        {
            // Built from the leaf upwards: "c" becomes "/c", then "b/c", then "a/b/c".
            var builder = new StringBuilder(Name);
            for (var p = Parent; p is not null; p = p.Parent)
            {
                builder.Insert(0, '/').Insert(0, p.Name);
            }

            return builder.ToString();
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component made and wired by the caller.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"{Path} is destroyed.");
        }

        // Attached and listed before any callback, so that OnCreate can already use Object and
        // find the component through GetComponent. On an inactive object nothing more happens
        // until activation.
        component.Attach(this);
        _components.Add(component);
        if (ActiveInHierarchy)
        {
            component.EnsureCreated();
            // Checked again because OnCreate may have disabled or destroyed the component.
            if (component.Enabled && !component.IsDestroyed)
            {
                component.Enable();
            }
        }

        return component;
    }

    public void RemoveComponent(Component component)
    {
        if (_components.Remove(component))
        {
            // Runs at once, not at the end of the frame. The component keeps its Object, so its
            // disable and destroy callbacks can still reach it.
            component.Destroyed();
        }
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it, which lets CollectInChildren gather a whole subtree
    /// into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object hides its whole subtree from the search, as nothing below it can be
        // active.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var obj = this; obj is not null; obj = obj.Parent)
        {
            var found = obj.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Finds a descendant by a path of names separated by '/'.</summary>
    public EngineObject? Find(string path) => Transform.Find(path)?.Object;

    public void SetParent(EngineObject? parent, bool keepWorldPose = true) => Transform.SetParent(parent?.Transform, keepWorldPose);

    /// <summary>Activates or deactivates the object. Creation runs for the whole subtree before any enable.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        // Under an inactive parent only this flag changes and no callback runs; it takes effect
        // once the ancestors become active.
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object at the end of this frame. Asking twice is harmless.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }

        obj.IsDestroyPending = true;
        obj.World.QueueDestroy(obj);
    }

    /// <summary>Destroys the object now, with its children.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }

        obj.DestroyTree();
        // Detaching this way skips OnParentChanged, so the dying object is not put among the
        // scene's roots or refreshed.
        obj.Transform.DetachFromParent();
        obj.Scene.RemoveRoot(obj);
        obj.World.Forget(obj);
    }

    /// <summary>Keeps the object when scenes are loaded and unloaded.</summary>
    public static void DontDestroyOnLoad(EngineObject obj) => obj.World.Scenes.MakePersistent(obj);

    internal void MoveToScene(Scene scene)
    {
        if (Parent is not null)
        {
            // Leaves the object a root of its old scene with its world pose kept; the removal
            // below then takes it out of that scene.
            Transform.SetParent(null);
        }

        Scene.RemoveRoot(this);
        SetSceneRecursive(scene);
        scene.AddRoot(this);
    }

    internal void OnParentChanged()
    {
        var parent = Parent;
        if (parent is not null)
        {
            // Must come before the scene is overwritten, since the object may be a root of the old
            // one. An object that loses its parent stays in its current scene and becomes a root
            // there.
            Scene.RemoveRoot(this);
            SetSceneRecursive(parent.Scene);
        }
        else if (!IsDestroyed)
        {
            Scene.AddRoot(this);
        }

        RefreshActive();
    }

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.Object.SetSceneRecursive(scene);
        }
    }

    private void RefreshActive()
    {
        bool now = _activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
        {
            return;
        }

        if (now)
        {
            // Flags for the whole subtree change before any callback, so a callback sees the final
            // activity of every object in it.
            SetHierarchyActive(true);
            CreateAll();
            EnableAll();
        }
        else
        {
            SetHierarchyActive(false);
            DeactivateAll();
        }
    }

    private void SetHierarchyActive(bool active)
    {
        ActiveInHierarchy = active;
        foreach (var child in Transform.Children)
        {
            // A self-inactive child is already false and stays so with everything below it,
            // whatever its parent does.
            if (child.Object._activeSelf)
            {
                child.Object.SetHierarchyActive(active);
            }
        }
    }

    private void CreateAll()
    {
        // Count is read on each turn, so components added by a callback are met too; EnsureCreated
        // does nothing the second time.
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].EnsureCreated();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Object.ActiveInHierarchy)
            {
                child.Object.CreateAll();
            }
        }
    }

    private void EnableAll()
    {
        // Stops as soon as an OnEnable deactivates this object. Components already enabled through
        // AddComponent ignore the second Enable.
        for (int i = 0; i < _components.Count && ActiveInHierarchy; i++)
        {
            var component = _components[i];
            if (component.Enabled && !component.IsDestroyed)
            {
                component.Enable();
            }
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Object.ActiveInHierarchy)
            {
                child.Object.EnableAll();
            }
        }
    }

    private void DeactivateAll()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            // Called on disabled components as well, because their routines must also end.
            _components[i].Deactivated();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            // ActiveInHierarchy is already false throughout the subtree, so the self flag picks
            // out the children that were active until now.
            if (child.Object._activeSelf)
            {
                child.Object.DeactivateAll();
            }
        }
    }

    private void DestroyTree()
    {
        // Set first, so that a callback calling SetActive or DestroyImmediate on this object
        // returns without effect. Descendants are then destroyed before this object's own
        // components.
        IsDestroyed = true;
        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.DestroyTree();
            child.Object.World.Forget(child.Object);
        }

        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Destroyed();
        }

        // Cleared last because Component.Destroyed runs OnDisable only while its object is still
        // active in the hierarchy.
        ActiveInHierarchy = false;
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            child.Object.CollectInChildren(results, includeInactive);
        }
    }
}
