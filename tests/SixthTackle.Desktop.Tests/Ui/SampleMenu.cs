/*
 * Builds a whole main menu from the shared widget helpers with no game state behind it: names,
 * scores and counts are literals and the button actions do nothing. Build nests the top bar, the
 * middle row, the competition strip and the key hints in one expression, calling Logo, Progress
 * and Competition for the pieces that set their own spacing. Stacks that need a setting afterwards
 * are caught by assignments inside that expression and adjusted before the canvas is returned. The
 * Play button is kept in a static property, so a caller can reach it once Build has run.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Desktop.Tests.Ui;

/// <summary>A main menu made only of the shared widgets, to be set beside the look it should have.</summary>
internal static class SampleMenu
{
    public static readonly Colour Hornets = Colour.FromHex("#C8283C");
    public static readonly Colour Sailors = Colour.FromHex("#2468D8");

    /// <summary>
    /// Null until Build has run; a later Build replaces it with the button of the newer menu.
    /// </summary>
    public static Button? Play { get; private set; }

    public static Canvas Build()
    {
        // Both are assigned inside the nested calls below, so they can be adjusted by name without
        // breaking up the tree.
        Stack quickMatch, middle;
        var screen = Screen("Main menu", Column(
            TopBar(Logo(), back: null,
                Pill(Icons.Triangle(), Theme.Action, Label("Energy 9 / 9")),
                Pill(Icons.Diamond(), Theme.Notice, Label("Tickets 100")),
                PillButton("Settings", () => { })),
            middle = Row(
                quickMatch = TeamCard(Hornets, Sailors, Column(
                    Eyebrow("Pick two teams and play"),
                    Title("Quick match"),
                    Row(TeamPlate("Harwick Hornets", "HH", Hornets, Colour.White, BadgeShape.Shield).Grow(), Versus(), TeamPlate("Saltby Sailors", "SS", Sailors, Theme.Notice, BadgeShape.Hexagon).Grow()).Grow(),
                    Row(Space(), Rating(78), Space(2f), Play = PrimaryButton("Play", () => { }, "1 ticket"), Space(2f), Rating(74), Space()))).Grow(),
                Column(
                    Card(Column(
                        Eyebrow("Season 2 · Northern League"),
                        Heading("Career"),
                        Row(Badge("HH", Hornets, Colour.White, BadgeShape.Shield, Theme.SmallBadgeSize),
                            Column(Label("Sam Okafor · Stand-off", bold: true), Quiet("Next: Denholme Dragons (away)")).Grow(),
                            Rating(61),
                            SecondaryButton("Continue", () => { })))).Grow(),
                    Row(
                        Card(Column(
                            Eyebrow("Turn the match around"),
                            Heading("Challenges"),
                            Progress("Northern", 7, 20),
                            Progress("Southern", 2, 20))).Grow(),
                        Card(Column(
                            Eyebrow("Ends in 05:12:40"),
                            Heading("Live game"),
                            Row(Badge("AU", Theme.Win, Theme.Notice, BadgeShape.Round, Theme.SmallBadgeSize), Versus(), Badge("TO", Hornets, Colour.White, BadgeShape.Shield, Theme.SmallBadgeSize)))).Grow()).Grow()).Width(596f)).Grow(),
            Column(
                Eyebrow("Competitions"),
                Row(
                    Competition("World Cup", "Quarter-final", Theme.Notice),
                    Competition("Northern League", "Round 4 of 22", Colour.FromHex("#5AC8FA")),
                    Competition("Southern League", "Start", Theme.Win),
                    Competition("Any League", "Start", Colour.FromHex("#B48CFF")),
                    Competition("Four-Team Cup", "Start", Colour.FromHex("#FF9F5A")),
                    Competition("Islands Cup", "Winners", Colour.FromHex("#5AE0D8")),
                    Competition("State Series", "Game 2 of 3", Colour.FromHex("#FF7AA8")))),
            KeyHints(new KeyHint("Select", "Enter", "A"), new KeyHint("Back", "Esc", "B"), new KeyHint("Move", "← ↑ ↓ →", "✛"))));
        quickMatch.Object.Name = "Quick match";
        // Stretching lets the quick match card and the column beside it share one height.
        middle.Align = StackAlign.Stretch;
        return screen;
    }

    private static Stack Logo()
    {
        // Two headings, because the second word takes another colour; the gap then does the work
        // of the space between words.
        var logo = Row(Heading("Sixth"), Heading("Tackle", Theme.Action));
        logo.Gap = 8f;
        return logo;
    }

    private static Stack Progress(string name, int done, int of)
    {
        // The name grows, which pushes the count to the far end of the line.
        var line = Row(Label(name).Grow(), Quiet($"{done} / {of}"));
        // The cast keeps the fraction: 7 of 20 gives 0.35, where whole-number division would give
        // 0.
        var column = Column(line, Bar(done / (float)of));
        column.Gap = 8f;
        return column;
    }

    private static Button Competition(string name, string stage, Colour trophy)
    {
        var title = Label(name, TextSize.Body, bold: true);
        // Seven tiles share the row, so a two-word name may need a second line.
        title.Wrap = true;
        var content = Column(Icon(Icons.Trophy(), trophy, 40f).Aligned(StackAlign.End), Space(), title, Quiet(stage, TextSize.Small));
        content.Gap = 2f;
        // No width of its own: the tiles share the row equally.
        return CardButton(content, () => { }).Width(0f).Grow().Height(132f);
    }
}
