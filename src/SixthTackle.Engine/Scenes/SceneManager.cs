using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Scenes;

/// <summary>
/// Scenes are C# builders registered by name. A scene loads singly (replacing every other scene but the
/// persistent one) or additively; objects kept with <see cref="EngineObject.DontDestroyOnLoad"/> outlive both.
/// </summary>
public sealed class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> s_builders = new(StringComparer.Ordinal);

    private readonly World _world;
    private readonly List<Scene> _loaded = [];

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene("(persistent)", persistent: true);
        ActiveScene = new Scene("(untitled)");
        _loaded.Add(ActiveScene);
    }

    /// <summary>Objects that survive every load live here.</summary>
    public Scene Persistent { get; }

    /// <summary>New root objects are made in this scene.</summary>
    public Scene ActiveScene { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public ListenerList<Scene> SceneLoaded { get; } = new();

    public ListenerList<Scene> SceneUnloaded { get; } = new();

    /// <summary>Registers how a scene is built; a later registration of the same name replaces it.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        lock (s_builders)
        {
            s_builders[name] = build;
        }
    }

    public static bool IsRegistered(string name)
    {
        lock (s_builders)
        {
            return s_builders.ContainsKey(name);
        }
    }

    public static IReadOnlyList<string> RegisteredNames()
    {
        lock (s_builders)
        {
            return [.. s_builders.Keys.Order(StringComparer.Ordinal)];
        }
    }

    public Scene? GetScene(string name) => _loaded.Find(s => s.Name == name);

    public bool IsLoaded(string name) => GetScene(name) is not null;

    /// <summary>Unloads every scene but the persistent one, then builds the named scene.</summary>
    public Scene LoadSingle(string name)
    {
        var build = Builder(name);
        foreach (var scene in _loaded.ToArray())
        {
            Unload(scene);
        }

        return Build(name, build, makeActive: true);
    }

    /// <summary>Builds the named scene beside those already loaded; the active scene stays as it was.</summary>
    public Scene LoadAdditive(string name) => Build(name, Builder(name), makeActive: false);

    public Scene Load(string name, LoadSceneMode mode) => mode == LoadSceneMode.Single ? LoadSingle(name) : LoadAdditive(name);

    /// <summary>Builds a scene on the next frame, as an engine's asynchronous load would.</summary>
    public SceneOperation LoadAsync(string name, LoadSceneMode mode)
    {
        var build = Builder(name);
        var operation = new SceneOperation(name);
        _world.Routines.Start(LoadNextFrame(name, build, mode, operation));
        return operation;
    }

    /// <summary>Unloads a scene on the next frame, as an engine's asynchronous unload would.</summary>
    public SceneOperation UnloadAsync(string name)
    {
        var operation = new SceneOperation(name);
        _world.Routines.Start(UnloadNextFrame(name, operation));
        return operation;
    }

    public void UnloadNow(string name)
    {
        var scene = GetScene(name);
        if (scene is null)
        {
            Log.Warning($"Scene \"{name}\" is not loaded.");
            return;
        }

        Unload(scene);
    }

    internal void MakePersistent(EngineObject obj)
    {
        if (obj.Parent is not null)
        {
            obj = RootOf(obj);
        }

        if (obj.Scene != Persistent)
        {
            obj.MoveToScene(Persistent);
        }
    }

    internal void DestroyAll()
    {
        foreach (var scene in _loaded.ToArray())
        {
            scene.DestroyObjects();
        }

        Persistent.DestroyObjects();
        _loaded.Clear();
    }

    private static EngineObject RootOf(EngineObject obj)
    {
        while (obj.Parent is not null)
        {
            obj = obj.Parent;
        }

        return obj;
    }

    private static Action<Scene> Builder(string name)
    {
        lock (s_builders)
        {
            return s_builders.TryGetValue(name, out var build)
                ? build
                : throw new KeyNotFoundException($"There is no scene called \"{name}\".");
        }
    }

    private Scene Build(string name, Action<Scene> build, bool makeActive)
    {
        var previous = ActiveScene;
        if (IsPlaceholder(previous))
        {
            _loaded.Remove(previous);
            makeActive = true;
        }

        var scene = new Scene(name);
        _loaded.Add(scene);

        // Objects made while the scene is built belong to it.
        ActiveScene = scene;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            _world.ReportFault(e, null);
        }

        if (!makeActive && previous.IsLoaded && _loaded.Contains(previous))
        {
            ActiveScene = previous;
        }

        SceneLoaded.Invoke(scene);
        return scene;
    }

    private static bool IsPlaceholder(Scene scene) => scene.Name == "(untitled)" && scene.RootObjects.Count == 0;

    private void Unload(Scene scene)
    {
        scene.DestroyObjects();
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene)
        {
            ActiveScene = _loaded.Count > 0 ? _loaded[^1] : new Scene("(untitled)");
            if (!_loaded.Contains(ActiveScene))
            {
                _loaded.Add(ActiveScene);
            }
        }

        SceneUnloaded.Invoke(scene);
    }

    private System.Collections.IEnumerator LoadNextFrame(string name, Action<Scene> build, LoadSceneMode mode, SceneOperation operation)
    {
        yield return null;
        if (mode == LoadSceneMode.Single)
        {
            foreach (var scene in _loaded.ToArray())
            {
                Unload(scene);
            }
        }

        Build(name, build, makeActive: mode == LoadSceneMode.Single);
        operation.IsDone = true;
    }

    private System.Collections.IEnumerator UnloadNextFrame(string name, SceneOperation operation)
    {
        yield return null;
        var scene = GetScene(name);
        if (scene is not null)
        {
            Unload(scene);
        }

        operation.IsDone = true;
    }
}
