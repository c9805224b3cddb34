using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.FrontEnd.Tests.Flow;

/// <summary>
/// The trip a stranger makes on a first start, by the keys a person presses: favourite team, the first match, the
/// main menu, a quick match and a cup's first round; then quit, start again and find it all kept.
/// </summary>
public sealed class NewPlayerJourneyTests
{
    [Fact]
    public void AFirstStartGoesThroughTheFirstMatchAQuickMatchAndACupRoundAndAStartAgainFindsThemKept()
    {
        using var turn = FrontEndRun.TakeTurn();
        int favourite, cupTeam, gamesPlayed;
        using (var run = new FrontEndRun())
        {
            run.WaitForMenus();
            run.FillPurses();
            var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
            // The store outlives each test, so an earlier one may have played the first match or the cup.
            // The menus read the challenges' save again as they open, so the cleared first match is saved.
            var challenges = runner.GetChallengeMode()!;
            challenges.SaveData.PlayedIntro = false;
            challenges.Save();
            Cup(run).Reset();
            SettingsData.Instance.MatchTime = 0;

            // The favourite team is asked first, focused on the first team: Enter takes it and starts the first match.
            Assert.True(run.Navigation.InitialPopupMenu!.ActiveInHierarchy, "a first start did not ask for a favourite team");
            run.Host.RunSeconds(0.5f);
            run.Tap(Key.Enter);
            favourite = SettingsData.Instance.FavouriteTeamId;
            Assert.NotEqual(-1, favourite);
            Assert.Contains("UsageGoal SelectedTeam", Reports());
            var director = WaitForMatch(run);
            var welcome = director.Match!.GetComponentInChildren<GameWelcomeTo>(includeInactive: true)!;
            Assert.True(run.Host.RunUntil(() => welcome.IsVisible, 60), "the first match did not wait with a welcome");
            run.Tap(Key.Enter);
            Assert.False(welcome.IsVisible);
            director.EndDirector(Director.EndCondition.MatchFinish);
            WaitForHome(run);
            Assert.Contains("UsageGoal TutorialMatchComplete", Reports());

            // Back on the menu the first match came home to asks before quitting, as on any other start.
            run.Tap(Key.Escape);
            Assert.True(run.Navigation.ExitAppPopupMenu!.ActiveInHierarchy, "back on the menu after the first match led nowhere");
            run.Tap(Key.Escape);
            run.Host.RunSeconds(0.5f);

            // The quick match offers the favourite team; Enter on the menu, Enter on its screen.
            var menu = Current<MainMenu>(run);
            Assert.Equal(favourite, SettingsData.Instance.PlayNowSelectedId);
            run.Host.RunSeconds(0.5f);
            run.Tap(Key.Enter);
            run.WaitForMenus();
            // The quick match offers the first country's clubs: the favourite where it is one of them.
            var quick = Current<TeamSelectPlayNow>(run);
            var clubs = quick.LeagueStructure!.Countries[0].Leagues.SelectMany(league => league.StartingTeams!.Teams);
            if (clubs.Any(team => team?.TeamId == favourite))
            {
                Assert.Equal(favourite, quick.HomeTeam!.TeamId);
            }

            run.Tap(Key.Enter);
            run.WaitForMenus();
            Current<HubSummary>(run);
            run.Tap(Key.Enter);
            WaitForMatch(run).EndDirector(Director.EndCondition.MatchFinish);
            WaitForHome(run);
            menu = Current<MainMenu>(run);
            Assert.False(menu.LoadFailure!.ActiveSelf, "a match played to its end was told as one that did not start");

            // A cup: its tile, its team, its hub, its kits, its first match; then back on its hub with round one played.
            // The day's free tickets may be offered over the menu, from its second refresh on; Escape closes the offer.
            run.Host.RunSeconds(1.5f);
            if (Engine.Ui.UiSystem.Current.TopPopup is not null)
            {
                run.Tap(Key.Escape);
                run.Host.RunSeconds(0.5f);
                Assert.Null(Engine.Ui.UiSystem.Current.TopPopup?.Name);
            }

            run.Click(Cup(run).PlayButton!);
            run.WaitForMenus();
            cupTeam = Current<TeamSelectTournament>(run).ChosenTeam!.TeamId;
            run.Tap(Key.Enter);
            run.WaitForMenus();
            Current<HubSummary>(run);
            run.Tap(Key.Enter);
            run.WaitForMenus();
            Current<KitSelectTournament>(run);
            run.Tap(Key.Enter);
            WaitForMatch(run).EndDirector(Director.EndCondition.MatchFinish);
            Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu?.GetComponent<HubSummary>() is not null, 60 * 10), "the cup's hub never came back");
            Assert.True(ChampionshipManager.Instance!.ActiveChampionship!.HasRoundBeenPlayed(0));

            // Escape leads home, where the day's free tickets are offered after the matches played; Escape puts the
            // offer away, and Escape again asks before quitting.
            run.Tap(Key.Escape);
            WaitForHome(run);
            run.Host.RunSeconds(1f);
            if (Game.Services.Economy.FreeTicketPopup.Shown is { Object.ActiveInHierarchy: true })
            {
                run.Tap(Key.Escape);
                run.Host.RunSeconds(0.5f);
            }

            run.Tap(Key.Escape);
            run.Host.RunSeconds(0.5f);
            Assert.True(run.Navigation.ExitAppPopupMenu!.ActiveInHierarchy, "Escape on the main menu did not ask to quit");
            run.Click(run.Find<Engine.Ui.Button>(run.Navigation.ExitAppPopupMenu, "Exit/Quit"));
            Assert.True(run.QuitAsked);
            gamesPlayed = Game.Services.Cloud.CloudInterface.GetLifetimeStats().AllGamesPlayed;
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        again.Host.RunSeconds(0.5f);
        Assert.False(again.Navigation.InitialPopupMenu!.ActiveInHierarchy, "the favourite team was asked for again");
        Assert.Equal(favourite, SettingsData.Instance.FavouriteTeamId);
        var home = Current<MainMenu>(again);
        Assert.Equal(home.Teams!.FindTeamById(favourite)!.GetFullTeamName(), home.PlayNow!.HomeTeamName!.Text);
        Assert.True(again.Host.World.FindObjectOfType<TournamentRunner>()!.GetChallengeMode()!.SaveData.PlayedIntro);
        Assert.Equal(gamesPlayed, Game.Services.Cloud.CloudInterface.GetLifetimeStats().AllGamesPlayed);
        var cup = Cup(again);
        Assert.Equal(MainMenuTournament.PanelState.Running, cup.State);
        Assert.Equal(cupTeam, cup.Saved()!.GetYourTeamId());
        Assert.Equal("2", cup.Round!.ShownText);
    }

    /// <summary>The latest lines of the usage reports.</summary>
    private static IReadOnlyCollection<string> Reports() => Norvalink.Library.State.Analytics.Records;

    private static MainMenuTournament Cup(FrontEndRun run)
    {
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        return run.Navigation.HomeMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.PacificCupMode);
    }

    private static Director WaitForMatch(FrontEndRun run)
    {
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        return RootGenerator.Instance!.CurrentDirector!;
    }

    private static void WaitForHome(FrontEndRun run)
    {
        Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu == run.Navigation.HomeMenu, 60 * 10), "the main menu did not come back");
        // The menu comes back under a fade of its own; a key before it has ended lands on nothing.
        run.Host.RunSeconds(1f);
    }

    private static T Current<T>(FrontEndRun run)
        where T : Component =>
        run.Navigation.CurrentMenu!.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"{run.Navigation.CurrentMenuName} is shown, not {typeof(T).Name}");
}
