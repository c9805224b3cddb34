using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Modes;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The full history of the active competition: the quick match's record or a league cup's.</summary>
public sealed class HistoryFullScreen : Component
{
    public UiText? GameModeTitle { get; set; }

    public HistoryFullPanel? PlayNowHistory { get; set; }

    public HistoryFullPanel? StateSeriesHistory { get; set; }

    public static HistoryFullScreen Build(Matches.Core.TeamList? teams)
    {
        var screen = new HistoryFullScreen();
        var canvas = Screen("HistoryFullScreen", Column(
            screen.GameModeTitle = Title(),
            Row(
                UiBuild.RectOf(screen.PlayNowHistory = HistoryFullPanel.Build("History/PlayNow")).Grow(),
                UiBuild.RectOf(screen.StateSeriesHistory = HistoryFullPanel.Build("History/Series")).Grow())));
        screen.PlayNowHistory.TeamList = screen.StateSeriesHistory.TeamList = teams;
        canvas.Object.AddComponent(screen);
        return screen;
    }

    public void Populate()
    {
        if (CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        foreach (var panel in new[] { PlayNowHistory, StateSeriesHistory })
        {
            panel?.Object.SetActive(false);
            panel?.Clear();
        }

        GameModeTitle?.Text = CompetitionScreenTitle.Of(championship);
        var (shown, history) = championship switch
        {
            PlayNow playNow => (PlayNowHistory, playNow.SaveData.History),
            LeagueCup cup => (StateSeriesHistory, cup.GetHistory()),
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
