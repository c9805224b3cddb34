using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera beside the pitch that pans with the ball and zooms in as the ball moves away from it.</summary>
public sealed class CameraSideLine : BroadcastCamera
{
    /// <summary>1/s.</summary>
    public const float kPositionRigidity = 4f;

    /// <summary>Metres across the pitch.</summary>
    public float FixedXOffset { get; set; } = -40f;

    /// <summary>Metres.</summary>
    public float FixedYOffset { get; set; } = 2.5f;

    /// <summary>Degrees, with the ball near.</summary>
    public float FOV { get; set; } = 45f;

    /// <summary>Degrees, with the ball far.</summary>
    public float FOV_Minimum { get; set; } = 15f;

    /// <summary>Metres.</summary>
    public float Zoom_DistanceMin { get; set; } = 20f;

    /// <summary>Metres.</summary>
    public float Zoom_DistanceMax { get; set; } = 40f;

    /// <summary>Metres, the lowest point looked at.</summary>
    public float MinimumTargetY { get; set; }

    /// <summary>Metres along the pitch, when <see cref="UseFixedZ"/> is set.</summary>
    public float FixedZ { get; set; }

    public bool UseFixedZ { get; set; }

    /// <summary>1/s.</summary>
    public float FOVRigidity { get; set; } = 4f;

    /// <summary>1/s.</summary>
    public float RotationRigidity { get; set; } = 4f;

    /// <summary>Without a fixed place along the pitch only the distance across it counts towards the zoom.</summary>
    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) GetFollowTransform(Vector3 ball)
    {
        var target = ball with { Y = MathF.Max(ball.Y, MinimumTargetY) };
        var position = new Vector3(FixedXOffset, FixedYOffset, UseFixedZ ? FixedZ : target.Z);
        var rotation = MathsX.LookRotation(target - position, Vector3.UnitY);
        var across = target - position;
        across.Y = 0f;
        if (!UseFixedZ)
        {
            across.Z = 0f;
        }

        float d = across.Length(), fieldOfView = FOV;
        if (d > Zoom_DistanceMin)
        {
            float t = (MathF.Min(d, Zoom_DistanceMax) - Zoom_DistanceMin) / (Zoom_DistanceMax - Zoom_DistanceMin);
            fieldOfView = FOV_Minimum + ((1f - t) * (FOV - FOV_Minimum));
        }

        return (position, rotation, fieldOfView);
    }

    protected override void Follow(Vector3 position, Quaternion rotation, float fieldOfView, float dt)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, position, Step(dt, kPositionRigidity));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Step(dt, RotationRigidity));
        if (CameraComponent is { } camera)
        {
            camera.FieldOfView += (fieldOfView - camera.FieldOfView) * Step(dt, FOVRigidity);
        }
    }
}
