/*
 * Checks, against a running front end, when reminders are scheduled and how long each waits. One
 * test pauses and resumes the world and counts schedule and cancel lines in the run's log, before
 * and after the player is registered. The other asks LocalNotifications.DelayOf directly, changing
 * the energy balance and the matches played between calls.
 */
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class NotificationTests
{
    [Fact]
    public void RemindersAreScheduledOnEachPauseOnlyOnceThePlayerIsRegisteredAndCancelledOnReturn()
    {
        using var run = new FrontEndRun();
        run.WaitForMenus();
        var world = run.Host.World;
        var flow = SceneLoader.Instance()!;
        Assert.False(SettingsData.Instance.RegisteredForNotifications);
        world.SetApplicationPaused(true);
        world.SetApplicationPaused(false);
        Assert.DoesNotContain(run.Log, entry => entry.Line.StartsWith("CancelNotification", StringComparison.Ordinal));

        // Choosing a favourite team brings the menu back, which registers the player.
        run.ReadyInMenus();
        Assert.True(SettingsData.Instance.RegisteredForNotifications);
        var energy = EnergyController.Instance!;
        // Full energy leaves the refill reminder without a delay, so it must be missing from the
        // scheduled lines.
        energy.Award(energy.RegenerationMaximum);
        run.Log.Clear();
        world.SetApplicationPaused(true);
        world.SetApplicationPaused(false);
        world.SetApplicationPaused(true);
        var cancelled = run.Log.Count(entry => entry.Line.StartsWith("CancelNotification", StringComparison.Ordinal));
        var scheduled = run.Log.Where(entry => entry.Line.StartsWith("ShowNotificationDelayed", StringComparison.Ordinal)).Select(entry => entry.Line).ToList();
        // One cancel per notification is expected at each of the three pause changes, pauses
        // included: five notifications would give 15.
        Assert.Equal(3 * flow.Notifications.Count, cancelled);
        Assert.DoesNotContain(scheduled, line => line.Contains(LocalNotifications.kEnergyRefill, StringComparison.Ordinal));
        // Two pauses schedule all but the refill, and one fewer until enough matches are played
        // for the ticket: with five notifications, 2 * (5 - 1 - 1) = 6, or 8 afterwards.
        Assert.Equal(2 * (flow.Notifications.Count - 1 - (CloudInterface.GetLifetimeStats().AllGamesPlayed >= FreeTicketController.OfferMinimumMatchesPlayed ? 0 : 1)), scheduled.Count);
        world.SetApplicationPaused(false);
    }

    [Fact]
    public void DelaysFollowTheEnergyTheMatchesPlayedAndTheTrialSetting()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var energy = EnergyController.Instance!;
        var day = new Notification("LOCAL_NOTIFY_COME_BACK", 24, "Notifications/ComeBack");
        Assert.Equal(TimeSpan.FromHours(24), LocalNotifications.DelayOf(day, debugTimes: false));
        Assert.Equal(TimeSpan.FromSeconds(84), LocalNotifications.DelayOf(day, debugTimes: true));

        var refill = new Notification(LocalNotifications.kEnergyRefill, 5, "Notifications/EnergyFull", IsVariableTimeNotification: true);
        energy.Currency.DeductCurrency(energy.CurrentBalance);
        // A variable-time reminder waits until the energy is full, ignoring both its own 5 and the
        // trial setting.
        Assert.Equal(energy.TotalRegenerationTimeUntilFull, LocalNotifications.DelayOf(refill, debugTimes: true));
        energy.Award(energy.RegenerationMaximum);
        Assert.Null(LocalNotifications.DelayOf(refill, debugTimes: false));
        // Another id with the flag kept still gives null, so the flag decides, not the id.
        Assert.Null(LocalNotifications.DelayOf(refill with { Id = "LOCAL_NOTIFY_OTHER" }, debugTimes: false));

        var ticket = new Notification(LocalNotifications.kFreeTicket, 24, "Notifications/FreeTicket");
        var lifetime = CloudInterface.GetLifetimeStats();
        // DelayOf must see this change through the shared stats object. The minimum itself already
        // counts as enough.
        lifetime.AllGamesPlayed = FreeTicketController.OfferMinimumMatchesPlayed - 1;
        Assert.Null(LocalNotifications.DelayOf(ticket, debugTimes: false));
        lifetime.AllGamesPlayed = FreeTicketController.OfferMinimumMatchesPlayed;
        Assert.Equal(TimeSpan.FromHours(24), LocalNotifications.DelayOf(ticket, debugTimes: false));
    }
}
