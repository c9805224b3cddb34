namespace SixthTackle.Game.Matches.Core;

/// <summary>Forward and back tests, and the index that keys a place.</summary>
public static class PlayerPositionExtensions
{
    public static readonly int kPositionsLength = Enum.GetValues<PlayerPosition.Position>().Length;

    public static bool IsForwardPosition(this PlayerPosition.Position position) => position switch
    {
        PlayerPosition.Position.Prop or PlayerPosition.Position.Hooker or PlayerPosition.Position.Lock
            or PlayerPosition.Position.Flanker or PlayerPosition.Position.Number8
            or PlayerPosition.Position.SecondRow or PlayerPosition.Position.LooseForward => true,
        _ => false,
    };

    // Anything that is not a forward is a back, values outside the enumeration included.
    public static bool IsBackPosition(this PlayerPosition.Position position) => !position.IsForwardPosition();

    /// <summary>0..38 for the defined places: the position plus the side times the number of positions.</summary>
    public static int GetPositionIndex(PlayerPosition.Position position, PlayerPosition.Side side) =>
        (int)position + ((int)side * kPositionsLength);
}
