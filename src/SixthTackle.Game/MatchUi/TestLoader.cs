using System.Collections;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Spectators;
using SixthTackle.Game.Presentation.Weather;
using Log = SixthTackle.Engine.Platform.Log;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The development menu behind "--scene TestMenu": a match set up from lists and started straight away, without
/// the front end, coming back to the menu when it ends.
/// </summary>
public sealed class TestLoader : Component
{
    public const string kSceneName = "TestMenu";

    /// <summary>Real-time lengths of normal time, seconds, with their labels.</summary>
    public static readonly int[] kMatchLengths = [4800, 600, 300, 180, 30];
    public static readonly string[] kMatchLengthNames = ["\"True\" Length", "10 minutes", "5 minutes", "3 minutes", "30 seconds"];

    public static readonly int[] kExtraTimeLengths = [600, 300, 180, 60, 30];
    public static readonly string[] kExtraTimeLengthNames = ["\"True\" Length", "5 minutes", "3 minutes", "1 minute", "30 seconds"];

    /// <summary>The first practically never ends by time.</summary>
    public static readonly int[] kSuddenDeathLengths = [int.MaxValue, 1200, 300, 180, 60, 30];
    public static readonly string[] kSuddenDeathLengthNames = ["\"Forever\"", "\"True\" Length", "5 minutes", "3 minutes", "1 minutes", "30 seconds"];

    public static readonly string[] kOffOnNames = ["Off", "On"];

    // Seconds over which the menu's mix, and then the match's, fade in.
    private const float kSnapshotFadeSeconds = 1f;

    public static readonly string[] kCodeNames = ["League", "Union"];

    public static readonly string[] kInterfaceNames = ["The game's", "Reference"];

    private static readonly PerRun<TestLoader> s_alreadyGotOne = new();

    private DirectorData _directorSetup = new();

    // The builder's own list, put back once the match from here is over.
    private Template[]? _gameResponderPrefabs;

    /// <summary>Made when no match builder exists yet.</summary>
    public Template? RootGeneratorPrefab { get; set; }

    /// <summary>The menu's mix, faded in as the menu opens, and the match's, faded in as play is handed over.</summary>
    public AudioSnapshot? MenuSnapshot { get; set; }

    public AudioSnapshot? GameSnapshot { get; set; }

    public Template? LeagueMatchPrefab { get; set; }

    public Template? UnionMatchPrefab { get; set; }

    /// <summary>What every match from here has besides its interface: the tee, the set-piece panels, the markers.</summary>
    public Template[] SharedResponderPrefabs { get; set; } = [];

    public Template? GameInterfacePrefab { get; set; }

    /// <summary>The plain interfaces for comparison, one for each code.</summary>
    public Template? LeagueReferencePrefab { get; set; }

    public Template? UnionReferencePrefab { get; set; }

    /// <summary>The development aids of each code, which only matches from here have.</summary>
    public Template[] LeagueDebugPrefabs { get; set; } = [];

    public Template[] UnionDebugPrefabs { get; set; } = [];

    /// <summary>The sides of each code: how a team is made up, and the team it is built from.</summary>
    public TeamConstruction? LeagueTeamConstruction { get; set; }

    public TeamConstruction? UnionTeamConstruction { get; set; }

    public Template? LeagueTeamPrefab { get; set; }

    public Template? UnionTeamPrefab { get; set; }

    public TeamData[] Teams { get; set; } = [];

    public StadiumWeatherProfile[] WeatherProfiles { get; set; } = [];

    /// <summary>Entry 0 is the match's timekeeping; the lengths chosen are written into it.</summary>
    public MatchTimekeepingData[] TimekeepingData { get; set; } = [];

    /// <summary>Not played: a match from here runs the director's own tree.</summary>
    public TreeAsset? DirectorBehavior { get; set; }

    /// <summary>The stadium played in when there is no stadium list.</summary>
    public string StadiumSceneName { get; set; } = "";

