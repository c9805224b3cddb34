using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Passing;

/// <summary>
/// Where a ball thrown flat at a given speed meets a team-mate running on, and when: the catch point of passes,
/// offloads and lineout throws.
/// </summary>
public static class ThrowAim
{
    /// <summary>The catch height, in metres, at which a thrown ball is aimed.</summary>
    public const float kCatchHeight = 1.3f;

    /// <summary>
    /// The catch point on the pitch and the flight time in seconds. A receiver who outruns the throw has no meeting
    /// point, so the ball goes to where he is now, over his distance at the throw's speed: never NaN, which would
    /// corrupt the ball.
    /// </summary>
    public static (Vector2 Point, float Time) Aim(Vector2 receiver, Vector2 receiverVelocity, Vector2 ball, float lateralSpeed)
    {
        var point = MathfExtensions.GetMovingIntersectionPoint(receiver, receiverVelocity, ball, lateralSpeed, out _, out float time);
        if (float.IsFinite(time) && float.IsFinite(point.X) && float.IsFinite(point.Y))
        {
            return (point, time);
        }

        return (receiver, lateralSpeed > 0f ? Vector2.Distance(receiver, ball) / lateralSpeed : 0f);
    }

    /// <summary>
    /// A pitch direction turned about the vertical by degrees, positive toward the side a pass to the right goes:
    /// the way throws into space are aimed off the team's heading.
    /// </summary>
    public static Vector2 Turned(Vector2 direction, float degrees)
    {
        var turned = Vector3.Transform(new Vector3(direction.X, 0f, direction.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f)));
        return new Vector2(turned.X, turned.Z);
    }

    /// <summary>The local 3D target of the throw: the catch point at the catch height.</summary>
    public static Vector3 Target(Vector2 catchPoint) => new(catchPoint.X, kCatchHeight, catchPoint.Y);

    /// <summary>
    /// Tells the receiver where and when the ball thrown at him will arrive, and how good the throw is.
    /// </summary>
    public static void TellReceiver(Player receiver, Player thrower, Ball ball, (Vector2 Point, float Time) aim, float quality, bool fromOffload)
    {
        receiver.PlayerAI?.FireEvent(new CatchPassEvent
        {
            EventName = "CatchPass",
            ReferencePlayer = thrower,
            ReferenceBall = ball,
            ReferencePosition = aim.Point,
            ReferenceTime = aim.Time,
            PassQuality = quality,
            FromOffload = fromOffload,
        });
    }
}
