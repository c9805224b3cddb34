using System.Collections;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Builds a side and then its players, one player a frame.</summary>
public sealed class TeamGenerator : Generator<Team>
{
    public Template? TeamPrefab { get; set; }

    public PlayerGenerator? PlayerGenerator { get; set; }

    /// <summary>
    /// Yields the new, inactive team with its squad array sized to the roster. The kit is for the kit material,
    /// which the character art makes.
    /// </summary>
    public IEnumerator GenerateTeam(TeamData teamData, KitData? kit, TeamConstruction? construction)
    {
        var team = TeamPrefab is null ? null : GenerateInstance(TeamPrefab);
        if (team is null)
        {
            yield break;
        }

        team.TeamData = teamData;
        team.TeamConstruction = construction;
        team.Players = new Player?[teamData.Roster?.Length ?? 0];
        yield return team;
        yield return null;
    }

    public IEnumerator GenerateForwardPlayers(Team team, TeamData teamData, bool isNight) =>
        GeneratePlayers(team, teamData, PlayerData.PlayerBuild.Forward);

    public IEnumerator GenerateBackPlayers(Team team, TeamData teamData, bool isNight) =>
        GeneratePlayers(team, teamData, PlayerData.PlayerBuild.Back);

    private IEnumerator GeneratePlayers(Team team, TeamData teamData, PlayerData.PlayerBuild build)
    {
        var roster = teamData.Roster ?? [];
        for (int i = 0; i < roster.Length; i++)
        {
            if (roster[i] is not { } data || data.BodyType != build)
            {
                continue;
            }

            var player = PlayerGenerator?.GeneratePlayer(data);
            if (player is null)
            {
                continue;
            }

            player.Team = team;
            player.Object.SetParent(team.Object, keepWorldPose: false);
            player.Object.SetActive(true);
            team.Players[i] = player;
            GarbageCollection.Request();
            yield return null;
        }
    }
}
