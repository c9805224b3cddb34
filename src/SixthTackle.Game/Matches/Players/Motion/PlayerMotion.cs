/*
 * Advances a player once per animator update: the sprint meter first, then velocity and facing,
 * then the blends, the animator parameters and finally the position. Other code steers by writing
 * the Desired and Maintain members, while animation clips open and close the turn, speed, tackle
 * and ball-arm switches through named events. Velocity is stored relative to the body, so each use
 * on the pitch goes through the current facing, and a change of facing redirects it unless it is
 * converted again. The animator is looked up on first use, which also attaches the clip listeners
 * that are removed on destruction.
 */
using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A player's legs: his body-frame velocity chasing the desired one within his speed profile, his turning, his
/// sprint meter, the idle and ball-arm blends, the locomotion parameters of his animator, and his movement.
/// </summary>
public sealed class PlayerMotion : Component, IUpdatable, IPhysicsStepped
{
    public const int kBaseLayerIndex = 0;
    public const int kBallArmLayerIndex = 1;
    public const int kUpperLayerIndex = 2;

    /// <summary>m/s: a body-frame component below this counts as standing still.</summary>
    public const float kMinimumSpeed = 0.05f;

    /// <summary>
    /// Brings the ball-arm target to 1 at 1/1.8, about 56 per cent, of the profile's top forward
    /// speed.
    /// </summary>
    public const float kBallArmSpeedMultiplier = 1.8f;
    public const float kSprintThreshold = 0.55f;

    /// <summary>Ball-arm layer weight change per second.</summary>
    private const float kBallArmBlendSpeed = 7.5f;

    /// <summary>
    /// These names must match the parameters of the animator, since the hashes are all that ties
    /// the two together.
    /// </summary>
    private static readonly int kSpeedParameterID = AnimatorHash.Of("Speed");
    private static readonly int kSidestepSpeedParameterID = AnimatorHash.Of("SidestepSpeed");
    private static readonly int kDesiredSpeedParameterID = AnimatorHash.Of("DesiredSpeed");
    private static readonly int kDesiredSidestepSpeedParameterID = AnimatorHash.Of("DesiredSidestepSpeed");
    private static readonly int kDesiredTurnDeltaParameterID = AnimatorHash.Of("DesiredTurnDelta");
    private static readonly int kMaintainSpeedParameterID = AnimatorHash.Of("MaintainSpeed");
    private static readonly int kMaintainFacingParameterID = AnimatorHash.Of("MaintainFacing");
    private static readonly int kIdleIntensityParameterID = AnimatorHash.Of("IdleIntensity");
    private static readonly int kLeftHandedParameterID = AnimatorHash.Of("LeftHanded");
    private static readonly int kPossessionParameterID = AnimatorHash.Of("Possession");

    private Animator? _animator;
    private bool _canTurn = true;
    private bool _canSpeedChange = true;
    /// <summary>
    /// While false, the ball-arm target is held at 0 even with the ball in possession.
    /// </summary>
    private bool _canPinBall = true;
    private bool _underTackle;
    private Player? _player;
    private float _burstMeter = 1f;
    /// <summary>
    /// Progress along the Recovery curve, not the meter itself. It follows the meter down during a
    /// sprint, so recovery starts from the level that was left.
    /// </summary>
    private float _burstRecovery;
    private bool _isSprinting;
    /// <summary>
    /// Kept so that OnDestroy can remove the very delegates that were added; freshly written
    /// lambdas would not compare equal to them.
    /// </summary>
    private (string Function, Action<int> Switch)[]? _clipSwitches;

    /// <summary>How the player is moved: by his clips, by integrating his velocity, or by the sign of his forward speed.</summary>
    public enum RootMotionMode
    {
        /// <summary>
        /// Clips drive him while his forward speed is zero or more, and velocity is integrated when
        /// he moves backward.
        /// </summary>
        InheritFromVelocity = 0,
        ForceFake = 1,
        /// <summary>
        /// Turns the animator's root motion on whatever his speed. Velocity is still integrated as
        /// well while no action is running.
        /// </summary>
        ForceReal = 2,
    }

