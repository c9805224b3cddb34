using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The match ball: one rigid body in one of five modes. Its public positions and velocities are pitch metres; the
/// body works in stadium physics space, metres × the stadium's physics scale, converted here and nowhere else.
/// </summary>
public sealed partial class Ball : Component, IUpdatable, ILateUpdatable, IPhysicsStepped, IDirectorReset
{
    public const float kJumpCatchHeight = 2f;
    public const float kStandingCatchHeight = 1.3f;
    public const float kMaximumAngularDrag = 400f;

    /// <summary>Angular drag gained per second of rolling on the ground.</summary>
    public const float kPitchAngularDragIncreaseRate = 5f;

    /// <summary>The ball never sinks below this height, metres: its resting height on the ground.</summary>
    private const float kMinimumHeight = 0.1f;

    private const float kStationarySpeedSquared = 0.001f;
    private const float kDegreesToRadians = 0.017453292f;

    // Metres across the ground under which a throw's target counts as straight above or below the ball.
    private const float kLeastThrowDistance = 0.001f;

    private Rigidbody? _rigidbody;
    private BallFluidForce? _fluidForce;
    private BallTrail? _trail;
    private AudioSource? _audioSource;
    private Player? _possessionPlayer;
    private Mode _ballMode = Mode.Loose;
    private Vector3? _throwStartPosition;
    private Vector3 _thrownTarget;
    private KickEvent.KickType _lastKickType = KickEvent.KickType.RunningHeld;
    private Match.MatchState _lastKickMatchState = Match.MatchState.OpenPlay;
    private int _collidingWithPitchCount;

    public Ball()
    {
        // Added before anyone else can listen, so the ball's state is settled when the others hear the event.
        OnBallPossessed.Add(HandlePossessed);
        OnBallDepossessed.Add(HandleDepossessed);
    }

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

    public PitchAreaTriggers? PitchAreaTriggers { get; set; }

    public BallGoalScoreCollisionDetection? BallGoalScoreCollisionDetection { get; private set; }

    /// <summary>Raised by the player's possession when he takes the ball; the ball's own listener is first.</summary>
    public BallPossessionEvent OnBallPossessed { get; } = new();

    public BallPossessionEvent OnBallDepossessed { get; } = new();

    public Mode BallMode => _ballMode;

    public Mode PreviousBallMode { get; private set; } = Mode.Loose;

    /// <summary>Where the current mode began.</summary>
    public Vector3 BallModeStartPosition { get; private set; }

    public Vector3 PreviousBallModeStartPosition { get; private set; }

    /// <summary>The areas the ball was in when the current mode began.</summary>
    public PitchLocation PreviousBallModeStartLocation { get; private set; }

    public Player? PossessionPlayer => _possessionPlayer;

    public Player? PreviousPossessionPlayer { get; private set; }

    /// <summary>The team of the last holder; letting the ball go does not clear it.</summary>
    public Team? PossessionTeam { get; private set; }

    /// <summary>The current throw was aimed at a receiver.</summary>
    public bool Targeted { get; private set; }

    public Vector3 ThrownTargetPosition => _thrownTarget;

    /// <summary>Where the kicking tee stands for a place kick, pitch-absolute.</summary>
    public Vector2 KickingTeePosition { get; set; }

    /// <summary>Where the last throw left the hand; kicks, rolls and fumbles clear it.</summary>
    public Vector3? LastThrowStartPosition => _throwStartPosition;

    public KickEvent.KickType LastKickType => _lastKickType;

    /// <summary>The match state in which the ball was last kicked.</summary>
    public Match.MatchState LastKickMatchState => _lastKickMatchState;

    public Rigidbody? Body => _rigidbody;

    public BallFluidForce? FluidForce => _fluidForce;

    public float Mass => _rigidbody?.Mass ?? 1f;

    /// <summary>
    /// Pitch metres, whoever holds the ball. Setting it places the ball directly: its contacts end and the goal sweep
    /// starts afresh there, so a high ball moved to a restart never reads as a flight through the posts.
    /// </summary>
    public Vector3 Position
    {
        get => BodyPosition / Scale;
        set
        {
            if (_rigidbody is not null)
            {
                _rigidbody.Position = value * Scale;
            }
            else
            {
                Transform.Position = value * Scale;
            }

            BallGoalScoreCollisionDetection?.Teleported();
        }
    }

