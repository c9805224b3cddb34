using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>A windowless match between two shipped teams, built with its interface as the game builds it.</summary>
public sealed class MatchUiRun : IDisposable
{
    /// <summary>
    /// The difficulty whose player limits both sides get: the middling one, where neither side is held back, and
    /// not whatever the settings of the run hold.
    /// </summary>
    public const int kDifficulty = 1;

    private const int kUnionHome = 401;
    private const int kUnionAway = 402;

    private readonly GameMatchUI? _ui;

    /// <param name="start">A mid-match start to play from instead of the kick-off.</param>
    /// <param name="broadcast">With the ceremonies and cameras around play, over a match of this many seconds.</param>
    public MatchUiRun(UserTeamSelection user = UserTeamSelection.Home, bool union = false, Template[]? responders = null, MatchInitialState? start = null, int? broadcast = null)
    {
        StadiumScenes.Register();
        Host = new HeadlessHost(failOnFault: true);
        TermTables.StartTerms().SetLanguage(Language.English);
        TeamAssets.Register(WorldData.Shipped);
        InputSystem.Current.Map = GameInputs.Create();
        var obj = MatchTemplates.RootGenerator(union ? MatchTemplates.UnionMatch : MatchTemplates.LeagueMatch).Instantiate();
        EngineObject.DontDestroyOnLoad(obj);
        var root = obj.GetComponent<RootGenerator>()!;
        root.DirectorGenerator!.MatchGenerator!.LimitsForSide = userSide => PlayerLimitsAssets.For(userSide, kDifficulty);
        if (responders is not null)
        {
            root.DirectorGenerator!.MatchGenerator!.ResponderPrefabs = responders;
        }

        // Fifteen-a-side is played by the union squads, with their fifteen places.
        var teams = Resources.Load<TeamList>(TeamAssets.kMasterTeamList)!.Teams;
        var setup = new DirectorData
        {
            Match = new MatchLeagueData
            {
                HomeTeam = union ? WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(kUnionHome)!) : teams[0],
                AwayTeam = union ? WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(kUnionAway)!) : teams[1],
                UserTeam = user,
                Timekeeping = broadcast is { } seconds ? new MatchTimekeepingData { NormalRealtimeDurationSeconds = seconds } : new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
                InitialState = start,
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
            // The user's autoplay as a first run of the game has it.
            GameplayOptions = new GameplayOptions { ShowBroadcast = broadcast is not null, UserAutoplayOptions = new SettingsData().AutoPlaySettings },
        };
        root.LoadMatch(setup);
        Assert.True(Host.RunUntil(() => root.CurrentDirector is not null, 600), "the director never came");
        Director = root.CurrentDirector!;
        var reset = Host.World.Routines.Start(Director.DirectorReset());
        Assert.True(Host.RunUntil(() => !reset.IsRunning, 600), "the reset never ended");
        Director.SignalLoaded();
        _ui = Director.Match!.GetComponentInChildren<GameMatchUI>(includeInactive: true);
    }

    public HeadlessHost Host { get; }

    public Director Director { get; }

    /// <summary>The game's interface; none when the match was built with another.</summary>
    public GameMatchUI Ui => _ui ?? throw new InvalidOperationException("The match was built without the game's interface.");

    public GameMatchUIHud Hud => Ui.UiHud!;

    public GameMatchUIPause Pause => Ui.UiPause!;

    public bool PauseShown => Pause.PauseCanvas is { Enabled: true, Object.ActiveInHierarchy: true };

    /// <summary>Plays until the teams are on and the head-up display is up.</summary>
    public void PlayUntilInPlay() =>
        Assert.True(Host.RunUntil(() => Director.HighLevelState == DirectorState.HighLevelState.MatchInPlay, 60 * 120), $"the match stayed in {Director.HighLevelState}");

    /// <summary>
    /// With a pad attached, plays on until the user's side runs with the ball in open play, its carrier neither acting
    /// nor running an event, and returns him.
    /// </summary>
    public Game.Matches.Players.Player PlayUntilTheUserRunsWithTheBall()
    {
        InputSystem.Current.Post(InputEvent.PadAdded(0, "Pad"));
        PlayUntilInPlay();
        var match = Director.Match!;
        var user = match.HomeTeam!;
        Assert.True(
            Host.RunUntil(() => match.State == Game.Matches.Core.Flow.Match.MatchState.OpenPlay && user.PossessionPlayer is { } held && held.PlayerAI!.GetCurrentEvent() is null && !held.PlayerStateManager!.IsActing, 60 * 60),
            $"the user's side never ran with the ball; {match.State}");
        var carrier = user.PossessionPlayer!;
        Assert.True(carrier.PlayerAI!.IsUserControl, "the user does not have the carrier");
        return carrier;
    }

    public void Press(Key key)
    {
        InputSystem.Current.Post(InputEvent.KeyDown(key));
        InputSystem.Current.Post(InputEvent.KeyUp(key));
        Host.RunFrame();
    }

    /// <summary>Moves the mouse to the control's middle, presses and lets go, as a person clicks.</summary>
    public void Click(Component control)
    {
        // A screen shown this frame is laid out by the next.
        Host.RunFrame();
        var at = SixthTackle.Engine.Ui.Widgets.UiBuild.RectOf(control).ScreenBounds().Centre;
        InputSystem.Current.Post(InputEvent.MouseMove(at));
        InputSystem.Current.Post(InputEvent.MouseDown(MouseButton.Left, at));
        InputSystem.Current.Post(InputEvent.MouseUp(MouseButton.Left, at));
        Host.RunFrame();
    }

    public void Dispose() => Host.Dispose();
}
