using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// The competition hub's summary: the next fixture or how the stage ended, the user's thirteen, his form,
/// the standings that suit the competition, and at most one career popup, in a fixed order of precedence.
/// </summary>
public sealed partial class HubSummary : Component, IUpdatable
{
    public const string kTournamentLostTitle = "HUB/TournamentLosersGenericHeader";
    public const string kTournamentEndSeasonTitle = "Career/SeasonEndedHeader";
    public const string kTournamentEndSeriesTitle = "HUB/InternationalsEnded";
    public const string kTournamentLostDefault = "HUB/TournamentLosersGenericMessage";
    public const string kTournamentEndedSeason = "HUB/TournamentEndCareer_Message";
    public const string kTournamentEndedAutumn = "HUB/TournamentEndCareer_Message";
    public const string kTournamentEnd = "HUB/TournamentEnd_Message";

    /// <summary>The most recent results the form shows.</summary>
    public const int kFormMarkers = 6;
    public const int kLineupPlaces = 13;

    private bool _init;
    private bool _showingPopup;

    // The season-end popup is shown once per load of the menus: the hub is made afresh with them after every match.
    private bool _seasonEndSeen;
    private Routine? _refresh;

    public MenuNavigation? MenuNavigation { get; set; }

    public FreeTicketPopup? FreeTicketPopup { get; set; }

    public UiText? GameModeTitle { get; set; }

    public TeamBadge? HomeTeamLogo { get; set; }

    public TeamBadge? AwayTeamLogo { get; set; }

    public UiText? HomeTeamName { get; set; }

    public UiText? AwayTeamName { get; set; }

    public NumericControl? HomeTeamRating { get; set; }

    public NumericControl? AwayTeamRating { get; set; }

    /// <summary>Restarts the competition, after asking; hidden for a quick match.</summary>
    public EngineObject? ButtonRestart { get; set; }

    public EngineObject? EnergyCostFooter { get; set; }

    /// <summary>The page's horizontal scroll, when it has one; it starts at the left edge on arrival.</summary>
    public ScrollView? ScrollArea { get; set; }

    public EngineObject? TicketCostFooter { get; set; }

    public MenuNavigation? MenuNavigator { get; set; }

    public EngineObject? LeagueTableMenu { get; set; }

    public EngineObject? KnockoutTreeMenu { get; set; }

    public EngineObject? HistoryMenu { get; set; }

    public EngineObject? LeaguePanel { get; set; }

    public EngineObject? KnockoutPanel { get; set; }

    public EngineObject? HistoryPanel { get; set; }

    public EngineObject? StateSeriesPanel { get; set; }

    public EngineObject? NoGamesPlayedPanel { get; set; }

    public EngineObject? FormLastGamePanel { get; set; }

    public UiRect? FormGroup { get; set; }

    /// <summary>The form's markers of a win, a loss and a draw.</summary>
    public Template? WonPrefab { get; set; }

    public Template? LostPrefab { get; set; }

    public Template? DrawnPrefab { get; set; }

    public UiText? LastHomeTeam { get; set; }

    public UiText? LastHomeTeamScore { get; set; }

    public UiText? LastAwayTeam { get; set; }

    public UiText? LastAwayTeamScore { get; set; }

    public EngineObject? PlayNext { get; set; }

    public EngineObject? WonCup { get; set; }

    public EngineObject? LostFinal { get; set; }

    public EngineObject? LostSemiFinal { get; set; }

    public EngineObject? LostQuarterFinal { get; set; }

    public EngineObject? KnockedOutGroupStage { get; set; }

    public EngineObject? WonTournament { get; set; }

    public EngineObject? LostTournament { get; set; }

    public UiText? WinnerFinalMessage { get; set; }

    public UiText? KnockedOutFinalMessage { get; set; }

    public UiText? KnockedOutSemiFinalMessage { get; set; }

    public UiText? KnockedOutQuarterFinalMessage { get; set; }

    public UiText? KnockedOutGroupMessage { get; set; }

    public UiText? WonTournamentMessage { get; set; }

    public UiText? LostTournamentMessage { get; set; }

    public UiText? EndTournamentTitleText { get; set; }

    public UiText? EndTournamentBodyText { get; set; }

    public List<UiText> YourTeamName { get; } = [];

    public List<TeamBadge> YourTeamLogo { get; } = [];

    public EngineObject? PlayerDevelopmentPopup { get; set; }

    public EngineObject? ContractOffersPopup { get; set; }

    public EngineObject? InternationalCallUpPopup { get; set; }

