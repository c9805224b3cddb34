using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>One team's line of a table; the user's team stands out on its plate.</summary>
public sealed class StandingsRow : Component
{
    public UiText? Position { get; set; }

    public UiText? TeamName { get; set; }

    public UiText? Played { get; set; }

    public UiText? Won { get; set; }

    public UiText? Drawn { get; set; }

    public UiText? Lost { get; set; }

    public UiText? For { get; set; }

    public UiText? Against { get; set; }

    public UiText? Diff { get; set; }

    public UiText? Bonus { get; set; }

    public UiText? Points { get; set; }

    public UiImage? Plate { get; set; }

    public LeagueTeam? RowData { get; private set; }

    public const float kPositionWidth = 36f;

    /// <summary>The widths of the figures after the team's name, in order; the headings above take the same.</summary>
    public static float[] FigureWidths(bool full) => full ? [40f, 40f, 40f, 40f, 48f, 48f, 48f, 40f, 48f] : [40f, 40f, 40f, 40f, 48f];

    /// <summary>With or without the for, against, difference and bonus columns.</summary>
    public static StandingsRow Build(bool full)
    {
        var row = new StandingsRow();
        var widths = FigureWidths(full);
        int next = 0;
        Component Figure(UiText figure) => figure.Width(widths[next++]);
        List<Component> cells =
        [
            (row.Position = Number()).Width(kPositionWidth),
            (row.TeamName = Label()).Grow(),
            Figure(row.Played = Number()),
            Figure(row.Won = Number()),
            Figure(row.Drawn = Number()),
            Figure(row.Lost = Number()),
        ];
        if (full)
        {
            cells.AddRange([Figure(row.For = Number()), Figure(row.Against = Number()), Figure(row.Diff = Number()), Figure(row.Bonus = Number())]);
        }

        cells.Add(Figure(row.Points = Number(bold: true)));
        var line = Row([.. cells]);
        line.Gap = Theme.ListGap;
        line.Height(Theme.RowHeight);
        line.Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f);
        row.Plate = line.Object.AddComponent(new UiImage { Colour = Colour.White.WithAlpha(0f), CornerRadius = 6f, CatchesPointer = false });
        line.Object.AddComponent(row);
        return row;
    }

    public void SetRowData(LeagueTeam team, bool yours)
    {
        RowData = team;
        Set(TeamName, ChampionshipManager.GetTeamName(team.TeamId));
        Set(Position, $"{team.Position + 1}");
        Set(Played, $"{team.Played}");
        Set(Won, $"{team.Wins}");
        Set(Drawn, $"{team.Draws}");
        Set(Lost, $"{team.Loss}");
        Set(For, $"{team.PointsFor}");
        Set(Against, $"{team.PointsAgainst}");
        Set(Diff, $"{team.PointsDifference}");
        Set(Bonus, $"{team.BonusPoints}");
        Set(Points, $"{team.TablePoints}");
        Plate?.Colour = yours ? Theme.Action.WithAlpha(0.18f) : Colour.White.WithAlpha(0f);
    }

    private static void Set(UiText? text, string value) => text?.Text = value;
}
