using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Statistics;

/// <summary>A side's statistics: its own events, its time in possession, and its players' counts summed.</summary>
public sealed class TeamStats : StatsTracker<TeamStatsEventType>, IUpdatable
{
    private Team? _team;
    private float _previousOfficialTime;
    private int _periodsSeen;

    /// <summary>What the side's pack on the pitch pushes with: the summed weight power of its active forwards.</summary>
    public float PredictedScrumWeightPower
    {
        get
        {
            float sum = 0f;
            foreach (var player in _team?.ActivePlayerList ?? [])
            {
                if (player.PlayerPosition.IsForwardPosition())
                {
                    sum += player.PlayerStats?.CurrentWeightPower ?? 0f;
                }
            }

            return sum;
        }
    }

    /// <summary>Official match seconds in which the team had the ball.</summary>
    public float MatchTimeInPossession { get; set; }

    /// <summary>Own share of both sides' possession time; an even 50 before either side has had the ball.</summary>
    public float PossessionPercentage
    {
        get
        {
            float other = _team?.OpposingTeam?.TeamStats?.MatchTimeInPossession ?? 0f;
            float total = MatchTimeInPossession + other;
            return total > 0f ? MatchTimeInPossession * 100f / total : 50f;
        }
    }

    public int GetEventCount(PlayerStatsEventType eventType)
    {
        int count = 0;
        foreach (var player in _team?.Players ?? [])
        {
            count += player?.PlayerStats?.GetEventCount(eventType) ?? 0;
        }

        return count;
    }

    /// <summary>Walks the squad in order, each player covering as many indexes as his count.</summary>
    public BaseMessage? GetEventMessage(PlayerStatsEventType eventType, int index)
    {
        if (_team is null || index < 0)
        {
            return null;
        }

        foreach (var player in _team.Players)
        {
            if (player?.PlayerStats is not { } stats)
            {
                continue;
            }

            int count = stats.GetEventCount(eventType);
            if (index < count)
            {
                return stats.GetEventMessage(eventType, index);
            }

            index -= count;
        }

        return null;
    }

    public void OnUpdate()
    {
        if (_team is not { Match.Clock: { } clock } team)
        {
            return;
        }

        // A period begun at minute 60 must not credit the hour before it to whoever has the ball.
        if (_periodsSeen != clock.PeriodsBegun)
        {
            _periodsSeen = clock.PeriodsBegun;
            _previousOfficialTime = clock.CurrentOfficialTimeRaw;
        }

        float now = clock.CurrentOfficialTimeRaw;
        if (team.HasPossession)
        {
            MatchTimeInPossession += Math.Max(0f, now - _previousOfficialTime);
        }

        _previousOfficialTime = now;
    }

    protected override IEqualityComparer<TeamStatsEventType> CreateComparer() => Comparer.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        _team = GetComponent<Team>();
        _team?.OnTeamMessage.Add(HandleMessage);
    }

    protected override void OnDestroy()
    {
        if (_team.IsAlive())
        {
            _team.OnTeamMessage.Remove(HandleMessage);
        }
    }

    /// <summary>Equal when the integers are equal; the hash is the integer.</summary>
    public sealed class Comparer : IEqualityComparer<TeamStatsEventType>
    {
        public static readonly Comparer Instance = new();

        public bool Equals(TeamStatsEventType x, TeamStatsEventType y) => x == y;

        public int GetHashCode(TeamStatsEventType obj) => (int)obj;
    }
}
