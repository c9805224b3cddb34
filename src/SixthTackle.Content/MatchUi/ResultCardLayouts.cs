using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>The half-time and full-time cards as they look: a card in the middle of the stopped play, home on the left.</summary>
public static class ResultCardLayouts
{
    /// <summary>Above the head-up display, beneath the pause.</summary>
    private const int kSortOrder = 40;

    /// <summary>Units: the interval card's figures are short, the full-time card's scorer lines long.</summary>
    private const float kIntervalWidth = 640f;
    private const float kFulltimeWidth = 960f;

    /// <summary>Units given to a side's figure in the interval table.</summary>
    private const float kFigureWidth = 64f;

    private static readonly string[] s_intervalRows =
        ["PostGame/Tries", "PostGame/Conversions", "PostGame/DropGoals", "PostGame/PenaltyGoals", "PostGame/LineoutCatches", "PostGame/RuckTurnovers", "PostGame/Possession"];

    /// <summary>The interval table's rows that only the fifteen-a-side code fills: lineout catches and ruck turnovers.</summary>
    private static readonly int[] s_unionOnlyRows = [4, 5];

    private static readonly string[] s_fulltimeLines =
        ["PostGame/Tries", "PostGame/Conversions", "PostGame/PenaltyGoals", "PostGame/DropGoals", "PostGame/SinBin"];

    /// <summary>Builds the interval card on <paramref name="root"/> itself, its canvas below it.</summary>
    public static MatchUIInterval Interval(EngineObject root)
    {
        var card = root.AddComponent(new MatchUIInterval());
        var header = Heading();
        header.Align = TextAlign.Middle;
        card.Header = header;
        var table = ListColumn();
        card.HomeTeamStats = new UiText?[s_intervalRows.Length];
        card.AwayTeamStats = new UiText?[s_intervalRows.Length];
        for (int i = 0; i < s_intervalRows.Length; i++)
        {
            var label = Quiet().Term(s_intervalRows[i]);
            label.Align = TextAlign.Middle;
            var row = Row(
                (card.HomeTeamStats[i] = Number("0", bold: true)).Width(kFigureWidth),
                label.Grow(),
                (card.AwayTeamStats[i] = Number("0", bold: true)).Width(kFigureWidth));
            UiBuild.Adopt(UiBuild.RectOf(table), row);
            if (s_unionOnlyRows.Contains(i))
            {
                card.UnionOnlyRows.Add(row.Object);
            }
        }

        card.HalftimeCanvas = Centred("MatchInterval", kIntervalWidth, Column(header, Sides(card), table));
        card.HalftimeCanvas.Object.SetParent(root, keepWorldPose: false);
        return card;
    }

    public static GameMatchUIFulltime Fulltime(EngineObject parent)
    {
        var card = new GameMatchUIFulltime();
        var header = Heading().Term("PostGame/FullTime");
        header.Align = TextAlign.Middle;
        card.HomeTeamStats = new UiText?[s_fulltimeLines.Length];
        card.AwayTeamStats = new UiText?[s_fulltimeLines.Length];
        var lines = Row(ScorerLines(card.HomeTeamStats).Grow(), ScorerLines(card.AwayTeamStats).Grow());
        lines.Align = StackAlign.Start;
        card.FulltimeCanvas = Centred("MatchFulltime", kFulltimeWidth, Column(header, Sides(card), lines));
        card.FulltimeCanvas.Object.SetParent(parent, keepWorldPose: false);
        card.FulltimeCanvas.Object.AddComponent(card);
        return card;
    }

    /// <summary>Each statistic's name over the players who made it, the line wrapping when the list is long.</summary>
    private static Stack ScorerLines(UiText?[] texts)
    {
        var column = ListColumn();
        for (int i = 0; i < texts.Length; i++)
        {
            var line = Label();
            line.Wrap = true;
            texts[i] = line;
            UiBuild.Adopt(UiBuild.RectOf(column), Column(Eyebrow().Term(s_fulltimeLines[i]), line));
        }

        return column;
    }

    /// <summary>Home badge and name, the score, away name and badge.</summary>
    private static Stack Sides(MatchResultCard card)
    {
        var score = Row(card.HomeScoreText = Title("0"), Quiet("–"), card.AwayScoreText = Title("0"));
        return Row(
            Side(card.HomeTeamBadge = Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield), card.HomeTeamName = Label(bold: true)).Grow(),
            score,
            Side(card.AwayTeamBadge = Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield), card.AwayTeamName = Label(bold: true)).Grow());
    }

    private static Stack Side(TeamBadge badge, UiText name)
    {
        name.Align = TextAlign.Middle;
        return Column(badge.Centred(), name);
    }

    /// <summary>An overlay dimming the play, with the card of the given width in its middle; it starts hidden.</summary>
    private static Canvas Centred(string name, float width, Component content) =>
        Overlay(name, Column(Space(), Row(Space(), Card(content).Width(width), Space()), Space()), kSortOrder, dimmed: true);
}
