using Norvale.Modules.Notifications;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// The reminders to come back: each time the game goes into the background they are scheduled from the list, and
/// each time it returns they are cancelled, once the player has been registered for them.
/// </summary>
public sealed partial class SceneLoader
{
    /// <summary>Registers the player once; the main menu calls it when it opens after a favourite team was chosen.</summary>
    public void EnableNotificationsCheck()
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

    public void NotificationRegistration(bool success)
    {
    }

    /// <summary>Every pause cancels and schedules the list again; a resume only cancels it.</summary>
    public void SetupNotifications(bool paused)
    {
        foreach (var notification in Notifications)
        {
            NotificationManager.CancelNotification(notification.Id);
            Log.Info($"CancelNotification ID:{notification.Id}");
        }

        if (!paused)
        {
            return;
        }

        foreach (var notification in Notifications)
        {
            if (LocalNotifications.DelayOf(notification, DebugNotificationTime) is { } delay)
            {
                string text = TermLabel.Shown(notification.TermKey);
                Log.Info($"ShowNotificationDelayed ID:{notification.Id}, time:{delay}, termKey:{notification.TermKey}, text:{text}");
                NotificationManager.ShowNotificationDelayed(notification.Id, delay, text);
            }
        }
    }
}
