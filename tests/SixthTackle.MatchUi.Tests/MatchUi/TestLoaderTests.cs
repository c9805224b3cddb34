using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.MatchUi.Debugging;
using SixthTackle.Game.MatchUi.Reference;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class TestLoaderTests
{
    private static HeadlessHost OpenMenu()
    {
        var host = new HeadlessHost(failOnFault: true);
        TermTables.StartTerms().SetLanguage(Language.English);
        TeamAssets.Register(WorldData.Shipped);
        InputSystem.Current.Map = GameInputs.Create();
        TestMenuScene.Register();
        host.World.Scenes.LoadSingle(TestLoader.kSceneName);
        host.RunFrames(2);
        return host;
    }

    [Fact]
    public void TheMenuStartsTheChosenMatchAndComesBackWhenItIsLeft()
    {
        using var host = OpenMenu();
        var loader = TestLoader.Current!;
        Assert.Equal(1, loader.AwaySelector!.Value);

        loader.AwaySelector.Value = 2;
        loader.UserHomeSelector!.IsOn = false;
        loader.CodeSelector!.Value = 1;
        loader.MatchLengthSelector!.Value = 4;
        loader.OnGoPressed();
        Assert.True(host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 60), "the match never loaded");
        var director = RootGenerator.Instance!.CurrentDirector!;
        var match = director.Match!;
        Assert.Same(loader.Teams[2], match.AwayTeam!.TeamData);
        Assert.Same(match.AwayTeam, match.UserTeam);
        Assert.IsType<MatchUnionRules>(match.Rules);
        Assert.All(new[] { match.HomeTeam!, match.AwayTeam }, side => Assert.Equal(15, side.ActivePlayerList.Count));
        Assert.Equal(30, director.DirectorData!.Match!.Timekeeping!.NormalRealtimeDurationSeconds);

        director.EndDirector(Director.EndCondition.ManualExit);
        Assert.True(host.RunUntil(() => TestLoader.Current is { } now && now != loader, 60 * 30), "the menu never came back");
        Assert.Null(RootGenerator.Instance!.CurrentDirector);
    }

    // The code and the interface are the menu's to choose, and only a match from here has the development buttons.
    [Theory]
    [InlineData(false, true, typeof(MatchUILeague), typeof(DebugLeagueCanvas), 25)]
    [InlineData(true, false, typeof(GameMatchUI), typeof(DebugUnionCanvas), 23)]
    public void TheMenuPicksTheCodeAndTheInterfaceAndAddsTheDevelopmentButtons(bool union, bool reference, Type shell, Type debug, int buttons)
    {
        using var host = OpenMenu();
        var loader = TestLoader.Current!;
        loader.CodeSelector!.Value = union ? 1 : 0;
        loader.InterfaceSelector!.Value = reference ? 1 : 0;
        loader.OnGoPressed();
        Assert.True(host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 60), "the match never loaded");
        var director = RootGenerator.Instance!.CurrentDirector!;
        var match = director.Match!;
        var responders = match.Object.GetComponentsInChildren<Component>(includeInactive: true);
        Assert.Contains(responders, c => c.GetType() == shell);
        Assert.Equal(reference, match.GetComponentInChildren<GameMatchUI>(includeInactive: true) is null);
        var canvas = (DebugCanvas)responders.Single(c => c.GetType() == debug);
        Assert.Equal(buttons, canvas.ContainingTransform!.GetComponentsInChildren<Button>(includeInactive: true).Count);

        director.EndDirector(Director.EndCondition.ManualExit);
        Assert.True(host.RunUntil(() => TestLoader.Current is { } now && now != loader, 60 * 30), "the menu never came back");
        var kept = RootGenerator.Instance!.DirectorGenerator!.MatchGenerator!.ResponderPrefabs!;
        Assert.Contains(MatchUiTemplates.GameMatchUI, kept);
        Assert.DoesNotContain(DebugLayouts.League, kept);
        Assert.DoesNotContain(DebugLayouts.Union, kept);
    }
}
