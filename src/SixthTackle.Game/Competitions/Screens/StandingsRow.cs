/*
 * Builds one line of a league table and fills it from a LeagueTeam. Build lays out seven cells, or
 * eleven when full, and attaches the row and its background plate to the line's object. SetRowData
 * then writes the team's figures and tints the plate for the user's team. Columns left out of a
 * short row stay null and are skipped when written.
 */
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

    /// <summary>
    /// This, Against, Diff and Bonus are null unless the row was built full.
    /// </summary>
    public UiText? For { get; set; }

    public UiText? Against { get; set; }

    public UiText? Diff { get; set; }

    public UiText? Bonus { get; set; }

    public UiText? Points { get; set; }

    public UiImage? Plate { get; set; }

    public LeagueTeam? RowData { get; private set; }

    /// <summary>Room between cells: small, so that the team's name keeps the most.</summary>
    public const float kCellGap = 8f;

    /// <summary>The width of a column other than the name's (column 1), shared by the headings so that they line up.</summary>
    public static float CellWidth(int column, bool full) => column switch
    {
        0 => 28f,
        >= 6 when full && column < 9 => 44f,
        _ when column == LastColumn(full) => 36f,
        _ => 32f,
    };

    /// <summary>The points column, the last.</summary>
    public static int LastColumn(bool full) => full ? 10 : 6;

    /// <summary>With or without the for, against, difference and bonus columns.</summary>
    public static StandingsRow Build(bool full)
    {
        var row = new StandingsRow();
        // A cell's place in this list is its column number, which CellWidth and the table's
        // headings rely on, so a change of order must be made there too.
        List<Component> cells =
        [
            row.Position = Number(),
            (row.TeamName = Label()).Grow(),
            row.Played = Number(),
            row.Won = Number(),
            row.Drawn = Number(),
            row.Lost = Number(),
        ];
        if (full)
        {
            cells.AddRange([row.For = Number(), row.Against = Number(), row.Diff = Number(), row.Bonus = Number()]);
        }

        // Added after the optional cells so that its index equals LastColumn: 6 in a short row, 10
        // in a full one.
        cells.Add(row.Points = Number(bold: true));
        for (int column = 0; column < cells.Count; column++)
        {
            if (column != 1)
            {
                // In a full row columns 6 to 8 get 44, column 9 gets 32 and column 10 gets 36; in
                // a short row column 6 is the points and gets 36. The name, column 1, grows into
                // what is left.
                cells[column].Width(CellWidth(column, full));
            }
        }

        var line = Row([.. cells]);
        line.Gap = kCellGap;
        line.Height(Theme.RowHeight);
        line.Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f);
        // Starts fully transparent; SetRowData only changes its colour.
        row.Plate = line.Object.AddComponent(new UiImage { Colour = Colour.White.WithAlpha(0f), CornerRadius = 6f, CatchesPointer = false });
        line.Object.AddComponent(row);
        return row;
    }

    public void SetRowData(LeagueTeam team, bool yours)
    {
        RowData = team;
        Set(TeamName, ChampionshipManager.GetTeamName(team.TeamId));
        // Position counts from 0, so the leader's 0 is shown as 1.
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
        // Both cases are written, so a row given another team loses an earlier tint.
        Plate?.Colour = yours ? Theme.Action.WithAlpha(0.18f) : Colour.White.WithAlpha(0f);
    }

    private static void Set(UiText? text, string value) => text?.Text = value;
}