    public Vector2 PitchPosition => Position.GetAbsolutePitchPosition();

    /// <summary>The holder's position while held; the ball's own otherwise.</summary>
    public Vector3 EffectivePosition => Holder is { } holder ? holder.Transform.LocalPosition : BodyPosition / Scale;

    public Vector2 EffectivePitchPosition => EffectivePosition.GetAbsolutePitchPosition();

    /// <summary>Metres per second: the holder's running while held, zero while this component is off.</summary>
    public Vector3 EffectiveVelocity
    {
        get
        {
            if (!Enabled)
            {
                return Vector3.Zero;
            }

            if (Holder is { } holder)
            {
                var running = holder.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
                return new Vector3(running.X, 0f, running.Y);
            }

            return BodyVelocity;
        }
    }

    public Vector2 EffectivePitchVelocity => EffectiveVelocity.GetAbsolutePitchPosition();

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool IsStationary => EffectiveVelocity.LengthSquared() < kStationarySpeedSquared;

    /// <summary>The stadium's physics scale S.</summary>
    private static float Scale => StadiumPhysicsRoot.InstancePhysicsScale;

    private Vector3 BodyPosition => Transform.Position;

    private Vector3 BodyVelocity => (_rigidbody?.Velocity ?? Vector3.Zero) / Scale;

    /// <summary>World gravity in pitch metres per second squared.</summary>
    private Vector3 Gravity => PhysicsWorld.Of(Object.World).Gravity / Scale;

    /// <summary>The only way the mode changes.</summary>
    public void SetBallMode(Mode newMode)
    {
        if (newMode == Mode.Kicked && _ballMode != Mode.Kicked)
        {
            _audioSource?.Play();
        }

        if (newMode != _ballMode)
        {
            PreviousBallMode = _ballMode;
            PreviousBallModeStartPosition = BallModeStartPosition;
            PreviousBallModeStartLocation = PitchAreaTriggers?.CurrentLocation ?? PitchLocation.PlayingArea;
            _ballMode = newMode;
            BallModeStartPosition = EffectivePosition;
        }

        Targeted = false;
        Object.Layer = BallExtensions.Layer(newMode);
        if (_rigidbody is not null)
        {
            _rigidbody.IsKinematic = BallExtensions.IsKinematic(newMode);
            _rigidbody.AngularDrag = 0f;
            if (newMode is Mode.Thrown or Mode.Kicked)
            {
                _rigidbody.Velocity = Vector3.Zero;
                _rigidbody.AngularVelocity = Vector3.Zero;
            }
        }

        if (newMode != Mode.Thrown)
        {
            _thrownTarget = Vector3.Zero;
        }

        if (_fluidForce is not null)
        {
            _fluidForce.Enabled = BallExtensions.AllowsFluidForce(newMode);
        }

        UpdateTrail(BallExtensions.ShowsBallTrail(newMode));
    }

