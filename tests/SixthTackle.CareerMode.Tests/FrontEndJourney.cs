using Norvale.Core;
using Norvalink;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The real front end with no window, driven by clicks and keys as a player would.</summary>
internal static class FrontEndJourney
{
    // The files the front end keeps beside the store (preferences, the portrait) stay out of the user's own folder.
    private static readonly TemporaryDataFolder s_files = DataFolder.CreateTemporary();

    // The play time of the journeys before, so that the calendar never runs back from one to the next.
    private static ManualWallClock? s_lastClock;
    private static double s_earlierSeconds;

    /// <summary>Loads the front end; a data folder given is the run's own, else the journeys share a temporary one.</summary>
    public static HeadlessHost Start(bool emptyStore, DataFolder? dataFolder = null)
    {
        if (FrameworkEnvironment.Current is null)
        {
            var folder = DataFolder.CreateTemporary();
            LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
            FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = folder.Path, PersistentDataPath = folder.Path };
        }

        var host = new HeadlessHost(failOnFault: false);
        KeepTheCalendarToTheFrames(host.Clock);
        DataFolder.UseForRun(dataFolder ?? s_files.Folder);

        TermTables.StartTerms().SetLanguage(Language.English);
        TeamAssets.Register(WorldData.Shipped);
        FrontEndScenes.Register(() => { });
        InputSystem.Current.Map = GameInputs.Create();
        PluginInterface.EnsureSetup();
        if (emptyStore)
        {
            // Every save goes, not the settings and the career alone: what another test left (a competition begun,
            // the matches counted towards an advert) would change what the menus show and where a press leads.
            var library = Library.State;
            lock (library.Gate)
            {
                library.Store.EmptyAll();
            }
        }

        host.World.Scenes.LoadSingle(FrontEndScenes.kFirstScene);
        Assert.True(host.RunUntil(() => MenuNavigation.Instance is { IsFading: false, CurrentMenu: not null } && BetterSceneLoader.Instance is { IsLoading: false, SplashScreen: null } && UiSystem.Current.InputEnabled, 600));
        EnergyController.Instance?.Award(50);
        return host;
    }

    /// <summary>
    /// The services' calendar follows the frames from the host's fixed start, carried on from the journeys before,
    /// not the machine's clock: a live game only just begun, or a day's offers renewed at midnight, would show
    /// otherwise on one day than on another.
    /// </summary>
    private static void KeepTheCalendarToTheFrames(ManualWallClock clock)
    {
        s_earlierSeconds += s_lastClock?.Seconds ?? 0;
        s_lastClock = clock;
        double earlier = s_earlierSeconds;
        Library.UtcClock = () => clock.UtcNow.AddSeconds(earlier);
    }

    // A new player chooses his favourite team and plays the first match before the menus are his.
    public static MenuNavigation PastTheFirstMatch(HeadlessHost host)
    {
        var navigation = MenuNavigation.Instance!; // the front end is loaded
        if (navigation.InitialPopupMenu is { ActiveInHierarchy: true } favourite)
        {
            Click(host, favourite.GetComponent<FavouriteTeam>()!.TeamButtons[0]);
            host.RunSeconds(0.5f);
            LeaveTheFirstMatch(host);
            navigation = MenuNavigation.Instance!; // the front end was loaded again
            host.RunSeconds(1f);
        }

        return navigation;
    }

    // The first choice of a team on a new store starts the introduction match, which is left at once.
    public static void LeaveTheFirstMatch(HeadlessHost host)
    {
        if (BetterSceneLoader.Instance is not { IsLoading: true })
        {
            return;
        }

        Assert.True(host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the first match never loaded");
        RootGenerator.Instance!.CurrentDirector!.EndDirector(Director.EndCondition.ManualExit);
        WaitForMenus(host);
    }

    public static void WaitForMenus(HeadlessHost host) =>
        Assert.True(host.RunUntil(() => MenuNavigation.Instance is { IsFading: false, CurrentMenu: not null } && BetterSceneLoader.Instance is { IsLoading: false, SplashScreen: null } && UiSystem.Current.InputEnabled, 60 * 20), "the menus never settled");

    public static MainMenuCareer CareerPanel(HeadlessHost host) =>
        MenuNavigation.Instance!.CurrentMenu!.GetComponent<MainMenu>()!.Career!;

    /// <summary>The career card's button on show: start a career, or carry on with the one saved.</summary>
    public static Button CareerButton(HeadlessHost host) =>
        CareerPanel(host).Card!.Object.GetComponentsInChildren<Button>().Single(b => b.GetComponentInChildren<TermLabel>(includeInactive: true)?.Term is "Competition/Start" or "Competition/Continue" or "MainMenu/Career_InternationalMessage" or "MainMenu/Career_RepresentativeMessage");

    public static T Find<T>(EngineObject under, string term)
        where T : Selectable =>
        under.GetComponentsInChildren<T>().First(c => c.GetComponentInChildren<TermLabel>(includeInactive: true)?.Term == term);

    public static void Click(HeadlessHost host, Component control)
    {
        host.RunFrame();
        var at = UiBuild.RectOf(control).ScreenBounds().Centre;
        var input = InputSystem.Current;
        input.Post(InputEvent.MouseMove(at));
        input.Post(InputEvent.MouseDown(MouseButton.Left, at));
        input.Post(InputEvent.MouseUp(MouseButton.Left, at));
        host.RunFrame();
    }

    public static void Tap(HeadlessHost host, Key key)
    {
        InputSystem.Current.Post(InputEvent.KeyDown(key));
        InputSystem.Current.Post(InputEvent.KeyUp(key));
        host.RunFrame();
    }
}
