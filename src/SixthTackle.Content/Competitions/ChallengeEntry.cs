using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Content.Competitions;

/// <summary>A challenge as the data file writes it: teams by id, the score as counts, positions as pairs of numbers.</summary>
public sealed class ChallengeEntry
{
    public required int Home { get; init; }

    public required int Away { get; init; }

    public required UserTeamSelection User { get; init; }

    public required ScoreEntry HomeScore { get; init; }

    public required ScoreEntry AwayScore { get; init; }

    public required bool HomeInPossession { get; init; }

    /// <summary>Terms.</summary>
    public required string Type { get; init; }

    public required string Description { get; init; }

    /// <summary>Match-clock minutes.</summary>
    public required int StartMinute { get; init; }

    /// <summary>Real seconds.</summary>
    public required float SecondsLeft { get; init; }

    /// <summary>Normalised pitch position, x then y.</summary>
    public required float[] Position { get; init; }

    public required Match.MatchState State { get; init; }

    public bool Night { get; init; }

    public required ChallengeData.DifficultyType Difficulty { get; init; }

    public ChallengeData.WeatherType Weather { get; init; }

    public bool Knockout { get; init; }

    public bool ZeroTackleOnRestartKick { get; init; }

    /// <summary>On the selection map, x then y, each 0..1.</summary>
    public required float[] MapLocation { get; init; }
}
