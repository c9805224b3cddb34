using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

/// <summary>
/// The user's long-kick aim: while an aim is active the stick swings it (x) and lengthens it (y) in real time,
/// and letting go of the aim button kicks. The aim ends without a kick when play stops, the aimer goes down,
/// or the leaf itself ends, so the game never stays in slow motion.
/// </summary>
public sealed class UserControlAimLine : Leaf
{
    public const string kKickBulletTimescale = "KickBullet";
    public const string kDirectionalJoypad = "DirectionalJoypad";
    public const string kKickLongEnd = "KickLongEnd";

    /// <summary>Degrees per second of real time at full deflection.</summary>
    public const float kAngleSweepRate = 30f;

    /// <summary>Metres per second, per second of real time at full deflection.</summary>
    public const float kForceSweepRate = 20f;

    /// <summary>Degrees the aim keeps off the touch-line direction at kick-offs and drop-outs, and elsewhere.</summary>
    public const float kRestartAngleMargin = 45f;

    public const float kAngleMargin = 15f;

    private Player? _player;
    private Match? _match;
    private GameControls? _controls;

    public SharedPlayer Player { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedAimlineMode AimlineMode { get; set; } = new();

    /// <summary>Pitch degrees: 90 along +y, 270 along −y.</summary>
    public SharedVariable<float> AimingKickAngle { get; set; } = new SharedFloat();

    /// <summary>Launch speed, metres per second.</summary>
    public SharedVariable<float> AimingKickForce { get; set; } = new SharedFloat();

    public bool IsAiming => AimlineMode.Value != Aimline.Mode.Inactive;

    /// <summary>Drops the aim and gives back normal speed.</summary>
    public void EndAimline()
    {
        AimlineMode.Value = Aimline.Mode.Inactive;
        TimescaleStack.UnsetTimescale(kKickBulletTimescale);
    }

    /// <summary>Ends the aim and kicks along it.</summary>
    public void EndHeldKick()
    {
        EndAimline();
        if (_player?.PlayerAI is not { } brain || _match?.Rules is not { } rules)
        {
            return;
        }

        var state = _match.State;
        var kick = new KickEvent
        {
            EventName = "Kick",
            Type = rules.GetDefaultKickType(state),
            ReferenceBall = _match.Ball,
        };
        kick.ProjectileAngle.Value = rules.GetDefaultKickProjectileAngle(state);
        kick.PitchAngle.Value = AimingKickAngle.Value;
        kick.Velocity.Value = AimingKickForce.Value;
        brain.FireEvent(kick);
    }

    /// <summary>Keeps the aim within the margin of straight upfield for the aimer's side.</summary>
    public void SetAimAngle(float angle)
    {
        var state = _match?.State;
        float margin = state is Core.Flow.Match.MatchState.KickOff or Core.Flow.Match.MatchState.Dropout ? kRestartAngleMargin : kAngleMargin;
        bool upfieldIsPlusY = (_player?.Team?.TeamHeading.Y ?? 1f) > 0f;
        AimingKickAngle.Value = upfieldIsPlusY
            ? Math.Clamp(angle, margin, 180f - margin)
            : Math.Clamp(angle, 180f + margin, 360f - margin);
    }

    /// <summary>Keeps the force within the rules' range for the state, and within what the kicker can kick.</summary>
    public void SetAimForce(float force)
    {
        if (_match?.Rules is not { } rules || _player is not { } kicker)
        {
            return;
        }

        // The rules hand out a new range on every call, so lowering its top to this kicker's reach is never seen
        // by the next kicker.
        var range = rules.GetDefaultKickForceRange(_match.State);
        range.MaximumValue = Math.Min(range.MaximumValue, Kick.MaximumKickSpeed(kicker));
        AimingKickForce.Value = range.ClampValue(force);
    }

    protected override void OnStart()
    {
        _player = Player.Value;
        _match = Match.Value;
        _controls = _match?.Director?.GameControls;
    }

    protected override NodeStatus OnTick()
    {
        if (!IsAiming || _match is not { } match)
        {
            return NodeStatus.Running;
        }

        if (match.State == Core.Flow.Match.MatchState.Stopped || _player?.PlayerAI is { IsDowned: true })
        {
            EndAimline();
        }
        else if (!IsKickAtGoal(match))
        {
            AimlineUpdate();
        }

        return NodeStatus.Running;
    }

    // The control tree is switched off when play stops or control changes hands: an aim left active would
    // hold the game in slow motion.
    protected override void OnEnd()
    {
        if (IsAiming)
        {
            EndAimline();
        }

        Forget();
    }

    protected override void OnReset() => Forget();

    /// <summary>One step of aiming with the joypad.</summary>
    private void AimlineUpdate()
    {
        var stick = System.Numerics.Vector2.Zero;
        if (_controls is { } controls)
        {
            controls.EnsureJoypadFullyVisible(kDirectionalJoypad);
            stick = controls.ReadJoypad(kDirectionalJoypad);
            if (controls.IsActionTriggered(kKickLongEnd))
            {
                EndHeldKick();
            }
        }

        float deflection = Math.Clamp(stick.Length(), 0f, 1f);
        if (deflection == 0f)
        {
            return;
        }

        // Real time, so the aim moves at full speed while the game crawls; pushing right turns it clockwise.
        float seconds = Time.UnscaledDeltaTime;
        SetAimAngle(AimingKickAngle.Value + (seconds * deflection * stick.X * -kAngleSweepRate));
        SetAimForce(AimingKickForce.Value + (seconds * deflection * stick.Y * kForceSweepRate));
    }

    private static bool IsKickAtGoal(Match match) =>
        match.State == Core.Flow.Match.MatchState.Conversion
        || (match.State == Core.Flow.Match.MatchState.Penalty && match.SelectedPenaltyOption == Core.Flow.Match.PenaltyOption.KickToGoal);

    private void Forget()
    {
        _player = null;
        _match = null;
        _controls = null;
    }
}
