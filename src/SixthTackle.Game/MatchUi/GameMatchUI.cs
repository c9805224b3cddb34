using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The root of the match interface: it turns what the match and the director say into panels shown, filled and
/// hidden, shows and hides screens by name, and stops the match for the screens that need it stopped.
/// </summary>
public sealed class GameMatchUI : MatchResponder, IUpdatable
{
    private const string kTurnoverMessage = "PlayTheBallTurnover";
    private const string kRestartKickMessage = "RestartKick";
    private const string kFortyTwentyInfringement = "KickIntoTouchIndirect40/20";

    /// <summary>Seconds of one frame-rate sampling window.</summary>
    private const float kTimedInterval = 1f;

    private readonly Action<DirectorState.HighLevelState> _onDirectorStateChanged;
    private readonly Action<DirectorBaseMessage> _onDirectorMessage;
    private readonly Action<Director.EndCondition> _onDirectorEnded;
    private readonly Action<Match.MatchState> _onMatchStateChanged;
    private readonly Action<BaseMessage> _onMatchMessage;
    private readonly Action<Player?, BaseMessage> _onPlayerMessage;
    private Director? _hookedDirector;
    private float _tickUpTime;
    private int _frameCount;
    private float _fps;

    public GameMatchUI()
    {
        _onDirectorStateChanged = OnDirectorStateChanged;
        _onDirectorMessage = OnDirectorMessage;
        _onDirectorEnded = OnDirectorEnded;
        _onMatchStateChanged = OnMatchStateChanged;
        _onMatchMessage = OnMatchMessage;
        _onPlayerMessage = OnPlayerMessage;
    }

    public GameMatchUIHud? UiHud { get; set; }

    public GameMatchUIPause? UiPause { get; set; }

    public GameMatchUITeamManagement? UiTeamManagement { get; set; }

    /// <summary>The card between periods, on this object itself.</summary>
    public MatchUIInterval? UiInterval { get; set; }

    public GameMatchUIFulltime? UiFulltime { get; set; }

    public GameMatchUITeamVersus? UiIntroTeamVersus { get; set; }

    public GameMatchUITeamLineup? UiTeamLineup { get; set; }

    public GameMatchUIAnthem? UiAnthem { get; set; }

    public GameMatchUIHaka? UiHaka { get; set; }

    public GameMatchUIPointsScored? UiPointsScored { get; set; }

    public GameMatchUITeamVTeamScore? UiTeamVTeamScore { get; set; }

    public GameMatchUITurnover? UiTurnover { get; set; }

    public GameMatchUI4020? Ui4020 { get; set; }

    public GameWelcomeTo? UiWelcomeTo { get; set; }

    /// <summary>Frames counted in the last complete second of live play, 0 until one completes.</summary>
    public float Fps => _fps;

    private Match? Match => Target;

    public override void Initialize()
    {
        // Once through disable and enable before the match starts, as every responder goes.
        Object.SetActive(true);
        Object.SetActive(false);
        Object.SetActive(true);
    }

