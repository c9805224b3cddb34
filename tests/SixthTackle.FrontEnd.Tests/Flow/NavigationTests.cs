using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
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
        Assert.False(UiSystem.Current.InputEnabled);
        run.WaitForMenus();
        Assert.NotNull(nav.CurrentMenu!.GetComponent<TeamSelectPlayNow>());
        Assert.Equal((NavigationType.Forwards, 1), (MenuNavigation.LastOperation, nav.MenuStackCount));

        run.Tap(Key.Escape);
        run.WaitForMenus();
        Assert.Same(main, nav.CurrentMenu);
        Assert.Equal((NavigationType.Backwards, 0), (MenuNavigation.LastOperation, nav.MenuStackCount));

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
        run.Tap(Key.Escape);
        run.WaitForMenus();

        Assert.NotNull(nav.CurrentMenu!.GetComponent<TeamSelectPlayNow>());
        Assert.Equal(1, nav.MenuStackCount);
    }

    [Fact]
    public void ForwardsWithScreensBeneathComesBackThroughEachInTurn()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var nav = run.Navigation;
        var main = nav.CurrentMenu!;
        var selection = nav.Menus.Single(m => m.GetComponent<TeamSelectPlayNow>() is not null);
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
}
