/*
 * Tests currencies and key values through their public wrappers, with the library keeping the
 * balances and writing them to the run's folder. Time comes from a replaceable clock, so
 * regeneration is tested by moving a variable and reading the balance again. Starting a second
 * FrameworkRun on the same folder plays the next launch, and wrappers must be fetched again after
 * it. Balance events are queued and arrive in the next frame.
 */
using Norvale.Modules.Economy;

namespace Norvale.Tests;

/// <summary>The play currencies and key values: regeneration by the calendar, durable balances, identity and lookups.</summary>
public sealed class EconomyTests
{
    private static readonly DateTime s_start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Energy_regenerates_by_the_clock_also_while_closed_and_keeps_the_remainder()
    {
        // The clock lambda captures this variable, so adding to it is how time passes in the test.
        var now = s_start;
        using var clock = FrameworkRun.Clock(() => now);
        using var first = new FrameworkRun();
        var energy = CurrencyCollection.GetCurrency("Energy");
        // A new player starts full at 9, with one unit due every 300 seconds once the balance is
        // below that.
        Assert.Equal((9L, 9, TimeSpan.FromSeconds(300)), (energy.Balance, energy.RegenerationMaximum, energy.RegenerationTime));
        Assert.False(energy.WillRegenerate);

        // Falling below the maximum starts the next unit at once.
        energy.DeductCurrency(6);
        now += TimeSpan.FromSeconds(100);
        // The deduction left 3 and started a 300 second wait, of which 100 have gone.
        Assert.Equal(TimeSpan.FromSeconds(200), energy.NextRegenerateTime);
        Assert.True(energy.WillRegenerate);

        // Closed for 650 s: two units, and 50 s of the third carried over.
        first.Host.Dispose();
        now += TimeSpan.FromSeconds(550);
        using var second = new FrameworkRun(first.Folder);
        energy = CurrencyCollection.GetCurrency("Energy");
        // Since the deduction 100 + 550 = 650 seconds have passed, so 3 + 2 = 5. The 50 left over
        // count towards the next unit, which is 250 seconds away.
        Assert.Equal(5, energy.Balance);
        Assert.Equal(TimeSpan.FromSeconds(250), energy.NextRegenerateTime);

        var refills = new List<long>();
        energy.OnRegenerate += refills.Add;
        // Four units are missing, at most 1200 seconds of waiting, so five hours is more than
        // enough and the balance must stop at 9.
        now += TimeSpan.FromHours(5);
        Norvalink.Exports.eventManager_coreUpdate(1f);
        second.Frame();
        // The refill found at start-up is announced in the first frame, as is the one found now.
        Assert.Equal([5L, 9L], refills);
        Assert.Equal(9, energy.Balance);
        Assert.Equal(TimeSpan.Zero, energy.NextRegenerateTime);
    }

    [Fact]
    public void A_clock_set_back_gives_and_takes_nothing()
    {
        var now = s_start;
        using var clock = FrameworkRun.Clock(() => now);
        using var run = new FrameworkRun();
        var energy = CurrencyCollection.GetCurrency("Energy");
        // Leaves 6, with the next unit due in 300 seconds; the 299 that follow are one second
        // short of it.
        energy.DeductCurrency(3);
        now += TimeSpan.FromSeconds(299);
        Assert.Equal(6, energy.Balance);

        now -= TimeSpan.FromDays(2);
        Assert.Equal(6, energy.Balance);
        // Setting the clock back restarted the wait. Had the earlier 299 seconds still counted,
        // the first second after the change would have given a unit; instead a full 300 are
        // needed, and the last one arrives below.
        now += TimeSpan.FromSeconds(299);
        Assert.Equal(6, energy.Balance);
        now += TimeSpan.FromSeconds(1);
        Assert.Equal(7, energy.Balance);
    }

    [Fact]
    public void Balances_survive_a_kill_and_stop_at_zero_but_not_at_the_maximum()
    {
        using var clock = FrameworkRun.Clock(() => s_start);
        using var first = new FrameworkRun();
        var tickets = CurrencyCollection.GetCurrency("Tickets");
        Assert.False(tickets.Regenerates);
        // More than the 3 tickets held. The balance stops at zero and the shortfall is not
        // remembered, so the award of 4 below gives exactly 4.
        tickets.DeductCurrency(10);
        Assert.Equal(0, tickets.Balance);
        tickets.AwardCurrency(4, false);
        // An award may pass the regeneration maximum: 9 + 5 = 14, and the excess must survive the
        // restart too.
        CurrencyCollection.GetCurrency("Energy").AwardCurrency(5, false);

        // No tear-down: the process is gone and the next start reads the folder.
        using var second = new FrameworkRun(first.Folder);
        Assert.Equal(4, CurrencyCollection.GetCurrency("Tickets").Balance);
        Assert.Equal(14, CurrencyCollection.GetCurrency("Energy").Balance);
    }

