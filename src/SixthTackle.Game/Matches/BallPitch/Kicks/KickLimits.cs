using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>How hard a player can kick, by his kicking attribute, and how far an inaccurate kick strays.</summary>
[Serializable]
public class KickLimits
{
    /// <summary>Metres per second, from the worst kicker to the best.</summary>
    public MinMaxRangeFloat MaximumKickSpeedRangeFromHand = new(16f, 22f);
    public MinMaxRangeFloat MaximumDefensiveKickSpeedRangeFromHand = new(16f, 22f);
    public MinMaxRangeFloat MaximumKickSpeedRangeFromTee = new(16f, 22f);

    /// <summary>The largest share of a kick's length that an inaccurate kick falls short.</summary>
    public float InaccurateKickRangeScale = 0.02f;

    /// <summary>Degrees.</summary>
    public float InaccurateKickAngleVariance = 2f;

    /// <summary>From the best kicker (the minimum) to the worst.</summary>
    public MinMaxRangeFloat InaccurateKickErrorSkillFactor = new(0.5f, 1f);

    /// <summary>The kicker is in his own half.</summary>
    public static bool GetIsDefensiveKick(float relativePitchPositionY) => relativePitchPositionY < 0f;

    public float GetMaximumKickSpeed(PlayerStats playerStats, float relativePitchPositionY) =>
        GetMaximumKickSpeed(playerStats, GetIsDefensiveKick(relativePitchPositionY));

    public float GetMaximumKickSpeed(PlayerStats playerStats, bool defensive) =>
        playerStats.CurrentKicking.Lerp(SelectRange(playerStats.Match, defensive));

    /// <summary>The vector turned by a random error and shortened by a random shortfall, both smaller for a better kicker.</summary>
    public Vector2 GetAdjustedInaccurateKickVector(PlayerStats playerStats, Vector2 vector)
    {
        float skill = playerStats.CurrentKicking.ReverseLerp(InaccurateKickErrorSkillFactor);
        float length = vector.Length();
        float shortfall = GameRandom.Range(0f, length * skill * InaccurateKickRangeScale);
        float angle = GameRandom.Range(-skill * InaccurateKickAngleVariance, skill * InaccurateKickAngleVariance);
        return MathsX.Rotate(MathsX.Normalised(vector), angle) * (length - shortfall);
    }

    private MinMaxRangeFloat SelectRange(Match? match, bool defensive)
    {
        if (match is null
            || (match.State == Match.MatchState.Penalty && match.SelectedPenaltyOption == Match.PenaltyOption.KickToGoal))
        {
            return MaximumKickSpeedRangeFromTee;
        }

        var kickType = match.Rules?.GetDefaultKickType(match.State) ?? KickEvent.KickType.RunningHeld;
        return kickType is KickEvent.KickType.RunningHeld or KickEvent.KickType.StandingHeld
            ? (defensive ? MaximumDefensiveKickSpeedRangeFromHand : MaximumKickSpeedRangeFromHand)
            : MaximumKickSpeedRangeFromTee;
    }
}
