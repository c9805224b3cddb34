using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class MatchLoadTests
{
    [Fact]
    public void AMatchThatCannotLoadLeadsBackToTheMenuWhichSaysWhy()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
        string ground = selection.HomeTeam!.StadiumSceneName;
        selection.HomeTeam.StadiumSceneName = "";
        try
        {
            run.Click(selection.PlayButton!);
            run.WaitForMenus();
        }
        finally
        {
            selection.HomeTeam.StadiumSceneName = ground;
        }

        Assert.Null(RootGenerator.Instance!.CurrentDirector);
        Assert.False(BetterSceneLoader.Instance!.InStadiumScene);
        Assert.Contains("stadium", SceneLoader.Instance()!.LastLoadFailure, StringComparison.Ordinal);
        var main = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        Assert.Equal("Match not started", main.LastMatchHeading!.ShownText, ignoreCase: true);
        Assert.Contains("stadium", main.LastMatchLine!.Text, StringComparison.Ordinal);
    }
}
