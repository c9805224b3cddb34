/*
 * Holds a camera at one point behind a goal, on the line x = 0, and turns it towards the ball.
 * GetFollowTransform works out the wanted pose from the ball's position, and Follow applies a pose
 * to the transform, easing the rotation alone.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera high behind a goal that never moves and turns to follow the ball.</summary>
public sealed class CameraGoalFixed : BroadcastCamera
{
    /// <summary>1/s.</summary>
    public const float kRotationRigidity = 4f;

    /// <summary>Metres along the pitch.</summary>
    public float FixedZOffset { get; set; } = -60f;

    /// <summary>Metres.</summary>
    public float FixedYOffset { get; set; } = 10f;

    /// <summary>Degrees.</summary>
    public float FOV { get; set; } = 45f;

    public override (Vector3 Position, Quaternion Rotation, float FieldOfView) GetFollowTransform(Vector3 ball)
    {
        // With the default offsets and the ball at (10, 0, 0), the view direction is (10, -10,
        // 60).
        var position = new Vector3(0f, FixedYOffset, FixedZOffset);
        return (position, MathsX.LookRotation(ball - position, Vector3.UnitY), FOV);
    }

    protected override void Follow(Vector3 position, Quaternion rotation, float fieldOfView, float dt)
    {
        Transform.Position = position;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, Step(dt, kRotationRigidity));
        if (CameraComponent is { } camera)
        {
            camera.FieldOfView = fieldOfView;
        }
    }
}
