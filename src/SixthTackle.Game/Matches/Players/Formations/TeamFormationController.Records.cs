using System.Globalization;
using System.Numerics;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The pooled records of a formation build: slots, candidate costs and each player's candidates.</summary>
public sealed partial class TeamFormationController
{
    /// <summary>A place on a line.</summary>
    public sealed class Slot
    {
        public TeamLine? Line { get; set; }

        public int VirtualSlotIndex { get; set; }

        /// <summary>His rank among the players on the line, innermost 0.</summary>
        public int SpacedSlotIndex { get; set; }

        /// <summary>Team-relative metres.</summary>
        public Vector2 SlotPosition { get; set; }

        public Player? Player { get; set; }
    }

    /// <summary>One candidate slot of a player.</summary>
    public sealed class PlayerSlotCost
    {
        public Slot? Slot { get; set; }

        public float Cost { get; set; } = float.PositiveInfinity;
    }

    /// <summary>One player's candidates at a build.</summary>
    public sealed class PlayerResult
    {
        public Player? Player { get; set; }

        public float AssignmentTotal { get; set; }

        public int AssignmentCount { get; set; }

        public List<PlayerSlotCost> SlotCosts { get; } = new(kInitialSlots);

        /// <summary>NaN when he has no candidate.</summary>
        public float AssignmentAverage => AssignmentTotal / AssignmentCount;

        public void Clear()
        {
            Player = null;
            AssignmentTotal = 0f;
            AssignmentCount = 0;
            foreach (var candidate in SlotCosts)
            {
                candidate.Slot = null;
                candidate.Cost = float.PositiveInfinity;
            }
        }

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}] = {1:0.00}", Player, AssignmentAverage);
    }

    /// <summary>Cheapest candidate first.</summary>
    public sealed class PlayerSlotCostComparer : IComparer<PlayerSlotCost>
    {
        public int Compare(PlayerSlotCost? x, PlayerSlotCost? y) => (x?.Cost ?? float.PositiveInfinity).CompareTo(y?.Cost ?? float.PositiveInfinity);
    }

    /// <summary>Lowest average first.</summary>
    public sealed class PlayerResultForwardComparer : IComparer<PlayerResult>
    {
        public int Compare(PlayerResult? x, PlayerResult? y) => Average(x).CompareTo(Average(y));

        private static float Average(PlayerResult? result) => result is { AssignmentCount: > 0 } ? result.AssignmentAverage : float.PositiveInfinity;
    }

    /// <summary>Highest average first, so the hardest to place choose first; a player without candidates comes last.</summary>
    public sealed class PlayerResultReverseComparer : IComparer<PlayerResult>
    {
        public int Compare(PlayerResult? x, PlayerResult? y) => Average(y).CompareTo(Average(x));

        private static float Average(PlayerResult? result) => result is { AssignmentCount: > 0 } ? result.AssignmentAverage : float.NegativeInfinity;
    }
}
