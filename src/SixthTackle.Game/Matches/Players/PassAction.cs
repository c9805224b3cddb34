namespace SixthTackle.Game.Matches.Players;

/// <summary>A pass or offload: which way it goes and how far, the keys of the pass grid.</summary>
public class PassAction
{
    /// <summary>Which way a pass goes relative to the passer.</summary>
    public enum Direction
    {
        Left = 0,
        Forward = 1,
        Right = 2,
    }

    /// <summary>How far a pass goes.</summary>
    public enum PassLength
    {
        Short = 0,
        Long = 1,
        Offload = 2,
    }
}
