/*
 * Checks the two currencies that pay for a match, energy and tickets, together with the widgets
 * that display them. Energy is spent three units at a time and comes back one unit every 120
 * seconds, so the tests move the run's clock and read the balance and the remaining waits. Tickets
 * are spent one at a time and come from awards. Balances are set by deducting the difference from
 * the current one, and widgets must be refreshed before their text or pictures are read.
 */
using SixthTackle.Content.Services;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Services.Tests;

/// <summary>Energy and tickets as the play button sees them: what a match costs, what waiting gives back, and what the widgets show.</summary>
public sealed class PlayCurrencyTests
{
    [Fact]
    public void Energy_is_spent_runs_out_and_comes_back_by_waiting_also_over_a_restart()
    {
        var run = new EconomyRun();
        try
        {
            var energy = EconomyRun.Energy;
            Assert.True(energy.FullyCharged);
            Assert.Equal((9, TimeSpan.FromSeconds(120)), (energy.CurrentBalance, energy.SingleUnitRegenerationTime));
            Assert.Equal(100, EconomyRun.Tickets.CurrentBalance);
            int start = energy.CurrentBalance;
            int matches = 0;
            // From 9 units at 3 a match the loop runs three times and leaves 0.
            while (energy.CanPlayGame())
            {
                energy.PlayGame();
                matches++;
            }

            Assert.Equal(start / EnergyController.kBottleCapacity, matches);
            Assert.Equal(start % EnergyController.kBottleCapacity, energy.CurrentBalance);
            var unit = energy.SingleUnitRegenerationTime;
            // At a balance of 0 the next match is three whole units away: 3 * 120 = 360 seconds.
            Assert.Equal(unit * EnergyController.kBottleCapacity, energy.TotalRegenerationTimeUntilPlay);

            // Two units come back while the game is closed, the third while it runs.
            run = run.Restart();
            energy = EconomyRun.Energy;
            run.Now += unit * 2;
            Assert.Equal(2, energy.CurrentBalance);
            Assert.False(energy.CanPlayGame());
            // With 2 of the 3 units back, one unit of 120 seconds is left to wait.
            Assert.Equal(unit, energy.TotalRegenerationTimeUntilPlay);
            run.Wait(unit.TotalSeconds);
            Assert.True(energy.CanPlayGame());
        }
        finally
        {
            run.Dispose();
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    public void The_wait_to_play_adds_whole_units_after_the_one_under_way(int balance, int wholeUnitsAfter)
    {
        using var run = new EconomyRun();
        var energy = EconomyRun.Energy;
        energy.Currency.DeductCurrency(energy.CurrentBalance - balance);
        int unit = (int)energy.SingleUnitRegenerationTime.TotalSeconds;
        // Stops 40 seconds short of the next unit, so the balance has not moved yet.
        run.Now += TimeSpan.FromSeconds(unit - 40);
        Assert.Equal(balance, energy.CurrentBalance);
        // With a balance of 1, the unit under way needs 40 more seconds and one whole unit
        // follows: 40 + 120 = 160 seconds.
        Assert.Equal(40 + (wholeUnitsAfter * unit), (int)energy.TotalRegenerationTimeUntilPlay.TotalSeconds);

        // The unit under way does not shorten the wait until full.
        Assert.Equal((energy.RegenerationMaximum - balance) * unit, (int)energy.TotalRegenerationTimeUntilFull.TotalSeconds);
    }

    [Fact]
    public void Bottles_show_the_picture_of_what_each_holds_and_the_timer_only_while_no_match_is_affordable()
    {
        using var run = new EconomyRun();
        var energy = EconomyRun.Energy;
        var pictures = PlayEconomy.BottleContents();
        // A bottle can hold anything from 0 to 3 units, so there is one picture more than the
        // capacity, and the index is the number of units held.
        Assert.Equal(EnergyController.kBottleCapacity + 1, pictures.Count);
        var bottles = new List<UiImage> { new(), new(), new() };
        var timer = Label();
        energy.Currency.DeductCurrency(energy.CurrentBalance - 7);
        energy.RefreshBottleDisplay(bottles, pictures);
        energy.RefreshTimerDisplay(timer);
        // Seven units fill the bottles from the first one on: 3, 3 and 1. That pays for a match,
        // so the timer is hidden.
        Assert.Equal([pictures[3], pictures[3], pictures[1]], bottles.Select(b => b.Sprite));
        Assert.False(timer.Object.ActiveSelf);

        // Above the most a bottle holds, the bottles stay full, and the widget's count says what is held.
        energy.Currency.AwardCurrency(8, applyMultiplier: false);
        energy.RefreshBottleDisplay(bottles, pictures);
        Assert.All(bottles, b => Assert.Same(pictures[3], b.Sprite));
        var display = EnergyDisplay.Build(new EngineObject("Shop"), pictures);
        display.Refresh();
        Assert.Equal($"15 / {energy.RegenerationMaximum}", display.CountText?.Text);

        energy.Currency.DeductCurrency(energy.CurrentBalance - 2);
        energy.RefreshBottleDisplay(bottles, pictures);
        energy.RefreshTimerDisplay(timer);
        // Two units leave the first bottle partly filled and the others empty; a match costs 3, so
        // the timer appears.
        Assert.Equal([pictures[2], pictures[0], pictures[0]], bottles.Select(b => b.Sprite));
        Assert.True(timer.Object.ActiveSelf);
        Assert.NotEmpty(timer.Text);
    }

    [Fact]
    public void A_ticket_pays_for_one_match_and_challenge_rewards_add_to_them()
    {
        using var run = new EconomyRun();
        var tickets = EconomyRun.Tickets;
        // Leaves exactly one ticket, the least that still pays for a match.
        tickets.Currency.DeductCurrency(tickets.CurrentBalance - 1);
        Assert.True(tickets.CanPlayGame());
        tickets.PlayGame();
        Assert.Equal(0, tickets.CurrentBalance);
        Assert.False(tickets.CanPlayGame());

        tickets.Award(2);
        var display = TicketDisplay.Build();
        display.Refresh();
        Assert.Equal("2", display.TicketBalance?.Text);
        Assert.False(display.TimerText?.Object.ActiveSelf);
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_first_stays()
    {
        using var run = new EconomyRun();
        var first = EconomyRun.Energy;
        // The object starts inactive so that the component is in place before activation, where it
        // meets the controller already registered as the instance.
        var second = new EngineObject("Again", active: false);
        second.AddComponent(new EnergyController());
        second.SetActive(true);
        // The removal is checked after a frame has run, which gives it time to take effect.
        run.Frame();
        Assert.Same(first, EnergyController.Instance);
        Assert.False(second.IsAlive());
    }
}
