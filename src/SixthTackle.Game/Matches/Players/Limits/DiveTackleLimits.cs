using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The reach of a dive tackle and how a dodging carrier throws it off.</summary>
public sealed class DiveTackleLimits
{
    /// <summary>Metres: full range quality within this.</summary>
    public float MaximumPerfectRange = 0.8f;

    /// <summary>Metres: no range quality at or beyond this.</summary>
    public float MaximumRange = 1.5f;

    /// <summary>Scales the reach into the chance of bringing the carrier down, by tackle skill.</summary>
    public MinMaxRangeFloat AbilityFactor = new(0.9f, 1f);

    /// <summary>Read from the dodging carrier's own limits.</summary>
    public MinMaxRangeFloat DodgeDirectionFactor = new(0.1f, 0.2f);

    public float GetAbilityFactor(PlayerStats playerStats) => playerStats.CurrentTackleSkill.Lerp(AbilityFactor);

    public float GetDodgeDirectionFactor(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(DodgeDirectionFactor);
}
