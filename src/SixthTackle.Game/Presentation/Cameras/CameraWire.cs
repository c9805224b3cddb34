using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera hung on wires above the pitch, tracking the ball at a scaled distance and never closer than a minimum.</summary>
public sealed class CameraWire : BroadcastCamera
{
    /// <summary>Metres across (x) and along (y) the pitch.</summary>
    public Vector2 PitchOffset { get; set; }

    /// <summary>Share of the ball's place across the pitch that the camera follows.</summary>
    public float XScale { get; set; } = 0.3f;

    /// <summary>Metres above the ball.</summary>
    public float YOffset { get; set; } = 10f;

    /// <summary>Share of the ball's place along the pitch that the camera follows.</summary>
    public float ZScale { get; set; } = 0.8f;

    /// <summary>Metres kept from the ball.</summary>
    public float MinimumOffset { get; set; } = 15f;

    /// <summary>Degrees.</summary>
    public float FOV { get; set; } = 60f;

    /// <summary>1/s.</summary>
    public float TranslateRigidity { get; set; } = 4f;

    /// <summary>1/s.</summary>
    public float RotationRigidity { get; set; } = 4f;

    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) GetFollowTransform(Vector3 ball)
    {
        var position = new Vector3((ball.X * XScale) + PitchOffset.X, ball.Y + YOffset, (ball.Z * ZScale) + PitchOffset.Y);
        var away = position - ball;
        if (away.Length() < MinimumOffset)
        {
            position = away.LengthSquared() > 0f ? ball + (Vector3.Normalize(away) * MinimumOffset) : ball;
        }

        return (position, MathsX.LookRotation(ball - position, Vector3.UnitY), FOV);
    }

    protected override void Follow(Vector3 position, Quaternion rotation, float fieldOfView, float dt)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, position, Step(dt, TranslateRigidity));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Step(dt, RotationRigidity));
        if (CameraComponent is { } camera)
        {
            camera.FieldOfView = fieldOfView;
        }
    }
}
