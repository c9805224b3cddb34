namespace SixthTackle.Game.Services.Metrics;

/// <summary>The reports that carry attributes; each is sent as an event named by its lower-case name.</summary>
public enum CustomEventType
{
    ContractSigned = 0,
    CareerEndOfTournament = 1,
    CareerEndOfLeagueSeason = 2,
    CareerTrainingPointsSpent = 3,
    MatchEndReason = 4,
    MatchFrameRate = 5,
}
