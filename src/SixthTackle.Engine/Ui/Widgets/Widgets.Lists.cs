/*
 * Builds fixed tables from text cells and scrolling lists whose rows come from a template. Table
 * sends its heading and its body rows through the same TableRow with the same columns, which is
 * what keeps the cells lined up. List instead wires a scroll view, a row container and a message
 * into one ListView that the caller fills later.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>Tables and lists.</summary>
public static partial class Widgets
{
    /// <summary>A table with a quiet heading row; figures are right-aligned, and one row can stand out.</summary>
    public static Stack Table(IReadOnlyList<TableColumn> columns, IReadOnlyList<IReadOnlyList<string>> rows, int highlighted = -1)
    {
        var header = TableRow(columns, [.. columns.Select(c => c.Header)], TextSize.Tiny, Theme.QuietText, null);
        var lines = new List<Stack> { header };
        for (int i = 0; i < rows.Count; i++)
        {
            // The index counts body rows from zero without the heading, so 0 marks the first team
            // and the default of -1 matches none.
            bool standsOut = i == highlighted;
            lines.Add(TableRow(columns, rows[i], TextSize.Body, standsOut ? Theme.Action : Theme.Text, standsOut ? Theme.Action.WithAlpha(0.12f) : null));
        }

        var table = Column([.. lines]);
        table.Gap = 0f;
        return table;
    }

    /// <summary>A scrolling list filled from a row template, and the sentence it shows while empty.</summary>
    public static ListView List(Template row, string whenEmpty)
    {
        var rect = UiBuild.Element("List");
        var scroll = rect.With(new ScrollView());
        var content = UiBuild.Element("Rows");
        content.With(new Stack { Gap = Theme.ListGap });
        var rows = content.With(new TemplateRows { Row = row });
        scroll.Content = content;
        // The message is a sibling of the rows, not one of them, so it fills the list's area and
        // stays out of the scrolled content.
        var empty = Quiet(whenEmpty);
        empty.Align = TextAlign.Middle;
        empty.Wrap = true;
        UiBuild.RectOf(empty).Fill();
        UiBuild.Adopt(rect, content, empty);
        return rect.With(new ListView { Rows = rows, Scroll = scroll, EmptyText = empty });
    }

    /// <summary>
    /// The Tiny size also marks the heading row: it gives the lower height and keeps the last
    /// column from turning bold.
    /// </summary>
    private static Stack TableRow(IReadOnlyList<TableColumn> columns, IReadOnlyList<string> cells, TextSize size, Colour colour, Colour? band)
    {
        var line = Row();
        line.Gap = Theme.ListGap;
        line.Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f);
        line.Height(size == TextSize.Tiny ? 28f : Theme.RowHeight);
        if (band is Colour fill)
        {
            line.Object.AddComponent(new UiImage { Colour = fill, CatchesPointer = false });
        }

        for (int i = 0; i < columns.Count; i++)
        {
            var column = columns[i];
            // The columns decide the cell count: with four columns and three cells the last is
            // blank, and surplus cells are ignored. Bold is kept for a figures column in last
            // place.
            var cell = Label(i < cells.Count ? cells[i] : "", size, bold: column.Figures && size != TextSize.Tiny && i == columns.Count - 1, colour);
            cell.Align = column.Figures ? TextAlign.MiddleRight : TextAlign.MiddleLeft;
            // A positive width is fixed; otherwise the cell shares the spare length, with a share
            // of 1 when the column names none.
            if (column.Width > 0f)
            {
                cell.Width(column.Width);
            }
            else
            {
                cell.Grow(column.Grow > 0f ? column.Grow : 1f);
            }

            UiBuild.Adopt(line, cell);
        }

        return line;
    }
}
