using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Content.Presentation.Weather;
using SixthTackle.Content.Services;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Scenes;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Content.Competitions;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Services.Metrics;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.FrontEnd;

/// <summary>The scenes from the first frame to the menus: the first scene, the initialiser, the base scene and the front end.</summary>
public static class FrontEndScenes
{
    public const string kFirstScene = "Start";

    /// <summary>Cover and popups lie above every screen.</summary>
    private const int kCoverSortOrder = 200;

    /// <summary>Metres of grass each way: enough to reach the horizon of the selection screens' cameras.</summary>
    private const float kPitchSize = 120f;

    private static readonly System.Numerics.Vector4 kPitchGrass = new(0.16f, 0.36f, 0.14f, 1f);

    /// <summary>The menus' ground lies beneath the black cover of the team-selection screens.</summary>
    private const int kBackgroundSortOrder = -2;

    /// <summary>Over the screens, under the popups.</summary>
    private const int kTopBarSortOrder = 10;

    /// <summary>Registers the scenes; <paramref name="quit"/> ends the program when the player chooses to.</summary>
    public static void Register(Action quit)
    {
        ServiceNames.Register();
        StadiumScenes.Register();
        SceneManager.Register(kFirstScene, _ => BuildFirstScene());
        SceneManager.Register(PreInitialiser.kInitialiserScene, _ => BuildInitialiser());
        SceneManager.Register(Initialiser.kSceneLoaderScene, _ => BuildBaseScene());
        SceneManager.Register(Initialiser.kFrontEndScene, _ => BuildFrontEnd(quit));
        SceneManager.Register(SceneLoader.kDummyScenes[0], _ => new EngineObject("DummyGame"));
        SceneManager.Register(SceneLoader.kDummyScenes[1], _ => BuildDummyMenus());
    }

    private static void BuildFirstScene()
    {
        var camera = new EngineObject("Main Camera", active: false);
        camera.AddComponent(new Camera());
        camera.AddComponent(new PreInitialiser());
        camera.AddComponent(DesktopPerformance());
        camera.SetActive(true);
    }

    /// <summary>Every desktop draws as its display allows, four samples a pixel and textures filtered as they ask.</summary>
    private static Game.Matches.Core.Services.Performance DesktopPerformance() => new()
    {
        OtherDefaultDeviceConfig = new() { Antialiasing = 4, Filtering = AnisotropicFiltering.Enable, TargetFrameRate = -1 },
    };

    private static void BuildInitialiser()
    {
        var mixer = new EngineObject("MixerController", active: false);
        EngineObject.DontDestroyOnLoad(mixer);
        var music = mixer.AddComponent(new AudioSource { Clip = MenuSounds.Tune(), Loop = true, Group = MixerController.kMusicGroup });
        mixer.AddComponent(new MixerController { MenuMusicSource = music });
        mixer.SetActive(true);
        var sounds = new EngineObject("MenuSoundController", active: false);
        EngineObject.DontDestroyOnLoad(sounds);
        sounds.AddComponent(new AudioSource { Clip = MenuSounds.Click(), Group = MixerController.kEffectsGroup });
        sounds.AddComponent(new MenuSoundController());
        sounds.SetActive(true);
        var obj = new EngineObject("Initialiser", active: false);
        obj.AddComponent(new Initialiser { RootGeneratorPrefab = MatchTemplates.RootGenerator(MatchTemplates.LeagueMatch) });
        obj.SetActive(true);
    }