    public void FreezeBall(bool resetForces)
    {
        if (_ballMode == Mode.Frozen)
        {
            return;
        }

        SetBallMode(Mode.Frozen);
        if (resetForces && _rigidbody is not null)
        {
            _rigidbody.Velocity = Vector3.Zero;
            _rigidbody.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Freezes the ball and always moves it, so a frozen ball can be placed.</summary>
    public void FreezeBall(Vector3 position, Quaternion orientation, bool resetForces)
    {
        FreezeBall(resetForces);
        Position = position;
        Rotation = orientation;
    }

    public void UnfreezeBall()
    {
        if (_ballMode == Mode.Frozen)
        {
            SetBallMode(Mode.Loose);
        }
    }

    /// <summary>An impulse in physics-space newton-seconds through the centre of mass.</summary>
    public void KickBall(KickEvent.KickType kickType, Vector3 impulseVector)
    {
        BeginKick(kickType);
        _rigidbody?.AddImpulse(impulseVector);
    }

    /// <summary>An impulse at a physics-space point, which also spins the ball by its lever arm.</summary>
    public void KickBall(KickEvent.KickType kickType, Vector3 impulseVector, Vector3 impulsePosition)
    {
        BeginKick(kickType);
        _rigidbody?.AddImpulseAtPosition(impulseVector, impulsePosition);
    }

    /// <summary>A kick that wants this launch velocity, metres per second.</summary>
    public void KickBallWithVelocity(KickEvent.KickType kickType, Vector3 velocityVector) =>
        KickBall(kickType, velocityVector * Scale * Mass);

    public void KickBallWithVelocity(KickEvent.KickType kickType, Vector3 velocityVector, Vector3 impulsePosition) =>
        KickBall(kickType, velocityVector * Scale * Mass, impulsePosition);

    /// <summary>Throws the ball pointing along its flight; the spin is in degrees per second about the flight line tilted by the offset.</summary>
    public void ThrowBall(Vector3 velocity, float angularSpeed, float angleOffset, bool targeted, Vector3 targetPosition)
    {
        SetBallMode(Mode.Thrown);
        Targeted = targeted;
        if (targeted)
        {
            _thrownTarget = targetPosition;
        }

        var direction = MathsX.Normalised(velocity);
        Rotation = MathsX.LookRotation(direction, Vector3.Transform(Vector3.UnitY, Rotation));
        if (_rigidbody is not null)
        {
            _rigidbody.Velocity = velocity * Scale;
            var axis = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitX, angleOffset * kDegreesToRadians));
            _rigidbody.AngularVelocity = axis * angularSpeed * kDegreesToRadians;
        }

        _throwStartPosition = Position;
    }

    /// <summary>
    /// Throws on the drag-free arc that reaches the target after its horizontal distance at the lateral speed, and
    /// returns that flight time. A lob slower than 5 m/s spins tilted. A target with no distance across the ground
    /// has no such arc: the ball is tossed straight up to its height, or let fall when it is not above the ball.
    /// </summary>
    public float ThrowBallToTarget(Vector3 target, float pitchLateralSpeed, float maximumSpeed, bool targeted)
    {
        var delta = target - Position;
        float across = new Vector2(delta.X, delta.Z).Length();
        var (time, velocity) = across >= kLeastThrowDistance
            ? ArcAcross(delta, across / pitchLateralSpeed)
            : TossStraightUp(delta.Y);
        if (velocity.Length() > maximumSpeed)
        {
            velocity = Vector3.Normalize(velocity) * maximumSpeed;
        }

        float angleOffset = Math.Max((5f - pitchLateralSpeed) * 45f, 0f);
        ThrowBall(velocity, pitchLateralSpeed * 360f, angleOffset, targeted, target);
        return time;
    }

    private (float Time, Vector3 Velocity) ArcAcross(Vector3 delta, float time) =>
        (time, new Vector3(delta.X / time, (delta.Y - (0.5f * Gravity.Y * time * time)) / time, delta.Z / time));

    // To the top of its rise at the height wanted; from rest, the time it takes to fall to it.
    private (float Time, Vector3 Velocity) TossStraightUp(float rise)
    {
        float gravity = -Gravity.Y;
        if (rise <= 0f)
        {
            return (MathF.Sqrt(-2f * rise / gravity), Vector3.Zero);
        }

        float speed = MathF.Sqrt(2f * gravity * rise);
        return (speed / gravity, new Vector3(0f, speed, 0f));
    }

    /// <summary>Rolls the ball along the ground, for the play-the-ball and the scrum feed.</summary>
    public void RollBall(Vector3 velocity, float angularSpeed)
    {
        SetBallMode(Mode.Thrown);
        Rotation = MathsX.LookRotation(Vector3.Cross(velocity, Vector3.UnitY), Vector3.UnitY);
        if (_rigidbody is not null)
        {
            _rigidbody.Velocity = velocity * Scale;
            _rigidbody.AngularVelocity = Vector3.UnitY * angularSpeed * kDegreesToRadians;
        }

        _throwStartPosition = null;
    }

    public void FumbleBall(Vector3 velocity)
    {
        SetBallMode(Mode.Loose);
        if (_rigidbody is not null)
        {
            _rigidbody.Velocity = velocity * Scale;
        }

        _throwStartPosition = null;
    }

    public void ResetLastThrow() => _throwStartPosition = null;

    public static bool IsCollisionWithPitch(Collider other) => other.Object.CompareTag("Pitch");

    public static bool IsCollisionWithPlayer(Collider other) => other.Object.CompareTag("Player");

