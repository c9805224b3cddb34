/*
 * Follows the ball from a line of fixed x beside the pitch. The Director setter supplies the
 * match, and until that has a user team and a ball the transform is left alone. Each late update
 * first applies a changed Height through SetHeight, then eases position and rotation towards the
 * pose built from TargetPosition.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>The side-on gameplay camera: along a fixed line beside the pitch, level with the ball, at one of three heights.</summary>
public sealed class CameraSideOn : Component, ILateUpdatable, IDirectorCamera, IMultiHeightCamera, IReplayCamera
{
    /// <summary>1/s.</summary>
    public const float kTranslateRigidity = 4f;

    /// <summary>1/s.</summary>
    public const float kRotationRigidity = 4f;

    private Camera? _camera;
    private Match? _match;
    private CameraHeight _currentHeight;
    private Vector3 _posOffset;
    private Vector3 _lookAtOffset;

    /// <summary>Metres across the pitch.</summary>
    public float FixedXOffset { get; set; } = -40f;

    /// <summary>Degrees.</summary>
    public float FOV { get; set; } = 45f;

    public CameraHeight Height { get; set; } = CameraHeight.Low;

    public Director Director
    {
        set => _match = value.Match;
    }

    /// <summary>
    /// Measures from the wanted place, not the eased Transform, so the answer does not depend on
    /// how far the camera has caught up.
    /// </summary>
    public float SquareMagnitudeToTarget =>
        _match?.Ball is { } ball ? Vector3.DistanceSquared(TargetPosition(ball.EffectivePosition), ball.EffectivePosition) : 0f;

    public void SetHeight(CameraHeight height)
    {
        _currentHeight = height;
        Height = height;
        float? up = height switch
        {
            CameraHeight.Low => 3.5f,
            CameraHeight.Medium => 7f,
            CameraHeight.High => 15f,
            _ => null,
        };
        // A height outside the three presets keeps the previous offsets but still counts as
        // current, so it is not retried each frame.
        if (up is { } metres)
        {
            _posOffset = new Vector3(0f, metres, 0f);
            _lookAtOffset = Vector3.UnitY;
        }
    }

    public void OnLateUpdate()
    {
        if (_match?.UserTeam is null || _match.Ball is not { } ball)
        {
            return;
        }

        if (Height != _currentHeight)
        {
            SetHeight(Height);
        }

        var focus = ball.EffectivePosition;
        var target = TargetPosition(focus);
        var rotation = MathsX.LookRotation(focus + _lookAtOffset - target, Vector3.UnitY);
        float dt = Time.DeltaTime;
        // The share covered grows with frame time: 0.02 s moves 8% of the remaining way. The clamp
        // stops a frame longer than 0.25 s from overshooting.
        Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(dt * kTranslateRigidity, 0f, 1f));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Math.Clamp(dt * kRotationRigidity, 0f, 1f));
        if (_camera is not null)
        {
            _camera.FieldOfView = FOV;
        }
    }

    protected override void OnCreate()
    {
        _camera = GetComponent<Camera>();
        SetHeight(Height);
    }

    /// <summary>
    /// The ball's height is dropped, so a high kick tilts the camera without lifting it. At medium
    /// height a ball at (12, 5, 30) gives (-40, 7, 30).
    /// </summary>
    private Vector3 TargetPosition(Vector3 focus) => (new Vector3(focus.X, 0f, focus.Z) + _posOffset) with { X = FixedXOffset };
}