    [Fact]
    public void A_huge_balance_is_bounded_where_it_is_read_and_where_it_grows()
    {
        using var first = new FrameworkRun();
        CurrencyCollection.GetCurrency("Tickets").AwardCurrency(1, false);
        first.Host.Dispose();
        var huge = new MemoryStream();
        using (var writer = new BinaryWriter(huge))
        {
            // Builds a save by hand. The order and width of these writes must match what the
            // library reads: an int, a length-prefixed string and three longs. If that layout
            // changes, this block has to change with it.
            writer.Write(1);
            writer.Write("Tickets");
            // The L suffix matters: as an int, 1 << 40 would shift by only 8 and give 256, which
            // is no test of the limit.
            writer.Write(1L << 40);
            writer.Write(0L);
            writer.Write(long.MinValue);
        }

        // The payload goes in the same envelope as a real save, so the load gets as far as the
        // balance. ToArray still works although the writer has closed the stream.
        File.WriteAllBytes(Path.Combine(first.Folder, "economy.sav"), Norvalink.Saves.SaveEnvelope.Wrap(huge.ToArray()));
        using var second = new FrameworkRun(first.Folder);
        var tickets = CurrencyCollection.GetCurrency("Tickets");
        Assert.Equal(Norvalink.Economy.CurrencyAccount.kMaxBalance, tickets.Balance);
        // Adding this to a balance already at the limit would overflow a long, so the award has to
        // be bounded before or during the sum.
        tickets.AwardCurrency(long.MaxValue, false);
        Assert.Equal(Norvalink.Economy.CurrencyAccount.kMaxBalance, tickets.Balance);
    }

    [Fact]
    public void A_charge_that_cannot_be_saved_tells_the_player_and_the_balance_holds_for_the_run()
    {
        using var first = new FrameworkRun();
        var start = CurrencyCollection.GetCurrency("Tickets").Balance;
        // Every operation that changes the disk fails from the first one on, while reads still
        // work, so the earlier balance can be loaded. The message carries a path so that the check
        // below shows the player's text leaving it out.
        using var full = first.Restart(new FaultyFiles(failAt: 0, fromThenOn: true, () => new IOException("No space left on device : '/home/someone/.local/share/SixthTackle/economy.sav.tmp'", 28)));
        var tickets = CurrencyCollection.GetCurrency("Tickets");
        tickets.DeductCurrency(1);
        Assert.Equal(start - 1, tickets.Balance);
        Assert.Equal("Progress is not being saved: the disk is full", Norvale.Core.Cloud.CloudServices.LastFailureErrorString);
    }

    [Fact]
    public void One_wrapper_per_currency_reaches_the_balance_handlers_own_ones_first()
    {
        using var clock = FrameworkRun.Clock(() => s_start);
        using var run = new FrameworkRun();
        var energy = CurrencyCollection.GetCurrency("Energy");
        Assert.Same(energy, CurrencyCollection.GetCurrency("Energy"));
        Assert.Same(energy, CurrencyCollection.Currencies.Single(c => c?.ID == "Energy"));
        Assert.Equal(Currency.CurrencyType.Energy, energy.Type);

        var seen = new List<string>();
        energy.OnBalanceChange += (old, now) => seen.Add($"own {old}->{now}");
        // Kept in a variable so that the finally block can remove it from the static event, which
        // outlives this run.
        Currency.Events.CurrencyBalanceEventDelegate all = (currency, old, now) => seen.Add($"{(ReferenceEquals(currency, energy) ? "same" : "other")} {old}->{now}");
        Currency.Events.OnBalanceChange += all;
        try
        {
            energy.DeductCurrency(3);
            // A deduction of zero changes nothing and must raise no event, so the list below holds
            // one change, told first to the currency's own handler and then to the shared one.
            energy.DeductCurrency(0);
            Assert.Empty(seen);
            run.Frame();
            Assert.Equal(["own 9->6", "same 9->6"], seen);
        }
        finally
        {
            Currency.Events.OnBalanceChange -= all;
        }
    }