    public EngineObject? MenuRoot { get; set; }

    public EngineObject? LoadingRoot { get; set; }

    public Dropdown? HomeSelector { get; set; }

    public Dropdown? AwaySelector { get; set; }

    public Toggle? UserHomeSelector { get; set; }

    public Dropdown? CodeSelector { get; set; }

    public Dropdown? MatchLengthSelector { get; set; }

    public Dropdown? InterfaceSelector { get; set; }

    public Dropdown? ExtraTimeLengthSelector { get; set; }

    public Dropdown? SuddenDeathLengthSelector { get; set; }

    /// <summary>Its option texts are the stadium scenes' names; one with "night" in it is played at night.</summary>
    public Dropdown? StadiumSelector { get; set; }

    public Dropdown? WeatherSelector { get; set; }

    public Toggle? CanTieMatchNormalTimeSelector { get; set; }

    public Toggle? CanTieMatchExtraTimeSelector { get; set; }

    public Toggle? GoldenPointExtraTimeSelector { get; set; }

    public Dropdown? AutoSprintSelector { get; set; }

    public Dropdown? AutoTrySelector { get; set; }

    public Dropdown? AutoGroundSelector { get; set; }

    public Dropdown? CameraHeightSelector { get; set; }

    public Dropdown? CameraTypeSelector { get; set; }

    /// <summary>The set-up the go button starts.</summary>
    public DirectorData DirectorSetup => _directorSetup;

    public static TestLoader? Current => s_alreadyGotOne.Value.OrNull();

    /// <summary>Builds the set-up from the lists and starts the match.</summary>
    public void OnGoPressed()
    {
        var match = _directorSetup.Match ?? new MatchLeagueData();
        match.HomeTeam = Pick(HomeSelector) ?? match.HomeTeam;
        match.AwayTeam = Pick(AwaySelector) ?? match.AwayTeam;
        match.UserTeam = UserHomeSelector?.IsOn == false ? UserTeamSelection.Away : UserTeamSelection.Home;
        var options = _directorSetup.GameplayOptions;
        options.CameraHeight = (CameraHeight)(CameraHeightSelector?.Value ?? (int)options.CameraHeight);
        options.GameplayCameraType = (CameraType)(CameraTypeSelector?.Value ?? (int)options.GameplayCameraType);
        if (WeatherSelector is not null && WeatherProfiles.Length > 0)
        {
            _directorSetup.WeatherProfile = WeatherProfiles[Math.Clamp(WeatherSelector.Value, 0, WeatherProfiles.Length - 1)];
        }

        // A menu that brings no timekeeping plays to the default one: a match cannot begin without.
        match.Timekeeping ??= new MatchTimekeepingData();
        match.Timekeeping.NormalRealtimeDurationSeconds = Length(MatchLengthSelector, kMatchLengths);
        match.Timekeeping.ExtraTimeRealtimeDurationSeconds = Length(ExtraTimeLengthSelector, kExtraTimeLengths);
        match.Timekeeping.SuddenDeathRealtimeDurationSeconds = Length(SuddenDeathLengthSelector, kSuddenDeathLengths);
        match.Progression ??= new MatchProgressionData();
        match.Progression.CanTieEndOfNormalTime = CanTieMatchNormalTimeSelector?.IsOn ?? match.Progression.CanTieEndOfNormalTime;
        match.Progression.CanTieEndOfExtraTime = CanTieMatchExtraTimeSelector?.IsOn ?? match.Progression.CanTieEndOfExtraTime;
        match.Progression.ExtraTimeGoldenPoint = GoldenPointExtraTimeSelector?.IsOn ?? match.Progression.ExtraTimeGoldenPoint;
        _directorSetup.DirectorTree = null;
        options.UserAutoplayOptions = AutoFlag(AutoSprintSelector, GameplayOptions.AutoMode.Sprint)
            | AutoFlag(AutoTrySelector, GameplayOptions.AutoMode.Try)
            | AutoFlag(AutoGroundSelector, GameplayOptions.AutoMode.Ground);
        string stadium = StadiumSelector is { Options.Count: > 0 } stadiums
            ? stadiums.Options[Math.Clamp(stadiums.Value, 0, stadiums.Options.Count - 1)]
            : StadiumSceneName;
        _directorSetup.SceneOptions.StadiumSceneName = stadium;
        _directorSetup.SceneOptions.IsNight = stadium.Contains("night", StringComparison.Ordinal);
        if (_directorSetup.SceneOptions.IsNight)
        {
            Log.Info("Use night shadows");
        }

        if (RootGenerator.Instance?.DirectorGenerator?.MatchGenerator is { } matches)
        {
            bool union = CodeSelector?.Value == 1;
            matches.MatchPrefab = union ? UnionMatchPrefab : LeagueMatchPrefab;
            _gameResponderPrefabs ??= matches.ResponderPrefabs;
            matches.ResponderPrefabs = ResponderPrefabsFor(union, reference: InterfaceSelector?.Value == 1);
            matches.TeamConstruction = (union ? UnionTeamConstruction : LeagueTeamConstruction) ?? matches.TeamConstruction;
            if (matches.TeamGenerator is { } teams)
            {
                teams.TeamPrefab = (union ? UnionTeamPrefab : LeagueTeamPrefab) ?? teams.TeamPrefab;
            }
        }

        MenuRoot?.SetActive(false);
        StartRoutine(Transition());
    }

