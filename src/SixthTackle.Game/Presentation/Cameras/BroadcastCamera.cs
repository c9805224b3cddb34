using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// A television camera that replays may cut to: it works out where it would stand each frame, moves there late in
/// the frame once play has moved, and snaps there on the first frame after it is switched on.
/// </summary>
public abstract class BroadcastCamera : Component, ILateUpdatable, IDirectorCamera, IReplayCamera
{
    private Match? _match;
    private bool _forceChange = true;

    public Director Director
    {
        set => _match = value.Match;
    }

    public float SquareMagnitudeToTarget =>
        _match?.Ball is { } ball ? Vector3.DistanceSquared(GetFollowTransform(ball.EffectivePosition).Position, ball.EffectivePosition) : 0f;

    protected Camera? CameraComponent { get; private set; }

    /// <summary>Where the camera would stand and look, and how wide, for the ball at <paramref name="ball"/>.</summary>
    public abstract (Vector3 Position, Quaternion Rotation, float FieldOfView) GetFollowTransform(Vector3 ball);

    public void OnLateUpdate()
    {
        float dt = Time.DeltaTime;
        if (_forceChange)
        {
            _forceChange = false;
            dt = 1f;
        }

        FollowBall(dt);
    }

    /// <summary>Moves towards the follow transform over <paramref name="dt"/> seconds, each camera at its own rates.</summary>
    protected abstract void Follow(Vector3 position, Quaternion rotation, float fieldOfView, float dt);

    protected static float Step(float dt, float rigidity) => Math.Clamp(dt * rigidity, 0f, 1f);

    protected override void OnCreate() => CameraComponent = GetComponent<Camera>();

    /// <summary>
    /// Also takes its place at once: a camera switched on for the first time has its first update only in the next
    /// frame, and the frame it is switched on in would show the view from wherever it was made.
    /// </summary>
    protected override void OnEnable()
    {
        _forceChange = true;
        FollowBall(1f);
    }

    private void FollowBall(float dt)
    {
        if (_match?.UserTeam is null || _match.Ball is not Ball ball)
        {
            return;
        }

        var follow = GetFollowTransform(ball.EffectivePosition);
        Follow(follow.Position, follow.Rotation, follow.FieldOfView, dt);
    }
}
