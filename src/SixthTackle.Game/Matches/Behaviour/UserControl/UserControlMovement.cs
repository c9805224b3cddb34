using System.Numerics;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

/// <summary>
/// Turns the user's stick into his player's run, upfield-relative for either side. When he lets go while
/// carrying the ball, the carrier runs on by himself, around the opponents ahead and away from the touch lines.
/// </summary>
public sealed class UserControlMovement : Leaf
{
    /// <summary>Degrees either side of his run counted as directly ahead.</summary>
    public const float kThreatsAheadArcAngle = 45f;

    private readonly ThreatScan _scan = new();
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
        if (player.PlayerPossession.HasPossession && touchdown.IsPossible && !touchdown[TouchdownAction.Type.Touchdown].IsPossible)
        {
            return NodeStatus.Running;
        }

        var stick = _controls?.ReadJoypad(UserControlAimLine.kDirectionalJoypad) ?? Vector2.Zero;
        if (stick != Vector2.Zero || !player.PlayerPossession.HasPossession)
        {
            ManualControl(player, stick);
        }
        else
        {
            // With no opponents to read, the last avoidance stands and he still runs on by himself.
            if (_scan.Scan(player, LookaheadTime.Value, Range.Value, kThreatsAheadArcAngle))
            {
                PublishThreats();
            }

            MovementAI(player);
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd() => Forget();

    protected override void OnReset() => Forget();

    private void ManualControl(Player player, Vector2 stick)
    {
        var axes = stick * (player.Team?.TeamHeading.Y ?? 1f);
        InputAxes.Value = axes;
        bool autoSprint = _options is not null && (_options.UserAutoplayOptions & GameplayOptions.AutoMode.Sprint) != 0;
        bool sprint = autoSprint ? player.PlayerPossession.HasPossession : _controls?.ReadJoypadSprint(UserControlAimLine.kDirectionalJoypad) == 1f;
        InputSprint.Value = sprint ? 1f : 0.5f;
        Intensity.Value = Math.Clamp(axes.Length(), 0f, 1f) * InputSprint.Value;
    }

    private void PublishThreats()
    {
        AvoidanceVector.Value = _scan.AvoidanceVector;
        Threat.Value = _scan.Threat;
        ThreatDirectlyAhead.Value = _scan.ThreatDirectlyAhead;
        ThreatLefthandSide.Value = _scan.ThreatLefthandSide;
        ThreatRighthandSide.Value = _scan.ThreatRighthandSide;
    }

    // The run a computer carrier makes, from the same target and easing; the sprint is left as it was.
    private void MovementAI(Player carrier)
    {
        var target = OpenPlayPossessionMovementAI.NormalDirectionInput(carrier, AvoidanceVector.Value);
        (InterpolatedInputAxes.Value, Intensity.Value, InputAxes.Value) = OpenPlayPossessionMovementAI.EaseInput(InterpolatedInputAxes.Value, target, Time.DeltaTime);
    }

    private void Forget()
    {
        _player = null;
        _controls = null;
        _options = null;
    }
}
