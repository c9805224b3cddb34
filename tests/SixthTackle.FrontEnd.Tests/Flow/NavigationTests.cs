/*
 * Checks how MenuNavigation moves between screens and popups, and what depends on the kind of move
 * it made last. NavigationTests drives the full front end by clicks, keys and direct calls,
 * following the stack of screens, the fades and the way out to a game and back.
 * NavigationCreationTests and ResetScrollTests build small screens by hand on a bare host instead.
 * MenuNavigation.LastOperation is static: navigation writes it, and the scroll tests set it
 * themselves to imitate each kind of move.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class NavigationTests
{
    [Fact]
    public void BackLeadsFromTeamSelectionToTheMenuThenAsksBeforeQuitting()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        var main = nav.CurrentMenu!;
        run.Click(main.GetComponent<MainMenu>()!.PlayButton!);
        // The click starts the fade at once, and input is already off before another frame has
        // run.
        Assert.False(UiSystem.Current.InputEnabled);
        run.WaitForMenus();
        Assert.NotNull(nav.CurrentMenu!.GetComponent<TeamSelectPlayNow>());
        // The stack counts the screens to go back to, not the one shown: 1 with the main menu
        // beneath, 0 once back on it.
        Assert.Equal((NavigationType.Forwards, 1), (MenuNavigation.LastOperation, nav.MenuStackCount));

        run.Tap(Key.Escape);
        run.WaitForMenus();
        Assert.Same(main, nav.CurrentMenu);
        Assert.Equal((NavigationType.Backwards, 0), (MenuNavigation.LastOperation, nav.MenuStackCount));

        // With nothing left on the stack, back has no screen to return to and opens the exit popup
        // instead.
        run.Tap(Key.Escape);
        var exit = nav.ExitAppPopupMenu!;
        Assert.True(exit.ActiveInHierarchy);
        Assert.Equal(exit.Name, nav.CurrentPopupName);

        // The open popup answers back itself and closes; a second back then asks again rather than quitting.
        run.Tap(Key.Escape);
        run.Host.RunSeconds(0.5f);
        Assert.False(exit.ActiveInHierarchy);
        Assert.Equal("", nav.CurrentPopupName);
        run.Tap(Key.Escape);
        Assert.True(exit.ActiveInHierarchy);
        run.Host.RunSeconds(0.5f);

        run.Click(run.Find<Button>(exit, "Exit/Quit"));
        Assert.True(run.QuitAsked);
    }

    [Fact]
    public void ABackPressedDuringAFadeIsIgnored()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        run.Click(nav.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        // There is no wait between the click and this key, so it arrives while the fade is still
        // running.
        run.Tap(Key.Escape);
        run.WaitForMenus();

        Assert.NotNull(nav.CurrentMenu!.GetComponent<TeamSelectPlayNow>());
        // A count still at 1 after the fade shows that the key was dropped, not held back and
        // acted on later.
        Assert.Equal(1, nav.MenuStackCount);
    }

    // A screen changed for itself goes out and comes in again like any other, so it is shown afresh.
    [Fact]
    public void AScreenChangedForItselfFadesOutAndIsShownAgain()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        var main = nav.CurrentMenu!;
        var shown = main.AddComponent(new ShowCounter());
        // The counter joins a screen that is already showing, which can itself count as a show, so
        // it is set to zero before the navigation under test.
        shown.Shows = 0;
        var alpha = main.GetComponent<GroupAlpha>()!;

        nav.NavigateSideways(main, newMenu: false);
        run.Host.RunSeconds(0.1f);
        // Caught part-way, the alpha proves a real fade; a screen swapped at once would read 0 or
        // 1 here.
        Assert.InRange(alpha.Alpha, 0.3f, 0.7f);
        run.WaitForMenus();

        Assert.Equal((1, 1f, main.Name), (shown.Shows, alpha.Alpha, nav.CurrentMenuName));
        Assert.True(main.ActiveSelf);
    }

    /// <summary>Counts the times its screen is shown.</summary>
    private sealed class ShowCounter : Component
    {
        public int Shows { get; set; }

        /// <summary>
        /// OnEnable runs when the screen goes from inactive to active, so a screen that only faded,
        /// without being switched off and on, would not be counted.
        /// </summary>
        protected override void OnEnable() => Shows++;
    }

    [Fact]
    public void ForwardsWithScreensBeneathComesBackThroughEachInTurn()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        var main = nav.CurrentMenu!;
        var selection = nav.Menus.Single(m => m.GetComponent<TeamSelectPlayNow>() is not null);
        // The two screens named last are laid beneath the one shown. Going back meets them from
        // the end of the list, selection and then main, and the third step finishes on main with
        // the stack empty.
        nav.NavigateForwardNoFade(selection, doFadeOut: false, main, selection);
        run.WaitForMenus();
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            nav.NavigateBack();
            run.WaitForMenus();
            seen.Add(nav.CurrentMenuName);
        }

        Assert.Equal([selection.Name, main.Name, main.Name], seen);
        Assert.Equal(0, nav.MenuStackCount);
    }

    [Fact]
    public void TeamSelectionFadesInFromBlackAndBackOutToItAndEachScreenIsKnownByItsLists()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        Assert.False(InputSystem.Current.MultiTouch, "the menus take one finger at a time");
        // These answers depend on the name alone: the main menu is open throughout, and the other
        // screens are asked about without being shown.
        Assert.True(nav.IsMenuTeamSelect("TeamSelectPlayNow"));
        Assert.False(nav.IsMenuTeamSelect("MainMenu"));
        Assert.True(nav.IsMenuTopBarVisible("MainMenu"));
        Assert.False(nav.IsMenuTopBarVisible("TeamSelectPlayNow"));
        Assert.True(nav.IsMenuCustomBack("CareerEditPlayer"));
        Assert.False(nav.IsMenuCustomBack("MainMenu"));
        Assert.True(nav.IsMenuLogoVisible("MainMenu"));
        Assert.False(nav.IsMenuLogoVisible("TeamSelectPlayNow"));

        var black = nav.BlackBackgroundCanvas!;
        var ground = nav.MenuBackgroundCanvas!;
        Assert.Equal((1f, 1f), (ground.Alpha, nav.LogoCanvas!.Alpha));
        // Returns the highest alpha the black cover reaches during one navigation. The first
        // reading is taken straight after the call, before any frame, so a cover that starts full
        // is not missed. The navigation must begin its fade within the call, or the loop ends at
        // once.
        float Darkest(Action navigate)
        {
            navigate();
            float darkest = black.Alpha;
            while (nav.IsFading)
            {
                run.Host.RunFrame();
                darkest = MathF.Max(darkest, black.Alpha);
            }

            return darkest;
        }

        // Going in, the pitch is shown under a full black cover that lifts as the team screen comes in.
        Assert.Equal(1f, Darkest(() => run.Click(nav.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!)));
        Assert.Equal(0f, black.Alpha);
        Assert.NotNull(nav.CurrentMenu!.GetComponent<TeamSelectPlayNow>());

        // The menus' ground went out with the menu and its logo, so the players stand on the pitch.
        Assert.Equal((0f, 0f), (ground.Alpha, nav.LogoCanvas.Alpha));
        Assert.True(nav.TeamSelectPitch!.ActiveSelf);

        // Coming out, the cover falls over the pitch as the team screen goes, then clears for the menu.
        Assert.True(Darkest(() => run.Tap(Key.Escape)) > 0.9f);
        Assert.Equal(0f, black.Alpha);
        Assert.NotNull(nav.CurrentMenu!.GetComponent<MainMenu>());
        Assert.Equal((1f, 1f), (ground.Alpha, nav.LogoCanvas.Alpha));
        Assert.False(nav.TeamSelectPitch.ActiveSelf);
    }

    [Theory]
    [InlineData(StandInPauseMenu.kWin, "StandIn/Win")]
    [InlineData(StandInPauseMenu.kDraw, "StandIn/Draw")]
    public void TheStandInGameIsLeftWithATokenResultForTheActiveCompetition(int exitValue, string button)
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        var cup = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.PacificCupMode);
        // Clears any progress in the cup, so that the token result lands in round 0 and the league
        // row starts from nothing.
        cup.Reset();
        run.Click(cup.PlayButton!);
        run.WaitForMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<TeamSelectTournament>()!.ConfirmButton!);
        run.WaitForMenus();
        var championship = (Game.Competitions.Framework.RuderChampionshipBase)Game.Competitions.Framework.ChampionshipManager.Instance!.ActiveChampionship!;
        var entered = new List<int>();
        Action<int> heard = entered.Add;
        // The event is static and would keep this listener after the test, so the finally block
        // removes it, using the same delegate held in the variable.
        SceneLoader.EnterGameSceneEvent.Add(heard);
        try
        {
            run.Navigation.OnExitPlayGame(0);
            Assert.True(run.Host.RunUntil(() => run.Host.World.FindObjectOfType<StandInPauseMenu>() is not null && BetterSceneLoader.Instance is { IsLoading: false }, 60 * 10), "the stand-in game never came");
            Assert.Equal([0], entered);
            Assert.Equal(SceneLoader.kDummyScenes, BetterSceneLoader.Instance!.ActiveSceneNames);
            Assert.True(InputSystem.Current.MultiTouch, "multi-touch stayed off outside the menus");

            var menu = run.Host.World.FindObjectOfType<StandInPauseMenu>()!;
            // Two clicks must still give one result: the checks below expect round 1 and a single
            // match played.
            run.Click(run.Find<Button>(menu.Object, button), times: 2);
            Assert.True(run.Host.RunUntil(() => run.InMenus && run.Navigation.CurrentMenu?.GetComponent<Game.CareerMode.Screens.HubSummary>() is not null, 60 * 10), "the cup's hub never came back");
            Assert.True(championship.HasRoundBeenPlayed(0));
            Assert.Equal(1, championship.GetRound());
            var row = championship.GetLeague(0)!.FindTeamById(championship.GetYourTeamId())!;
            // A win expects (1, 1, 0) and a draw (1, 0, 0), so a draw must count as played without
            // becoming a loss.
            Assert.Equal((1, exitValue == StandInPauseMenu.kWin ? 1 : 0, 0), (row.Played, row.Wins, row.Loss));
        }
        finally
        {
            SceneLoader.EnterGameSceneEvent.Remove(heard);
        }
    }
}

public sealed class NavigationCreationTests
{
    [Fact]
    public void CreationHidesThePopupsThroughTheNavigatorAndLeavesTheStartScreenAlone()
    {
        using var host = new HeadlessHost();
        // Created inactive, so that the start menu, the tags and the listener are in place before
        // activation makes the navigator set itself up.
        var obj = new EngineObject("MenuNavigation", active: false);
        var nav = obj.AddComponent(new MenuNavigation { DebugMenus = false });
        var start = Widgets.Screen("Start", Widgets.Space());
        var other = Widgets.Screen("Other", Widgets.Space());
        var animated = Widgets.PopupFrame("Animated", "Heading", Widgets.Space());
        // The popup is switched on first, otherwise there would be nothing for the navigator to
        // hide.
        animated.Object.SetActive(true);
        var plain = new EngineObject("Plain");
        nav.StartMenu = start.Object;
        (start.Object.Tag, other.Object.Tag) = (nav.MenuTag, nav.MenuTag);
        (animated.Object.Tag, plain.Tag) = (nav.PopupTag, nav.PopupTag);
        int hidden = 0;
        nav.OnPopupHideAll.Add(() => hidden++);

        obj.SetActive(true);

        // One event for two popups: hiding them all is announced once, not once for each.
        Assert.Equal(1, hidden);
        Assert.Equal(NavigationType.Direct, MenuNavigation.LastOperation);
        Assert.Equal((true, false), (start.Object.ActiveSelf, other.Object.ActiveSelf));
        Assert.Equal(("Start", ""), (nav.CurrentMenuName, nav.CurrentPopupName));

        // The popup with a closing animation plays it out before it goes; the other goes at once.
        Assert.False(plain.ActiveSelf);
        Assert.True(animated.Object.ActiveSelf);
        host.RunSeconds(0.5f);
        Assert.False(animated.Object.ActiveSelf);
    }
}

public sealed class ResetScrollTests
{
    [Theory]
    [InlineData(NavigationType.Forwards, true)]
    [InlineData(NavigationType.Direct, true)]
    [InlineData(NavigationType.Backwards, false)]
    [InlineData(NavigationType.Sideways, false)]
    [InlineData(NavigationType.PopupHide, false)]
    public void AScrollingPanelStartsAtItsTopLeftOnlyWhenItsScreenIsNewlyShown(NavigationType shownBy, bool reset)
    {
        using var host = new HeadlessHost();
        var panel = UiBuild.Element("Panel").Height(200f);
        var scroll = panel.With(new ScrollView());
        // Twenty rows of 60 come to at least 1200 in a panel 200 high, which leaves ample room for
        // the scroll of 300 below.
        var rows = Widgets.Column([.. Enumerable.Range(0, 20).Select(i => (Component)Widgets.Label($"Row {i}").Height(60f))]);
        scroll.Content = UiBuild.RectOf(rows);
        UiBuild.Adopt(panel, rows);
        panel.Object.AddComponent(new ResetScrollOnNewShow());
        var screen = Widgets.Screen("Screen", Widgets.Column(panel, Widgets.Space()));
        screen.Object.SetActive(true);
        // The frames let the layout settle, as the scroll range depends on the sizes of the panel
        // and its content.
        host.RunFrames(2);
        scroll.ScrollBy(new System.Numerics.Vector2(0f, 300f));
        var scrolled = scroll.NormalizedPosition;
        // The vertical position is 1 at the top and falls as the panel scrolls down. Without this
        // check, the cases that expect no reset could pass on a panel that had not moved.
        Assert.True(scrolled.Y < 1f, "the fixture did not scroll");

        // Set before the screen is switched off and on, because the kind of move is what decides,
        // at that showing, whether the scroll is reset.
        MenuNavigation.LastOperation = shownBy;
        screen.Object.SetActive(false);
        screen.Object.SetActive(true);

        // Top left is (0, 1). For Backwards, Sideways and PopupHide the position must be exactly
        // the one scrolled to before.
        Assert.Equal(reset ? new System.Numerics.Vector2(0f, 1f) : scrolled, scroll.NormalizedPosition);
    }
}
