/*
 * Shows one league of the active championship as a card of rows. Build makes the title, the
 * headings and an empty parent for the rows. PopulateTable, run on enabling or by a caller, clears
 * that parent and rebuilds it, with StandingsWindow choosing the range and StandingsRow making
 * each line. SetVisible empties a table as it is hidden, and PopulateTable then does nothing until
 * it is shown again.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>A league table of the active competition, whole or as a window around the user's team.</summary>
public sealed class StandingsTable : Component
{
    /// <summary>
    /// The order must match the cells StandingsRow.Build adds; the points heading is appended last
    /// in Headings.
    /// </summary>
    private static readonly string[] s_shortHeadings = ["Standings/Position", "Standings/Team", "Standings/Played", "Standings/Won", "Standings/Drawn", "Standings/Lost"];
    private static readonly string[] s_fullHeadings = ["Standings/For", "Standings/Against", "Standings/Difference", "Standings/Bonus"];

    /// <summary>
    /// True from the start, so a table that nobody calls SetVisible on still fills when enabled.
    /// </summary>
    private bool _isVisible = true;

    /// <summary>0 shows every row.</summary>
    public int MaximumRows { get; set; }

    public UiRect? TableParent { get; set; }

    public UiText? Title { get; set; }

    public UiText? ScreenTitle { get; set; }

    /// <summary>Shown and hidden with the table; the table's rows when unset.</summary>
    public EngineObject? DisplayParent { get; set; }

    /// <summary>
    /// Headings are laid out once in Build, while rows read this at each fill, so changing it
    /// afterwards would put the two out of line.
    /// </summary>
    public bool Full { get; set; }

    /// <summary>Which of the competition's tables: a group of the world cup, say.</summary>
    public int SelectedLeague { get; set; }

    /// <summary>
    /// A new list on each read, so ClearTable can destroy rows while looping over it.
    /// </summary>
    public IReadOnlyList<StandingsRow> Rows => TableParent is null ? [] : [.. TableParent.Transform.Children.Select(child => child.Object.GetComponent<StandingsRow>()).OfType<StandingsRow>()];

    /// <summary>A card of its title, the column headings and the rows.</summary>
    public static StandingsTable Build(int maximumRows, bool full, int selectedLeague = 0)
    {
        var table = new StandingsTable { MaximumRows = maximumRows, Full = full, SelectedLeague = selectedLeague };
        var rows = UiBuild.Element("Standings");
        rows.With(new Stack { Gap = 2f });
        var card = Card(Column(table.Title = Heading(), Headings(full), rows));
        table.TableParent = rows;
        // The whole card, so that hiding the table takes its title and headings along.
        table.DisplayParent = card.Object;
        card.Object.AddComponent(table);
        return table;
    }

    public EngineObject GetDisplayParent() => DisplayParent ?? TableParent?.Object ?? Object;

    public void SetVisible(bool visible)
    {
        if (_isVisible && !visible)
        {
            ClearTable();
        }

        // Set before activating: if that runs OnEnable, PopulateTable must already see the table
        // as visible or it returns without filling.
        _isVisible = visible;
        GetDisplayParent().SetActive(visible);
    }

    public void ClearTable()
    {
        foreach (var row in Rows)
        {
            // Destroyed immediately so that old rows are not left beside the ones PopulateTable
            // adds next.
            EngineObject.DestroyImmediate(row.Object);
        }
    }

    public void PopulateTable()
    {
        // Returns before clearing, so without an active championship the rows already there stay.
        if (TableParent is null || !_isVisible || CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        ClearTable();
        Title?.Text = championship.GetLeagueName(SelectedLeague);
        ScreenTitle?.Text = CompetitionScreenTitle.Of(championship);
        // By now the titles are set and the old rows gone, so a missing league leaves an empty
        // table.
        if (championship.GetLeague(SelectedLeague) is not { } league)
        {
            return;
        }

        int you = championship.GetYourTeamId();
        // With 20 rows, a limit of 6 and the user at position 10, the window is 5 rows from index
        // 8, two on either side. A null position gives the top rows.
        var (first, count) = StandingsWindow.Window(league.GetNumberOfRows(), MaximumRows, league.FindTeamById(you)?.Position);
        for (int i = first; i < first + count; i++)
        {
            if (league.GetRow(i) is { } team)
            {
                var row = StandingsRow.Build(Full);
                UiBuild.Adopt(TableParent, row);
                row.SetRowData(team, team.TeamId == you);
            }
        }
    }

    protected override void OnEnable() => PopulateTable();

    private static Stack Headings(bool full)
    {
        string[] terms = full ? [.. s_shortHeadings, .. s_fullHeadings, "Standings/Points"] : [.. s_shortHeadings, "Standings/Points"];
        // The term's index serves as the column number, giving each heading the width of the cells
        // below it. Gap and padding must also equal the row's.
        var line = Row([.. terms.Select((term, i) => ColumnHeading(term, i, full))]);
        line.Gap = StandingsRow.kCellGap;
        line.Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f);
        return line;
    }

    /// <summary>Headings of figures stand right, over the figures.</summary>
    private static Component ColumnHeading(string term, int column, bool full)
    {
        var text = Label(Terms.Current.Get(term), TextSize.Tiny, colour: Theme.QuietText).Term(term);
        if (column == 1)
        {
            return text.Grow();
        }

        text.Align = column == 0 ? TextAlign.MiddleLeft : TextAlign.MiddleRight;
        return text.Width(StandingsRow.CellWidth(column, full));
    }
}
