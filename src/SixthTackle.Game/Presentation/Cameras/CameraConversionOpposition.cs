/*
 * Keeps a camera at a fixed spot level with halfway and eases its turn and zoom towards the ball
 * late in each frame. OnLateUpdate does nothing until the assigned director's match has a user
 * team and a ball; UpdateFollow then applies the pose that GetFollowTransform works out. Switching
 * on sets a flag that makes the next applied update jump instead of ease.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>The kick at goal seen from halfway beside the pitch: it turns with the ball and widens as the ball climbs.</summary>
public sealed class CameraConversionOpposition : Component, ILateUpdatable, IDirectorCamera
{
    private Camera? _camera;
    private Match? _match;
    private bool _forceChange = true;

    /// <summary>Metres across the pitch.</summary>
    public float FixedXOffset { get; set; } = -40f;

    /// <summary>Metres.</summary>
    public float FixedYOffset { get; set; } = 2.5f;

    /// <summary>Metres, the lowest point looked at.</summary>
    public float MinimumY { get; set; } = 1.5f;

    /// <summary>Degrees, from a low ball to a high one.</summary>
    public MinMaxRangeFloat FOVRange { get; set; } = new(8f, 30f);

    /// <summary>Metres.</summary>
    public MinMaxRangeFloat BallHeightRange { get; set; } = new(0f, 30f);

    /// <summary>1/s.</summary>
    public float FOVRigidity { get; set; } = 4f;

    /// <summary>1/s.</summary>
    public float RotationRigidity { get; set; } = 4f;

    public Director Director
    {
        // Read once here, so a later change of the director's match is not seen until this is set
        // again.
        set => _match = value.Match;
    }

    public (Vector3 Position, Quaternion Rotation, float FieldOfView) GetFollowTransform()
    {
        var position = new Vector3(FixedXOffset, FixedYOffset, 0f);
        var ball = _match?.Ball?.Position ?? Vector3.Zero;
        // The raised height also drives the zoom: with the defaults a grounded ball counts as 1.5
        // m, giving 9.1 degrees, not 8.
        float y = MathF.Max(ball.Y, MinimumY);
        float fieldOfView = FOVRange.Lerp(BallHeightRange.InverseLerp(y));
        return (position, MathsX.LookRotation(ball with { Y = y } - position, Vector3.UnitY), fieldOfView);
    }

    public void UpdateFollow(float deltaTime)
    {
        if (_forceChange)
        {
            _forceChange = false;
            // A full second times the default rigidity of 4 clamps to 1, landing on the target; a
            // rigidity below 1 would still ease.
            deltaTime = 1f;
        }

        var (position, rotation, fieldOfView) = GetFollowTransform();
        Transform.Position = position;
        // Without the clamp, a frame longer than 0.25 s at rigidity 4 would overshoot.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Math.Clamp(deltaTime * RotationRigidity, 0f, 1f));
        if (_camera is not null)
        {
            _camera.FieldOfView = MathsX.Lerp(_camera.FieldOfView, fieldOfView, Math.Clamp(deltaTime * FOVRigidity, 0f, 1f));
        }
    }

    public void OnLateUpdate()
    {
        if (_match?.UserTeam is not null && _match.Ball is not null)
        {
            UpdateFollow(Time.DeltaTime);
        }
    }

    protected override void OnCreate() => _camera = GetComponent<Camera>();

    protected override void OnEnable() => _forceChange = true;
}
