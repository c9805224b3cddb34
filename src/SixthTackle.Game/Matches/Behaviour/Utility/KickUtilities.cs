using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

// Scorers of when the computer's carrier should kick, and which kick: each heads a branch whose kick builder follows.

/// <summary>A kick straight back, just after catching one of the opponents' kicks deep in his own half.</summary>
public sealed class QuickKickUtility : ThreatUtility
{
    /// <summary>Seconds after the catch during which the quick kick is on.</summary>
    public SharedVariable<float> EarlyTimeDuration { get; set; } = new SharedFloat { Value = 1f };

    /// <summary>Metres upfield, team-relative, beyond which the ball is too far forward for it.</summary>
    public SharedVariable<float> RelativeYMaximum { get; set; } = new SharedFloat { Value = 10f };

    public override float GetUtility()
    {
        if (Player.Value is not { } player || player.PlayerPossession.PossessionBall is not { } ball)
        {
            return float.NegativeInfinity;
        }

        bool fromOpponentsKick = ball.PreviousBallMode == Ball.Mode.Kicked
            && ball.PreviousPossessionPlayer is { } kicker
            && kicker.Team != player.Team;
        float relativeY = ball.EffectivePitchPosition.Y * KickScoring.Heading(player);
        return player.PlayerPossession.PossessionDuration <= EarlyTimeDuration.Value && fromOpponentsKick && relativeY <= RelativeYMaximum.Value
            ? AdjustedThreatValue + RandomAddend
            : float.NegativeInfinity;
    }
}

/// <summary>A clearance while he holds the ball; the tree around it decides that he is in his goal area.</summary>
public sealed class GoalAreaClearanceKickUtility : ThreatUtility
{
    public override float GetUtility() =>
        Player.Value is { } player && player.PlayerPossession.HasPossession ? AdjustedThreatValue + RandomAddend : float.NegativeInfinity;
}

/// <summary>A grubber through the line, worth more the closer he is to it and the longer the set has gone on.</summary>
public sealed class GrubberKickUtility : ThreatUtility
{
    public SharedMatch Match { get; set; } = new();

    public SharedVariable<int> MinimumSuccessiveTackleCount { get; set; } = new SharedInt { Value = 3 };

    /// <summary>Metres short of the line within which the grubber is on.</summary>
    public MinMaxRangeFloat OffsetFromTryLine { get; set; } = new(10f, 15f);

    public MinMaxRangeFloat OffsetFromDeadLine { get; set; } = new(10f, 15f);

    /// <summary>Measure from the try line, else from the dead-ball line.</summary>
    public bool UseOffsetFromTryLine { get; set; } = true;

    public override float GetUtility()
    {
        if (Player.Value is not { } player || KickScoring.Pitch(player, Match) is not { } pitch || !KickScoring.FacesForward(player))
        {
            return float.NegativeInfinity;
        }

        var range = UseOffsetFromTryLine ? OffsetFromTryLine : OffsetFromDeadLine;
        float line = UseOffsetFromTryLine ? pitch.TryLineOffset : pitch.DeadLineOffset;
        float toRun = line - player.RelativePitchPosition.Y;
        if (!range.ContainsValue(toRun))
        {
            return float.NegativeInfinity;
        }

        float closeness = MathsX.InverseLerp(range.MaximumValue, range.MinimumValue, toRun);
        int breakdowns = player.Team?.TeamAI?.ConsecutiveBreakdownCount ?? 0;
        return (AdjustedThreatValue * (closeness + (breakdowns - MinimumSuccessiveTackleCount.Value))) + RandomAddend;
    }
}

/// <summary>A drop goal late in a close match, in front of the posts, when it would put his side ahead.</summary>
public sealed class DropGoalKickUtility : PlayerUtility
{
    public SharedMatch Match { get; set; } = new();

    /// <summary>Metres short of the try line from which he may drop for goal.</summary>
    public MinMaxRangeFloat OffsetFromTryLine { get; set; } = new(15f, 30f);

