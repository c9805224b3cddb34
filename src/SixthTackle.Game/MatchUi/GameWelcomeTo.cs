using System.Runtime.CompilerServices;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The welcome before the first match a new player plays: both sides, the score the match starts from, and a word
/// naming the player's team. The match waits while it is up, and goes on when the player continues.
/// </summary>
public sealed class GameWelcomeTo : Component
{
    /// <summary>Asked for by the front end before the match exists; the shell sees it on its next frame.</summary>
    private static readonly PerRun<StrongBox<bool>> s_showSelf = new();

    public Canvas? WelcomeToCanvas { get; set; }

    public UiText? HomeTeamName { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public UiText? HomeScoreText { get; set; }

    public UiText? AwayTeamName { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public UiText? AwayScoreText { get; set; }

    public UiText? MessageText { get; set; }

    public string WelcomeMessageTerm { get; set; } = "FirstTimeFlow/WelcomeMessage";

    public string ReplaceToken { get; set; } = "{TeamName}";

    /// <summary>Focused when the panel shows.</summary>
    public Selectable? ContinueButton { get; set; }

    public GameMatchUI? GameMatchUI { get; set; }

    public static bool ShowSelf
    {
        get => s_showSelf.Value?.Value ?? false;
        private set => (s_showSelf.Value ??= new StrongBox<bool>()).Value = value;
    }

    public bool IsVisible => WelcomeToCanvas is { Enabled: true, Object.ActiveSelf: true };

    /// <summary>The front end hands this to the scene flow as the intro match's loaded action.</summary>
    public static void ShowMe()
    {
        Metrics.LogUsageGoal(UsageGoal.TutorialMatchLoaded);
        ShowSelf = true;
    }

    public void PopulateTeamNames(string homeTeamName, string awayTeamName) => CardFill.Names(HomeTeamName, AwayTeamName, homeTeamName, awayTeamName);

    public void PopulateTeamBadges(TeamData? homeTeam, TeamData? awayTeam) => CardFill.Badges(HomeTeamBadge, AwayTeamBadge, homeTeam, awayTeam);

    public void SetTeamScores(string homeScore, string awayScore) => CardFill.Names(HomeScoreText, AwayScoreText, homeScore, awayScore);

    public void SetMessageTeamName(string teamName) => MessageText?.Text = TermLabel.Shown(WelcomeMessageTerm).Replace(ReplaceToken, teamName, StringComparison.Ordinal);

    /// <summary>Showing it stops the match until the player continues.</summary>
    public void SetVisibility(bool visible)
    {
        if (WelcomeToCanvas is not { } canvas)
        {
            return;
        }

        canvas.Object.SetActive(visible);
        canvas.Enabled = visible;
        if (visible)
        {
            ShowSelf = false;
            GameMatchUI?.PauseGame();
            UiSystem.Current.Focus(ContinueButton);
        }
    }

    /// <summary>Removes only the pause this panel set; a pause of another screen stays.</summary>
    public void Close()
    {
        Metrics.LogUsageGoal(UsageGoal.TutorialContinueTapped);
        SetVisibility(false);
        GameMatchUI?.ResumeGame();
    }
}
