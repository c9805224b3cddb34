using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Which catch a pass calls for, how close it must come, and how often good hands fumble.</summary>
public sealed class CatchLimits
{
    /// <summary>Degrees either side of straight ahead caught with the forward catch.</summary>
    public float MaximumForwardAngle = 60f;

    /// <summary>Metres from the catcher at the catch moment beyond which the catch fails.</summary>
    public float MaximumRange = 0.5f;

    public MinMaxRangeFloat AbilityFactor = new(0.9f, 1f);

    public MinMaxRangeFloat FumbleChance = new(0f, 0.1f);

    public float GetAbilityFactor(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(AbilityFactor);

    public float GetFumbleChance(PlayerStats playerStats) => playerStats.CurrentTechnique.ReverseLerp(FumbleChance);
}
