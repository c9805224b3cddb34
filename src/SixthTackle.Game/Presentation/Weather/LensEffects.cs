using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>
/// Holds the drops and flakes that land on the lens just in front of whichever camera draws the screen, so
/// they stay put on the picture as the camera moves.
/// </summary>
public sealed class LensEffects : Component, ILateUpdatable
{
    /// <summary>Metres in front of the eye: beyond its near clip, nearer than anything in the stadium.</summary>
    public float Distance { get; set; } = 0.6f;

    void ILateUpdatable.OnLateUpdate()
    {
        if (RenderScene.Current.ActiveCamera is { } camera && camera.IsAlive())
        {
            var eye = camera.Transform;
            Transform.Rotation = eye.Rotation;
            Transform.Position = eye.Position + (eye.Forward * Distance);
        }
    }
}
