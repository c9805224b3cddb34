using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.Tackling;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Counts what happens in a match from play itself: the ball's changes of mode and holder, the states the match
/// passes through, the messages the laws send and what the teams' statistics credit, never the score alone.
/// </summary>
public sealed class PlayCounter
{
    // The clips a tackler plays as his grab or dive misses the carrier.
    private const string kGrabMiss = "Grab Miss";
    private const string kDiveMiss = "Dive Miss";
    private const string kStandingTackleEvent = "StandingTackle";
    private const string kDiveTackleEvent = "DiveTackle";

    private readonly Match _match;
    private readonly HashSet<BaseMessage> _heardThisFrame = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Player> _missing = [];
    private readonly Dictionary<Player, Player?> _tackleTargets = [];
    private readonly int[] _statsAtStart;
    private Ball.Mode _lastMode;
    private System.Numerics.Vector2 _lastBall;
    private Match.MatchState _lastState;
    private Team? _setTeam;
    private bool _setCompleted;
    private bool _setCutShort;
    private bool _freshSetDue;
    private bool _knockOnRunning;
    private int _triesSeen;
    private bool _carrierDodging;
    private Player? _kickCatcher;

    public PlayCounter(Match match)
    {
        _match = match;
        _statsAtStart = ReadStats();
        _triesSeen = _statsAtStart[(int)PlayerStatsEventType.ScoreTry];
        _lastState = match.State;
        match.OnMatchStateChanged.Add(OnStateChanged);

        // A player's message reaches the match listeners twice, so each instance is heard once a frame.
        match.Messenger?.OnMatchMessage.Add(OnMessage);
        match.Messenger?.OnTeamMessage.Add(OnTeamMessage);
    }

    public PlayCounts Counts { get; } = new();

    /// <summary>Called after each frame of play.</summary>
    public void Sample()
    {
        _heardThisFrame.Clear();
        if (_match.Ball is not { } ball)
        {
            return;
        }

        SampleBall(ball);
        SampleDodge(ball);
        SampleMissedTackles();
        SampleKnockOn();
        SampleTries();
        _lastState = _match.State;
    }

    /// <summary>Closes the last set and takes the credited events; the counts are final after this.</summary>
    public PlayCounts Finish()
    {
        CloseSet();
        var now = ReadStats();
        int Gained(PlayerStatsEventType type) => now[(int)type] - _statsAtStart[(int)type];
        Counts.Tries = Gained(PlayerStatsEventType.ScoreTry);
        Counts.Conversions = Gained(PlayerStatsEventType.ScoreConversion);
        Counts.PenaltyGoals = Gained(PlayerStatsEventType.ScorePenalty);
        Counts.DropGoals = Gained(PlayerStatsEventType.ScoreDropGoal);
        Counts.Offloads = Gained(PlayerStatsEventType.SuccessfulOffload);
        Counts.Tackles = Gained(PlayerStatsEventType.StandingTackleSuccess) + Gained(PlayerStatsEventType.DiveTackleSuccess);
        Counts.MissedTackles += Gained(PlayerStatsEventType.TackleBreakaway);
        return Counts;
    }

    private void SampleBall(Ball ball)
    {
        var mode = ball.BallMode;
        if (mode != _lastMode)
        {
            OnBallModeChanged(ball, mode);
        }

        bool newSet = false;
        if (ball.PossessionPlayer is { Team: { } holders } && IsInPlay(_match.State) && (holders != _setTeam || _freshSetDue))
        {
            StartSet(holders);
            newSet = true;
        }

        // The ball moves from one side's hands to the other's at a change of possession; that gains nobody ground.
        var position = ball.EffectivePitchPosition;
        if (!newSet && _setTeam is not null && IsCarriedOrPassed(mode) && IsCarriedOrPassed(_lastMode)
            && _match.State == Match.MatchState.OpenPlay && _lastState == Match.MatchState.OpenPlay)
        {
            Counts.MetresGained += (position.Y - _lastBall.Y) * _setTeam.TeamHeading.Y;
        }

        _lastBall = position;
        _lastMode = mode;
    }

    // A sidestep is counted as the carrier begins it.
    private void SampleDodge(Ball ball)
    {
        bool dodging = ball.PossessionPlayer?.PlayerStateManager?.IsActingSpecific("Dodge") == true;
        if (dodging && !_carrierDodging)
        {
            Counts.Dodges++;
        }

        _carrierDodging = dodging;
    }

    // A tackle is missed as the tackler's miss begins, if the man he went for could still have been tackled: a
    // grab or dive at someone already down, or one the laws had ruled out, is nobody's miss. A failed grab may end
    // his tackle, event and all, within the frame it begins, so the man is the one his tackle named last.
    private void SampleMissedTackles()
    {
        foreach (var team in (ReadOnlySpan<Team?>)[_match.HomeTeam, _match.AwayTeam])
        {
            foreach (var player in team?.ActivePlayerList ?? [])
            {
                var current = player.PlayerAI?.GetCurrentEventData();
                var target = current?.EventName is kStandingTackleEvent or kDiveTackleEvent ? current.ReferencePlayer : _tackleTargets.GetValueOrDefault(player);
                bool missing = player.PlayerStateManager is { } actions && (actions.IsActingSpecific(kGrabMiss) || actions.IsActingSpecific(kDiveMiss));
                if (missing && _missing.Add(player) && CouldHaveBeenTackled(player, target))
                {
                    Counts.MissedTackles++;
                }
                else if (!missing)
                {
                    _missing.Remove(player);
                }

                _tackleTargets[player] = target;
            }
        }
    }

