using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Cuts to one camera of the rig, starting it afresh.</summary>
public sealed class SwitchToCamera : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public CameraType CameraToSwitchTo { get; set; }

    protected override NodeStatus OnTick()
    {
        PresentationDirectorInstance.Value?.SetActiveCamera(CameraToSwitchTo, forceReset: true);
        return NodeStatus.Success;
    }
}

/// <summary>Cuts to the play camera the user chose in the options.</summary>
public sealed class SwitchToGameplayCamera : Leaf
{
    private GameplayOptions _gameplayOptions = new();

    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    protected override void OnAwake() =>
        _gameplayOptions = PresentationDirectorInstance.Value?.Target?.DirectorData?.GameplayOptions ?? new GameplayOptions();

    protected override NodeStatus OnTick()
    {
        PresentationDirectorInstance.Value?.SetActiveCamera(_gameplayOptions.GameplayCameraType, forceReset: true);
        return NodeStatus.Success;
    }
}

/// <summary>
/// Cuts to the replay camera nearest the ball of those listed (the earlier wins a tie), or to the listed one at an
/// index when chosen by hand; with no replay camera among them, to the first listed.
/// </summary>
public sealed class SwitchToReplayCamera : Leaf
{
    private readonly List<(CameraType Type, IReplayCamera Camera)> _replayCameras = [];

    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public CameraType[] CamerasToSwitchTo { get; set; } = [];

    public SharedVariable<bool> ForceReset { get; set; } = new SharedBool();

    public SharedVariable<bool> ManualSelect { get; set; } = new SharedBool();

    public SharedVariable<int> ManualCameraIndex { get; set; } = new SharedInt();

    protected override void OnAwake()
    {
        _replayCameras.Clear();
        foreach (var type in CamerasToSwitchTo)
        {
            if (PresentationDirectorInstance.Value?.GetCamera(type)?.GetComponent<IReplayCamera>() is { } camera)
            {
                _replayCameras.Add((type, camera));
            }
        }
    }

    protected override NodeStatus OnTick()
    {
        if (PresentationDirectorInstance.Value is not { } rig || CamerasToSwitchTo.Length == 0)
        {
            return NodeStatus.Success;
        }

        rig.SetActiveCamera(ManualSelect.Value ? ManualChoice() : NearestChoice(), ForceReset.Value);
        return NodeStatus.Success;
    }

    private CameraType ManualChoice()
    {
        if (ManualCameraIndex.Value >= CamerasToSwitchTo.Length)
        {
            ManualCameraIndex.Value = 0;
        }

        return CamerasToSwitchTo[ManualCameraIndex.Value];
    }

    private CameraType NearestChoice()
    {
        var chosen = CamerasToSwitchTo[0];
        float best = float.PositiveInfinity;
        foreach (var (type, camera) in _replayCameras)
        {
            float distance = camera.SquareMagnitudeToTarget;
            if (distance < best)
            {
                best = distance;
                chosen = type;
            }
        }

        return chosen;
    }
}

/// <summary>Plays a move authored in the leaf on the drone and cuts to it; fails without a drone.</summary>
public sealed class DroneCameraMovement : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public CameraMovementData CameraMovement { get; set; } = new();

    protected override NodeStatus OnTick() =>
        DroneCameras.Play(PresentationDirectorInstance.Value, CameraType.DroneCamera, drone => drone.PlayImmediateMovement(CameraMovement));
}

/// <summary>Plays one of the drone's own moves by name and cuts to it; an unknown name leaves the drone as it was.</summary>
public sealed class DroneCameraPredefinedMovement : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public SharedVariable<string> MovementName { get; set; } = new SharedString();

    protected override NodeStatus OnTick() =>
        DroneCameras.Play(PresentationDirectorInstance.Value, CameraType.DroneCamera, drone => drone.PlayPredefinedMovement(MovementName.Value ?? string.Empty));
}

/// <summary>Plays one of the tunnel camera's moves by name and cuts to it.</summary>
public sealed class TunnelCameraPredefinedMovement : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public SharedVariable<string> MovementName { get; set; } = new SharedString();

    protected override NodeStatus OnTick() =>
        DroneCameras.Play(PresentationDirectorInstance.Value, CameraType.Tunnel, drone => drone.PlayPredefinedMovement(MovementName.Value ?? string.Empty));
}

/// <summary>Sweeps the drone along the anthem line-up, in front of it and looking back at the players' faces.</summary>
public sealed class DroneCameraShowAnthem : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    /// <summary>Seconds.</summary>
    public SharedVariable<float> MovementTime { get; set; } = new SharedFloat();

    /// <summary>Metres in front of the line.</summary>
    public SharedVariable<float> CameraDistance { get; set; } = new SharedFloat();

    /// <summary>Metres above the ground.</summary>
    public SharedVariable<float> CameraHeight { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        var rig = PresentationDirectorInstance.Value;
        if (rig?.Target?.AnthemController is not { } anthem)
        {
            return NodeStatus.Failure;
        }

        var rotation = anthem.GetAnthemCameraRotation();
        var sweep = new CameraMovementData
        {
            StartPosition = anthem.GetAnthemCameraStartPosition(CameraDistance.Value, CameraHeight.Value),
            EndingPosition = anthem.GetAnthemCameraEndPosition(CameraDistance.Value, CameraHeight.Value),
            StartRotation = rotation,
            EndingRotation = rotation,
            MovementTime = MovementTime.Value,
            PositionEase = CameraDrone.EaseType.Quadratic,
            RotationEase = CameraDrone.EaseType.Quadratic,
        };
        return DroneCameras.Play(rig, CameraType.DroneCamera, drone => drone.PlayImmediateMovement(sweep));
    }
}

/// <summary>Starts a replay once per run of the leaf, however often it ticks.</summary>
public sealed class StartReplay : Leaf
{
    private bool _started;

    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => _started = false;

    protected override NodeStatus OnTick()
    {
        if (!_started)
        {
            _started = true;
            Match.Value?.Director?.StartReplay();
        }

        return NodeStatus.Success;
    }

    protected override void OnEnd() => _started = false;
}

/// <summary>Ends the replay; play carries on from where it stood.</summary>
public sealed class EndReplay : Leaf
{
    public SharedMatch Match { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Match.Value?.Director?.EndReplay();
        return NodeStatus.Success;
    }
}

/// <summary>Asks the match interface to show a full-screen overlay.</summary>
public sealed class ShowUIOverlay : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public SharedVariable<string> OverlayToShow { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        PresentationDirectorInstance.Value?.Target?.FireDirectorMessage(new DirectorBaseMessage("showoverlay", OverlayToShow.Value ?? string.Empty));
        return NodeStatus.Success;
    }
}

/// <summary>Asks the match interface to hide an overlay.</summary>
public sealed class HideUIOverlay : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public SharedVariable<string> OverlayToShow { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        PresentationDirectorInstance.Value?.Target?.FireDirectorMessage(new DirectorBaseMessage("hideoverlay", OverlayToShow.Value ?? string.Empty));
        return NodeStatus.Success;
    }
}

/// <summary>Asks the match interface to hide every overlay.</summary>
public sealed class HideAllUIOverlays : Leaf
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        PresentationDirectorInstance.Value?.Target?.FireDirectorMessage(new DirectorBaseMessage("hidealloverlays", string.Empty));
        return NodeStatus.Success;
    }
}
