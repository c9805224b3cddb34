using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>
/// The television cards as they look: the versus card and the captions low on the screen, the line-up in the middle
/// of the stopped play, the score card and the points card under the scoreboard, the turnover and 40/20 beneath them.
/// </summary>
public static class BroadcastCardLayouts
{
    /// <summary>Above the head-up display, beneath the half-time cards and the pause.</summary>
    private const int kSortOrder = 30;

    /// <summary>Above the interval and full-time cards, below the pause.</summary>
    private const int kScoreCardSortOrder = 45;

    /// <summary>Line-up rows: the thirteen and a bench of four.</summary>
    private const int kLineupRows = 17;

    /// <summary>Units: the line-up's card, and the tighter gap of its name rows.</summary>
    private const float kLineupWidth = 880f;
    private const float kLineupRowGap = 2f;

    public static GameMatchUITeamVersus VersusCard(EngineObject parent)
    {
        var card = new GameMatchUITeamVersus();
        var header = Eyebrow();
        header.Align = TextAlign.Middle;
        card.TournamentName = header;
        var content = Card(Column(header, Row(
            card.HomeTeamBadge = SmallBadge(), card.HomeTeamName = Heading(),
            Versus(),
            card.AwayTeamName = Heading(), card.AwayTeamBadge = SmallBadge())));
        card.VersusCanvas = Low("MatchVersus", content, parent);
        card.VersusCanvas.Object.AddComponent(card);
        return card;
    }

    public static GameMatchUIAnthem Anthem(EngineObject parent)
    {
        var caption = new GameMatchUIAnthem();
        caption.AnthemCanvas = Low("MatchAnthem", Plate(caption.TeamBadge = SmallBadge(), caption.TeamName = Label(bold: true)), parent);
        caption.AnthemCanvas.Object.AddComponent(caption);
        return caption;
    }

    public static GameMatchUIHaka Haka(EngineObject parent)
    {
        var caption = new GameMatchUIHaka();
        caption.HakaCanvas = Low("MatchHaka", Plate(caption.TeamBadge = SmallBadge(), caption.TeamName = Label(bold: true)), parent);
        caption.HakaCanvas.Object.AddComponent(caption);
        return caption;
    }

    public static GameMatchUITeamLineup Lineup(EngineObject parent)
    {
        var card = new GameMatchUITeamLineup();
        card.HomeTeamPlayerNames = new UiText?[kLineupRows];
        card.AwayTeamPlayerNames = new UiText?[kLineupRows];
        // The names share the card's width, so a long one shrinks or ends in an ellipsis inside the card.
        // Both rings are the sides' overall ratings, named once between them as on the selection screens.
        var ratingsName = Eyebrow().Term("Kit/Overall");
        ratingsName.Align = TextAlign.Middle;
        var (homeRing, awayRing) = (Rating(0, Theme.PillHeight), Rating(0, Theme.PillHeight));
        (card.HomeTeamRatingText, card.HomeTeamRatingRadial) = (homeRing.Label, homeRing.Fill);
        (card.AwayTeamRatingText, card.AwayTeamRatingRadial) = (awayRing.Label, awayRing.Fill);
        var ratings = ListColumn(ratingsName, Row(homeRing, awayRing));
        ratings.Gap = 4f;
        var header = Row(
            card.HomeTeamBadge = SmallBadge(), (card.HomeTeamName = Heading()).Grow(), ratings,
            (card.AwayTeamName = Heading()).Grow(), card.AwayTeamBadge = SmallBadge());
        card.AwayTeamName.Align = TextAlign.MiddleRight;
        var names = Row(Names(card.HomeTeamPlayerNames, TextAlign.MiddleLeft).Grow(), Names(card.AwayTeamPlayerNames, TextAlign.MiddleRight).Grow());
        names.Align = StackAlign.Start;
        var canvas = Overlay("MatchLineup", Column(Space(), Row(Space(), Card(Column(header, names)).Width(kLineupWidth), Space()), Space()), kSortOrder, dimmed: true);
        canvas.Object.SetParent(parent, keepWorldPose: false);
        card.LineupCanvas = canvas;
        var fade = canvas.Object.AddComponent(new GroupAlpha());
        var animator = new UiAnimator { UsesRealTime = false }
            .Add(new UiAnimationState(GameMatchUITeamLineup.kAnimateIn, Theme.MotionSeconds, [new FadeTrack(fade, 0f, 1f, 0f, Theme.MotionSeconds)]))
            .Add(new UiAnimationState(GameMatchUITeamLineup.kAnimateOut, Theme.MotionSeconds, [new FadeTrack(fade, 1f, 0f, 0f, Theme.MotionSeconds)]) { EndValue = 0 });

        // Only the exit reports its end.
        var listener = canvas.Object.AddComponent(new TeamLineupAnimationEventListener { TeamLineupScript = card });
        animator.Ended.Add(listener.OnAnimateOutCompleted);
        card.TransitionAnimator = canvas.Object.AddComponent(animator);
        canvas.Object.AddComponent(card);
        return card;
    }

