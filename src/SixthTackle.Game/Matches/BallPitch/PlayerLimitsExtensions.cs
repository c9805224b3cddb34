using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A player's limits, or the defaults for one built without his team's.</summary>
internal static class PlayerLimitsExtensions
{
    // Read only: nothing writes to the defaults.
    private static readonly PlayerLimits s_defaults = new();

    public static PlayerLimits LimitsOrDefault(this Player player) => player.PlayerLimits ?? s_defaults;
}