    private static void BuildBaseScene()
    {
        var splash = Cover("SplashScreen", "Loading/Splash");
        var loading = Cover("LoadingScreen", "Loading/Loading");
        var obj = new EngineObject("SceneLoader", active: false);
        obj.AddComponent(new BetterSceneLoader { SplashScreen = splash.Object, LoadingScreen = loading.Object });
        var flow = obj.AddComponent(new SceneLoader
        {
            DayStadiums = [StadiumScenes.kDefaultStadium],
            NightStadiums = [StadiumScenes.kDefaultStadium + "_night"],
        });
        flow.WeatherProfiles.AddRange(WeatherProfiles.All());
        flow.UserPlayerLimits.AddRange(PlayerLimitsAssets.User);
        flow.AIPlayerLimits.AddRange(PlayerLimitsAssets.Computer);
        // A match between fifteen-a-side squads is built as union, any other as league.
        flow.BeforeMatch = setUp => MatchTemplates.UseCode(
            Game.Matches.Core.Generation.RootGenerator.Instance?.DirectorGenerator?.MatchGenerator,
            union: setUp.Match?.HomeTeam is { } home && Resources.Load<TeamList>(TeamAssets.kUnionTeamList)?.FindTeamById(home.TeamId) is not null);
        flow.Notifications.AddRange(
        [
            new Notification(LocalNotifications.kEnergyRefill, 0, "Notifications/EnergyFull", IsVariableTimeNotification: true),
            new Notification(LocalNotifications.kFreeTicket, 24, "Notifications/FreeTicket"),
            new Notification("LOCAL_NOTIFY_LIVE_GAME", 48, "Notifications/LiveGame"),
            new Notification("LOCAL_NOTIFY_COME_BACK", 72, "Notifications/ComeBack"),
        ]);
        obj.SetActive(true);
        ChampionshipManager.Ensure();
        PlayEconomy.BuildControllers();
        SaveNoticeLayout.Build();
        LostProgressLayout.Build();
        var tracking = new EngineObject("InstallTracking", active: false);
        var tracker = tracking.AddComponent(new LocalInstallTracker());
        tracking.AddComponent(new InstallTracking { Tracker = tracker });
        tracking.SetActive(true);
    }

    /// <summary>A full-screen cover with the game's name and what is happening, its dots turning so that a wait shows it is alive.</summary>
    private static Canvas Cover(string name, string term)
    {
        var cover = Screen(name, Column(
            Space(),
            Title("Sixth Tackle").Centred(),
            Quiet().Term(term).Centred(),
            LoadingDots().Centred(),
            Space()), kCoverSortOrder);

        // A cover takes the keys while it is up: a press made during a load must not choose on the screen loading
        // behind it, so the menus come back where the flow puts them whenever the player presses.
        cover.Object.AddComponent(new PopupLayer());
        return cover;
    }

    private static UiText LoadingDots()
    {
        var dots = Label("•", TextSize.Title, bold: true, Theme.Action);
        dots.Align = TextAlign.Middle;
        dots.Object.AddComponent(new LoadingDots { Text = dots });
        return dots.Width(80f);
    }

