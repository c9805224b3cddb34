using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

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

    private readonly Player? _possessionPlayer;
    private TouchdownAction? _touchdownAction;

    public TouchdownCalculation(Player? player)
        : base(new OutcomeData[TouchdownAction.kTypeCount]) => _possessionPlayer = player;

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

    private Pitch? Pitch => _possessionPlayer?.Team?.Match?.Director?.Pitch;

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
        if (_possessionPlayer is not { } carrier || !carrier.PlayerPossession.HasPossession || carrier.PlayerAI is not { IsActiveAndEnabled: true } || Pitch is not { } pitch)
        {
            return;
        }

        foreach (float adjust in (ReadOnlySpan<float>)[0f, kAlternativeAngle, -kAlternativeAngle])
        {
            if (EvaluateAll(carrier, pitch, adjust))
            {
                return;
            }
        }
    }

    private bool EvaluateAll(Player carrier, Pitch pitch, float angleAdjust)
    {
        var run = carrier.PlayerMotion is { } motion && motion.CurrentPitchVelocity != Vector2.Zero
            ? Vector2.Normalize(motion.CurrentPitchVelocity)
            : carrier.PlayerMotion?.CurrentFacing ?? new Vector2(0f, carrier.Team?.TeamHeading.Y ?? 1f);
        var v = (run * kMinimumSpeed).Rotate(angleAdjust);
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
        if (MathF.Abs(position.Y) < pitch.TryLineOffset - kConsiderDistance)
        {
            return outcome;
        }

        _touchdownAction ??= carrier.PlayerStateManager?.GetAction<TouchdownAction>(TouchdownAction.kActionName);
        float time = _touchdownAction?.GetGroundBallTime(type) ?? float.NaN;
        var playerPosition = position + (v * time);
        var ballPosition = playerPosition + TouchdownAction.GetGroundBallOffset(type).Rotate(v.AngleFromVector2() - 90f);
        outcome = outcome with { PlayerPosition = playerPosition, BallPosition = ballPosition };
        var relative = ballPosition * (carrier.Team?.TeamHeading.Y ?? 1f);
        bool inArea = type == TouchdownAction.Type.Touchdown
            ? pitch.IsInOwnGoalAreaIncludingTouchdownMargin(relative)
            : pitch.IsInOpponentGoalAreaIncludingTouchdownMargin(relative);
        if (!inArea)
        {
            return outcome;
        }

        bool possible = type switch
        {
            TouchdownAction.Type.TryDiveFlamboyant => !IsUnderPressure(carrier) && pitch.IsBetweenGoalPosts(position),
            TouchdownAction.Type.TryTouchdown => !IsUnderPressure(carrier),
            _ => true,
        };
        return outcome with { IsPossible = possible };
    }

    /// <summary>The opponents' player nearest the ball is within five metres of the carrier.</summary>
    private static bool IsUnderPressure(Player carrier)
    {
        var blackboard = carrier.Team?.OpposingTeam?.ActiveBlackboard;
        return blackboard is { BallDistancePlayerCount: > 0 }
            && Vector2.Distance(blackboard.GetPlayerByBallDistanceOrder(0).PitchPosition, carrier.PitchPosition) < kPressureDistance;
    }
}
