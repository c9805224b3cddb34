/*
 * Holds the live state of a match and prepares what belongs to each state before announcing it.
 * Changes enter through TransitionToState for running play or SetupRestartOfPlayState for
 * restarts, and both finish in WriteState, which writes the field and then tells the listeners.
 * Possession follows the ball's event through OnBallPossessed, which also readies a maul for a
 * later transition to take up. BeginMatch finds the period for a minute and hands over to
 * BeginPeriod, which starts the clock before it sets up the restart. OnUpdate then drives the
 * clock and the breakdowns on each frame.
 */
using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>
/// The hub of a running match: its state, the possession team, the current and pending breakdowns, knock-on and
/// advantage, and the way to every other match component. The rules tree decides when the state changes; the
/// match builds what goes with each state.
/// </summary>
public sealed partial class Match : Component, IUpdatable, IDirectorReset
{
    private Team? _possessionTeam;
    private Team? _periodKickoffTeam;
    /// <summary>
    /// A match starts as Stopped, so a first play-the-ball counts as a restart and has to come
    /// through SetupRestartOfPlayState.
    /// </summary>
    private MatchState _state = MatchState.Stopped;
    private PenaltyOption? _penaltyOption = PenaltyOption.TapAndGo;
    /// <summary>
    /// Set once the ball's event has been subscribed to, so that OnDestroy knows there is a
    /// listener to remove.
    /// </summary>
    private bool _listeningToBall;

    /// <summary>What play is doing.</summary>
    public enum MatchState
    {
        KickOff = 0,
        OpenPlay = 1,
        Ruck = 2,
        Maul = 3,
        Scrum = 4,
        Lineout = 5,
        Stopped = 6,
        Penalty = 7,
        Dropout = 8,
        Conversion = 9,
        PlayTheBall = 10,
        RestartKick = 11,
    }

    /// <summary>The periods of a match, in order.</summary>
    public enum MatchPeriod
    {
        FirstHalf = 0,
        SecondHalf = 1,
        ExtraTimeFirstHalf = 2,
        ExtraTimeSecondHalf = 3,
        SuddenDeath = 4,
        KickingCompetition = 5,
    }

    /// <summary>What the side awarded a penalty chooses to do.</summary>
    public enum PenaltyOption
    {
        TapAndGo = 0,
        KickToTouch = 1,
        KickToGoal = 2,
        Scrum = 3,
        Lineout = 4,
    }

    public Director? Director { get; set; }

    public MatchData? MatchData { get; set; }

    public Team? HomeTeam { get; set; }

    public Team? AwayTeam { get; set; }

    public Ball? Ball { get; set; }

    /// <summary>The breakdown in progress, or the last one: replaced, never cleared.</summary>
    public Breakdown? CurrentBreakdown { get; set; }

    /// <summary>A breakdown a later transition can take up, such as the maul made on each change of holder.</summary>
    public Breakdown? PotentialFutureBreakdown { get; set; }

    public KnockOn? CurrentKnockOn { get; set; }

    public Advantage? CurrentAdvantage { get; set; }

    public MatchMessenger? Messenger { get; set; }

    public MatchStats? MatchStats { get; set; }

    public MatchClock? Clock { get; set; }

    /// <summary>Its concrete class decides the code of rugby played.</summary>
    public MatchRules? Rules { get; set; }

    public Referee? Referee { get; set; }

    /// <summary>A period is under way.</summary>
    public bool IsInControl { get; set; } = true;

    public MatchStateChangeEvent OnMatchStateChanged { get; } = new();

    public TeamsEnterPitchEvent OnTeamsEnterPitch { get; } = new();

    public TeamsLeavePitchEvent OnTeamsLeavePitch { get; } = new();

    /// <summary>Raised when a safety time-out moved play on because a hand-shake failed, with what was waited for.</summary>
    public MatchRescueEvent OnRescued { get; } = new();

