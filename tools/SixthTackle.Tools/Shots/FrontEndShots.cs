using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Content;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;

namespace SixthTackle.Tools.Shots;

/// <summary>The front end's screens and popups, each opened alone over a fresh front-end scene, in every language.</summary>
public static class FrontEndShots
{
    /// <summary>The language the shot being drawn opens the front end in.</summary>
    private static Language s_language = Language.English;

    public static IEnumerable<Shot> All() =>
        LanguageCodes.All.SelectMany(language => Screens().Select(shot => new Shot($"{shot.Name}/{language.Code()}", stage =>
        {
            s_language = language;
            shot.Build(stage);
        })));

    private static IEnumerable<Shot> Screens() =>
    [
        new("menu/main", stage =>
        {
            // The favourite-team question comes up over the first menu; the picture is of the menu once it is answered.
            var navigation = Open(stage);
            stage.Host.RunSeconds(0.5f);
            ChooseFavourite(navigation);
            navigation.PopupHideAll();
            stage.Host.RunSeconds(1.5f);
        }),
        new("menu/quick-match", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupHideAll();
            navigation.NavigateForward(navigation.Menus.Single(m => m.Name == "TeamSelectPlayNow"));
            stage.Host.RunSeconds(1f);
        }),
        new("menu/competition-team", stage =>
        {
            Open(stage).PopupHideAll();
            Runner(stage).OnStartPacificClicked();
            stage.Host.RunSeconds(1f);
        }),
        new("menu/league-team", stage =>
        {
            Open(stage).PopupHideAll();
            Runner(stage).OnStartLeagueClicked();
            stage.Host.RunSeconds(1f);
        }),
        new("menu/state-team", stage =>
        {
            Open(stage).PopupHideAll();
            Runner(stage).OnStartStateClicked();
            stage.Host.RunSeconds(1f);
        }),
        new("menu/competition-hub", stage =>
        {
            OpenCup(stage);
        }),
        // The groups won by token results, so the hub stands at the quarter-finals.
        new("menu/world-cup-knockout-hub", stage => PlayWorldCup(stage, cup => !cup.IsKnockoutRound(cup.GetRound()), win: true)),
        // Every match won: the cup's winners' panel.
        new("menu/world-cup-won-hub", stage => PlayWorldCup(stage, _ => true, win: true)),
        // Every match lost: out in the groups.
        new("menu/world-cup-out-hub", stage => PlayWorldCup(stage, _ => true, win: false)),
        new("menu/match-preview", stage =>
        {
            // Straight to the kit screen: the pictures have no purse to pay for the match with.
            var runner = OpenCup(stage);
            if (runner.KitSelectMenu is { } kits)
            {
                MenuNavigation.Instance?.NavigateForward(kits);
            }

            stage.Host.RunSeconds(1f);
        }),
        new("menu/match-preview-backs", stage =>
        {
            // The kit screen's players turned about: the shirt's number, set where the screen makes the kit the
            // team's for the match, is on the back.
            var runner = OpenCup(stage);
            if (runner.KitSelectMenu is { } kits)
            {
                MenuNavigation.Instance?.NavigateForward(kits);
            }

            stage.Host.RunSeconds(1f);
            var about = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.PI);
            var previews = runner.KitSelectMenu?.GetComponent<KitSelectTournament>()?.Previews;
            foreach (var player in new[] { previews?.HomePlayer, previews?.AwayPlayer })
            {
                player?.Transform.Rotation = about * player.Transform.Rotation;
            }
        }),
        new("menu/challenges", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupHideAll();
            if (Runner(stage).ChallengeMode.HubMenu is { } challenges)
            {
                navigation.NavigateForward(challenges);
            }

            stage.Host.RunSeconds(1f);
        }),
        new("menu/challenge-select", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupHideAll();
            var runner = Runner(stage);
            if (runner.ChallengeMode.HubMenu?.GetComponent<Game.FrontEnd.Challenges.MenuChallenges>() is { } challenges)
            {
                navigation.NavigateForward(challenges.Object);
                stage.Host.RunSeconds(1f);
                challenges.OpenGroup(0, 0);
            }

            stage.Host.RunSeconds(1f);
        }),
        new("menu/competition-fixtures", stage =>
        {
            OpenCup(stage);
            MenuNavigation.Instance!.CurrentMenu!.GetComponent<Game.CareerMode.Screens.HubSummary>()!.FixturesButton!.Clicked.Invoke();
            stage.Host.RunSeconds(1f);
        }),
        new("menu/live-game", stage => OpenLiveGames(stage, page: 0)),
        new("menu/live-game-last", stage => OpenLiveGames(stage, page: 1)),
        new("menu/live-game-records", stage => OpenLiveGames(stage, page: 2)),
        new("menu/live-game-team", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupHideAll();
            navigation.NavigateForward(navigation.Menus.Single(m => m.Name == "TeamSelectLiveGames"));
            stage.Host.RunSeconds(1f);
        }),
        new("popup/restart", stage =>
        {
            OpenCup(stage);
            var navigation = MenuNavigation.Instance!; // the cup's hub is up
            navigation.NavigateHome();
            stage.Host.RunSeconds(1f);
            var cup = navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions[0];
            cup.Confirmation!.Ask(cup.Reset);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/exit", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupShow(navigation.ExitAppPopupMenu!);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/settings", stage =>
        {
            var navigation = Open(stage);

            // As a player sees it once the first start has asked for a favourite team.
            ChooseFavourite(navigation);
            navigation.PopupHideAll();
            navigation.PopupShow(navigation.Popups.Single(p => p.Name == "SettingsPopup"));
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/settings-gameplay", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupHideAll();
            var settings = navigation.Popups.Single(p => p.Name == "SettingsPopup");
            settings.GetComponent<SettingsPopup>()!.SetInitialSelectTab(1);
            navigation.PopupShow(settings);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/settings-career", stage =>
        {
            // Opened from a career's hub: the gameplay tab with the career's own match length.
            var navigation = Open(stage);
            navigation.PopupHideAll();
            Game.Competitions.Framework.ChampionshipManager.Ensure().ActiveChampionship = new Game.CareerMode.Model.Career(new Game.CareerMode.Model.CareerDefinition());
            SettingsPopup.Open(2);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/settings-privacy", stage =>
        {
            // On a machine set to a member state the privacy choice stands where the statistics switch was.
            var navigation = Open(stage, locale: "fr_FR.UTF-8");
            navigation.PopupHideAll();
            SettingsPopup.Open(0);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/consent", stage =>
        {
            var navigation = Open(stage, locale: "de_DE.UTF-8");
            navigation.PopupHideAll();
            SettingsPopup.Open(0);
            stage.Host.RunSeconds(0.5f);
            navigation.Popups.Single(p => p.Name == "SettingsPopup").GetComponent<SettingsPopup>()!.OnPrivacyPolicyPressed();
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/about", stage =>
        {
            var navigation = Open(stage);
            navigation.PopupShow(navigation.Popups.Single(p => p.Name == "InformationPopup"));
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/about-panel", stage =>
        {
            var navigation = Open(stage);
            var about = navigation.Popups.Single(p => p.Name == "InformationPopup");
            navigation.PopupShow(about);
            about.GetComponent<InformationPopup>()!.ShowAbout();
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/achievements", stage =>
        {
            var navigation = Open(stage);
            var about = navigation.Popups.Single(p => p.Name == "InformationPopup");
            navigation.PopupShow(about);
            stage.Host.RunSeconds(0.5f);
            about.GetComponent<InformationPopup>()!.AchievementsPressed();
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/message", stage =>
        {
            var navigation = Open(stage);
            var message = navigation.Popups.Single(p => p.Name == "GoogleGenericPopup");
            ChooseFavourite(navigation);
            navigation.PopupHideAll();
            message.GetComponent<GoogleGenericPopup>()!.SetNoConnection();
            navigation.PopupShow(message);
            stage.Host.RunSeconds(0.5f);
        }),
        new("popup/favourite-team", stage =>
        {
            Open(stage);
            stage.Host.RunSeconds(0.5f);
        }),
    ];

    /// <summary>The live games' screen on one of its pages, its panels given the time to fill.</summary>
    private static void OpenLiveGames(ShotStage stage, int page)
    {
        var navigation = Open(stage);
        navigation.PopupHideAll();
        var screen = navigation.Menus.Single(m => m.Name == "LiveGames");
        navigation.NavigateForward(screen);
        stage.Host.RunSeconds(0.5f);
        screen.GetComponent<Game.Competitions.Screens.Live.LiveGamesScreen>()!.ShowPage(page);
        stage.Host.RunSeconds(2.5f);
    }

    /// <summary>The first team of the list is the favourite, as if the first start's question had been answered.</summary>
    private static void ChooseFavourite(MenuNavigation navigation) =>
        Game.Matches.Core.Settings.SettingsData.Instance.FavouriteTeamId = navigation.HomeMenu?.GetComponent<MainMenu>()?.Teams?.Teams.FirstOrDefault(t => t is not null)?.TeamId ?? -1;

    private static TournamentRunner Runner(ShotStage stage) =>
        stage.World.FindObjectOfType<TournamentRunner>() ?? throw new InvalidOperationException("The front end has no runner.");

    /// <summary>The cup's hub over the favourite-team question: a saved cup is continued, else one is begun with its first eligible team.</summary>
    /// <summary>The World Cup played by token results while the condition holds, then its hub drawn again.</summary>
    private static void PlayWorldCup(ShotStage stage, Func<Game.Competitions.Framework.IChampionship, bool> playOn, bool win)
    {
        var navigation = Open(stage);
        navigation.PopupHideAll();
        var runner = Runner(stage);
        runner.OnStartWorldClicked();
        stage.Host.RunSeconds(1f);
        // The pictures share one store, so a cup that an earlier picture played to its end is begun again.
        if (Game.Competitions.Framework.ChampionshipManager.Instance?.ActiveChampionship is { } ended && ended.HasChampionshipEnded())
        {
            runner.OnQuitClick();
            runner.OnStartWorldClicked();
            stage.Host.RunSeconds(1f);
        }

        navigation.CurrentMenu?.GetComponent<TeamSelectTournament>()?.AdvanceButton();
        stage.Host.RunSeconds(1f);
        while (Game.Competitions.Framework.ChampionshipManager.Instance?.ActiveChampionship is { } cup && !cup.HasChampionshipEnded() && playOn(cup))
        {
            (win ? (Action)runner.OnWinClicked : runner.OnLoseClicked)();
        }

        navigation.RefreshCurrentMenu();
        stage.Host.RunSeconds(1f);
    }

    private static TournamentRunner OpenCup(ShotStage stage)
    {
        var navigation = Open(stage);
        navigation.PopupHideAll();
        var runner = Runner(stage);
        runner.OnStartPacificClicked();
        stage.Host.RunSeconds(1f);
        if (navigation.CurrentMenu?.GetComponent<TeamSelectTournament>() is { } selection)
        {
            selection.AdvanceButton();
        }

        stage.Host.RunSeconds(1f);
        return runner;
    }

    private static MenuNavigation Open(ShotStage stage, string locale = "en_GB.UTF-8")
    {
        ToolServices.Start(DataFolder.ForProgram.Path);

        // The pictures are of a machine set to the locale, whatever the one drawing them is set to.
        Game.Services.Cloud.ServiceHosts.SystemRegion = () => UserRegion.FromEnvironment(name => name == "LANG" ? locale : null);

        // The front end is opened without its start-up scene, which is what brings the live games' service up.
        Game.Services.Cloud.CloudInterface.StartService();
        Game.Services.Cloud.CloudInterface.SetCloudActive();

        // Nor the base scene, which makes the lasting services: the economy, whose energy and tickets the menus
        // count, and the privacy consent.
        Content.Services.PlayEconomy.BuildControllers();

        // A preferences file of the shot's own, so the player's language is never changed.
        Terms.Current = new Terms(Preferences.Open(Path.Combine(Path.GetTempPath(), $"shots-{Guid.NewGuid():N}.json")), l => TermTables.Load(l.Code()));
        Terms.Current.SetLanguage(s_language);
        TeamAssets.Register(WorldData.Shipped);
        FrontEndScenes.Register(() => { });
        stage.World.Scenes.LoadSingle(Initialiser.kFrontEndScene);
        stage.Host.RunFrames(2);
        return MenuNavigation.Instance ?? throw new InvalidOperationException("The front end did not load.");
    }
}
