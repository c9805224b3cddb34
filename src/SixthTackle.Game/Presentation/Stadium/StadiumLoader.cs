using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Scenes;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>
/// Loads and unloads the stadium scene of a match, one operation at a time, and says when it has finished through
/// the caller's callback. A request made while it is busy is refused: it is logged and its callback never comes.
/// </summary>
public sealed class StadiumLoader : Component
{
    private const string kBusyError = "The stadium loader is already busy doing something.";

    private Routine? _routine;
    private SceneOperation? _currentOperator;

    /// <summary>The stadium scene that the last load made the active scene; the only scene an unload takes down.</summary>
    private Scene? _loadedScene;

    public bool LoadAsynchronously { get; set; } = true;

    public LoadSceneMode LoadSceneMode { get; set; } = LoadSceneMode.Additive;

    /// <summary>A designer's setting; a load always takes the scene its caller names.</summary>
    public string DefaultStadiumSceneName { get; set; } = "DevStadium";

    /// <summary>0 to 1, of the scene operation in progress; 0 when there is none.</summary>
    public float CurrentProgress => _currentOperator?.Progress ?? 0f;

    /// <summary>A load or unload is running, so another request would be refused.</summary>
    public bool IsBusy => _routine is not null;

    /// <summary>Loads the named scene and calls back with success and the stadium root's transform, which may be none.</summary>
    public void LoadStadium(string stadiumName, Action<bool, Transform?>? finishAction)
    {
        if (IsBusy)
        {
            Log.Error(kBusyError, Object);
            return;
        }

        Run(LoadStadiumScene(stadiumName, finishAction));
    }

    /// <summary>Unloads the stadium that the last load made the active scene, and calls back with success.</summary>
    public void UnloadStadium(Action<bool>? finishAction)
    {
        if (IsBusy)
        {
            Log.Error(kBusyError, Object);
            return;
        }

        Run(UnloadStadiumScene(finishAction));
    }

    // A routine that finishes within its first step has already freed the loader, and its callback may have
    // started the next operation, whose handle is the one to keep.
    private void Run(IEnumerator steps)
    {
        var routine = StartRoutine(steps);
        if (routine.IsRunning)
        {
            _routine ??= routine;
        }
    }

    private IEnumerator LoadStadiumScene(string stadiumName, Action<bool, Transform?>? finishAction)
    {
        var scenes = Object.World.Scenes;

        // A name that is not one of our scenes: the loader reports failure and stays free.
        if (string.IsNullOrEmpty(stadiumName) || !SceneManager.IsRegistered(stadiumName))
        {
            Log.Error($"There is no stadium scene called \"{stadiumName}\".", Object);
            Free();
            finishAction?.Invoke(false, null);
            yield break;
        }

        if (LoadAsynchronously)
        {
            _currentOperator = scenes.LoadAsync(stadiumName, LoadSceneMode);
            while (!_currentOperator.IsDone)
            {
                yield return null;
            }
        }
        else
        {
            scenes.Load(stadiumName, LoadSceneMode);
        }

        var scene = scenes.GetScene(stadiumName);
        Transform? rootTransform = null;
        if (scene is not null)
        {
            scenes.ActiveScene = scene;
            _loadedScene = scene;
            rootTransform = ActivateRoot(scene);
        }

        // Our assets belong to the run and are freed with their owners, so there is nothing unreferenced to
        // unload; the collection is only asked for, and really runs behind the loading cover.
        GarbageCollection.Request();
        Free();
        finishAction?.Invoke(true, rootTransform);
    }

    /// <summary>
    /// The scene's one root, when it is a stadium root: marked active, then switched on, so that its first enable
    /// applies the physics scale (stadium scenes are built switched off for this).
    /// </summary>
    private static Transform? ActivateRoot(Scene scene)
    {
        if (scene.RootObjects.Count != 1 || scene.RootObjects[0].GetComponent<StadiumPhysicsRoot>() is not { } root)
        {
            return null;
        }

        root.Activate();
        root.Object.SetActive(true);
        return root.Transform;
    }

    private IEnumerator UnloadStadiumScene(Action<bool>? finishAction)
    {
        var scenes = Object.World.Scenes;

        // The stadium that loading made the active scene. After a load that found no scene nothing is taken down,
        // for the active scene is then the game's own base scene.
        if (_loadedScene is { IsLoaded: true } stadium)
        {
            _currentOperator = scenes.UnloadAsync(stadium.Name);
            while (!_currentOperator.IsDone)
            {
                yield return null;
            }
        }

        _loadedScene = null;
        GarbageCollection.Request();
        Free();
        finishAction?.Invoke(true);
    }

    private void Free()
    {
        _currentOperator = null;
        _routine = null;
    }
}