    /// <summary>m/s in his body frame: x to his right, y forward.</summary>
    public Vector2 CurrentVelocity { get; set; }

    public float CurrentIdleIntensity { get; set; }

    /// <summary>m/s relative to <see cref="DesiredFacing"/>: x right of it, y along it.</summary>
    public Vector2 DesiredVelocity;

    /// <summary>
    /// Recomputed by WriteParameters at the end of every step, so a value set from outside lasts
    /// for one blend at most.
    /// </summary>
    public float DesiredBallArmLayerTargetWeight = 1f;

    public float CurrentBallArmLayerWeight = 1f;

    /// <summary>Pitch-absolute direction.</summary>
    public Vector2 DesiredFacing = new(0f, 1f);

    public float DesiredIdleIntensity;

    /// <summary>Idle intensity change per second.</summary>
    public float IdleIntensitySpeed = 2f;

    /// <summary>Keeps the movement controller from writing the desired velocity and facing.</summary>
    public bool SkipNavigationUpdate;

    /// <summary>
    /// Freezes the body-frame velocity, not its direction on the pitch: if he may still turn, his
    /// path turns with him.
    /// </summary>
    public bool MaintainCurrentVelocity;

    public bool MaintainCurrentFacing;

    public RootMotionMode RootMotion = RootMotionMode.InheritFromVelocity;

    public Player? Player => _player;

    /// <summary>
    /// Without a Player the shared default profile stands in, so the step needs no null checks.
    /// </summary>
    public SpeedProfile SpeedProfile => _player?.PlayerLimits.SpeedProfile ?? DefaultProfile;

    /// <summary>Pitch-absolute m/s.</summary>
    public Vector2 CurrentPitchVelocity
    {
        get => ToPitch(CurrentVelocity, CurrentFacing);
        // Converts with the facing of this moment, so when both change, set CurrentFacing before
        // this.
        set => CurrentVelocity = ToBody(value, CurrentFacing);
    }

    /// <summary>The most negative sidestep and forward speeds, unscaled by attributes.</summary>
    public Vector2 MinimumVelocity => new(-SpeedProfile.MaximumLeftSpeed.MaximumValue, -SpeedProfile.MaximumBackwardSpeed.MaximumValue);

    /// <summary>His (sideways, forward) top speeds now: attributes, ball and sprint included.</summary>
    public Vector2 MaximumVelocity
    {
        // The step doesn't cap velocity by this; SpeedProfile.ClampVelocity uses the range maxima
        // instead. Here it serves as the yardstick for ending a sprint.
        get
        {
            if (_player?.PlayerStats is not { } stats)
            {
                return Vector2.Zero;
            }

            var profile = SpeedProfile;
            var maximum = profile.GetMaximumSpeed(stats);
            if (_player.PlayerInPossession())
            {
                maximum *= profile.BallCarrierSpeedFactor;
            }

            // Reads the field, not IsSprinting, because that property reads this one and the two
            // would recurse without end.
            if (_isSprinting)
            {
                // With the default profile the factor falls from 1 on a full meter to 0.6 on an
                // empty one.
                maximum *= profile.BurstBounds.Lerp(profile.BurstSpeed.Evaluate(1f - _burstMeter));
            }

            return maximum;
        }
    }

    /// <summary>Pitch-absolute; (0, 1) when his forward has no ground component.</summary>
    public Vector2 CurrentFacing
    {
        get
        {
            var forward = Vector3.Transform(Vector3.UnitZ, Transform.LocalRotation);
            var facing = new Vector2(forward.X, forward.Z);
            // The ground part isn't normalised, so a tilted rotation gives a vector shorter than
            // 1; ToPitch and ToBody normalise it themselves.
            return facing.LengthSquared() > float.Epsilon ? facing : new Vector2(0f, 1f);
        }
        set => Transform.LocalRotation = MathsX.LookRotation(new Vector3(value.X, 0f, value.Y), Vector3.UnitY);
    }

