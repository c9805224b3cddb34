using System.Numerics;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

/// <summary>
/// Turns the user's stick into his player's run, upfield-relative for either side. When he lets go while
/// carrying the ball, the carrier runs on by himself, around the opponents ahead and away from the touch lines.
/// </summary>
public sealed class UserControlMovement : Leaf
{
    public const int kMaximumThreats = 15;

    /// <summary>Metres behind within which an opponent still counts as a threat.</summary>
    public const float kLookBehindDistance = 1.5f;

    public const float kBehindAngleDegrees = 85f;

    public const float kMaxRunAngleDegrees = 80f;

    public const float kAvoidanceMultiplier = 2f;

    /// <summary>Degrees either side of his run counted as directly ahead.</summary>
    public const float kThreatsAheadArcAngle = 45f;

    public const float kThreatsLeftArcAngle = 22.5f;

    public const float kThreatsRightArcAngle = 22.5f;

    /// <summary>Input units per second.</summary>
    public const float kMoveTowardsSpeed = 6f;

    public const float kInputIntensityScale = 0.6f;

    public const float kTouchLineAvoidanceIntensity = 6f;

    /// <summary>Seconds.</summary>
    public const float kTouchLineAvoidanceLookaheadTime = 1f;

    /// <summary>Metres.</summary>
    public const float kTouchLineAvoidanceRange = 5f;

    private readonly Func<Player, Vector2> _lookahead;
    private Player? _player;
    private GameControls? _controls;
    private GameplayOptions? _options;

