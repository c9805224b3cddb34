/*
 * Shows one live game and picks which one on every Refresh. A panel with PastEvent set shows the
 * previous game; otherwise the current game is tried first, then the future one, and failing both
 * the panel says there is none. UpdateInfo makes that choice through SetLiveGame,
 * SetWaitingForLiveGame and ShowNoLiveGame, each of which sets the visibility of the canvases for
 * its own state, and ends with SetTimeRemaining. The leaderboard rows are destroyed and rebuilt on
 * each pass, so nothing should hold on to one between refreshes. Refresh may also offer a free
 * ticket, unless a popup is open.
 */
using Norvale.Modules.Cloud.LiveEvents;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using Norvale.Modules.Social;
using static SixthTackle.Engine.Ui.Widgets.Widgets;
using EventKind = SixthTackle.Game.Services.Cloud.CloudInterface.LiveGameEventType;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>
/// A live game at a glance: its two teams, how the influence and the wins are shared between them, the time
/// left (or, before it starts, the time to kick-off) and each side's leading players. One panel shows the
/// running or next game and leads on to playing it; another, with <see cref="PastEvent"/>, the last one.
/// </summary>
public sealed class LiveGames : RefreshedEverySecond
{

    private const float kListWidth = 350f;
    private const float kCentreWidth = 140f;

    private readonly List<InfluencerDetails> _homeInfluencers = [];
    private readonly List<InfluencerDetails> _awayInfluencers = [];
    /// <summary>
    /// Gaps of both sides together, kept apart from the rows so that HomeInfluencers and
    /// AwayInfluencers hold real players only.
    /// </summary>
    private readonly List<EngineObject> _spacers = [];
    /// <summary>
    /// Whole seconds last written to a countdown; -1 means nothing has been written since the panel
    /// was enabled.
    /// </summary>
    private long _printedTimespan = -1;
    /// <summary>
    /// True while the panel waits for a future game; it decides which time span and which text
    /// SetTimeRemaining uses.
    /// </summary>
    private bool _futureEvent;
    private bool _showingPopup;

    /// <summary>
    /// Its popup events are subscribed to on enabling and dropped on disabling, so the same object
    /// must be in place at both moments.
    /// </summary>
    public MenuNavigation? MenuNavigation { get; set; }

    public TeamList TeamList { get; set; } = new();

    /// <summary>
    /// Read on every refresh, not just in Build: it selects the event and the title, and allows the
    /// top-three achievement.
    /// </summary>
    public bool PastEvent { get; set; }

    /// <summary>On to the live game's team selection; playable only while a game runs.</summary>
    public Button? AdvanceButton { get; set; }

    public UiText? Title { get; set; }

    public EngineObject? NoLiveGamesAvailableCanvas { get; set; }

    public EngineObject? LiveGamesStatusCanvas { get; set; }

    public InfluenceRing? CurrentGameRadial { get; set; }

    public TeamPlate? HomeTeam { get; set; }

    public TeamPlate? AwayTeam { get; set; }

    public EngineObject? HomeWinContainer { get; set; }

    public EngineObject? AwayWinContainer { get; set; }

    public RatingRing? HomeWinRadial { get; set; }

    public RatingRing? AwayWinRadial { get; set; }

    public UiText? TimeRemaining { get; set; }

    /// <summary>The home side's leading players; the away side's are <see cref="AwayInfluencersCanvas"/>.</summary>
    public EngineObject? InfluencersCanvas { get; set; }

    public EngineObject? AwayInfluencersCanvas { get; set; }

    public UiRect? InfluenceHomeContainer { get; set; }

    public UiRect? InfluenceAwayContainer { get; set; }

    public EngineObject? KickOffTimeCanvas { get; set; }

    public UiText? TimeToKickOff { get; set; }

    /// <summary>
    /// A live view of the private list, which is emptied and refilled on each refresh.
    /// </summary>
    public IReadOnlyList<InfluencerDetails> HomeInfluencers => _homeInfluencers;

    public IReadOnlyList<InfluencerDetails> AwayInfluencers => _awayInfluencers;

    /// <summary>The rows made for the last refresh, gaps as null, home side first.</summary>
    public IReadOnlyList<int?> LastHomeRows { get; private set; } = [];

