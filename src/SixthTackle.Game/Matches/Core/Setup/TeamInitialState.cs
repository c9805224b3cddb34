namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>The scores a side starts a mid-match start with; they reach its statistics as score messages.</summary>
public struct TeamInitialState
{
    public int TryCount;

    public int PenaltyGoalCount;

    public int ConversionCount;

    public int DropGoalCount;
}
