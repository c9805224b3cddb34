using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Spectators;
using SixthTackle.Game.Presentation.Weather;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Metrics;
using SixthTackle.Game.Services.Prompts;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// The persistent controller of the road between the menus and a match: it starts a match from its set-up,
/// hears the match end, keeps the result and brings the front end back.
/// </summary>
public sealed partial class SceneLoader : Component, IMatchLauncher
{
    private static readonly PerRun<SceneLoader> s_instance = new();
    private static readonly PerRun<ChangeSceneEvent> s_enterMenuSceneEvent = new();
    private static readonly PerRun<ChangeSceneEvent> s_exitGameSceneEvent = new();
    private static readonly PerRun<ChangeSceneEvent> s_enterGameSceneEvent = new();
    private static readonly PerRun<ChangeSceneEvent> s_exitMenuSceneEvent = new();

    /// <summary>A change between the menus and a game, heard with its exit code.</summary>
    public sealed class ChangeSceneEvent : ListenerList<int>;

    /// <summary>The stand-in game's two scenes, loaded in this order in place of a stadium and a match.</summary>
    public static readonly string[] kDummyScenes = ["DummyGame", "DummyMenus"];

    private readonly Action<int> _onDirectorEnded;
    private readonly Action<int> _onGoPressed;
    private Director? _listenedDirector;
    private bool _listenersRegistered;

    public SceneLoader()
    {
        _onDirectorEnded = OnDirectorEnded;
        _onGoPressed = OnGoPressed;
    }

    /// <summary>Raised with the exit code once the front end is shown again after a match, its cover gone.</summary>
    public static ChangeSceneEvent EnterMenuSceneEvent => s_enterMenuSceneEvent.Value ??= new ChangeSceneEvent();

    /// <summary>Raised with the exit value by a stand-in game's pause menu: 0 quit, 1 win, 2 loss, other a draw.</summary>
    public static ChangeSceneEvent ExitGameSceneEvent => s_exitGameSceneEvent.Value ??= new ChangeSceneEvent();

    /// <summary>Raised with the exit code once the stand-in game is shown.</summary>
    public static ChangeSceneEvent EnterGameSceneEvent => s_enterGameSceneEvent.Value ??= new ChangeSceneEvent();

    /// <summary>Raised by the menus to leave for the stand-in game.</summary>
    public static ChangeSceneEvent ExitMenuSceneEvent => s_exitMenuSceneEvent.Value ??= new ChangeSceneEvent();

    /// <summary>Stadium scenes by day, index for index beside <see cref="NightStadiums"/>.</summary>
    public string[] DayStadiums { get; set; } = [];

    public string[] NightStadiums { get; set; } = [];

    /// <summary>Three per difficulty: dry, rain, snow.</summary>
    public List<StadiumWeatherProfile> WeatherProfiles { get; } = [];

    /// <summary>The user's side's limits, one per difficulty.</summary>
    public List<PlayerLimits> UserPlayerLimits { get; } = [];

    public List<PlayerLimits> AIPlayerLimits { get; } = [];

    IReadOnlyList<StadiumWeatherProfile> IMatchLauncher.WeatherProfiles => WeatherProfiles;

    IReadOnlyList<PlayerLimits> IMatchLauncher.UserPlayerLimits => UserPlayerLimits;

    IReadOnlyList<PlayerLimits> IMatchLauncher.AIPlayerLimits => AIPlayerLimits;

    /// <summary>The reminders sent while the game is in the background, in order.</summary>
    public List<Notification> Notifications { get; } = [];

    /// <summary>Brings every fixed reminder forward to a minute and its hours in seconds, to try them.</summary>
    public bool DebugNotificationTime { get; set; }

    /// <summary>Why the last match could not start, for the menus to say; cleared when the next one starts.</summary>
    public string? LastLoadFailure { get; private set; }

    public static SceneLoader? Instance() => s_instance.Value.OrNull();

    /// <summary>Starts a match on a stadium of the tables, by day or night.</summary>
    public void OnGoPressed(int stadiumIndex, bool night, DirectorData setUp)
    {
        var names = night ? NightStadiums : DayStadiums;
        if (stadiumIndex >= 0 && stadiumIndex < names.Length)
        {
            setUp.SceneOptions.IsNight = night;
            setUp.SceneOptions.StadiumSceneName = names[stadiumIndex];
            setUp.SceneOptions.StadiumHumanName = names[stadiumIndex];
        }

        GameTransition(setUp, null);
    }

