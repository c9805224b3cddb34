/*
 * Registers a scene that sets up a match by hand and builds it in code when the scene is opened.
 * Build makes a camera, fills one TestLoader with templates, teams and sound mixes, then lays out
 * a menu whose widgets are stored on that same loader. The loader is the shared state: the
 * widgets, the Go button and the two screens all meet there. It has to be complete before its
 * object is activated, so the order of steps in Build matters.
 */
using SixthTackle.Content.Matches;
using SixthTackle.Content.Presentation.Weather;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Scenes;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>The development menu: both teams, the side played, the code, the interface and the length, and a button that starts the match.</summary>
public static class TestMenuScene
{
    /// <summary>
    /// Only hands over callbacks: Build is passed as a lambda that ignores its argument, so no menu
    /// object exists after this call. The stadium scenes are registered here too, because the menu
    /// names them for its stepper and its viewing buttons.
    /// </summary>
    public static void Register()
    {
        StadiumScenes.Register();
        SceneManager.Register(TestLoader.kSceneName, _ => Build());
    }

    /// <summary>
    /// Sets the levels of three mixer groups, with effects fixed at 1 so that they sound in both
    /// mixes. The menu's mix (music 1, match 0) and the game's (music 0, match 1) are therefore
    /// opposites apart from effects.
    /// </summary>
    private static AudioSnapshot Mix(string name, float music, float match) => new(name, new Dictionary<string, float>
    {
        [MixerController.kMusicGroup] = music,
        [MixerController.kEffectsGroup] = 1f,
        [MixerController.kMatchGroup] = match,
    });

    /// <summary>
    /// The fixed label width makes the lists in a column start at the same place, and the list
    /// takes the rest of the row. The "Look at" row repeats the 160 by hand, so change both
    /// together.
    /// </summary>
    private static Stack Labelled(string label, Dropdown list) => Row(Quiet(label).Width(160f), list.Grow());

    private static void Build()
    {
        // Created inactive so that the camera component is already attached when the object goes
        // live.
        var camera = new EngineObject("Main Camera", active: false);
        camera.AddComponent(new Camera());
        camera.SetActive(true);
        // Either code may be played between any two sides; a squad short of the code's places is filled best-fit.
        var teams = new[] { TeamAssets.kMasterTeamList, TeamAssets.kUnionTeamList }
            .SelectMany(list => Resources.Load<TeamList>(list)?.Teams.OfType<TeamData>() ?? [])
            .ToArray();
        // Templates for both codes are supplied whichever is chosen later. A team list that fails
        // to load adds no teams instead of stopping the build.
        var loader = new TestLoader
        {
            RootGeneratorPrefab = MatchTemplates.RootGenerator(MatchTemplates.LeagueMatch),
            LeagueMatchPrefab = MatchTemplates.LeagueMatch,
            UnionMatchPrefab = MatchTemplates.UnionMatch,
            SharedResponderPrefabs = MatchTemplates.SharedResponders,
            GameInterfacePrefab = MatchUiTemplates.GameMatchUI,
            LeagueReferencePrefab = ReferenceUiLayouts.League,
            UnionReferencePrefab = ReferenceUiLayouts.Union,
            LeagueDebugPrefabs = [DebugLayouts.League, DebugLayouts.Repossessor],
            UnionDebugPrefabs = [DebugLayouts.Union, DebugLayouts.Repossessor],
            LeagueTeamConstruction = TeamConstructions.Standard(),
            UnionTeamConstruction = TeamConstructions.Union(),
            LeagueTeamPrefab = MatchTemplates.Team,
            UnionTeamPrefab = MatchTemplates.UnionTeam,
            Teams = teams,
            StadiumSceneName = StadiumScenes.kDefaultStadium,
            WeatherProfiles = [.. WeatherProfiles.All()],
            TimekeepingData = [new MatchTimekeepingData()],
            MenuSnapshot = Mix("Test menu", music: 1f, match: 0f),
            GameSnapshot = Mix("Test match", music: 0f, match: 1f),
        };
        // Bound to the loader's own method, so the loader must exist first; kept in a local
        // because it is focused at the end.
        var go = PrimaryButton("Go", loader.OnGoPressed);
        var picker = new TestPicker();
        // An assignment yields the value assigned, so a selector stored on the loader is the very
        // widget shown on screen. Most lists start empty with callbacks that do nothing, so a
        // choice is found only by reading the widget. The night stadium's name is put together
        // both in the stepper and in a button, and the two must agree.
        var menu = Screen("TestMenu", Column(
            Heading("Test loader"),
            Row(
                Column(
                    Labelled("Home", loader.HomeSelector = Choice([], 0, _ => { })),
                    Labelled("Away", loader.AwaySelector = Choice([], 0, _ => { })),
                    loader.UserHomeSelector = Switch("Play the home side", on: true, _ => { }),
                    Labelled("Code", loader.CodeSelector = Stepper([], 0, _ => { })),
                    Labelled("Interface", loader.InterfaceSelector = Stepper([], 0, _ => { })),
                    Labelled("Stadium", loader.StadiumSelector = Stepper([StadiumScenes.kDefaultStadium, StadiumScenes.kDefaultStadium + "_night"], 0, _ => { })),
                    Labelled("Weather", loader.WeatherSelector = Choice([], 0, _ => { })),
                    Labelled("Camera height", loader.CameraHeightSelector = Stepper([], 0, _ => { })),
                    Labelled("Camera", loader.CameraTypeSelector = Choice([], 0, _ => { }))).Grow(),
                Column(
                    Labelled("Length", loader.MatchLengthSelector = Stepper([], 0, _ => { })),
                    Labelled("Extra time", loader.ExtraTimeLengthSelector = Stepper([], 0, _ => { })),
                    Labelled("Sudden death", loader.SuddenDeathLengthSelector = Stepper([], 0, _ => { })),
                    loader.CanTieMatchNormalTimeSelector = Switch("A draw may stand after normal time", on: true, _ => { }),
                    loader.CanTieMatchExtraTimeSelector = Switch("A draw may stand after extra time", on: true, _ => { }),
                    loader.GoldenPointExtraTimeSelector = Switch("Golden point in extra time", on: false, _ => { }),
                    Labelled("Auto sprint", loader.AutoSprintSelector = Stepper([], 0, _ => { })),
                    Labelled("Auto try", loader.AutoTrySelector = Stepper([], 0, _ => { })),
                    Labelled("Auto ground", loader.AutoGroundSelector = Stepper([], 0, _ => { }))).Grow()),
            Space(),
            Row(
                Quiet("Look at").Width(160f),
                SecondaryButton("The stadium by day", () => picker.LoadScene(StadiumScenes.kDefaultStadium)),
                SecondaryButton("The stadium at night", () => picker.LoadScene(StadiumScenes.kDefaultStadium + "_night")),
                Space(),
                go)));
        // Built now but not shown here; the loader receives its root below.
        var loading = Screen("TestLoading", Column(Space(), Heading("Loading").Centred(), Space()), sortOrder: 10);
        loader.MenuRoot = menu.Object;
        loader.LoadingRoot = loading.Object;
        // Stays inactive until both components are attached, by which time the selectors and
        // screen roots are set. Activating it earlier would expose a half-filled loader.
        var obj = new EngineObject("TestLoader", active: false);
        obj.AddComponent(loader);
        obj.AddComponent(picker);
        obj.SetActive(true);
        menu.Show();
        // Comes after Show because Go belongs to that menu; with focus on it, a match can be
        // started without first moving through the options.
        UiSystem.Current.Focus(go);
    }
}
