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

    /// <summary>The score card's height and the gap under it.</summary>
    private const float kScoreCardRoom = 104f;
    private const float kFulltimeWidth = 960f;

    /// <summary>Units: each side's scorers have half of the full-time card, however long the other side's lines are.</summary>
    private const float kScorerColumnWidth = (kFulltimeWidth - (2f * Theme.CardPadding) - Theme.Gap) / 2f;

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
        var lines = ScorerLines(card.HomeTeamStats, card.AwayTeamStats);
        card.FulltimeCanvas = Centred("MatchFulltime", kFulltimeWidth, Column(header, Sides(card), lines));
        card.FulltimeCanvas.Object.SetParent(parent, keepWorldPose: false);
        card.FulltimeCanvas.Object.AddComponent(card);
        return card;
    }

    /// <summary>
    /// A row a statistic, its name over the players who made it on each side, so the two sides' lines stand level and
    /// each keeps half of the card: a long list wraps within its own half and pushes both sides' next rows down alike.
    /// </summary>
    private static Stack ScorerLines(UiText?[] home, UiText?[] away)
    {
        var table = ListColumn();
        for (int i = 0; i < home.Length; i++)
        {
            var row = Row(ScorerLine(home, i), ScorerLine(away, i));
            row.Align = StackAlign.Start;
            UiBuild.Adopt(UiBuild.RectOf(table), row);
        }

        return table;
    }

    private static Stack ScorerLine(UiText?[] texts, int index)
    {
        var line = Label();
        line.Wrap = true;
        texts[index] = line;
        return Column(Eyebrow().Term(s_fulltimeLines[index]), line).Width(kScorerColumnWidth);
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
    /// <summary>
    /// Centred in the room below the score card, which comes up with both break cards under the scoreboard's row;
    /// centred on the whole screen, the full-time card's heading went under it.
    /// </summary>
    private static Canvas Centred(string name, float width, Component content) =>
        Overlay(name, Column(Space(0f).Height(Theme.PillHeight + kScoreCardRoom), Space(), Row(Space(), Card(content).Width(width), Space()), Space()), kSortOrder, dimmed: true);
}
