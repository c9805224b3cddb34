using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>
/// The default gameplay camera: behind the play from the user team's side, further back when defending, looking at
/// the ball or the breakdown and kept within a box around the pitch. Before a kick-off it stands high behind the
/// kicking side, so both sides are seen lined up, and cuts behind the play once the ball is kicked.
/// </summary>
public sealed class CameraFollow : Component, ILateUpdatable, IDirectorCamera, IMultiHeightCamera
{
    private Camera? _camera;
    private Match? _match;
    private bool _forceChange = true;
    private CameraHeight _currentHeight;
    /// <summary>Metres between the camera and where it should be beyond which it cuts there instead of moving.</summary>
    public const float kCutDistance = 25f;

    /// <summary>The least share of its offset the camera keeps when it comes in along its line of sight.</summary>
    public const float kNearestShare = 0.3f;

    /// <summary>The most the camera's speed changes by in a second, m/s².</summary>
    public const float kMaximumAcceleration = 40f;

    private Vector3 _velocity;
    private Vector3 _turnVelocity;
    private bool _framingKickOff;

    /// <summary>One set-up per height preset.</summary>
    public readonly record struct CameraHeightSetup(
        Vector3 PositionOffset,
        Vector3 PositionOffsetDefending,
        Vector3 LookAtOffset,
        float TouchLineClampOffset,
        float DefensiveDeadLineClampOffset,
        float OffensiveDeadLineClampOffset);

    /// <summary>
    /// Where the camera stands and looks from the ball before a kick-off, turned to the user's heading: one place for
    /// when the user kicks, and one further back for when the user receives, behind the receivers spread deep in their half.
    /// </summary>
    public readonly record struct KickOffView(Vector3 PositionOffset, Vector3 LookAtOffset, Vector3 ReceivingPositionOffset, Vector3 ReceivingLookAtOffset);

    /// <summary>Indexed by <see cref="CameraHeight"/>.</summary>
    public CameraHeightSetup[] HeightSetups { get; set; } = [];

    /// <summary>The view before a kick-off; none keeps the camera behind the user's side then too.</summary>
    public KickOffView? KickOff { get; set; }

    /// <summary>Degrees.</summary>
    public float FOV { get; set; } = 45f;

    public CameraHeight Height { get; set; } = CameraHeight.Medium;

    public bool LockToFloor { get; set; }

    /// <summary>1/s.</summary>
    public float TranslateRigidity { get; set; } = 4f;

    /// <summary>1/s.</summary>
    public float RotationRigidity { get; set; } = 4f;

    public Director Director
    {
        set => _match = value.Match;
    }

    public CameraHeightSetup CurrentHeightSetup => HeightSetups[(int)Height];

    public float TouchLineMaximum => (Pitch?.TouchLineOffset ?? 0f) + CurrentHeightSetup.TouchLineClampOffset;

    public float DeadLineMinimum => UserHeading > 0f
        ? -(DeadLine + CurrentHeightSetup.DefensiveDeadLineClampOffset)
        : -(DeadLine + CurrentHeightSetup.OffensiveDeadLineClampOffset);

    public float DeadLineMaximum => UserHeading > 0f
        ? DeadLine + CurrentHeightSetup.OffensiveDeadLineClampOffset
        : DeadLine + CurrentHeightSetup.DefensiveDeadLineClampOffset;

    private Matches.BallPitch.Pitch? Pitch => _match?.Director?.Pitch;

    private float DeadLine => Pitch?.DeadLineOffset ?? 0f;

    private float UserHeading => _match?.UserTeam is { } team ? MathF.Sign(team.TeamHeading.Y) : 1f;

    public void SetHeight(CameraHeight height)
    {
        _currentHeight = height;
        Height = height;
    }

    public Vector3 ClampPosition(Vector3 position) => position with
    {
        X = Math.Clamp(position.X, -TouchLineMaximum, TouchLineMaximum),
        Z = Math.Clamp(position.Z, DeadLineMinimum, DeadLineMaximum),
    };