    /// <summary>Pitch-absolute reference position of the last restart set up.</summary>
    public Vector2 LastRestartOfPlayOrigin { get; set; }

    public MatchState State => _state;

    public Team? PossessionTeam
    {
        get => _possessionTeam;
        set => _possessionTeam = value;
    }

    /// <summary>
    /// The null check is needed because GetOpposingTeam answers HomeTeam for a null team once a
    /// home team is set.
    /// </summary>
    public Team? NonPossessionTeam => _possessionTeam is null ? null : GetOpposingTeam(_possessionTeam);

    public Team? PeriodKickoffTeam
    {
        get => _periodKickoffTeam;
        set => _periodKickoffTeam = value;
    }

    /// <summary>
    /// Home is tested first, so it wins when both sides are under user control. The result is null
    /// when neither side is, or when the side has no TeamAI.
    /// </summary>
    public Team? UserTeam =>
        IsControlledAs(HomeTeam, PlayerAI.ControlMode.UserControl) ? HomeTeam
        : IsControlledAs(AwayTeam, PlayerAI.ControlMode.UserControl) ? AwayTeam
        : null;

    /// <summary>With two computer sides this is the home team.</summary>
    public Team? AITeam =>
        IsControlledAs(HomeTeam, PlayerAI.ControlMode.AIControl) ? HomeTeam
        : IsControlledAs(AwayTeam, PlayerAI.ControlMode.AIControl) ? AwayTeam
        : null;

    public PenaltyOption? SelectedPenaltyOption
    {
        get => _penaltyOption;
        set => _penaltyOption = value;
    }

    public Team? GetOpposingTeam(Team? team) => team == HomeTeam ? AwayTeam : HomeTeam;

    /// <summary>Changes to a state that is not a restart of play; restarts begin only through <see cref="SetupRestartOfPlayState"/>.</summary>
    public void TransitionToState(MatchState state)
    {
        // From OpenPlay a request for a Scrum is dropped here, while PlayTheBall goes through;
        // from Stopped, PlayTheBall is dropped too, because it then counts as a restart.
        if (state == _state || MatchExtensions.IsRestartOfPlayState(state, _state))
        {
            return;
        }

        // The breakdown is put in place before WriteState raises the event, so listeners already
        // find it in CurrentBreakdown. OpenPlay has no case and leaves both breakdown properties
        // as they were.
        switch (state)
        {
            case MatchState.Ruck:
                StartBreakdown(new Ruck(this));
                break;
            case MatchState.Maul:
                // The maul readied by OnBallPossessed has been updated by OnUpdate since then, so
                // it is taken up with what it has gathered instead of being built afresh.
                StartBreakdown(PotentialFutureBreakdown);
                break;
            case MatchState.PlayTheBall:
                StartBreakdown(new PlayTheBall(this));
                break;
            case MatchState.Stopped:
                // A maul readied before the stoppage must not be taken up by a transition after
                // it.
                PotentialFutureBreakdown = null;
                break;
        }

        WriteState(state);
    }

    /// <summary>Sets up a restart of play at a position for a team; anything else is a plain transition.</summary>
    public void SetupRestartOfPlayState(MatchState state, Vector2 referencePosition, Team? possessionTeam)
    {
        // Asking again for the current state changes neither position nor team;
        // SetRestartOfPlayStatePosition is the way to move a restart already in force.
        if (state == _state)
        {
            return;
        }

        if (!MatchExtensions.IsRestartOfPlayState(state, _state))
        {
            TransitionToState(state);
            return;
        }

        // The holder lets go before anything is built, which covers scrums and lineouts too, as
        // they do not pass through PlaceAndFreezeBall.
        Ball?.PossessionPlayer?.PlayerPossession.DepossessBall();
        // This compares the old team with the new one, so it has to come before PossessionTeam is
        // written. Both must be known: going from no team to the home team resets nothing, while
        // home to away does.
        if (_possessionTeam is not null && possessionTeam is not null && _possessionTeam != possessionTeam)
        {
            ResetTackleCount();
        }

        PossessionTeam = possessionTeam;
        // A choice left from an earlier penalty must not be read as the answer to this one.
        // RequestPenaltyOption accepts a new choice once the state is Penalty.
        SelectedPenaltyOption = null;
        // The state is passed explicitly because _state still holds the old one until WriteState;
        // the default would build the wrong restart.
        SetRestartOfPlayStatePosition(referencePosition, state);
        PotentialFutureBreakdown = null;
        // This comes last so that listeners see the new team, breakdown and ball position already
        // in place.
        WriteState(state);
    }

