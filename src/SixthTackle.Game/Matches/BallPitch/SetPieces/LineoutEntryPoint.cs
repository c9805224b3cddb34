namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A lineout slot: its job and whether it jumps for real, and how long its player waits before acting.</summary>
public sealed class LineoutEntryPoint : EntryPoint
{
    public Lineout.Role Role { get; set; } = Lineout.Role.Catcher | Lineout.Role.Fake;

    /// <summary>Seconds.</summary>
    public float DelayBeforeAction { get; set; }

    public override string ToString() => $"{PositionOffset}: {Player} ({Role})";
}
