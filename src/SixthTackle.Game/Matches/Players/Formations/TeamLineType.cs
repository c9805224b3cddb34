namespace SixthTackle.Game.Matches.Players;

/// <summary>What a formation line is for, and so who may stand on it.</summary>
public enum TeamLineType
{
    ForwardFront = 0,
    ForwardSupportOpenside = 1,
    ForwardSupportBlindside = 2,
    FullBack = 3,
    ScrumHalf = 4,
    BackOpenside = 5,
    BackBlindside = 6,
    ForwardAndBackOpenside = 7,
    ForwardAndBackBlindside = 8,
}
