using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;
using SixthTackle.Matches.Tests.Players;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>Players of a started match made ready for the leaves under test.</summary>
internal static class MatchPlayers
{
    /// <summary>Gives the player a waiting logic tree, so that events fired on him are kept.</summary>
    public static Player WithEventSlots(Player player)
    {
        player.Object.SetActive(false);
        player.LogicBehaviorTree = PlayerFixture.LogicTree(player.Object);
        player.Object.SetActive(true);
        return player;
    }

    /// <summary>Runs a leaf once as the root of its own team tree.</summary>
    public static NodeStatus Tick(MatchFixture fixture, Node task) => TaskRunner.Tick(fixture.Host, task);
}
