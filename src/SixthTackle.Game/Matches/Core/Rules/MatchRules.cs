using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Rules;

/// <summary>
/// The code of rugby a match plays: point values, the code's switches, default kicks per restart, the tackle
/// count and the player messages queued for the rules tree. The score is never stored; it is summed from the
/// teams' statistics each time it is asked for.
/// </summary>
public abstract class MatchRules : Component
{
    private readonly Queue<BaseMessage> _messages = new();
    private Match? _match;
    private MatchStats? _matchStats;

    /// <summary>Added to the tackle count; zeroed whenever possession changes.</summary>
    public int TacklePhaseShift { get; set; }

    public abstract int TryPoints { get; }

    public abstract int ConversionPoints { get; }

    public abstract int PenaltyPoints { get; }

    public abstract int DropGoalPoints { get; }

    public abstract bool CanMaul { get; }

    public abstract bool IsScrumContested { get; }

    public abstract int AllowedSubstitutionCount { get; }

    public abstract bool CanResubstitutePlayers { get; }

    public abstract int FinalTacklePhaseCount { get; }

    /// <summary>The tackle count the players and the match interface see.</summary>
    public int TacklePhase => Match?.PossessionTeam is { } team ? team.TeamAI.ConsecutiveBreakdownCount + TacklePhaseShift : 0;

    public bool HasQueuedMessages => _messages.Count > 0;

    public int QueuedMessageCount => _messages.Count;

    protected Match? Match => _match ??= GetComponent<Match>();

    protected MatchStats? Stats => _matchStats ??= GetComponent<MatchStats>();

    public BaseMessage PopMessage() => _messages.Dequeue();

    public void ClearMessages() => _messages.Clear();

    public int GetScore(bool homeTeam) => GetScore(homeTeam ? Match?.HomeTeam : Match?.AwayTeam);

    public virtual int GetScore(Team? team)
    {
        var stats = team?.TeamStats;
        if (stats is null)
        {
            return 0;
        }

        return (stats.GetEventCount(PlayerStatsEventType.ScoreTry) * TryPoints)
            + (stats.GetEventCount(PlayerStatsEventType.ScoreConversion) * ConversionPoints)
            + (stats.GetEventCount(PlayerStatsEventType.ScorePenalty) * PenaltyPoints)
            + (stats.GetEventCount(PlayerStatsEventType.ScoreDropGoal) * DropGoalPoints);
    }

    public abstract KickEvent.KickType GetDefaultKickType(Match.MatchState state);

    public virtual float GetDefaultKickProjectileAngle(Match.MatchState state) =>
        Kick.GetDefaultKickProjectileAngle(GetDefaultKickType(state));

    /// <summary>A new range on every call, in the kick's force units.</summary>
    public abstract MinMaxRangeFloat GetDefaultKickForceRange(Match.MatchState state);

    public abstract Vector2 GetBasicDropoutPosition(Team possessionTeam, Pitch pitch);

    /// <summary>Whether ending this period now would end the match.</summary>
    public bool CanPeriodEndMatchNow(Match.MatchPeriod period)
    {
        var progression = Match?.MatchData?.Progression;
        bool level = GetScore(true) == GetScore(false);
        return period switch
        {
            Match.MatchPeriod.FirstHalf => false,
            Match.MatchPeriod.SecondHalf => progression?.CanTieEndOfNormalTime == true || !level,
            Match.MatchPeriod.ExtraTimeFirstHalf => progression?.ExtraTimeGoldenPoint == true && !level,
            Match.MatchPeriod.ExtraTimeSecondHalf => progression?.CanTieEndOfExtraTime == true || !level,
            Match.MatchPeriod.SuddenDeath => !level,
            _ => true,
        };
    }

    /// <summary>Whether the period may end before its time has run out.</summary>
    public bool CanPeriodEndEarly(Match.MatchPeriod period) => period switch
    {
        Match.MatchPeriod.SuddenDeath => true,
        Match.MatchPeriod.ExtraTimeFirstHalf or Match.MatchPeriod.ExtraTimeSecondHalf =>
            Match?.MatchData?.Progression?.ExtraTimeGoldenPoint == true && GetScore(true) != GetScore(false),
        _ => false,
    };

    protected override void OnStart()
    {
        if (Match is { } match)
        {
            match.OnMatchStateChanged.Add(OnMatchStateChanged);
            match.Messenger?.OnPlayerMessage.Add(QueueMessage);
        }
    }

    protected override void OnDestroy()
    {
        if (_match.IsAlive())
        {
            _match.OnMatchStateChanged.Remove(OnMatchStateChanged);
            _match.Messenger?.OnPlayerMessage.Remove(QueueMessage);
        }
    }

    /// <summary>A restart of play starts the tackle count of both sides afresh.</summary>
    protected virtual void OnMatchStateChanged(Match.MatchState state)
    {
        if (MatchExtensions.IsRestartOfPlayState(state, Match.MatchState.OpenPlay))
        {
            Match?.HomeTeam?.TeamAI.ResetConsecutiveBreakdowns();
            Match?.AwayTeam?.TeamAI.ResetConsecutiveBreakdowns();
        }
    }

    private void QueueMessage(Player? player, BaseMessage message) => _messages.Enqueue(message);
}
