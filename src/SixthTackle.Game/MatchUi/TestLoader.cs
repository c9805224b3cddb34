using System.Collections;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Setup;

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

    public static readonly string[] kCodeNames = ["League", "Union"];

    public static readonly string[] kInterfaceNames = ["The game's", "Reference"];

    private static readonly PerRun<TestLoader> s_alreadyGotOne = new();

    private DirectorData _directorSetup = new();

    // The builder's own list, put back once the match from here is over.
    private Template[]? _gameResponderPrefabs;

    /// <summary>Made when no match builder exists yet.</summary>
    public Template? RootGeneratorPrefab { get; set; }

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

    public string StadiumSceneName { get; set; } = "";

    public EngineObject? MenuRoot { get; set; }

    public EngineObject? LoadingRoot { get; set; }

    public Dropdown? HomeSelector { get; set; }

    public Dropdown? AwaySelector { get; set; }

    public Toggle? UserHomeSelector { get; set; }

    public Dropdown? CodeSelector { get; set; }

    public Dropdown? MatchLengthSelector { get; set; }

    public Dropdown? InterfaceSelector { get; set; }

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
        int length = Math.Clamp(MatchLengthSelector?.Value ?? 0, 0, kMatchLengths.Length - 1);
        match.Timekeeping ??= new MatchTimekeepingData();
        match.Timekeeping.NormalRealtimeDurationSeconds = kMatchLengths[length];
        _directorSetup.DirectorTree = null;
        _directorSetup.SceneOptions.StadiumSceneName = StadiumSceneName;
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

    protected override void OnStart()
    {
        if (Current is { } other && other != this)
        {
            EngineObject.Destroy(other.Object);
        }

        s_alreadyGotOne.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
        if (RootGenerator.Instance is null && RootGeneratorPrefab is not null)
        {
            EngineObject.DontDestroyOnLoad(RootGeneratorPrefab.Instantiate());
        }

        _directorSetup = new DirectorData { Match = new MatchLeagueData { Progression = new MatchProgressionData(), Timekeeping = new MatchTimekeepingData() } };
        if (Teams.Length >= 2)
        {
            _directorSetup.Match.HomeTeam = Teams[0];
            _directorSetup.Match.AwayTeam = Teams[1];
        }

        var names = Teams.Select(t => t.FullTeamName ?? t.Name).ToList();
        HomeSelector?.SetOptions(names);
        AwaySelector?.SetOptions(names);
        AwaySelector?.Value = Teams.Length >= 2 ? 1 : 0;
        MatchLengthSelector?.SetOptions(kMatchLengthNames);
        CodeSelector?.SetOptions(kCodeNames);
        InterfaceSelector?.SetOptions(kInterfaceNames);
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
        director.SignalLoaded();
    }

    private void OnDirectorEnded(Director.EndCondition endCondition)
    {
        RootGenerator.Instance?.CurrentDirector?.OnDirectorEnded.Remove(OnDirectorEnded);
        StartRoutine(ReturnToMenu());
    }

    private IEnumerator ReturnToMenu()
    {
        yield return null;
        LoadingRoot?.SetActive(true);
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

        World.Current.Scenes.LoadSingle(kSceneName);
    }
}
