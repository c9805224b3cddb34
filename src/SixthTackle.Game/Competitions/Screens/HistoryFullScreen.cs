/*
 * Shows the history of the active competition in one of three panels laid side by side, with the
 * others hidden. Build makes the title bar and panels, gives all three the same team list and
 * attaches the component; each enabling then runs Populate. Populate asks CompetitionScreenTitle
 * for the active competition and fills the panel that fits its mode. HasHistory accepts the same
 * three modes that Populate has a branch for, so a new mode needs an entry in both.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Records;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The full history of the active competition: the quick match's record, a league cup's, or the career's current series.</summary>
public sealed class HistoryFullScreen : Component
{
    public UiText? GameModeTitle { get; set; }

    public HistoryFullPanel? PlayNowHistory { get; set; }

    public HistoryFullPanel? StateSeriesHistory { get; set; }

    /// <summary>The career's international series.</summary>
    public HistoryFullPanel? AutumnInternationalHistory { get; set; }

    /// <summary>With <paramref name="back"/> the title carries a back button, for a screen reached from a hub.</summary>
    public static HistoryFullScreen Build(Matches.Core.TeamList? teams, Action? back = null)
    {
        var screen = new HistoryFullScreen();
        var canvas = Screen("HistoryFullScreen", Column(
            CompetitionScreenTitle.Bar(screen.GameModeTitle = Title(), back),
            Row(
                UiBuild.RectOf(screen.PlayNowHistory = HistoryFullPanel.Build("History/PlayNow")).Grow(),
                UiBuild.RectOf(screen.StateSeriesHistory = HistoryFullPanel.Build("History/Series")).Grow(),
                UiBuild.RectOf(screen.AutumnInternationalHistory = HistoryFullPanel.Build("History/Series")).Grow())));
        screen.PlayNowHistory.TeamList = screen.StateSeriesHistory.TeamList = screen.AutumnInternationalHistory.TeamList = teams;
        canvas.Object.AddComponent(screen);
        return screen;
    }

    /// <summary>Whether the screen has a record to show for a competition.</summary>
    public static bool HasHistory(IChampionship? championship) => championship is PlayNow or LeagueCup or Career;

    public void Populate()
    {
        // With no active competition the screen keeps whatever title and panels it had.
        if (CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        // All three are hidden and emptied first, since the screen may be enabled again for
        // another mode and only the chosen panel is switched back on.
        foreach (var panel in new[] { PlayNowHistory, StateSeriesHistory, AutumnInternationalHistory })
        {
            panel?.Object.SetActive(false);
            panel?.Clear();
        }

        GameModeTitle?.Text = CompetitionScreenTitle.Of(championship);
        // A league cup shares the series panel. A career uses that panel for the StateSeries
        // standings type and the international one for any other; its missing history becomes an
        // empty one, so a panel still appears, whereas a null history from the other modes leaves
        // all three hidden.
        var (shown, history) = championship switch
        {
            PlayNow playNow => (PlayNowHistory, playNow.SaveData.History),
            LeagueCup cup => (StateSeriesHistory, cup.GetHistory()),
            Career career => (career.GetStandingsType() == RuderChampionshipBase.StandingsType.StateSeries ? StateSeriesHistory : AutumnInternationalHistory,
                career.GetHistory() ?? new History()),
            _ => (null, null),
        };
        if (shown is not null && history is not null)
        {
            shown.Object.SetActive(true);
            shown.PopulateHistory(history);
        }
    }

    protected override void OnEnable() => Populate();
}
