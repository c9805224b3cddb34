using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.FrontEnd.Tests.Selection;

/// <summary>What a screen's characters show and wear, read back the way the screens name their meshes.</summary>
internal static class Previewed
{
    /// <summary>The meshes a character shows for a roster player: the body, the kit and that player's head and hair.</summary>
    public static string[] MeshesOf(PlayerData player) =>
    [
        TeamPreviewModels.kBodyMeshName,
        TeamPreviewModels.kKitMeshName,
        string.Format(TeamPreviewModels.kMeshNameFormat, player.GetBaseModelName(), player.GetHeadModelName()),
        string.Format(TeamPreviewModels.kMeshNameFormat, player.GetBaseModelName(), player.GetHairModelName()),
    ];

    /// <summary>Asserts that the character shows the player at the roster place of the team, and nothing else.</summary>
    public static void Shows(TeamPreviewModels previews, bool away, TeamData team, int place) =>
        Assert.Equal(MeshesOf(team.Roster![place]!).Order(), previews.ShownMeshes(away).Order());

    /// <summary>The kit pattern a character wears.</summary>
    public static string? Pattern(TeamPreviewModels previews, bool away) => previews.KitMaterial(away)?.GetTexture(TeamData.kMainTexture)?.Name;
}
