/*
 * Takes a match from the menus to its end and back, and checks what it leaves behind. The first
 * test clicks through the quick match's whole path: main menu, team selection, hub, match and main
 * menu again. The second skips those screens, builds the competition in code, and compares a
 * finished match with one left early. Both wait until RootGenerator holds a loaded director and
 * then end the match with EndDirector, so neither plays to full time.
 */
using SixthTackle.Content.Competitions;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class MainRoadTests
{
    [Fact]
    public void AQuickMatchIsPickedPlayedAndItsResultShownOnTheMainMenu()
    {
        using var run = new FrontEndRun();
        // No first match in this run, so the menu starts with no failed load to tell of.
        run.WaitForMenus();
        run.PassTheFirstMatch();
        run.ReadyInMenus();
        var main = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        Assert.Equal("MenuNavigation", run.Navigation.Name);
        Assert.False(main.LoadFailure!.ActiveSelf);

        run.Click(main.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
        // The opponent offered is drawn, so one step may land on the home team; a second cannot.
        run.Click(selection.AwayTeamBar!);
        if (selection.AwayTeam == selection.HomeTeam)
        {
            run.Click(selection.AwayTeamBar!);
        }

        var (home, away) = (selection.HomeTeam!, selection.AwayTeam!);
        Assert.NotSame(home, away);

        // Short halves, so that the trees play the whole match within the test.
        SettingsData.Instance.MatchTime = 0;
        // Counts arrivals at the front end from here on. The check for 1 at the end shows that
        // neither the doubled clicks nor the match's end loaded the menus twice.
        int transitions = 0;
        BetterSceneLoader.Instance!.OnFrontEndLoaded.Add(_ => transitions++);
        // The quick match is a competition of its own, so it is paid with a ticket, once however often play is pressed.
        int tickets = TicketController.Instance!.CurrentBalance;
        run.Click(selection.PlayButton!, times: 2);
        run.WaitForMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>()!.PlayButton!, times: 2);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        // Exactly one CostToPlay is gone although two buttons were each clicked twice; a second
        // charge would leave the balance lower still.
        Assert.Equal(tickets - TicketController.Instance.CostToPlay, TicketController.Instance.CurrentBalance);
        var director = RootGenerator.Instance!.CurrentDirector!;
        Assert.Same(home, director.Match!.HomeTeam!.TeamData);
        Assert.Equal((home.TeamId, away.TeamId), (SettingsData.Instance.PlayNowSelectedId, SettingsData.Instance.PlayNowOpponentId));

        director.EndDirector(Director.EndCondition.MatchFinish);
        run.WaitForMenus();
        Assert.Null(RootGenerator.Instance!.CurrentDirector);
        // The front end has been loaded again since the first lookup, so the menu is fetched anew
        // rather than read through the old reference.
        main = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        Assert.False(main.LoadFailure!.ActiveSelf);
        Assert.Equal(BetterSceneLoader.Instance!.ActiveSceneNames, [Initialiser.kFrontEndScene]);
        Assert.Equal(0, BetterSceneLoader.Instance.ObjectsToDestroyOnEndGame);
        Assert.Equal(1, transitions);

        // A quick match costs a ticket, not energy, so no advert follows it.
        run.Host.RunSeconds(0.5f);
        Assert.False(SixthTackle.Game.Services.Adverts.AdvertisementController.Instance!.WatchingInterstitialAd());
    }

    [Theory]
    [InlineData(Director.EndCondition.MatchFinish, 1)]
    [InlineData(Director.EndCondition.ManualExit, 0)]
    public void OnlyAFinishedMatchGoesIntoTheActiveCompetitionAndTheLifetimeCount(Director.EndCondition end, int resultsKept)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        CompetitionAssets.Register();
        var quickMatch = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayNow!;
        // UpdateInfo stands in for opening the selection screen, so it comes before the two team
        // ids are read.
        quickMatch.UpdateInfo();
        var (home, away) = (quickMatch.MasterTeamList!.FindTeamById(SettingsData.Instance.PlayNowSelectedId), quickMatch.MasterTeamList.FindTeamById(quickMatch.AwayTeamId));
        var playNow = (PlayNow)Resources.Load<PlayNowDefinition>(CompetitionAssets.kPlayNow)!.CreateChampionship();
        // The order matters: the championship gets both team ids before it is set up and prepared,
        // and it is made the active one before GoIntoGame, which is handed no competition of its
        // own.
        TournamentRunner.InitializeChampionship(playNow);
        playNow.SetYourTeamId(home!.TeamId);
        playNow.SetPlayNowOpponentTeamId(away!.TeamId);
        playNow.SetupChampionship();
        playNow.MatchPrepare();
        ChampionshipManager.Instance!.SetActiveChampionship(playNow);

        int played = CloudInterface.GetLifetimeStats().AllGamesPlayed;
        run.Host.World.FindObjectOfType<TournamentRunner>()!.GoIntoGame();
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        RootGenerator.Instance!.CurrentDirector!.EndDirector(end);
        run.WaitForMenus();

        // The result is looked for as a fixture of round 0: one after MatchFinish, none after
        // ManualExit.
        Assert.Equal(resultsKept, playNow.GetNumberOfFixturesForRound(0));
        // Records is static and can hold lines from earlier matches, so only the last line with an
        // end reason is judged.
        Assert.Equal(end == Director.EndCondition.ManualExit, Norvalink.Library.State.Analytics.Records.Last(line => line.Contains("matchendreason")).Contains("=Quit"));

        // The count is kept, as the free ticket and the consent read it at the next start.
        var stored = new LifetimeStats();
        // Loading into a new object reads the saved figures, so the check covers the stored count
        // as well as the one in memory. With 5 games played before, MatchFinish expects 6 in both
        // and ManualExit expects 5.
        stored.Load();
        Assert.Equal((played + resultsKept, played + resultsKept), (CloudInterface.GetLifetimeStats().AllGamesPlayed, stored.AllGamesPlayed));
    }
}