    private static void BuildFrontEnd(Action quit)
    {
        var teams = Resources.Load<TeamList>(TeamAssets.kMasterTeamList) ?? new TeamList();
        var navigation = new EngineObject("MenuNavigation", active: false);
        // A mouse and keys move faster than a thumb: a screen changes in under half a second.
        var navigator = navigation.AddComponent(new MenuNavigation { FadeTimeMultiplier = 5f, FadePauseDuration = 0.05f, DebugMenus = false });
        var runner = Runner(navigator);
        var settings = SettingsPopup.Build(teams);
        var favourite = FavouriteTeam.Build(Resources.Load<TeamList>(TeamAssets.ListName("FavouriteTeams")) ?? new TeamList());
        var restart = RestartConfirmation.Build(navigator);
        // The career's screens give the runner the club leagues, whose tiles are named after them.
        var (career, careerHub) = CareerMode.CareerScreens.Build(navigator, runner);
        var panels = MainMenuTournaments(runner, restart);
        var economy = PlayEconomy.BuildWidgets();
        var live = LiveGameScreens.Build(teams, navigator, economy.Shop.Object);
        runner.EnergyShopPopup = economy.Shop.Object;
        var challenges = MenuChallenges.Build(runner);
        challenges.ChallengeDirectorBehavior = Matches.DirectorTrees.Challenge;
        var freeTickets = economy.FreeTickets.Object.GetComponent<Game.Services.Economy.FreeTicketPopup>();
        (challenges.MenuNavigation, challenges.EnergyShopPopup, challenges.FreeTicketPopup) = (navigator, economy.Shop.Object, freeTickets);
        var challengeMap = MenuChallengeSelect.Build(runner, challenges);
        challengeMap.MapSprites = [.. Enum.GetValues<Game.Competitions.Modes.Challenges.ChallengeStructure.LargeMapType>().Select(map => new Sprite($"Map{map}", ChallengeMapArt.Large(map)))];
        // The challenges' spots are kept in each map's own square, from its top-left corner.
        challengeMap.MapAreas = [.. challengeMap.MapSprites.Select(_ => new UiBox(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One))];
        (challengeMap.MapColours, challengeMap.MenuNavigation, challengeMap.EnergyShopPopup, challengeMap.FreeTicketPopup) = (ChallengeMapArt.Colours, navigator, economy.Shop.Object, freeTickets);
        challenges.MapImages = [.. Enum.GetValues<Game.Competitions.Modes.Challenges.ChallengeStructure.SmallMapType>().Select(map => new Sprite($"SmallMap{map}", ChallengeMapArt.Small(map)))];
        challenges.MapColours = ChallengeMapArt.Colours;
        runner.ChallengeMode.HubMenu = challenges.Object;
        runner.ChallengeMapMenu = challengeMap.Object;
        challenges.IntroChallengeData = Resources.Load<Game.Competitions.Modes.Challenges.ChallengeData>(ChallengeAssets.kIntroduction);
        var information = InformationPopup.Build(navigator);
        var message = GoogleGenericPopup.Build(navigator);
        information.ScoresDisplay = ScoresDisplay.Build(navigator);
        var main = MainMenu.Build(navigator, teams, runner, panels, career, live.Card, () => navigator.NavigateForward(challenges.Object), () => navigator.PopupShow(information.Object), () => navigator.PopupShow(ExitPopupOf(navigator)));
        (favourite.MenuNavigation, favourite.MainMenu, message.MainMenu) = (navigator, main, main);
        main.PlayNow!.InternationalTeamList = Resources.Load<TeamList>(TeamAssets.ListName("InternationalTeamList")); // built with the menu
        var unionTeams = Resources.Load<TeamList>(TeamAssets.kUnionTeamList);
        runner.UnionTeamList = unionTeams;
        var leagueStructure = Resources.Load<CareerLeagueStructureData>(CareerMode.CareerAssets.kStructure);
        var selection = TeamSelectPlayNow.Build(runner, leagueStructure, unionTeams);
        main.PlayNow?.TeamSelectPlayNow = selection;
        var tournamentSelection = TeamSelectTournament.Build(runner);
        var leagueSelection = TeamSelectLeague.Build(runner, leagueStructure);
        var stateSelection = TeamSelectState.Build(runner, (runner.StateOfOriginMode.TournamentData as RuderChampionshipData)?.EligibleTeams);
        var preview = KitSelectTournament.Build(runner);
        selection.Previews = TeamPreviewStage.Add(selection.Object);
        preview.Previews = TeamPreviewStage.Add(preview.Object);
        live.Selection.Previews = TeamPreviewStage.Add(live.Selection.Object);
        challengeMap.Previews = TeamPreviewStage.Add(challengeMap.Object);
        stateSelection.Previews = TeamPreviewStage.Add(stateSelection.Object);
        tournamentSelection.Previews = TeamPreviewStage.AddBesideCard(tournamentSelection.Object);
        leagueSelection.Previews = TeamPreviewStage.AddBesideCard(leagueSelection.Object);
        Action back = () => navigator.NavigateBack();
        EngineObject[] tables = [StandingsScreen(back), FixtureTable.Build(back).Object, KnockoutTree.Build(back).Object, HistoryFullScreen.Build(teams, back).Object];
        var hub = HubScreens.Build(navigator, runner, careerHub, new HubScreens.Menus(tables[0], tables[1], tables[2], tables[3]),
            freeTickets, () => AskRestart(restart, runner));
        runner.PlayNowMode.TeamSelectionMenu = selection.Object;
        runner.SingleLeagueMode.TeamSelectionMenu = leagueSelection.Object;
        runner.StateOfOriginMode.TeamSelectionMenu = stateSelection.Object;
        runner.DefaultTeamSelectionMenu = tournamentSelection.Object;
        runner.ChampionshipHub = hub.Object;
        runner.CareerMode.HubMenu = hub.Object;
        runner.KitSelectMenu = preview.Object;
        var exit = ExitPopup(navigator, quit);
        navigator.StartMenu = main.Object;
        navigator.HomeMenu = main.Object;
        navigator.ExitAppPopupMenu = exit.Object;
        Tag(navigator.MenuTag, [main.Object, selection.Object, tournamentSelection.Object, leagueSelection.Object, stateSelection.Object, hub.Object, preview.Object, challenges.Object, challengeMap.Object, .. tables, live.Screen.Object, live.Selection.Object]);
        navigator.InitialPopupMenu = favourite.Object;
        navigator.ChallengesPopupMenu = challenges.Object;
        // Every screen with players in 3D: they stand on the black, the menus' ground faded out from over them.
        navigator.TeamSelectMenus.AddRange([selection.Object, tournamentSelection.Object, leagueSelection.Object, stateSelection.Object, live.Selection.Object, preview.Object, challengeMap.Object]);
        navigator.BlackBackgroundCanvas = BlackCover();
        navigator.MenuBackgroundCanvas = MenuBackground();
        navigator.TeamSelectPitch = TeamSelectPitch();
        navigator.LogoCanvas = main.Logo;
        // The hub's settings open on the gameplay tab, where what the next match follows is chosen.
        navigator.TopBarCanvas = SharedTopBar(economy.Energy, economy.Tickets, () => SettingsPopup.Open(navigator.CurrentMenu == hub.Object ? 2 : 0));
        navigator.LogoVisibleMenus.Add(main.Object);
        Tag(navigator.PopupTag, [exit.Object, settings.Object, information.Object, information.ScoresDisplay.Object, message.Object, favourite.Object, restart.Object, economy.Shop.Object, economy.FreeTickets.Object]);
        foreach (var screen in navigator.Menus.Concat(navigator.Popups))
        {
            ButtonClickSound.AddToEvery(screen);
        }

        runner.Object.SetActive(true);
        navigation.SetActive(true);
    }

