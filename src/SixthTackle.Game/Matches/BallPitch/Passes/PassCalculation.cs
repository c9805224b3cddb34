using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// Rates each team-mate of a player as the receiver of a pass or offload from him, in a grid by direction and length.
/// Only the lateral (backward) rows are ever filled; among equal scores the player nearer the ball keeps the cell.
/// </summary>
public sealed class PassCalculation : Calculation<PassCalculation.PassResult[,]>
{
    private const string kSupportPlayerEvent = "SupportPlayer";

    private static readonly PassAction.Direction[] s_directions = Enum.GetValues<PassAction.Direction>();
    private static readonly PassAction.PassLength[] s_lengths = Enum.GetValues<PassAction.PassLength>();

    private Team? _team;
    private Team? _opposingTeam;
    private readonly Player? _possessionPlayer;

    /// <summary>Keeps the passer, his team and its opponents; the grid is made once here.</summary>
    public PassCalculation(Player? player)
        : base(new PassResult[s_directions.Length, s_lengths.Length])
    {
        _possessionPlayer = player;
        KeepTeams();
    }

    /// <summary>One cell of the pass grid: the receiver (none for an empty cell), how good a target he is and how good the pass would be, 0 to 1.</summary>
    public readonly record struct PassResult(Player? Player, float Score, float Quality);

    public PassResult this[PassAction.Direction direction, PassAction.PassLength passLength]
    {
        get
        {
            LazyRecalculate();
            return _results[(int)direction, (int)passLength];
        }
    }

    /// <summary>The best cell of the whole grid, or an empty one.</summary>
    public PassResult BestScoreResult
    {
        get
        {
            LazyRecalculate();
            var best = default(PassResult);
            foreach (var direction in s_directions)
            {
                foreach (var length in s_lengths)
                {
                    best = Better(best, _results[(int)direction, (int)length]);
                }
            }

            return best;
        }
    }

    public PassResult BestOffloadResult
    {
        get
        {
            LazyRecalculate();
            var best = default(PassResult);
            foreach (var direction in s_directions)
            {
                best = Better(best, _results[(int)direction, (int)PassAction.PassLength.Offload]);
            }

            return best;
        }
    }

    /// <summary>From a signed angle to the passer's facing: Forward inside the forward cone, else left or right up to the maximum.</summary>
    public static PassAction.Direction? GetPlayerDirectionFromSignedAngle(Player referencePlayer, float signedAngle)
    {
        var limits = referencePlayer.LimitsOrDefault().Passing;
        float angle = MathF.Abs(signedAngle);
        if (angle < limits.MaximumForwardAngle)
        {
            return PassAction.Direction.Forward;
        }

        return angle < limits.MaximumAngle ? Side(signedAngle) : null;
    }

    /// <summary>Short is tested first, so a distance on the shared boundary is short.</summary>
    public static PassAction.PassLength? GetPassLengthFromDistance(Player referencePlayer, float distance)
    {
        var limits = referencePlayer.LimitsOrDefault().Passing;
        if (limits.ShortRange.ContainsValue(distance))
        {
            return PassAction.PassLength.Short;
        }

        return limits.LongRange.ContainsValue(distance) ? PassAction.PassLength.Long : null;
    }

    public static PassAction.Direction? GetOffloadDirectionFromSignedAngle(Player referencePlayer, float signedAngle) =>
        referencePlayer.LimitsOrDefault().Offloading.LateralAngleRange.ContainsValue(MathF.Abs(signedAngle)) ? Side(signedAngle) : null;

    public PassAction.Direction? GetPassLateralDirectionFromSignedAngle(float signedAngle) =>
        _possessionPlayer is not null && _possessionPlayer.LimitsOrDefault().Passing.LateralAngleRange.ContainsValue(MathF.Abs(signedAngle))
            ? Side(signedAngle)
            : null;

    protected override void ResetResults() => Array.Clear(_results);

    protected override void Calculate()
    {
        var passer = _possessionPlayer;
        KeepTeams();
        if (passer is null || passer.PlayerAI is not { IsActiveAndEnabled: true } || _team is not { } team)
        {
            return;
        }

        var heading = new Vector3(team.TeamHeading.X, 0f, team.TeamHeading.Y);
        var passerPosition = passer.Transform.LocalPosition;
        var facing = passer.Transform.Forward;
        var blackboard = team.ActiveBlackboard;
        int count = blackboard.BallDistancePlayerCount;
        for (int i = 0; i < count; i++)
        {
            if (blackboard.GetPlayerByBallDistanceOrder(i) is { } receiver && CanReceive(passer, receiver))
            {
                RateReceiver(passer, receiver, i, heading, passerPosition, facing);
            }
        }
    }

    /// <summary>A passer read before his side has taken the field takes his team and its opponents once they are named.</summary>
    private void KeepTeams()
    {
        _team ??= _possessionPlayer?.Team;
        _opposingTeam ??= _team?.OpposingTeam;
    }

    private static bool CanReceive(Player passer, Player receiver) =>
        receiver != passer
        && receiver.PlayerAI is { } ai
        && (ai.CanInteract || ai.IsEventActive(kSupportPlayerEvent));

