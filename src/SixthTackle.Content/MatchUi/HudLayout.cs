using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>
/// The head-up display as it looks: the scoreboard strip and the wind and pause at the top, the banners under the
/// scoreboard, and the rest of the screen left to the play.
/// </summary>
public static class HudLayout
{
    public const int kSortOrder = 10;

    /// <summary>
    /// The clock's box, units: room for "120:00" in bold body type. Fixed, so that the clock changing every match
    /// second never has the layout measure it again during play.
    /// </summary>
    private const float kClockWidth = 64f;
    private const float kClockHeight = 24f;

    /// <summary>Units around the clock's figures inside the strip's rounded end.</summary>
    private const float kClockMargin = 24f;

    public static GameMatchUIHud Build(EngineObject parent)
    {
        var hud = new GameMatchUIHud();
        var pause = PillButton("II  Esc", hud.OnPauseButtonClick);
        // Keys that move focus also play, so the pause button is reached by pointer and by its own key only.
        pause.GetComponent<Button>()?.Focusable = false;
        var windArrow = Icon(Icons.UpArrow(), Theme.Text);
        hud.WindDirectionObject = windArrow.Rect;
        var canvas = Overlay("MatchHud", Column(
            Row(
                Scoreboard(hud),
                Space(),
                Plate(windArrow, hud.WindSpeedText = Label("0", bold: true), Quiet().Term("HUD/Mph")),
                pause),
            Row(StatusBanner(hud), Space()),
            Row(SubstitutionBanner(hud), Space()),
            Space()), kSortOrder);
        canvas.Object.SetParent(parent, keepWorldPose: false);
        hud.HudCanvas = canvas;
        // The animators sit on the canvas, which stays active while the banners and the mark come and go.
        hud.StatusAnimator = HiddenUntilPlayed(canvas.Object, hud.StatusPanel, GameMatchUIHud.kStatusIn, GameMatchUIHud.kStatusOut);
        hud.SubsAnimator = HiddenUntilPlayed(canvas.Object, hud.SubsPanel, GameMatchUIHud.kSubsIn, GameMatchUIHud.kSubsOut);
        hud.AdvantageAnimator = HiddenUntilPlayed(canvas.Object, hud.AdvantageMark, GameMatchUIHud.kAdvantageIn, GameMatchUIHud.kAdvantageOut);
        canvas.Object.AddComponent(hud);
        return hud;
    }

    /// <summary>
    /// One strip of blocks: the clock, the home side in its colours with badge and name, the score on white, the away
    /// side, and the tackle count in the accent colour. The sides' blocks are painted once the match is known.
    /// </summary>
    private static Stack Scoreboard(GameMatchUIHud hud)
    {
        hud.HomeTeamImage = Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight - 12f);
        hud.AwayTeamImage = Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight - 12f);
        var advantage = Chip("A", Theme.Notice);
        hud.AdvantageMark = advantage.Object;
        var home = Block(Theme.Raised, hud.HomeTeamImage, hud.HomeTeamText = Label("", bold: true));
        var score = Block(Colour.White,
            hud.HomeScoreText = Number("0", bold: true),
            Label("–", bold: true, colour: Theme.OnAction),
            hud.AwayScoreText = Number("0", bold: true));
        hud.HomeScoreText.Colour = hud.AwayScoreText.Colour = Theme.OnAction;
        var away = Block(Theme.Raised, hud.AwayTeamText = Label("", bold: true), hud.AwayTeamImage);
        var tackles = Block(Theme.Action, hud.TackleCountText = Label("T0", bold: true, colour: Theme.OnAction));
        hud.HomeBlock = home.Object.GetComponent<UiImage>();
        hud.AwayBlock = away.Object.GetComponent<UiImage>();
        hud.TackleCountPanel = tackles.Object;
        // The clock sits in the middle of its end of the strip, as wide a margin on each side of its figures.
        hud.ClockText = Number("00:00", bold: true);
        hud.ClockText.Align = TextAlign.Middle;
        var board = Plate(hud.ClockText.Sized(kClockWidth + kClockMargin, kClockHeight), home, score, away, tackles);
        board.Gap = 0f;
        board.Padding = new UiPadding(0f);
        return Row(board, advantage);
    }

    /// <summary>A block of the scoreboard: a square of colour the height of the strip, its figures in a row.</summary>
    private static Stack Block(Colour colour, params Component[] children)
    {
        var rect = UiBuild.Element("Block").Height(Theme.PillHeight);
        rect.With(new UiImage { Colour = colour, CatchesPointer = false });
        var stack = rect.With(new Stack { Axis = StackAxis.Horizontal, Gap = 8f, Align = StackAlign.Centre, Padding = new UiPadding(14f, 0f, 14f, 0f) });
        UiBuild.Adopt(rect, children);
        return stack;
    }

    private static Stack StatusBanner(GameMatchUIHud hud)
    {
        // The restart in dark slanted capitals on a block of the notice colour, the reason beside it.
        var headline = hud.StatusText = Label("", bold: true, colour: Theme.OnAction);
        headline.UpperCase = true;
        headline.Slanted = true;
        var banner = Plate(Block(Theme.Notice, headline), hud.PenaltyText = Label(""));
        banner.Padding = new UiPadding(0f, 0f, 16f, 0f);
        hud.StatusPanel = banner.Object;
        return banner;
    }

    private static Stack SubstitutionBanner(GameMatchUIHud hud)
    {
        hud.TeamBadge = Badge("", Theme.Raised, Theme.Raised, BadgeShape.Shield, Theme.PillHeight - 8f);
        var banner = Plate(
            hud.TeamBadge,
            hud.TeamNameText = Label("", bold: true),
            Quiet().Term("HUD/SubOff"),
            hud.PlayerOffText = Label(),
            Quiet().Term("HUD/SubOn"),
            hud.PlayerOnText = Label(colour: Theme.Win));
        hud.SubsPanel = banner.Object;
        return banner;
    }

    /// <summary>
    /// The panel fades in when its entry plays and is gone once its exit has played; its entry holds its last
    /// frame. It starts hidden.
    /// </summary>
    private static UiAnimator HiddenUntilPlayed(EngineObject host, EngineObject? panel, string entry, string exit)
    {
        var shown = panel ?? throw new InvalidOperationException("The head-up display's panels are built before their animators.");
        var fade = shown.AddComponent(new GroupAlpha());
        var animator = new UiAnimator { UsesRealTime = false }
            .Add(new UiAnimationState(entry, Theme.MotionSeconds, [new FadeTrack(fade, 0f, 1f, 0f, Theme.MotionSeconds)]))
            .Add(new UiAnimationState(exit, Theme.MotionSeconds, [new FadeTrack(fade, 1f, 0f, 0f, Theme.MotionSeconds)]));
        animator.Started.Add(state =>
        {
            if (state == entry)
            {
                shown.SetActive(true);
            }
        });
        animator.Ended.Add(_ =>
        {
            if (animator.IsInState(exit))
            {
                shown.SetActive(false);
            }
        });
        host.AddComponent(animator);
        shown.SetActive(false);
        return animator;
    }
}
