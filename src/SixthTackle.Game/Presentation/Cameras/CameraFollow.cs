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
/// the ball or the breakdown and kept within a box around the pitch. It eases toward where it should stand and how
/// it should face at its two rigidities, and snaps there when it is switched on.
/// </summary>
public sealed class CameraFollow : Component, ILateUpdatable, IDirectorCamera, IMultiHeightCamera
{
    /// <summary>The least share of its offset the camera keeps when it comes in along its line of sight.</summary>
    public const float kNearestShare = 0.3f;

    private Camera? _camera;
    private Match? _match;
    private bool _forceChange = true;
    private CameraHeight _currentHeight;

    /// <summary>One set-up per height preset.</summary>
    public readonly record struct CameraHeightSetup(
        Vector3 PositionOffset,
        Vector3 PositionOffsetDefending,
        Vector3 LookAtOffset,
        float TouchLineClampOffset,
        float DefensiveDeadLineClampOffset,
        float OffensiveDeadLineClampOffset);

    /// <summary>Indexed by <see cref="CameraHeight"/>.</summary>
    public CameraHeightSetup[] HeightSetups { get; set; } = [];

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

        if (Height != _currentHeight)
        {
            _currentHeight = Height;
        }

        var setup = CurrentHeightSetup;
        float heading = user.TeamHeading.Y;
        var offset = _match.PossessionTeam == user ? setup.PositionOffset : setup.PositionOffsetDefending;
        offset.Z *= heading;
        var focus = FocusPoint(_match, ball.EffectivePosition);
        var lookFrom = focus;
        if (LockToFloor)
        {
            focus.Y = 0f;
        }

        // A mend of the box: held at a dead-ball line behind it the camera would stand over the ball and look past
        // it, so the ball left the foot of the frame. Where the offset does not fit it comes in along its own line of
        // sight instead, lower as well as nearer, and looks the more down onto the ball the nearer it comes. With room
        // for the whole offset this is the plain framing: the focus plus the offset, looking at the look-at point.
        float room = RoomBehind(focus, offset);
        lookFrom.Y *= room;
        var lookAt = lookFrom + (new Vector3(setup.LookAtOffset.X, setup.LookAtOffset.Y, heading * setup.LookAtOffset.Z) * (room * room));
        var target = focus + (offset * Math.Max(room, kNearestShare));

        // The camera faces the way it would from where it should stand, also when the box holds it back from there.
        var targetRotation = MathsX.LookRotation(lookAt - target, Vector3.UnitY);
        target = ClampPosition(target);

        float dt = Time.DeltaTime;
        if (_forceChange)
        {
            _forceChange = false;
            dt = 1f;
        }

        Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(dt * TranslateRigidity, 0f, 1f));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, Math.Clamp(dt * RotationRigidity, 0f, 1f));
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

    /// <summary>Rucks, mauls, scrums and play-the-balls frame the breakdown on the ground; a line-out frames the ball.</summary>
    private static Vector3 FocusPoint(Match match, Vector3 ball) => match.State switch
    {
        Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.Scrum or Match.MatchState.PlayTheBall
            when match.CurrentBreakdown is { } breakdown => new Vector3(breakdown.CurrentPosition.X, 0f, breakdown.CurrentPosition.Y),
        _ => ball,
    };
}