    /// <summary>Builds the restart of a state (the current one by default) at a position.</summary>
    public void SetRestartOfPlayStatePosition(Vector2 referencePosition, MatchState? state = null)
    {
        switch (state ?? _state)
        {
            // Without rules the comparison with true fails, so the scrum is an uncontested one.
            case MatchState.Scrum:
                CurrentBreakdown = Rules?.IsScrumContested == true
                    ? new Scrum(this, referencePosition)
                    : new UncontestedScrum(this, referencePosition);
                break;
            case MatchState.Lineout:
                CurrentBreakdown = new Lineout(this, referencePosition);
                break;
            case MatchState.PlayTheBall:
                // This path does not go through StartBreakdown, which activates a play-the-ball in
                // running play, so the flag is set here.
                CurrentBreakdown = new PlayTheBall(this, referencePosition) { Active = true };
                break;
            case MatchState.Penalty:
                // A penalty can also be moved by calling this method directly, without the release
                // in SetupRestartOfPlayState, so the holder lets go here as well.
                Ball?.PossessionPlayer?.PlayerPossession.DepossessBall();
                PlaceAndFreezeBall(referencePosition);
                break;
            default:
                PlaceAndFreezeBall(referencePosition);
                break;
        }

        Ball?.ResetLastThrow();
        LastRestartOfPlayOrigin = referencePosition;
    }

    public void RequestPenaltyOption(Team? team, PenaltyOption penaltyOption)
    {
        // The null test keeps a null team from matching when no side has possession. Requests from
        // the other side, or outside a penalty, are ignored.
        if (team is not null && team == _possessionTeam && _state == MatchState.Penalty)
        {
            SelectedPenaltyOption = penaltyOption;
        }
    }

    public void BeginPeriod(MatchPeriod periodToBegin, int minutesIntoPeriod, Team? possessionTeam, MatchState restartState, Vector2 restartReferencePosition)
    {
        // The clock moves to the new period first, because setting up the restart raises the state
        // event and listeners may read the period from the clock. The clock stays paused until
        // ResumeTime is called.
        Clock?.BeginPeriod(periodToBegin, minutesIntoPeriod);
        SetupRestartOfPlayState(restartState, restartReferencePosition, possessionTeam);
        IsInControl = true;
    }

    public void BeginMatch(int minuteToBegin, Team? possessionTeam, MatchState restartState, Vector2 restartReferencePosition)
    {
        if (Clock is null)
        {
            Log.Error("The match has no clock to begin.", Object);
            return;
        }

        // With two 40-minute halves, minute 50 gives SecondHalf and 10 minutes into it. The clock
        // needs its timekeeping data by now: without it each period counts as 0 minutes long and
        // the search runs on to KickingCompetition.
        var period = Clock.GetPeriodForMinute(minuteToBegin, out int minutesIntoPeriod);
        BeginPeriod(period, minutesIntoPeriod, possessionTeam, restartState, restartReferencePosition);
    }

