/*
 * Sorts match states into overlapping groups by fixed lists, so that callers such as Match can
 * choose a path without listing states themselves.
 */
namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>The categories of match state.</summary>
public static class MatchExtensions
{
    public static bool IsBreakdownState(Match.MatchState state) =>
        state is Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.Scrum
            or Match.MatchState.Lineout or Match.MatchState.PlayTheBall;

    /// <summary>A play-the-ball is a restart only straight after a stoppage.</summary>
    public static bool IsRestartOfPlayState(Match.MatchState state, Match.MatchState previousState) =>
        state is Match.MatchState.KickOff or Match.MatchState.Scrum or Match.MatchState.Lineout or Match.MatchState.Penalty
            or Match.MatchState.Dropout or Match.MatchState.Conversion or Match.MatchState.RestartKick
        || (state == Match.MatchState.PlayTheBall && previousState == Match.MatchState.Stopped);

    /// <summary>
    /// Scrum and Lineout are breakdowns but not live play, so this is not simply the breakdown
    /// group with OpenPlay added.
    /// </summary>
    public static bool IsLivePlayState(Match.MatchState state) =>
        state is Match.MatchState.OpenPlay or Match.MatchState.Ruck or Match.MatchState.Maul or Match.MatchState.PlayTheBall;

    /// <summary>
    /// Match.WriteState passes the state being left, not the one being entered.
    /// </summary>
    public static bool ShouldGarbageCollectAtEnd(Match.MatchState state) =>
        state is Match.MatchState.Stopped or Match.MatchState.Conversion;
}