    /// <summary>The navigator knows its screens and popups by the tag they wear.</summary>
    public static void Tag(string tag, IEnumerable<EngineObject> objects)
    {
        foreach (var obj in objects)
        {
            obj.Tag = tag;
        }
    }

    /// <summary>The stand-in game's one screen: its pause menu, which ends it with a result.</summary>
    private static void BuildDummyMenus()
    {
        var menu = new StandInPauseMenu();
        var canvas = Screen("DummyMenus", Column(
            Space(),
            Title().Term("StandIn/Heading").Centred(),
            Quiet().Term("StandIn/Line").Centred(),
            Row(
                Space(),
                PrimaryButton("Win", () => menu.Exit(StandInPauseMenu.kWin)).Termed("StandIn/Win"),
                SecondaryButton("Draw", () => menu.Exit(StandInPauseMenu.kDraw)).Termed("StandIn/Draw"),
                SecondaryButton("Loss", () => menu.Exit(StandInPauseMenu.kLoss)).Termed("StandIn/Loss"),
                SecondaryButton("Quit", () => menu.Exit(StandInPauseMenu.kQuit)).Termed("StandIn/Quit"),
                Space()),
            Space()));
        canvas.Object.AddComponent(menu);
        canvas.Object.SetActive(true);
    }

    /// <summary>
    /// The black the team-selection screens fade in from and out to, over their players and under the screens; clear
    /// at other times.
    /// </summary>
    private static GroupAlpha BlackCover()
    {
        var canvas = Overlay("BlackBackground", Space(), sortOrder: -1);
        var black = UiBuild.Element("Black").Fill();
        black.With(new UiImage { Colour = Colour.Black, CatchesPointer = false });
        UiBuild.Adopt(UiBuild.RectOf(canvas), black);
        var alpha = canvas.Object.AddComponent(new GroupAlpha { Alpha = 0f });
        canvas.Object.SetActive(true);
        return alpha;
    }

    /// <summary>
    /// The bar over the top of the screens, under the popups: the play currencies and the settings, kept in the shown
    /// screen's header by its dock. The navigator fades it with the screens that show it.
    /// </summary>
    private static GroupAlpha SharedTopBar(UiRect energy, UiRect tickets, Action settings)
    {
        var canvas = Overlay("TopBar", Space(), sortOrder: kTopBarSortOrder);
        var bar = Row(energy, tickets, PillButton("Settings", settings).Termed("MainMenu/Settings"));
        bar.Gap = Theme.ListGap;
        UiBuild.Adopt(UiBuild.RectOf(canvas), bar);
        canvas.Object.AddComponent(new TopBarDock { Bar = UiBuild.RectOf(bar) });
        var alpha = canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.SetActive(true);
        return alpha;
    }

    /// <summary>
    /// The menus' ground, under every screen: the navigator fades it out into the team-selection screens, whose players
    /// stand on the black, and back in when they are left.
    /// </summary>
    private static GroupAlpha MenuBackground()
    {
        var canvas = Screen("MenuBackground", Space(), sortOrder: kBackgroundSortOrder);
        var alpha = canvas.Object.AddComponent(new GroupAlpha { BlocksPointer = false });
        canvas.Object.SetActive(true);
        return alpha;
    }

    /// <summary>The grass the team-selection screens' players stand on, shown only behind those screens.</summary>
    private static EngineObject TeamSelectPitch()
    {
        var pitch = new EngineObject("TeamSelectPitch", active: false);
        var grass = new Material(BuiltInShaders.Standard, "TeamSelectPitch");
        grass.SetColor(ShaderInputs.Colour, kPitchGrass);
        pitch.AddComponent(new MeshRenderer { Mesh = pitch.AddComponent<ResourceOwner>().Own(MeshShapes.Plane(kPitchSize, kPitchSize, "TeamSelectPitch")), SharedMaterial = grass });
        return pitch;
    }

