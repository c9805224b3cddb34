using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Statistics;

/// <summary>
/// A player's statistics: the messages that concern him, and measures taken every frame by five routines
/// (distance, match time, maul and carry gains, kick-to-touch gains).
/// </summary>
public sealed class PlayerStats : StatsTracker<PlayerStatsEventType>
{
    private static readonly GeneralLimits s_defaultLimits = new();

    private Player? _player;
    private Match? _match;
    private MatchMessenger? _kickMessenger;

    // His limits' condition and scaling, taken when the component is switched on.
    private GeneralLimits? _generalLimits;

    // Set while the component is off: each measure ends at its next step.
    private bool _disableCoroutines;

    /// <summary>Metres moved while a period is under way.</summary>
    public float FullDistanceTravelled { get; set; }

    /// <summary>The fatigue measure: metres moved outside restarts, each scaled by the clock's time scale.</summary>
    public float ConditionDistanceTimeTravelled { get; set; }

    /// <summary>Official match seconds played.</summary>
    public float MatchTimePlayed { get; set; }

    public float MaulDistanceForward { get; set; }

    public float CarryDistanceForward { get; set; }

    public float KickToTouchGain { get; set; }

    public float MatchTimePlayedMinutes => MatchTimePlayed / 60f;

    public Match? Match => _match;

    /// <summary>His fatigue, from the distance measure; fresh at the limits' initial condition.</summary>
    public byte Condition =>
        _player?.PlayerData is { } data ? GeneralLimits.GetCondition(data, ConditionDistanceTimeTravelled) : GeneralLimits.InitialCondition;

    public byte CurrentTackleSkill => Scaled(d => d.TackleSkill);

    public byte CurrentSpeed => Scaled(d => d.Speed);

    public byte CurrentStamina => Scaled(d => d.Stamina);

    public byte CurrentTechnique => Scaled(d => d.Technique);

    public byte CurrentKicking => Scaled(d => d.Kicking);

    public byte CurrentPower => Scaled(d => d.Power);

    public byte CurrentMental => Scaled(d => d.Mental);

    /// <summary>A player of power 0 pushes with half his weight, of power 100 with all of it.</summary>
    public float CurrentWeightPower
    {
        get
        {
            float weight = _player?.PlayerData?.Weight ?? 0f;
            return CurrentPower.Lerp(weight * 0.5f, weight);
        }
    }

    private GeneralLimits GeneralLimits => _generalLimits ?? s_defaultLimits;

