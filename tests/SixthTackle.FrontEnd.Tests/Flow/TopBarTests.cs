using SixthTackle.Engine.Ui;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class TopBarTests
{
    // The main menu's bar holds figures beside controls: whatever wears a face there can be pressed, and the tickets'
    // figure, which nothing presses, wears none, so it cannot be taken for a button.
    [Fact]
    public void OnlyWhatCanBePressedInTheTopBarLooksLikeAButton()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var tickets = run.Navigation.CurrentMenu!.GetComponentInChildren<TicketDisplay>()!;
        var bar = tickets.Object.Transform.Parent!;
        var faced = bar.Children.Select(c => c.Object).Where(o => o.GetComponent<UiImage>() is { Colour.A: > 0f }).ToList();
        Assert.DoesNotContain(tickets.Object, faced);
        Assert.True(faced.Count >= 4, $"the bar's buttons were not found: {faced.Count}");
        Assert.All(faced, o => Assert.True(o.GetComponent<Selectable>() is not null, $"{o.Name} looks like a button and cannot be pressed"));
    }
}
