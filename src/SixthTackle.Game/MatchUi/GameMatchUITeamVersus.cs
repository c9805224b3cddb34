using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi;

/// <summary>The card before kick-off: the two sides under the competition and the match's own name.</summary>
public sealed class GameMatchUITeamVersus : DelayedCard
{
    public Canvas? VersusCanvas { get; set; }

    public UiText? HomeTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public UiText? TournamentName { get; set; }

    protected override Canvas? CardCanvas => VersusCanvas;

    /// <summary>"Competition - match", either alone when the other is missing, or nothing.</summary>
    public void PopulateTournamentName(string? tournamentName, string? matchName)
    {
        string header = string.IsNullOrEmpty(tournamentName) ? "" : tournamentName;
        if (!string.IsNullOrEmpty(matchName))
        {
            header = header.Length > 0 ? $"{header} - {matchName}" : matchName;
        }

        TournamentName?.Text = header;
    }

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);
}
