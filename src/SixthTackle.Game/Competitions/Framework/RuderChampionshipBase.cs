using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A rugby competition: team data from its settings, what the hub shows between matches, and the user's result.</summary>
public abstract class RuderChampionshipBase : ChampionshipBase
{
    protected RuderChampionshipBase(ChampionshipData? settings)
        : base(settings)
    {
    }

    /// <summary>What the hub shows between matches.</summary>
    public enum RoundType
    {
        Match = 0,
        ChampionshipWon = 1,
        ChampionshipLost = 2,
        KnockedOutGroup = 3,
        KnockedOutQuarterFinal = 4,
        KnockedOutSemiFinal = 5,
        KnockedOutFinal = 6,
        WonFinal = 7,
        SeasonEnded = 8,
        CareerContractOffers = 9,
        CareerInternationalCallup = 10,
        ChampionshipEnded = 11,
    }

    /// <summary>Which standings screen a mode uses.</summary>
    public enum StandingsType
    {
        League = 0,
        Group = 1,
        Knockout = 2,
        History = 3,
        StateSeries = 4,
        None = 5,
    }

    public virtual RoundType GetCurrentRoundType()
    {
        if (!HasChampionshipEnded())
        {
            return RoundType.Match;
        }

        return DidWin() ? RoundType.ChampionshipWon : RoundType.ChampionshipLost;
    }

    public virtual StandingsType GetStandingsType() => StandingsType.League;

    public virtual TeamData? GetOriginalTeamData(int teamId) =>
        (ChampionshipSettings as RuderChampionshipData)?.EligibleTeams?.FindTeamById(teamId) ?? ChampionshipManager.GetTeamDataById(teamId);

    public virtual TeamData? GetTeamData(int teamId) => GetOriginalTeamData(teamId);

    /// <summary>5 for a team that cannot be found.</summary>
    public virtual int GetRank(int teamId) => GetTeamData(teamId)?.Rank ?? 5;

    /// <summary>Writes the finished match into the user's fixture; false for no match or a result that may not end it.</summary>
    public virtual bool OnUserMatchEnded(Match? match)
    {
        if (match is null)
        {
            return false;
        }

        var result = new MatchYourResult();
        result.Your = ResultOf(match.UserTeam, match.AITeam);
        result.Other = ResultOf(match.AITeam, match.UserTeam);
        var fixture = ChampionshipManager.Instance?.ActiveChampionship?.GetMyFixture();
        return fixture is null || fixture.SetYourMatchResult(result);
    }

    private static YourResultTeam ResultOf(Team? team, Team? opponent)
    {
        var stats = team?.TeamStats;
        return new YourResultTeam
        {
            Tries = Count(stats, PlayerStatsEventType.ScoreTry),
            Conversions = Count(stats, PlayerStatsEventType.ScoreConversion),
            PenaltyGoals = Count(stats, PlayerStatsEventType.ScorePenalty),
            DropGoals = Count(stats, PlayerStatsEventType.ScoreDropGoal),
            Turnovers = Count(stats, PlayerStatsEventType.RuckTurnoverPlayer),
            LineoutsWon = Count(stats, PlayerStatsEventType.LineoutSuccessfulCatch),
            Possession = stats is null ? 0 : (int)MathF.Round(stats.PossessionPercentage, MidpointRounding.ToEven),
            // Penalties conceded are the penalty kicks the other side took.
            Penalties = Count(opponent?.TeamStats, PlayerStatsEventType.TakePenaltyKick),
        };
    }

    private static int Count(TeamStats? stats, PlayerStatsEventType type) => stats?.GetEventCount(type) ?? 0;
}
