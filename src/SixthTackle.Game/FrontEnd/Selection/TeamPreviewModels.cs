using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// The two players in 3D of a selection screen, left and right, each showing a roster player's head, hair
/// and skin in a kit. Its camera draws beneath the screen while the screen is up.
/// </summary>
public sealed class TeamPreviewModels : Component
{
    /// <summary>The roster places two-team screens show: a back for the home side, a forward for the away side.</summary>
    public const int kHomePlace = 1;
    public const int kAwayPlace = 9;

    /// <summary>The roster place a single-team screen shows on its left player; the right one shows <see cref="kAwayPlace"/>.</summary>
    public const int kSingleTeamPlace = 5;

    /// <summary>The roster places searched for a build of player: the starters and the bench, the full-back left out.</summary>
    public const int kFirstSearchedPlace = 1;
    public const int kLastSearchedPlace = 14;

    private Vector3 _homePlayerPosition;
    private Vector3 _awayPlayerPosition;
    private Quaternion _homePlayerRotation = Quaternion.Identity;
    private Quaternion _awayPlayerRotation = Quaternion.Identity;
    private bool _poseRecorded;

    public Camera? PreviewCamera { get; set; }

    public CustomPlayer? HomeCharacter { get; set; }

    public CustomPlayer? AwayCharacter { get; set; }

    /// <summary>Shows a player of each team in its first or second kit; a side without a team shows no one.</summary>
    public void ShowTeams(TeamData? home, bool homeSecondKit, TeamData? away, bool awaySecondKit) =>
        ShowTeams(home, homeSecondKit, kHomePlace, away, awaySecondKit, kAwayPlace);

    /// <summary>As above, with the roster place each side shows.</summary>
    public void ShowTeams(TeamData? home, bool homeSecondKit, int homePlace, TeamData? away, bool awaySecondKit, int awayPlace)
    {
        Show(HomeCharacter, home, homePlace, homeSecondKit);
        Show(AwayCharacter, away, awayPlace, awaySecondKit);
    }

    /// <summary>One team on both players, its home kit on the left and its away kit on the right (its one kit twice when it has one).</summary>
    public void ShowSingleTeam(TeamData? team) => ShowTeams(team, false, kSingleTeamPlace, team, true, kAwayPlace);

    /// <summary>
    /// Dresses one side's player in the team's home or away kit and makes the material it wears that team's
    /// kit for the match, so that the kit shown is the kit played.
    /// </summary>
    public void DressForMatch(bool awaySide, TeamData? team, int place, bool secondKit)
    {
        var character = awaySide ? AwayCharacter : HomeCharacter;
        Show(character, team, place, secondKit);
        if (team is not null && character?.KitMaterialInUse is { } material)
        {
            team.PopulateKitMaterial(material, useHomeKit: !secondKit, character.ColourisedShader, character.NonColourisedShader, applyToActiveKitMaterial: true);
        }
    }

    /// <summary>Both players' kit materials are let go of when the coming match ends, as everything made for it is.</summary>
    public void RegisterKitMaterialsForMatch()
    {
        foreach (var material in new[] { HomeCharacter?.KitMaterialInUse, AwayCharacter?.KitMaterialInUse })
        {
            if (material is not null)
            {
                Flow.BetterSceneLoader.Instance?.AddObjectToDestroyOnEndGame(material);
            }
        }
    }

    /// <summary>Hides both players until a team is shown on them again.</summary>
    public void ResetSkinnedMeshes()
    {
        HomeCharacter?.Subject?.SetActive(false);
        AwayCharacter?.Subject?.SetActive(false);
    }

    /// <summary>Both players back where they stood when the screen was made.</summary>
    public void RestorePose()
    {
        RecordPose();
        if (HomeCharacter is { } home)
        {
            (home.Transform.LocalPosition, home.Transform.LocalRotation) = (_homePlayerPosition, _homePlayerRotation);
        }

        if (AwayCharacter is { } away)
        {
            (away.Transform.LocalPosition, away.Transform.LocalRotation) = (_awayPlayerPosition, _awayPlayerRotation);
        }
    }

    /// <summary>The first roster place from 1 to 14 whose player has the build, else place 0.</summary>
    public static int FirstPlaceOf(TeamData? team, PlayerData.PlayerBuild build)
    {
        var roster = team?.Roster ?? [];
        for (int place = kFirstSearchedPlace; place <= kLastSearchedPlace && place < roster.Length; place++)
        {
            if (roster[place]?.BodyType == build)
            {
                return place;
            }
        }

        return 0;
    }

    protected override void OnEnable() => StartRoutine(ShowCameraNextFrame());

    protected override void OnDisable() => PreviewCamera?.Object.SetActive(false);

    private void RecordPose()
    {
        if (_poseRecorded)
        {
            return;
        }

        _poseRecorded = true;
        (_homePlayerPosition, _homePlayerRotation) = HomeCharacter is { } home ? (home.Transform.LocalPosition, home.Transform.LocalRotation) : (Vector3.Zero, Quaternion.Identity);
        (_awayPlayerPosition, _awayPlayerRotation) = AwayCharacter is { } away ? (away.Transform.LocalPosition, away.Transform.LocalRotation) : (Vector3.Zero, Quaternion.Identity);
    }

    private static void Show(CustomPlayer? character, TeamData? team, int place, bool secondKit)
    {
        if (character is null)
        {
            return;
        }

        var player = team?.Roster is { Length: > 0 } roster ? roster[Math.Min(place, roster.Length - 1)] ?? roster.FirstOrDefault(p => p is not null) : null;
        character.Subject?.SetActive(player is not null);
        if (team is null || player is null)
        {
            return;
        }

        character.SetKitFromTeam(team, secondKit);
        character.SetFromPlayerData(player);
        character.Subject?.SetActive(true);
    }

    // The screen's own camera takes over once the menus' fade has put the screen up.
    private IEnumerator ShowCameraNextFrame()
    {
        yield return null;
        PreviewCamera?.Object.SetActive(true);
        PreviewCamera?.MakeActive();
    }
}
