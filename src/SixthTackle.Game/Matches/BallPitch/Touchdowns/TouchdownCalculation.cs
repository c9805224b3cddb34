using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Whether a carrier near a try line can ground the ball in the right in-goal with each grounding, and where he and
/// the ball end up. When nothing works straight ahead it tries 45° to either side.
/// </summary>
public sealed class TouchdownCalculation : Calculation<TouchdownCalculation.OutcomeData[]>
{
    /// <summary>Metres per second the carrier is taken to run at, whatever his real speed.</summary>
    public const float kMinimumSpeed = 2.5f;

    /// <summary>Degrees either side tried when straight ahead fails.</summary>
    public const float kAlternativeAngle = 45f;

    /// <summary>Metres inside both try lines beyond which no grounding is tried.</summary>
    private const float kConsiderDistance = 12f;

    /// <summary>An opponent nearer than this, metres, puts the carrier under pressure.</summary>
    private const float kPressureDistance = 5f;

    private static readonly TouchdownAction.Type[] s_preference =
        [TouchdownAction.Type.TryDiveFlamboyant, TouchdownAction.Type.TryTouchdown, TouchdownAction.Type.TryDive, TouchdownAction.Type.Touchdown];

    private Team? _team;
    private Team? _opposingTeam;
    private Pitch? _pitch;
    private readonly Player? _possessionPlayer;
    private TouchdownAction? _touchdownAction;

    /// <summary>Degrees the carrier's run is turned by in the evaluation under way.</summary>
    private float _angleAdjust;

    /// <summary>Keeps the carrier, his team, its opponents and the pitch of their match.</summary>
    public TouchdownCalculation(Player? player)
        : base(new OutcomeData[TouchdownAction.kTypeCount])
    {
        _possessionPlayer = player;
        KeepTeamsAndPitch();
    }

    /// <summary>One grounding worked out: whether it can be done, and where the carrier and the ball end up, pitch-absolute.</summary>
    public record struct OutcomeData(bool IsPossible, Vector2 PlayerPosition, Vector2 BallPosition, TouchdownAction.Type TouchdownType);

    public OutcomeData this[TouchdownAction.Type touchdownType]
    {
        get
        {
            LazyRecalculate();
            return _results[(int)touchdownType];
        }
    }

    public bool IsPossible
    {
        get
        {
            LazyRecalculate();
            return Array.Exists(_results, static o => o.IsPossible);
        }
    }

    /// <summary>The first possible grounding in order of preference, or none.</summary>
    public OutcomeData? BestResult
    {
        get
        {
            LazyRecalculate();
            foreach (var type in s_preference)
            {
                if (_results[(int)type].IsPossible)
                {
                    return _results[(int)type];
                }
            }

            return null;
        }
    }

    /// <summary>A carrier made before his side has taken the field takes his team, its opponents and the pitch once they are known.</summary>
    private void KeepTeamsAndPitch()
    {
        _team ??= _possessionPlayer?.Team;
        _opposingTeam ??= _team?.OpposingTeam;
        _pitch ??= _team?.Match?.Director?.Pitch;
    }

    /// <summary>The positions keep their last values.</summary>
    protected override void ResetResults()
    {
        for (int i = 0; i < _results.Length; i++)
        {
            _results[i] = _results[i] with { IsPossible = false, TouchdownType = (TouchdownAction.Type)i };
        }
    }

    protected override void Calculate()
    {
        KeepTeamsAndPitch();
        if (_possessionPlayer is not { } carrier || !carrier.PlayerPossession.HasPossession || carrier.PlayerAI is not { IsActiveAndEnabled: true } || _pitch is not { } pitch)
        {
            return;
        }

        foreach (float adjust in (ReadOnlySpan<float>)[0f, kAlternativeAngle, -kAlternativeAngle])
        {
            _angleAdjust = adjust;
            if (EvaluateAll(carrier, pitch))
            {
                return;
            }
        }
    }

    private bool EvaluateAll(Player carrier, Pitch pitch)
    {
        var run = carrier.PlayerMotion is { } motion && motion.CurrentPitchVelocity != Vector2.Zero
            ? Vector2.Normalize(motion.CurrentPitchVelocity)
            : carrier.PlayerMotion?.CurrentFacing ?? new Vector2(0f, _team?.TeamHeading.Y ?? 1f);
        var v = (run * kMinimumSpeed).Rotate(_angleAdjust);
        bool any = false;
        for (int i = 1; i < _results.Length; i++)
        {
            _results[i] = Evaluate(carrier, pitch, (TouchdownAction.Type)i, v);
            any |= _results[i].IsPossible;
        }

        return any;
    }

    private OutcomeData Evaluate(Player carrier, Pitch pitch, TouchdownAction.Type type, Vector2 v)
    {
        var outcome = _results[(int)type] with { IsPossible = false, TouchdownType = type };
        var position = carrier.PitchPosition;
        var stadiumPitch = StadiumPhysicsRoot.Instance?.Director?.Pitch ?? pitch;
        if (MathF.Abs(position.Y) < stadiumPitch.TryLineOffset - kConsiderDistance)
        {
            return outcome;
        }

        _touchdownAction ??= carrier.PlayerStateManager?.GetAction<TouchdownAction>(TouchdownAction.kActionName);
        float time = _touchdownAction?.GetGroundBallTime(type) ?? float.NaN;
        var playerPosition = position + (v * time);
        var ballPosition = playerPosition + TouchdownAction.GetGroundBallOffset(type).Rotate(v.AngleFromVector2() - 90f);
        outcome = outcome with { PlayerPosition = playerPosition, BallPosition = ballPosition };
        var relative = ballPosition * (_team?.TeamHeading.Y ?? 1f);
        bool inArea = type == TouchdownAction.Type.Touchdown
            ? pitch.IsInOwnGoalAreaIncludingTouchdownMargin(relative)
            : pitch.IsInOpponentGoalAreaIncludingTouchdownMargin(relative);
        if (!inArea)
        {
            return outcome;
        }

        bool possible = type switch
        {
            TouchdownAction.Type.TryDiveFlamboyant => !IsUnderPressure(carrier, _opposingTeam) && pitch.IsBetweenGoalPosts(position),
            TouchdownAction.Type.TryTouchdown => !IsUnderPressure(carrier, _opposingTeam),
            _ => true,
        };
        return outcome with { IsPossible = possible };
    }

    /// <summary>The opponents' player nearest the ball is within five metres of the carrier.</summary>
    private static bool IsUnderPressure(Player carrier, Team? opposingTeam)
    {
        var blackboard = opposingTeam?.ActiveBlackboard;
        return blackboard is { BallDistancePlayerCount: > 0 }
            && Vector2.Distance(blackboard.GetPlayerByBallDistanceOrder(0).PitchPosition, carrier.PitchPosition) < kPressureDistance;
    }
}
