/*
 * Looks up how often an event was counted for the home or away team. The two side-specific methods
 * go through GetTeamEventCount, which finds the Match component on first use and keeps it; a
 * missing match, team or statistics gives 0.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.Core.Rules;

/// <summary>Either team's statistics counts, for whoever holds the match.</summary>
public sealed class MatchStats : Component
{
    private Match? _match;

    public int GetHomeTeamEventCount(PlayerStatsEventType eventType) => GetTeamEventCount(true, eventType);

    public int GetAwayTeamEventCount(PlayerStatsEventType eventType) => GetTeamEventCount(false, eventType);

    public int GetTeamEventCount(bool homeTeam, PlayerStatsEventType eventType)
    {
        _match ??= GetComponent<Match>();
        var team = homeTeam ? _match?.HomeTeam : _match?.AwayTeam;
        return team?.TeamStats?.GetEventCount(eventType) ?? 0;
    }
}
