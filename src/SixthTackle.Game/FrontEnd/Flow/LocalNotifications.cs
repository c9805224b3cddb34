using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>The reminders to come back with rules of their own, and when each reminder of the list is due.</summary>
public static class LocalNotifications
{
    public const string kEnergyRefill = "LOCAL_NOTIFY_ENERGY_REFILL";
    public const string kFreeTicket = "LOCAL_NOTIFY_FREE_TICKET";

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
