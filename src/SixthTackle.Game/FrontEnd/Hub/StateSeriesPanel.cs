using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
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

    /// <summary>The first team's share of the games, in its colour, over the second's.</summary>
    public UiImage? Team1Radial { get; set; }

    /// <summary>Filled to both shares together, so that the second team shows beyond the first.</summary>
    public UiImage? Team2Radial { get; set; }

    public UiText? GamesPlayed { get; set; }

    public UiText? Won { get; set; }

    public UiText? Lost { get; set; }

    public UiText? Drawn { get; set; }

    public UiText? WonPercent { get; set; }

    public UiText? LostPercent { get; set; }

    public UiText? DrawnPercent { get; set; }

    /// <summary>The rings and counts the panel's widgets are found in.</summary>
    public HistoryRings? Rings { get; private set; }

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

        var rings = panel.Rings;
        (panel.Team1Radial, panel.Team2Radial, panel.GamesPlayed, panel.Won, panel.Lost, panel.Drawn) = (rings.WonRadial, rings.LostRadial, rings.GamesPlayed, rings.Won, rings.Lost, rings.Drawn);
        (panel.WonPercent, panel.LostPercent, panel.DrawnPercent) = (rings.WonPercent, rings.LostPercent, rings.DrawnPercent);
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
        GamesPlayed?.Text = Figure(played);
        if (TotalGamesToPlay == 0)
        {
            TotalGamesToPlay = 1;
        }

        if (played != 0)
        {
            bool first = teamId == Team1?.TeamId;
            float firstShare = (first ? won : lost) + (drawn * 0.5f);
            float secondShare = (first ? lost : won) + (drawn * 0.5f);
            Team1Radial?.FillAmount = firstShare / TotalGamesToPlay;
            Team2Radial?.FillAmount = (Team1Radial?.FillAmount ?? 0f) + (secondShare / TotalGamesToPlay);
            WonPercent?.Text = $"{won * 100 / played}%";
            LostPercent?.Text = $"{lost * 100 / played}%";
            DrawnPercent?.Text = $"{drawn * 100 / played}%";
        }
        else
        {
            Team1Radial?.FillAmount = 0f;
            Team2Radial?.FillAmount = 0f;
            foreach (var percent in new[] { WonPercent, LostPercent, DrawnPercent })
            {
                percent?.Text = "-";
            }
        }

        Won?.Text = Figure(won);
        Lost?.Text = Figure(lost);
        Drawn?.Text = Figure(drawn);
    }

    private static string Figure(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnEnable() => PopulateInfo();
}
