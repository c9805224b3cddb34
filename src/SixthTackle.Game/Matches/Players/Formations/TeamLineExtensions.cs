/*
 * Prices a line's slots for a player and moves players between two lines. A cost starts from the
 * line type's base cost and the slot's distance across, then rules for certain positions override
 * it; positive infinity bars the slot. Both the slot count and the side test depend on the line's
 * last query position, so that must be set before pricing.
 */
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Players;

/// <summary>What a slot of a line costs a player, and moving a player between mirrored lines.</summary>
public static class TeamLineExtensions
{
    public static float GetSlotBaseCostForPlayer(this TeamLine teamLine, Player player, int slotIndex)
    {
        var type = teamLine.LineType;
        bool inBreakdown = player.Team?.Match is { } match && MatchExtensions.IsBreakdownState(match.State);
        if (!type.IsPlayerValid(player.PlayerPosition) || float.IsInfinity(type.GetBaseCost()) || (type == TeamLineType.ForwardFront && inBreakdown))
        {
            return float.PositiveInfinity;
        }

        // Each metre across from the root costs half a point, so an offset of 12 m to either side
        // adds 6.
        float result = type.GetBaseCost() + (0.5f * MathF.Abs(teamLine.GetVirtualSlotOffset(slotIndex).X));
        int last = teamLine.VirtualSlotCount - 1;
        // The first matching arm wins, so a wing on the wrong side pays four times the cost even
        // at the last slot, which otherwise costs him 0.
        return player.PlayerPosition switch
        {
            PlayerPosition.Position.ScrumHalf when type == TeamLineType.ScrumHalf => slotIndex == 0 ? 0f : float.PositiveInfinity,
            PlayerPosition.Position.FlyHalf when type == TeamLineType.ScrumHalf => slotIndex == 0 ? 1f : float.PositiveInfinity,
            PlayerPosition.Position.Wing when OnWrongSide(teamLine, player.PlayerSide) => result * 4f,
            PlayerPosition.Position.Wing => slotIndex == last ? 0f : result,
            PlayerPosition.Position.FullBack when type == TeamLineType.BackOpenside => slotIndex == last - 1 ? 0.1f : result,
            PlayerPosition.Position.FullBack when type == TeamLineType.FullBack => slotIndex == last ? 0f : float.PositiveInfinity,
            _ => result,
        };
    }

    /// <summary>Moves the innermost player of <paramref name="fromLine"/> onto the first free slot of <paramref name="intoLine"/>.</summary>
    public static bool ExchangeToBalance(this TeamLine intoLine, TeamLine fromLine)
    {
        // Both checks come before the first change, so a false return leaves the two lines as they
        // were.
        if (intoLine.AllocatedSlotCount >= intoLine.VirtualSlotCount)
        {
            return false;
        }

        var giving = fromLine.AllocatedSlots.Find(slot => slot.SpacedSlotIndex == 0);
        var receiving = intoLine.Slots.Find(slot => slot.Player is null);
        if (giving is null || receiving is null)
        {
            return false;
        }

        fromLine.AllocatedSlots.Remove(giving);
        // Closes the gap left at rank 0: ranks 1 and 2 become 0 and 1.
        foreach (var slot in fromLine.AllocatedSlots)
        {
            slot.SpacedSlotIndex--;
        }

        // Runs before the newcomer is added, so only the players already there move out by one and
        // rank 0 falls free.
        foreach (var slot in intoLine.AllocatedSlots)
        {
            slot.SpacedSlotIndex++;
        }

        receiving.SpacedSlotIndex = 0;
        intoLine.AllocatedSlots.Add(receiving);
        receiving.Player = giving.Player;
        giving.Player = null;
        return true;
    }

    // A wing belongs on his own side: the left wing on the blindside when the root is on the left half.
    private static bool OnWrongSide(TeamLine line, PlayerPosition.Side side)
    {
        var type = line.LineType;
        // Compares enum values, so the result depends on the numeric order of TeamLineType; types
        // outside the range have no wrong side.
        if (type is < TeamLineType.BackOpenside or > TeamLineType.ForwardAndBackBlindside)
        {
            return false;
        }

        bool leftHalf = line.QueryNormalisedPosition.X <= 0f;
        var wrongOnOpenside = leftHalf ? PlayerPosition.Side.Left : PlayerPosition.Side.Right;
        var wrongOnBlindside = leftHalf ? PlayerPosition.Side.Right : PlayerPosition.Side.Left;
        return type.IsOpenside() ? side == wrongOnOpenside : side == wrongOnBlindside;
    }
}
