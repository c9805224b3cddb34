/*
 * Supplies the fixed points, limits and kick defaults that MatchRules scores and decides with, and
 * records which side had the ball when it reached a 22 or an in-goal. OnStart subscribes to the
 * ball's possession and area events, and OnDestroy detaches from the same ball. Between the two,
 * the handlers write the PossessionTeamEntering properties. A change of state resets only the 22
 * record, so the in-goal one carries over.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Rules;

/// <summary>Fifteen-a-side: mauls, contested scrums, no tackle limit and unlimited substitutions.</summary>
public sealed class MatchUnionRules : MatchRules
{
    public const int kTryPoints = 5;
    public const int kConversionPoints = 2;
    public const int kPenaltyPoints = 3;
    public const int kDropGoalPoints = 3;

    /// <summary>
    /// States absent here, such as OpenPlay, fall back to RunningHeld in GetDefaultKickType.
    /// </summary>
    private static readonly Dictionary<Match.MatchState, KickEvent.KickType> _kickTypes = new()
    {
        [Match.MatchState.KickOff] = KickEvent.KickType.StandingHeld,
        [Match.MatchState.Dropout] = KickEvent.KickType.StandingHeld,
        [Match.MatchState.Conversion] = KickEvent.KickType.Placed,
        [Match.MatchState.Penalty] = KickEvent.KickType.StandingHeld,
        [Match.MatchState.Ruck] = KickEvent.KickType.Box,
        [Match.MatchState.Maul] = KickEvent.KickType.Box,
        [Match.MatchState.Scrum] = KickEvent.KickType.Box,
    };

    /// <summary>
    /// Kept from OnStart so that OnDestroy detaches from the very ball it subscribed to, without
    /// asking Match again.
    /// </summary>
    private Ball? _watchedBall;

    public override int TryPoints => kTryPoints;

    public override int ConversionPoints => kConversionPoints;

    public override int PenaltyPoints => kPenaltyPoints;

    public override int DropGoalPoints => kDropGoalPoints;

    public override bool CanMaul => true;

    public override bool IsScrumContested => true;

    public override int AllowedSubstitutionCount => int.MaxValue;

    public override bool CanResubstitutePlayers => true;

    public override int FinalTacklePhaseCount => int.MaxValue;

    /// <summary>The side in possession when the ball last went into an in-goal; only ever overwritten.</summary>
    public Team? PossessionTeamEnteringInGoal { get; set; }

    /// <summary>The side in possession when the ball entered a 22; cleared on every change of state.</summary>
    public Team? PossessionTeamEntering22 { get; set; }

    public override KickEvent.KickType GetDefaultKickType(Match.MatchState state) =>
        _kickTypes.GetValueOrDefault(state, KickEvent.KickType.RunningHeld);

    /// <summary>
    /// The arms are tried in order: KickOff and Dropout get 13 upwards before the kick type
    /// matters, Scrum maps to Box and gets 10 to 20, and Penalty, a StandingHeld kick, falls
    /// through to 10 with no upper limit.
    /// </summary>
    public override MinMaxRangeFloat GetDefaultKickForceRange(Match.MatchState state) => state switch
    {
        Match.MatchState.KickOff or Match.MatchState.Dropout => new MinMaxRangeFloat(13f, float.PositiveInfinity),
        _ when GetDefaultKickType(state) == KickEvent.KickType.Box => new MinMaxRangeFloat(10f, 20f),
        _ => new MinMaxRangeFloat(10f, float.PositiveInfinity),
    };

    /// <summary>On the side's own 22-metre line.</summary>
    public override Vector2 GetBasicDropoutPosition(Team possessionTeam, Pitch pitch) =>
        new(0f, -(possessionTeam.TeamHeading.Y * (pitch.TryLineOffset - 22f)));

    private void OnBallEnteredArea(PitchLocation location)
    {
        // The location is a set of flags, so the two tests are independent and one entry can set
        // both records.
        if ((location & PitchLocation.TwentyTwo) != 0)
        {
            PossessionTeamEntering22 = Match?.PossessionTeam;
        }

        if ((location & PitchLocation.InGoal) != 0)
        {
            PossessionTeamEnteringInGoal = Match?.PossessionTeam;
        }
    }

    protected override void OnStart()
    {
        // The base subscribes to the match's state changes, which is what brings
        // OnMatchStateChanged below into play.
        base.OnStart();
        _watchedBall = Match?.Ball;
        _watchedBall?.OnBallPossessed.Add(OnBallPossessed);
        _watchedBall?.PitchAreaTriggers?.OnEnterLocation.Add(OnBallEnteredArea);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_watchedBall is not null)
        {
            _watchedBall.OnBallPossessed.Remove(OnBallPossessed);
            _watchedBall.PitchAreaTriggers?.OnEnterLocation.Remove(OnBallEnteredArea);
        }
    }

    protected override void OnMatchStateChanged(Match.MatchState state)
    {
        // The base call must stay, as it resets both sides' tackle counts on a restart.
        base.OnMatchStateChanged(state);
        PossessionTeamEntering22 = null;
    }

    // A still ball picked up on or beyond a try line counts as the holder's side entering that in-goal.
    private void OnBallPossessed(Player player)
    {
        var ball = Match?.Ball;
        // Without a pitch the line is infinitely far off, so the test below fails and nothing is
        // recorded.
        float tryLine = Match?.Director?.Pitch?.TryLineOffset ?? float.PositiveInfinity;
        // The absolute value covers both ends: with a try line at 50, a still ball at Y -50 or 52
        // counts, one at 49 does not.
        if (ball is not null && MathF.Abs(ball.EffectivePitchPosition.Y) >= tryLine && ball.IsStationary)
        {
            PossessionTeamEnteringInGoal = player.Team;
        }
    }
}