    public EngineObject? EndOfSeasonPopup { get; set; }

    public TeamManagement? TeamManagement { get; set; }

    public Toggle? ForwardsToggle { get; set; }

    public Toggle? BacksToggle { get; set; }

    public List<UiText> PlayerName { get; } = [];

    public List<UiImage> PlayerShirtImage { get; } = [];

    /// <summary>Each starter's star group, shown only in a career.</summary>
    public List<EngineObject> StarRating { get; } = [];

    /// <summary>Filled to each starter's star rating out of five.</summary>
    public List<UiImage> Stars { get; } = [];

    public EditPlayerButton? EditProfileButton { get; set; }

    public Button? PlayButton { get; set; }

    /// <summary>Opens the fixtures of every round.</summary>
    public Button? FixturesButton { get; set; }

    /// <summary>Bound to <see cref="ShowStandings"/>.</summary>
    public Button? StandingsButton { get; set; }

    /// <summary>Opens the bracket, offered only for a competition that has knockout rounds.</summary>
    public Button? KnockoutButton { get; set; }

    /// <summary>Opens the squad on the tab the toggles show.</summary>
    public Button? SquadButton { get; set; }

    public void OnUpdate()
    {
        if (!_init)
        {
            return;
        }

        _init = false;
        ButtonRestart?.SetActive(true);
        PopulateSummary();
        // Back from a popup or another screen, the page keeps where it was scrolled to.
        if (ScrollArea is not null && MenuNavigation.LastOperation is NavigationType.Direct or NavigationType.Forwards)
        {
            ScrollArea.NormalizedPosition = ScrollArea.NormalizedPosition with { X = 0f };
        }
        // Keys and pads start on the match to play, unless a popup has come up over the page.
        if (PlayButton is not null && UiSystem.Current.TopPopup is null)
        {
            UiSystem.Current.Focus(PlayButton);
        }
    }

    /// <summary>Every second: what the next match costs, and the daily free ticket while no popup is open. A competition restarted from here has gone, so the summary gives way to the main menu.</summary>
    public void Refresh()
    {
        if (!_init && ChampionshipManager.Instance is { ActiveChampionship: null } && MenuNavigator is { IsFading: false } navigator)
        {
            navigator.NavigateHome();
            return;
        }

        bool energy = TournamentRunner.IsEnergyConsumingGameMode();
        EnergyCostFooter?.SetActive(energy);
        TicketCostFooter?.SetActive(!energy);
        if (!_showingPopup && !_init)
        {
            CheckForDailyFreeTicketPopup();
        }
    }

    public void ShowStandings()
    {
        if (MenuNavigator is null || ChampionshipManager.Instance?.ActiveChampionship is not RuderChampionshipBase championship)
        {
            return;
        }

        var menu = championship.GetStandingsType() switch
        {
            RuderChampionshipBase.StandingsType.League or RuderChampionshipBase.StandingsType.Group => LeagueTableMenu,
            RuderChampionshipBase.StandingsType.Knockout => KnockoutTreeMenu,
            RuderChampionshipBase.StandingsType.History or RuderChampionshipBase.StandingsType.StateSeries => HistoryMenu,
            _ => null,
        };
        if (menu is not null)
        {
            MenuNavigator.NavigateForward(menu);
        }
    }

    /// <summary>The squad screen opens on the tab the toggles show.</summary>
    public void PassThroughForwardsBacksSelected() => TeamManagement?.ForceTabSelected(BacksToggle?.IsOn ?? false);

    public void OnPopupShow() => _showingPopup = true;

    public void OnPopupHideAll() => _showingPopup = false;

    protected override void OnEnable()
    {
        _init = true;
        _showingPopup = false;
        MenuNavigation?.OnPopupHideAll.Add(OnPopupHideAll);
        MenuNavigation?.OnPopupShow.Add(OnPopupShow);
        _refresh = StartRoutine(RefreshEverySecond());
    }

    protected override void OnDisable()
    {
        MenuNavigation?.OnPopupHideAll.Remove(OnPopupHideAll);
        MenuNavigation?.OnPopupShow.Remove(OnPopupShow);
        StopRoutine(_refresh);
    }

    private System.Collections.IEnumerator RefreshEverySecond()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(1f);
        }
    }

    private void CheckForDailyFreeTicketPopup()
    {
        if ((FreeTicketPopup ?? Services.Economy.FreeTicketPopup.Shown) is { } popup && Services.Economy.FreeTicketPopup.ShouldShow && MenuNavigation is not null)
        {
            MenuNavigation.PopupShow(popup.Object);
        }
    }
}