    [Fact]
    public void Unknown_ids_and_indexes_give_the_framework_errors()
    {
        using var run = new FrameworkRun();
        var missing = Assert.Throws<ArgumentException>(() => CurrencyCollection.GetCurrency("Gems"));
        Assert.Equal("id", missing.ParamName);
        Assert.StartsWith("Object with ID Gems was not found.", missing.Message);
        // Asked twice on purpose: a failed lookup must not leave an entry behind that a second
        // call would return.
        Assert.Throws<ArgumentException>(() => CurrencyCollection.GetCurrency("Gems"));

        // Two currencies make 0 and 1 the valid indexes, so 2 is the first one outside.
        var range = Assert.Throws<ArgumentOutOfRangeException>(() => CurrencyCollection.GetCurrency(2));
        Assert.StartsWith("Value should be in the range 0 - 1 inclusive.", range.Message);
        Assert.Equal(2, CurrencyCollection.CurrencyCount);
    }

    [Fact]
    public void Rush_prices_take_whole_seconds_and_escrow_holds_part_of_the_balance()
    {
        using var run = new FrameworkRun();
        var tickets = CurrencyCollection.GetCurrency("Tickets");
        // The fraction is dropped first, so 120.9 seconds is priced as 120 and costs 2, while one
        // more whole second starts the next step and costs 3.
        Assert.Equal(2, tickets.GetRushPrice(TimeSpan.FromSeconds(120.9)));
        Assert.Equal(3, tickets.GetRushPrice(TimeSpan.FromSeconds(121)));

        // Asks for 5 with only 3 held, so all 3 move to escrow and the balance stops at zero.
        // Taking 1 back gives 1 and 2, still 3 in total.
        tickets.AddCurrencyEscrow(5);
        Assert.Equal((0L, 3L), (tickets.Balance, tickets.EscrowBalance));
        tickets.RemoveCurrencyEscrow(1);
        Assert.Equal((1L, 2L), (tickets.Balance, tickets.EscrowBalance));
    }

    [Fact]
    public void Currency_pairs_print_their_amount_and_currency()
    {
        using var run = new FrameworkRun();
        Assert.Equal("5 <Null Currency>", new Currency.CurrencyPair(null, 5).ToString());
        Assert.Equal("2 Tickets", new Currency.CurrencyPair(CurrencyCollection.GetCurrency("Tickets"), 2).ToString());

        var ranged = new Currency.CurrencyPairVariable(null, new Core.Helpers.Range<int>(3, 7));
        var fixedPrice = new Currency.CurrencyPairVariable(null, 4);
        // A variable price reports its maximum as the amount, here 7 of 3 to 7. A fixed price is a
        // range whose two ends are equal.
        Assert.Equal((7L, true), (ranged.Amount, ranged.IsVariable));
        Assert.Equal((4, 4, false), (fixedPrice.VariableAmountRange.Minimum, fixedPrice.VariableAmountRange.Maximum, fixedPrice.IsVariable));
    }

    [Fact]
    public void Key_values_come_from_the_assets_and_an_unknown_key_keeps_the_default()
    {
        // Setup is held back because the key values are read from the folder while it runs; the
        // file has to be there before EnsureSetup.
        using var run = new FrameworkRun(setUp: false);
        File.WriteAllText(Path.Combine(run.Folder, "keyvalues.json"), """{ "minMatchesForDailyTicket": 3, "minSecsInterstitals": 90 }""");
        Core.PluginInterface.EnsureSetup();
        // Sets a default of 0 with a variation of 1. The normal lookup returns the variation, the
        // default lookup still returns 0, and the 5 passed by the caller is used by neither.
        FrameworkRun.Library.Economy.KeyValues.Set("showInterstitialAdsGoogle", 0, variation: 1);

        Assert.Equal(3, KeyValues.GetKeyValue("minMatchesForDailyTicket", 1));
        Assert.Equal(7, KeyValues.GetKeyValue("EnergyVideo-SecsBtwnWatch", 7, out bool found));
        Assert.False(found);
        Assert.Equal((1, 0), (KeyValues.GetKeyValue("showInterstitialAdsGoogle", 5), KeyValues.GetKeyValueDefault("showInterstitialAdsGoogle", 5)));
        Assert.True(KeyValues.IsKeyValueVariationSet("showInterstitialAdsGoogle"));
        Assert.False(KeyValues.IsKeyValueVariationSet("minSecsInterstitals"));
        // The comparison is ordered: the two keys from the file come first, then the one set
        // afterwards, listed with its variation and not its default.
        Assert.Equal(
            [new("minMatchesForDailyTicket", 3), new("minSecsInterstitals", 90), new KeyValuePair<string?, int>("showInterstitialAdsGoogle", 1)],
            KeyValues.KeyValuePairs);
    }
}