    public IEnumerator DirectorReset()
    {
        Object.Name = "Ball";
        _possessionPlayer?.PlayerPossession.DepossessBall();
        yield break;
    }

    public void OnUpdate()
    {
        if (_ballMode == Mode.Held)
        {
            return;
        }

        // Lifted, not placed: a ball resting on the ground keeps its contact.
        var position = Transform.Position;
        if (position.Y < kMinimumHeight * Scale)
        {
            Transform.Position = position with { Y = kMinimumHeight * Scale };
        }
    }

    public void OnLateUpdate()
    {
        if (_ballMode != Mode.Held || Transform.Parent is null)
        {
            return;
        }

        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>A ball rolling on the ground loses its spin ever more strongly.</summary>
    public void OnPhysicsStep()
    {
        if (_ballMode == Mode.Held || _collidingWithPitchCount <= 0 || _rigidbody is null)
        {
            return;
        }

        _rigidbody.AngularDrag = Math.Min(_rigidbody.AngularDrag + (Time.FixedDeltaTime * kPitchAngularDragIncreaseRate), kMaximumAngularDrag);
    }

    protected override void OnCreate()
    {
        PitchAreaTriggers ??= GetComponent<PitchAreaTriggers>();
        BallGoalScoreCollisionDetection = GetComponent<BallGoalScoreCollisionDetection>();
        _rigidbody = GetComponent<Rigidbody>();
        _fluidForce = GetComponent<BallFluidForce>();
        _audioSource = GetComponent<AudioSource>();
        _trail = GetComponentInChildren<BallTrail>(includeInactive: true);
        if (_rigidbody is not null)
        {
            _rigidbody.CollisionEntered.Add(HandleCollisionEntered);
            _rigidbody.CollisionExited.Add(HandleCollisionExited);
        }
    }

    protected override void OnDestroy()
    {
        if (_rigidbody.IsAlive())
        {
            _rigidbody.CollisionEntered.Remove(HandleCollisionEntered);
            _rigidbody.CollisionExited.Remove(HandleCollisionExited);
        }
    }

    /// <summary>The holder while the ball is held and this component is on.</summary>
    private Player? Holder => Enabled && _ballMode == Mode.Held && _possessionPlayer.IsAlive() ? _possessionPlayer : null;

    private void BeginKick(KickEvent.KickType kickType)
    {
        SetBallMode(Mode.Kicked);
        _throwStartPosition = null;
        _lastKickType = kickType;
        _lastKickMatchState = Match?.State ?? Match.MatchState.OpenPlay;
    }

    private void UpdateTrail(bool show)
    {
        if (_trail is null)
        {
            return;
        }

        if (show && !_trail.Emitting)
        {
            _trail.Clear();
        }

        _trail.Emitting = show;
    }

    private void HandlePossessed(Player player)
    {
        if (player != _possessionPlayer)
        {
            if (_possessionPlayer is not null)
            {
                PreviousPossessionPlayer = _possessionPlayer;
            }

            _possessionPlayer = player;
        }

        PossessionTeam = player.Team;
        SetBallMode(Mode.Held);
    }

    private void HandleDepossessed(Player player)
    {
        SetBallMode(Mode.Loose);
        PreviousPossessionPlayer = player;
        _possessionPlayer = null;
    }

    /// <summary>Any touch of the ground or a player ends a throw or kick: that alone tells a bounce from a catch on the full.</summary>
    private void HandleCollisionEntered(Contact contact)
    {
        if (IsCollisionWithPitch(contact.Other))
        {
            _collidingWithPitchCount++;
            if (_ballMode != Mode.Held)
            {
                SetBallMode(Mode.Loose);
            }
        }
        else if (IsCollisionWithPlayer(contact.Other) && _ballMode != Mode.Held)
        {
            SetBallMode(Mode.Loose);
        }
    }

    private void HandleCollisionExited(Contact contact)
    {
        if (!IsCollisionWithPitch(contact.Other))
        {
            return;
        }

        _collidingWithPitchCount = Math.Max(_collidingWithPitchCount - 1, 0);
        if (_collidingWithPitchCount == 0 && _rigidbody is not null)
        {
            _rigidbody.AngularDrag = 0f;
        }
    }
}