    public void OnGoPressed(DirectorData setUp, Action? finishAction) => GameTransition(setUp, finishAction);

    public T CreateInstanceForGame<T>()
        where T : class, new() =>
        BetterSceneLoader.Instance is { } loader ? loader.CreateInstanceForGame<T>() : new T();

    public void GameTransition(DirectorData setUp) => GameTransition(setUp, null);

    /// <summary>Starts the move into the match; returns at once.</summary>
    public void GameTransition(DirectorData setUp, Action? finishAction)
    {
        // A second press of play while a match loads would build a second match behind the first one's back,
        // and the first, finding no director, would take the player back to the menus over it.
        if (_goingIntoMatch)
        {
            return;
        }

        LastLoadFailure = null;
        StartRoutine(GameTransitionSteps(setUp, finishAction));
    }

    private bool _goingIntoMatch;

    public bool IsGoingIntoMatch => _goingIntoMatch;

    protected override void OnCreate()
    {
        if (Instance() is not null && Instance() != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = this;
        if (!_listenersRegistered)
        {
            ExitGameSceneEvent.Add(_onDirectorEnded);
            ExitMenuSceneEvent.Add(_onGoPressed);
            _listenersRegistered = true;
        }

        Norvale.Modules.Notifications.NotificationManager.CancelAllNotifications();
        EngineObject.DontDestroyOnLoad(Object);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (SettingsData.Instance.RegisteredForNotifications)
        {
            SetupNotifications(paused);
        }
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }

        if (_listenersRegistered)
        {
            ExitGameSceneEvent.Remove(_onDirectorEnded);
            ExitMenuSceneEvent.Remove(_onGoPressed);
            _listenersRegistered = false;
        }
    }

    /// <summary>Leaves the menus for the stand-in game, reported as a game of the active competition.</summary>
    public void OnGoPressed(int exitCode)
    {
        Metrics.StartGame(ChampionshipManager.Instance?.GetActiveChampionship()?.GetDisplayName() ?? "", SettingsData.Instance.Difficulty);
        StartRoutine(DummyGameTransition(exitCode));
    }

    /// <summary>The stand-in game's pause menu ended it; its exit value goes back to the menus as the exit code.</summary>
    public void OnDirectorEnded(int exitCode) => StartRoutine(TransitionBack(exitCode));

    private IEnumerator DummyGameTransition(int exitCode)
    {
        if (BetterSceneLoader.Instance is not { } loader)
        {
            yield break;
        }

        // The transition runs on the loader, which outlives every scene it changes.
        loader.StartRoutine(loader.TransitionToDummyGame(kDummyScenes, null));
        while (loader.IsLoading)
        {
            yield return null;
        }

        EnterGameSceneEvent.Invoke(exitCode);
    }

    /// <summary>Readies the match builder for the set-up's code, league or union, before the match is built.</summary>
    public Action<DirectorData>? BeforeMatch { get; set; }

