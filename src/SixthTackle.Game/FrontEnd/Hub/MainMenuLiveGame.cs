using Norvale.Modules.Cloud.LiveEvents;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Screens.Live;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Engine.Ui.Widgets.Widgets;
using EventKind = SixthTackle.Game.Services.Cloud.CloudInterface.LiveGameEventType;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The live game's card on the main menu: the running game's two teams round their share of the influence and
/// the time it has left, or the next game and the time to its kick-off, or the word that none is on.
/// </summary>
public sealed class MainMenuLiveGame : Component, IUpdatable
{
    private const float kBadgeSize = 44f;

    private float _refreshCountdown;
    private long _printedTimespan;

    public TeamList TeamList { get; set; } = new();

    /// <summary>Live games are never locked; the lock is kept hidden.</summary>
    public EngineObject? LockedButton { get; set; }

    public EngineObject? NoLiveGameCanvas { get; set; }

    public EngineObject? CurrentLiveGameCanvas { get; set; }

    public EngineObject? FutureLiveGameCanvas { get; set; }

    public TeamBadge? HomeTeamBadge { get; set; }

    public TeamBadge? AwayTeamBadge { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? AwayTeamName { get; set; }

    public InfluenceRing? CurrentGameRadial { get; set; }

    public UiText? CurrentTimeRemaining { get; set; }

    public UiText? FutureTimeRemaining { get; set; }

    public Button? OpenButton { get; set; }

    public float RefreshTime { get; set; } = 0.2f;

    public static MainMenuLiveGame Build(TeamList teams, Action open)
    {
        var card = new MainMenuLiveGame { TeamList = teams };
        var current = Row(Chip("", Theme.Loss).Sized(8f, 8f), Eyebrow().Term("LiveGames/EndsIn"), card.CurrentTimeRemaining = Eyebrow());
        current.Gap = 6f;
        var future = Row(Eyebrow().Term("LiveGames/KickOffIn"), card.FutureTimeRemaining = Eyebrow());
        future.Gap = 6f;
        var none = Eyebrow().Term("LiveGames/NoneOn");
        var ring = InfluenceRing.Build(36f, Theme.RingThickness * 0.75f);
        var versus = Quiet("v");
        versus.Align = TextAlign.Middle;
        UiBuild.RectOf(versus).Fill();
        UiBuild.Adopt(UiBuild.RectOf(ring), versus);
        card.CurrentGameRadial = ring;
        var content = Column(
            Row(current, future, none).Height(16f),
            Heading().Term("MainMenu/LiveGame"),
            Row(Space(), card.Side(home: true), ring, card.Side(home: false), Space()).Grow());
        content.Gap = Theme.EyebrowGap;
        card.OpenButton = CardButton(content.Grow(), open);
        (card.CurrentLiveGameCanvas, card.FutureLiveGameCanvas, card.NoLiveGameCanvas) = (current.Object, future.Object, none.Object);
        card.OpenButton.Object.AddComponent(card);
        card.CurrentLiveGameCanvas.SetActive(false);
        card.FutureLiveGameCanvas.SetActive(false);
        return card;
    }

    public void OnUpdate() => UpdateInfo();

    public void UpdateInfo()
    {
        LockedButton?.SetActive(false);
        var (kind, liveEvent) = CloudInterface.GetLiveEvent(EventKind.Current) is { } running ? (EventKind.Current, running)
            : CloudInterface.GetLiveEvent(EventKind.Future) is { } next ? (EventKind.Future, next)
            : (EventKind.Previous, (LiveEvent?)null);
        if (liveEvent is null)
        {
            NoLiveGameCanvas?.SetActive(true);
            CurrentLiveGameCanvas?.SetActive(false);
            FutureLiveGameCanvas?.SetActive(false);
            return;
        }

        bool future = kind == EventKind.Future;
        _refreshCountdown -= Time.UnscaledDeltaTime;
        if (_refreshCountdown <= 0f)
        {
            _refreshCountdown = RefreshTime;
            SetTeamInfo(kind, home: true, HomeTeamBadge, HomeTeamName);
            SetTeamInfo(kind, home: false, AwayTeamBadge, AwayTeamName);
            CurrentGameRadial?.Show(future ? 0.5f : LiveGameFigures.HomeInfluence(liveEvent));
        }

        SetTimeRemaining(liveEvent, future ? FutureTimeRemaining : CurrentTimeRemaining, future);
        NoLiveGameCanvas?.SetActive(false);
        CurrentLiveGameCanvas?.SetActive(!future);
        FutureLiveGameCanvas?.SetActive(future);
    }

    protected override void OnEnable()
    {
        _refreshCountdown = 0f;
        _printedTimespan = -1;
        UpdateInfo();
    }

    /// <summary>A side whose team the list does not hold keeps what it showed.</summary>
    private void SetTeamInfo(EventKind kind, bool home, TeamBadge? badge, UiText? name)
    {
        if (CloudInterface.GetTeamDataForEvent(TeamList, home, kind) is not { } team)
        {
            return;
        }

        CurrentGameRadial?.Tint(home, team.HomeColour);
        if (badge is not null)
        {
            team.SetBadgeImage(badge);
        }

        name?.Text = team.GetShortTeamName();
    }

    private void SetTimeRemaining(LiveEvent liveEvent, UiText? text, bool future)
    {
        var span = future ? liveEvent.TimeUntilStart : liveEvent.RemainingTime;
        long total = LiveGameFigures.TotalSeconds(span);
        if (total != _printedTimespan)
        {
            text?.Text = LiveGameFigures.Countdown(span);
            _printedTimespan = total;
        }
    }

    private Stack Side(bool home)
    {
        var badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kBadgeSize);
        var name = Label(size: TextSize.Small, bold: true);
        name.Align = TextAlign.Middle;
        if (home)
        {
            (HomeTeamBadge, HomeTeamName) = (badge, name);
        }
        else
        {
            (AwayTeamBadge, AwayTeamName) = (badge, name);
        }

        var side = Column(badge.Centred(), name);
        side.Gap = Theme.EyebrowGap;
        return side.Width(88f);
    }
}
