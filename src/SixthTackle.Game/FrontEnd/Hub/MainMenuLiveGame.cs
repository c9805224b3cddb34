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

    private const float kRingSize = 36f;

    private float _refreshCountdown;
    private long _printedTimespan;

    public TeamList TeamList { get; set; } = new();

    /// <summary>Live games are never locked; the lock is kept hidden.</summary>
    public EngineObject? LockedButton { get; set; }

    public EngineObject? NoLiveGameCanvas { get; set; }

    public EngineObject? CurrentLiveGameCanvas { get; set; }

    public EngineObject? FutureLiveGameCanvas { get; set; }

    public UiText? CurrentHomeTeamName { get; set; }

    public UiText? CurrentAwayTeamName { get; set; }

    public TeamBadge? CurrentHomeTeamBadge { get; set; }

    public TeamBadge? CurrentAwayTeamBadge { get; set; }

    /// <summary>The home side's share of the ring, in its colour.</summary>
    public UiImage? CurrentGameRadialHome { get; set; }

    public UiImage? CurrentGameRadialAway { get; set; }

    public UiText? FutureHomeTeamName { get; set; }

    public UiText? FutureAwayTeamName { get; set; }

    public TeamBadge? FutureHomeTeamBadge { get; set; }

    public TeamBadge? FutureAwayTeamBadge { get; set; }

    public UiText? CurrentTimeRemaining { get; set; }

    public UiText? FutureTimeRemaining { get; set; }

    /// <summary>Seconds between refreshes of the teams and the ring.</summary>
    public float RefreshTime { get; set; } = 0.2f;

    /// <summary>The card as a whole, which opens the live game.</summary>
    public Button? OpenButton { get; set; }

    /// <summary>The card: one view for a game on, one for the next game, one for none.</summary>
    public static MainMenuLiveGame Build(TeamList teams, Action open)
    {
        var card = new MainMenuLiveGame { TeamList = teams };
        var current = card.CurrentView();
        var future = card.FutureView();
        var none = Column(Row(Eyebrow().Term("LiveGames/NoneOn")).Height(16f), Heading().Term("MainMenu/LiveGame"), Space());
        none.Gap = Theme.EyebrowGap;
        card.OpenButton = CardButton(Column(current.Grow(), future.Grow(), none.Grow()).Grow(), open);
        (card.CurrentLiveGameCanvas, card.FutureLiveGameCanvas, card.NoLiveGameCanvas) = (current.Object, future.Object, none.Object);
        card.OpenButton.Object.AddComponent(card);
        return card;
    }

    private Stack CurrentView()
    {
        var time = Row(Chip("", Theme.Loss).Sized(8f, 8f), Eyebrow().Term("LiveGames/EndsIn"), CurrentTimeRemaining = Eyebrow());
        time.Gap = 6f;
        var ring = InfluenceRing.Build(kRingSize, Theme.RingThickness * 0.75f);
        (CurrentGameRadialHome, CurrentGameRadialAway) = (ring.Home, ring.Away);
        var versus = Quiet("v");
        versus.Align = TextAlign.Middle;
        UiBuild.RectOf(versus).Fill();
        UiBuild.Adopt(UiBuild.RectOf(ring), versus);
        var home = Side(out var homeBadge, out var homeName);
        var away = Side(out var awayBadge, out var awayName);
        (CurrentHomeTeamBadge, CurrentHomeTeamName, CurrentAwayTeamBadge, CurrentAwayTeamName) = (homeBadge, homeName, awayBadge, awayName);
        var view = Column(time.Height(16f), Heading().Term("MainMenu/LiveGame"), Row(Space(), home, ring, away, Space()).Grow());
        view.Gap = Theme.EyebrowGap;
        return view;
    }

    private Stack FutureView()
    {
        var time = Row(Eyebrow().Term("LiveGames/KickOffIn"), FutureTimeRemaining = Eyebrow());
        time.Gap = 6f;
        var versus = Quiet("v").Width(kRingSize);
        versus.Align = TextAlign.Middle;
        var home = Side(out var homeBadge, out var homeName);
        var away = Side(out var awayBadge, out var awayName);
        (FutureHomeTeamBadge, FutureHomeTeamName, FutureAwayTeamBadge, FutureAwayTeamName) = (homeBadge, homeName, awayBadge, awayName);
        var view = Column(time.Height(16f), Heading().Term("MainMenu/LiveGame"), Row(Space(), home, versus, away, Space()).Grow());
        view.Gap = Theme.EyebrowGap;
        return view;
    }

    private static Stack Side(out TeamBadge badge, out UiText name)
    {
        badge = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kBadgeSize);
        name = Label(size: TextSize.Small, bold: true);
        name.Align = TextAlign.Middle;
        var side = Column(badge.Centred(), name);
        side.Gap = Theme.EyebrowGap;
        return side.Width(88f);
    }

    protected override void OnCreate()
    {
        NoLiveGameCanvas?.SetActive(true);
        CurrentLiveGameCanvas?.SetActive(false);
        FutureLiveGameCanvas?.SetActive(false);
        CheckLocked();
    }

    protected override void OnEnable() => CheckLocked();

    public void OnUpdate()
    {
        CheckLocked();
        UpdateInfo();
    }

    /// <summary>Live games are never locked.</summary>
    public void CheckLocked() => LockedButton?.SetActive(false);

    /// <summary>The game on, else the next one, else none; teams and ring every <see cref="RefreshTime"/>, the countdown as it changes.</summary>
    public void UpdateInfo()
    {
        if (CloudInterface.IsLiveGameAvailable(EventKind.Current) && CloudInterface.GetLiveEvent(EventKind.Current) is { } current)
        {
            if (RefreshDue())
            {
                SetTeamInfo(EventKind.Current, home: true, CurrentGameRadialHome, CurrentHomeTeamBadge, CurrentHomeTeamName);
                SetTeamInfo(EventKind.Current, home: false, CurrentGameRadialAway, CurrentAwayTeamBadge, CurrentAwayTeamName);
                SetGameRadial(current);
            }

            SetTimeRemaining(current, CurrentTimeRemaining, future: false);
            ShowCanvases(none: false, running: true, next: false);
        }
        else if (CloudInterface.IsLiveGameAvailable(EventKind.Future) && CloudInterface.GetLiveEvent(EventKind.Future) is { } future)
        {
            // The next game's colours go to the running game's ring, as that is the one ring the card has.
            if (RefreshDue())
            {
                SetTeamInfo(EventKind.Future, home: true, CurrentGameRadialHome, FutureHomeTeamBadge, FutureHomeTeamName);
                SetTeamInfo(EventKind.Future, home: false, CurrentGameRadialAway, FutureAwayTeamBadge, FutureAwayTeamName);
            }

            SetTimeRemaining(future, FutureTimeRemaining, future: true);
            ShowCanvases(none: false, running: false, next: true);
        }
        else
        {
            ShowCanvases(none: true, running: false, next: false);
        }
    }

    private bool RefreshDue()
    {
        _refreshCountdown -= Time.DeltaTime;
        if (_refreshCountdown > 0f)
        {
            return false;
        }

        _refreshCountdown = RefreshTime;
        return true;
    }

    private void ShowCanvases(bool none, bool running, bool next)
    {
        NoLiveGameCanvas?.SetActive(none);
        CurrentLiveGameCanvas?.SetActive(running);
        FutureLiveGameCanvas?.SetActive(next);
    }

    /// <summary>A side whose team the list does not hold keeps what it showed; the no-game view goes either way.</summary>
    public void SetTeamInfo(EventKind type, bool home, UiImage? tint, TeamBadge? badge, UiText? name)
    {
        if (CloudInterface.GetTeamDataForEvent(TeamList, home, type) is { } team)
        {
            tint?.Colour = team.HomeColour;
            if (badge is not null)
            {
                team.SetBadgeImage(badge);
            }

            name?.Text = team.GetShortTeamName();
        }

        NoLiveGameCanvas?.SetActive(false);
    }

    /// <summary>Each side's share of the ring: its points weighed by its rate of wins.</summary>
    public void SetGameRadial(LiveEvent e)
    {
        float home = LiveGameFigures.HomeInfluence(e);
        CurrentGameRadialHome?.FillAmount = home;
        CurrentGameRadialAway?.FillAmount = 1f - home;
    }

    /// <summary>Days, hours, minutes and seconds left, written only when the whole seconds change.</summary>
    public void SetTimeRemaining(LiveEvent e, UiText? text, bool future)
    {
        var span = future ? e.TimeUntilStart : e.RemainingTime;
        long total = LiveGameFigures.TotalSeconds(span);
        if (total == _printedTimespan)
        {
            return;
        }

        text?.Text = LiveGameFigures.Countdown(span);
        _printedTimespan = total;
    }
}
