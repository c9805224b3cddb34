namespace SixthTackle.Game.Matches.Core.Statistics;

/// <summary>The events of a side counted by name; each value name is the message name.</summary>
public enum TeamStatsEventType
{
    RuckTurnover = 0,
    LineoutSuccessfulCatch = 1,
    LineoutLosePossession = 2,
    LineoutThrow = 3,
    ScrumCollect = 4,
    ScrumPutIn = 5,
    ScrumTurnover = 6,
}
