using System.Numerics;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>One authored camera move: from a start pose to an end pose over a time, eased, on a line or along a path.</summary>
public sealed class CameraMovementData
{
    public string MovementName { get; set; } = "default";

    /// <summary>Metres; used when there is no path.</summary>
    public Vector3 StartPosition { get; set; }

    /// <summary>Metres; used when there is no path.</summary>
    public Vector3 EndingPosition { get; set; }

    public BezierCurvePath? BezierPostionPath { get; set; }

    public CameraDrone.EaseType PositionEase { get; set; } = CameraDrone.EaseType.Linear;

    /// <summary>Maps progress 0..1 to eased progress, when <see cref="PositionEase"/> asks for a curve.</summary>
    public Func<float, float>? PositionEaseCurve { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 StartRotation { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 EndingRotation { get; set; }

    public CameraDrone.EaseType RotationEase { get; set; } = CameraDrone.EaseType.Linear;

    public Func<float, float>? RotationEaseCurve { get; set; }

    public bool ApplyHandheldSway { get; set; }

    /// <summary>Seconds; more than 0.</summary>
    public float MovementTime { get; set; } = 5f;
}
