using System.Numerics;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>A pick and go from a breakdown: scored as a dodge, for a player on his own place at the breakdown who may pass.</summary>
public sealed class PickAndGoUtility : DodgeUtility
{
    /// <summary>Metres from his place at the breakdown.</summary>
    public const float kMaximumRange = 0.1f;

    public override float GetUtility()
    {
        if (Player.Value is not { } player
            || player.Team?.Match?.CurrentBreakdown is not { } breakdown
            || !player.IsActionAvailable(Players.Player.InputActions.Pass)
            || Vector2.Distance(player.PitchPosition, breakdown.GetPlayerPosition(player)) > kMaximumRange)
        {
            return float.NegativeInfinity;
        }

        return DodgeValue(player);
    }
}
