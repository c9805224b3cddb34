using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi.Reference;

/// <summary>The plain versus card, shown half a second after it is asked for; hiding it meanwhile cancels it.</summary>
public sealed class MatchUIIntroTeamVersus : DelayedCard
{
    public Canvas? VersusCanvas { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    protected override Canvas? CardCanvas => VersusCanvas;

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);
}
