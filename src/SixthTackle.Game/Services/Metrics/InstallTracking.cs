using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Services.Metrics;

/// <summary>Tells the install tracker each time the game is activated: at start, and on each return from the background.</summary>
public sealed class InstallTracking : Component
{
    /// <summary>The tracker keeps its own log of activations (see <see cref="LocalInstallTracker"/>), so this adds none.</summary>
    public const bool kDebugOutput = false;

    private static readonly PerRun<InstallTracking> s_instance = new();

    public IInstallTracker? Tracker { get; set; }

    public static InstallTracking? Instance => s_instance.Value.OrNull();

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
        Activate();
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    /// <summary>Going into the background counts for nothing; coming back is an activation.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Activate();
        }
    }

    /// <summary>A tracker not yet started logs the activation once it is ready.</summary>
    private void Activate()
    {
        if (Tracker is not { } tracker)
        {
            return;
        }

        if (tracker.IsInitialized)
        {
            tracker.LogAppActivation();
        }
        else
        {
            tracker.Initialize(tracker.LogAppActivation);
        }
    }
}
