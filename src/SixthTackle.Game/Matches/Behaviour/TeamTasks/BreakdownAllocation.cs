using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

/// <summary>
/// Chooses who fills a side of a breakdown at once: the players of its typical positions, then every second
/// player of the side while places remain, then a half-back. Nobody is chosen twice and nobody already at the
/// breakdown is chosen again, so no player waits on himself and the side can become fully engaged.
/// </summary>
public static class BreakdownAllocation
{
    /// <summary>
    /// Fills <paramref name="slotPlayers"/> with at most <paramref name="freePlaces"/> players for the slots and
    /// returns the half-back, or null. <paramref name="involved"/> holds everyone already at the breakdown, the
    /// fixed player among them.
    /// </summary>
    public static Player? ChooseSide(Team team, IReadOnlyList<PlayerPosition> typicalPositions, PlayerPosition.Position[] halfBackOrder, int freePlaces, IReadOnlyCollection<Player> involved, List<Player> slotPlayers)
    {
        slotPlayers.Clear();
        bool Free(Player player) => !involved.Contains(player) && !slotPlayers.Contains(player);

        foreach (var place in typicalPositions)
        {
            if (slotPlayers.Count < freePlaces && team.GetActivePlayer(place.PositionValue, place.SideValue) is { } player && Free(player))
            {
                slotPlayers.Add(player);
            }
        }

        // Every second player of the side, as the formation lists them, so the spares come from across the line.
        var active = team.ActivePlayerList;
        for (int i = 0; i < active.Count && slotPlayers.Count < freePlaces; i += 2)
        {
            if (Free(active[i]))
            {
                slotPlayers.Add(active[i]);
            }
        }

        foreach (var position in halfBackOrder)
        {
            if (team.GetActivePlayer(position, PlayerPosition.Side.Middle) is { } preferred && Free(preferred))
            {
                return preferred;
            }
        }

        foreach (var player in active)
        {
            if (Free(player))
            {
                return player;
            }
        }

        return null;
    }
}