    /// <summary>Metres across from the middle at which the drop goal is worth nothing.</summary>
    public float OffsetFromCenter { get; set; } = 10f;

    /// <summary>Seconds of official time left from which the drop goal grows in worth.</summary>
    public float NearEndMatchDuration { get; set; } = 900f;

    public override float GetUtility()
    {
        var match = Match.Value ?? Player.Value?.Team?.Match;
        if (Player.Value is not { Team: { } team } player
            || match?.Rules is not { } rules
            || match.Clock is not { } clock
            || KickScoring.Pitch(player, Match) is not { } pitch)
        {
            return float.NegativeInfinity;
        }

        int deficit = rules.GetScore(team.OpposingTeam) - rules.GetScore(team);
        float toRun = pitch.TryLineOffset - player.RelativePitchPosition.Y;
        if (deficit < 0 || deficit >= rules.DropGoalPoints || !OffsetFromTryLine.ContainsValue(toRun))
        {
            return float.NegativeInfinity;
        }

        float central = MathsX.InverseLerp(OffsetFromCenter, 0f, MathF.Abs(player.RelativePitchPosition.X));
        float near = MathsX.InverseLerp(OffsetFromTryLine.MaximumValue, OffsetFromTryLine.MinimumValue, toRun);
        float late = NearEndMatchDuration > 0f ? MathsX.Clamp01((NearEndMatchDuration - clock.RemainingOfficialTime) / NearEndMatchDuration) : 1f;
        return (central * near * (late + 0.1f)) + RandomAddend;
    }
}

/// <summary>Any kick once the set is nearly out of tackles, inside a band short of the line.</summary>
public sealed class TacklesRemainingUtility : ThreatUtility
{
    /// <summary>The kick is on with at most this many tackles left.</summary>
    public SharedVariable<int> RemainingTackleCount { get; set; } = new SharedInt { Value = 1 };

    /// <summary>The band, in metres short of the line, in which he must stand.</summary>
    public MinMaxRangeFloat OffsetFromTryLine { get; set; } = new(0f, 0f);

    public MinMaxRangeFloat OffsetFromDeadLine { get; set; } = new(0f, 0f);

    public bool UseOffsetFromTryLine { get; set; } = true;

    public override float GetUtility()
    {
        // The match and its pitch are the carrier's own: the scorer binds no match of its own.
        if (Player.Value is not { Team.Match: { Rules: { } rules, Director.Pitch: { } pitch } } player)
        {
            return float.NegativeInfinity;
        }

        var range = UseOffsetFromTryLine ? OffsetFromTryLine : OffsetFromDeadLine;
        float line = UseOffsetFromTryLine ? pitch.TryLineOffset : pitch.DeadLineOffset;
        float y = player.RelativePitchPosition.Y;
        bool inBand = y >= line - range.MaximumValue && y <= line - range.MinimumValue;

        // Counted wide: a set with no last tackle, less a shifted phase, must not wrap round to "none left".
        long remaining = (long)rules.FinalTacklePhaseCount - rules.TacklePhase;
        return inBand && remaining <= RemainingTackleCount.Value ? AdjustedThreatValue + RandomAddend : float.NegativeInfinity;
    }
}

/// <summary>What the kick scorers read off the pitch and the kicker.</summary>
internal static class KickScoring
{
    public static float Heading(Player player) => player.Team?.TeamHeading.Y ?? 1f;

    public static Pitch? Pitch(Player player, SharedMatch match) => (match.Value ?? player.Team?.Match)?.Director?.Pitch;

    /// <summary>He faces upfield: a kick through is never made looking back.</summary>
    public static bool FacesForward(Player player)
    {
        var facing = player.PlayerMotion?.CurrentFacing ?? new System.Numerics.Vector2(player.Transform.Forward.X, player.Transform.Forward.Z);
        var heading = player.Team?.TeamHeading ?? new System.Numerics.Vector2(0f, 1f);
        return System.Numerics.Vector2.Dot(facing, heading) > 0f;
    }
}
