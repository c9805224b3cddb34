using System.Numerics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>One named spot: a direction and a distance factor, inside the field circle or beyond it.</summary>
public sealed class PlayerPredefinedPositionDataEntry
{
    public string PositionName { get; init; } = "";

    public bool InFieldPosition { get; init; }

    public Vector2 PositionVector { get; init; }

    public float PositionDistance { get; init; }
}
