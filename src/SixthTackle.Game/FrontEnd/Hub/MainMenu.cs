using Norvale.Modules.Social;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The main menu: the quick match, the career, the challenges and the live game, and a panel for each competition.
/// It refreshes itself every second while shown, keeps the sign-in button and the career player current, and offers
/// the day's free tickets.
/// </summary>
public sealed class MainMenu : Component, IUpdatable
{
    /// <summary>The height of the competitions' tiles, units; a taller window gives its room to the cards above them.</summary>
    private const float kTilesHeight = 170f;

    /// <summary>Units given to the quick match; the career, challenges and live game share the rest.</summary>
    private const float kQuickMatchWidth = 590f;

    /// <summary>The career's card holds its heading and profile over two lines of teams.</summary>
    private const float kCareerHeight = 186f;

    private readonly Action _onPopupShow;
    private readonly Action _onPopupHideAll;
    private RefreshTimer _refresh = new(1f);
    private bool _showingPopup;
    private bool _firstUpdate;
    private MenuNavigation? _listeningTo;

    public MainMenu()
    {
        _onPopupShow = OnPopupShow;
        _onPopupHideAll = OnPopupHideAll;
    }

    public MenuNavigation? MenuNavigation { get; set; }

    /// <summary>Starts the quick match and the competitions.</summary>
    public TournamentRunner? TournamentRunner { get; set; }

    /// <summary>Shown while the player is not signed in to the scores service.</summary>
    public EngineObject? GooglePlayButton { get; set; }

    /// <summary>The career's player, kept current while a career is the active competition.</summary>
    public EditPlayerButton? EditProfileButton { get; set; }

    public FreeTicketPopup? FreeTicketPopup { get; set; }

    public MainMenuPlayNow? PlayNow { get; set; }

    public MainMenuChallenges? Challenges { get; set; }

    /// <summary>Shown only when the last match could not be loaded, saying why, since the player was brought straight back.</summary>
    public EngineObject? LoadFailure { get; set; }

    public UiText? LoadFailureHeading { get; set; }

    public UiText? LoadFailureLine { get; set; }

    /// <summary>The quick match's play button.</summary>
    public Button? PlayButton { get; set; }

    public TeamList? Teams { get; set; }

    /// <summary>Every competition's tile, in the order they are shown.</summary>
    public List<MainMenuTournament> Competitions { get; } = [];

    /// <summary>The career's card, beside the quick match.</summary>
    public MainMenuCareer? Career { get; set; }

    public MainMenuLiveGame? LiveGame { get; set; }

    /// <summary>The game's name in the top bar, which the navigator shows only on the screens that carry the logo.</summary>
    public GroupAlpha? Logo { get; set; }

    /// <summary>The challenges' card, which opens them.</summary>
    public Button? ChallengesButton { get; set; }

    /// <summary>
    /// Builds the screen: the quick match, the career beside the challenges and the live game, and a tile per
    /// competition; the pills sign in, open the about popup and ask to quit, beside the room kept for the shared top
    /// bar with the play currencies and the settings.
    /// </summary>
    public static MainMenu Build(MenuNavigation navigation, TeamList teams, TournamentRunner runner, IReadOnlyList<MainMenuTournament> competitions, MainMenuCareer career, MainMenuLiveGame liveGame, Action challenges, Action about, Action quit)
    {
        var menu = new MainMenu { MenuNavigation = navigation, Teams = teams, TournamentRunner = runner, LiveGame = liveGame, FreeTicketPopup = FreeTicketPopup.Shown, EditProfileButton = runner.EditProfileButton, Career = career };
        menu.Competitions.AddRange(competitions);
        var quickMatch = menu.QuickMatchCard(teams, runner);
        var side = Row(menu.ChallengesCard(runner, challenges).Width(0f).Grow(), UiBuild.RectOf(liveGame).Width(0f).Grow());
        side.Align = StackAlign.Stretch;
        var cards = Row(quickMatch, Column(UiBuild.RectOf(career.Card ?? career).Height(kCareerHeight), side.Grow()).Grow());
        cards.Align = StackAlign.Stretch;
        var tiles = Row([.. competitions.Select(panel => (Component)UiBuild.RectOf(panel).Width(0f).Grow())]);
        tiles.Align = StackAlign.Stretch;
        var signIn = PillButton("Sign in", menu.OnGooglePlayButtonClick).Termed("MainMenu/SignIn");
        menu.GooglePlayButton = signIn.Object;
        var canvas = Screen("MainMenu", Column(
            TopBar(UiBuild.RectOf(menu.Logo = Title("Sixth Tackle").Object.AddComponent(new GroupAlpha())), back: null, signIn, PillButton("About", about).Termed("MainMenu/About"), PillButton("Quit", quit).Termed("MainMenu/Quit"), TopBarSpace.Build()),
            cards.Grow(),
            Column(Eyebrow().Term("MainMenu/Competitions"), tiles.Height(kTilesHeight)),
            FrontEndWords.MenuHints()));
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(menu);
        return menu;
    }

