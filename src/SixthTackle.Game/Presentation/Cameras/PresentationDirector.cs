/*
 * Builds the match's cameras on the first update, then switches between them so that one is active
 * at a time. SetUp fills the array from the templates and the stadium, hands each camera its
 * director, turns them all off and starts the presentation tree. Later updates fall back to the
 * user's gameplay camera whenever the director has none, and pass on a changed height option.
 * SetActiveCamera is the path for a switch, keeping the cached camera, its height presets and the
 * director in step.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// The match's rig of broadcast cameras, one per <see cref="CameraType"/>, of which one is shown at a time. It keeps
/// the shown camera's height preset in step with the user's option.
/// </summary>
public sealed class PresentationDirector : DirectorResponder, IUpdatable
{
    private static readonly PerRun<PresentationDirector> s_instance = new();

    private Camera?[] _cameras = [];
    private Camera? _activeCamera;
    private IMultiHeightCamera? _activeMultiHeightCamera;
    private CameraHeight _lastCameraHeightSet = CameraHeight.Low;
    private GameplayOptions _gameplayOptions = new();
    private bool _setUp;

    /// <summary>Indexed by <see cref="CameraType"/>; an empty entry means no camera of that type.</summary>
    public Template?[] Prefabs { get; set; } = new Template?[Enum.GetValues<CameraType>().Length];

    /// <summary>Decides what is shown; it starts once the cameras are built, bound to the rig, its director and match.</summary>
    public BehaviourTree? PresentationTree { get; set; }

    public static PresentationDirector? GetPresentationDirectorInstance() => s_instance.Value.OrNull();

    public Camera? GetActiveCamera() => _activeCamera;

    /// <summary>
    /// Before SetUp the array is empty, so each type gives null and SetActiveCamera does nothing.
    /// </summary>
    public Camera? GetCamera(CameraType cameraToGet) =>
        (int)cameraToGet < _cameras.Length ? _cameras[(int)cameraToGet] : null;

    public void SetActiveCamera(CameraType cameraToSet, bool forceReset = false)
    {
        // A type with no camera leaves the present one showing.
        if (GetCamera(cameraToSet) is not { } camera || (camera == _activeCamera && !forceReset))
        {
            return;
        }

        _activeCamera?.Object.SetActive(false);
        _activeCamera = camera;
        _activeMultiHeightCamera = camera.GetComponent<IMultiHeightCamera>();
        camera.Object.SetActive(true);
        camera.MakeActive();
        Target?.SetActiveCamera(camera);
        // Forced because the new camera may still hold an older height even when the option itself
        // has not changed since the last switch.
        EnsureGameplayCameraHeightIsCorrect(true);
    }

    /// <summary>
    /// The cached active camera is kept, so showing that same camera again afterwards needs
    /// forceReset.
    /// </summary>
    public void DisableAllCameras()
    {
        foreach (var camera in _cameras)
        {
            camera?.Object.SetActive(false);
        }
    }

    public void EnsureGameplayCameraHeightIsCorrect(bool forceHeight)
    {
        // The height is recorded only if a camera took it, so a change made while a camera without
        // presets is showing stays pending.
        if ((forceHeight || _lastCameraHeightSet != _gameplayOptions.CameraHeight) && SetCameraHeight(_activeMultiHeightCamera))
        {
            _lastCameraHeightSet = _gameplayOptions.CameraHeight;
        }
    }

    public bool SetCameraHeight(IMultiHeightCamera? camera)
    {
        if (camera is null)
        {
            return false;
        }

        camera.SetHeight(_gameplayOptions.CameraHeight);
        return true;
    }

    public static Camera InstantiateCamera(Template template) =>
        template.Instantiate(active: false).GetComponent<Camera>() ?? throw new InvalidOperationException($"{template} has no camera.");

    public void EnsureDirectorCamera(Camera? camera)
    {
        if (camera is not null && Target is { } director && camera.GetComponent<IDirectorCamera>() is { } behaviour)
        {
            behaviour.Director = director;
        }
    }

    public void OnUpdate()
    {
        if (!_setUp)
        {
            SetUp();
        }

        // The director has no camera after each of its resets; until the tree chooses, play is seen through the
        // user's own gameplay camera.
        if (Target is { } director && director.GetActiveCamera() is null)
        {
            // Forced because the rig may still hold this camera as active after a director reset;
            // without it the early return would leave the director with no camera.
            SetActiveCamera(_gameplayOptions.GameplayCameraType, forceReset: true);
        }

        EnsureGameplayCameraHeightIsCorrect(false);
    }

    protected override void OnCreate()
    {
        // The first live instance keeps the place; a later one does not replace it.
        if (s_instance.Value.OrNull() is null)
        {
            s_instance.Value = this;
        }
    }

    protected override void OnDestroy()
    {
        // Clears the tree's references, so a tree that outlives this rig does not hold on to it or
        // its match.
        if (PresentationTree.IsAlive())
        {
            PresentationTree.SetVariableValue<PresentationDirector?>("PresentationDirector", null);
            PresentationTree.SetVariableValue<Matches.Core.Directing.Director?>("Director", null);
            PresentationTree.SetVariableValue<Matches.Core.Flow.Match?>("Match", null);
        }

        // Only the registered instance clears the entry, so destroying a second rig leaves the
        // first one reachable.
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private void SetUp()
    {
        _setUp = true;
        _cameras = new Camera?[Prefabs.Length];
        _gameplayOptions = Target?.DirectorData?.GameplayOptions ?? new GameplayOptions();
        for (int i = 0; i < Prefabs.Length; i++)
        {
            if (Prefabs[i] is { } template)
            {
                // Instances start inactive and wait for SetActiveCamera; a template without a
                // camera throws and ends the set-up.
                _cameras[i] = InstantiateCamera(template);
            }
        }

        var stadium = StadiumPhysicsRoot.Instance;
        // The stadium's tunnel camera, when there is one, takes the slot over from any template.
        if (stadium?.GetComponentInChildren<TunnelController>(includeInactive: true)?.TunnelCamera is { } tunnel)
        {
            _cameras[(int)CameraType.Tunnel] = tunnel;
        }

        // This slot comes from the stadium alone and is empty without one.
        _cameras[(int)CameraType.MainScene] = stadium?.MainCamera;
        foreach (var camera in _cameras)
        {
            EnsureDirectorCamera(camera);

            // Every camera shows the stadium's own sky, by day or by night.
            if (camera is not null && stadium?.MainCamera is { } main)
            {
                camera.ClearColour = main.ClearColour;
            }
        }

        DisableAllCameras();
        StartPresentationTree();
    }

    private void StartPresentationTree()
    {
        if (PresentationTree is not { } tree)
        {
            return;
        }

        // The variables are bound before the tree is enabled, so its first tasks can already read
        // them.
        tree.SetVariableValue("PresentationDirector", this);
        tree.SetVariableValue("Director", Target);
        tree.SetVariableValue("Match", Target?.Match);
        tree.EnableBehaviour();
    }
}
