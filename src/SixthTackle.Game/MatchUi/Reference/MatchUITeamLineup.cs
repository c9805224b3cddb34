using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain line-up card: both sides' names, badges and players in roster order.</summary>
public sealed class MatchUITeamLineup : Component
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

    public static void PopulatePlayerNamesForTeam(Team? team, UiText?[] uiPlayerTexts) => GameMatchUITeamLineup.PopulatePlayerNamesForTeam(team, uiPlayerTexts);

    public void SetVisibility(bool visible)
    {
        if (LineupCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }
    }
}
