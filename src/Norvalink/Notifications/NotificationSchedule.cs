namespace Norvalink.Notifications;

/// <summary>
/// Local notifications waiting to be shown, by identifier, and the responses the player gave. A desktop
/// has no notification centre, so a notification that falls due leaves the schedule unseen, and responses
/// arrive only from what the platform reports (tests put them in).
/// </summary>
internal sealed class NotificationSchedule
{
    private readonly List<ScheduledNotification> _pending = [];

    public IReadOnlyList<ScheduledNotification> Pending => _pending;

    /// <summary>Handles of the responses not yet marked finished, oldest first.</summary>
    public List<nint> Responses { get; } = [];

    /// <summary>Replaces any notification of the same identifier, as the device would.</summary>
    public void Schedule(ScheduledNotification notification)
    {
        Cancel(notification.Identifier);
        _pending.Add(notification);
    }

    public void Cancel(string? identifier) => _pending.RemoveAll(n => n.Identifier == identifier);

    public void CancelAll() => _pending.Clear();

    public void DropDue(long now) => _pending.RemoveAll(n => n.DueSeconds <= now);
}
