/*
 * Runs rewarded adverts through the real economy that EconomyRun builds, with the house card
 * standing in for an advert network. A watch goes from the shop or the controller to the
 * placement, shows the card, and pays once the card is closed after its countdown. The placement's
 * limiter then decides when the next watch may start, by daily limit, spacing and matches played.
 * Time passes only through run.Wait, which moves frames and calendar together.
 */
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Services.Tests;

/// <summary>Rewarded adverts through the energy shop: the house card pays when watched, and the watch limits bite and lift.</summary>
public sealed class AdvertTests
{
    [Fact]
    public void An_advert_watched_in_the_shop_refills_the_energy_and_the_limits_space_the_next()
    {
        using var run = new EconomyRun();
        var energy = EconomyRun.Energy;
        // Three games take the balance below its maximum, so that the button is offered and the
        // refill has something to restore.
        energy.PlayGame();
        energy.PlayGame();
        energy.PlayGame();
        var shop = EnergyShopPopup.Build();
        shop.Object.SetActive(true);
        var popup = shop.Object.GetComponent<EnergyShopPopup>()!;
        run.Wait(1);
        popup.Refresh();
        Assert.True(popup.VideoButton?.Interactable);
        Assert.Equal("Energy/ShopHeading", popup.Heading?.Term);

        popup.OnVideoPressed();
        var house = HouseCard();
        Assert.NotNull(house.Card);
        // The extra second takes the card past its countdown; closed any earlier it would pay
        // nothing.
        run.Wait(HouseAdverts.kAdvertSeconds + 1);
        house.Close(AdvertKind.Rewarded);
        // The reward is looked for after a few more frames, not straight after the close.
        run.Wait(0.1);
        Assert.Equal(energy.RegenerationMaximum, energy.CurrentBalance);

        // Full energy dims the button, and the shop no longer says the energy is out; spent again, the spacing
        // keeps the button dimmed for half a minute.
        popup.Refresh();
        Assert.False(popup.VideoButton?.Interactable);
        Assert.Equal("Energy/Label", popup.Heading?.Term);
        Assert.Equal(0.4f, popup.VideoCanvasGroup?.Alpha);
        energy.PlayGame();
        popup.Refresh();
        Assert.False(popup.VideoButton?.Interactable);
        run.Wait(30);
        popup.Refresh();
        Assert.True(popup.VideoButton?.Interactable);
    }

    [Fact]
    public void An_unknown_placement_answers_no_and_the_map_menus_form_shows_the_same_advert()
    {
        using var run = new EconomyRun();
        var adverts = AdvertisementController.Instance!;
        var logged = new List<string>();
        run.Host.World.Logged.Add((_, line) => logged.Add(line));
        Assert.False(adverts.ShowAd("Nothing", onMapMenu: true, "Map", gdprPromptAllowed: true));
        Assert.False(adverts.ShouldShowAd("Nothing", 0f, gdprPromptAllowed: true));
        Assert.Equal(0f, adverts.SecondsUntilAdCanBeShown("Nothing"));
        // An unknown name is an ordinary answer of no or zero, not an error, so nothing may reach
        // the log.
        Assert.Empty(logged);

        // A game is paid for first because a full balance would leave the energy advert
        // unavailable.
        EconomyRun.Energy.PlayGame();
        run.Wait(1);
        Assert.True(adverts.ShowAd("Energy", onMapMenu: true, "Map", gdprPromptAllowed: true));
        Assert.Equal("Map", adverts.Placement("Energy")!.LastShownAdLocation);
        Assert.True(adverts.IsAdShowing());
    }

    [Fact]
    public void A_card_closed_before_its_countdown_ends_pays_nothing()
    {
        using var run = new EconomyRun();
        var energy = EconomyRun.Energy;
        energy.PlayGame();
        run.Wait(1);
        Assert.True(energy.IsAdAvailable);
        energy.ShowRewardedAd(EnergyShopPopup.kAdLocation);
        // One second is less than the countdown, so this close counts as giving up.
        run.Wait(1);
        HouseCard().Close(AdvertKind.Rewarded);
        run.Wait(0.1);
        // The balance is still short by exactly one game, so neither a full nor a partial reward
        // was paid.
        Assert.Equal(energy.RegenerationMaximum - energy.CostToPlay, energy.CurrentBalance);
        Assert.False(AdvertisementController.Instance?.IsAdShowing());
    }

