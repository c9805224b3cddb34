using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// How the opponents near the ball press a carrier, and the run that slips them best: the threats within range
/// ahead of him (or close behind), their weight in arcs ahead and to each side, and the least-pressed direction
/// within 80 degrees of straight upfield. Its threat store is made once and reused, so a scan allocates nothing.
/// </summary>
public sealed class ThreatScan
{
    public const int kMaximumThreats = 15;

    /// <summary>Metres behind within which an opponent still counts as a threat.</summary>
    public const float kLookBehindDistance = 1.5f;

    public const float kBehindAngleDegrees = 85f;

    public const float kMaxRunAngleDegrees = 80f;

    public const float kAvoidanceMultiplier = 2f;

    public const float kThreatsLeftArcAngle = 22.5f;

    public const float kThreatsRightArcAngle = 22.5f;

    private readonly ThreatObject[] _threats = new ThreatObject[kMaximumThreats];
    private int _count;

    /// <summary>The sum of every opponent's pressure in range, recorded or not.</summary>
    public float Threat { get; private set; }

    public float ThreatDirectlyAhead { get; private set; }

    public float ThreatLefthandSide { get; private set; }

    public float ThreatRighthandSide { get; private set; }

    public float ThreatHighestIndividual { get; private set; }

    /// <summary>Degrees off straight upfield of the run chosen; positive toward +x for a side attacking +y.</summary>
    public float RunAngle { get; private set; }

    /// <summary>The chosen run, twice a unit vector long, before any intensity.</summary>
    public Vector2 AvoidanceVector { get; private set; }

    /// <summary>Scans the carrier's opponents; false, with nothing changed, when they have no blackboard.</summary>
    public bool Scan(Player carrier, float lookaheadTime, float range, float aheadArc)
    {
        if (carrier.Team is not { } team || team.OpposingTeam?.ActiveBlackboard is not { } opponents)
        {
            return false;
        }

        float headingY = team.TeamHeading.Y;
        var heading = team.TeamHeading;
        var from = TaskExtensions.GetPlayerLookaheadPosition(carrier, lookaheadTime);
        float rangeSquared = range * range;
        float total = 0f;
        _count = 0;
        for (int i = 0; i < opponents.BallDistancePlayerCount; i++)
        {
            var opponent = opponents.GetPlayerByBallDistanceOrder(i);
            if ((opponent.PlayerBlackboard?.DistanceToBall ?? float.PositiveInfinity) >= range)
            {
                break;
            }

            if (opponent.PlayerAI is { IsDowned: true })
            {
                continue;
            }

            var toOpponent = TaskExtensions.GetPlayerLookaheadPosition(opponent, lookaheadTime) - from;
            float distanceSquared = toOpponent.LengthSquared();
            float level = Math.Clamp((rangeSquared - distanceSquared) / rangeSquared, 0f, 1f);
            total += level;
            bool ahead = MathsX.Angle(heading, toOpponent) < kBehindAngleDegrees;
            if (_count < kMaximumThreats && (ahead || distanceSquared < kLookBehindDistance * kLookBehindDistance))
            {
                var direction = distanceSquared > 0f ? toOpponent / MathF.Sqrt(distanceSquared) : Vector2.Zero;
                _threats[_count++] = new ThreatObject(direction, MathF.Sqrt(level));
            }
        }

        RunAngle = LeastPressedAngle(headingY);
        float radians = RunAngle * (MathF.PI / 180f);
        AvoidanceVector = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * (kAvoidanceMultiplier * headingY);
        ThreatDirectlyAhead = CalculateThreatsAtAngleFromAhead(carrier, 0f, aheadArc);
        ThreatLefthandSide = CalculateThreatsAtAngleFromAhead(carrier, kThreatsLeftArcAngle / 2f, kThreatsLeftArcAngle);
        ThreatRighthandSide = CalculateThreatsAtAngleFromAhead(carrier, -kThreatsRightArcAngle / 2f, kThreatsRightArcAngle);
        ThreatHighestIndividual = 0f;
        for (int i = 0; i < _count; i++)
        {
            ThreatHighestIndividual = MathF.Max(ThreatHighestIndividual, _threats[i].ThreatLevel);
        }

        Threat = total;
        return true;
    }

    /// <summary>The way he runs, or the way he faces when still.</summary>
    private static Vector2 GetAheadVector(Player carrier)
    {
        var velocity = carrier.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
        return velocity.Length() > float.Epsilon ? Vector2.Normalize(velocity) : carrier.PlayerMotion?.CurrentFacing ?? new Vector2(0f, 1f);
    }

    /// <summary>Counter-clockwise, in degrees.</summary>
    private static Vector2 Rotate(Vector2 vector, float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    // Straight ahead weighs half, so he swerves only when a side is clearly freer; ties keep the smaller angle,
    // and the +x side before the other.
    private float LeastPressedAngle(float headingY)
    {
        float bestAngle = 0f;
        float bestCost = float.MaxValue;
        for (int step = 0; step < kMaxRunAngleDegrees; step += 2)
        {
            for (int sign = 1; sign >= -1; sign -= 2)
            {
                float angle = sign * step;
                float radians = angle * (MathF.PI / 180f);
                var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * headingY;
                float pressure = 0f;
                for (int i = 0; i < _count; i++)
                {
                    pressure += Math.Clamp(Vector2.Dot(_threats[i].PlayerVector, direction), 0f, 1f) * _threats[i].ThreatLevel;
                }

                float cost = pressure * (0.5f + (0.5f * step / kMaxRunAngleDegrees));
                if (cost < bestCost)
                {
                    bestCost = cost;
                    bestAngle = angle;
                }
            }
        }

        return bestAngle;
    }

    /// <summary>The weight of the recorded threats within the arc of his way ahead turned by the angle (degrees, anticlockwise).</summary>
    private float CalculateThreatsAtAngleFromAhead(Player carrier, float angle, float arcDegrees)
    {
        var direction = Rotate(GetAheadVector(carrier), angle);
        float sum = 0f;
        for (int i = 0; i < _count; i++)
        {
            float cosine = Math.Clamp(Vector2.Dot(_threats[i].PlayerVector, direction), -1f, 1f);
            if (MathF.Acos(cosine) * (180f / MathF.PI) <= arcDegrees)
            {
                sum += _threats[i].ThreatLevel * _threats[i].ThreatLevel;
            }
        }

        return sum;
    }

    /// <summary>One opponent pressing the carrier: the unit vector to him and how hard, 0 to 1.</summary>
    private readonly record struct ThreatObject(Vector2 PlayerVector, float ThreatLevel);
}
