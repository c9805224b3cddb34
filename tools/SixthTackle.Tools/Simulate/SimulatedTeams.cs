using SixthTackle.Content;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Tools.Simulate;

/// <summary>The sides a simulated match is played between, built from the shipped world as the game builds them.</summary>
public static class SimulatedTeams
{
    /// <summary>
    /// The club ranked in the middle of the clubs, or of the fifteen-a-side sides for a union match: a fair default
    /// for both sides.
    /// </summary>
    public static int MiddlingTeamId(bool union = false)
    {
        var clubs = WorldData.Shipped.Teams
            .Select(t => t.Team)
            .Where(t => union ? t.Union : t.Type == GameConstants.TeamType.Club)
            .OrderBy(t => t.Rank)
            .ThenBy(t => t.Id)
            .ToList();
        var pool = clubs.Count > 0 ? clubs : WorldData.Shipped.Teams.Select(t => t.Team).OrderBy(t => t.Rank).ToList();
        return pool.Count > 0 ? pool[pool.Count / 2].Id : throw new ToolException("The world has no teams.");
    }

    /// <summary>A fresh team record for each side, so that one team can play itself.</summary>
    public static TeamData Build(int teamId) =>
        WorldData.Shipped.FindTeam(teamId) is { } entry
            ? WorldData.Shipped.BuildTeam(entry)
            : throw new ToolException($"No team has the id {teamId}; check-content --list-teams lists them.");
}