    /// <summary>The competitions' controller, wired to the navigator and the scene flow, left inactive for the screens to be hung on it.</summary>
    private static TournamentRunner Runner(MenuNavigation navigator)
    {
        CompetitionAssets.Register();
        var obj = new EngineObject("TournamentRunner", active: false);
        var runner = obj.AddComponent(new TournamentRunner());
        CompetitionAssets.ConfigureRunner(runner);
        (runner.FrontEndNavigation, runner.MatchLauncher) = (navigator, SceneLoader.Instance());
        PlayEconomy.PayWith(runner);
        obj.AddComponent(new CompetitionLink { Runner = runner });
        return runner;
    }

    /// <summary>One tile for each competition the menu offers, in the order they are shown.</summary>
    private static List<MainMenuTournament> MainMenuTournaments(TournamentRunner runner, RestartConfirmation restart) =>
    [
        MainMenuTournament.Build(runner, runner.WorldCupMode, "Tournaments/WorldCup", runner.OnStartWorldClicked, restart, trophy: Colour.FromHex("#F5B833")),
        MainMenuTournament.Build(runner, runner.EuropeanLeagueMode, DisplayTerm(runner.EuropeanLeagueMode), runner.OnStartEuropeanLeagueClicked, restart, trophy: Colour.FromHex("#5CB8FF")),
        MainMenuTournament.Build(runner, runner.AustralianLeagueMode, DisplayTerm(runner.AustralianLeagueMode), runner.OnStartAustralianLeagueClicked, restart, trophy: Colour.FromHex("#6BE0A8")),
        MainMenuTournament.Build(runner, runner.SingleLeagueMode, "Tournaments/SingleLeague", runner.OnStartLeagueClicked, restart, trophy: Colour.FromHex("#B48CFF")),
        MainMenuTournament.Build(runner, runner.FourNationsMode, "Tournaments/FourNations", runner.OnStartFourClicked, restart, trophy: Colour.FromHex("#FF9A5C")),
        MainMenuTournament.Build(runner, runner.PacificCupMode, "Tournaments/PacificCup", runner.OnStartPacificClicked, restart, trophy: Colour.FromHex("#4FE0D6")),
        MainMenuTournament.Build(runner, runner.StateOfOriginMode, "Tournaments/StateSeries", runner.OnStartStateClicked, restart, trophy: Colour.FromHex("#FF7AA8")),
    ];

    /// <summary>
    /// Asks before the competition in play is begun again: it is abandoned, after which the modes are loaded again and
    /// their cards show it gone.
    /// </summary>
    private static void AskRestart(RestartConfirmation restart, TournamentRunner runner)
    {
        if (ChampionshipManager.Instance?.ActiveChampionship is not null)
        {
            restart.Ask(runner.OnQuitClick);
        }
    }

    /// <summary>A club league goes by the name of the league it plays.</summary>
    private static string DisplayTerm(ButtonSettings mode) => mode.TournamentData?.DisplayName ?? "";

    /// <summary>The full standings, of the size that fits the competition's league.</summary>
    private static EngineObject StandingsScreen(Action back)
    {
        var selector = new StandingsTableSelector();
        var table = StandingsTable.Build(0, full: true);
        selector.StandingsTables.Add(table);
        var canvas = Screen("Standings", Column(TopBar(Heading().Term("Hub/Standings"), back), table.Grow()));
        canvas.Object.AddComponent(selector);
        return canvas.Object;
    }

    private static EngineObject ExitPopupOf(MenuNavigation navigator) =>
        navigator.ExitAppPopupMenu ?? throw new InvalidOperationException("The front end has no exit popup.");

    private static PopupLayer ExitPopup(MenuNavigation navigator, Action quit)
    {
        var question = Label(TermLabel.Shown("Exit/Question")).Term("Exit/Question");
        question.Wrap = true;
        // A question and two buttons: the usual popup's height would leave half the card empty.
        var popup = FrontEndWords.TermedPopup("ExitPopup", "Exit/Heading", question, new System.Numerics.Vector2(560f, 190f),
            PrimaryButton("Stay", () => navigator.PopupHideAll()).Termed("Exit/Stay"),
            SecondaryButton("Quit", quit).Termed("Exit/Quit"));
        popup.BackPressed.Add(navigator.PopupHideAll);
        return popup;
    }
}
