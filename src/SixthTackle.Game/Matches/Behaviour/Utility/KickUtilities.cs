using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

// When a computer carrier should kick. Distances are team-relative metres short of a line the kicker attacks.

/// <summary>Any kick once the set is running out, from within a band short of the line.</summary>
public sealed class TacklesRemainingUtility : ThreatUtility
{
    /// <summary>At most this many tackles left.</summary>
    public SharedVariable<int> RemainingTackleCount { get; set; } = new SharedInt { Value = 1 };

    public MinMaxRangeFloat OffsetFromTryLine { get; set; } = new(0f, 0f);

    public MinMaxRangeFloat OffsetFromDeadLine { get; set; } = new(0f, 0f);

    public bool UseOffsetFromTryLine { get; init; } = true;

    public override float GetUtility()
    {
        if (Player.Value is not { Team.Match: { Rules: { } rules } match } player || match.Director?.Pitch is not { } pitch)
        {
            return float.NegativeInfinity;
        }

        float line = UseOffsetFromTryLine ? pitch.TryLineOffset : pitch.DeadLineOffset;
        var band = UseOffsetFromTryLine ? OffsetFromTryLine : OffsetFromDeadLine;
        float y = player.RelativePitchPosition.Y;
        bool inBand = y >= line - band.MaximumValue && y <= line - band.MinimumValue;
        return inBand && rules.FinalTacklePhaseCount - rules.TacklePhase <= RemainingTackleCount.Value
            ? AdjustedThreatValue + RandomAddend
            : float.NegativeInfinity;
    }
}

/// <summary>A grub along the ground into the in-goal, late in the set and close to the line.</summary>
public sealed class GrubberKickUtility : ThreatUtility
{
    public SharedVariable<int> MinimumSuccessiveTackleCount { get; set; } = new SharedInt { Value = 3 };

    public MinMaxRangeFloat OffsetFromTryLine { get; set; } = new(10f, 15f);

    public MinMaxRangeFloat OffsetFromDeadLine { get; set; } = new(10f, 15f);

    public bool UseOffsetFromTryLine { get; init; } = true;

    public override float GetUtility()
    {
        if (Player.Value is not { Team: { Match.Director.Pitch: { } pitch } team } player
            || Vector2.Dot(player.PlayerMotion?.CurrentFacing ?? team.TeamHeading, team.TeamHeading) <= 0f)
        {
            return float.NegativeInfinity;
        }

        float line = UseOffsetFromTryLine ? pitch.TryLineOffset : pitch.DeadLineOffset;
        var band = UseOffsetFromTryLine ? OffsetFromTryLine : OffsetFromDeadLine;
        float toGo = line - player.RelativePitchPosition.Y;
        if (toGo < band.MinimumValue || toGo > band.MaximumValue)
        {
            return float.NegativeInfinity;
        }

        float nearness = MathsX.InverseLerp(band.MaximumValue, band.MinimumValue, toGo);
        int breakdowns = team.TeamAI?.ConsecutiveBreakdownCount ?? 0;
        return (AdjustedThreatValue * (nearness + (breakdowns - MinimumSuccessiveTackleCount.Value))) + RandomAddend;
    }
}

/// <summary>A drop at goal from in front of the posts, worth more as the match runs out, when it would put the side ahead.</summary>
public sealed class DropGoalKickUtility : PlayerUtility
{
    public SharedMatch Match { get; set; } = new();

    public MinMaxRangeFloat OffsetFromTryLine { get; set; } = new(15f, 30f);

    /// <summary>Metres across from the middle at which the value falls to nothing.</summary>
    public float OffsetFromCenter { get; set; } = 10f;

    /// <summary>Seconds of official time left from which the value grows.</summary>
    public float NearEndMatchDuration { get; set; } = 900f;

    public override float GetUtility()
    {
        if (Player.Value is not { Team: { } team } player || Match.Value is not { Rules: { } rules, Clock: { } clock, Director.Pitch: { } pitch })
        {
            return float.NegativeInfinity;
        }

        int deficit = rules.GetScore(team.OpposingTeam) - rules.GetScore(team);
        float toGo = pitch.TryLineOffset - player.RelativePitchPosition.Y;
        if (deficit < 0 || deficit >= rules.DropGoalPoints || toGo < OffsetFromTryLine.MinimumValue || toGo > OffsetFromTryLine.MaximumValue)
        {
            return float.NegativeInfinity;
        }

        float central = MathsX.InverseLerp(OffsetFromCenter, 0f, MathF.Abs(player.RelativePitchPosition.X));
        float near = MathsX.InverseLerp(OffsetFromTryLine.MaximumValue, OffsetFromTryLine.MinimumValue, toGo);
        float late = Math.Clamp((NearEndMatchDuration - clock.RemainingOfficialTime) / NearEndMatchDuration, 0f, 1f);
        return (central * near * (late + 0.1f)) + RandomAddend;
    }
}
