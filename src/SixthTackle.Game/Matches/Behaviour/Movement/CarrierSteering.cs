using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;
using ThreatObject = SixthTackle.Game.Matches.Behaviour.UserControl.UserControlMovement.ThreatObject;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// The steering maths that the user's automatic run and the computer's carrier share: the threats the opponents
/// near the ball make, the least-pressed run within reach of straight upfield, the weight of the threats in an arc
/// ahead, and the easing of the input toward a target. Each caller keeps its own threat store and its constants.
/// </summary>
internal static class CarrierSteering
{
    /// <summary>The run up-field every target input starts from, for a side attacking +y.</summary>
    public static readonly Vector2 kUpfield = new(0f, 2f);

    /// <summary>
    /// Where a carrier left to himself wants to go: up-field, round the tacklers by the avoidance, and in from the
    /// nearer touch line by the push of that intensity, look-ahead (seconds) and range (metres).
    /// </summary>
    public static Vector2 TargetInput(Player carrier, Vector2 avoidance, float touchIntensity, float touchLookaheadTime, float touchRange) =>
        (kUpfield * (carrier.Team?.TeamHeading.Y ?? 1f)) + avoidance
        + TaskExtensions.GetTouchAvoidanceVector(carrier, touchIntensity, touchLookaheadTime, touchRange);

    /// <summary>
    /// Records in <paramref name="threats"/> the opponents ahead of the carrier (or within
    /// <paramref name="lookBehindDistance"/> metres behind), nearest the ball first, and returns how many; the
    /// pressure of every opponent in range, recorded or not, goes into <paramref name="total"/>.
    /// </summary>
    public static int RecordThreats(Player carrier, TeamBlackboard opponents, Vector2 heading, Func<Player, Vector2> lookahead, float range, ThreatObject[] threats, float behindAngleDegrees, float lookBehindDistance, out float total)
    {
        var from = lookahead(carrier);
        float rangeSquared = range * range;
        total = 0f;
        int count = 0;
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

            var toOpponent = lookahead(opponent) - from;
            float distanceSquared = toOpponent.LengthSquared();
            float level = Math.Clamp((rangeSquared - distanceSquared) / rangeSquared, 0f, 1f);
            total += level;
            bool ahead = MathsX.Angle(heading, toOpponent) < behindAngleDegrees;
            if (count < threats.Length && (ahead || distanceSquared < lookBehindDistance * lookBehindDistance))
            {
                var direction = distanceSquared > 0f ? toOpponent / MathF.Sqrt(distanceSquared) : Vector2.Zero;
                threats[count++] = new ThreatObject(direction, MathF.Sqrt(level));
            }
        }

        return count;
    }

    /// <summary>
    /// Degrees off straight upfield of the least-pressed run, positive toward +x for a side attacking +y. Straight
    /// ahead weighs half, so the run swerves only when a side is clearly freer; ties keep the smaller angle, and the
    /// positive side before the other.
    /// </summary>
    public static float ChooseRunAngle(ReadOnlySpan<ThreatObject> threats, float headingY, float maxRunAngleDegrees)
    {
        float bestAngle = 0f;
        float bestCost = float.MaxValue;
        for (int step = 0; step < maxRunAngleDegrees; step += 2)
        {
            for (int sign = 1; sign >= -1; sign -= 2)
            {
                float angle = sign * step;
                float radians = angle * (MathF.PI / 180f);
                var direction = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * headingY;
                float pressure = 0f;
                foreach (var threat in threats)
                {
                    pressure += Math.Clamp(Vector2.Dot(threat.PlayerVector, direction), 0f, 1f) * threat.ThreatLevel;
                }

                float cost = pressure * (0.5f + (0.5f * step / maxRunAngleDegrees));
                if (cost < bestCost)
                {
                    bestCost = cost;
                    bestAngle = angle;
                }
            }
        }

        return bestAngle;
    }

    /// <summary>The run at that angle off upfield, <paramref name="length"/> long, for the side's heading.</summary>
    public static Vector2 RunAt(float angleDegrees, float headingY, float length)
    {
        float radians = angleDegrees * (MathF.PI / 180f);
        return new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * (length * headingY);
    }

    /// <summary>The way he runs, or the way he faces when still.</summary>
    public static Vector2 GetAheadVector(Player carrier)
    {
        var velocity = carrier.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
        return velocity.Length() > float.Epsilon ? Vector2.Normalize(velocity) : carrier.PlayerMotion?.CurrentFacing ?? new Vector2(0f, 1f);
    }

    /// <summary>The weight of the threats within <paramref name="arcDegrees"/> of the way ahead turned by the angle (degrees, anticlockwise).</summary>
    public static float CalculateThreatsAtAngleFromAhead(Vector2 ahead, float angle, float arcDegrees, ReadOnlySpan<ThreatObject> threats)
    {
        var direction = ahead.Rotate(angle);
        float sum = 0f;
        foreach (var threat in threats)
        {
            float cosine = Math.Clamp(Vector2.Dot(threat.PlayerVector, direction), -1f, 1f);
            if (MathF.Acos(cosine) * (180f / MathF.PI) <= arcDegrees)
            {
                sum += threat.ThreatLevel * threat.ThreatLevel;
            }
        }

        return sum;
    }

    /// <summary>The largest single threat, 0 with none.</summary>
    public static float HighestThreat(ReadOnlySpan<ThreatObject> threats)
    {
        float highest = 0f;
        foreach (var threat in threats)
        {
            highest = MathF.Max(highest, threat.ThreatLevel);
        }

        return highest;
    }

    /// <summary>One frame of easing the smoothed input toward the target: the new smoothed input, its intensity and its direction.</summary>
    public static (Vector2 Smoothed, float Intensity, Vector2 Direction) EaseInput(Vector2 smoothed, Vector2 target, float seconds, float moveTowardsSpeed, float intensityScale)
    {
        // A straight-line step toward the target, not a turn.
        var eased = MathsX.MoveTowards(smoothed, target, moveTowardsSpeed * seconds);
        return (eased, Math.Clamp(eased.Length() * intensityScale, 0f, 1f), eased == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(eased));
    }
}