    public void OnLateUpdate()
    {
        if (_match?.UserTeam is not { } user || _match.Ball is not { } ball)
        {
            return;
        }

        _currentHeight = Height;
        var setup = CurrentHeightSetup;
        float heading = user.TeamHeading.Y;
        var offset = _match.PossessionTeam == user ? setup.PositionOffset : setup.PositionOffsetDefending;
        var lookOffset = setup.LookAtOffset;
        bool kickOff = false;
        // The high, wide kick-off view still stands at the user's end, whether the user kicks or receives.
        if (KickOff is { } view && _match.State == Match.MatchState.KickOff)
        {
            kickOff = true;
            (offset, lookOffset) = _match.PossessionTeam == user
                ? (view.PositionOffset, view.LookAtOffset)
                : (view.ReceivingPositionOffset, view.ReceivingLookAtOffset);
        }

        // The kick is followed from behind the play: a cut, not a sweep across half the pitch.
        _forceChange |= kickOff != _framingKickOff;
        _framingKickOff = kickOff;
        offset.Z *= heading;
        var focus = FocusPoint(_match, ball.EffectivePosition);
        var lookFrom = focus;
        if (LockToFloor)
        {
            focus.Y = 0f;
        }

        // Near a dead-ball line the box would hold the camera nearer the play than its offset puts it; it comes in
        // along its own line of sight instead, lower as well as nearer, and looks the more down onto the ball the
        // nearer it comes, so that a ball rolling dead toward it stays in view; it aims nearer the ground under the
        // ball too, so a ball caught or dropped close in front of it does not fall out of the foot of the frame.
        float room = RoomBehind(focus, offset);
        lookFrom.Y *= room;
        var lookAt = lookFrom + (new Vector3(lookOffset.X, lookOffset.Y, heading * lookOffset.Z) * (room * room));
        var target = ClampPosition(focus + (offset * Math.Max(room, kNearestShare)));
        var forward = MathsX.Normalised(lookAt - target);

        // Play restarted far away (a kick-off, a drop-out) is cut to, as a director would, rather than swept to.
        if (_forceChange || Vector3.Distance(Transform.Position, target) > kCutDistance)
        {
            _forceChange = false;
            (_velocity, _turnVelocity) = (Vector3.Zero, Vector3.Zero);
            Transform.Position = target;
        }
        else
        {
            // Springs rather than easing: when the wanted place jumps (the ball changes hands, a scrum forms) the
            // camera gathers speed instead of setting off at once, so it never lurches.
            float dt = Time.DeltaTime;
            Transform.Position = Glide(Transform.Position, target, dt);
            forward = MathsX.SmoothDamp(Transform.Forward, forward, ref _turnVelocity, SmoothTime(RotationRigidity), dt);
        }

        Transform.Rotation = MathsX.LookRotation(forward, Vector3.UnitY);
        if (_camera is not null)
        {
            _camera.FieldOfView = FOV;
        }
    }

    protected override void OnCreate()
    {
        _camera = GetComponent<Camera>();
        _currentHeight = Height;
    }

    protected override void OnEnable() => _forceChange = true;

    /// <summary>How much of the offset fits between the focus and the dead-ball line behind the camera, 0 to 1.</summary>
    private float RoomBehind(Vector3 focus, Vector3 offset)
    {
        if (MathF.Abs(offset.Z) < 0.01f)
        {
            return 1f;
        }

        float room = (offset.Z > 0f ? DeadLineMaximum : DeadLineMinimum) - focus.Z;
        return Math.Clamp(room / offset.Z, 0f, 1f);
    }

    // A critically damped spring as quick to settle as easing at the given rate (1/s).
    private static float SmoothTime(float rigidity) => 4f / (3f * Math.Max(rigidity, 0.01f));

    // The spring of the camera's place, its push held to what a crane can give, so that a wanted place that jumps
    // some metres (the ball to a scrum's mark) starts a move instead of a lurch.
    private Vector3 Glide(Vector3 position, Vector3 target, float dt)
    {
        float omega = 2f / SmoothTime(TranslateRigidity);
        var push = (omega * omega * (target - position)) - (2f * omega * _velocity);
        if (push.Length() > kMaximumAcceleration)
        {
            push *= kMaximumAcceleration / push.Length();
        }

        _velocity += push * dt;
        return position + (_velocity * dt);
    }

    /// <summary>Rucks, mauls, scrums and play-the-balls frame the breakdown on the ground; a line-out frames the ball.</summary>
    private static Vector3 FocusPoint(Match match, Vector3 ball) => match.State switch
    {
        Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.Scrum or Match.MatchState.PlayTheBall
            when match.CurrentBreakdown is { } breakdown => new Vector3(breakdown.CurrentPosition.X, 0f, breakdown.CurrentPosition.Y),
        _ => ball,
    };
}
