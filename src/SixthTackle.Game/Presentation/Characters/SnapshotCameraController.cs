using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// On the snapshot camera: once the camera is on, saves one picture of what it draws and switches the camera
/// off again, so exactly one frame is taken.
/// </summary>
public sealed class SnapshotCameraController : Component, ILateUpdatable
{
    public PlayerAvatar? AvatarImageController { get; set; }

    public void OnLateUpdate()
    {
        // Reading the texture draws the camera into it first, so the picture is of this frame. Without a
        // graphics device (a windowless run) nothing is ever drawn, so there is no picture to keep.
        if (RenderScene.Current.Device is not null)
        {
            AvatarImageController?.Save();
        }

        Object.SetActive(false);
    }
}