    public static GameMatchUITeamVTeamScore ScoreCard(EngineObject parent)
    {
        var card = new GameMatchUITeamVTeamScore();
        var header = Eyebrow();
        header.Align = TextAlign.Middle;
        card.TournamentNameText = header;
        var content = Card(Column(header, Row(
            card.HomeTeamBadge = SmallBadge(), card.HomeTeamFlag = SmallBadge(), card.HomeTeamText = Label(bold: true), card.HomeScoreText = Heading("0"),
            Quiet("–"),
            card.AwayScoreText = Heading("0"), card.AwayTeamText = Label(bold: true), card.AwayTeamFlag = SmallBadge(), card.AwayTeamBadge = SmallBadge())));

        // A side shows its badge or its flag in the one place, never both.
        card.HomeTeamFlag.Object.SetActive(false);
        card.AwayTeamFlag.Object.SetActive(false);
        card.TVTScoreCanvas = High("MatchScoreCard", content, parent);

        // At a break it comes up with the interval card, and stands over that card's dimming, not under it.
        card.TVTScoreCanvas.SortOrder = kScoreCardSortOrder;
        card.TVTScoreCanvas.Object.AddComponent(card);
        return card;
    }

    public static GameMatchUIPointsScored PointsScored(EngineObject parent)
    {
        var card = new GameMatchUIPointsScored();
        var kind = card.PointsText = Label(bold: true, colour: Theme.Action);
        kind.UpperCase = true;
        kind.Slanted = true;
        var plate = Plate(
            card.TeamBadgeImage = SmallBadge(),
            card.ShortTeamNameText = Label(bold: true),
            kind,
            card.PlayerNumberText = Number("0", bold: true),
            card.PlayerNameText = Label(),
            card.TimeText = Quiet());
        card.PointsScoredCanvas = Low("MatchPointsScored", plate, parent);
        card.PointsScoredCanvas.Object.AddComponent(card);
        return card;
    }

    /// <summary>The welcome before the first match: a card in the middle, its continue button the one way on.</summary>
    public static GameWelcomeTo Welcome(EngineObject parent)
    {
        var panel = new GameWelcomeTo();
        var message = panel.MessageText = Label();
        message.Wrap = true;
        // The away name stands against its badge, mirroring the home side.
        var sides = Row(
            panel.HomeTeamBadge = SmallBadge(), (panel.HomeTeamName = Label(bold: true)).Grow(), panel.HomeScoreText = Heading("0"),
            Quiet("–"),
            panel.AwayScoreText = Heading("0"), (panel.AwayTeamName = Label(bold: true)).Grow(), panel.AwayTeamBadge = SmallBadge());
        panel.AwayTeamName.Align = TextAlign.MiddleRight;
        var resume = PrimaryButton("Continue", panel.Close).Termed("FirstTimeFlow/Continue");
        panel.ContinueButton = resume;
        var canvas = Overlay("MatchWelcome", Column(Space(), Row(Space(), Card(Column(Heading().Term("FirstTimeFlow/Heading"), sides, message, resume.Centred())).Width(kLineupWidth), Space()), Space()), kSortOrder, dimmed: true);
        canvas.Object.SetParent(parent, keepWorldPose: false);
        panel.WelcomeToCanvas = canvas;
        canvas.Object.AddComponent(panel);
        return panel;
    }

    public static GameMatchUITurnover Turnover(EngineObject parent)
    {
        var popup = new GameMatchUITurnover();
        popup.TurnoverCanvas = Caption(popup, "MatchTurnover", "HUD/Turnover", parent);
        return popup;
    }

    public static GameMatchUI4020 FortyTwenty(EngineObject parent)
    {
        var popup = new GameMatchUI4020();
        popup.PopupCanvas = Caption(popup, "Match4020", "HUD/FortyTwenty", parent);
        return popup;
    }

    private static Canvas Caption(SelfEndingPopup popup, string name, string term, EngineObject parent)
    {
        var text = Heading(colour: Theme.Notice).Term(term);
        var canvas = High(name, Plate(text), parent);
        canvas.Object.AddComponent(popup);
        return canvas;
    }

    private static Stack Names(UiText?[] texts, TextAlign align)
    {
        var column = ListColumn();
        column.Gap = kLineupRowGap;
        for (int i = 0; i < texts.Length; i++)
        {
            var name = Label(size: TextSize.Small);
            name.Align = align;
            texts[i] = name;
            UiBuild.Adopt(UiBuild.RectOf(column), name);
        }

        return column;
    }

    private static TeamBadge SmallBadge() => Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight - 8f);

    /// <summary>Low and centred, clear of the scoreboard, as a television caption sits.</summary>
    /// <summary>Low on the screen, standing clear above the hint of the skip button that the ceremonies show.</summary>
    private static Canvas Low(string name, Component content, EngineObject parent) =>
        Placed(name, Column(Space(), Row(Space(), content, Space()), Space(0f).Height(Controls.PanelParts.kFullScreenHintHeight)), parent);

    /// <summary>Centred under the scoreboard's row.</summary>
    private static Canvas High(string name, Component content, EngineObject parent) =>
        Placed(name, Column(Space(0f).Height(Theme.PillHeight), Row(Space(), content, Space()), Space()), parent);

    private static Canvas Placed(string name, Component content, EngineObject parent)
    {
        var canvas = Overlay(name, content, kSortOrder);
        canvas.Object.SetParent(parent, keepWorldPose: false);
        return canvas;
    }
}