    // Without its list a length is the table's first, the longest.
    private static int Length(Dropdown? list, int[] table) => table[Math.Clamp(list?.Value ?? 0, 0, table.Length - 1)];

    private static GameplayOptions.AutoMode AutoFlag(Dropdown? list, GameplayOptions.AutoMode flag) =>
        list?.Value == 1 ? flag : GameplayOptions.AutoMode.None;

    protected override void OnStart()
    {
        if (Current is { } other && other != this)
        {
            EngineObject.Destroy(other.Object);
        }

        s_alreadyGotOne.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
        FadeIn(MenuSnapshot);
        if (RootGenerator.Instance is null && RootGeneratorPrefab is not null)
        {
            EngineObject.DontDestroyOnLoad(RootGeneratorPrefab.Instantiate());
        }

        // A whole match, as the game plays one: the ceremonies, the breaks and the final whistle's card, all skippable.
        _directorSetup = new DirectorData { Match = new MatchLeagueData { Progression = new MatchProgressionData() } };
        _directorSetup.GameplayOptions.ShowBroadcast = true;
        if (Teams.Length >= 2)
        {
            _directorSetup.Match.HomeTeam = Teams[0];
            _directorSetup.Match.AwayTeam = Teams[1];
        }

        if (TimekeepingData.Length > 0)
        {
            _directorSetup.Match.Timekeeping = TimekeepingData[0];
        }

        var names = Teams.Select(t => t.FullTeamName ?? t.Name).ToList();
        HomeSelector?.SetOptions(names);
        AwaySelector?.SetOptions(names);
        AwaySelector?.Value = Teams.Length >= 2 ? 1 : 0;
        MatchLengthSelector?.SetOptions(kMatchLengthNames);
        ExtraTimeLengthSelector?.SetOptions(kExtraTimeLengthNames);
        SuddenDeathLengthSelector?.SetOptions(kSuddenDeathLengthNames);
        CodeSelector?.SetOptions(kCodeNames);
        InterfaceSelector?.SetOptions(kInterfaceNames);
        WeatherSelector?.SetOptions(WeatherProfiles.Select(profile => profile.Name));
        _directorSetup.WeatherProfile = new StadiumWeatherProfile();
        CameraHeightSelector?.SetOptions(Enum.GetNames<CameraHeight>());
        CameraTypeSelector?.SetOptions(Enum.GetNames<CameraType>());
        foreach (var list in (Dropdown?[])[AutoSprintSelector, AutoTrySelector, AutoGroundSelector])
        {
            list?.SetOptions(kOffOnNames);
        }

        foreach (var list in (Dropdown?[])[AutoSprintSelector, AutoTrySelector, AutoGroundSelector, CameraHeightSelector, CameraTypeSelector])
        {
            list?.Value = 1;
        }
    }

