using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class LockedButtonTests
{
    [Fact]
    public void With_no_ticket_left_every_match_button_says_why_and_comes_back_with_a_ticket()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var main = run.Navigation.CurrentMenu!;
        var tickets = TicketController.Instance!;
        UiSystem.Current.Focus(main.GetComponent<MainMenu>()!.PlayButton);
        tickets.Currency.DeductCurrency(tickets.CurrentBalance);
        run.Host.RunSeconds(1.1f);

        // The quick match and the seven competitions; the career and the challenges cost energy instead.
        var locks = main.GetComponentsInChildren<LockedButton>();
        Assert.Equal(8, locks.Count);
        Assert.All(locks, locked =>
        {
            Assert.True(locked.IsLocked);
            Assert.True(locked.LockedGroup!.ActiveInHierarchy);
            Assert.False(locked.PlayButton!.Object.ActiveSelf);
            Assert.Contains(locked.Reason!.ShownText, new[] { TermLabel.Shown("Tickets/LockedReason"), TermLabel.Shown("Tickets/LockedOfferReady") });
        });

        // Focus is never left on a hidden button: the keyboard and the pad still reach the reason.
        Assert.Same(main.GetComponent<MainMenu>()!.PlayNow!.GetComponent<LockedButton>()!.Locked, UiSystem.Current.Focused);

        tickets.Award(1);
        run.Host.RunSeconds(1.1f);
        Assert.All(locks, locked => Assert.True(!locked.IsLocked && locked.PlayButton!.Object.ActiveSelf && !locked.LockedGroup!.ActiveSelf));
        Assert.Same(main.GetComponent<MainMenu>()!.PlayButton, UiSystem.Current.Focused);
    }
}