    /// <summary>Fills and shows, or hides, the screen of a key; unknown keys and absent panels change nothing.</summary>
    public void ShowHideOverlay(string? overlayToShow, bool visibility)
    {
        switch (overlayToShow)
        {
            case OverlayKeys.kPause:
                UiPause?.SetVisibility(visibility);
                break;
            case OverlayKeys.kIntroTeamVersus when visibility:
                FillVersus();
                UiIntroTeamVersus?.SetVisibility(true);
                break;
            case OverlayKeys.kIntroTeamVersus:
                UiIntroTeamVersus?.SetVisibility(false);
                break;
            case OverlayKeys.kIntroAnthemHome or OverlayKeys.kIntroAnthemAway:
                ShowCaption(UiAnthem, home: overlayToShow == OverlayKeys.kIntroAnthemHome, visibility);
                break;
            case OverlayKeys.kIntroHakaHome or OverlayKeys.kIntroHakaAway:
                ShowCaption(UiHaka, home: overlayToShow == OverlayKeys.kIntroHakaHome, visibility);
                break;
            case OverlayKeys.kTeamLineup when visibility:
                FillLineup();
                UiTeamLineup?.SetVisibility(true, animateOut: true);
                break;
            case OverlayKeys.kTeamLineup:
                UiTeamLineup?.SetVisibility(false, animateOut: true);
                break;
            case OverlayKeys.kTeamVTeamScore when visibility:
                FillScoreCard();
                UiTeamVTeamScore?.SetVisibility(true);
                break;
            case OverlayKeys.kTeamVTeamScore:
                UiTeamVTeamScore?.SetVisibility(false);
                break;
            case OverlayKeys.kPointsScored:
                UiPointsScored?.SetVisibility(visibility);
                break;
            case OverlayKeys.kHalfTime when visibility:
                FillInterval();
                UiInterval?.SetVisibility(true);
                break;
            case OverlayKeys.kHalfTime:
                UiInterval?.SetVisibility(false);
                break;
            case OverlayKeys.kFullTime when visibility:
                FillFulltime();
                UiFulltime?.SetVisibility(true);
                break;
            case OverlayKeys.kFullTime:
                UiFulltime?.SetVisibility(false);
                break;
            case OverlayKeys.kTeamManagement when visibility:
                UiTeamManagement?.PopulateWithTeam();
                break;
            case OverlayKeys.kTeamManagement:
                UiTeamManagement?.SetVisibility(false);
                break;
        }
    }

    /// <summary>
    /// Live play may be paused, and slowed play too (kick aiming), but not a match that is frozen for another
    /// reason or already over: without the full-time ceremony the director stays in play after the end.
    /// </summary>
    public bool CanPause => Match?.Director is { HighLevelState: DirectorState.HighLevelState.MatchInPlay, HasEnded: false } && Time.TimeScale != 0f;

    public void PauseGame()
    {
        TimescaleStack.SetTimescale(OverlayKeys.kPauseTimescale, 0f);
        Match?.Director?.GameControls?.Pause();
    }

    public void ResumeGame()
    {
        TimescaleStack.UnsetTimescale(OverlayKeys.kPauseTimescale);
        Match?.Director?.GameControls?.Resume();
    }

    /// <summary>The turnover and 40/20 captions end themselves, and are left to.</summary>
    public void HideAllOverlays()
    {
        UiHud?.SetVisibility(false);
        UiIntroTeamVersus?.SetVisibility(false);
        UiTeamLineup?.SetVisibility(false, animateOut: false);
        UiInterval?.SetVisibility(false);
        UiFulltime?.SetVisibility(false);
        UiTeamManagement?.SetVisibility(false);
        UiPause?.SetVisibility(false);
        UiAnthem?.SetVisibility(false);
        UiHaka?.SetVisibility(false);
        UiPointsScored?.SetVisibility(false);
        UiTeamVTeamScore?.SetVisibility(false);
    }

    /// <summary>The welcome names the user's side: the home side unless the user plays away.</summary>
    private void ShowWelcomeWhenAsked()
    {
        if (!GameWelcomeTo.ShowSelf || UiWelcomeTo is not { } welcome || Match is not { } match)
        {
            return;
        }

        welcome.PopulateTeamNames(FullName(match.HomeTeam), FullName(match.AwayTeam));
        welcome.PopulateTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        welcome.SetTeamScores(Score(match, home: true), Score(match, home: false));
        welcome.SetMessageTeamName(FullName(match.MatchData?.UserTeam == UserTeamSelection.Away ? match.AwayTeam : match.HomeTeam));
        welcome.SetVisibility(true);
    }

    private void FillVersus()
    {
        if (UiIntroTeamVersus is not { } versus || Match is not { } match)
        {
            return;
        }

        versus.PopulateTournamentName(match.MatchData?.TournamentName, match.MatchData?.MatchName);
        versus.PopulateTeamNames(FullName(match.HomeTeam), FullName(match.AwayTeam));
        versus.PopulateTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
    }

