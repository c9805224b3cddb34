using SixthTackle.Game.Services.Economy;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Services.Tests;

/// <summary>The device's usage record: its clock, what it counts, what survives a restart, and the last day of play.</summary>
public sealed class UsageRecordTests
{
    [Fact]
    public void The_usage_clock_and_counts_survive_a_restart_with_the_minutes_counted_during_a_load()
    {
        var run = new EconomyRun();
        try
        {
            var usage = Usage();
            Assert.Equal(-1, usage.Data?.PreviousDayNumber);
            Assert.Equal([ClientSideMetricsData.kDayEvent], usage.Data?.AdWatchEvents.Select(e => e.EventName));

            // A rewarded advert is counted when it starts; a played match is counted too.
            var energy = EconomyRun.Energy;
            energy.PlayGame();
            run.Wait(1);
            energy.ShowRewardedAd(EnergyShopPopup.kAdLocation);
            usage.CoreLoopPlayed();
            Assert.Equal((1, 1, 1), (usage.RewardedAdWatchesInTotal, usage.RewardedAdWatchesInLast24Hours, usage.CoreLoopsTotal()));
            Assert.Equal(usage.CoreLoopsTotal() - 1, usage.Data?.RewardedAdCoreLoopsLastWatched);

            // The first minute goes to the store whole; the second ends in the minute after a load asked for
            // quiet, so only the tick file hears of it, and the restart adds it back: two minutes, not one.
            run.Wait(61);
            run.Wait(30);
            usage.PreventHeavyProcessingForNextMinute();
            run.Wait(32);
            Assert.True(usage.GameUsageTime > 121);
            run = run.Restart();

            var again = Usage();
            Assert.InRange(again.GameUsageTime, 119.5, 120.5);
            Assert.Equal((1, 1), (again.RewardedAdWatchesInTotal, again.CoreLoopsTotal()));
        }
        finally
        {
            run.Dispose();
        }
    }

    [Fact]
    public void Events_of_old_records_count_as_day_one_and_a_new_day_forgets_what_is_more_than_a_week_of_play_old()
    {
        var run = new EconomyRun();
        try
        {
            var usage = Usage();
            var unset = Event(ClientSideMetricsData.kRewardedEvent, 0, 0);
            usage.Data!.AdWatchEvents.Add(unset);
            usage.CoreLoopPlayed();
            run = run.Restart();

            usage = Usage();
            Assert.Equal(1, usage.Data!.AdWatchEvents.Single(e => e.EventName == ClientSideMetricsData.kRewardedEvent).RetainedDay);

            // Nine more days of play: the events of the first day are more than seven retained days back.
            for (int day = 0; day < 9; day++)
            {
                run.Now += TimeSpan.FromDays(1);
                run.Wait(1);
            }

            var data = usage.Data!;
            Assert.Equal(10, data.RetainedDays);
            Assert.Equal((9, 8), (data.CurrentDayNumber, data.PreviousDayNumber));
            Assert.Equal((1, 0), (usage.CoreLoopsTotal(), usage.CoreLoopsToday()));
            Assert.All(data.AdWatchEvents, e => Assert.True(e.RetainedDay >= data.RetainedDays - ClientSideMetricsData.kMaxDaysOfWatchData));
            Assert.Equal(Enumerable.Range(3, 8), data.AdWatchEvents.Select(e => e.RetainedDay));
        }
        finally
        {
            run.Dispose();
        }
    }

    [Theory]
    [InlineData(1000, 5000, 5600, 3)] // the window starts at 1600: the watches at 2000, 5100 and 5500
    [InlineData(-1, 5000, 5600, 2)] // no yesterday: today only
    [InlineData(1000, -1, 5600, 0)] // no day mark for today: nothing counts
    public void The_last_day_of_play_reaches_back_into_yesterday_by_what_today_has_not_used(double yesterday, double today, double clock, int expected)
    {
        var data = new ClientSideMetricsData { RetainedDays = 5, GameUsageTime = clock };
        if (yesterday >= 0)
        {
            data.AdWatchEvents.Add(Event(ClientSideMetricsData.kDayEvent, yesterday, 4));
        }

        if (today >= 0)
        {
            data.AdWatchEvents.Add(Event(ClientSideMetricsData.kDayEvent, today, 5));
        }

        foreach (double at in new double[] { 1200, 2000, 5100, 5500 })
        {
            data.AdWatchEvents.Add(Event(ClientSideMetricsData.kRewardedEvent, at, at < 5000 ? 4 : 5));
        }

        data.AdWatchEvents.Add(Event(ClientSideMetricsData.kInterstitialEvent, 5200, 5));
        Assert.Equal(expected, data.GetEventsInLast24HoursUsageOfType(ClientSideMetricsData.kRewardedEvent));
    }

    private static ClientSideMetricsController Usage() =>
        ClientSideMetricsController.instance ?? throw new InvalidOperationException("No usage record.");

    private static ClientSideMetricsEventData Event(string name, double gameTime, int day)
    {
        var e = new ClientSideMetricsEventData();
        e.Initialise(name, 0, gameTime, day);
        return e;
    }
}
