/*
 * Builds the league and union comparison interfaces through one Build method that takes a flag.
 * Each template makes an inactive root, and the helpers hang their canvases beneath it; most also
 * put the component that owns the canvas on the root. Widgets are created, stored in a component's
 * field and laid out in one expression, so the nesting of the calls is also the wiring. The
 * substitutions screen differs: its component sits on its own canvas, which the opener button
 * switches on.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.MatchUi.Reference;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>
/// The plain interface kept beside the game's own for comparison, reached from the test loader: a line of figures
/// at the top, a message strip at the foot, plain cards in the middle and a button that opens the substitutions.
/// </summary>
public static class ReferenceUiLayouts
{
    /// <summary>
    /// The substitutions screen adds 10 to this and so stands at 40, level with the interval card;
    /// the penalty and set-piece overlays stand at 20.
    /// </summary>
    private const int kSortOrder = 30;

    /// <summary>Name lines of the line-up card: a fifteen and a bench.</summary>
    private const int kLineupRows = 23;

    private const float kCardWidth = 720f;

    /// <summary>Units: a substitution entry, low enough that a side of seventeen fits the shortest screen.</summary>
    private const float kEntryHeight = 26f;

    /// <summary>
    /// A name's index here is also its slot in both stat arrays of the full-time card, so a
    /// reordering must be matched wherever those slots are filled. The interval card has its own
    /// order, with drop goals before penalty goals.
    /// </summary>
    private static readonly string[] s_fulltimeLines = ["Tries", "Conversions", "Penalty goals", "Drop goals"];

    public static readonly Template League = new("MatchUILeague", parent => Build(parent, union: false));

    public static readonly Template Union = new("MatchUIUnion", parent => Build(parent, union: true));

    /// <summary>
    /// The screen must exist before Opener, whose button captures it. The match component goes on
    /// last, when the root already carries the components of the display, the message strip and the
    /// cards.
    /// </summary>
    private static EngineObject Build(EngineObject? parent, bool union)
    {
        var obj = new EngineObject(union ? "MatchUIUnion" : "MatchUILeague", parent, active: false);
        Hud(obj, union);
        Strip(obj);
        Versus(obj);
        Lineup(obj);
        // Interval attaches its component to the root itself and returns it, which lets the rows
        // for lineout catches and ruck turnovers be set by the flag here.
        ResultCardLayouts.Interval(obj).ShowUnionRows(union);
        Fulltime(obj);
        MatchUISubstitutions screen = union ? UnionSubstitutions(obj) : LeagueSubstitutions(obj);
        Opener(obj, screen);
        obj.AddComponent(union ? new MatchUI() : new MatchUILeague());
        return obj;
    }

    private static void Hud(EngineObject obj, bool union)
    {
        // The variable has the type MatchUIHUD in both cases, since the league display derives
        // from it; the type test further down reaches the league's extra tackle count.
        var hud = union ? new MatchUIHUD() : new MatchUIHUDLeague();
        var arrow = Icon(Icons.UpArrow(), Theme.Text);
        var figures = new List<Component>
        {
            (hud.ClockText = Label(bold: true)),
            (hud.HomeTeamText = Label()), (hud.HomeScoreText = Label(bold: true)),
            (hud.AwayScoreText = Label(bold: true)), (hud.AwayTeamText = Label()),
            (hud.WindSpeedText = Label()), Quiet("mph"), arrow,
        };
        var advantage = Label("Advantage", bold: true, colour: Theme.Notice);
        hud.AdvantageObject = advantage.Object;
        figures.Add(advantage);
        if (hud is MatchUIHUDLeague league)
        {
            figures.Add(league.TackleCountText = Label());
        }

        hud.WindDirectionObject = UiBuild.RectOf(arrow);
        // The list is copied into the row at this point, so a figure must be added before this
        // line to be laid out. The closing spaces push the row to the left and to the top.
        hud.HudCanvas = Placed(obj, "ReferenceHud", Column(Row([.. figures, Space()]), Space()));
        obj.AddComponent(hud);
    }

    private static void Strip(EngineObject obj)
    {
        var strip = new MatchUIMessage { MessageText = Label(bold: true) };
        strip.MessageText.Align = TextAlign.Middle;
        var canvas = Placed(obj, "ReferenceMessage", Column(Space(), strip.MessageText));
        // The canvas stays on and only the text starts hidden, so showing a message takes no more
        // than switching on the text's object.
        canvas.Object.SetActive(true);
        strip.MessageText.Object.SetActive(false);
        obj.AddComponent(strip);
    }

    private static void Versus(EngineObject obj)
    {
        var card = new MatchUIIntroTeamVersus();
        // Widgets.Versus is written in full because this class's own Versus method hides the
        // statically imported one.
        var content = Card(Row(
            card.HomeTeamBadge = SmallBadge(), card.HomeTeamName = Heading(), Widgets.Versus(), card.AwayTeamName = Heading(), card.AwayTeamBadge = SmallBadge()));
        card.VersusCanvas = Placed(obj, "ReferenceVersus", Middle(content));
        obj.AddComponent(card);
    }

    private static void Lineup(EngineObject obj)
    {
        var card = new MatchUITeamLineup { HomeTeamPlayerNames = new UiText?[kLineupRows], AwayTeamPlayerNames = new UiText?[kLineupRows] };
        var home = NameLines();
        var away = NameLines();
        // Each pass makes one line for either side, so slot i of both arrays is the line at the
        // same height in its column: slot 0 is the top name and slot 22 the last.
        for (int i = 0; i < kLineupRows; i++)
        {
            UiBuild.Adopt(home, card.HomeTeamPlayerNames[i] = Label(size: TextSize.Tiny));
            UiBuild.Adopt(away, card.AwayTeamPlayerNames[i] = Label(size: TextSize.Tiny));
        }

        var content = Card(Column(
            Row(card.HomeTeamBadge = SmallBadge(), card.HomeTeamName = Heading(), Space(), card.AwayTeamName = Heading(), card.AwayTeamBadge = SmallBadge()),
            Row(home.Grow(), away.Grow())));
        card.LineupCanvas = Placed(obj, "ReferenceLineup", Middle(content.Width(kCardWidth)));
        obj.AddComponent(card);
    }

    private static void Fulltime(EngineObject obj)
    {
        var card = new MatchUIFulltime { HomeTeamStats = new UiText?[s_fulltimeLines.Length], AwayTeamStats = new UiText?[s_fulltimeLines.Length] };
        var table = ListColumn();
        for (int i = 0; i < s_fulltimeLines.Length; i++)
        {
            var label = Quiet(s_fulltimeLines[i]);
            label.Align = TextAlign.Middle;
            // The growing label takes the width the two figures leave, which keeps the statistic's
            // name between them. Both figures read 0 until they are filled.
            UiBuild.Adopt(UiBuild.RectOf(table), Row(card.HomeTeamStats[i] = Number("0", bold: true), label.Grow(), card.AwayTeamStats[i] = Number("0", bold: true)));
        }

        var content = Card(Column(
            Row(card.HomeTeamBadge = SmallBadge(), card.HomeTeamName = Label(bold: true), Space(), card.HomeScoreText = Heading(), Widgets.Versus(), card.AwayScoreText = Heading(), Space(), card.AwayTeamName = Label(bold: true), card.AwayTeamBadge = SmallBadge()),
            table));
        card.FulltimeCanvas = Placed(obj, "ReferenceFulltime", Middle(content.Width(kCardWidth)));
        obj.AddComponent(card);
    }

    private static MatchUILeagueSubstitutions LeagueSubstitutions(EngineObject obj)
    {
        // The screen is created before its card because the buttons bind to its own Close and Swap
        // methods. No players are listed here: the groups start empty and Entry is handed over as
        // the template for a row.
        var screen = new MatchUILeagueSubstitutions { TemplateToggle = Entry, ActivePlayers = Group(), SubPlayers = Group(), RemainingSubtitutionText = Label() };
        var content = Card(Column(
            Heading("Substitutions"),
            Lists(List("On the field", screen.ActivePlayers), List("Substitutes", screen.SubPlayers)),
            Row(screen.RemainingSubtitutionText, Space(), SecondaryButton("Close", screen.Close), PrimaryButton("Swap", screen.Swap))));
        return Screen(obj, screen, content);
    }

    private static MatchUIUnionSubstitutions UnionSubstitutions(EngineObject obj)
    {
        // Four groups in place of the league's two, since forwards and backs are kept apart both
        // on the field and on the bench. There is no text for substitutions remaining.
        var screen = new MatchUIUnionSubstitutions { TemplateToggle = Entry, ActiveForwards = Group(), SubForwards = Group(), ActiveBacks = Group(), SubBacks = Group() };
        var content = Card(Column(
            Heading("Substitutions"),
            Lists(List("Forwards", screen.ActiveForwards), List("Forward substitutes", screen.SubForwards), List("Backs", screen.ActiveBacks), List("Back substitutes", screen.SubBacks)),
            Row(Space(), SecondaryButton("Close", screen.Close), PrimaryButton("Swap", screen.Swap))));
        return Screen(obj, screen, content);
    }

    // The screen is its canvas: it opens when the canvas comes on, and hiding the canvas closes it.
    private static T Screen<T>(EngineObject obj, T screen, Component content)
        where T : MatchUISubstitutions
    {
        // Wider than the other cards to hold up to four lists side by side: 720 times 1.4 gives
        // 1008 units.
        var canvas = Placed(obj, "ReferenceSubstitutions", Middle(content.Width(kCardWidth * 1.4f)), kSortOrder + 10, dimmed: true);
        screen.SubstitutionsCanvas = canvas;
        canvas.Object.AddComponent(screen);
        return screen;
    }

    private static void Opener(EngineObject obj, MatchUISubstitutions screen)
    {
        // The screen's object is the canvas it was attached to in Screen, so switching it on
        // brings up the whole card. It is looked up when the button is pressed.
        var open = SecondaryButton("Substitutions", () => screen.Object.SetActive(true));
        Placed(obj, "ReferenceSubstitutionsButton", Column(Row(Space(), open), Space())).Object.SetActive(true);
    }

    private static readonly Template Entry = new("ReferenceEntry", parent =>
    {
        // The row is made with no toggle group and an empty label; both are left to whoever
        // creates the entry.
        var toggle = ToggleRow(null, Label(size: TextSize.Small)).Height(kEntryHeight);
        toggle.Object.SetParent(parent, keepWorldPose: false);
        return toggle.Object;
    });

    // Twenty-three names a side fit the shortest screen only packed close.
    private static UiRect NameLines()
    {
        var lines = UiBuild.Element("Names");
        lines.With(new Stack { Axis = StackAxis.Vertical, Gap = 0f, Align = StackAlign.Stretch });
        return lines;
    }

    /// <summary>
    /// A bare element holding just the toggle group. List later adds a stack to the same element,
    /// so entries placed under the group are also laid out by it.
    /// </summary>
    private static ToggleGroup Group() => UiBuild.Element("Group").With(new ToggleGroup());

    private static Stack Lists(params Stack[] lists)
    {
        var row = Row([.. lists.Select(list => list.Grow())]);
        // Lists of different lengths line up at their top edges.
        row.Align = StackAlign.Start;
        return row;
    }

    private static Stack List(string heading, ToggleGroup? group)
    {
        // The group fields are nullable, so this relies on the caller having set them in the
        // screen's initialiser before the lists are built.
        var rect = UiBuild.RectOf(group!);
        rect.With(new Stack { Axis = StackAxis.Vertical, Gap = 2f, Align = StackAlign.Stretch });
        return Column(Quiet(heading), rect.Grow());
    }

    /// <summary>
    /// Equal spaces on all four sides centre the content both across and down.
    /// </summary>
    private static Component Middle(Component content) => Column(Space(), Row(Space(), content, Space()), Space());

    private static TeamBadge SmallBadge() => Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight - 8f);

    /// <summary>
    /// Leaves the canvas's active state as Overlay made it; Strip and Opener switch theirs on
    /// themselves.
    /// </summary>
    private static Canvas Placed(EngineObject obj, string name, Component content, int sortOrder = kSortOrder, bool dimmed = false)
    {
        var canvas = Overlay(name, content, sortOrder, dimmed);
        canvas.Object.SetParent(obj, keepWorldPose: false);
        return canvas;
    }
}