    public SharedPlayer Player { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    /// <summary>The run direction, pitch-absolute.</summary>
    public SharedVariable<Vector2> InputAxes { get; set; } = new SharedVector2();

    /// <summary>0.5 jogging, 1 sprinting.</summary>
    public SharedVariable<float> InputSprint { get; set; } = new SharedFloat();

    /// <summary>0 to 1.</summary>
    public SharedVariable<float> Intensity { get; set; } = new SharedFloat();

    /// <summary>The smoothed direction of the run he is left to make himself; kept across runs of the leaf.</summary>
    public SharedVariable<Vector2> InterpolatedInputAxes { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> AvoidanceVector { get; set; } = new SharedVector2();

    public SharedVariable<float> Threat { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatDirectlyAhead { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatLefthandSide { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatRighthandSide { get; set; } = new SharedFloat();

    /// <summary>Seconds of straight-line running looked ahead.</summary>
    public SharedVariable<float> LookaheadTime { get; set; } = new SharedFloat();

    /// <summary>Metres from the ball beyond which opponents are ignored.</summary>
    public SharedVariable<float> Range { get; set; } = new SharedFloat();

    /// <summary>Made once and reused on every tick, so the scan allocates nothing; entries past the tick's count are stale.</summary>
    public ThreatObject[] CurrentThreats { get; } = new ThreatObject[kMaximumThreats];

    public UserControlMovement()
    {
        // Bound once, so the scan of each tick makes no delegate.
        _lookahead = GetPlayerLookaheadPosition;
    }

    protected override void OnStart()
    {
        _player = Player.Value;
        var director = Match.Value?.Director;
        _controls = director?.GameControls;
        _options = director?.DirectorData?.GameplayOptions;
    }

    protected override NodeStatus OnTick()
    {
        if (_player is not { } player)
        {
            return NodeStatus.Running;
        }

        // A diving grounding is about to take over.
        var touchdown = player.PlayerPossession.TouchdownCalculation;
        if (touchdown.IsPossible && !touchdown[TouchdownAction.Type.Touchdown].IsPossible)
        {
            return NodeStatus.Running;
        }

        var stick = _controls?.ReadJoypad(UserControlAimLine.kDirectionalJoypad) ?? Vector2.Zero;
        if (stick != Vector2.Zero || !player.PlayerPossession.HasPossession)
        {
            ManualControl(stick);
        }
        else
        {
            AutomaticControl();
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd() => Forget();

    protected override void OnReset() => Forget();

    /// <summary>The stick, turned for his side, is his run; the sprint is the pad's, or always his with the ball when sprinting is done for him.</summary>
    public void ManualControl(Vector2 stick)
    {
        if (_player is not { } player)
        {
            return;
        }

        var axes = stick * (player.Team?.TeamHeading.Y ?? 1f);
        InputAxes.Value = axes;
        bool autoSprint = _options is not null && (_options.UserAutoplayOptions & GameplayOptions.AutoMode.Sprint) != 0;
        bool sprint = autoSprint ? player.PlayerPossession.HasPossession : _controls?.ReadJoypadSprint(UserControlAimLine.kDirectionalJoypad) == 1f;
        InputSprint.Value = sprint ? 1f : 0.5f;
        Intensity.Value = Math.Clamp(axes.Length(), 0f, 1f) * InputSprint.Value;
    }

    /// <summary>The carrier left to himself runs round the opponents ahead and in from the touch lines.</summary>
    public void AutomaticControl()
    {
        GetPlayerAvoidanceVector();
        MovementAI();
    }

    /// <summary>
    /// Reads the opponents near the ball into the threat store and chooses the least-pressed run; with no
    /// opponents to read, the last avoidance stands and he still runs on by himself.
    /// </summary>
    public void GetPlayerAvoidanceVector()
    {
        if (_player is not { Team: { } team } carrier || team.OpposingTeam?.ActiveBlackboard is not { } opponents)
        {
            return;
        }

        float headingY = team.TeamHeading.Y;
        int count = CarrierSteering.RecordThreats(carrier, opponents, team.TeamHeading, _lookahead, Range.Value, CurrentThreats, kBehindAngleDegrees, kLookBehindDistance, out float total);
        float runAngle = CarrierSteering.ChooseRunAngle(CurrentThreats.AsSpan(0, count), headingY, kMaxRunAngleDegrees);
        AvoidanceVector.Value = CarrierSteering.RunAt(runAngle, headingY, kAvoidanceMultiplier);
        ThreatDirectlyAhead.Value = CalculateThreatsAtAngleFromAhead(carrier, 0f, kThreatsAheadArcAngle, count);
        ThreatLefthandSide.Value = CalculateThreatsAtAngleFromAhead(carrier, kThreatsLeftArcAngle / 2f, kThreatsLeftArcAngle, count);
        ThreatRighthandSide.Value = CalculateThreatsAtAngleFromAhead(carrier, -kThreatsRightArcAngle / 2f, kThreatsRightArcAngle, count);
        Threat.Value = total;
    }

    /// <summary>The run a carrier left to himself makes, eased toward its target; the sprint is left as it was.</summary>
    public void MovementAI()
    {
        if (_player is not { } carrier)
        {
            return;
        }

        var target = NormalDirectionInput(carrier, AvoidanceVector.Value);
        (InterpolatedInputAxes.Value, Intensity.Value, InputAxes.Value) = CarrierSteering.EaseInput(InterpolatedInputAxes.Value, target, Time.DeltaTime, kMoveTowardsSpeed, kInputIntensityScale);
    }

    /// <summary>Where the player will be after <see cref="LookaheadTime"/> at his present velocity.</summary>
    public Vector2 GetPlayerLookaheadPosition(Player player) => TaskExtensions.GetPlayerLookaheadPosition(player, LookaheadTime.Value);

    /// <summary>The way he runs, or the way he faces when still.</summary>
    public static Vector2 GetAheadVector(Player player) => CarrierSteering.GetAheadVector(player);

    /// <summary>The weight of the first <paramref name="threatCount"/> recorded threats within the arc of his way ahead turned by the angle (degrees, anticlockwise).</summary>
    public float CalculateThreatsAtAngleFromAhead(Player player, float angle, float arcDegrees, int threatCount) =>
        CarrierSteering.CalculateThreatsAtAngleFromAhead(GetAheadVector(player), angle, arcDegrees, CurrentThreats.AsSpan(0, threatCount));

    /// <summary>Where a carrier left to himself wants to go: up-field, round the tacklers and in from the touch line.</summary>
    public static Vector2 NormalDirectionInput(Player carrier, Vector2 avoidance) =>
        CarrierSteering.TargetInput(carrier, avoidance, kTouchLineAvoidanceIntensity, kTouchLineAvoidanceLookaheadTime, kTouchLineAvoidanceRange);

    private void Forget()
    {
        _player = null;
        _controls = null;
        _options = null;
    }

    /// <summary>One opponent pressing the carrier: the unit vector to him from the carrier's look-ahead position, and how hard, 0 to 1.</summary>
    public readonly record struct ThreatObject(Vector2 PlayerVector, float ThreatLevel);
}
