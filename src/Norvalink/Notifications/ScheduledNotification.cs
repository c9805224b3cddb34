namespace Norvalink.Notifications;

/// <summary>One local notification; <see cref="DueSeconds"/> counts seconds since 2001.</summary>
internal sealed record ScheduledNotification(string? Identifier, long DueSeconds, string? Body, string? Action, string? UserData);
