using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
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

    /// <summary>Gives every player of the side event slots and calls a scrum for it at the middle of the pitch.</summary>
    public static Breakdown ScrumFor(Team team)
    {
        foreach (var player in team.ActivePlayerList.ToArray())
        {
            WithEventSlots(player);
        }

        var match = team.Match!;
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, team);
        return match.CurrentBreakdown!;
    }

    /// <summary>Runs a leaf once as the root of its own team tree.</summary>
    public static NodeStatus Tick(MatchFixture fixture, Node task) => TaskRunner.Tick(fixture.Host, task);
}
