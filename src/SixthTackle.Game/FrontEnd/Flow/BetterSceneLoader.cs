using System.Collections;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Spectators;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// Moves the game between the front end and a match behind a cover, loading every scene beside the base scene
/// and remembering it, and destroying what was made for a match once the match is left.
/// </summary>
public sealed class BetterSceneLoader : Component, IUpdatable
{
    /// <summary>The wait between a match being ready and the loading cover going, seconds.</summary>
    public const float kRevealDelay = 0.5f;

    /// <summary>Frames a loaded match waits for its stadium's crowd before going on without it.</summary>
    public const int kCrowdWaitFrames = 120;

    private static readonly PerRun<BetterSceneLoader> s_instance = new();

    private readonly List<string> _activeSceneNames = [];
    private readonly List<object> _objectsToDestroyOnEndGame = [];
    private bool _inStadiumScene;
    private bool _useSplashScreen = true;

    public static BetterSceneLoader? Instance => s_instance.Value.OrNull();

    /// <summary>Heard with the exit code the front end was loaded for.</summary>
    public sealed class FrontEndLoadedEvent : ListenerList<int>;

    /// <summary>The cover of every transition after the first.</summary>
    public EngineObject? LoadingScreen { get; set; }

    /// <summary>The cover of the very first front-end load, destroyed once it has gone.</summary>
    public EngineObject? SplashScreen { get; set; }

    /// <summary>Raised with the exit code when the front end has loaded, just before its cover goes.</summary>
    public FrontEndLoadedEvent OnFrontEndLoaded { get; } = new();

    /// <summary>True while the loading cover is up; the splash never counts.</summary>
    public bool IsLoading => LoadingScreen is { ActiveInHierarchy: true };

    public IReadOnlyList<string> ActiveSceneNames => _activeSceneNames;

    public bool InStadiumScene => _inStadiumScene;

    public int ObjectsToDestroyOnEndGame => _objectsToDestroyOnEndGame.Count;

    /// <summary>Registers something made for the coming match (a material, a record) to be destroyed when the match is left.</summary>
    public void AddObjectToDestroyOnEndGame(object made) => _objectsToDestroyOnEndGame.Add(made);

    /// <summary>A new record that lives as long as the coming match.</summary>
    public T CreateInstanceForGame<T>()
        where T : class, new()
    {
        var made = new T();
        AddObjectToDestroyOnEndGame(made);
        return made;
    }

    public void LoadIntoFrontEnd(string sceneName, int exitCode) =>
        StartRoutine(TransitionToMenuScene(sceneName, () => OnFrontEndLoaded.Invoke(exitCode)));

    public void LoadIntoGame(DirectorData directorData, Action? finishAction) => StartRoutine(TransitionToGame(directorData, finishAction));

    public void LoadIntoDummyGame(string[] sceneNames) => StartRoutine(TransitionToDummyGame(sceneNames, null));

    /// <summary>The stand-in game: its scenes in place of the front end's, with the game's mix; no stadium is entered.</summary>
    public IEnumerator TransitionToDummyGame(string[] sceneNames, Action? finishAction)
    {
        StartTransition();
        yield return null;
        var unload = UnloadActiveScenes();
        while (unload.MoveNext())
        {
            yield return unload.Current;
        }

        foreach (string name in sceneNames)
        {
            LoadScene(name);
        }

        yield return null;
        ResourceCache<Texture2D>.UncacheAll();
        finishAction?.Invoke();
        MixerController.Instance?.SetInGame();
        EndTransition();
        yield return null;
    }

    public IEnumerator TransitionToMenuScene(string sceneName, Action? finishAction)
    {
        StartTransition();
        yield return null;
        if (_inStadiumScene)
        {
            var steps = LeaveStadium();
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }

        yield return null;
        var unload = UnloadActiveScenes();
        while (unload.MoveNext())
        {
            yield return unload.Current;
        }

        LoadScene(sceneName);
        yield return null;
        finishAction?.Invoke();
        MixerController.Instance?.SetInMenu();
        EndTransition();
        yield return null;
    }