    /// <summary>Pitch-absolute m/s; written through his present body frame.</summary>
    public Vector2 DesiredPitchVelocity
    {
        get => DesiredVelocity.Rotate(MathsX.SignedAngle(new Vector2(0f, 1f), DesiredFacing));
        set => DesiredVelocity = ToBody(value, CurrentFacing);
    }

    /// <summary>0 to 1: the sprint left.</summary>
    public float BurstMeter => _burstMeter;

    public bool IsUnderTackle => _underTackle;

    public bool CanTurn => _canTurn;

    public bool CanSpeedChange => _canSpeedChange;

    public bool CanPinBall => _canPinBall;

    /// <summary>A ball carrier asked for at least 55 per cent of his top speed sprints.</summary>
    public bool IsSprinting
    {
        // Reading this can end the sprint: losing the ball or asking for too little speed clears
        // the flag, and it stays cleared until SetSprinting is called again.
        get
        {
            if (_player is null || !_player.PlayerInPossession())
            {
                _isSprinting = false;
                return false;
            }

            if (!_isSprinting)
            {
                return false;
            }

            // The maximum is the length of the sideways and forward speeds together. By the
            // default profile, a carrier with a full meter has (8.5, 8.5), length 12.02, so asking
            // for less than about 6.6 m/s ends the sprint. The added 0.01 avoids a division by
            // zero.
            if (DesiredVelocity.Length() / (MaximumVelocity.Length() + 0.01f) < kSprintThreshold)
            {
                _isSprinting = false;
                return false;
            }

            return true;
        }
    }

    /// <summary>
    /// One instance shared by every motion without a Player, so changing its values would affect
    /// them all.
    /// </summary>
    private static SpeedProfile DefaultProfile { get; } = new();

    /// <summary>Rotates a body-frame vector onto the pitch for a facing; right of facing (fx, fy) is (fy, −fx).</summary>
    public static Vector2 ToPitch(Vector2 body, Vector2 facing)
    {
        var forward = MathsX.Normalised(facing);
        var right = new Vector2(forward.Y, -forward.X);
        return (right * body.X) + (forward * body.Y);
    }

    /// <summary>
    /// Undoes ToPitch for the same non-zero facing. For example, pitch velocity (0, 5) with facing
    /// (1, 0) has right (0, -1) and gives (-5, 0), a sidestep to the left.
    /// </summary>
    public static Vector2 ToBody(Vector2 pitch, Vector2 facing)
    {
        var forward = MathsX.Normalised(facing);
        var right = new Vector2(forward.Y, -forward.X);
        return new Vector2(Vector2.Dot(pitch, right), Vector2.Dot(pitch, forward));
    }

    /// <summary>Back to rest: nothing moves or turns by itself afterwards. <see cref="SkipNavigationUpdate"/> is kept.</summary>
    public void Reset()
    {
        // A player without data or a name is left wholly untouched, switches and sprint meter
        // included.
        if (string.IsNullOrEmpty(_player?.PlayerData?.FullName))
        {
            return;
        }

        RootMotion = RootMotionMode.InheritFromVelocity;
        MaintainCurrentVelocity = false;
        MaintainCurrentFacing = false;
        // The desired values are brought to the current ones, so no speed change or turn is
        // pending. CurrentVelocity itself isn't zeroed; a caller who wants him standing still must
        // do that before the call.
        DesiredVelocity = CurrentVelocity;
        DesiredFacing = CurrentFacing;
        DesiredIdleIntensity = CurrentIdleIntensity;
        DesiredBallArmLayerTargetWeight = 0f;
        CurrentBallArmLayerWeight = 0f;
        _canTurn = true;
        _canSpeedChange = true;
        _canPinBall = true;
        _underTackle = false;
        _burstMeter = 1f;
        // Zero progress beside a full meter costs nothing, because UpdateBurst takes the larger of
        // the meter and the curve.
        _burstRecovery = 0f;
        _isSprinting = false;
        if (FindAnimator() is { } animator)
        {
            WriteParameters(animator);
        }
    }

