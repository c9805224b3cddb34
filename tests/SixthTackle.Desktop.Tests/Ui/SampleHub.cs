/*
 * Builds a full, busy screen from fixed data, so that layout can be tested with realistic text.
 * Build fills the line-up row first, then makes the match and table cards, and stacks them all in
 * one column under a top bar. It returns the canvas without showing it; the caller calls Show. The
 * buttons' actions are empty, and the team colours come from SampleMenu.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Desktop.Tests.Ui;

/// <summary>A competition hub made of the shared widgets: next match, table and line-up.</summary>
internal static class SampleHub
{
    /// <summary>
    /// Team alone has no fixed width and takes what the others leave: they use 20 + 30 + 30 + 50 +
    /// 36 = 166. Each row of s_table must list its cells in this order.
    /// </summary>
    private static readonly TableColumn[] s_columns =
    [
        new("#", 20f, Figures: true), new("Team", Grow: 1f), new("W", 30f, Figures: true), new("L", 30f, Figures: true),
        new("Diff", 50f, Figures: true), new("Pts", 36f, Figures: true),
    ];

    /// <summary>
    /// Points and order are typed in, not worked out, so a changed result needs both changed by
    /// hand.
    /// </summary>
    private static readonly string[][] s_table =
    [
        ["1", "Calder Kings", "3", "0", "+58", "6"], ["2", "Harwick Hornets", "2", "1", "+22", "4"], ["3", "Saltby Sailors", "2", "1", "+10", "4"],
        ["4", "Denholme Dragons", "2", "1", "+4", "4"], ["5", "Eskdale Eagles", "1", "2", "-6", "2"], ["6", "Marsh End Millers", "1", "2", "-14", "2"],
    ];

    private static readonly string[] s_names = ["Adeyemi", "Whitlow", "Faleolo", "Burrell", "Quinlan", "Okafor", "Pryce", "Tuala", "Hirst", "Dunmore", "Rangi", "Sowerby", "Kendal"];

    public static Canvas Build()
    {
        var lineUp = Row();
        lineUp.Justify = StackAlign.SpaceBetween;
        // Players are adopted one by one because their number comes from s_names. All 13 share one
        // row, so longer or extra names can run out of room, which the layout test would report.
        for (int i = 0; i < s_names.Length; i++)
        {
            var shirt = Icon(Icons.Shirt(), SampleMenu.Hornets, 52f);
            var name = Label(s_names[i], TextSize.Small);
            name.Align = TextAlign.Middle;
            var player = Column(shirt.Centred(), name);
            player.Gap = 4f;
            UiBuild.Adopt(lineUp, player);
        }

        var next = TeamCard(SampleMenu.Hornets, SampleMenu.Sailors, Column(
            Eyebrow("Next match"),
            Heading("Round 4"),
            Row(TeamPlate("Harwick Hornets", "HH", SampleMenu.Hornets, Colour.White, BadgeShape.Shield).Grow(), Versus(), TeamPlate("Saltby Sailors", "SS", SampleMenu.Sailors, Theme.Notice, BadgeShape.Hexagon).Grow()).Grow(),
            Row(Eyebrow("Form"), Chip("W", Theme.Win), Chip("L", Theme.Loss), Chip("W", Theme.Win), Space(), PrimaryButton("Play match", () => { }, "1 ticket"))));
        var table = Card(Column(
            Row(Heading("Table").Grow(), SecondaryButton("Fixtures", () => { }), SecondaryButton("Full table", () => { })),
            Table(s_columns, s_table, highlighted: 1)));
        // The table keeps its 480 width and the match card grows into the rest of the row. That
        // row also grows, taking the height the bar, line-up and key hints leave.
        return Screen("Hub", Column(
            TopBar(Heading("Northern League"), () => { },
                Pill(Icons.Triangle(), Theme.Action, Label("Energy 9 / 9")),
                Pill(Icons.Diamond(), Theme.Notice, Label("Tickets 100")),
                PillButton("Settings", () => { })),
            Row(next.Grow(), table.Width(480f)).Grow(),
            Card(Column(Row(Heading("Line-up").Grow(), SecondaryButton("Manage squad", () => { })), lineUp)),
            KeyHints(new KeyHint("Select", "Enter", "A"), new KeyHint("Back", "Esc", "B"), new KeyHint("Move", "← ↑ ↓ →", "✛"))));
    }
}
