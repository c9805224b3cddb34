/*
 * Writes two sides' names, badges and scores to a card and switches the card on or off. The
 * derived class supplies the canvas through CardCanvas, and both SetVisibility and IsVisible go
 * through it. Filling never shows the card, so callers fill first and then call
 * SetVisibility(true).
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi;

/// <summary>What the half-time and full-time cards share: both sides' names, badges and scores on a canvas of their own.</summary>
public abstract class MatchResultCard : Component
{
    public UiText? HomeTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public UiText? HomeScoreText { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public UiText? AwayScoreText { get; set; }

    public bool IsVisible => CardCanvas is { Enabled: true, Object.ActiveSelf: true };

    protected abstract Canvas? CardCanvas { get; }

    /// <summary>
    /// Sets the object and the canvas together because IsVisible needs both on. Without a canvas
    /// this does nothing and IsVisible stays false.
    /// </summary>
    public void SetVisibility(bool visible)
    {
        if (CardCanvas is { } canvas)
        {
            canvas.Object.SetActive(visible);
            canvas.Enabled = visible;
        }
    }

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);

    public void SetTeamScores(string homeScore, string awayScore) => CardFill.Names(HomeScoreText, AwayScoreText, homeScore, awayScore);
}
