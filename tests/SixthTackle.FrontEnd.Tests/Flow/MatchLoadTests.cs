/*
 * Covers a match load that fails, the release of pooled meshes when scenes change, and the counts
 * updated when a match ends. The first test goes through the screens as a player would and reads
 * the failure off the main menu. The other two call the scene loaders directly, so no match is
 * played in them.
 */
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Presentation.Meshes;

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
        // With no scene name the ground cannot be loaded. The name belongs to the team's data
        // rather than to this test, so the finally block puts it back even when a click or a wait
        // fails.
        selection.HomeTeam.StadiumSceneName = "";
        try
        {
            run.Click(selection.PlayButton!);
            run.WaitForMenus();
            run.Click(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>()!.PlayButton!);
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
        Assert.True(main.LoadFailure!.ActiveSelf);
        Assert.Equal("Match not started", main.LoadFailureHeading!.ShownText, ignoreCase: true);
        Assert.Contains("stadium", main.LoadFailureLine!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void LeavingTheScenesFreesTheMeshesMadeForThem()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        // With a window the players and pitch markings are built this way: every match used to keep its own.
        MeshPool.CreatePooledMesh();
        MeshPool.CreatePooledMesh();

        // No match is needed here: loading the front end again leaves the current scenes, and that
        // must empty the pool of the two meshes just made.
        BetterSceneLoader.Instance!.LoadIntoFrontEnd(Initialiser.kFrontEndScene, 0);
        run.WaitForMenus();

        Assert.Equal(0, MeshPool.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFinishedMatchCountsTowardsTheLifetimeGamesAndTheCoreLoopsUnlessItIsTheChallengesIntroduction(bool intro, int counted)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var challenges = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!.GetChallengeMode()!;
        if (intro)
        {
            challenges.SetIntroStage();
        }

        // CheckEndMatchUsageGoals takes no arguments, so the mode it is to judge must already be
        // the active championship, with its intro stage set.
        Game.Competitions.Framework.ChampionshipManager.Ensure().ActiveChampionship = challenges;
        var lifetime = Game.Services.Cloud.CloudInterface.GetLifetimeStats();
        var usage = Game.Services.Metrics.ClientSideMetricsController.instance!;
        var (games, loops) = (lifetime.AllGamesPlayed, usage.CoreLoopsTotal());

        SceneLoader.CheckEndMatchUsageGoals();

        var stored = new Game.Competitions.Records.LifetimeStats();
        stored.Load();
        // Figures are compared with those read before the call. An ordinary challenge adds 1 to
        // the games in memory, the games stored and the core loops; the introduction adds 0 to all
        // three.
        Assert.Equal((games + counted, games + counted, loops + counted), (lifetime.AllGamesPlayed, stored.AllGamesPlayed, usage.CoreLoopsTotal()));
    }
}
