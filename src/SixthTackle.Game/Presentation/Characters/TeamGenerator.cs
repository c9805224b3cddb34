using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Builds a side with its kit material, and then its players, one player a frame.</summary>
public sealed class TeamGenerator : Generator<Team>
{
    public Template? TeamPrefab { get; set; }

    public PlayerGenerator? PlayerGenerator { get; set; }

    /// <summary>The material a team's kit material is copied from.</summary>
    public Material? KitBase { get; set; }

    public string ColorisedKitShader { get; set; } = "";

    public string NonColorisedKitShader { get; set; } = "";

    /// <summary>Yields the new, inactive team once, then nothing once more.</summary>
    public IEnumerator GenerateTeam(TeamData teamData, KitData? kit, TeamConstruction? construction)
    {
        var team = TeamPrefab is null ? null : GenerateInstance(TeamPrefab);
        if (team is null)
        {
            yield break;
        }

        team.TeamData = teamData;
        team.TeamConstruction = construction;
        if (teamData.ActiveKitMaterial is null && KitBase is not null && kit is not null)
        {
            var material = KitBase.Copy();
            teamData.PopulateKitMaterial(material, kit, ColorisedKitShader, NonColorisedKitShader, applyToActiveKitMaterial: true);
        }

        if (teamData.ActiveKitMaterial is { } active)
        {
            AddShorts(active);
        }

        team.Players = new Player?[teamData.Roster?.Length ?? 0];
        yield return team;
        yield return null;
    }

    public IEnumerator GenerateForwardPlayers(Team team, TeamData teamData, CharacterShadow shadows, bool isNight) =>
        GeneratePlayers(team, teamData, shadows, isNight, PlayerData.PlayerBuild.Forward);

    public IEnumerator GenerateBackPlayers(Team team, TeamData teamData, CharacterShadow shadows, bool isNight) =>
        GeneratePlayers(team, teamData, shadows, isNight, PlayerData.PlayerBuild.Back);

    /// <summary>
    /// Shorts are not part of a kit's record: a shade that sets the kit's colours off is given with it, to the
    /// players of a match and to the figures that preview the kit alike.
    /// </summary>
    public static void AddShorts(Material kit)
    {
        if (!kit.HasProperty(PlayerLooks.ShortsColour))
        {
            kit.SetColor(PlayerLooks.ShortsColour, PlayerLooks.Shorts(kit.GetColor(TeamData.kColourSwapGreen), kit.GetColor(TeamData.kColourSwapRed)));
        }

        if (!kit.HasProperty(PlayerGenerator.kOverlayTextureST))
        {
            kit.SetVector(PlayerGenerator.kOverlayTextureST, NumberTiles.DefaultPlacement);
        }
    }

    private IEnumerator GeneratePlayers(Team team, TeamData teamData, CharacterShadow shadows, bool isNight, PlayerData.PlayerBuild build)
    {
        var roster = teamData.Roster ?? [];
        PlayerGenerator?.PrepareParts(roster.OfType<PlayerData>().Where(p => p.BodyType == build));
        for (int i = 0; i < roster.Length; i++)
        {
            if (roster[i] is not { } data || data.BodyType != build)
            {
                continue;
            }

            var player = PlayerGenerator?.GeneratePlayerWithSkinner(data, shadows, teamData.ActiveKitMaterial, isNight);
            if (player is null)
            {
                continue;
            }

            // A team given limits of its own plays to them, whatever the build's would be.
            if (teamData.PlayerLimits is { } limits)
            {
                player.PlayerLimits = limits;
            }

            player.Team = team;
            player.Object.SetParent(team.Object, keepWorldPose: false);
            player.Object.SetActive(true);
            team.Players[i] = player;
        }

        // The parts were made above, so the whole build combines within one frame.
        GarbageCollection.Request();
        yield return null;
    }
}
