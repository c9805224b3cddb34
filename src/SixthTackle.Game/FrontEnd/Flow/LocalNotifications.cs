using Norvale.Modules.Notifications;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// The reminders to come back: each time the game goes into the background they are scheduled from the
/// list, and each time it returns they are cancelled, once the player has been registered for them.
/// </summary>
public static class LocalNotifications
{
    public const string kEnergyRefill = "LOCAL_NOTIFY_ENERGY_REFILL";
    public const string kFreeTicket = "LOCAL_NOTIFY_FREE_TICKET";

    /// <summary>Registers the player once; the menu calls it when it opens after a favourite team was chosen.</summary>
    public static void EnableNotificationsCheck()
    {
        var settings = SettingsData.Instance;
        if (settings.RegisteredForNotifications)
        {
            return;
        }

        Log.Info("EnableNotificationsCheck");
        settings.RegisteredForNotifications = true;
        SettingsData.Save();

        // The answer changes nothing: a player who refused is simply never reminded by the platform.
        NotificationManager.RegisterForRemoteNotifications(NotificationRegistration, sandbox: false);
    }

    public static void NotificationRegistration(bool success)
    {
    }

    /// <summary>Every pause cancels and schedules the list again; a resume only cancels it.</summary>
    public static void SetupNotifications(IReadOnlyList<Notification> notifications, bool paused, bool debugTimes)
    {
        if (!SettingsData.Instance.RegisteredForNotifications)
        {
            return;
        }

        foreach (var notification in notifications)
        {
            NotificationManager.CancelNotification(notification.Id);
            Log.Info($"CancelNotification ID:{notification.Id}");
        }

        if (!paused)
        {
            return;
        }

        foreach (var notification in notifications)
        {
            if (DelayOf(notification, debugTimes) is { } delay)
            {
                string text = TermLabel.Shown(notification.TermKey);
                Log.Info($"ShowNotificationDelayed ID:{notification.Id}, time:{delay}, termKey:{notification.TermKey}, text:{text}");
                NotificationManager.ShowNotificationDelayed(notification.Id, delay, text);
            }
        }
    }

    /// <summary>
    /// When the reminder is due, or null when it is not sent: the energy reminder comes when the energy is full
    /// and only while it is not, the free-ticket reminder only to a player who has played enough to be offered one.
    /// </summary>
    public static TimeSpan? DelayOf(Notification notification, bool debugTimes)
    {
        var delay = debugTimes ? TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(notification.TimeInHours) : TimeSpan.FromHours(notification.TimeInHours);
        if (notification.IsVariableTimeNotification)
        {
            return notification.Id == kEnergyRefill && EnergyController.Instance is { FullyCharged: false } energy ? energy.TotalRegenerationTimeUntilFull : null;
        }

        if (notification.Id == kFreeTicket)
        {
            return FreeTicketController.Instance is not null && CloudInterface.GetLifetimeStats().AllGamesPlayed >= FreeTicketController.OfferMinimumMatchesPlayed ? delay : null;
        }

        return delay;
    }
}
