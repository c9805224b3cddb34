namespace SixthTackle.Game.Competitions.Screens;

/// <summary>Which rows of a table a limited standings panel shows, and which panel size suits a table.</summary>
public static class StandingsWindow
{
    /// <summary>
    /// All rows when they fit; otherwise the largest odd window within the limit, centred on the user's
    /// position and kept inside the table, or the top rows when the user's team is not in it.
    /// </summary>
    public static (int First, int Count) Window(int rows, int maximumRows, int? userPosition)
    {
        if (maximumRows == 0 || maximumRows >= rows)
        {
            return (0, rows);
        }

        if (userPosition is not int position)
        {
            return (0, maximumRows);
        }

        int size = ((maximumRows - 1) / 2 * 2) + 1;
        int first = position - ((maximumRows - 1) / 2);
        first = first < 0 ? 0 : Math.Min(first, rows - size);
        return (first, size);
    }

    /// <summary>
    /// The smallest limited panel that shows every row, an unlimited one only as the last resort; when none
    /// is large enough, the largest, which then shows a window around the user's team.
    /// </summary>
    public static int Choose(IReadOnlyList<int> maximumRows, int rows)
    {
        int chosen = -1;
        for (int i = 0; i < maximumRows.Count; i++)
        {
            int limit = maximumRows[i];
            bool fits = limit == 0 || limit >= rows;
            if (fits && (chosen < 0 || (limit > 0 && (maximumRows[chosen] == 0 || limit < maximumRows[chosen]))))
            {
                chosen = i;
            }
        }

        if (chosen >= 0 || maximumRows.Count == 0)
        {
            return chosen;
        }

        int largest = 0;
        for (int i = 1; i < maximumRows.Count; i++)
        {
            largest = maximumRows[i] > maximumRows[largest] ? i : largest;
        }

        return largest;
    }
}