    /// <summary>Each watch adds a whole share of 10000: a limit that does not divide it leaves room for one more watch.</summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    [InlineData(6, 7)]
    [InlineData(0, 1)]
    public void The_daily_limit_allows_the_watches_its_shares_add_up_to_and_comes_back_one_at_a_time(int limit, int allowed)
    {
        using var run = new EconomyRun();
        var limiter = AdvertisementController.Instance?.Placement("Energy")?.RewardedAdWatchLimiter ?? throw new InvalidOperationException("No energy limiter.");
        limiter.DailyWatchLimit = limit;
        // With no spacing between watches, the daily limit is the only thing that can stop the
        // loop.
        limiter.MinSecondsBetweenWatches = 0f;
        run.Frame();
        int watches = 0;
        // The cap of 10 ends the loop if the limit never bites, so the test fails on the count and
        // does not hang.
        while (limiter.EvaluateAvailability() && watches < 10)
        {
            limiter.AdWatched();
            run.Wait(1);
            watches++;
        }

        // With a limit of 3 the share is 3333, so three watches reach 9999 and a fourth still
        // fits. A limit of 4 gives 2500 and is full at four. A limit of 6 gives 1666, so six reach
        // 9996 and a seventh fits. A limit of 0 still lets one watch through.
        Assert.Equal(allowed, watches);
        Assert.True(limiter.HasReachedWatchLimit());

        // The re-allowance gives back one watch, not more.
        run.Wait(limiter.ReallowAfterSeconds + 1);
        Assert.True(limiter.EvaluateAvailability());
        limiter.AdWatched();
        Assert.False(limiter.EvaluateAvailability());
    }

    [Fact]
    public void A_cap_per_match_holds_the_next_watch_until_a_match_is_played_and_the_spacing_says_how_long_to_wait()
    {
        using var run = new EconomyRun();
        var limiter = AdvertisementController.Instance?.Placement("Energy")?.RewardedAdWatchLimiter ?? throw new InvalidOperationException("No energy limiter.");
        (limiter.WatchLimitPerCoreLoop, limiter.PerCoreLoopWatchLimit, limiter.MinSecondsBetweenWatches) = (true, 1, 30f);
        run.Frame();
        Assert.True(limiter.EvaluateAvailability());
        limiter.AdWatched();
        run.Wait(10);
        // Ten of the 30 seconds have passed, which leaves 20; the tolerance covers the steps of
        // the frames.
        Assert.Equal(20f, limiter.SecondsUntilAdCanBeShown(), 0.1f);
        // Forty seconds have now gone by, so the spacing is over and only the cap of one watch per
        // match can refuse.
        run.Wait(30);
        Assert.False(limiter.IsWithinCoreLoopLimit());
        Assert.False(limiter.EvaluateAvailability());

        // Playing a match is counted by the metrics controller, and after the next frame the
        // limiter allows a watch again.
        Game.Services.Metrics.ClientSideMetricsController.instance!.CoreLoopPlayed();
        run.Frame();
        Assert.True(limiter.IsWithinCoreLoopLimit());
        Assert.True(limiter.EvaluateAvailability());
    }

    [Fact]
    public void The_limiter_reads_and_writes_its_record_by_name_and_keeps_its_own_when_nothing_is_stored()
    {
        using var run = new EconomyRun();
        var limiter = AdvertisementController.Instance?.Placement("Energy")?.RewardedAdWatchLimiter ?? throw new InvalidOperationException("No energy limiter.");
        limiter.AdWatched();
        Assert.True(limiter.SaveData("AdLimiterSave_Copy"));
        // A failed load returns false and must leave the count of 1 as it was, not reset it.
        Assert.False(limiter.LoadData("AdLimiterSave_Missing"));
        Assert.Equal(1, limiter.Data?.TotalAdWatchCount);

        // The second watch takes the live count to 2, so reading 1 after the load proves that the
        // record came from the stored copy.
        limiter.AdWatched();
        Assert.True(limiter.LoadData("AdLimiterSave_Copy"));
        Assert.Equal(1, limiter.Data?.TotalAdWatchCount);
    }

    /// <summary>
    /// The house adverts sit on the same object as the advertisement controller, so they are found
    /// through it.
    /// </summary>
    private static HouseAdverts HouseCard() =>
        AdvertisementController.Instance?.GetComponent<HouseAdverts>() ?? throw new InvalidOperationException("No house adverts.");
}
