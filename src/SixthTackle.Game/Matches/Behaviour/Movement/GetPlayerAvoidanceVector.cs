using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>The opponents' pressure on a computer-run carrier and the run that slips them, for other leaves to steer by.</summary>
public sealed class GetPlayerAvoidanceVector : Leaf
{
    /// <summary>Degrees either side of his run counted as directly ahead.</summary>
    public const float kThreatsAheadArcAngle = 52f;

    private readonly ThreatScan _scan = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<float> Intensity { get; set; } = new SharedFloat();

    /// <summary>Seconds of straight-line running looked ahead.</summary>
    public SharedVariable<float> LookaheadTime { get; set; } = new SharedFloat();

    /// <summary>Metres from the ball beyond which opponents are ignored.</summary>
    public SharedVariable<float> Range { get; set; } = new SharedFloat();

    public SharedVariable<float> Threat { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatLefthandSide { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatRighthandSide { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatDirectlyAhead { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatHighestIndividual { get; set; } = new SharedFloat();

    public SharedVariable<Vector2> AvoidanceVector { get; set; } = new SharedVector2();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } carrier && _scan.Scan(carrier, LookaheadTime.Value, Range.Value, kThreatsAheadArcAngle))
        {
            Threat.Value = _scan.Threat;
            ThreatLefthandSide.Value = _scan.ThreatLefthandSide;
            ThreatRighthandSide.Value = _scan.ThreatRighthandSide;
            ThreatDirectlyAhead.Value = _scan.ThreatDirectlyAhead;
            ThreatHighestIndividual.Value = _scan.ThreatHighestIndividual;
            AvoidanceVector.Value = _scan.AvoidanceVector * Intensity.Value;
        }

        return NodeStatus.Success;
    }
}
