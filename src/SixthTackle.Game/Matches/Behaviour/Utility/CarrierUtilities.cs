using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

// Scorers of the carrier's options: passing, offloading and grounding the ball.

/// <summary>
/// The best pass the carrier has, weighed by how hard he is pressed; close to the opponents' line it turns
/// negative, so that he runs for it instead.
/// </summary>
public sealed class PassUtility : ThreatUtility
{
    public SharedVariable<float> ThreatHighestIndividual { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatHighestMultiplier { get; set; } = new SharedFloat();

    /// <summary>Metres before the opponents' try line over which passing loses its worth.</summary>
    public SharedVariable<float> TryLineIgnoreOffset { get; set; } = new SharedFloat();

    /// <summary>The pass the last query found; the pass builder reads its receiver.</summary>
    public PassCalculation.PassResult BestResult { get; private set; }

    public override float GetUtility()
    {
        if (Player.Value is not { } carrier || !carrier.IsActionAvailable(Players.Player.InputActions.Pass))
        {
            return float.NegativeInfinity;
        }

        BestResult = carrier.PlayerPossession.PassCalculation.BestScoreResult;
        if (BestResult.Player is null)
        {
            return float.NegativeInfinity;
        }

        float pressure = MathF.Max(AdjustedThreatValue, ThreatHighestIndividual.Value * ThreatHighestMultiplier.Value);
        float tryLine = carrier.Team?.Match?.Director?.Pitch?.TryLineOffset ?? float.PositiveInfinity;
        // With no stretch before the line to lose worth over, passing keeps its full worth short of it: an inverse
        // lerp over no distance would read 0 and turn every pass negative.
        float room = TryLineIgnoreOffset.Value > 0f
            ? Math.Clamp(MathsX.InverseLerp(tryLine, tryLine - TryLineIgnoreOffset.Value, carrier.RelativePitchPosition.Y), 0f, 1f)
            : 1f;
        return (BestResult.Quality * pressure * ((2f * room) - 1f)) + RandomAddend;
    }
}

/// <summary>An offload to the best receiver in reach, when the carrier may offload.</summary>
public sealed class OffloadUtility : PlayerUtility
{
    /// <summary>The carrier's pass options as the last query saw them; the offload builder reads them.</summary>
    public PassCalculation? PassCalculation { get; private set; }

    public override float GetUtility()
    {
        if (Player.Value is not { } carrier || !carrier.IsActionAvailable(Players.Player.InputActions.Offload))
        {
            return float.NegativeInfinity;
        }

        PassCalculation = carrier.PlayerPossession.PassCalculation;
        return PassCalculation.BestOffloadResult.Player is not null ? RandomAddend : float.NegativeInfinity;
    }
}

/// <summary>Grounding the ball: a try, worth more near the posts, or a grounding in defence that gives nothing away.</summary>
public sealed class TouchdownUtility : ThreatUtility
{
    public SharedVariable<bool> ScoreTry { get; set; } = new SharedBool();

    /// <summary>Metres either side of the posts over which a central try is preferred.</summary>
    public SharedVariable<float> MidRange { get; set; } = new SharedFloat();

    public override float GetUtility()
    {
        if (Player.Value is not { } carrier || Groundings.Best(carrier, ScoreTry.Value) is not { } type)
        {
            return float.NegativeInfinity;
        }

        if (type != TouchdownAction.Type.Touchdown)
        {
            float central = MidRange.Value > 0f ? Math.Clamp((MidRange.Value - MathF.Abs(carrier.PitchPosition.X)) / MidRange.Value, 0f, 1f) : 0f;
            return AdjustedThreatValue + RandomAddend + central;
        }

        // Only a ball the other side carried in may be grounded without giving them the put-in.
        return carrier.Team?.Match?.Ball?.PreviousPossessionPlayer is { } previous && previous.Team != carrier.Team
            ? AdjustedThreatValue + RandomAddend
            : float.NegativeInfinity;
    }
}

/// <summary>A branch for a carrier who can ground the ball the way the tree wants.</summary>
public sealed class InGoalUtility : PlayerUtility
{
    public SharedVariable<bool> ScoreTry { get; set; } = new SharedBool();

    public override float GetUtility() =>
        Player.Value is { } carrier && Groundings.Best(carrier, ScoreTry.Value) is not null ? RandomAddend : float.NegativeInfinity;
}

/// <summary>Which grounding a carrier has.</summary>
internal static class Groundings
{
    /// <summary>His best grounding when it is a try and one is wanted, or a plain grounding when none is; else null.</summary>
    public static TouchdownAction.Type? Best(Player carrier, bool scoreTry)
    {
        var touchdown = carrier.PlayerPossession.TouchdownCalculation;
        if (!touchdown.IsPossible || touchdown.BestResult is not { } best)
        {
            return null;
        }

        bool isTry = best.TouchdownType is TouchdownAction.Type.TryDiveFlamboyant or TouchdownAction.Type.TryTouchdown or TouchdownAction.Type.TryDive;
        return (scoreTry && isTry) || (!scoreTry && best.TouchdownType == TouchdownAction.Type.Touchdown) ? best.TouchdownType : null;
    }
}
