using System.Numerics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>One player's place at a breakdown: an offset from its centre and the way he faces there.</summary>
public class EntryPoint
{
    /// <summary>Null while free; once taken it keeps its player for the breakdown's life.</summary>
    public Player? Player { get; set; }

    /// <summary>Pitch-absolute metres from the breakdown's current position, once its side has applied its heading.</summary>
    public Vector2 PositionOffset { get; set; }

    public Vector2 Facing { get; set; } = new(0f, 1f);

    public override string ToString() => $"{PositionOffset}: {Player}";
}
