/*
 * Holds a position and a side as one value that can serve as a dictionary key. Equality and hash
 * read mutable fields, so do not change an instance while it is a key.
 */
namespace SixthTackle.Game.Matches.Core;

/// <summary>A place on the field, a position with a side; equal places are equal keys.</summary>
[Serializable]
public class PlayerPosition
{
    /// <summary>
    /// GetPositionIndex computes with these numbers, so they must stay contiguous from 0.
    /// </summary>
    public enum Position
    {
        Prop = 0,
        Hooker = 1,
        Lock = 2,
        Flanker = 3,
        Number8 = 4,
        ScrumHalf = 5,
        FlyHalf = 6,
        Wing = 7,
        Centre = 8,
        FullBack = 9,
        SecondRow = 10,
        LooseForward = 11,
        StandOff = 12,
    }

    public enum Side
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    public Position PositionValue = Position.Prop;
    public Side SideValue = Side.Middle;

    public PlayerPosition()
    {
    }

    public PlayerPosition(Position position, Side side)
    {
        PositionValue = position;
        SideValue = side;
    }

    public override bool Equals(object? obj) =>
        obj is PlayerPosition other && other.PositionValue == PositionValue && other.SideValue == SideValue;

    /// <summary>
    /// Unequal places may share a hash: Prop gives 0 on every side, and Equals separates them.
    /// </summary>
    public override int GetHashCode() => (int)PositionValue * ((int)SideValue + 1);

    public override string ToString() => $"{PositionValue} {SideValue}";
}
