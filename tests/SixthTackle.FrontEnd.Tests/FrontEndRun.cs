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
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests;

/// <summary>
/// The game started from its first scene with no window, on a store of saves emptied for the test, and hands
/// that press what a person would. The store is one per process, so runs take turns.
/// </summary>
public sealed class FrontEndRun : IDisposable
{
    private static readonly object s_storeLock = new();
    private static TemporaryDataFolder? s_folder;

    /// <summary>Units of each currency a test is given: far more than any test plays matches.</summary>
    private const int kPurse = 300;

    /// <summary>The play time of the runs before this one, so that the services' calendar never runs back.</summary>
    private static double s_earlierRunsSeconds;

    /// <param name="locale">The locale the machine's user set, as the LANG variable gives it: outside the EU unless a test says otherwise.</param>
    public FrontEndRun(bool emptyStore = true, string locale = "en_AU.UTF-8")
    {
        Monitor.Enter(s_storeLock);
        if (FrameworkEnvironment.Current is null)
        {
            s_folder = DataFolder.CreateTemporary();
            LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
            FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = s_folder.Path, PersistentDataPath = s_folder.Path };
        }

        Game.Services.Cloud.ServiceHosts.SystemRegion = () => UserRegion.FromEnvironment(name => name == "LANG" ? locale : null);
        Host = new HeadlessHost(failOnFault: true);
        Host.World.Logged.Add((level, line) => Log.Add((level, line)));
        KeepTheCalendarToTheFrames(Host.Clock);
        if (s_folder is not null)
        {
            DataFolder.UseForRun(s_folder.Folder);
        }

        // The language is kept in the folder's preferences, so each run starts from the reference language.
        TermTables.StartTerms().SetLanguage(Language.English);
        TeamAssets.Register(WorldData.Shipped);
        FrontEndScenes.Register(() => QuitAsked = true);
        InformationPopup.OpenUrl = OpenedPages.Add;
        InputSystem.Current.Map = GameInputs.Create();
        PluginInterface.EnsureSetup();
        if (emptyStore)
        {
            EmptyTheStore();
        }

        Host.World.Scenes.LoadSingle(FrontEndScenes.kFirstScene);
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// The services' calendar (live games, currencies that refill, the day's offers) follows the frames run from the
    /// host's fixed start, not the machine's clock: a live game that had only just begun would have no rivals'
    /// scores yet, and a slow machine would see more of the day go by than a fast one.
    /// </summary>
    private static void KeepTheCalendarToTheFrames(ManualWallClock clock)
    {
        double earlier = s_earlierRunsSeconds;
        Library.UtcClock = () => clock.UtcNow.AddSeconds(earlier);
    }

    /// <summary>
    /// Every save an earlier run in the process made is emptied, settings and competitions alike: a competition
    /// left begun would change where the menu's tiles lead.
    /// </summary>
    private static void EmptyTheStore()
    {
        var library = Library.State;
        lock (library.Gate)
        {
            library.Store.EmptyAll();
        }
    }

    /// <summary>Keeps the store to the caller across several runs, as for a game started twice.</summary>
    public static IDisposable TakeTurn()
    {
        Monitor.Enter(s_storeLock);
        return new Turn();
    }

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    public bool QuitAsked { get; private set; }

    /// <summary>The web pages the front end asked the system's browser to open.</summary>
    public List<string> OpenedPages { get; } = [];

    public MenuNavigation Navigation => MenuNavigation.Instance ?? throw new InvalidOperationException("The front end is not loaded.");

    /// <summary>True once the front end shows a screen with nothing fading and no cover up.</summary>
    public bool InMenus =>
        MenuNavigation.Instance is { IsFading: false } && BetterSceneLoader.Instance is { IsLoading: false, SplashScreen: null } && UiSystem.Current.InputEnabled;

    public void WaitForMenus(int maxFrames = 60 * 10) =>
        Assert.True(Host.RunUntil(() => InMenus, maxFrames), "the menus never settled");

    /// <summary>Gives the player energy and tickets for every match a test plays, whatever earlier runs in the process spent.</summary>
    public void FillPurses()
    {
        EnergyController.Instance?.Award(kPurse);
        TicketController.Instance?.Award(kPurse);
    }

    /// <summary>Waits for the menus with full purses and, on a first run, picks the first favourite team as the player must.</summary>
    public void ReadyInMenus()
    {
        WaitForMenus();
        FillPurses();
        if (Navigation.InitialPopupMenu is { ActiveInHierarchy: true } favourite)
        {
            Click(favourite.GetComponent<FavouriteTeam>()!.TeamButtons[0]);
            Host.RunSeconds(0.5f);
            LeaveTheFirstMatch();
        }
    }

    /// <summary>
    /// Counts the first match as played, as for a player who went through it before, so that choosing the favourite
    /// team leads to the menu with no match behind it. The menus must be up; it is saved, as the menu reloads the
    /// competitions whenever it is shown.
    /// </summary>
    public void PassTheFirstMatch()
    {
        var challenges = Host.World.FindObjectOfType<TournamentRunner>()!.GetChallengeMode()!;
        challenges.SaveData.PlayedIntro = true;
        challenges.Save();
    }

    /// <summary>The first choice of a team on a store that never played starts the first match; it is left at once.</summary>
    public void LeaveTheFirstMatch()
    {
        if (BetterSceneLoader.Instance is not { IsLoading: true })
        {
            return;
        }

        Assert.True(Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the first match never loaded");
        RootGenerator.Instance!.CurrentDirector!.EndDirector(Director.EndCondition.ManualExit);
        WaitForMenus();

        // The menu comes back under a fade of its own; a click before it has ended lands on nothing.
        Host.RunSeconds(1f);
    }

    /// <summary>The first live control of the type under the object whose text is the shown term.</summary>
    public T Find<T>(EngineObject under, string term)
        where T : Selectable =>
        under.GetComponentsInChildren<T>().FirstOrDefault(c => c.GetComponentInChildren<TermLabel>(includeInactive: true)?.Term == term)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} showing {term} under {under.Name}.");

    /// <summary>Moves the mouse to the control's middle, presses and lets go, as a person clicks; a double click does it twice before the next frame.</summary>
    public void Click(Component control, int times = 1)
    {
        Host.RunFrame();
        var at = UiBuildOf(control).ScreenBounds().Centre;
        var input = InputSystem.Current;
        input.Post(InputEvent.MouseMove(at));
        for (int i = 0; i < times; i++)
        {
            input.Post(InputEvent.MouseDown(MouseButton.Left, at));
            input.Post(InputEvent.MouseUp(MouseButton.Left, at));
        }

        Host.RunFrame();
    }

    private static UiRect UiBuildOf(Component control) => SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(control);

    public void Tap(Key key)
    {
        InputSystem.Current.Post(InputEvent.KeyDown(key));
        InputSystem.Current.Post(InputEvent.KeyUp(key));
        Host.RunFrame();
    }

    private sealed class Turn : IDisposable
    {
        public void Dispose() => Monitor.Exit(s_storeLock);
    }

    public void Dispose()
    {
        try
        {
            s_earlierRunsSeconds += Host.Clock.Seconds;
            Host.Dispose();
        }
        finally
        {
            Monitor.Exit(s_storeLock);
        }
    }
}
