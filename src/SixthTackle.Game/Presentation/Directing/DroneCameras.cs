using SixthTackle.Engine.Trees;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Starts a move on one of the rig's drone cameras and cuts to it.</summary>
public static class DroneCameras
{
    /// <summary>Failure, and nothing changes, when the rig has no such camera or it is no drone.</summary>
    public static NodeStatus Play(PresentationDirector? rig, CameraType type, Action<CameraDrone> move)
    {
        if (rig?.GetCamera(type)?.GetComponent<CameraDrone>() is not { } drone)
        {
            return NodeStatus.Failure;
        }

        move(drone);
        rig.SetActiveCamera(type, forceReset: true);
        return NodeStatus.Success;
    }
}
