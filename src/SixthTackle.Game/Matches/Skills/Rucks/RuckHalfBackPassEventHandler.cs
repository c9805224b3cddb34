using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Rucks;

/// <summary>
/// The half-back waits at the back of the ruck in his idle stance. He is offered the pass while the ruck is
/// contested; a ruck his side won outright gives him nothing to throw until the ball is his.
/// </summary>
public sealed class RuckHalfBackPassEventHandler : Leaf
{
    private Ruck? _ruck;

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override void OnStart()
    {
        if (Player.Value is not { } player)
        {
            return;
        }

        if (player.PlayerMotion is { } motion)
        {
            motion.DesiredIdleIntensity = 1f;
        }

        _ruck = (Match.Value ?? player.Team?.Match)?.CurrentBreakdown as Ruck;
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is not { } player)
        {
            return NodeStatus.Failure;
        }

        // With no ruck to wait at he is offered the pass, as in a contested one.
        if (_ruck is { ImmediateWin: true } ruck && ruck.WinningTeam == player.Team)
        {
            player.SetActionUnavailable(Players.Player.InputActions.Pass);
            player.SetActionUnavailable(Players.Player.InputActions.BoxKick);
        }
        else
        {
            player.SetActionAvailable(Players.Player.InputActions.Pass);
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        if (Player.Value is { PlayerMotion: { } motion } player && player.IsAlive())
        {
            motion.DesiredIdleIntensity = 0f;
        }

        _ruck = null;
    }
}
