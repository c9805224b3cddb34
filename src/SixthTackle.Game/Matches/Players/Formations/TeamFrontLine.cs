/*
 * Spreads a line's slots evenly and symmetrically across the pitch at a fixed depth, whatever
 * position is queried.
 */
using System.Numerics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A formation's straight front line across the pitch.</summary>
public sealed class TeamFrontLine : TeamLine
{
    /// <summary>Metres across.</summary>
    public float Length { get; init; }

    /// <summary>Metres behind the root.</summary>
    public float BackOffset { get; init; }

    /// <summary>Metres between slots.</summary>
    public float Spacing { get; init; }

    /// <summary>
    /// The guard avoids dividing by zero; fractions are dropped, so 45 m at 10 m gives 4.
    /// </summary>
    public override int CalculateLineProperties(Vector2 normalisedPosition) => Spacing < float.Epsilon ? 0 : (int)(Length / Spacing);

    public override Vector2 GetVirtualSlotOffset(int slotIndex) => Offset(slotIndex, VirtualSlotCount);

    public override Vector2 GetSpacedSlotOffset(int slotIndex) => Offset(slotIndex, AllocatedSlotCount);

    public override string ToString() => $"Front Line: {LineType}";

    /// <summary>
    /// Five slots over 40 m stand at -20, -10, 0, 10 and 20; a lone one is centred, since 0/0 would
    /// give NaN.
    /// </summary>
    private Vector2 Offset(int index, int count) => new(count == 1 ? 0f : Length * (((float)index / (count - 1)) - 0.5f), -BackOffset);
}
