using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// The kick at goal seen from behind the kicker: on the line from the posts through the ball, aiming higher the
/// nearer the posts, and once the ball is struck holding still and slowly zooming in on its flight.
/// </summary>
public sealed class CameraConversion : Component, ILateUpdatable, IDirectorCamera
{
    /// <summary>Degrees: the zoom stops here however long the flight, so the view never closes up.</summary>
    public const float kMinimumFOV = 10f;

    private Camera? _camera;
    private Match? _match;
    private bool _ballKicked;
    private Vector3 _targetPosition;
    private Quaternion _targetRotation = Quaternion.Identity;
    private Vector3 _targetGoalPosition;
    private float _FOV;
    private float _deltaFOV;

    /// <summary>Degrees, when switched on.</summary>
    public float FOV { get; set; } = 45f;

    /// <summary>Degrees per second after the kick.</summary>
    public float DeltaFOV { get; set; } = 2f;

    /// <summary>1/s.</summary>
    public float TranslateRigidity { get; set; } = 4f;

    /// <summary>1/s.</summary>
    public float RotationRigidity { get; set; } = 4f;

    /// <summary>Applied to the zoom rate each frame once the ball is loose.</summary>
    public float DeltaFOVDamping { get; set; } = 0.9f;

    /// <summary>Metres behind the ball.</summary>
    public float OffsetDistance { get; set; } = 10f;

    /// <summary>Metres.</summary>
    public float PositionY { get; set; } = 1.8f;

    /// <summary>Metres, the aim point's height on the posts.</summary>
    public float TargetY { get; set; } = 5f;

    /// <summary>Metres from the pitch's long axis.</summary>
    public float ClampX { get; set; } = 39f;

    public float PositionYDistanceMultiplier { get; set; } = 0.1f;

    public float TargetYDistanceMultiplier { get; set; } = -0.1f;

    public Director Director
    {
        set => _match = value.Match;
    }

    /// <summary>Degrees, now.</summary>
    public float CurrentFOV => _FOV;

    public Vector3 GetBallPosition() => _match?.Ball?.EffectivePosition ?? Vector3.Zero;

    /// <summary>Grows the value by the metres the ball lies beyond either 22-metre line, times the multiplier.</summary>
    public void ApplyDistanceMultiplier(ref float value, float multiplier) => ApplyDistanceMultiplier(ref value, multiplier, GetBallPosition());

    private void ApplyDistanceMultiplier(ref float value, float multiplier, Vector3 ball)
    {
        float twentyTwo = _match?.Director?.Pitch?.TwentyTwoMeterLineOffset ?? 0f;
        value += MathF.Max(0f, MathF.Abs(ball.Z) - twentyTwo) * multiplier;
    }

    /// <summary>The point above the middle of the try line that the team attacks.</summary>
    public Vector3 GetTargetGoalPosition(Team team)
    {
        float y = TargetY;
        ApplyDistanceMultiplier(ref y, TargetYDistanceMultiplier);
        return new Vector3(0f, y, (_match?.Director?.Pitch?.TryLineOffset ?? 0f) * team.TeamHeading.Y);
    }

    /// <summary>The rotation keeps the look found before the height and the side clamp are applied.</summary>
    public (Vector3 Position, Quaternion Rotation) GetConversionTransform() => GetConversionTransform(GetBallPosition());

    private (Vector3 Position, Quaternion Rotation) GetConversionTransform(Vector3 ball)
    {
        var away = ball - _targetGoalPosition;
        var position = ball + (away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) * OffsetDistance : Vector3.Zero);
        var rotation = MathsX.LookRotation(_targetGoalPosition - position, Vector3.UnitY);
        float y = PositionY;
        ApplyDistanceMultiplier(ref y, PositionYDistanceMultiplier, ball);
        position.Y = y;
        position.X = Math.Clamp(position.X, -ClampX, ClampX);
        return (position, rotation);
    }

    public void UpdateConversion(float deltaTime)
    {
        var ball = _match?.Ball;
        if (_ballKicked)
        {
            if (ball?.BallMode == Ball.Mode.Loose)
            {
                _deltaFOV *= DeltaFOVDamping;
            }

            _FOV = MathF.Max(kMinimumFOV, _FOV - (_deltaFOV * deltaTime));
        }
        else
        {
            (_targetPosition, _targetRotation) = GetConversionTransform();
        }

        Transform.Position = Vector3.Lerp(Transform.Position, _targetPosition, Math.Clamp(TranslateRigidity * deltaTime, 0f, 1f));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, _targetRotation, Math.Clamp(RotationRigidity * deltaTime, 0f, 1f));
        if (_camera is not null)
        {
            _camera.FieldOfView = _FOV;
        }

        if (ball?.BallMode == Ball.Mode.Kicked)
        {
            _ballKicked = true;
        }
    }

    public void OnLateUpdate()
    {
        if (_match?.UserTeam is not null && _match.Ball is not null)
        {
            UpdateConversion(Time.DeltaTime);
        }
    }

    protected override void OnCreate() => _camera = GetComponent<Camera>();

    protected override void OnEnable()
    {
        if (_match is null)
        {
            return;
        }

        _ballKicked = false;
        _FOV = Math.Max(kMinimumFOV, FOV);
        _deltaFOV = DeltaFOV;
        if (_match.PossessionTeam is { } kicking)
        {
            _targetGoalPosition = GetTargetGoalPosition(kicking);
        }

        (_targetPosition, _targetRotation) = GetConversionTransform();
        Transform.Position = _targetPosition;
        Transform.Rotation = _targetRotation;
    }
}
