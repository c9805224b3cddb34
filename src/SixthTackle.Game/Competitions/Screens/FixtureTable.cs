/*
 * Lists the active competition's fixtures as rows under one scrolled parent. Enabling the
 * component runs PopulateTable, which destroys the old rows, adds a heading and the fixtures of
 * each round, and notes the row of the user's own fixture. OnUpdate later scrolls to that row and
 * forgets it. A PlayNow competition takes a shorter path, with round 0 only and no headings.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>Every round's fixtures of the active competition, scrolled to the user's next match when the screen is opened anew.</summary>
public sealed class FixtureTable : Component, IUpdatable
{
    public UiText? GameModeTitle { get; set; }

    public UiRect? TableParent { get; set; }

    public ScrollView? ScrollAdjuster { get; set; }

    /// <summary>Without it the list has no round headings.</summary>
    public bool Headers { get; set; } = true;

    /// <summary>
    /// Set by PopulateTable and consumed by OnUpdate; null means there is no scroll waiting.
    /// </summary>
    private FixtureRow? _focusRow;

    /// <summary>
    /// Each read builds a new list from the parent's children, so callers hold a snapshot and not a
    /// live view.
    /// </summary>
    public IReadOnlyList<Component> Rows => TableParent is null ? [] : [.. TableParent.Transform.Children.SelectMany(child => child.Object.Components).Where(c => c is FixtureRow or HeaderRow)];

    /// <summary>With <paramref name="back"/> the title carries a back button, for a screen reached from a hub.</summary>
    public static FixtureTable Build(Action? back = null)
    {
        var table = new FixtureTable();
        var rows = UiBuild.Element("Fixtures");
        rows.With(new Stack { Gap = Theme.ListGap });
        var list = UiBuild.Element("FixtureList");
        var scroll = list.With(new ScrollView { Content = rows });
        UiBuild.Adopt(list, rows);
        var canvas = Screen("FixtureTable", Card(Column(
            CompetitionScreenTitle.Bar(table.GameModeTitle = Heading(), back),
            list.Grow()).Grow()));
        (table.TableParent, table.ScrollAdjuster) = (rows, scroll);
        // Added last, once the parent and scroll view are set, because PopulateTable does nothing
        // without TableParent.
        canvas.Object.AddComponent(table);
        return table;
    }

    public void ClearTable()
    {
        // Rows is a snapshot, so destroying objects inside the loop does not disturb the
        // enumeration.
        foreach (var row in Rows)
        {
            EngineObject.DestroyImmediate(row.Object);
        }
    }

    public void PopulateTable()
    {
        // Reset before the early return, so OnUpdate cannot scroll to a row from an earlier fill.
        _focusRow = null;
        if (TableParent is null || CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        ClearTable();
        GameModeTitle?.Text = CompetitionScreenTitle.Of(championship);
        if (championship is PlayNow)
        {
            // The latest result first.
            for (int i = championship.GetNumberOfFixturesForRound(0) - 1; i >= 0; i--)
            {
                // With three fixtures the indexes run 2, 1, 0.
                AddFixture(championship, championship.GetFixture(0, i));
            }

            return;
        }

        // Only a direct or forward move looks up the user's fixture. After any other navigation
        // focus stays null and no scroll is requested.
        var focus = MenuNavigation.LastOperation is NavigationType.Direct or NavigationType.Forwards ? championship.GetMyFixture() : null;
        for (int round = 0; round < championship.GetNumberOfRounds(); round++)
        {
            if (Headers)
            {
                Add(HeaderRow.Build()).SetRowData(championship.GetRoundName(round));
            }

            for (int i = 0; i < championship.GetNumberOfFixturesForRound(round); i++)
            {
                // The row is added as the first part of the condition, so every fixture gets one
                // whether or not it is the focus. A null fixture gives no row and is passed over.
                if (AddFixture(championship, championship.GetFixture(round, i)) is { } row && row.RowData == focus && focus is not null)
                {
                    _focusRow = row;
                }
            }
        }
    }

    /// <summary>Centres the list on the user's fixture once, after the rows have been laid out.</summary>
    public void OnUpdate()
    {
        if (ScrollAdjuster is not null && _focusRow?.GetComponent<UiRect>() is { } target)
        {
            ScrollAdjuster.Reveal(target);
            // Cleared after one reveal; otherwise each update would pull the list back while the
            // user scrolls.
            _focusRow = null;
        }
    }

    protected override void OnEnable() => PopulateTable();

    private FixtureRow? AddFixture(IChampionship championship, Fixture? fixture)
    {
        if (fixture is null)
        {
            return null;
        }

        var row = Add(FixtureRow.Build());
        row.SetRowData(fixture, championship.GetYourTeamId());
        return row;
    }

    private T Add<T>(T row)
        where T : Component
    {
        UiBuild.Adopt(TableParent!, row); // checked by the populate step
        return row;
    }
}
