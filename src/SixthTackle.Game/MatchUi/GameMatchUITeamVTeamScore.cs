using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.MatchUi;

/// <summary>The score at a break, team against team, under the name of the break; it takes itself down.</summary>
public sealed class GameMatchUITeamVTeamScore : TimedCard
{
    public Canvas? TVTScoreCanvas { get; set; }

    /// <summary>The header: which break this is.</summary>
    public UiText? TournamentNameText { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    /// <summary>Shown in the badge's place when the match shows flags.</summary>
    public TeamBadge? HomeTeamFlag { get; set; }

    public UiText? HomeTeamText { get; set; }

    public UiText? HomeScoreText { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public TeamBadge? AwayTeamFlag { get; set; }

    public UiText? AwayTeamText { get; set; }

    public UiText? AwayScoreText { get; set; }

    protected override Canvas? CardCanvas => TVTScoreCanvas;

    /// <summary>The period that is running or has just ended names the break after it; a kicking competition has none.</summary>
    public void PopulateHeader(Match.MatchPeriod period)
    {
        string? term = period switch
        {
            Match.MatchPeriod.FirstHalf => "PostGame/HalfTime",
            Match.MatchPeriod.SecondHalf => "PostGame/FullTime",
            Match.MatchPeriod.ExtraTimeFirstHalf => "PostGame/ET_1st",
            Match.MatchPeriod.ExtraTimeSecondHalf => "PostGame/ET_2nd",
            Match.MatchPeriod.SuddenDeath => "PostGame/SuddenDeath",
            _ => null,
        };
        TournamentNameText?.Text = term is null ? "" : TermLabel.Shown(term);
    }

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamText, AwayTeamText, homeTeamName, awayTeamName);

    public void PopulateTeamScores(string homeScore, string awayScore) => CardFill.Names(HomeScoreText, AwayScoreText, homeScore, awayScore);

    /// <summary>Each side's badge, in place of its flag.</summary>
    public void PopulateTeamBadges(Matches.Core.TeamData? homeTeam, Matches.Core.TeamData? awayTeam)
    {
        CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);
        ShowOneOf(HomeTeamBadge, HomeTeamFlag);
        ShowOneOf(AwayTeamBadge, AwayTeamFlag);
    }

    /// <summary>Each side's flag, in place of its badge: our flags are drawn from the badges' designs.</summary>
    public void PopulateTeamFlags(Matches.Core.TeamData? homeTeam, Matches.Core.TeamData? awayTeam)
    {
        CardFill.Badges(HomeTeamFlag, AwayTeamFlag, homeTeam, awayTeam);
        ShowOneOf(HomeTeamFlag, HomeTeamBadge);
        ShowOneOf(AwayTeamFlag, AwayTeamBadge);
    }

    // Only a side whose picture exists changes over.
    private static void ShowOneOf(TeamBadge? shown, TeamBadge? hidden)
    {
        if (shown is null)
        {
            return;
        }

        hidden?.Object.SetActive(false);
        shown.Object.SetActive(true);
    }
}
