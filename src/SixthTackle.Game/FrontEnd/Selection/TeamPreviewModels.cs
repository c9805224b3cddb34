using System.Collections;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// Two players in 3D between a screen's team cards, one of each side, each in the kit that side will wear.
/// Its camera draws beneath the screen while the screen is up.
/// </summary>
public sealed class TeamPreviewModels : Component
{
    /// <summary>The roster places shown: a back for the home side, a forward for the away side.</summary>
    public const int kHomePlace = 1;
    public const int kAwayPlace = 9;

    public Camera? PreviewCamera { get; set; }

    public CustomPlayer? HomeCharacter { get; set; }

    public CustomPlayer? AwayCharacter { get; set; }

    /// <summary>The roster places searched for a build of player: the starters and the bench, the full-back left out.</summary>
    public const int kFirstSearchedPlace = 1;
    public const int kLastSearchedPlace = 14;

    /// <summary>Shows a player of each team in its first or second kit; a side without a team shows no one.</summary>
    public void ShowTeams(TeamData? home, bool homeSecondKit, TeamData? away, bool awaySecondKit) =>
        ShowTeams(home, homeSecondKit, kHomePlace, away, awaySecondKit, kAwayPlace);

    /// <summary>As above, with the roster place each side shows.</summary>
    public void ShowTeams(TeamData? home, bool homeSecondKit, int homePlace, TeamData? away, bool awaySecondKit, int awayPlace)
    {
        Show(HomeCharacter, home, homePlace, homeSecondKit);
        Show(AwayCharacter, away, awayPlace, awaySecondKit);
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
