using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>
/// The single, persistent match builder: it loads the stadium, has the director and match generated into it, and
/// takes them down again. A load that cannot make a match says so through <see cref="OnLoadFailed"/>, so the
/// scene loader can go back to the menu instead of waiting for a director that never comes.
/// </summary>
public sealed class RootGenerator : Component
{
    private static readonly PerRun<RootGenerator> s_instance = new();

    private Director? _currentDirector;

    public StadiumLoader? StadiumLoader { get; set; }

    public DirectorGenerator? DirectorGenerator { get; set; }

    public static RootGenerator? Instance => s_instance.Value.OrNull();

    /// <summary>The director of the loaded match: set once generation has finished, null once unloading has.</summary>
    public Director? CurrentDirector => _currentDirector.OrNull();

    /// <summary>Raised with the reason when a load ends without a match.</summary>
    public ListenerList<string> OnLoadFailed { get; } = new();

    /// <summary>The last load ended without a match; cleared when the next load starts.</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>Starts loading and building; returns at once.</summary>
    public void LoadMatch(DirectorData directorData)
    {
        LoadFailed = false;
        string? missing = MissingPart(directorData);
        if (missing is not null)
        {
            Fail($"The match cannot start: its set-up has no {missing}.");
            return;
        }

        if (StadiumLoader is null || StadiumLoader.IsBusy)
        {
            Fail(StadiumLoader is null ? "There is no stadium loader." : "The stadium loader is already busy doing something.");
            return;
        }

        StadiumLoader.LoadStadium(directorData.SceneOptions.StadiumSceneName, (success, root) => OnStadiumLoaded(directorData, success, root));
    }

    /// <summary>Starts unloading; returns at once.</summary>
    public void UnloadMatch()
    {
        StadiumLoader?.UnloadStadium(success =>
        {
            if (success)
            {
                if (_currentDirector.IsAlive())
                {
                    EngineObject.DestroyImmediate(_currentDirector.Object);
                }

                _currentDirector = null;
            }
        });
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Log.Error("There are multiple RootGenerator objects instanced at the moment. This shouldn't happen.", Object);
            return;
        }

        s_instance.Value = this;
        StadiumLoader ??= GetComponent<StadiumLoader>();
        DirectorGenerator ??= GetComponent<DirectorGenerator>();
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private static string? MissingPart(DirectorData data) => data switch
    {
        { Match: null } => "match",
        { Match.HomeTeam: null } => "home team",
        { Match.AwayTeam: null } => "away team",
        { Match.Timekeeping: null } => "timekeeping",
        { Match.Progression: null } => "progression",
        { SceneOptions.StadiumSceneName: null or "" } => "stadium",
        _ => null,
    };

    private void OnStadiumLoaded(DirectorData directorData, bool success, Transform? root)
    {
        var stadium = root?.Object.GetComponent<StadiumPhysicsRoot>();
        var directors = DirectorGenerator;
        if (!success || stadium is null || directors is null)
        {
            Fail(success ? "The stadium scene has no single stadium root." : "The stadium did not load.");
            return;
        }

        DisableStadiumAudioListeners(stadium);
        StartRoutine(GenerateDirector(directors, directorData, stadium));
    }

    // Only the match's own listener may hear the match.
    private static void DisableStadiumAudioListeners(StadiumPhysicsRoot stadium)
    {
        foreach (var listener in stadium.Object.GetComponentsInChildren<SixthTackle.Engine.Audio.AudioListener>())
        {
            listener.Object.SetActive(false);
        }
    }

    private IEnumerator GenerateDirector(DirectorGenerator directors, DirectorData directorData, StadiumPhysicsRoot stadium)
    {
        Director? built = null;
        var steps = directors.GenerateDirector(directorData, stadium);
        while (steps.MoveNext())
        {
            if (steps.Current is Director director)
            {
                built = director;
                yield return null;
            }
            else
            {
                yield return steps.Current;
            }
        }

        if (built is null)
        {
            Fail("The match could not be generated.");
            yield break;
        }

        built.Object.SetParent(stadium.Object, keepWorldPose: false);
        _currentDirector = built;
    }

    private void Fail(string reason)
    {
        Log.Error(reason, Object);
        LoadFailed = true;
        OnLoadFailed.Invoke(reason);
    }
}
