/*
 * Fills a line-up card for two sides and switches its canvas on or off. The populate methods leave
 * the canvas alone, so a caller can fill the card while it is hidden and then show it. A derived
 * card does the showing through ShowCanvas, and IsVisible reads back the two switches that
 * ShowCanvas sets.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi;

/// <summary>What both interfaces' line-up cards share: each side's name, badge and players in roster order.</summary>
public abstract class LineupCard : Component
{
    public Canvas? LineupCanvas { get; set; }

    public UiText? HomeTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public UiText?[] HomeTeamPlayerNames { get; set; } = [];

    public UiText?[] AwayTeamPlayerNames { get; set; } = [];

    public bool IsVisible => LineupCanvas is { Enabled: true, Object.ActiveSelf: true };

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);

    public void PopulatePlayerNames(Team? homeTeam, Team? awayTeam)
    {
        PopulatePlayerNamesForTeam(homeTeam, HomeTeamPlayerNames);
        PopulatePlayerNamesForTeam(awayTeam, AwayTeamPlayerNames);
    }

    /// <summary>Names the squad in roster order, as far as both the squad and the texts go; further texts keep theirs.</summary>
    public static void PopulatePlayerNamesForTeam(Team? team, UiText?[] uiPlayerTexts)
    {
        // A missing side leaves its texts as they stand; they are not blanked.
        if (team is null)
        {
            return;
        }

        for (int i = 0; i < uiPlayerTexts.Length && i < team.Players.Length; i++)
        {
            // An empty roster place, or a player without data, blanks its text so that no former
            // name lingers. An unassigned text is passed over but still uses up its index, so
            // later players keep their places.
            uiPlayerTexts[i]?.Text = team.Players[i]?.PlayerData?.FullName ?? "";
        }
    }

    protected void ShowCanvas(bool visible)
    {
        if (LineupCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }
    }
}
