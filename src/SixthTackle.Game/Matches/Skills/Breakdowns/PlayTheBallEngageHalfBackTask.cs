using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>The dummy half, at the ball, looks up: his pass options are worked out afresh for what he is about to receive.</summary>
public sealed class PlayTheBallEngageHalfBackTask : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override void OnStart()
    {
        if (Player.Value is not { } player)
        {
            return;
        }

        // Unlocking recalculates the options at once.
        player.PlayerPossession.PassCalculation.Lock = false;
        var breakdown = (Match.Value ?? player.Team?.Match)?.CurrentBreakdown;
        Log.Info($"<color=#222288>Play-the-ball half-back engage</color>: <b>{player.FullName}</b> is ready to receive from {breakdown}.", player.Object);
    }

    protected override NodeStatus OnTick() => NodeStatus.Success;
}