    /// <summary>Starts from the set-up record: its authored state when it has one, else a kick-off.</summary>
    public void BeginMatch()
    {
        int startMinute = MatchData?.Timekeeping?.MatchStartTimeMinutes ?? 0;
        if (MatchData?.InitialState is not { } initial)
        {
            BeginMatch(startMinute, PeriodKickoffTeam, MatchState.KickOff, Vector2.Zero);
            return;
        }

        var pitch = Director?.Pitch;
        // The authored position is a fraction of the pitch offsets from the centre: a Y of 0.5
        // with a try-line offset of 50 becomes 25. Without a pitch both offsets are 0, which puts
        // the position at the centre before it is clamped.
        var position = new Vector2(
            initial.NormalisedPitchPosition.X * (pitch?.TouchLineOffset ?? 0f),
            initial.NormalisedPitchPosition.Y * (pitch?.TryLineOffset ?? 0f));
        var team = initial.HomeTeamPossession ? HomeTeam : AwayTeam;
        position = MatchTaskExtensions.ClampReferencePosition(this, position, team, initial.State);
        BeginMatch(startMinute, team, initial.State, position);
    }

    /// <summary>
    /// This clears the flag alone; the state and the clock stay as they are until the next
    /// BeginPeriod.
    /// </summary>
    public void EndPeriod() => IsInControl = false;

    /// <summary>
    /// A wait ran out and play was moved on by force. Play goes on, but each rescue is a hand-shake that failed,
    /// so it is logged and counted as a fault to find.
    /// </summary>
    public void ReportRescue(string waitedFor)
    {
        Log.Warning($"Rescue in {_state}: {waitedFor}", Object);
        OnRescued.Invoke(waitedFor);
    }

    public void ChangeEnds()
    {
        foreach (var team in (ReadOnlySpan<Team?>)[HomeTeam, AwayTeam])
        {
            if (team is not null)
            {
                // Flipping the sign turns a side round, so a second call brings both teams back to
                // their first ends.
                team.TeamHeading *= -1f;
            }
        }
    }

    public bool CanEndPeriod()
    {
        if (Clock is null || Rules is null)
        {
            return false;
        }

        // Either the time has run out, or the rules must agree twice: that this period may stop
        // early, and that the match may be decided at this point. Asking ends nothing.
        return Clock.PeriodTimeEnded
            || (Rules.CanPeriodEndEarly(Clock.CurrentPeriod) && Rules.CanPeriodEndMatchNow(Clock.CurrentPeriod));
    }

    public bool CanEndMatch() => Clock is not null && Rules is not null && Rules.CanPeriodEndMatchNow(Clock.CurrentPeriod);

    /// <summary>
    /// IsInControl is also false between periods, so CanEndMatch is what tells the end of the match
    /// from a break.
    /// </summary>
    public bool HasEnded() => !IsInControl && CanEndMatch();

    public void DoPreparedSubstitutions(bool inactivePlayersBecomeSubs)
    {
        HomeTeam?.DoPreparedSubstitutions(inactivePlayersBecomeSubs);
        AwayTeam?.DoPreparedSubstitutions(inactivePlayersBecomeSubs);
    }

    public void NotifyTeamsEnterPitch() => OnTeamsEnterPitch.Invoke(HomeTeam, AwayTeam);

    public void NotifyTeamsLeavePitch() => OnTeamsLeavePitch.Invoke(HomeTeam, AwayTeam);

    public void OnUpdate()
    {
        float delta = SixthTackle.Engine.Timing.Time.DeltaTime;
        Clock?.AdvanceRealTime(delta);
        CurrentBreakdown?.UpdateBreakdown(delta);
        // Once a maul has been taken up, both properties hold the same object; without this test
        // it would be updated twice in a frame.
        if (PotentialFutureBreakdown is not null && PotentialFutureBreakdown != CurrentBreakdown)
        {
            PotentialFutureBreakdown.UpdateBreakdown(delta);
        }
    }

