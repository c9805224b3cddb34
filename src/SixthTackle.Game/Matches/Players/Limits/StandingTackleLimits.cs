using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The reach of a standing grab and how the held carrier's struggle ends.</summary>
public sealed class StandingTackleLimits
{
    /// <summary>Metres: full range quality within this.</summary>
    public float MaximumPerfectGrabRange = 0.8f;

    /// <summary>Metres: no range quality at or beyond this.</summary>
    public float MaximumGrabRange = 1.5f;

    public MinMaxRangeFloat AbilityFactor = new(0.9f, 1f);

    /// <summary>Seconds a held carrier struggles, drawn at random.</summary>
    public MinMaxRangeFloat StruggleRange = new(0.5f, 2f);

    /// <summary>Chance of a break-away when neither weight-power rule decides.</summary>
    public float StruggleBreakawaySuccess = 0.3f;

    public float GuaranteedBreakawayWeightPowerDifference = 30f;

    public float GuaranteedDownWeightPowerDifference = -10f;

    /// <summary>Held by this many, the carrier goes down at once.</summary>
    public int ImmediateDownPlayerCount = 2;

    /// <summary>Read from the dodging carrier's own limits.</summary>
    public MinMaxRangeFloat DodgeDirectionFactor = new(0.1f, 0.2f);

    public float GetAbilityFactor(PlayerStats playerStats) => playerStats.CurrentTackleSkill.Lerp(AbilityFactor);

    public float GetDodgeDirectionFactor(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(DodgeDirectionFactor);
}