    /// <summary>The quick match: the two teams it will offer, their ratings, and play.</summary>
    private Component QuickMatchCard(TeamList teams, TournamentRunner runner)
    {
        var playNow = new MainMenuPlayNow { MasterTeamList = teams, TournamentRunner = runner };
        PlayButton = PrimaryButton("Play", playNow.ButtonPressed, note: "").Termed("MainMenu/Play");
        PlayButton.Object.GetComponentsInChildren<UiText>(includeInactive: true).Skip(1).FirstOrDefault()?.Term("MainMenu/OneTicket");
        var (locked, lockedGroup) = Hub.LockedButton.For(PlayButton);
        playNow.LockedButton = lockedGroup.Object;
        var home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        var away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield);
        var homeRating = Rating(0);
        var awayRating = Rating(0);
        (playNow.HomeTeamBadge, playNow.HomeTeamName, playNow.HomeTeamRadial, playNow.HomeTeamOverall) = (home.Badge, home.TeamName, homeRating.Fill, homeRating.Label);
        (playNow.AwayTeamBadge, playNow.AwayTeamName, playNow.AwayTeamRadial, playNow.AwayTeamOverall) = (away.Badge, away.TeamName, awayRating.Fill, awayRating.Label);
        var teamsFrame = Row(Space(), home.Width(220f), Versus(), away.Width(220f), Space());
        playNow.TeamsFrame = teamsFrame.Object;
        playNow.ShownWithTeams = [homeRating.Object, awayRating.Object];
        var failure = Row(LoadFailureHeading = Label(size: TextSize.Small, bold: true).Term("MainMenu/MatchDidNotStart"), (LoadFailureLine = Quiet(size: TextSize.Small)).Width(0f).Grow());
        failure.Gap = Theme.ListGap;
        LoadFailure = failure.Object;
        var card = TeamCard(Theme.Loss, Theme.Raised, Column(
            Eyebrow().Term("MainMenu/QuickMatchEyebrow"),
            Title().Term("MainMenu/QuickMatch"),
            teamsFrame.Grow(),
            Row(Space(), homeRating, Space(), Column(PlayButton, lockedGroup), Space(), awayRating, Space()),
            failure).Grow()).Width(kQuickMatchWidth);
        card.Object.AddComponent(playNow);
        card.Object.AddComponent(locked);
        PlayNow = playNow;
        return card;
    }

    /// <summary>The way into the challenges, with how far the player has come on each map.</summary>
    private Button ChallengesCard(TournamentRunner runner, Action open)
    {
        var challenges = new MainMenuChallenges { TournamentRunner = runner, ChallengesList = runner.ChallengeMode.TournamentData is Competitions.Modes.Challenges.ChallengeModeDefinition definition ? definition.Challenges : null };
        var rows = new List<Component> { Eyebrow().Term("MainMenu/ChallengesEyebrow"), Heading().Term("Challenges/Title"), Space() };
        string[] maps = ["Challenges/Map/Northern", "Challenges/Map/Southern"];
        challenges.CompletedText = new UiText[maps.Length];
        challenges.CompletedBars = new Slider?[maps.Length];
        for (int mode = 0; mode < maps.Length; mode++)
        {
            var count = challenges.CompletedText[mode] = Number();
            var bar = challenges.CompletedBars[mode] = Bar(0f);
            var line = Column(Row(Label(size: TextSize.Small).Term(maps[mode]).Grow(), count), bar);
            line.Gap = 6f;
            rows.Add(line);
        }

        var content = Column([.. rows]);
        content.Gap = Theme.EyebrowGap * 2f;
        ChallengesButton = CardButton(content.Grow(), open);
        ChallengesButton.Object.AddComponent(challenges);
        Challenges = challenges;
        return ChallengesButton;
    }

    /// <summary>Shows the quick match's teams again, and every competition's panel, after something they show changed.</summary>
    public void RefreshComponents()
    {
        foreach (var panel in Object.GetComponentsInChildren<MainMenuTournament>())
        {
            panel.UpdateInfo();
        }

        if (Object.GetComponentsInChildren<MainMenuPlayNow>().FirstOrDefault() is { } playNow)
        {
            playNow.UpdateInfo();
        }
    }

    /// <summary>Asks the scores service to sign the player in, when there is one.</summary>
    public void OnGooglePlayButtonClick() => SocialServices.PrimaryScoresService?.Authenticate(userInitiated: true);

    protected override void OnEnable()
    {
        TournamentRunner?.LoadTournaments();
        (_showingPopup, _firstUpdate) = (false, true);
        _listeningTo = MenuNavigation;
        _listeningTo?.OnPopupHideAll.Add(_onPopupHideAll);
        _listeningTo?.OnPopupShow.Add(_onPopupShow);
        _refresh.Restart();
        ShowLoadFailure();
        if (PlayButton is not null && UiSystem.Current.TopPopup is null)
        {
            UiSystem.Current.Focus(PlayButton);
        }

        if (SettingsData.Instance.FavouriteTeamId != -1 && SceneLoader.Instance() is { } flow)
        {
            flow.EnableNotificationsCheck();
        }

        // Consent is asked only of someone who has played a match.
        if (CloudInterface.GetLifetimeStats().AllGamesPlayed > 0)
        {
            GDPRConsentController.instance?.SetGDPRPromptAllowed(true);
        }
    }

    protected override void OnDisable()
    {
        _listeningTo?.OnPopupHideAll.Remove(_onPopupHideAll);
        _listeningTo?.OnPopupShow.Remove(_onPopupShow);
        _listeningTo = null;
    }

    void IUpdatable.OnUpdate()
    {
        if (_refresh.Tick())
        {
            Refresh();
        }
    }

    /// <summary>Every second while the menu is enabled: the sign-in button, the career's player, and the day's offer.</summary>
    public void Refresh()
    {
        if (SocialServices.PrimaryScoresService is { } scores)
        {
            GooglePlayButton?.SetActive(!scores.IsAuthenticated);
        }

        if (ChampionshipManager.Instance?.ActiveChampionship is Career career)
        {
            EditProfileButton?.SetPlayer(career.GetCareerPlayer(), isNew: false, career.GetCurrentChampionshipDefinition());
        }

        if (!_showingPopup && !_firstUpdate && IsOnShow && FreeTicketPopup is { } offer && FreeTicketPopup.ShouldShow)
        {
            MenuNavigation?.PopupShow(offer.Object);
        }

        _firstUpdate = false;
    }

    /// <summary>
    /// The menu is the screen in front: not rebuilt under a loading cover, nor on its way out to another screen, so an
    /// offer opened now is one the player sees.
    /// </summary>
    private bool IsOnShow =>
        MenuNavigation is { IsFading: false } navigation && navigation.CurrentMenu == Object
        && BetterSceneLoader.Instance is not { IsLoading: true } && BetterSceneLoader.Instance?.SplashScreen is not { ActiveInHierarchy: true };

    private void OnPopupShow() => _showingPopup = true;

    private void OnPopupHideAll() => _showingPopup = false;

    private void ShowLoadFailure()
    {
        string? failure = SceneLoader.Instance()?.LastLoadFailure;
        LoadFailure?.SetActive(failure is not null);
        LoadFailureLine?.Text = failure ?? "";
    }
}
