using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// A series between two teams at a glance: the games played, the user's wins, losses and draws, and on two stacked
/// rings how much of the series each team has taken so far, a draw counting half to each.
/// </summary>
public sealed class StateSeriesPanel : Component
{
    /// <summary>The series' first team; its share is the inner ring.</summary>
    public TeamData? Team1 { get; set; }

    public TeamData? Team2 { get; set; }

    /// <summary>Games in the series; 0 is taken as 1.</summary>
    public int TotalGamesToPlay { get; set; }

    public HistoryRings? Rings { get; private set; }

    /// <summary>The card of a series between two teams over so many games, each ring in its team's colour.</summary>
    public static StateSeriesPanel Build(TeamData? team1, TeamData? team2, int totalGamesToPlay)
    {
        var panel = new StateSeriesPanel { Team1 = team1, Team2 = team2, TotalGamesToPlay = totalGamesToPlay };
        var card = Card(Column(Eyebrow().Term("Tournaments/StateSeries"), panel.Rings = HistoryRings.Build()));
        if (team1 is not null)
        {
            panel.Rings.WonRadial?.Colour = team1.HomeColour;
        }

        if (team2 is not null)
        {
            panel.Rings.LostRadial?.Colour = team2.HomeColour;
        }

        card.Object.AddComponent(panel);
        return panel;
    }

    /// <summary>The user's row of the series' table; anything but a league cup or a career shows an empty series.</summary>
    public void PopulateInfo()
    {
        var championship = ChampionshipManager.Instance?.ActiveChampionship;
        var row = championship is LeagueCup or Career ? championship.GetLeague(0)?.FindTeamById(championship.GetYourTeamId()) : null;
        if (row is null)
        {
            PopulateStats(0, 0, 0, 0, 0);
            return;
        }

        PopulateStats(row.TeamId, row.Played, row.Wins, row.Loss, row.Draws);
    }

    /// <summary>The counts are <paramref name="teamId"/>'s; the rings show the first team's share and, behind it, the second's added on.</summary>
    public void PopulateStats(int teamId, int played, int won, int lost, int drawn)
    {
        if (TotalGamesToPlay == 0)
        {
            TotalGamesToPlay = 1;
        }

        var figures = HistoryFigures.Of(played, won, lost, drawn) with { WonFill = 0f, LostFill = 0f };
        if (played != 0)
        {
            bool first = teamId == Team1?.TeamId;
            float firstShare = (first ? won : lost) + (drawn * 0.5f);
            float secondShare = (first ? lost : won) + (drawn * 0.5f);
            float firstFill = firstShare / TotalGamesToPlay;
            figures = figures with { WonFill = firstFill, LostFill = firstFill + (secondShare / TotalGamesToPlay) };
        }

        Rings?.Show(figures);
    }

    protected override void OnEnable() => PopulateInfo();
}
