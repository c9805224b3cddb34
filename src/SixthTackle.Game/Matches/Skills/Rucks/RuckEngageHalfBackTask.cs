using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>The half-back takes his place at the back of the ruck, and his pass options are worked out afresh.</summary>
public sealed class RuckEngageHalfBackTask : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override void OnStart()
    {
        if (Player.Value is not { } player)
        {
            return;
        }

        var breakdown = (Match.Value ?? player.Team?.Match)?.CurrentBreakdown;
        breakdown?.EnsureEngagingHalfBack(player);
        // Unlocking recalculates the options at once.
        player.PlayerPossession.PassCalculation.Lock = false;
        Log.Info($"<color=#222288>Ruck half-back engage</color>: <b>{player.FullName}</b> is ready to receive from {breakdown}.", player.Object);
    }

    protected override NodeStatus OnTick() => NodeStatus.Success;
}
