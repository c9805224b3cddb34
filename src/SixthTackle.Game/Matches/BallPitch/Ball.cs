using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>The match ball: its mode, its holder and where it is on the pitch.</summary>
public sealed class Ball : Component, IDirectorReset
{
    /// <summary>Squared metres per second below which the ball counts as still.</summary>
    private const float kStationarySpeedSquared = 0.001f;

    private Mode _ballMode = Mode.Loose;
    private Vector3? _throwStartPosition;

    /// <summary>What the ball is doing.</summary>
    public enum Mode
    {
        Loose = 0,
        Frozen = 1,
        Held = 2,
        Thrown = 3,
        Kicked = 4,
    }

    public Match? Match { get; set; }

    /// <summary>The pitch areas the ball is in.</summary>
    public PitchAreaTriggers? PitchAreaTriggers { get; set; }

    /// <summary>Raised by the player's possession when he takes the ball; the ball's own listener is first.</summary>
    public BallPossessionEvent OnBallPossessed { get; } = new();

    public BallPossessionEvent OnBallDepossessed { get; } = new();

    public Mode BallMode => _ballMode;

    public Mode PreviousBallMode { get; private set; } = Mode.Loose;

    public Vector3 BallModeStartPosition { get; private set; }

    public Vector3 PreviousBallModeStartPosition { get; private set; }

    public Player? PossessionPlayer { get; private set; }

    public Player? PreviousPossessionPlayer { get; private set; }

    public Team? PossessionTeam { get; private set; }

    public KickEvent.KickType LastKickType { get; private set; }

    /// <summary>The match state in which the ball was last kicked.</summary>
    public Match.MatchState LastKickMatchState { get; private set; } = Match.MatchState.OpenPlay;

    /// <summary>Where the last throw left the hand, or none.</summary>
    public Vector3? LastThrowStartPosition => _throwStartPosition;

    /// <summary>The current throw was aimed at a receiver's catch point.</summary>
    public bool Targeted { get; private set; }

    /// <summary>Pitch-local metres: the target of the current targeted throw.</summary>
    public Vector3 ThrownTargetPosition { get; private set; }

    /// <summary>Pitch-local metres: where the ball next comes down; where it is while it is not in flight.</summary>
    public Vector3 NextBouncePosition { get; set; }

    /// <summary>Pitch-local metres.</summary>
    public Vector3 EffectivePosition => Transform.LocalPosition;

    /// <summary>Metres per second, pitch-local.</summary>
    public Vector3 EffectiveVelocity { get; set; }

    /// <summary>Pitch-absolute (x, z) of <see cref="EffectivePosition"/>.</summary>
    public Vector2 EffectivePitchPosition => new(EffectivePosition.X, EffectivePosition.Z);

    public bool IsStationary => EffectiveVelocity.LengthSquared() < kStationarySpeedSquared;

    /// <summary>The only way the mode changes.</summary>
    public void SetBallMode(Mode newMode)
    {
        if (newMode == _ballMode)
        {
            return;
        }

        PreviousBallMode = _ballMode;
        PreviousBallModeStartPosition = BallModeStartPosition;
        _ballMode = newMode;
        BallModeStartPosition = EffectivePosition;
    }

    public void FreezeBall(bool resetForces)
    {
        if (_ballMode == Mode.Frozen)
        {
            return;
        }

        SetBallMode(Mode.Frozen);
        if (resetForces)
        {
            EffectiveVelocity = Vector3.Zero;
        }
    }

    public void UnfreezeBall()
    {
        if (_ballMode == Mode.Frozen)
        {
            SetBallMode(Mode.Loose);
        }
    }

    public void ResetLastThrow() => _throwStartPosition = null;

    /// <summary>Called by the possession of the player who takes the ball.</summary>
    public void NotifyPossessed(Player player)
    {
        if (player != PossessionPlayer)
        {
            PreviousPossessionPlayer = PossessionPlayer ?? PreviousPossessionPlayer;
            PossessionPlayer = player;
        }

        PossessionTeam = player.Team;
        if (player.Team is not null)
        {
            player.Team.PreviousPossessionPlayer = player;
        }

        SetBallMode(Mode.Held);
        OnBallPossessed.Invoke(player);
    }

    /// <summary>Called by the possession of the player who lets the ball go.</summary>
    public void NotifyDepossessed(Player player)
    {
        SetBallMode(Mode.Loose);
        PreviousPossessionPlayer = player;
        PossessionPlayer = null;
        OnBallDepossessed.Invoke(player);
    }

    protected override void OnCreate() => PitchAreaTriggers ??= GetComponent<PitchAreaTriggers>();

    public IEnumerator DirectorReset()
    {
        Object.Name = "Ball";
        PossessionPlayer?.PlayerPossession.DepossessBall();
        yield break;
    }
}
