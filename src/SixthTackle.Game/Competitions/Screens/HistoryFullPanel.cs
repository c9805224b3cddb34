/*
 * Shows a History on one card. Build lays out the card, with two alternative rows for each record:
 * one with the opponent and score, one saying there is none. PopulateHistory fills the user's
 * team, points and rings, then has ShowRecord choose between the two rows for the biggest win and
 * again for the biggest loss. Team names and badges come from TeamList, which Build leaves for the
 * caller to set.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>A mode's whole record: rings, total points, the biggest win and loss, and the team last played with.</summary>
public sealed class HistoryFullPanel : Component
{
    public TeamList? TeamList { get; set; }

    public HistoryRings? Rings { get; set; }

    public UiText? TotalPoints { get; set; }

    public EngineObject? BiggestWin { get; set; }

    public EngineObject? NoBiggestWin { get; set; }

    public EngineObject? BiggestLoss { get; set; }

    public EngineObject? NoBiggestLoss { get; set; }

    public TeamBadge? BiggestWinTeamBadge { get; set; }

    public UiText? BiggestWinTeamName { get; set; }

    public UiText? BiggestWinScore { get; set; }

    public TeamBadge? BiggestLossTeamBadge { get; set; }

    public UiText? BiggestLossTeamName { get; set; }

    public UiText? BiggestLossScore { get; set; }

    public TeamBadge? UserTeamBadge { get; set; }

    public UiText? UserTeamName { get; set; }

    private const float kUserBadgeSize = 40f;
    private const float kRecordBadgeSize = 24f;

    public static HistoryFullPanel Build(string titleTerm)
    {
        var panel = new HistoryFullPanel();
        // Both rows of each pair are created here, so later updates only switch them on or off.
        var (win, noWin) = Record("History/BiggestWin", out var winBadge, out var winName, out var winScore);
        var (loss, noLoss) = Record("History/BiggestLoss", out var lossBadge, out var lossName, out var lossScore);
        (panel.BiggestWinTeamBadge, panel.BiggestLossTeamBadge) = (winBadge, lossBadge);
        panel.UserTeamBadge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kUserBadgeSize);
        var card = Card(Column(
            Eyebrow().Term(titleTerm),
            Row(panel.UserTeamBadge, (panel.UserTeamName = Heading()).Grow()),
            panel.Rings = HistoryRings.Build(),
            Row(Label().Term("History/TotalPoints").Grow(), panel.TotalPoints = Number(bold: true)),
            win, noWin, loss, noLoss));
        (panel.BiggestWin, panel.NoBiggestWin, panel.BiggestLoss, panel.NoBiggestLoss) = (win.Object, noWin.Object, loss.Object, noLoss.Object);
        (panel.BiggestWinTeamName, panel.BiggestWinScore, panel.BiggestLossTeamName, panel.BiggestLossScore) = (winName, winScore, lossName, lossScore);
        card.Object.AddComponent(panel);
        return panel;
    }

    /// <summary>
    /// Hides all four record rows, including the "none" ones, and leaves the rings, points and user
    /// team as they were. PopulateHistory brings back one row of each pair.
    /// </summary>
    public void Clear()
    {
        foreach (var group in new[] { BiggestWin, NoBiggestWin, BiggestLoss, NoBiggestLoss })
        {
            group?.SetActive(false);
        }
    }

    public void PopulateHistory(History history)
    {
        // The last team id is used only once a game has been played. Without a game, or with an id
        // the list lacks, the name is blank and the badge hidden.
        var userTeam = history.Played > 0 ? TeamList?.FindTeamById(history.LastPlayedTeamId) : null;
        UserTeamName?.Text = userTeam?.GetFullTeamName() ?? "";
        ShowBadge(UserTeamBadge, userTeam);
        TotalPoints?.Text = $"{history.PointsFor}";
        // For 10 played, 6 won, 3 lost and 1 drawn, the won ring fills to 0.6 and the lost ring to
        // 0.9, with 60%, 30% and 10% as the percentages.
        Rings?.Show(HistoryFigures.Of(history.Played, history.Won, history.Lost, history.Drawn));
        // With no games played null is passed in place of the stored record, so the "none" row
        // shows whatever the history holds.
        ShowRecord(history.Played > 0 ? history.BiggestWin : null, BiggestWin, NoBiggestWin, BiggestWinTeamBadge, BiggestWinTeamName, BiggestWinScore, loss: false);
        ShowRecord(history.Played > 0 ? history.BiggestLoss : null, BiggestLoss, NoBiggestLoss, BiggestLossTeamBadge, BiggestLossTeamName, BiggestLossScore, loss: true);
    }

    /// <summary>A loss is written with the opponent's score first.</summary>
    private void ShowRecord(History.RecordScore? record, EngineObject? group, EngineObject? none, TeamBadge? badge, UiText? name, UiText? score, bool loss)
    {
        // The pattern fails both for a null record and for an opponent id of -1, which marks an
        // empty record. The two rows get opposite states, so one of them is visible at a time.
        bool has = record is { opponentTeamId: not -1 };
        group?.SetActive(has);
        none?.SetActive(!has);
        if (has && record is not null)
        {
            var opponent = TeamList?.FindTeamById(record.opponentTeamId);
            ShowBadge(badge, opponent);
            // An opponent missing from TeamList is still named, through ChampionshipManager, but
            // its badge stays hidden.
            name?.Text = opponent?.GetFullTeamName() ?? ChampionshipManager.GetTeamName(record.opponentTeamId);
            // With 12 points for the user and 30 for the opponent, a loss reads "30 - 12", so the
            // larger score leads in both kinds of record.
            score?.Text = loss ? $"{record.theirScore} - {record.yourScore}" : $"{record.yourScore} - {record.theirScore}";
        }
    }

    /// <summary>A team's badge, or none shown where the team is not known.</summary>
    private static void ShowBadge(TeamBadge? badge, TeamData? team)
    {
        // Visibility is set on every call, so a badge hidden for an unknown team comes back when a
        // known one follows.
        badge?.Object.SetActive(team is not null);
        if (badge is not null && team is not null)
        {
            team.SetBadgeImage(badge);
        }
    }

    /// <summary>
    /// Makes the two alternative rows under the same label. The out parameters hand back the
    /// widgets that ShowRecord fills later; the "none" row has fixed text and needs no reference to
    /// its parts.
    /// </summary>
    private static (Stack Record, Stack None) Record(string term, out TeamBadge badge, out UiText name, out UiText score)
    {
        badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kRecordBadgeSize);
        var record = Row(Label().Term(term).Grow(), badge, name = Label(), score = Number(bold: true).Width(96f));
        var none = Row(Label().Term(term).Grow(), Quiet().Term("History/NoRecord"));
        return (record, none);
    }
}
