using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>How long a computer player thinks before acting, moving and passing; the sharper, the quicker.</summary>
public sealed class AILimits
{
    /// <summary>Seconds.</summary>
    public MinMaxRangeFloat ActionThinkDurationRange = new(0.32f, 0.42f);

    /// <summary>Seconds.</summary>
    public MinMaxRangeFloat MovementThinkDurationRange = new(0.08f, 0.12f);

    /// <summary>Seconds.</summary>
    public MinMaxRangeFloat PassDelayRange = new(0.8f, 0.8f);

    public float GetActionThinkDuration(PlayerStats playerStats) => playerStats.CurrentMental.ReverseLerp(ActionThinkDurationRange);

    public float GetMovementThinkDuration(PlayerStats playerStats) => playerStats.CurrentMental.ReverseLerp(MovementThinkDurationRange);

    public float GetPassDelay(PlayerStats playerStats) => playerStats.CurrentMental.ReverseLerp(PassDelayRange);
}
