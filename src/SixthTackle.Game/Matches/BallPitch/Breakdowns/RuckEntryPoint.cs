namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A ruck slot and the role its player binds in.</summary>
public sealed class RuckEntryPoint : EntryPoint
{
    public Ruck.Role Role { get; set; }

    public override string ToString() => $"{PositionOffset}: {Player} ({Role})";
}
