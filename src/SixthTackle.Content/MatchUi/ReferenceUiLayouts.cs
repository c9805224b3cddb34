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
    private const int kSortOrder = 30;

    /// <summary>Name lines of the line-up card: a fifteen and a bench.</summary>
    private const int kLineupRows = 23;

    private const float kCardWidth = 720f;

    private static readonly string[] s_fulltimeLines = ["Tries", "Conversions", "Penalty goals", "Drop goals"];

    public static readonly Template League = new("MatchUILeague", parent => Build(parent, union: false));

    public static readonly Template Union = new("MatchUIUnion", parent => Build(parent, union: true));

    private static EngineObject Build(EngineObject? parent, bool union)
    {
        var obj = new EngineObject(union ? "MatchUIUnion" : "MatchUILeague", parent, active: false);
        Hud(obj, union);
        Strip(obj);
        Versus(obj);
        Lineup(obj);
        ResultCardLayouts.Interval(obj).ShowUnionRows(union);
        Fulltime(obj);
        MatchUISubstitutions screen = union ? UnionSubstitutions(obj) : LeagueSubstitutions(obj);
        Opener(obj, screen);
        obj.AddComponent(union ? new MatchUI() : new MatchUILeague());
        return obj;
    }

    private static void Hud(EngineObject obj, bool union)
    {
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
        hud.HudCanvas = Placed(obj, "ReferenceHud", Column(Row([.. figures, Space()]), Space()));
        obj.AddComponent(hud);
    }

    private static void Strip(EngineObject obj)
    {
        var strip = new MatchUIMessage { MessageText = Label(bold: true) };
        strip.MessageText.Align = TextAlign.Middle;
        var canvas = Placed(obj, "ReferenceMessage", Column(Space(), strip.MessageText));
        canvas.Object.SetActive(true);
        strip.MessageText.Object.SetActive(false);
        obj.AddComponent(strip);
    }

    private static void Versus(EngineObject obj)
    {
        var card = new MatchUIIntroTeamVersus();
        var content = Card(Row(
            card.HomeTeamBadge = SmallBadge(), card.HomeTeamName = Heading(), Widgets.Versus(), card.AwayTeamName = Heading(), card.AwayTeamBadge = SmallBadge()));
        card.VersusCanvas = Placed(obj, "ReferenceVersus", Middle(content));
        obj.AddComponent(card);
    }

    private static void Lineup(EngineObject obj)
    {
        var card = new MatchUITeamLineup { HomeTeamPlayerNames = new UiText?[kLineupRows], AwayTeamPlayerNames = new UiText?[kLineupRows] };
        var home = ListColumn();
        var away = ListColumn();
        for (int i = 0; i < kLineupRows; i++)
        {
            UiBuild.Adopt(UiBuild.RectOf(home), card.HomeTeamPlayerNames[i] = Label(size: TextSize.Small));
            UiBuild.Adopt(UiBuild.RectOf(away), card.AwayTeamPlayerNames[i] = Label(size: TextSize.Small));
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
            UiBuild.Adopt(UiBuild.RectOf(table), Row(card.HomeTeamStats[i] = Number("0", bold: true), label.Grow(), card.AwayTeamStats[i] = Number("0", bold: true)));
        }

        var content = Card(Column(
            Row(card.HomeTeamBadge = SmallBadge(), card.HomeTeamName = Heading(), card.HomeScoreText = Heading(), Space(), card.AwayScoreText = Heading(), card.AwayTeamName = Heading(), card.AwayTeamBadge = SmallBadge()),
            table));
        card.FulltimeCanvas = Placed(obj, "ReferenceFulltime", Middle(content.Width(kCardWidth)));
        obj.AddComponent(card);
    }

    private static MatchUILeagueSubstitutions LeagueSubstitutions(EngineObject obj)
    {
        var screen = new MatchUILeagueSubstitutions { TemplateToggle = Entry, ActivePlayers = Group(), SubPlayers = Group(), RemainingSubtitutionText = Label() };
        var content = Card(Column(
            Heading("Substitutions"),
            Row(List("On the field", screen.ActivePlayers).Grow(), List("Substitutes", screen.SubPlayers).Grow()),
            Row(screen.RemainingSubtitutionText, Space(), SecondaryButton("Close", screen.Close), PrimaryButton("Swap", screen.Swap))));
        return Screen(obj, screen, content);
    }

    private static MatchUIUnionSubstitutions UnionSubstitutions(EngineObject obj)
    {
        var screen = new MatchUIUnionSubstitutions { TemplateToggle = Entry, ActiveForwards = Group(), SubForwards = Group(), ActiveBacks = Group(), SubBacks = Group() };
        var content = Card(Column(
            Heading("Substitutions"),
            Row(List("Forwards", screen.ActiveForwards).Grow(), List("Forward substitutes", screen.SubForwards).Grow(),
                List("Backs", screen.ActiveBacks).Grow(), List("Back substitutes", screen.SubBacks).Grow()),
            Row(Space(), SecondaryButton("Close", screen.Close), PrimaryButton("Swap", screen.Swap))));
        return Screen(obj, screen, content);
    }

    // The screen opens when its own object comes on, and closes when it goes off.
    private static T Screen<T>(EngineObject obj, T screen, Component content)
        where T : MatchUISubstitutions
    {
        var holder = new EngineObject("ReferenceSubstitutions", obj, active: false);
        var canvas = Placed(holder, "ReferenceSubstitutionsCanvas", Middle(content.Width(kCardWidth * 1.4f)), kSortOrder + 10, dimmed: true);
        canvas.Object.SetActive(true);
        screen.SubstitutionsCanvas = canvas;
        holder.AddComponent(screen);
        return screen;
    }

    private static void Opener(EngineObject obj, MatchUISubstitutions screen)
    {
        var open = SecondaryButton("Substitutions", () => screen.Object.SetActive(true));
        Placed(obj, "ReferenceSubstitutionsButton", Column(Row(Space(), open), Space())).Object.SetActive(true);
    }

    private static readonly Template Entry = new("ReferenceEntry", parent =>
    {
        var toggle = ToggleRow(null, Label());
        toggle.Object.SetParent(parent, keepWorldPose: false);
        return toggle.Object;
    });

    private static ToggleGroup Group() => UiBuild.Element("Group").With(new ToggleGroup());

    private static Stack List(string heading, ToggleGroup? group)
    {
        var rect = UiBuild.RectOf(group!);
        rect.With(new Stack { Axis = StackAxis.Vertical, Gap = Theme.ListGap, Align = StackAlign.Stretch });
        return Column(Quiet(heading), rect.Grow());
    }

    private static Component Middle(Component content) => Column(Space(), Row(Space(), content, Space()), Space());

    private static TeamBadge SmallBadge() => Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight - 8f);

    private static Canvas Placed(EngineObject obj, string name, Component content, int sortOrder = kSortOrder, bool dimmed = false)
    {
        var canvas = Overlay(name, content, sortOrder, dimmed);
        canvas.Object.SetParent(obj, keepWorldPose: false);
        return canvas;
    }
}
