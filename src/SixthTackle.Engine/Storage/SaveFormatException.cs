namespace SixthTackle.Engine.Storage;

/// <summary>Stored bytes that do not make the expected record; a load that meets one reports the save unreadable.</summary>
public sealed class SaveFormatException(string message) : Exception(message);