    private static bool CouldHaveBeenTackled(Player tackler, Player? target)
    {
        if (target?.PlayerAI is not { IsDowned: false } || tackler.PlayerStateManager is not { } actions)
        {
            return false;
        }

        float ability = actions.IsActingSpecific(kGrabMiss)
            ? actions.GetAction<StandingTackleGrabAction>(TackleOutcome.kGrabAction)?.GetGrabAbility(target, true) ?? float.NegativeInfinity
            : actions.GetAction<DiveTackleAction>(TackleOutcome.kDiveAction)?.GetTackleAbility(target, true) ?? float.NegativeInfinity;
        return float.IsFinite(ability);
    }

    private void OnBallModeChanged(Ball ball, Ball.Mode mode)
    {
        // Whoever takes the opponents' kick out of the air may kick it straight back before anything else happens.
        if (mode == Ball.Mode.Held && _lastMode == Ball.Mode.Kicked && ball.PreviousPossessionPlayer?.Team != ball.PossessionPlayer?.Team)
        {
            _kickCatcher = ball.PossessionPlayer;
        }
        else if (mode != Ball.Mode.Kicked)
        {
            _kickCatcher = null;
        }

        // The ball rolled back at a play-the-ball or into a scrum is thrown too, but from no hands: only a pass
        // leaves a throw's start behind.
        if (mode == Ball.Mode.Thrown && _lastMode == Ball.Mode.Held && ball.LastThrowStartPosition is not null)
        {
            Counts.Passes++;
        }

        if (mode != Ball.Mode.Kicked)
        {
            return;
        }

        switch (ball.LastKickMatchState)
        {
            case Match.MatchState.OpenPlay:
                Counts.Kicks++;
                Counts.QuickKicks += ball.PreviousPossessionPlayer is { } kicker && kicker == _kickCatcher ? 1 : 0;
                if (ball.PreviousPossessionPlayer?.Team == _setTeam)
                {
                    _setCompleted = true;
                }

                break;
            case Match.MatchState.Conversion:
                Counts.ConversionAttempts++;
                break;
        }
    }

    private void SampleKnockOn()
    {
        bool running = _match.CurrentKnockOn is not null;
        if (running && !_knockOnRunning)
        {
            Counts.Errors++;
        }

        _knockOnRunning = running;
    }

    private void SampleTries()
    {
        int tries = ReadStat(PlayerStatsEventType.ScoreTry);
        if (tries > _triesSeen)
        {
            _setCompleted = true;
        }

        _triesSeen = tries;
    }

    private void OnStateChanged(Match.MatchState state)
    {
        _kickCatcher = null;
        switch (state)
        {
            case Match.MatchState.Stopped when _lastState == Match.MatchState.PlayTheBall && _match.Clock?.PeriodTimeEnded == true:
                _setCutShort = true;
                break;
            case Match.MatchState.PlayTheBall:
                Counts.PlayTheBalls++;
                break;
            case Match.MatchState.Scrum:
                Counts.Scrums++;
                break;
            case Match.MatchState.Dropout:
                Counts.Dropouts++;
                _freshSetDue = true;
                break;
            case Match.MatchState.Penalty:
                Counts.Penalties++;
                _freshSetDue = true;
                break;
            case Match.MatchState.RestartKick:
                _freshSetDue = true;
                break;
            case Match.MatchState.Ruck:
                Counts.Rucks++;
                break;
            case Match.MatchState.Maul:
                Counts.Mauls++;
                break;
            case Match.MatchState.Lineout:
                Counts.Lineouts++;
                break;
        }
    }

    private void OnMessage(BaseMessage message)
    {
        if (!_heardThisFrame.Add(message))
        {
            return;
        }

        switch ((message as InfringementMessage)?.InfringementType)
        {
            case "ForwardPass":
                Counts.Errors++;
                break;
            case "KickIntoTouchIndirect40/20":
                Counts.FortyTwenties++;
                break;
        }

        switch (message.MessageName)
        {
            case "PlayTheBallTurnover":
                Counts.Handovers++;
                _setCompleted = true;
                break;
        }
    }

    // A side that wins a ruck it did not take in tells itself so.
    private void OnTeamMessage(Team? team, BaseMessage message)
    {
        if (message.MessageName == "RuckTurnover")
        {
            Counts.RuckTurnovers++;
        }
    }

    private void StartSet(Team team)
    {
        CloseSet();
        _setTeam = team;
        _freshSetDue = false;
        Counts.Sets++;
    }

    private void CloseSet()
    {
        if (_setTeam is not null && _setCompleted)
        {
            Counts.CompletedSets++;
        }
        else if (_setTeam is not null && _setCutShort)
        {
            Counts.SetsCutShort++;
        }

        _setCompleted = false;
        _setCutShort = false;
    }

    // A restart's kicker or tapper holds the ball before play is live; his side's set begins only in play.
    private static bool IsInPlay(Match.MatchState state) =>
        state is Match.MatchState.OpenPlay or Match.MatchState.PlayTheBall or Match.MatchState.Ruck or Match.MatchState.Maul;

    private static bool IsCarriedOrPassed(Ball.Mode mode) => mode is Ball.Mode.Held or Ball.Mode.Thrown;

    private int[] ReadStats()
    {
        var counts = new int[Enum.GetValues<PlayerStatsEventType>().Length];
        for (int i = 0; i < counts.Length; i++)
        {
            counts[i] = ReadStat((PlayerStatsEventType)i);
        }

        return counts;
    }

    private int ReadStat(PlayerStatsEventType type) =>
        (_match.HomeTeam?.TeamStats?.GetEventCount(type) ?? 0) + (_match.AwayTeam?.TeamStats?.GetEventCount(type) ?? 0);
}