    /// <summary>
    /// Hands the set-up to the match builder and reveals the match once it is built and reset. A load that the
    /// builder gives up on goes back to the front end, with the reason for <paramref name="failed"/>.
    /// </summary>
    public IEnumerator TransitionToGame(DirectorData directorData, Action? finishAction, Action<string>? failed = null)
    {
        StartTransition();
        yield return null;
        var unload = UnloadActiveScenes();
        while (unload.MoveNext())
        {
            yield return unload.Current;
        }

        var root = RootGenerator.Instance;
        string? failure = root is null ? "There is no match builder." : null;
        void OnFailed(string reason) => failure = reason;
        root?.OnLoadFailed.Add(OnFailed);
        root?.LoadMatch(directorData);
        while (failure is null && root?.CurrentDirector is null)
        {
            yield return null;
        }

        root?.OnLoadFailed.Remove(OnFailed);

        // A stadium holds its crowd; one that never comes (a scene without) is waited for only a moment.
        for (int frame = 0; failure is null && Crowd.Instance is null && frame < kCrowdWaitFrames; frame++)
        {
            yield return null;
        }

        if (failure is not null || root?.CurrentDirector is not { } director)
        {
            // The stadium may have half loaded; leaving it as after a match takes down whatever came.
            _inStadiumScene = root is not null;
            failed?.Invoke(failure ?? "The match did not load.");
            yield break;
        }

        var reset = director.DirectorReset();
        while (reset.MoveNext())
        {
            yield return reset.Current;
        }

        _inStadiumScene = true;
        ResourceCache<Texture2D>.UncacheAll();
        MixerController.Instance?.SetInGame();
        yield return Wait.Seconds(kRevealDelay);
        finishAction?.Invoke();
        EndTransition();
        yield return null;
        if (director.IsAlive())
        {
            director.SignalLoaded();
        }
    }

    /// <summary>The usage record waits while a match is played, so that no save is written during play.</summary>
    void IUpdatable.OnUpdate()
    {
        if (_inStadiumScene)
        {
            Services.Metrics.ClientSideMetricsController.instance?.PreventHeavyProcessingForNextMinute();
        }
    }

    protected override void OnCreate()
    {
        s_instance.Value = this;
        LoadingScreen?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private void StartTransition()
    {
        (_useSplashScreen ? SplashScreen : LoadingScreen)?.SetActive(true);
        MixerController.Instance?.SetInTransition();
    }

    private void EndTransition()
    {
        if (_useSplashScreen)
        {
            _useSplashScreen = false;
            if (SplashScreen is not null)
            {
                SplashScreen.SetActive(false);
                EngineObject.Destroy(SplashScreen);
                SplashScreen = null;
            }
        }
        else
        {
            LoadingScreen?.SetActive(false);
        }

        GarbageCollection.Request();
        GarbageCollection.CollectBehindCover();
    }

    private IEnumerator LeaveStadium()
    {
        var root = RootGenerator.Instance;
        root?.UnloadMatch();
        while (root is not null && root.CurrentDirector is not null)
        {
            yield return null;
        }

        foreach (var made in _objectsToDestroyOnEndGame)
        {
            DestroyMade(made);
        }

        _objectsToDestroyOnEndGame.Clear();
        _inStadiumScene = false;
    }

    private static void DestroyMade(object made)
    {
        switch (made)
        {
            case EngineObject obj:
                EngineObject.DestroyImmediate(obj);
                break;
            case IDisposable disposable:
                disposable.Dispose();
                break;
        }
    }

    private IEnumerator UnloadActiveScenes()
    {
        foreach (string name in _activeSceneNames)
        {
            if (Object.World.Scenes.IsLoaded(name))
            {
                var operation = Object.World.Scenes.UnloadAsync(name);
                while (!operation.IsDone)
                {
                    yield return null;
                }
            }
        }

        _activeSceneNames.Clear();
        ResourceCache<Texture2D>.UncacheAll();
        MeshPool.DestroyPooledMeshes();
        GarbageCollection.Request();
    }

    private void LoadScene(string sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            return;
        }

        // Scenes are built within the frame, so a load is done as soon as it returns.
        Object.World.Scenes.LoadAdditive(sceneName);
        _activeSceneNames.Add(sceneName);
    }
}