    /// <summary>
    /// Runs as a coroutine, with each reset finishing its turn before the next begins: home team,
    /// away team, then ball. A missing one is skipped.
    /// </summary>
    public IEnumerator DirectorReset()
    {
        Object.Name = $"Match [{MatchData?.HomeTeam?.ShortTeamName} vs {MatchData?.AwayTeam?.ShortTeamName}]";
        BindRulesTree();
        if (HomeTeam is not null)
        {
            yield return HomeTeam.DirectorReset();
        }

        if (AwayTeam is not null)
        {
            yield return AwayTeam.DirectorReset();
        }

        if (Ball is not null)
        {
            yield return Ball.DirectorReset();
        }

        ListenToBall();
    }

    protected override void OnStart()
    {
        ListenToBall();
        BindRulesTree();
    }

    protected override void OnDestroy()
    {
        // The ball may have been destroyed before the match, so it is checked for being alive as
        // well as for having been subscribed to.
        if (_listeningToBall && Ball.IsAlive())
        {
            Ball.OnBallPossessed.Remove(OnBallPossessed);
        }

        _listeningToBall = false;
        ReleaseRulesTree();
    }

    /// <summary>
    /// A destroyed team, or one without a TeamAI, matches no control mode.
    /// </summary>
    private static bool IsControlledAs(Team? team, PlayerAI.ControlMode mode) => team.IsAlive() && team.TeamAI is not null && team.TeamAI.PlayerControl.ControlMode == mode;

    /// <summary>
    /// Both OnStart and DirectorReset call this, so a ball assigned after the start is still picked
    /// up. AddListenerIfNotPresent keeps the repeated call from handling each possession twice.
    /// </summary>
    private void ListenToBall()
    {
        if (Ball is not null)
        {
            Ball.OnBallPossessed.AddListenerIfNotPresent(OnBallPossessed);
            _listeningToBall = true;
        }
    }

    private void OnBallPossessed(Player player)
    {
        var previous = _possessionTeam;
        PossessionTeam = player.Team;
        // A pass within the same team keeps the tackle count and the run of breakdowns; they start
        // again when the ball changes sides.
        if (previous != _possessionTeam)
        {
            if (Rules is not null)
            {
                Rules.TacklePhaseShift = 0;
            }

            previous?.TeamAI.ResetConsecutiveBreakdowns();
            _possessionTeam?.TeamAI.ResetConsecutiveBreakdowns();
        }

        if (Rules?.CanMaul == true)
        {
            // Made anew on each possession, even within one team, so that a maul never carries
            // over what was gathered around the previous holder.
            PotentialFutureBreakdown = new Maul(this);
        }
    }

    /// <summary>
    /// Clears both sides, so it does not matter that it runs before the new possession team is
    /// written.
    /// </summary>
    private void ResetTackleCount()
    {
        if (Rules is not null)
        {
            Rules.TacklePhaseShift = 0;
        }

        HomeTeam?.TeamAI.ResetConsecutiveBreakdowns();
        AwayTeam?.TeamAI.ResetConsecutiveBreakdowns();
    }

    private void StartBreakdown(Breakdown? breakdown)
    {
        CurrentBreakdown = breakdown;
        if (breakdown is not null)
        {
            breakdown.Active = true;
        }

        Ball?.ResetLastThrow();
    }

    private void PlaceAndFreezeBall(Vector2 pitchPosition)
    {
        if (Ball is null)
        {
            return;
        }

        Ball.Position = pitchPosition.GetLocalPosition();
        // Forces are reset so that the ball rests at the mark instead of carrying on with its
        // earlier motion.
        Ball.FreezeBall(resetForces: true);
    }

    private void WriteState(MatchState state)
    {
        if (state == _state)
        {
            return;
        }

        // This asks about the state being left, so it must run before _state is overwritten;
        // collection is then requested as a stoppage or conversion ends.
        if (MatchExtensions.ShouldGarbageCollectAtEnd(_state))
        {
            GarbageCollection.Request();
        }

        // The field is written before the event, so a listener that reads State gets the same
        // value it was passed.
        _state = state;
        OnMatchStateChanged.Invoke(state);
    }
}