    private IEnumerator GameTransitionSteps(DirectorData setUp, Action? finishAction)
    {
        _goingIntoMatch = true;
        try
        {
            var steps = MatchLoadSteps(setUp, finishAction);
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
        finally
        {
            _goingIntoMatch = false;
        }
    }

    private IEnumerator MatchLoadSteps(DirectorData setUp, Action? finishAction)
    {
        BeforeMatch?.Invoke(setUp);
        var loader = BetterSceneLoader.Instance;
        if (loader is null)
        {
            yield break;
        }

        bool failed = false;
        var steps = loader.TransitionToGame(setUp, finishAction, reason =>
        {
            failed = true;
            LastLoadFailure = reason;
        });
        // The match can end in the very frame it is marked loaded, before the transition's last step: listen from the
        // moment the director exists, or that end would be lost and the match would never leave.
        while (steps.MoveNext())
        {
            ListenToDirector();
            yield return steps.Current;
        }

        if (failed || RootGenerator.Instance?.CurrentDirector is null)
        {
            _listenedDirector?.OnDirectorEnded.Remove(OnGameDirectorEnded);
            _listenedDirector = null;
            StartRoutine(TransitionBack(0));
            yield break;
        }

        ListenToDirector();
    }

    private void ListenToDirector()
    {
        if (_listenedDirector is null && RootGenerator.Instance?.CurrentDirector is { } director)
        {
            _listenedDirector = director;
            director.OnDirectorEnded.Add(OnGameDirectorEnded);
            if (director.Match is { } match)
            {
                Crowd.Instance?.OnMatchCreated(match);
            }
        }
    }

    /// <summary>The match's end: a finished match goes into its competition, the end to the reports, then back to the menus.</summary>
    public void OnGameDirectorEnded(Director.EndCondition endCondition)
    {
        var director = _listenedDirector;
        _listenedDirector = null;
        director?.OnDirectorEnded.Remove(OnGameDirectorEnded);
        if (endCondition == Director.EndCondition.MatchFinish && director?.Match is { } finished
            && ChampionshipManager.Instance is { } manager && manager.GetActiveChampionship() is RuderChampionshipBase competition)
        {
            // A quit never counts: only a finished match goes into the competition and moves it on.
            competition.OnUserMatchEnded(finished);
            manager.AdvanceTournament();
        }

        if (director?.Match is { Rules: not null } match)
        {
            ReportMatchEnd(match, endCondition);
        }

        StartRoutine(TransitionBack(0));
    }

    /// <summary>The end goes to the reports; a win counts towards the rate prompt, a draw does not.</summary>
    private static void ReportMatchEnd(Match match, Director.EndCondition endCondition)
    {
        int mine = match.UserTeam is { } user ? match.Rules?.GetScore(user == match.HomeTeam) ?? 0 : 0;
        int theirs = match.AITeam is { } opponent ? match.Rules?.GetScore(opponent == match.HomeTeam) ?? 0 : 0;
        Metrics.EndGame(mine, theirs, mine > theirs, endCondition == Director.EndCondition.ManualExit);
        if (mine > theirs)
        {
            RateAndShareManager.Instance?.IncrementCustomEvent();
        }

        if (endCondition == Director.EndCondition.MatchFinish && SettingsData.Instance.UsageGoalUser)
        {
            CheckEndMatchUsageGoals();
        }

        // Only a live game is played with no competition active; its result goes to the live game's boards.
        if (endCondition != Director.EndCondition.ManualExit && ChampionshipManager.Instance?.GetActiveChampionship() is null
            && match.UserTeam?.TeamData is { } team)
        {
            CloudInterface.SendScoreForPlayersTeam(mine > theirs, mine, team, SettingsData.Instance.FavouriteTeamId);
        }
    }

    /// <summary>Every finished match but the challenges' introduction raises the lifetime count, which adverts and the free ticket measure progress by.</summary>
    public static void CheckEndMatchUsageGoals()
    {
        if (ChampionshipManager.Instance?.GetActiveChampionship() is ChallengeMode challenges && challenges.IsIntro())
        {
            return;
        }

        ClientSideMetricsController.instance?.CoreLoopPlayed();
        var lifetime = CloudInterface.GetLifetimeStats();
        lifetime.AllGamesPlayed++;
        lifetime.Save();
        if (Metrics.EndMatchGoal(lifetime.AllGamesPlayed) is { } goal)
        {
            Metrics.LogUsageGoal(goal);
        }
    }

    /// <summary>Back to the menus, keeping the match's camera and autoplay choice when it ended by its own code 0.</summary>
    public IEnumerator TransitionBack(int exitCode)
    {
        if (exitCode == 0 && RootGenerator.Instance?.CurrentDirector?.DirectorData is { } played)
        {
            SettingsData.Instance.CameraHeight = played.GameplayOptions.CameraHeight;
            SettingsData.Instance.AutoPlaySettings = played.GameplayOptions.UserAutoplayOptions;
            SettingsData.Save();
        }

        var loader = BetterSceneLoader.Instance;
        if (loader is null)
        {
            yield break;
        }

        var steps = loader.TransitionToMenuScene(Initialiser.kFrontEndScene, () => loader.OnFrontEndLoaded.Invoke(exitCode));
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        EnterMenuSceneEvent.Invoke(exitCode);
    }
}