    private static PassAction.Direction Side(float signedAngle) => signedAngle > 0f ? PassAction.Direction.Right : PassAction.Direction.Left;

    private static PassResult Better(PassResult best, PassResult cell) => cell.Score > best.Score ? cell : best;

    /// <summary>1 inside the ideal window, falling to 0 at the ends of the lateral window.</summary>
    private static float AngleFactor(float signedAngle, MinMaxRangeFloat lateral, MinMaxRangeFloat ideal)
    {
        float angle = MathF.Abs(signedAngle);
        if (angle < ideal.MinimumValue)
        {
            return MathsX.InverseLerp(lateral.MinimumValue, ideal.MinimumValue, angle);
        }

        return angle > ideal.MaximumValue ? MathsX.InverseLerp(lateral.MaximumValue, ideal.MaximumValue, angle) : 1f;
    }

    private void RateReceiver(Player passer, Player receiver, int order, Vector3 heading, Vector3 passerPosition, Vector3 facing)
    {
        var toReceiver = receiver.Transform.LocalPosition - passerPosition;
        float distance = toReceiver.Length();
        float angle = MathsX.SignedAngle(heading, toReceiver, Vector3.UnitY);
        RateOffload(passer, receiver, distance, angle);

        if (GetPassLateralDirectionFromSignedAngle(angle) is not { } lateral
            || IsBlocked(passer, team: passer.Team, order, heading, passerPosition, angle)
            || GetPlayerDirectionFromSignedAngle(passer, MathsX.SignedAngle(facing, toReceiver, Vector3.UnitY)) is null
            || GetPassLengthFromDistance(passer, distance) is not { } length)
        {
            return;
        }

        float rating = Rating(passer, distance, angle);
        float quality = Quality(passer, rating);
        float score = rating * Math.Clamp((NearestOpponentDistance(receiver) - 0.5f) * 0.5f, 0f, 1f);
        Offer(lateral, length, receiver, score, quality);
    }

    private static float Rating(Player passer, float distance, float angle)
    {
        var limits = passer.LimitsOrDefault().Passing;
        return AngleFactor(angle, limits.LateralAngleRange, limits.IdealAngleRange)
            * MathsX.InverseLerp(limits.LongRange.MaximumValue, limits.ShortRange.MinimumValue, distance);
    }

    private static float Quality(Player passer, float rating) =>
        rating * (passer.PlayerStats is { } stats ? passer.LimitsOrDefault().Passing.GetQualityFactor(stats) : 1f);

    private void RateOffload(Player passer, Player receiver, float distance, float angle)
    {
        var limits = passer.LimitsOrDefault().Offloading;
        if (!limits.Range.ContainsValue(distance) || GetOffloadDirectionFromSignedAngle(passer, angle) is not { } direction)
        {
            return;
        }

        float score = AngleFactor(angle, limits.LateralAngleRange, limits.IdealAngleRange)
            * MathsX.InverseLerp(limits.Range.MaximumValue, limits.Range.MinimumValue, distance);
        float quality = score * (passer.PlayerStats is { } stats ? limits.GetQualityFactor(stats) : 1f);
        Offer(direction, PassAction.PassLength.Offload, receiver, score, quality);
    }

    /// <summary>A team-mate nearer the ball in almost the same lane shadows the receiver, whatever his own state.</summary>
    private static bool IsBlocked(Player passer, Team? team, int order, Vector3 heading, Vector3 passerPosition, float angle)
    {
        if (team is null)
        {
            return false;
        }

        var blackboard = team.ActiveBlackboard;
        float blockedAngle = passer.LimitsOrDefault().Passing.MaximumBlockedAngle;
        for (int j = order - 1; j >= 0; j--)
        {
            if (blackboard.GetPlayerByBallDistanceOrder(j) is not { } blocker || blocker == passer)
            {
                continue;
            }

            float blockerAngle = MathsX.SignedAngle(heading, blocker.Transform.LocalPosition - passerPosition, Vector3.UnitY);
            if (MathF.Abs(MathsX.DeltaAngle(blockerAngle, angle)) <= blockedAngle)
            {
                return true;
            }
        }

        return false;
    }

    private float NearestOpponentDistance(Player receiver)
    {
        float nearest = float.PositiveInfinity;
        if (_opposingTeam is not { } opponents)
        {
            return nearest;
        }

        foreach (var opponent in opponents.ActivePlayerList)
        {
            if (opponent.PlayerAI is not { IsDowned: true })
            {
                nearest = Math.Min(nearest, Vector2.Distance(opponent.PitchPosition, receiver.PitchPosition));
            }
        }

        return nearest;
    }

    /// <summary>Only a strictly greater score replaces a cell, so a score of 0 never fills one.</summary>
    private void Offer(PassAction.Direction direction, PassAction.PassLength length, Player receiver, float score, float quality)
    {
        ref var cell = ref _results[(int)direction, (int)length];
        if (score > cell.Score)
        {
            cell = new PassResult(receiver, score, quality);
        }
    }
}
