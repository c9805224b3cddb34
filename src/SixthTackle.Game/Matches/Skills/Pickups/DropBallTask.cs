/*
 * Does its work within one tick of the behaviour tree, with no state kept between ticks.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Pickups;

/// <summary>Lets the ball go and takes away the ball-handling actions he was offered.</summary>
public sealed class DropBallTask : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            player.PlayerPossession.DepossessBall();
            player.SetActionUnavailable(Players.Player.InputActions.Pass | Players.Player.InputActions.Offload | Players.Player.InputActions.BoxKick);
        }

        // Success is returned even when no player is set, in which case nothing was changed, so a
        // missing player never fails the branch.
        return NodeStatus.Success;
    }
}