    /// <summary>Builds the panel as a card; the current game's panel carries <paramref name="advance"/> as its main action.</summary>
    public static LiveGames Build(TeamList teams, bool pastEvent, Button? advance)
    {
        // PastEvent and AdvanceButton are set here because ShowNoLiveGame, called at the end of
        // Build, already uses both.
        var panel = new LiveGames { TeamList = teams, PastEvent = pastEvent, AdvanceButton = advance };
        var none = Quiet().Term(pastEvent ? "LiveGames/NoPreviousGame" : "LiveGames/NoLiveGame");
        none.Wrap = true;
        none.Align = TextAlign.Middle;
        var noneCanvas = Column(Space(), none, Space()).Grow();
        panel.NoLiveGamesAvailableCanvas = noneCanvas.Object;
        var kickOff = Column(Eyebrow().Term("LiveGames/KickOffIn"), panel.TimeToKickOff = Heading());
        panel.TimeToKickOff.Align = TextAlign.Middle;
        panel.KickOffTimeCanvas = kickOff.Object;
        var centre = Column(Space(), (panel.CurrentGameRadial = InfluenceRing.Build(120f)).Centred(), Quiet(size: TextSize.Small).Term("LiveGames/Influence").Centred(), kickOff.Centred(), Space());
        var versus = Versus();
        UiBuild.RectOf(versus).Fill();
        // The versus mark becomes a child of the ring and fills it, so that it sits in the middle.
        UiBuild.Adopt(UiBuild.RectOf(panel.CurrentGameRadial), versus);
        var homeList = ListColumn();
        var awayList = ListColumn();
        homeList.Gap = awayList.Gap = 6f;
        (panel.InfluenceHomeContainer, panel.InfluenceAwayContainer) = (UiBuild.RectOf(homeList), UiBuild.RectOf(awayList));
        var homeInfluencers = Column(Eyebrow().Term("LiveGames/TopPlayers"), homeList, Space());
        var awayInfluencers = Column(Eyebrow().Term("LiveGames/TopPlayers"), awayList, Space());
        (panel.InfluencersCanvas, panel.AwayInfluencersCanvas) = (homeInfluencers.Object, awayInfluencers.Object);
        // The calls to Side do more than lay out: they also store each side's plate, win ring and
        // win container in the panel's properties.
        var status = Row(
            homeInfluencers.Width(kListWidth),
            panel.Side(home: true).Grow(),
            centre.Width(kCentreWidth),
            panel.Side(home: false).Grow(),
            awayInfluencers.Width(kListWidth));
        status.Align = StackAlign.Stretch;
        var statusWithLists = status;
        panel.LiveGamesStatusCanvas = statusWithLists.Grow().Object;
        var header = Row(
            (panel.Title = Heading()).Grow(),
            Eyebrow().Term(pastEvent ? "LiveGames/Ended" : "LiveGames/EndsIn"),
            panel.TimeRemaining = Number(bold: true));
        List<Component> content = [header, noneCanvas, statusWithLists];
        if (advance is not null)
        {
            content.Add(advance.Centred());
        }

        var card = Card(Column([.. content]).Grow());
        card.Object.AddComponent(panel);
        // Starts in the no-game state, so that no empty plates or rings show before the first
        // refresh.
        panel.ShowNoLiveGame();
        panel.KickOffTimeCanvas.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The information is refreshed even under a popup; only the free ticket offer waits until no
    /// popup is showing.
    /// </summary>
    public override void Refresh()
    {
        UpdateInfo();
        if (!_showingPopup)
        {
            FreeTicketPopup.OfferIfDue();
        }
    }

    /// <summary>
    /// A game counts only if its event exists and both its teams are found. A current game that
    /// fails on its teams therefore falls through to the future one, and is not reported as missing
    /// straight away.
    /// </summary>
    public void UpdateInfo()
    {
        LiveEvent? shown;
        if (PastEvent)
        {
            shown = CloudInterface.GetLiveEvent(EventKind.Previous);
            if (shown is null || !SetLiveGame(EventKind.Previous))
            {
                ShowNoLiveGame();
                return;
            }
        }
        else if (CloudInterface.GetLiveEvent(EventKind.Current) is { } current && SetLiveGame(EventKind.Current))
        {
            shown = current;
            // Must be settled before SetTimeRemaining below, which would otherwise count to the
            // wrong moment. The past branch leaves it alone, as only a future game sets it.
            _futureEvent = false;
            AdvanceButton?.Interactable = true;
        }
        else
        {
            // Switched off before the future game is looked up, so the button stays off whether or
            // not one is found.
            AdvanceButton?.Interactable = false;
            shown = CloudInterface.GetLiveEvent(EventKind.Future);
            if (shown is null || !SetWaitingForLiveGame(EventKind.Future))
            {
                ShowNoLiveGame();
                return;
            }

            _futureEvent = true;
        }

        SetTimeRemaining(shown);
    }

    protected override void OnEnable()
    {
        // Popup events are not heard while the panel is disabled, so a flag left over from before
        // could block the ticket offer for good; it starts again from false.
        _showingPopup = false;
        // Forces the first refresh to write the countdown, even if the second equals the one last
        // shown.
        _printedTimespan = -1;
        MenuNavigation?.OnPopupShow.Add(OnPopupShow);
        MenuNavigation?.OnPopupHideAll.Add(OnPopupHideAll);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        MenuNavigation?.OnPopupShow.Remove(OnPopupShow);
        MenuNavigation?.OnPopupHideAll.Remove(OnPopupHideAll);
        base.OnDisable();
    }

    /// <summary>Shows a game that has teams on both sides; one whose team the list does not hold counts as no game.</summary>
    private bool SetLiveGame(EventKind kind)
    {
        // Nothing has been changed when this fails, so the caller is free to try another event or
        // show the no-game state.
        if (!SetTeamInfo(kind))
        {
            return false;
        }

        Title?.Term(PastEvent ? "LiveGames/PreviousGame" : "LiveGames/CurrentGame");
        // Needed before the lists are filled, because PopulateInfluencers only adds rows.
        ClearInfluencers();
        var liveEvent = CloudInterface.GetLiveEvent(kind)!; // there when its teams were found
        // Points are weighed by win rate. With 100 points each, 3 wins in 4 games against 1 in 4
        // gives 7500 to 2500, so the home side takes 0.75 of the ring.
        CurrentGameRadial?.Show(LiveGameFigures.HomeInfluence(liveEvent));
        ShowWins(HomeWinContainer, HomeWinRadial, liveEvent.GetResultAttributeValue("HomeMatchWins"), liveEvent.GetResultAttributeValue("HomeMatchGames"));
        ShowWins(AwayWinContainer, AwayWinRadial, liveEvent.GetResultAttributeValue("AwayMatchWins"), liveEvent.GetResultAttributeValue("AwayMatchGames"));
        LastHomeRows = PopulateInfluencers(kind, home: true, InfluenceHomeContainer, _homeInfluencers);
        PopulateInfluencers(kind, home: false, InfluenceAwayContainer, _awayInfluencers);
        NoLiveGamesAvailableCanvas?.SetActive(false);
        LiveGamesStatusCanvas?.SetActive(true);
        ShowInfluencers(true);
        KickOffTimeCanvas?.SetActive(false);
        return true;
    }

    /// <summary>
    /// A game that has not started has no results: the ring is split evenly, and the win rings and
    /// player lists are hidden while the kick-off countdown appears. SetLiveGame turns each of
    /// these round again once the game runs.
    /// </summary>
    private bool SetWaitingForLiveGame(EventKind kind)
    {
        if (!SetTeamInfo(kind))
        {
            return false;
        }

        CurrentGameRadial?.Show(0.5f);
        Title?.Term("LiveGames/NextGame");
        TimeRemaining?.Text = "";
        ClearInfluencers();
        NoLiveGamesAvailableCanvas?.SetActive(false);
        LiveGamesStatusCanvas?.SetActive(true);
        ShowInfluencers(false);
        KickOffTimeCanvas?.SetActive(true);
        HomeWinContainer?.SetActive(false);
        AwayWinContainer?.SetActive(false);
        return true;
    }

    /// <summary>
    /// Both teams are looked up before either plate is touched, so a pairing with one unknown team
    /// never shows half filled. Each half of the ring takes its own team's HomeColour, the away
    /// side's included.
    /// </summary>
    private bool SetTeamInfo(EventKind kind)
    {
        var home = CloudInterface.GetTeamDataForEvent(TeamList, home: true, kind);
        var away = CloudInterface.GetTeamDataForEvent(TeamList, home: false, kind);
        if (home is null || away is null)
        {
            return false;
        }

        HomeTeam?.ShowTeam(home);
        AwayTeam?.ShowTeam(away);
        CurrentGameRadial?.Tint(home: true, home.HomeColour);
        CurrentGameRadial?.Tint(home: false, away.HomeColour);
        return true;
    }

    /// <summary>
    /// Switches the container back on, since waiting for a future game hides it. The percentage is
    /// rounded down: 2 wins in 3 games show 66, and no games show 0.
    /// </summary>
    private static void ShowWins(EngineObject? container, RatingRing? radial, double wins, double games)
    {
        container?.SetActive(true);
        radial?.Value = LiveGameFigures.WinPercentage(wins, games);
    }

    /// <summary>The countdown to the end, or before the start to kick-off, rewritten only when the second changes.</summary>
    private void SetTimeRemaining(LiveEvent liveEvent)
    {
        var span = _futureEvent ? liveEvent.TimeUntilStart : liveEvent.RemainingTime;
        var (shown, other) = _futureEvent ? (TimeToKickOff, TimeRemaining) : (TimeRemaining, TimeToKickOff);
        // Cleared on every pass, outside the check below, so that a countdown from the other state
        // does not linger.
        other?.Text = "";
        // Fractions of a second are dropped, so 1 minute 5.9 seconds counts as 65 and the text is
        // left alone until the total changes.
        long total = LiveGameFigures.TotalSeconds(span);
        if (total != _printedTimespan)
        {
            shown?.Text = LiveGameFigures.Countdown(span);
            _printedTimespan = total;
        }
    }

    /// <summary>
    /// Adds one side's rows to the parent and to the made list, and returns the plan it followed:
    /// indices into the scores, with null for a gap. It returns an empty plan when there is no
    /// container or leaderboard.
    /// </summary>
    private IReadOnlyList<int?> PopulateInfluencers(EventKind kind, bool home, UiRect? parent, List<InfluencerDetails> made)
    {
        if (parent is null || CloudInterface.GetLeaderboard(home, kind) is not { } board)
        {
            return [];
        }

        var own = board.MyGlobalScore;
        var scores = board.GlobalScores.ToList();
        // Only the previous game's panel grants this, for ranks 1 to 3; a rank of 0 does not
        // qualify.
        if (PastEvent && own is { Rank: > 0 and <= 3 })
        {
            SocialServices.PrimaryScoresService?.GetAchievement(SocialInterface.kAchievementTop3LiveGame).CompleteAchievement();
        }

        // The user is found by rank and not by identifier, so among tied scores the first with
        // that rank stands for him.
        int? ownIndex = own is null ? null : LiveGameFigures.OwnIndex(scores.Count, scores.FindIndex(s => s?.Rank == own.Rank));
        // With 20 scores, a user at index 9 gives 0, 1, 2, null, 8, 9, 10; one at index 5 is among
        // the leaders and gives 0, 1, 2, null, 3, 4, 5.
        var rows = LiveGameFigures.InfluencerRows(scores.Count, ownIndex);
        for (int position = 0; position < rows.Count; position++)
        {
            if (rows[position] is not { } i)
            {
                var spacer = InfluencerDetails.BuildSpacer();
                UiBuild.Adopt(parent, spacer);
                _spacers.Add(spacer.Object);
            }
            else if (scores[i] is { } score)
            {
                var row = InfluencerDetails.Build();
                UiBuild.Adopt(parent, row);
                row.Show(score, TeamList, highlight: LiveGameFigures.IsHighlighted(own?.Rank, position));
                // Reached only for a score that is there; a null score gets no row, though its
                // index stays in the returned plan.
                made.Add(row);
            }
        }

        return rows;
    }

    private void ClearInfluencers()
    {
        // The chain reads the three lists as the loop runs, so they may be emptied only after it.
        foreach (var row in _homeInfluencers.Concat(_awayInfluencers).Select(r => r.Object).Concat(_spacers))
        {
            EngineObject.DestroyImmediate(row);
        }

        _homeInfluencers.Clear();
        _awayInfluencers.Clear();
        _spacers.Clear();
    }

    /// <summary>
    /// Serves both as the panel's starting state and as the fallback when no event can be shown. It
    /// also drops the old player rows and turns the advance button off.
    /// </summary>
    private void ShowNoLiveGame()
    {
        ClearInfluencers();
        Title?.Term(PastEvent ? "LiveGames/PreviousGame" : "LiveGames/CurrentGame");
        TimeRemaining?.Text = "";
        NoLiveGamesAvailableCanvas?.SetActive(true);
        LiveGamesStatusCanvas?.SetActive(false);
        ShowInfluencers(false);
        KickOffTimeCanvas?.SetActive(false);
        AdvanceButton?.Interactable = false;
    }

    /// <summary>
    /// Builds one side's column and records its widgets under the home or away properties, so it
    /// must run once for each side.
    /// </summary>
    private Stack Side(bool home)
    {
        var plate = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        var ring = Rating(0);
        var wins = Column(ring.Centred(), Quiet(size: TextSize.Small).Term("LiveGames/WinPercentage").Centred());
        if (home)
        {
            (HomeTeam, HomeWinRadial, HomeWinContainer) = (plate, ring, wins.Object);
        }
        else
        {
            (AwayTeam, AwayWinRadial, AwayWinContainer) = (plate, ring, wins.Object);
        }

        return Column(Space(), plate, wins, Space());
    }

    /// <summary>
    /// The lists lie inside the status row but have their own switch, because a future game shows
    /// the teams without any players.
    /// </summary>
    private void ShowInfluencers(bool shown)
    {
        InfluencersCanvas?.SetActive(shown);
        AwayInfluencersCanvas?.SetActive(shown);
    }

    /// <summary>
    /// A single flag, not a count: however many popups open, one hide-all event clears it.
    /// </summary>
    private void OnPopupShow() => _showingPopup = true;

    private void OnPopupHideAll() => _showingPopup = false;
}
