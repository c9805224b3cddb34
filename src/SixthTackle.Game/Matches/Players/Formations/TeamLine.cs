using System.Numerics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A line of a formation: how many slots it offers where, the slots' offsets from the root, and its filled slots.</summary>
public abstract class TeamLine
{
    private Vector2 _queryNormalisedPosition = new(float.PositiveInfinity, float.PositiveInfinity);

    public TeamLineType LineType { get; init; }

    /// <summary>Slots offered at the last query position.</summary>
    public int VirtualSlotCount { get; set; }

    /// <summary>The slots built for this line, in virtual order.</summary>
    public List<TeamFormationController.Slot> Slots { get; } = new(16);

    /// <summary>The slots holding players, in the order they were filled.</summary>
    public List<TeamFormationController.Slot> AllocatedSlots { get; } = new(16);

    public int AllocatedSlotCount => AllocatedSlots.Count;

    /// <summary>Setting a new position recomputes the line's shape there.</summary>
    public Vector2 QueryNormalisedPosition
    {
        get => _queryNormalisedPosition;
        set
        {
            if (value != _queryNormalisedPosition)
            {
                _queryNormalisedPosition = value;
                VirtualSlotCount = CalculateLineProperties(value);
            }
        }
    }

    /// <summary>Team-relative metres of virtual slot <paramref name="slotIndex"/> when every slot is used.</summary>
    public abstract Vector2 GetVirtualSlotOffset(int slotIndex);

    /// <summary>Team-relative metres of the i-th allocated player, spread along the line.</summary>
    public abstract Vector2 GetSpacedSlotOffset(int slotIndex);

    /// <summary>Recomputes the shape for a normalised position and gives the slot count.</summary>
    public abstract int CalculateLineProperties(Vector2 normalisedPosition);
}
