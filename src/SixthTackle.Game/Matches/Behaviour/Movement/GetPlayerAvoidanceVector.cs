using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;
using ThreatObject = SixthTackle.Game.Matches.Behaviour.UserControl.UserControlMovement.ThreatObject;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>The opponents' pressure on a computer-run carrier and the run that slips them, for other leaves to steer by.</summary>
public sealed class GetPlayerAvoidanceVector : Leaf
{
    public const int kMaximumThreats = 15;

    /// <summary>Metres behind within which an opponent still counts as a threat.</summary>
    public const float kLookBehindDistance = 1.5f;

    public const float kBehindAngleDegrees = 85f;

    public const float kMaxRunAngleDegrees = 80f;

    public const float kAvoidanceMultiplier = 2f;

    /// <summary>Degrees either side of his run counted as directly ahead.</summary>
    public const float kThreatsAheadArcAngle = 52f;

    public const float kThreatsLeftArcAngle = 22.5f;

    public const float kThreatsRightArcAngle = 22.5f;

    private readonly Func<Player, Vector2> _lookahead;
    private Team? _team;
    private Team? _opposingTeam;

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

    /// <summary>Made once and reused on every tick, so the scan allocates nothing; entries past the tick's count are stale.</summary>
    public ThreatObject[] CurrentThreats { get; } = new ThreatObject[kMaximumThreats];

    public GetPlayerAvoidanceVector()
    {
        // Bound once, so the scan of each tick makes no delegate.
        _lookahead = player => TaskExtensions.GetPlayerLookaheadPosition(player, LookaheadTime.Value);
    }

    protected override void OnStart()
    {
        _team = Player.Value?.Team;
        _opposingTeam = _team?.OpposingTeam;
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } carrier || _team is not { } team || _opposingTeam?.ActiveBlackboard is not { } opponents)
        {
            return NodeStatus.Success;
        }

        float headingY = team.TeamHeading.Y;
        int count = CarrierSteering.RecordThreats(carrier, opponents, team.TeamHeading, _lookahead, Range.Value, CurrentThreats, kBehindAngleDegrees, kLookBehindDistance, out float total);
        var threats = CurrentThreats.AsSpan(0, count);
        float runAngle = CarrierSteering.ChooseRunAngle(threats, headingY, kMaxRunAngleDegrees);
        var ahead = CarrierSteering.GetAheadVector(carrier);
        ThreatDirectlyAhead.Value = CarrierSteering.CalculateThreatsAtAngleFromAhead(ahead, 0f, kThreatsAheadArcAngle, threats);
        ThreatLefthandSide.Value = CarrierSteering.CalculateThreatsAtAngleFromAhead(ahead, kThreatsLeftArcAngle / 2f, kThreatsLeftArcAngle, threats);
        ThreatRighthandSide.Value = CarrierSteering.CalculateThreatsAtAngleFromAhead(ahead, -kThreatsRightArcAngle / 2f, kThreatsRightArcAngle, threats);
        ThreatHighestIndividual.Value = CarrierSteering.HighestThreat(threats);
        AvoidanceVector.Value = CarrierSteering.RunAt(runAngle, headingY, kAvoidanceMultiplier) * Intensity.Value;
        Threat.Value = total;
        return NodeStatus.Success;
    }
}