    protected override IEqualityComparer<PlayerStatsEventType> CreateComparer() => Comparer.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        _player = GetComponent<Player>();
        _player?.OnPlayerMessage.Add(HandleMessage);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _match = _player?.Team?.Match;
    }

    protected override void OnEnable()
    {
        // Off and on again before the last measures took their next step would leave them running beside the new
        // ones, and every measure would count twice: those still waiting end here. The totals stay.
        StopAllRoutines();
        StopWatchingKicks();
        _disableCoroutines = false;
        StartRoutine(WhenKnown(TrackDistance));
        StartRoutine(WhenKnown(TrackMatchTime));
        StartRoutine(WhenKnown(TrackMaulDistanceForward));
        StartRoutine(WhenKnown(TrackCarryDistanceForward));
        StartRoutine(WhenKnown(TrackKickToTouchGain));
        if (_player is not null)
        {
            _generalLimits = _player.PlayerLimits.Other;
        }
    }

    // A component that is off keeps its routines running; each ends at its next step. An object that is switched off
    // has had its routines ended already, so the kick listener goes here.
    protected override void OnDisable()
    {
        _disableCoroutines = true;
        if (!Object.ActiveInHierarchy)
        {
            StopWatchingKicks();
        }
    }

    protected override void OnDestroy()
    {
        StopWatchingKicks();
        if (_player.IsAlive())
        {
            _player.OnPlayerMessage.Remove(HandleMessage);
        }
    }

    private byte Scaled(Func<PlayerData, byte> attribute) =>
        _player?.PlayerData is { } data ? GeneralLimits.GetScaledStat(Condition, attribute(data)) : (byte)0;

    // Players are built before they know their team, so every measure waits until both are known.
    private IEnumerator WhenKnown(Func<Player, Match, IEnumerator> measure)
    {
        Player? player;
        Match? match;
        while ((player = _player) is null || (match = _match ??= player.Team?.Match) is null)
        {
            yield return null;
        }

        yield return measure(player, match);
    }

    private IEnumerator TrackDistance(Player player, Match match)
    {
        var previous = player.PitchPosition;
        while (!_disableCoroutines)
        {
            yield return null;

            // A replay, which holds the match, walks him through the play again: none of that is his running.
            if (match.IsHeld)
            {
                continue;
            }

            var now = player.PitchPosition;
            if (match.IsInControl)
            {
                float d = Vector2.Distance(now, previous);
                FullDistanceTravelled += d;
                if (!MatchExtensions.IsRestartOfPlayState(match.State, Flow.Match.MatchState.OpenPlay))
                {
                    ConditionDistanceTimeTravelled += d * (match.Clock?.Timescale ?? 1f);
                }
            }

            previous = now;
        }
    }

    private IEnumerator TrackMatchTime(Player player, Match match)
    {
        float previous = match.Clock?.CurrentOfficialTimeClamped ?? 0f;
        while (!_disableCoroutines)
        {
            yield return null;
            float now = match.Clock?.CurrentOfficialTimeClamped ?? 0f;
            if (match.IsInControl)
            {
                MatchTimePlayed += Math.Max(now - previous, 0f);
            }

            previous = now;
        }
    }

    // Leaving and rejoining the same maul starts again from the maul's first position.
    private IEnumerator TrackMaulDistanceForward(Player player, Match match)
    {
        Vector2? initial = null, current = null;
        while (!_disableCoroutines)
        {
            yield return null;
            var maul = match.State == Flow.Match.MatchState.Maul ? match.CurrentBreakdown : null;
            if (maul is not null && maul.IsPlayerNear(player))
            {
                if (maul.GetAllocatedHalfBack(player.Team) != player)
                {
                    initial ??= maul.InitialPosition;
                    current = maul.CurrentPosition;
                }
            }
            else if (initial is { } start && current is { } end)
            {
                MaulDistanceForward += Math.Max((end - start).Y * (player.Team?.TeamHeading.Y ?? 1f), 0f);
                initial = current = null;
            }
        }
    }

    private IEnumerator TrackCarryDistanceForward(Player player, Match match)
    {
        Vector2? initial = null, current = null;
        while (!_disableCoroutines)
        {
            yield return null;
            if (MatchExtensions.IsLivePlayState(match.State) && player.PlayerPossession.HasPossession)
            {
                initial ??= player.RelativePitchPosition;
                current = player.RelativePitchPosition;
            }
            else if (initial is { } start && current is { } end)
            {
                CarryDistanceForward += Math.Max(end.Y - start.Y, 0f);
                initial = current = null;
            }
        }
    }

    private IEnumerator TrackKickToTouchGain(Player player, Match match)
    {
        _kickMessenger = match.Messenger;
        _kickMessenger?.OnTeamMessage.Add(OnTeamMessage);
        while (!_disableCoroutines)
        {
            yield return null;
        }

        StopWatchingKicks();
    }

    // Also when the component goes or its routines are ended early, as neither reaches the routine's own end.
    private void StopWatchingKicks()
    {
        if (_kickMessenger.IsAlive())
        {
            _kickMessenger.OnTeamMessage.Remove(OnTeamMessage);
        }

        _kickMessenger = null;
    }

    private void OnTeamMessage(Team? team, BaseMessage message)
    {
        var ball = _match?.Ball;
        if (team != _player?.Team || message.MessageName != "Lineout" || ball is null || ball.PreviousPossessionPlayer != _player)
        {
            return;
        }

        float heading = team?.TeamHeading.Y ?? 1f;
        // From where the kick left the boot to where the ball itself lies, whoever may be holding it by now.
        float start = ball.PreviousBallModeStartPosition.GetRelativePitchPosition(heading).Y;
        float end = ball.PitchPosition.Y * heading;
        string type = (message as InfringementMessage)?.InfringementType ?? "";
        bool counts = type is "KickIntoTouchDirectInside22" or "PenaltyKickIntoTouch"
            || (type == "IntoTouchIndirect" && ball.PreviousBallMode == Ball.Mode.Kicked);
        if (counts)
        {
            KickToTouchGain += Math.Max(end - start, 0f);
        }
    }

    /// <summary>Equal when the integers are equal; the hash is the integer.</summary>
    public sealed class Comparer : IEqualityComparer<PlayerStatsEventType>
    {
        public static readonly Comparer Instance = new();

        public bool Equals(PlayerStatsEventType x, PlayerStatsEventType y) => x == y;

        public int GetHashCode(PlayerStatsEventType obj) => (int)obj;
    }
}
