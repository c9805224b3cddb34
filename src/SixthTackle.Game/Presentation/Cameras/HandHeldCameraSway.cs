using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>Sways a fixed camera as if held by hand, adding the sway's angles to the rotation it was placed with.</summary>
public sealed class HandHeldCameraSway : Component, IUpdatable
{
    private Vector3 _originalRotation;
    private bool _started;

    public float SwaySpeed { get; set; } = 0.8f;

    /// <summary>Degrees about the vertical axis.</summary>
    public float SwayHorizontalAmount { get; set; } = 2f;

    /// <summary>Degrees about the horizontal axis.</summary>
    public float SwayVerticalAmount { get; set; } = 1f;

    public void OnUpdate()
    {
        if (!_started)
        {
            _started = true;
            _originalRotation = MathsX.EulerAngles(Transform.Rotation);
        }

        var (tilt, turn) = HandheldSway.At(Time.TimeSinceStart, SwaySpeed, SwayVerticalAmount, SwayHorizontalAmount);
        Transform.Rotation = MathsX.Euler(_originalRotation.X + tilt, _originalRotation.Y + turn, _originalRotation.Z);
    }
}
