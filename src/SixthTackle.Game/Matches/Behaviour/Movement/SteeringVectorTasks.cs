using System.Numerics;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

// Leaves that work out steering vectors for a computer-run carrier and turn them into his input axes.

/// <summary>The push back from the nearer touch line, for other leaves to add in.</summary>
public sealed class GetTouchAvoidanceVector : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<Vector2> Result { get; set; } = new SharedVector2();

    public SharedVariable<float> Intensity { get; set; } = new SharedFloat();

    /// <summary>Seconds ahead.</summary>
    public SharedVariable<float> LookaheadTime { get; set; } = new SharedFloat();

    /// <summary>Metres from the line.</summary>
    public SharedVariable<float> Range { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            Result.Value = TaskExtensions.GetTouchAvoidanceVector(player, Intensity.Value, LookaheadTime.Value, Range.Value);
        }

        return NodeStatus.Success;
    }
}

/// <summary>The push toward the thinner side of the opponents just ahead, for other leaves to add in.</summary>
public sealed class GetHeatmapVector : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<Vector2> Result { get; set; } = new SharedVector2();

    public SharedVariable<float> Intensity { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            Result.Value = TaskExtensions.GetHeatMapVector(player, Intensity.Value);
        }

        return NodeStatus.Success;
    }
}

/// <summary>From the player to the middle of the in-goal he attacks.</summary>
public sealed class GetTryVector : Leaf
{
    private Vector2 _targetPosition;

    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<Vector2> Result { get; set; } = new SharedVector2();

    protected override void OnStart()
    {
        var player = Player.Value;
        var pitch = player?.Team?.Match?.Director?.Pitch;
        float tryLine = pitch?.TryLineOffset ?? 0f;
        float deadBallLine = pitch?.DeadLineOffset ?? tryLine;
        _targetPosition = new Vector2(0f, (player?.Team?.TeamHeading.Y ?? 1f) * (tryLine + deadBallLine) / 2f);
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            Result.Value = _targetPosition - player.PitchPosition;
        }

        return NodeStatus.Success;
    }
}

/// <summary>
/// Runs a computer-controlled carrier upfield around the threats and off the touch lines, deciding every think
/// time and easing his input toward each decision, in the form the user's stick takes.
/// </summary>
public sealed class OpenPlayPossessionMovementAI : Leaf
{
    public const float kTouchLineAvoidanceIntensity = 6f;

    /// <summary>Seconds.</summary>
    public const float kTouchLineAvoidanceLookaheadTime = 1f;

    /// <summary>Metres.</summary>
    public const float kTouchLineAvoidanceRange = 5f;

    /// <summary>Input units per second.</summary>
    public const float kMoveTowardsSpeed = 6f;

    public const float kInputIntensityScale = 0.6f;

    private float _timeUntilThink;

    public SharedPlayer ControlledPlayer { get; set; } = new();

    public SharedVariable<Vector2> Avoidance { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> TargetInputAxes { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> InputAxes { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> OldInputAxes { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> InterpolatedInputAxes { get; set; } = new SharedVector2();

    public SharedVariable<float> InputIntensity { get; set; } = new SharedFloat();

    /// <summary>Seconds between decisions.</summary>
    public SharedVariable<float> ThinkTime { get; set; } = new SharedFloat();

    // The tree tick of the leaf's last run; a start on the tick after it is its loop carrying on.
    private int _lastTick = int.MinValue;

    protected override void OnAwake() => _lastTick = int.MinValue;

    // A new run of the carrier's steering decides on its first tick. The leaf succeeds every tick and its loop starts
    // it again on the next: such a start carries on the same run and keeps the timer, for a timer cleared there
    // would decide on every tick and the think time would never be felt.
    protected override void OnStart()
    {
        if (Tree.TickCount != _lastTick + 1)
        {
            _timeUntilThink = 0f;
        }
    }

    protected override NodeStatus OnTick()
    {
        _lastTick = Tree.TickCount;
        if (ControlledPlayer.Value is not { } carrier)
        {
            return NodeStatus.Success;
        }

        float seconds = Time.DeltaTime;
        _timeUntilThink -= seconds;
        if (_timeUntilThink <= 0f)
        {
            TargetInputAxes.Value = CarrierSteering.TargetInput(carrier, Avoidance.Value, kTouchLineAvoidanceIntensity, kTouchLineAvoidanceLookaheadTime, kTouchLineAvoidanceRange);
            _timeUntilThink = ThinkTime.Value;
        }

        OldInputAxes.Value = InputAxes.Value;
        (InterpolatedInputAxes.Value, InputIntensity.Value, InputAxes.Value) = CarrierSteering.EaseInput(InterpolatedInputAxes.Value, TargetInputAxes.Value, seconds, kMoveTowardsSpeed, kInputIntensityScale);
        return NodeStatus.Success;
    }
}
