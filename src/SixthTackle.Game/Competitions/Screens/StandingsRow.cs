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

    /// <summary>With or without the for, against, difference and bonus columns.</summary>
    public static StandingsRow Build(bool full)
    {
        var row = new StandingsRow();
        List<Component> cells =
        [
            (row.Position = Number()).Width(36f),
            (row.TeamName = Label()).Grow(),
            (row.Played = Number()).Width(40f),
            (row.Won = Number()).Width(40f),
            (row.Drawn = Number()).Width(40f),
            (row.Lost = Number()).Width(40f),
        ];
        if (full)
        {
            cells.AddRange([(row.For = Number()).Width(48f), (row.Against = Number()).Width(48f), (row.Diff = Number()).Width(48f), (row.Bonus = Number()).Width(40f)]);
        }

        cells.Add((row.Points = Number(bold: true)).Width(48f));
        var line = Row([.. cells]);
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
