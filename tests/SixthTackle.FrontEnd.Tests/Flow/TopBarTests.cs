using System.Numerics;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class TopBarTests
{
    // The main menu's header and the shared bar in it hold figures beside controls: whatever wears a face there can
    // be pressed, and the tickets' figure, which nothing presses, wears none, so it cannot be taken for a button.
    [Fact]
    public void OnlyWhatCanBePressedInTheTopBarLooksLikeAButton()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var tickets = run.Navigation.TopBarCanvas!.Object.GetComponentInChildren<TicketDisplay>()!;
        var header = run.Navigation.CurrentMenu!.GetComponentInChildren<TopBarSpace>()!.Object.Transform.Parent!;
        var faced = tickets.Object.Transform.Parent!.Children.Concat(header.Children).Select(c => c.Object)
            .Where(o => o.ActiveInHierarchy && o.GetComponent<UiImage>() is { Colour.A: > 0f }).ToList();
        Assert.DoesNotContain(tickets.Object, faced);
        Assert.True(faced.Count >= 4, $"the bar's buttons were not found: {faced.Count}");
        Assert.All(faced, o => Assert.True(o.GetComponent<Selectable>() is not null, $"{o.Name} looks like a button and cannot be pressed"));
    }

    // The bar stands in the room each screen keeps for it, as wide as the bar, and goes with team selection.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void TheSharedBarSitsInTheShownScreensHeaderAndIsHiddenOnTeamSelection(int width, int height)
    {
        using var run = new FrontEndRun();
        UiSystem.Current.ScreenSize = new Vector2(width, height);
        run.ReadyInMenus();
        var nav = run.Navigation;
        var bar = nav.TopBarCanvas!;
        var row = bar.GetComponent<TopBarDock>()!.Bar!;
        var space = Engine.Ui.Widgets.UiBuild.RectOf(nav.CurrentMenu!.GetComponentInChildren<TopBarSpace>()!);
        run.Host.RunFrames(3);
        Assert.Equal((1f, true), (bar.Alpha, bar.Object.ActiveSelf));
        AssertSameBox(space.ScreenBounds(), row.ScreenBounds());

        // The window takes its size as it draws, after the frame: the bar stays in the header all the same.
        UiSystem.Current.ScreenSize = new Vector2(height * 4f / 3f, height);
        UiSystem.Current.LayOut();
        AssertSameBox(space.ScreenBounds(), row.ScreenBounds());
        UiSystem.Current.ScreenSize = new Vector2(width, height);
        run.Host.RunFrame();
        Assert.True(row.ScreenBounds().Width > 200f, $"the bar is {row.ScreenBounds()}");

        var selection = nav.Menus.Single(m => m.Name == "TeamSelectPlayNow");
        nav.NavigateForward(selection);
        run.Host.RunSeconds(1f);
        Assert.Equal((0f, false), (bar.Alpha, bar.Object.ActiveSelf));

        nav.NavigateBack();
        run.Host.RunSeconds(1f);
        Assert.Equal((1f, true), (bar.Alpha, bar.Object.ActiveSelf));
    }

    private static void AssertSameBox(UiBox expected, UiBox actual)
    {
        Assert.InRange(Vector2.Distance(expected.Min, actual.Min), 0f, 0.5f);
        Assert.InRange(Vector2.Distance(expected.Max, actual.Max), 0f, 0.5f);
    }
}
