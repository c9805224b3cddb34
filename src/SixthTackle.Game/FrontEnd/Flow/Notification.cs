namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>One reminder sent while the game is in the background: after so many hours, in the player's language.</summary>
public sealed record Notification(string Id, int TimeInHours, string TermKey, bool IsVariableTimeNotification = false);
