using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Rules;

/// <summary>Thirteen-a-side: six tackles, play-the-ball, uncontested scrums and twelve substitutions.</summary>
public sealed class MatchLeagueRules : MatchRules, ILateUpdatable
{
    public const int kTryPoints = 4;
    public const int kConversionPoints = 2;
    public const int kPenaltyPoints = 2;
    public const int kDropGoalPoints = 1;

    private static readonly Dictionary<Match.MatchState, KickEvent.KickType> _kickTypes = new()
    {
        [Match.MatchState.KickOff] = KickEvent.KickType.Placed,
        [Match.MatchState.Dropout] = KickEvent.KickType.StandingHeld,
        [Match.MatchState.Conversion] = KickEvent.KickType.Placed,
        [Match.MatchState.Penalty] = KickEvent.KickType.StandingHeld,
        [Match.MatchState.Scrum] = KickEvent.KickType.Box,
        [Match.MatchState.PlayTheBall] = KickEvent.KickType.Box,
        [Match.MatchState.RestartKick] = KickEvent.KickType.Tap,
    };

    private Ball.Mode _previousBallMode = Ball.Mode.Frozen;
    private Team? _previousPossessionTeam;
    private MatchMessenger? _messenger;
    private Player? _lastKicker;

    public override int TryPoints => kTryPoints;

    public override int ConversionPoints => kConversionPoints;

    public override int PenaltyPoints => kPenaltyPoints;

    public override int DropGoalPoints => kDropGoalPoints;

    public override bool CanMaul => false;

    public override bool IsScrumContested => false;

    public override int AllowedSubstitutionCount => 12;

    public override bool CanResubstitutePlayers => true;

    public override int FinalTacklePhaseCount => 6;

    /// <summary>A kick was caught in the catcher's own in-goal since the last change of state.</summary>
    public bool KickCaughtInDefensiveInGoal { get; set; }

    /// <summary>
    /// A player of the kicking side who was in front of the kicker, and not yet put onside, took the ball from the
    /// kick, since the last change of state.
    /// </summary>
    public Player? OffsideFromKick { get; set; }

    /// <summary>The first tackle after a restart kick counts as tackle zero.</summary>
    public bool ZeroTackleFromRestartKick => Match?.MatchData is MatchLeagueData { ZeroTackleOnRestartKick: true };

    public override KickEvent.KickType GetDefaultKickType(Match.MatchState state) =>
        _kickTypes.GetValueOrDefault(state, KickEvent.KickType.RunningHeld);

    public override float GetDefaultKickProjectileAngle(Match.MatchState state) =>
        state == Match.MatchState.KickOff ? 60f : base.GetDefaultKickProjectileAngle(state);

    public override MinMaxRangeFloat GetDefaultKickForceRange(Match.MatchState state) => state switch
    {
        Match.MatchState.KickOff => new MinMaxRangeFloat(13f, 29f),
        Match.MatchState.Dropout => new MinMaxRangeFloat(13f, float.PositiveInfinity),
        _ when GetDefaultKickType(state) == KickEvent.KickType.Box => new MinMaxRangeFloat(10f, 20f),
        _ => new MinMaxRangeFloat(10f, float.PositiveInfinity),
    };

    /// <summary>On the side's own try line.</summary>
    public override Vector2 GetBasicDropoutPosition(Team possessionTeam, Pitch pitch) =>
        new(0f, -(possessionTeam.TeamHeading.Y * pitch.TryLineOffset));

    /// <summary>Remembers the ball's mode and the possession side as the previous frame's values.</summary>
    public void OnLateUpdate()
    {
        _previousBallMode = Match?.Ball?.BallMode ?? _previousBallMode;
        _previousPossessionTeam = Match?.PossessionTeam;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _messenger = Match?.Messenger;
        _messenger?.OnMatchMessage.Add(OnMatchMessage);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_messenger.IsAlive())
        {
            _messenger.OnMatchMessage.Remove(OnMatchMessage);
        }
    }

    protected override void OnMatchStateChanged(Match.MatchState state)
    {
        base.OnMatchStateChanged(state);
        KickCaughtInDefensiveInGoal = false;
        OffsideFromKick = null;
        _lastKicker = null;
    }

    private void OnMatchMessage(BaseMessage message)
    {
        switch (message.MessageName)
        {
            case "Kick":
                _lastKicker = message.ReferencePlayer;
                break;
            case "SuccessfulCatchKick":
                NoteKickCaughtInDefensiveInGoal(message);
                NoteOffsideFromKick(message.ReferencePlayer);
                break;
            case "SuccessfulPickupBall":
                NoteOffsideFromKick(message.ReferencePlayer);
                break;
            case "SuccessfulCatch":
                _lastKicker = null;
                break;
        }
    }

    // A kick caught by the side that did not kick it, inside the catcher's own in-goal.
    private void NoteKickCaughtInDefensiveInGoal(BaseMessage message)
    {
        if (message.ReferenceTeam == _previousPossessionTeam
            || _previousBallMode != Ball.Mode.Kicked
            || message.ReferencePlayer is not { } catcher)
        {
            return;
        }

        float tryLine = Match?.Director?.Pitch?.TryLineOffset ?? float.PositiveInfinity;
        if (catcher.RelativePitchPosition.Y < -tryLine)
        {
            KickCaughtInDefensiveInGoal = true;
        }
    }

    // The flags still hold what the offside laws found before he took the ball; the kicker himself is never offside
    // from his own kick. Whoever takes the ball first ends the kick.
    private void NoteOffsideFromKick(Player? taker)
    {
        if (_lastKicker is { } kicker && taker is not null && taker != kicker && taker.Team == kicker.Team && taker.Offside)
        {
            OffsideFromKick = taker;
        }

        _lastKicker = null;
    }
}
