using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// Turns a flat object away from the camera that shows it, so its forward runs from the camera through it and it
/// is always seen face on. The renderer draws one camera to the screen, so it is turned for that one, last in the
/// frame.
/// </summary>
public sealed class FaceCamera : Component, ILateUpdatable
{
    public void OnLateUpdate()
    {
        if (Object.World.Service<RenderScene>().ActiveCamera is not { } camera)
        {
            return;
        }

        var away = Transform.Position - camera.Transform.Position;
        if (away.LengthSquared() > 0f)
        {
            Transform.Rotation = MathsX.LookRotation(away, camera.Transform.Up);
        }
    }
}
