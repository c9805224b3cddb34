using System.Numerics;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// When the current flight comes down through the ground and the two catch heights, worked out at most once a frame
/// because many players ask every frame. It ignores drag, wind, collisions and the mode.
/// </summary>
public sealed partial class Ball
{
    private float _timeToProjectileBounce = float.NaN;
    private float _timeToProjectileJumpingCatchHeight = float.NaN;
    private float _timeToProjectileStandingCatchHeight = float.NaN;
    private Vector3 _nextBouncePosition;
    private int _lastProjectileCalculateFrame = -1;

    /// <summary>Seconds from now until the flight reaches the ground; NaN when it never does.</summary>
    public float TimeToProjectileBounce
    {
        get
        {
            CheckProjectile();
            return _timeToProjectileBounce;
        }
    }

    public float TimeToProjectileJumpingCatchHeight
    {
        get
        {
            CheckProjectile();
            return _timeToProjectileJumpingCatchHeight;
        }
    }

    public float TimeToProjectileStandingCatchHeight
    {
        get
        {
            CheckProjectile();
            return _timeToProjectileStandingCatchHeight;
        }
    }

    /// <summary>Where the flight lands; the ball's own position when it never comes down.</summary>
    public Vector3 NextBouncePosition
    {
        get
        {
            CheckProjectile();
            return _nextBouncePosition;
        }
    }

    public Vector3 GetProjectileBouncePosition(out float timeToBounce)
    {
        CheckProjectile();
        timeToBounce = _timeToProjectileBounce;
        return GetFutureProjectilePosition(timeToBounce);
    }

    /// <summary>The drag-free position after the given seconds; for NaN, the ball's position now.</summary>
    public Vector3 GetFutureProjectilePosition(float time) =>
        float.IsNaN(time) ? Position : ProjectileHelpers.GetFuturePosition(Position, BodyVelocity, Gravity, time);

    private void CheckProjectile()
    {
        int frame = Time.FrameCount;
        if (frame == _lastProjectileCalculateFrame)
        {
            return;
        }

        var position = Position;
        var velocity = BodyVelocity;
        var gravity = Gravity;
        _timeToProjectileBounce = ProjectileHelpers.GetFutureYInterceptTime(position, velocity, gravity, 0f);
        _timeToProjectileJumpingCatchHeight = ProjectileHelpers.GetFutureYInterceptTime(position, velocity, gravity, kJumpCatchHeight);
        _timeToProjectileStandingCatchHeight = ProjectileHelpers.GetFutureYInterceptTime(position, velocity, gravity, kStandingCatchHeight);
        _nextBouncePosition = GetFutureProjectilePosition(_timeToProjectileBounce);
        _lastProjectileCalculateFrame = frame;
    }
}