    private void ShowCaption(GameMatchUIAnthem? caption, bool home, bool visibility)
    {
        if (caption is null || Match is not { } match)
        {
            return;
        }

        if (visibility)
        {
            var side = home ? match.HomeTeam : match.AwayTeam;
            caption.PopulateTeamNameAndLogo(FullName(side), side?.TeamData);
        }

        caption.SetVisibility(visibility);
    }

    private void FillLineup()
    {
        if (UiTeamLineup is not { } lineup || Match is not { } match)
        {
            return;
        }

        lineup.PopulateTeamNames(FullName(match.HomeTeam), FullName(match.AwayTeam));
        lineup.PopulateTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        lineup.PopulatePlayerNames(match.HomeTeam, match.AwayTeam);
        lineup.PopulateTeamRatings(match.HomeTeam?.TeamData?.GetOverallRating() ?? 0f, match.AwayTeam?.TeamData?.GetOverallRating() ?? 0f);
    }

    private void FillScoreCard()
    {
        if (UiTeamVTeamScore is not { } card || Match is not { } match)
        {
            return;
        }

        card.PopulateHeader(match.Clock?.CurrentPeriod ?? Match.MatchPeriod.FirstHalf);
        card.PopulateTeamNames(FullName(match.HomeTeam), FullName(match.AwayTeam));
        // The home side decides for both: flags unless its badge takes its kit's colours.
        if (match.HomeTeam?.TeamData?.BadgeisColourised == true)
        {
            card.PopulateTeamBadges(match.HomeTeam.TeamData, match.AwayTeam?.TeamData);
        }
        else
        {
            card.PopulateTeamFlags(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        }

        card.PopulateTeamScores(Score(match, home: true), Score(match, home: false));
    }

    private static string FullName(Team? team) => team?.TeamData?.GetFullTeamName() ?? "";

    /// <summary>
    /// The interval card names its sides in the player's language, as every other card does: the names as their data
    /// stores them are English, which a French or Spanish interface would show among its own words. It shows lineouts
    /// and rucks only where the code has them.
    /// </summary>
    private void FillInterval()
    {
        if (UiInterval is not { } interval || Match is not { } match)
        {
            return;
        }

        interval.SetHeader(match.Clock?.CurrentPeriod ?? Match.MatchPeriod.FirstHalf);
        interval.PopulateTeamNames(FullName(match.HomeTeam), FullName(match.AwayTeam));
        interval.PopulateTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        interval.SetTeamScores(Score(match, home: true), Score(match, home: false));
        interval.ShowUnionRows(match.Rules is not MatchLeagueRules);
        interval.PopulateTeamStats(match.HomeTeam?.TeamStats, match.AwayTeam?.TeamStats);
    }

    private void FillFulltime()
    {
        if (UiFulltime is not { } fulltime || Match is not { } match)
        {
            return;
        }

        fulltime.PopulateTeamNames(FullName(match.HomeTeam), FullName(match.AwayTeam));
        fulltime.PopulateTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        fulltime.SetTeamScores(Score(match, home: true), Score(match, home: false));
        fulltime.PopulateTeamStats(match.HomeTeam, match.AwayTeam);
    }

    void IUpdatable.OnUpdate()
    {
        ShowWelcomeWhenAsked();
        HookDirector();
        RefreshHud();
        AnswerPauseKey();
        SampleFrameRate();
    }

    protected override void OnStart()
    {
        if (Match is not { } match)
        {
            return;
        }

        UiHud?.MatchUI = this;
        UiHud?.SetTeamAbbreviations(match.HomeTeam?.TeamData?.GetShortTeamName() ?? "", match.AwayTeam?.TeamData?.GetShortTeamName() ?? "");
        UiHud?.SetTeamBadges(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        UiHud?.SetTeamColours(match.HomeTeam?.TeamData, match.AwayTeam?.TeamData);
        UiPause?.MatchUI = this;
        UiTeamManagement?.Team = match.UserTeam;
        UiTeamManagement?.MatchUI = this;
        UiWelcomeTo?.GameMatchUI = this;
        HideAllOverlays();
        match.OnMatchStateChanged.Add(_onMatchStateChanged);
        match.Messenger?.OnMatchMessage.Add(_onMatchMessage);
        match.Messenger?.OnPlayerMessage.Add(_onPlayerMessage);
    }

    protected override void OnDestroy()
    {
        // A match may end while paused: its pause must not outlive it, or the menus would run at time scale 0.
        HideAllOverlays();
        TimescaleStack.UnsetTimescale(OverlayKeys.kPauseTimescale);
        if (Match is { } match)
        {
            match.OnMatchStateChanged.Remove(_onMatchStateChanged);
            match.Messenger?.OnMatchMessage.Remove(_onMatchMessage);
            match.Messenger?.OnPlayerMessage.Remove(_onPlayerMessage);
        }

        if (_hookedDirector is { } director && director.IsAlive())
        {
            director.OnDirectorStateChanged.Remove(_onDirectorStateChanged);
            director.OnDirectorMessage.Remove(_onDirectorMessage);
            director.OnDirectorEnded.Remove(_onDirectorEnded);
        }
    }

    /// <summary>The director may come after the interface, so its events are taken on the first frame it exists.</summary>
    private void HookDirector()
    {
        if (_hookedDirector is not null || Match?.Director is not { } director)
        {
            return;
        }

        director.OnDirectorStateChanged.Add(_onDirectorStateChanged);
        director.OnDirectorMessage.Add(_onDirectorMessage);
        director.OnDirectorEnded.Add(_onDirectorEnded);
        _hookedDirector = director;
        UiHud?.Director = director;
        UiPause?.Director = director;
        UiTeamManagement?.Director = director;
    }

    private void RefreshHud()
    {
        if (UiHud is not { } hud || !hud.IsVisible() || Match is not { } match)
        {
            return;
        }

        if (match.Clock is { } clock)
        {
            hud.SetClockTime(HudTexts.Clock(clock.CurrentOfficialTimeClamped), clock.PeriodTimeEnded);
        }

        hud.SetTeamScores(Score(match, home: true), Score(match, home: false));
        hud.SetTackleCount(match.Rules?.TacklePhase ?? 0);

        // Fifteen-a-side has no tackle count to show.
        hud.TackleCountPanel?.SetActive(match.Rules is not { FinalTacklePhaseCount: int.MaxValue });
        hud.SetAdvantageVisible(match.CurrentAdvantage is not null);
        hud.SetWindSpeedAndDirection(match.Director?.WeatherController);
        hud.ProcessStatusMessages();
        hud.ProcessSubstitutionMessages();
        hud.KeepUnusableControlsHidden();
    }

    private void AnswerPauseKey()
    {
        // Every press arrives as an event; a frame without one is skipped before asking about pads, which costs garbage.
        var input = InputSystem.Current;
        if (input.FrameEvents.Count == 0 || Match?.Director is null || !(input.BackPressed || StartWentDown(input)))
        {
            return;
        }

        if (UiPause?.PauseCanvas is { Enabled: true } && UiPause.PauseCanvas.Object.ActiveSelf)
        {
            if (UiPause.ControlsPageActive)
            {
                UiPause.OnViewControlsBack();
            }
            else
            {
                ShowHideOverlay(OverlayKeys.kPause, false);
                ResumeGame();
            }
        }
        else if (CanPause)
        {
            PauseGame();
            ShowHideOverlay(OverlayKeys.kPause, true);
        }
        else if (UiTeamManagement is { IsVisible: true } teamManagement)
        {
            teamManagement.OnBackButtonClicked();
        }
    }

    /// <summary>Escape and the pad's back button are the back key; the pad's Start pauses as well.</summary>
    private static bool StartWentDown(InputSystem input)
    {
        // The frame's own events, read by index, so that a frame of play makes no garbage.
        var events = input.FrameEvents;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i] is { Kind: InputEventKind.PadDown, PadButton: PadButton.Start })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts frames over real seconds of live play. The window is measured unscaled, or slow-motion kick aiming
    /// would count many frames into one scaled second.
    /// </summary>
    private void SampleFrameRate()
    {
        if (Time.TimeScale == 0f || Match?.State is not (Match.MatchState.OpenPlay or Match.MatchState.Ruck or Match.MatchState.Maul))
        {
            return;
        }

        _tickUpTime += Time.UnscaledDeltaTime;
        _frameCount++;
        if (_tickUpTime >= kTimedInterval)
        {
            _fps = _frameCount;
            _tickUpTime -= kTimedInterval;
            _frameCount = 0;
        }
    }

    private void ResetFrameRate()
    {
        _tickUpTime = 0f;
        _frameCount = 0;
        _fps = 0f;
    }

    /// <summary>The frame rate with the user's score first, the opponent's next and the user's possession; home first with no user side.</summary>
    public MatchFrameRateReport FrameRateReport(bool endOfMatch)
    {
        var match = Match;
        var user = match?.UserTeam;
        bool userHome = user is null || user == match?.HomeTeam;
        var mine = userHome ? match?.HomeTeam : match?.AwayTeam;
        return new MatchFrameRateReport(
            _fps,
            match?.Rules?.GetScore(userHome) ?? 0,
            match?.Rules?.GetScore(!userHome) ?? 0,
            mine?.TeamStats?.PossessionPercentage ?? 0f,
            endOfMatch);
    }

    private void ReportFrameRate(bool endOfMatch)
    {
        var report = FrameRateReport(endOfMatch);
        Metrics.MatchFrameRate(report.Fps, report.UserScore, report.OpponentScore, report.UserPossession, report.EndOfMatch);
    }

    private void OnDirectorStateChanged(DirectorState.HighLevelState state)
    {
        switch (state)
        {
            case DirectorState.HighLevelState.PreMatchIntro:
                ResetFrameRate();
                break;
            case DirectorState.HighLevelState.MatchInPlay:
                HideAllOverlays();
                UiHud?.SetVisibility(true);
                break;
            default:
                UiHud?.SetVisibility(false);
                break;
        }
    }

    private void OnDirectorMessage(DirectorBaseMessage message) => OverlayKeys.Serve(message, HideAllOverlays, ShowHideOverlay);

    private void OnDirectorEnded(Director.EndCondition endCondition)
    {
        ReportFrameRate(endOfMatch: true);
        HideAllOverlays();
    }

    private void OnMatchStateChanged(Match.MatchState state)
    {
        if (state is not (Match.MatchState.KickOff or Match.MatchState.Conversion))
        {
            return;
        }

        ReportFrameRate(endOfMatch: false);
        if (state == Match.MatchState.KickOff && Match?.Clock is { } clock)
        {
            UiHud?.OnKickOff(clock);
        }
    }

    /// <summary>A turnover or a 40/20 restarts its caption, hiding it first so that it plays again from the start.</summary>
    private void OnMatchMessage(BaseMessage message)
    {
        UiHud?.OnMatchMessage(message);
        if (message.MessageName == kTurnoverMessage)
        {
            Restart(UiTurnover);
        }
        else if (message is InfringementMessage { MessageName: kRestartKickMessage, InfringementType: kFortyTwentyInfringement })
        {
            Restart(Ui4020);
        }
    }

    private static void Restart(SelfEndingPopup? popup)
    {
        popup?.SetVisibility(false);
        popup?.SetVisibility(true);
    }

    private void OnPlayerMessage(Player? target, BaseMessage message)
    {
        UiHud?.OnPlayerMessage(target, message);
        if (UiPointsScored?.OnMessage(target, message) == true)
        {
            ShowHideOverlay(OverlayKeys.kPointsScored, true);
        }
    }

    private static string Score(Match match, bool home) => HudTexts.Number(match.Rules?.GetScore(home) ?? 0);
}
