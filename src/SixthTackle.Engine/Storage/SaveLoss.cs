namespace SixthTackle.Engine.Storage;

/// <summary>One save found unreadable: what the player knows it as, and whether an older copy of it was read instead.</summary>
/// <param name="What">The part of the player's progress, as the last part of its term ("History", "Tickets" and so on).</param>
public readonly record struct SaveLoss(string What, bool Restored);
