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
    /// Loads the scene and calls back with success and the stadium root. A busy loader logs an error and calls
    /// back with failure at once; so does a scene that cannot be built or has no single stadium root.
    /// </summary>
    public void LoadStadium(string sceneName, Action<bool, Transform?> onComplete)
    {
        if (_busy)
        {
            Log.Error(kBusyError, Object);
            onComplete(false, null);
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
            onComplete(false);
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

        var scene = TryLoad(scenes, sceneName);
        var root = scene is null ? null : FindRoot(scene);
        if (scene is not null)
        {
            scenes.ActiveScene = scene;
            _loadedScene = sceneName;
            if (root is null)
            {
                Log.Error($"The stadium scene \"{sceneName}\" has no single stadium root.", Object);
            }
        }

        root?.Activate();
        root?.Object.SetActive(true);
        GarbageCollection.Request();
        _busy = false;
        onComplete(root is not null, root?.Transform);
    }

    /// <summary>A scene whose builder fails is reported, and the loader carries on free.</summary>
    private Scene? TryLoad(SceneManager scenes, string sceneName)
    {
        try
        {
            return scenes.LoadAdditive(sceneName);
        }
        catch (Exception exception) when (exception is not FaultException)
        {
            Log.Error($"The stadium scene \"{sceneName}\" could not be built: {exception.Message}", Object);
            return null;
        }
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
