/*
 * On enabling, measures league 0 of the active championship, lets StandingsWindow.Choose pick the
 * table whose row limit suits it, hides the others and fills the chosen one.
 */
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>Shows the one of several sizes of a table that fits the active competition's league.</summary>
public sealed class StandingsTableSelector : Component
{
    public List<StandingsTable> StandingsTables { get; } = [];

    public StandingsTable? Chosen { get; private set; }

    public void SelectTable()
    {
        if (!IsActiveAndEnabled || CompetitionScreenTitle.Active is not { } championship)
        {
            return;
        }

        // A missing league counts as 0 rows, which fits within every limit.
        int rows = championship.GetLeague(0)?.GetNumberOfRows() ?? 0;
        int chosen = StandingsWindow.Choose([.. StandingsTables.Select(t => t.MaximumRows)], rows);
        Chosen = chosen >= 0 ? StandingsTables[chosen] : null;
        foreach (var table in StandingsTables)
        {
            table.SetVisible(table == Chosen);
        }

        // Needed for a table that was already showing, since SetVisible does not fill it.
        Chosen?.PopulateTable();
    }

    protected override void OnEnable() => SelectTable();
}
