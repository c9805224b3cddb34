using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The aimed kick: the angle sweeps back and forth across 70 degrees centred on the goal, then the force sweeps
/// between a floor and the kicker's maximum, each until something switches the mode on. Runs until aborted.
/// </summary>
public sealed class Aimline : MatchTask
{
    public const float kAngleRangeFromCenter = 35.0f;
    public const float kDeltaAngle = 51.0f;
    public const float kMinimumForce = 5.0f;
    public const float kDeltaForce = 12.6f;

    private float _angleToGoal;
    private float _maximumForce;

    // Shared by both sweeps and never reset, so the force sweeps on in the angle's last direction.
    private bool _movementIncreasing;
    private float _currentAngle;
    private float _currentForce;

    /// <summary>Which value is sweeping.</summary>
    public enum Mode
    {
        Inactive = 0,
        Angle = 1,
        Force = 2,
    }

    public SharedPlayer Player { get; set; } = new();

    /// <summary>Degrees.</summary>
    public SharedVariable<float> TargetAngle { get; set; } = new();

    /// <summary>Metres per second.</summary>
    public SharedVariable<float> TargetForce { get; set; } = new();

    public SharedAimlineMode AimlineMode { get; set; } = new();

    public float MinimumAngle => _angleToGoal - kAngleRangeFromCenter;

    public float MaximumAngle => _angleToGoal + kAngleRangeFromCenter;

    public float GetDeltaMovement(float delta) => _movementIncreasing ? delta : -delta;

    protected override void OnStart()
    {
        if (Match.Value is not { } match || Player.Value is not { } kicker)
        {
            return;
        }

        AimlineMode.Value = Mode.Angle;
        _angleToGoal = Kick.GetAngleToGoal(match, kicker);
        _currentAngle = MinimumAngle;
        _maximumForce = Kick.MaximumKickSpeed(kicker);
        _currentForce = ((_maximumForce - kMinimumForce) * 0.5f) + kMinimumForce;
        Publish();
    }

    protected override NodeStatus Act(Match match)
    {
        float seconds = SixthTackle.Engine.Timing.Time.DeltaTime;
        if (AimlineMode.Value == Mode.Angle)
        {
            // Not clamped: the angle may overshoot a bound by one step before it turns.
            _currentAngle += GetDeltaMovement(kDeltaAngle * seconds);
            if (_currentAngle < MinimumAngle || _currentAngle > MaximumAngle)
            {
                _movementIncreasing = _currentAngle < MinimumAngle;
            }
        }
        else if (AimlineMode.Value == Mode.Force)
        {
            _currentForce += GetDeltaMovement(kDeltaForce * seconds);
            if (_currentForce < kMinimumForce || _currentForce > _maximumForce)
            {
                _movementIncreasing = _currentForce < kMinimumForce;
            }
        }

        Publish();
        return NodeStatus.Running;
    }

    private void Publish()
    {
        TargetAngle.Value = _currentAngle;
        TargetForce.Value = _currentForce;
    }
}

/// <summary>Sets which value the aim line sweeps.</summary>
public sealed class SetAimlineMode : Leaf
{
    public SharedAimlineMode AimlineMode { get; set; } = new();

    public Aimline.Mode Mode { get; set; }

    protected override NodeStatus OnTick()
    {
        AimlineMode.Value = Mode;
        return NodeStatus.Success;
    }
}

/// <summary>Whether two aim-line modes being equal equals <see cref="Equal"/>.</summary>
public sealed class CompareSharedAimlineMode : Condition
{
    public SharedAimlineMode Variable { get; set; } = new();

    public SharedAimlineMode Value { get; set; } = new();

    public SharedVariable<bool> Equal { get; set; } = new();

    protected override NodeStatus OnTick() =>
        (Variable.Value == Value.Value) == Equal.Value ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Starts the aim straight up the pitch for the side's direction of attack: 90 or 270 degrees.</summary>
public sealed class InitialiseAimlineAngle : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<float> AimlineAngle { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Team.Value is not { } team)
        {
            return NodeStatus.Failure;
        }

        AimlineAngle.Value = team.TeamHeading.Y == 1f ? 90f : 270f;
        return NodeStatus.Success;
    }
}

/// <summary>Keeps the aim inside the half-plane the side attacks, with a wider limit at kick-offs and drop-outs.</summary>
public sealed class ClampAimlineAngle : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<float> ClampLimit { get; set; } = new();

    public SharedVariable<float> ClampLimitKickOff { get; set; } = new();

    public SharedVariable<float> AimlineAngle { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Team.Value is not { } team)
        {
            return NodeStatus.Failure;
        }

        float limit = IsKickOffOrDropout(team.Match) ? ClampLimitKickOff.Value : ClampLimit.Value;
        AimlineAngle.Value = team.TeamHeading.Y == 1f
            ? Math.Clamp(AimlineAngle.Value, limit, 180f - limit)
            : Math.Clamp(AimlineAngle.Value, 180f + limit, 360f - limit);
        return NodeStatus.Success;
    }

    internal static bool IsKickOffOrDropout(Match? match) =>
        match?.State is Flow.Match.MatchState.KickOff or Flow.Match.MatchState.Dropout;
}

/// <summary>Keeps the kick's force between a floor and the kicker's maximum.</summary>
public sealed class ClampAimlineForce : Leaf
{
    public SharedMatch SharedMatch { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<float> ClampForceMin { get; set; } = new();

    public SharedVariable<float> ClampForceMinKickOff { get; set; } = new();

    public SharedVariable<float> AimlineForce { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } kicker)
        {
            return NodeStatus.Failure;
        }

        float minimum = ClampAimlineAngle.IsKickOffOrDropout(SharedMatch.Value) ? ClampForceMinKickOff.Value : ClampForceMin.Value;
        float maximum = Kick.MaximumKickSpeed(kicker);
        AimlineForce.Value = Math.Clamp(AimlineForce.Value, minimum, Math.Max(minimum, maximum));
        return NodeStatus.Success;
    }
}