    /// <summary>
    /// A request rather than a guarantee: IsSprinting withdraws it when next read if he lacks the
    /// ball or the desired speed.
    /// </summary>
    public void SetSprinting(bool isSprinting) => _isSprinting = isSprinting;

    // Switches called by name from the clips' events; ignored while the component is disabled.
    public void EnableTurn() => SetWhenEnabled(ref _canTurn, true);

    public void DisableTurn() => SetWhenEnabled(ref _canTurn, false);

    public void EnableSpeedChange() => SetWhenEnabled(ref _canSpeedChange, true);

    public void DisableSpeedChange() => SetWhenEnabled(ref _canSpeedChange, false);

    public void StartTackle()
    {
        if (Enabled)
        {
            _underTackle = true;
            // Lifts any earlier DisableTurn, so he can turn while being tackled. EndTackle leaves
            // turning as it then stands.
            EnableTurn();
        }
    }

    public void EndTackle() => SetWhenEnabled(ref _underTackle, false);

    public void EnablePinBall() => SetWhenEnabled(ref _canPinBall, true);

    public void DisablePinBall() => SetWhenEnabled(ref _canPinBall, false);

    public void DepossessBall()
    {
        if (Enabled)
        {
            _player?.PlayerPossession.DepossessBall();
        }
    }

    /// <summary>
    /// The animator's Possession flag set here is what WriteParameters reads to decide whether the
    /// ball arm is raised.
    /// </summary>
    public void OnBallPossess(Ball ball) => FindAnimator()?.SetBool(kPossessionParameterID, true);

    public void OnBallDepossess(Ball ball) => FindAnimator()?.SetBool(kPossessionParameterID, false);

    public void OnUpdate()
    {
        // Looked up even in physics mode, where the switch below does nothing, because
        // OnPhysicsStep uses the cached animator and stays idle until it has been found.
        if (FindAnimator() is not { } animator)
        {
            return;
        }

        switch (animator.UpdateMode)
        {
            case AnimatorUpdateMode.Normal:
                Step(animator, Time.DeltaTime);
                break;
            case AnimatorUpdateMode.UnscaledTime:
                Step(animator, Time.UnscaledDeltaTime);
                break;
        }
    }

    public void OnPhysicsStep()
    {
        // Takes the one mode that OnUpdate leaves out, so he isn't stepped by both in the same
        // mode.
        if (_animator is { UpdateMode: AnimatorUpdateMode.Physics } animator)
        {
            Step(animator, Time.FixedDeltaTime);
        }
    }

    public override FrameStage UpdateStage => FrameStage.Motion;

    /// <summary>One motion update of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(Animator animator, float deltaTime)
    {
        // The order matters: the sprint is settled first, and the parameters and the move then use
        // this step's velocity and facing. The ball-arm blend chases the target computed in the
        // previous step, as WriteParameters sets the next one afterwards.
        UpdateBurst(deltaTime);
        UpdateSpeedAndTurn(deltaTime);
        CurrentIdleIntensity = MathsX.MoveTowards(CurrentIdleIntensity, DesiredIdleIntensity, IdleIntensitySpeed * deltaTime);
        CurrentBallArmLayerWeight = MathsX.MoveTowards(CurrentBallArmLayerWeight, DesiredBallArmLayerTargetWeight, kBallArmBlendSpeed * deltaTime);
        WriteParameters(animator);
        Move(animator, deltaTime);
    }

    protected override void OnCreate() => _player = GetComponent<Player>();

    protected override void OnDestroy()
    {
        // Both are unset if no animator was ever found, and the animator may already be destroyed
        // before this component.
        if (_animator.IsAlive() && _clipSwitches is not null)
        {
            foreach (var (function, handler) in _clipSwitches)
            {
                _animator.EventListeners(function).Remove(handler);
            }
        }
    }

