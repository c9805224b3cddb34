/*
 * Runs the drop-ball task alone as the root of a home player's behaviour tree, then checks the
 * ball's possession and the player's remaining input actions.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Skills.Pickups;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class DropBallTaskTests
{
    [Fact]
    public void DroppingTheBallLetsItGoAndWithdrawsOnlyTheBallHandlingActions()
    {
        using var f = new SkillFixture();
        var player = f.HomePlayer(0);
        f.Hold(player);
        player.AvailableActions = Game.Matches.Players.Player.InputActions.Pass | Game.Matches.Players.Player.InputActions.Dodge | Game.Matches.Players.Player.InputActions.BoxKick;
        var tree = player.LogicBehaviorTree!;
        var task = new DropBallTask { Player = tree.Variables.Get<Game.Matches.Core.Variables.SharedPlayer>("Player")! };
        task.Player.Value = player;
        tree.SetRoot(task);
        // Restarting is off so that the finished task is not run again before its last status is
        // read.
        tree.RestartWhenComplete = false;
        tree.Restart();
        f.Match.Run(2);

        Assert.Equal(NodeStatus.Success, task.LastStatus);
        Assert.Null(f.Ball.PossessionPlayer);
        // Pass and BoxKick go with the ball; Dodge stays because it needs none.
        Assert.Equal(Game.Matches.Players.Player.InputActions.Dodge, player.AvailableActions);
    }
}
