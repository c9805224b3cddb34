using SixthTackle.Content.Matches;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Scenes;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>The development menu: both teams, the side played, the code, the interface and the length, and a button that starts the match.</summary>
public static class TestMenuScene
{
    public static void Register()
    {
        StadiumScenes.Register();
        SceneManager.Register(TestLoader.kSceneName, _ => Build());
    }

    private static void Build()
    {
        var camera = new EngineObject("Main Camera", active: false);
        camera.AddComponent(new Camera());
        camera.SetActive(true);
        // Either code may be played between any two sides; a squad short of the code's places is filled best-fit.
        var teams = new[] { TeamAssets.kMasterTeamList, TeamAssets.kUnionTeamList }
            .SelectMany(list => Resources.Load<TeamList>(list)?.Teams.OfType<TeamData>() ?? [])
            .ToArray();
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
        };
        var go = PrimaryButton("Go", loader.OnGoPressed);
        var menu = Screen("TestMenu", Column(
            Heading("Test loader"),
            Row(Quiet("Home").Width(160f), (loader.HomeSelector = Choice([], 0, _ => { })).Grow()),
            Row(Quiet("Away").Width(160f), (loader.AwaySelector = Choice([], 0, _ => { })).Grow()),
            loader.UserHomeSelector = Switch("Play the home side", on: true, _ => { }),
            Row(Quiet("Code").Width(160f), (loader.CodeSelector = Stepper([], 0, _ => { })).Grow()),
            Row(Quiet("Interface").Width(160f), (loader.InterfaceSelector = Stepper([], 0, _ => { })).Grow()),
            Row(Quiet("Length").Width(160f), (loader.MatchLengthSelector = Stepper([], 0, _ => { })).Grow()),
            Space(),
            go));
        var loading = Screen("TestLoading", Column(Space(), Heading("Loading").Centred(), Space()), sortOrder: 10);
        loader.MenuRoot = menu.Object;
        loader.LoadingRoot = loading.Object;
        var obj = new EngineObject("TestLoader", active: false);
        obj.AddComponent(loader);
        obj.SetActive(true);
        menu.Show();
        UiSystem.Current.Focus(go);
    }
}