    // The clips call the switches by name at their key moments.
    private void ListenForClipSwitches(Animator animator)
    {
        // Each event is matched by the method's own name, so renaming one of these methods also
        // requires renaming the event in the clips. The event's integer is ignored.
        _clipSwitches =
        [
            (nameof(EnableTurn), _ => EnableTurn()),
            (nameof(DisableTurn), _ => DisableTurn()),
            (nameof(EnableSpeedChange), _ => EnableSpeedChange()),
            (nameof(DisableSpeedChange), _ => DisableSpeedChange()),
            (nameof(StartTackle), _ => StartTackle()),
            (nameof(EndTackle), _ => EndTackle()),
            (nameof(DepossessBall), _ => DepossessBall()),
            (nameof(EnablePinBall), _ => EnablePinBall()),
            (nameof(DisablePinBall), _ => DisablePinBall()),
        ];
        foreach (var (function, handler) in _clipSwitches)
        {
            animator.EventListeners(function).Add(handler);
        }
    }

    private void SetWhenEnabled(ref bool flag, bool value)
    {
        if (Enabled)
        {
            flag = value;
        }
    }

    private Animator? FindAnimator()
    {
        if (_animator is not null)
        {
            return _animator;
        }

        _animator = GetComponent<Animator>();
        if (_animator is null)
        {
            Log.Error("PlayerMotion requires an Animator component!");
            return null;
        }

        // Written once, when the animator is found. Player data that arrives later doesn't reach
        // this parameter from here.
        if (_player?.PlayerData is { } data)
        {
            _animator.SetBool(kLeftHandedParameterID, data.LeftHanded);
        }

        ListenForClipSwitches(_animator);
        return _animator;
    }

    private void UpdateBurst(float deltaTime)
    {
        var profile = SpeedProfile;
        if (IsSprinting)
        {
            // By the default 5 seconds, a 2-second sprint takes a full meter to 0.6. Recovery then
            // starts at 0.6 and needs another 2 seconds.
            _burstMeter = _burstMeter > 0f ? _burstMeter - (deltaTime / profile.BurstTime) : 0f;
            _burstRecovery = _burstMeter;
        }
        else if (_burstRecovery < 1f)
        {
            _burstRecovery += deltaTime / profile.RecoveryTime;
            // The larger value is kept because a curved Recovery may lie below the present meter,
            // which must not drop while he rests.
            _burstMeter = MathF.Max(_burstMeter, profile.Recovery.Evaluate(_burstRecovery));
        }
        else
        {
            _burstMeter = 1f;
            _burstRecovery = 1f;
        }
    }

    private void UpdateSpeedAndTurn(float deltaTime)
    {
        // Taken before any turn, so that his momentum on the pitch can be expressed again in the
        // new body frame.
        var pitchVelocity = CurrentPitchVelocity;
        // A reversal, such as running at (0, 8) and wanting (0, -5), turns him before the speed
        // changes; otherwise speed comes first and the new velocity swings round with the turn.
        bool turnFirst = MathsX.Angle(CurrentVelocity, DesiredVelocity) > 90f;
        if (turnFirst)
        {
            Turn(deltaTime);
        }

        // Clips and callers each have a veto. It covers the tackle too: with speed changes
        // disabled, being tackled doesn't slow him.
        if (_canSpeedChange && !MaintainCurrentVelocity)
        {
            var profile = SpeedProfile;
            var facing = CurrentFacing;
            var current = ToBody(pitchVelocity, facing);
            // Under a tackle the desired velocity is ignored and speed drops toward 0 in its
            // present direction, by 0.4 m/s in a 0.02-second step at the default 20 m/s².
            CurrentVelocity = _underTackle
                ? profile.UpdateVelocityUnderTackle(current, deltaTime)
                : profile.UpdateVelocity(current, ToBody(DesiredPitchVelocity, facing), deltaTime);
        }

        if (!turnFirst)
        {
            Turn(deltaTime);
        }
    }

    private void Turn(float deltaTime)
    {
        if (!_canTurn || MaintainCurrentFacing)
        {
            return;
        }

        var facing = CurrentFacing;
        // The turn rate depends on the current speed: the default 180 degrees per second allows
        // 3.6 degrees in a 0.02-second step.
        var turned = SpeedProfile.UpdateFacing(
            new Vector3(facing.X, 0f, facing.Y), new Vector3(DesiredFacing.X, 0f, DesiredFacing.Y), CurrentVelocity, deltaTime);
        CurrentFacing = new Vector2(turned.X, turned.Z);
    }

