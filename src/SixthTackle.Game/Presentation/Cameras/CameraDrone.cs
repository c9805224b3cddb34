using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// Plays scripted camera moves: until the first it holds its place and sways as if hand-held; a move runs to its
/// end and holds the end pose until another replaces it, with no blend.
/// </summary>
public sealed class CameraDrone : Component, IUpdatable
{
    private CameraMovementData? _activeMovement;
    private float _currentTime;
    private Quaternion _originalRotation = Quaternion.Identity;
    private bool _started;

    /// <summary>How a move's progress is eased.</summary>
    public enum EaseType
    {
        Linear = 0,
        Quadratic = 1,
        Cubic = 2,
        AnimationCurve = 3,
    }

    /// <summary>Poses are taken relative to the parent instead of in the world.</summary>
    public bool LocalTransform { get; set; }

    public CameraMovementList? PredefinedMovements { get; set; }

    /// <summary>Noise samples per second of game time.</summary>
    public float SwaySpeed { get; set; } = 0.8f;

    /// <summary>Degrees about the vertical axis.</summary>
    public float SwayHorizontalAmount { get; set; } = 2f;

    /// <summary>Degrees about the horizontal axis.</summary>
    public float SwayVerticalAmount { get; set; } = 1f;

    public CameraMovementData? ActiveMovement => _activeMovement;

    public bool PlayImmediateMovement(CameraMovementData movementData)
    {
        _activeMovement = movementData;
        Reset();
        return true;
    }

    /// <summary>False, and nothing changes, when the name is not in the list.</summary>
    public bool PlayPredefinedMovement(string movementName) =>
        PredefinedMovements?.GetMovementDataByName(movementName) is { } movement && PlayImmediateMovement(movement);

    /// <summary>Starts the active move again from its start pose.</summary>
    public void Reset()
    {
        _currentTime = 0f;
        ApplyPose();
    }

    public float GetEase(float interp, EaseType easeType) => Ease(interp, easeType, null);

    public Quaternion CalculateHandheldSway()
    {
        var (tilt, turn) = HandheldSway.At(Time.TimeSinceStart, SwaySpeed, SwayVerticalAmount, SwayHorizontalAmount);
        return MathsX.Euler(tilt, turn, 0f);
    }

    public void OnUpdate()
    {
        if (!_started)
        {
            _started = true;
            _originalRotation = Transform.Rotation;
        }

        if (_activeMovement is { } movement)
        {
            _currentTime = Math.Min(_currentTime + Time.DeltaTime, movement.MovementTime);
            ApplyPose();
        }
        else
        {
            Transform.Rotation = _originalRotation * CalculateHandheldSway();
        }
    }

    private static float Ease(float u, EaseType easeType, Func<float, float>? curve) => easeType switch
    {
        EaseType.Quadratic => Quadratic.InOut(u),
        EaseType.Cubic => Cubic.InOut(u),
        EaseType.AnimationCurve => curve?.Invoke(u) ?? u,
        _ => u,
    };

    private void ApplyPose()
    {
        if (_activeMovement is not { } movement)
        {
            return;
        }

        float u = _currentTime / movement.MovementTime;
        float e = Ease(u, movement.PositionEase, movement.PositionEaseCurve);
        var position = movement.BezierPostionPath is { } path
            ? path.GetPositionAtTime(e)
            : Vector3.Lerp(movement.StartPosition, movement.EndingPosition, MathsX.Clamp01(e));
        float r = Ease(u, movement.RotationEase, movement.RotationEaseCurve);
        var rotation = MathsX.Slerp(MathsX.Euler(movement.StartRotation), MathsX.Euler(movement.EndingRotation), r);
        if (movement.ApplyHandheldSway)
        {
            rotation *= CalculateHandheldSway();
        }

        if (LocalTransform)
        {
            Transform.LocalPosition = position;
            Transform.LocalRotation = rotation;
        }
        else
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }
    }
}
