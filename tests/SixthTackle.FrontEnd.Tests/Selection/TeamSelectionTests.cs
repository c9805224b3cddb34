/*
 * Works the team selection screens as a user would, by clicks, keys and touch, and compares the
 * bars, indices, figures and kits with the team data behind them. The quick match, state series
 * and league tests open their screen from the menus, change the choice, and two of them also
 * confirm it and follow it into the hub. The quick match test goes on into the match to see that
 * the kit shown is the kit worn. Every test has its own FrontEndRun, and a click that changes
 * screen is followed by a wait before the current menu is read again.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.FrontEnd.Tests.Selection;

public sealed class TeamSelectionTests
{
    [Fact]
    public void TheQuickMatchsBarsStepRoundBothWaysByMouseKeysAndTouch()
    {
        using var run = new FrontEndRun();
        var selection = OpenQuickMatch(run);
        var leagues = selection.LeagueStructure!.Countries[0].Leagues;
        Assert.True(leagues.Count >= 2, "the first country has one league only");
        var first = leagues[0].StartingTeams!.Teams;
        // The id -1 stands for no opponent. Home is put at league 0, team 0, so the steps below
        // can be counted from a known place; UpdateTeamInfo is called before the chosen team is
        // read.
        selection.SetInitialTeams(first[0]!.TeamId, -1);
        selection.UpdateTeamInfo();
        Assert.Same(first[0], selection.HomeTeam);

        // Back from the first team is the last, on from the last the first: the arrow, the keys, a finger.
        run.Click(selection.HomeTeamBar!.PreviousArrow!);
        Assert.Same(first[^1], selection.HomeTeam);
        Assert.Equal(first[^1]!.GetFullTeamName(), selection.HomeTeamBar.Text!.Text);
        UiSystem.Current.Focus(selection.HomeTeamBar);
        run.Tap(Key.Right);
        Assert.Same(first[0], selection.HomeTeam);
        // Dragging to the right goes back a team and dragging to the left goes on, the opposite of
        // the Right key.
        Drag(run, selection.HomeTeamBar, dx: 40f);
        Assert.Same(first[^1], selection.HomeTeam);
        Drag(run, selection.HomeTeamBar, dx: -40f);
        Assert.Same(first[0], selection.HomeTeam);

        // A new league starts from its first team, and the league bar goes round too.
        run.Click(selection.HomeTeamBar.NextArrow!);
        run.Click(selection.HomeLeagueBar!.NextArrow!);
        Assert.Equal([1, 0], selection.HomeIndices);
        Assert.Same(leagues[1].StartingTeams!.Teams[0], selection.HomeTeam);
        Assert.Equal(leagues[1].GetDisplayName(), selection.HomeLeagueBar.Text!.Text);
        // Two steps back from league 1 pass through league 0 and come round to the last one.
        run.Click(selection.HomeLeagueBar.PreviousArrow!);
        run.Click(selection.HomeLeagueBar.PreviousArrow!);
        Assert.Equal([leagues.Count - 1, 0], selection.HomeIndices);

        // No opponent to look for: the away side goes to the first league and keeps its team position.
        run.Click(selection.AwayLeagueBar!.NextArrow!);
        run.Click(selection.AwayTeamBar!.NextArrow!);
        run.Click(selection.AwayTeamBar.NextArrow!);
        Assert.Equal([1, 2], selection.AwayIndices);
        selection.SetInitialTeams(first[0]!.TeamId, -1);
        Assert.Equal([0, 0], selection.HomeIndices);
        Assert.Equal([0, 2], selection.AwayIndices);
    }

    [Fact]
    public void TheQuickMatchIsPlayedInTheKitsShownAfterItsHub()
    {
        using var run = new FrontEndRun();
        var selection = OpenQuickMatch(run);
        // The screen may open with one team on both sides. The checks below need two, because a
        // single team has just one ActiveKitMaterial and could not match both figures.
        if (selection.AwayTeam == selection.HomeTeam)
        {
            run.Click(selection.AwayTeamBar!.NextArrow!);
        }

        var (home, away) = (selection.HomeTeam!, selection.AwayTeam!);
        // Clicks the shirt not worn at the moment, so the kit really changes whichever one the
        // screen opened with. HomeKitAway is read again afterwards to learn which kit that made
        // the chosen one.
        run.Click(selection.HomeKitAway ? selection.HomeHomeShirtToggle! : selection.HomeAwayShirtToggle!);
        var chosen = selection.HomeKitAway ? home.AwayKit : home.HomeKit;
        var worn = selection.Previews!.KitMaterial(away: false);
        Assert.NotNull(worn);
        Assert.Same(worn, home.ActiveKitMaterial);
        Assert.Same(chosen, home.ActiveKit);
        Assert.Same(selection.Previews.KitMaterial(away: true), away.ActiveKitMaterial);
        Previewed.Shows(selection.Previews, away: false, home, TeamPreviewModels.kHomePlace);
        Previewed.Shows(selection.Previews, away: true, away, TeamPreviewModels.kAwayPlace);

        // The shorts are part of the kit shown, a shade of its colours, and the same in the match.
        Assert.True(worn.HasProperty(PlayerLooks.ShortsColour), "the figure's shorts are not the kit's");
        // Kept as a value, since the material is the same object before and after loading and
        // comparing it with itself would not reveal a changed colour.
        var shorts = worn.GetColor(PlayerLooks.ShortsColour);

        // Play goes to the quick match's hub, the teams kept in the settings for next time.
        run.Click(selection.PlayButton!);
        run.WaitForMenus();
        var hub = run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>()!;
        Assert.Equal((home.TeamId, away.TeamId), (SettingsData.Instance.PlayNowSelectedId, SettingsData.Instance.PlayNowOpponentId));

        SettingsData.Instance.MatchTime = 0;
        run.Click(hub.PlayButton!);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        var match = RootGenerator.Instance!.CurrentDirector!.Match!;
        // The home side plays as the very team object chosen on the screen, not a copy, so its kit
        // and material can be checked through the same reference.
        Assert.Same(home, match.HomeTeam!.TeamData);
        Assert.Same(chosen, home.ActiveKit);
        Assert.Same(worn, home.ActiveKitMaterial);
        Assert.Equal(shorts, worn.GetColor(PlayerLooks.ShortsColour));
        RootGenerator.Instance.CurrentDirector.EndDirector(Game.Matches.Core.Directing.Director.EndCondition.ManualExit);
        run.WaitForMenus();
    }

    [Fact]
    public void TheStateSeriesKeepsTheSideChosenAndStartsWithIt()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        runner.OnStartStateClicked();
        run.WaitForMenus();
        var state = run.Navigation.CurrentMenu!.GetComponent<TeamSelectState>()!;
        var teams = state.TeamList!.Teams;
        // Before any click the first team is the one selected, so choosing the away side next is a
        // real change.
        Assert.Equal(teams[0]!.TeamId, state.SelectedTeamId);
        Assert.True(state.HomeSelectedIcon!.ActiveSelf);
        Assert.Equal((teams[0]!.GetFullTeamName(), teams[1]!.GetFullTeamName()), (state.HomeTeamName!.Text, state.AwayTeamName!.Text));
        Previewed.Shows(state.Previews!, away: false, teams[0]!, TeamPreviewModels.kHomePlace);
        Previewed.Shows(state.Previews!, away: true, teams[1]!, TeamPreviewModels.kAwayPlace);

        run.Click(state.AwayTeamButton!);
        Assert.Equal(teams[1]!.TeamId, state.SelectedTeamId);
        Assert.True(state.AwaySelectedIcon!.ActiveSelf && !state.HomeSelectedIcon.ActiveSelf);

        // Away and back again: the side chosen stays chosen.
        run.Tap(Key.Escape);
        run.WaitForMenus();
        runner.OnStartStateClicked();
        run.WaitForMenus();
        // The same screen object returns, and opening it again must not put the selection back to
        // the first team.
        Assert.Same(state.Object, run.Navigation.CurrentMenu);
        Assert.Equal(teams[1]!.TeamId, state.SelectedTeamId);

        run.Click(state.ConfirmButton!);
        run.WaitForMenus();
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>());
        // The second team differs from the default, so this shows that the click reached the
        // championship.
        Assert.Equal(teams[1]!.TeamId, ChampionshipManager.Instance!.ActiveChampionship!.GetYourTeamId());
    }

    [Fact]
    public void ALeaguesScreenShowsItsTeamInBothKitsAndATeamOfOneKitInItTwice()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.Host.World.FindObjectOfType<TournamentRunner>()!.OnStartLeagueClicked();
        run.WaitForMenus();
        var league = run.Navigation.CurrentMenu!.GetComponent<TeamSelectLeague>()!;
        var team = league.ChosenTeam!;
        // Both figures belong to one team here: the home figure wears its home kit and the away
        // figure its away kit, each showing a different roster place.
        Assert.Equal((team.HomeKit!.KitTextureName, team.AwayKit!.KitTextureName), (Previewed.Pattern(league.Previews!, away: false), Previewed.Pattern(league.Previews!, away: true)));
        Previewed.Shows(league.Previews!, away: false, team, TeamPreviewModels.kSingleTeamPlace);
        Previewed.Shows(league.Previews!, away: true, team, TeamPreviewModels.kAwayPlace);

        // The league bar goes round both ways, each league shown from its first team.
        run.Click(league.HomeLeagueBar!.PreviousArrow!);
        Assert.Equal(league.Leagues.Count - 1, league.LeagueIndex);
        Assert.Same(SingleTeamSelectScreen.TeamListOf(league.Leagues[^1]).Teams[0], league.ChosenTeam);
        run.Click(league.HomeLeagueBar.NextArrow!);
        Assert.Equal(0, league.LeagueIndex);

        // The team object is the one the screen itself reads, so the full set of kits is put back
        // in the finally block even when the check fails; the rest of the test goes on with the
        // same data.
        var kits = team.Kits;
        try
        {
            team.Kits = [kits[0]];
            league.UpdateTeamInfo();
            Assert.Equal((kits[0]!.KitTextureName, kits[0]!.KitTextureName), (Previewed.Pattern(league.Previews!, away: false), Previewed.Pattern(league.Previews!, away: true)));
        }
        finally
        {
            team.Kits = kits;
        }

        // The leagues are the first country's, from the top down; the one chosen is started for the club shown,
        // kept as the mode's choice, and opened again from the menu straight to its hub.
        var leagues = league.LeagueStructure!.Countries[0].Leagues;
        Assert.Equal(leagues, league.Leagues);
        // League 1 and its last club both differ from what the screen opened with, so a start that
        // ignored the choice would fail the checks below. The last club is one step back from the
        // first.
        run.Click(league.HomeLeagueBar.NextArrow!);
        run.Click(league.HomeTeamBar!.PreviousArrow!);
        var club = league.ChosenTeam!;
        Assert.Same(leagues[1].StartingTeams!.Teams[^1], club);
        run.Click(league.ConfirmButton!);
        run.WaitForMenus();
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>());
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        Assert.Same(leagues[1], runner.GetSingleLeague()!.GetSelectedTournamentDefintion());
        Assert.Equal(club.TeamId, ChampionshipManager.Instance!.ActiveChampionship!.GetYourTeamId());
        run.Tap(Key.Escape);
        run.WaitForMenus();
        // The call that first opened the selection screen now leads to the hub, because a league
        // has been started in this mode.
        runner.OnStartLeagueClicked();
        run.WaitForMenus();
        Assert.NotNull(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>());
        Assert.Same(leagues[1], ChampionshipManager.Instance.ActiveChampionship!.GetSettings());
    }

    [Fact]
    public void EveryScreenWithPlayersIn3DHasTheMenusGroundTakenFromOverThem()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        // Inactive objects are searched as well, so a menu counts even while its previews are not
        // on display.
        var shown = nav.Menus.Where(menu => menu.GetComponentsInChildren<TeamPreviewModels>(includeInactive: true).Any()).Select(menu => menu.Name).ToList();
        // Assert.All passes on an empty list, so the count keeps the next check from succeeding
        // with nothing found. Adding or removing a screen with previews means changing this
        // number.
        Assert.Equal(7, shown.Count);
        Assert.All(shown, name => Assert.True(nav.IsMenuTeamSelect(name), $"{name} shows its players under the menus' ground"));
    }

    /// <summary>
    /// Readies the menus itself, so callers pass a run on which that has not been done yet.
    /// </summary>
    private static TeamSelectPlayNow OpenQuickMatch(FrontEndRun run)
    {
        run.ReadyInMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        run.WaitForMenus();
        return run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
    }

    /// <summary>A finger pressed on the bar's name and drawn sideways, then lifted.</summary>
    private static void Drag(FrontEndRun run, TeamSelectBar bar, float dx)
    {
        // Starts at the middle of the name so that the finger lands on the bar and not on one of
        // its arrows.
        var at = Engine.Ui.Widgets.UiBuild.RectOf(bar.Text!).ScreenBounds().Centre;
        var input = InputSystem.Current;
        // Press, move and lift each get a frame of their own, so the interface meets them one
        // after another. The touch id 1 stays the same throughout, which makes them one finger.
        input.Post(InputEvent.TouchDown(1, at));
        run.Host.RunFrame();
        input.Post(InputEvent.TouchMove(1, at + new Vector2(dx, 0f)));
        run.Host.RunFrame();
        input.Post(InputEvent.TouchUp(1, at + new Vector2(dx, 0f)));
        run.Host.RunFrame();
    }
}
