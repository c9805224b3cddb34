/*
 * Checks that the tournament runner refuses a match the player cannot pay for, and that the daily
 * offer remembers the day it was shown. PlayEconomy.PayWith connects the runner to the live
 * currency controllers, after which IsLocked follows the energy balance. The offer's day is
 * written to its save data, stored, and read back through the new controller after a restart.
 */
using SixthTackle.Content.Services;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Services.Tests;

/// <summary>The tournament runner's play gate over the real currencies, and the daily offer's day over a restart.</summary>
public sealed class RunnerPaymentTests
{
    [Fact]
    public void The_runner_locks_a_match_that_the_energy_cannot_pay_for()
    {
        using var run = new EconomyRun();
        var runner = new EngineObject("menu", active: false).AddComponent<TournamentRunner>();
        PlayEconomy.PayWith(runner);
        Assert.True(TournamentRunner.IsEnergyConsumingGameMode());
        Assert.False(runner.IsLocked());

        var energy = EconomyRun.Energy;
        // Leaves one unit less than a match costs, the highest balance that must still lock the
        // runner.
        energy.Currency.DeductCurrency(energy.CurrentBalance - (energy.CostToPlay - 1));
        Assert.True(runner.IsLocked());
        Assert.Same(TicketController.Instance, runner.Tickets);
    }

    [Fact]
    public void The_day_the_offer_was_shown_survives_a_restart()
    {
        var run = new EconomyRun();
        try
        {
            var offer = FreeTicketController.Instance ?? throw new InvalidOperationException("No free-ticket controller.");
            // A fresh save holds -1, which no real day number equals, so the offer does not count
            // as shown on day 0.
            Assert.Equal(-1, offer.SaveData.DaysSinceInstallWhenLastShown);
            offer.SaveData.DaysSinceInstallWhenLastShown = 12;
            // Changing the save data alters memory alone; without this call the restart would have
            // nothing to read back.
            offer.Save();

            run = run.Restart();
            Assert.Equal(12, FreeTicketController.Instance?.SaveData.DaysSinceInstallWhenLastShown);
            Assert.Equal(1, FreeTicketController.OfferMinimumMatchesPlayed);
        }
        finally
        {
            run.Dispose();
        }
    }
}
