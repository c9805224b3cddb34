using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content;

/// <summary>Registers the world's teams, team lists, kit patterns, emblems and grounds as named resources.</summary>
public static class TeamAssets
{
    public const string kMasterTeamList = "TeamLists/MasterTeamList";

    /// <summary>The fifteen-a-side sides, which no thirteen-a-side list holds.</summary>
    public const string kUnionTeamList = "TeamLists/UnionTeamList";

    public static string TeamName(int teamId) => $"Teams/{teamId}";

    public static string ListName(string list) => $"TeamLists/{list}";

    /// <summary>
    /// Registers every team as "Teams/ID", every list as "TeamLists/NAME" and all thirteen-a-side teams together as the
    /// master list, the fifteen-a-side ones as the union list; every kit pattern as a texture, every badge emblem as a drawing and every team's ground as a
    /// stadium scene. A list shares its teams with the rest of the run, since it loads them by name.
    /// </summary>
    public static void Register(WorldData world)
    {
        foreach (var (_, entry) in world.Teams)
        {
            AssetRegistry.Register(TeamName(entry.Id), () => world.BuildTeam(entry));
        }

        KitPatterns.Register();
        EmblemDrawings.Register();
        // Badges tinted by the kit: the interface paints them, so the material carries only the two colours.
        AssetRegistry.Register(Game.Matches.Core.TeamDataExtensions.kColourisedBadgeMaterial, () => new Material(BuiltInShaders.Transparent, "clubBadgeColourised"));
        foreach (var ground in world.Teams.Select(t => t.Team.Stadium).Distinct())
        {
            StadiumScenes.RegisterGround(ground);
        }

        int[] everyTeam = [.. world.Teams.Where(t => !t.Team.Union).Select(t => t.Team.Id)];
        int[] unionTeams = [.. world.Teams.Where(t => t.Team.Union).Select(t => t.Team.Id)];
        AssetRegistry.Register(kMasterTeamList, () => ListOf(everyTeam));
        AssetRegistry.Register(kUnionTeamList, () => ListOf(unionTeams));
        foreach (var list in world.TeamLists)
        {
            AssetRegistry.Register(ListName(list.Name), () => ListOf(list.Teams));
        }
    }

    private static TeamList ListOf(int[] teamIds) =>
        new() { Teams = [.. teamIds.Select(id => Resources.Load<TeamData>(TeamName(id)))] };
}
