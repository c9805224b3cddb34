using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class TestLoaderTests
{
    [Fact]
    public void TheMenuStartsTheChosenMatchAndComesBackWhenItIsLeft()
    {
        using var host = new HeadlessHost(failOnFault: true);
        TermTables.StartTerms().SetLanguage(Language.English);
        TeamAssets.Register(WorldData.Shipped);
        InputSystem.Current.Map = GameInputs.Create();
        TestMenuScene.Register();
        host.World.Scenes.LoadSingle(TestLoader.kSceneName);
        host.RunFrames(2);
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
}