    /// <summary>The match's parts besides the match itself: the shared ones, the chosen interface and the code's development aids.</summary>
    public Template[] ResponderPrefabsFor(bool union, bool reference)
    {
        var chosen = reference ? (union ? UnionReferencePrefab : LeagueReferencePrefab) : GameInterfacePrefab;
        return [.. SharedResponderPrefabs, .. new[] { chosen }.OfType<Template>(), .. union ? UnionDebugPrefabs : LeagueDebugPrefabs];
    }

    private TeamData? Pick(Dropdown? list) => list is not null && list.Value >= 0 && list.Value < Teams.Length ? Teams[list.Value] : null;

    private IEnumerator Transition()
    {
        LoadingRoot?.SetActive(true);
        var root = RootGenerator.Instance;
        root?.LoadMatch(_directorSetup);
        while (root is { LoadFailed: false, CurrentDirector: null })
        {
            yield return null;
        }

        // A stadium holds its crowd; one that never comes (a scene without) is waited for only as long as the game's
        // own way into a match waits.
        for (int frame = 0; root?.CurrentDirector is not null && Crowd.Instance is null && frame < BetterSceneLoader.kCrowdWaitFrames; frame++)
        {
            yield return null;
        }

        if (root?.CurrentDirector is not { } director)
        {
            LoadingRoot?.SetActive(false);
            MenuRoot?.SetActive(true);
            yield break;
        }

        var reset = director.DirectorReset();
        while (reset.MoveNext())
        {
            yield return reset.Current;
        }

        LoadingRoot?.SetActive(false);
        yield return null;
        director.OnDirectorEnded.Add(OnDirectorEnded);
        if (director.Match is { } match)
        {
            Crowd.Instance?.OnMatchCreated(match);
        }

        FadeIn(GameSnapshot);
        director.SignalLoaded();
    }

    private void FadeIn(AudioSnapshot? snapshot)
    {
        if (snapshot is not null)
        {
            AudioMixer.For(Object.World).TransitionTo(snapshot, kSnapshotFadeSeconds);
        }
    }

    /// <summary>The match from here is over, however it ended: back to the menu.</summary>
    public void OnDirectorEnded(Director.EndCondition endCondition)
    {
        RootGenerator.Instance?.CurrentDirector?.OnDirectorEnded.Remove(OnDirectorEnded);
        StartRoutine(ReturnToMenu());
    }

    /// <summary>Loads the menu in place of everything loaded, and makes it the active scene.</summary>
    public void LoadMenuScene()
    {
        var scenes = Object.World.Scenes;
        scenes.ActiveScene = scenes.LoadSingle(kSceneName);
    }

    private IEnumerator ReturnToMenu()
    {
        yield return null;
        if (LoadingRoot is not null)
        {
            LoadingRoot.SetActive(true);
            yield return null;
        }

        // The stadium and its director are taken down through the match builder, which outlives the menu, so that
        // it holds no director of a match that is over and can build the next one.
        var root = RootGenerator.Instance;
        root?.UnloadMatch();
        while (root?.CurrentDirector is not null)
        {
            yield return null;
        }

        if (_gameResponderPrefabs is not null && root?.DirectorGenerator?.MatchGenerator is { } matches)
        {
            matches.ResponderPrefabs = _gameResponderPrefabs;
        }

        LoadMenuScene();
        if (LoadingRoot.IsAlive())
        {
            LoadingRoot.SetActive(false);
        }
    }

}