    private void WriteParameters(Animator animator)
    {
        var velocity = CurrentVelocity;
        // Zeroed below the same threshold at which Move stops stepping, so the legs don't play a
        // movement that isn't made.
        animator.SetFloat(kSidestepSpeedParameterID, MathF.Abs(velocity.X) < kMinimumSpeed ? 0f : velocity.X);
        animator.SetFloat(kSpeedParameterID, MathF.Abs(velocity.Y) < kMinimumSpeed ? 0f : velocity.Y);
        animator.SetFloat(kDesiredSidestepSpeedParameterID, DesiredVelocity.X);
        animator.SetFloat(kDesiredSpeedParameterID, DesiredVelocity.Y);
        animator.SetFloat(kDesiredTurnDeltaParameterID, DesiredTurnDelta());
        animator.SetBool(kMaintainSpeedParameterID, MaintainCurrentVelocity);
        animator.SetBool(kMaintainFacingParameterID, MaintainCurrentFacing);
        animator.SetFloat(kIdleIntensityParameterID, CurrentIdleIntensity);
        // With the default top speed of 10, running forward at 5 m/s with the ball gives 0.5 × 1.8
        // = 0.9.
        DesiredBallArmLayerTargetWeight = animator.GetBool(kPossessionParameterID) && _canPinBall
            ? velocity.Y / SpeedProfile.MaximumForwardSpeed.MaximumValue * kBallArmSpeedMultiplier
            : 0f;
        // An animator without the ball-arm layer is accepted and just gets no weight.
        if (animator.LayerCount > kBallArmLayerIndex)
        {
            animator.SetLayerWeight(kBallArmLayerIndex, CurrentBallArmLayerWeight);
        }
    }

    /// <summary>
    /// Degrees from the current to the desired facing, negative when the desired one lies clockwise of the
    /// current, as seen from above: the vertical component of their cross product tells the side.
    /// </summary>
    private float DesiredTurnDelta()
    {
        var current = CurrentFacing;
        var from = new Vector3(current.X, 0f, current.Y);
        var to = new Vector3(DesiredFacing.X, 0f, DesiredFacing.Y);
        float angle = MathsX.Angle(from, to);
        // Facing (0, 1) and wanting (1, 0), on his right, gives a cross product of +1 and so -90.
        // Straight behind, the product is 0 and the result is +180.
        return Vector3.Cross(from, to).Y > 0f ? -angle : angle;
    }

    private void Move(Animator animator, float deltaTime)
    {
        var position = Transform.LocalPosition;
        // Height is dropped on every step, whichever way he is moved, which holds him at ground
        // level 0.
        var ground = new Vector3(position.X, 0f, position.Z);
        bool real = RootMotion switch
        {
            RootMotionMode.ForceReal => true,
            RootMotionMode.ForceFake => false,
            _ => CurrentVelocity.Y >= 0f,
        };
        animator.ApplyRootMotion = real;

        // The locomotion clips carry no displacement of their own: their root motion is the body velocity, so
        // only an action's clips (dodge, kicks) move him by the animator alone.
        bool locomotion = _player?.PlayerStateManager?.CurrentAction is null;
        if (!real || locomotion)
        {
            var step = Vector2.Zero;
            var facing = CurrentFacing;
            // Each axis is tested by itself: at (0.04, 6) for 0.02 seconds he goes 0.12 m forward
            // and not at all sideways.
            if (MathF.Abs(CurrentVelocity.X) >= kMinimumSpeed)
            {
                step += new Vector2(facing.Y, -facing.X) * CurrentVelocity.X * deltaTime;
            }

            if (MathF.Abs(CurrentVelocity.Y) >= kMinimumSpeed)
            {
                step += MathsX.Normalised(facing) * CurrentVelocity.Y * deltaTime;
            }

            ground += new Vector3(step.X, 0f, step.Y);
        }

        Transform.LocalPosition = ground;
    }
}
