using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Scenes;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>Loads and unloads the stadium scene of a match, one operation at a time.</summary>
public sealed class StadiumLoader : Component
{
    private const string kBusyError = "The stadium loader is already busy doing something.";

    private bool _busy;
    private string? _loadedScene;

    public bool IsBusy => _busy;

    /// <summary>
    /// Loads the scene and calls back with success and the stadium root. A busy loader logs an error and never
    /// calls back.
    /// </summary>
    public void LoadStadium(string sceneName, Action<bool, Transform?> onComplete)
    {
        if (_busy)
        {
            Log.Error(kBusyError, Object);
            return;
        }

        _busy = true;
        StartRoutine(Load(sceneName, onComplete));
    }

    public void UnloadStadium(Action<bool> onComplete)
    {
        if (_busy)
        {
            Log.Error(kBusyError, Object);
            return;
        }

        _busy = true;
        StartRoutine(Unload(onComplete));
    }

    private static StadiumPhysicsRoot? FindRoot(Scene scene) =>
        scene.RootObjects.Count == 1 ? scene.RootObjects[0].GetComponent<StadiumPhysicsRoot>() : null;

    private IEnumerator Load(string sceneName, Action<bool, Transform?> onComplete)
    {
        yield return null;
        var scenes = Object.World.Scenes;
        if (string.IsNullOrEmpty(sceneName) || !SceneManager.IsRegistered(sceneName))
        {
            Log.Error($"There is no stadium scene called \"{sceneName}\".", Object);
            _busy = false;
            onComplete(false, null);
            yield break;
        }

        var scene = scenes.LoadAdditive(sceneName);
        scenes.ActiveScene = scene;
        _loadedScene = sceneName;
        var root = FindRoot(scene);
        if (root is not null)
        {
            root.Activate();
            root.Object.SetActive(true);
        }

        GarbageCollection.Request();
        _busy = false;
        onComplete(true, root?.Transform);
    }

    private IEnumerator Unload(Action<bool> onComplete)
    {
        if (_loadedScene is { } name)
        {
            yield return Object.World.Scenes.UnloadAsync(name).Wait;
        }

        _loadedScene = null;
        GarbageCollection.Request();
        _busy = false;
        onComplete(true);
    }
}
