/*
 * Drives a quick match through its screens: the main menu's play button opens the team selection,
 * that screen's opens the hub, and the hub's loads the match, which is then read from
 * RootGenerator's current director. Each test makes its own FrontEndRun and waits for the menus
 * after a click that changes screen. Settings live in a shared instance and are written before the
 * click that leads to their use.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Selection;

public sealed class QuickMatchTests
{
    [Fact]
    public void TheQuickMatchNeverOpensOnASideAgainstItself()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        // The favourite is a nation, outside the clubs' leagues the screen browses, so neither side is found there.
        SettingsData.Instance.PlayNowSelectedId = -1;
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
        Assert.NotNull(selection.HomeTeam);
        Assert.NotSame(selection.HomeTeam, selection.AwayTeam);
    }

    [Fact]
    public void OneTeamOnBothSidesGivesTheAwaySideItsOwnCopyWithoutTheOldKit()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
        // One id for both sides makes both resolve to the same object, which is asserted below
        // because the copy made for the match matters in that case.
        selection.SetInitialTeams(selection.HomeTeam!.TeamId, selection.HomeTeam.TeamId);
        selection.UpdateTeamInfo();
        var team = selection.HomeTeam!;
        Assert.Same(team, selection.AwayTeam);
        var stale = new Material(BuiltInShaders.Standard, "Left from the last match");
        team.ActiveKitMaterial = stale;

        SettingsData.Instance.MatchTime = 0;
        run.Click(selection.PlayButton!);
        run.WaitForMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>()!.PlayButton!);
        // A missing RootGenerator or director fails the pattern and so counts as not loaded yet;
        // the wait gives up at the limit of 60 * 20 = 1200.
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");

        var match = RootGenerator.Instance!.CurrentDirector!.Match!;
        var (home, away) = (match.HomeTeam!.TeamData!, match.AwayTeam!.TeamData!);
        Assert.Same(team, home);
        Assert.NotSame(home, away);
        Assert.Equal(home.TeamId, away.TeamId);
        Assert.NotSame(home.Roster![0], away.Roster![0]);
        Assert.NotSame(stale, home.ActiveKitMaterial);
    }

    [Fact]
    public void AUnionQuickMatchIsFifteenASideAndTheNextLeagueMatchThirteenAgain()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        SettingsData.Instance.MatchTime = 0;
        // Union is played first, so a fifteen-a-side rule or squad left behind by it would show in
        // the league match that follows in the same session.
        foreach (var (union, side) in new[] { (true, 15), (false, 13) })
        {
            run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
            run.WaitForMenus();
            var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
            Assert.True(selection.CodeChoice!.Object.ActiveInHierarchy, "no choice of code is offered");
            // On the second pass this also proves that the screen does not remember union, which
            // is why that pass leaves the stepper alone.
            Assert.False(selection.IsUnion);
            if (union)
            {
                // Right on the code's stepper: union, and the sides become the union squads.
                Engine.Ui.UiSystem.Current.Focus(selection.CodeChoice);
                run.Tap(Engine.Input.Key.Right);
                Assert.True(selection.IsUnion);
                Assert.NotSame(selection.HomeTeam, selection.AwayTeam);
            }

            run.Click(selection.PlayButton!);
            run.WaitForMenus();
            run.Click(run.Navigation.CurrentMenu!.GetComponent<SixthTackle.Game.CareerMode.Screens.HubSummary>()!.PlayButton!);
            Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
            var match = RootGenerator.Instance!.CurrentDirector!.Match!;
            Assert.Equal(union, match.Rules is Game.Matches.Core.Rules.MatchUnionRules);
            Assert.Equal(side, match.HomeTeam!.ActivePlayerList.Count);
            // Compared with the flag rather than just asserted: a union match needs a home id from
            // 401 to 404, and a league match needs one outside that range.
            Assert.Equal(union, match.HomeTeam.TeamData!.TeamId is >= 401 and <= 404);
            // Ending the match brings the menus back, and the next pass needs the main menu as the
            // current one.
            RootGenerator.Instance.CurrentDirector.EndDirector(Game.Matches.Core.Directing.Director.EndCondition.ManualExit);
            run.WaitForMenus();
            run.Host.RunSeconds(1f);
        }
    }
}
