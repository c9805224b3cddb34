/*
 * Drives the daily ticket offer through a running economy, from the condition that brings it up to
 * the tickets it pays. Each test starts an EconomyRun, builds the popup layer and activates it,
 * which makes the popup reachable as FreeTicketPopup.Shown. Pressing the watch button hands over
 * to the advert controller and its house adverts, and the ticket balance before and after tells
 * whether a watch was paid.
 */
using Norvale.Core.Cloud;
using SixthTackle.Content.Services;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Services.Tests;

/// <summary>The daily ticket offer: after the first match, once a framework day, paid by a watched advert.</summary>
public sealed class FreeTicketTests
{
    [Fact]
    public void The_offer_comes_after_a_match_once_a_day_and_pays_when_watched()
    {
        using var run = new EconomyRun();
        var layer = FreeTicketPopup.Build();
        run.Wait(1);
        Assert.False(FreeTicketPopup.ShouldShow);

        CloudInterface.GetLifetimeStats().AllGamesPlayed = 1;
        Assert.True(FreeTicketPopup.ShouldShow);

        // Activating the layer counts as showing the offer: it writes today's day number to the
        // save, and that is what turns ShouldShow off for the rest of the day.
        layer.Object.SetActive(true);
        Assert.Equal(CloudServices.DaysSinceInstall, FreeTicketController.Instance?.SaveData.DaysSinceInstallWhenLastShown);
        Assert.False(FreeTicketPopup.ShouldShow);

        int before = EconomyRun.Tickets.CurrentBalance;
        var popup = FreeTicketPopup.Shown!;
        popup.OnWatchAdPressed();
        // The card must run its full length before it is closed, or the watch would not be a
        // complete one.
        run.Wait(HouseAdverts.kAdvertSeconds + 1);
        AdvertisementController.Instance?.GetComponent<HouseAdverts>()?.Close(AdvertKind.Rewarded);
        run.Wait(0.1);
        Assert.Equal(before + PlayEconomy.kDailyOfferTickets, EconomyRun.Tickets.CurrentBalance);

        run.Now += TimeSpan.FromDays(1);
        run.Wait(31);
        Assert.True(FreeTicketPopup.ShouldShow);
    }

    [Fact]
    public void Pressing_with_no_advert_ready_only_closes_the_popups()
    {
        using var run = new EconomyRun();

        // A watch a moment ago: the spacing keeps the next advert back.
        AdvertisementController.Instance?.Placement(PlayEconomy.kTicketsPlacement)?.RewardedAdWatchLimiter?.AdWatched();
        var layer = FreeTicketPopup.Build();
        layer.Object.SetActive(true);
        var popup = FreeTicketPopup.Shown!;
        // The button's state is worked out in the popup's update, so one update is run by hand
        // before it is read.
        popup.OnUpdate();
        Assert.False(popup.WatchAdButton?.Interactable);
        Assert.Equal("Tickets/FetchingAd", popup.WatchAdButtonText?.GetComponent<SixthTackle.Engine.Ui.TermLabel>()?.Term);
        int before = EconomyRun.Tickets.CurrentBalance;
        popup.OnWatchAdPressed();
        // Waits as long as a whole advert would take, so that a payment arriving late would show
        // in the balance.
        run.Wait(HouseAdverts.kAdvertSeconds + 1);
        Assert.Equal(before, EconomyRun.Tickets.CurrentBalance);
        Assert.Null(AdvertisementController.Instance?.GetComponent<HouseAdverts>()?.Card);
    }
}
