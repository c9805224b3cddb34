using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Metrics;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The popup of the first run that asks which team the player follows; the choice is saved at once.</summary>
public sealed class FavouriteTeam : Engine.Objects.Component
{
    /// <summary>Badges of the choice, units: four to a row fit the popup.</summary>
    private const float kBadgeSize = 44f;
    private const int kPerRow = 4;

    public List<Button> TeamButtons { get; } = [];

    public MenuNavigation? MenuNavigation { get; set; }

    /// <summary>Its panels show the favourite, so they are refreshed once it is chosen.</summary>
    public MainMenu? MainMenu { get; set; }

    public static FavouriteTeam Build(TeamList teams)
    {
        var popup = new FavouriteTeam();
        var rows = teams.Teams.OfType<TeamData>().Chunk(kPerRow)
            .Select(chunk => (Engine.Objects.Component)Row([.. chunk.Select(popup.TeamButton)]))
            .ToArray();
        var layer = FrontEndWords.TermedPopup("FavouriteTeamPopup", "Favourite/Heading", ListColumn(rows));
        layer.FirstFocus = popup.TeamButtons.FirstOrDefault();

        // A team must be chosen on the first run, so back is answered here and does nothing.
        layer.BackPressed.Add(() => { });
        layer.Object.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// Keeps the team as the favourite, saves, and closes the popup over the refreshed menu; a player who has not yet
    /// played the first match goes straight into it instead.
    /// </summary>
    public void SelectTeam(int teamId)
    {
        SettingsData.Instance.FavouriteTeamId = teamId;
        SettingsData.Save();
        MainMenu?.RefreshComponents();
        Metrics.LogUsageGoal(UsageGoal.SelectedTeam);
        // The starter challenge is begun from the challenges' screen, which the navigator knows.
        if (MenuNavigation?.ChallengesPopupMenu?.GetComponent<MenuChallenges>() is { } challenges
            && challenges.TournamentRunner?.GetChallengeMode() is { SaveData.PlayedIntro: false })
        {
            challenges.GoIntoStarterChallenge();
        }
        else
        {
            MenuNavigation?.PopupNavigateBack(closeAll: true);
        }
    }

    private Button TeamButton(TeamData team)
    {
        var badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kBadgeSize);
        team.SetBadgeImage(badge);
        var name = Label(team.GetShortTeamName(), TextSize.Small, bold: true);
        name.Align = TextAlign.Middle;
        var button = CardButton(ListColumn(badge.Centred(), name), () => SelectTeam(team.TeamId));
        TeamButtons.Add(button);
        return button.Width(0f).Grow();
    }
}
