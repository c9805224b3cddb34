using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

/// <summary>The two players of the side best placed, in time, to dive at the ball carrier; either may be none.</summary>
public sealed class GetBestTackleChasers : Leaf
{
    private DiveTackleAction?[] _diveTackleActions = [];

    public SharedTeam Team { get; set; } = new();

    public SharedPlayer ChaserA { get; set; } = new();

    public SharedPlayer ChaserB { get; set; } = new();

    protected override void OnStart()
    {
        var roster = Team.Value?.Players ?? [];
        if (_diveTackleActions.Length != roster.Length)
        {
            _diveTackleActions = new DiveTackleAction?[roster.Length];
        }

        for (int i = 0; i < roster.Length; i++)
        {
            _diveTackleActions[i] = roster[i]?.PlayerStateManager?.GetAction<DiveTackleAction>("Dive Tackle");
        }
    }

    protected override NodeStatus OnTick()
    {
        ChaserA.Value = null;
        ChaserB.Value = null;
        if (Team.Value is not { } team)
        {
            return NodeStatus.Success;
        }

        var carrier = team.Match?.Ball?.PossessionPlayer;
        float best = 0f, second = 0f;
        for (int i = 0; i < team.Players.Length && i < _diveTackleActions.Length; i++)
        {
            if (team.Players[i] is not { } player || !FreeToChase(player) || _diveTackleActions[i] is not { } dive)
            {
                continue;
            }

            // Strictly better: an earlier player keeps his rank on a tie, and no ability means no chase.
            float ability = dive.GetFarFutureTackleAbility(carrier);
            if (ability > best)
            {
                ChaserB.Value = ChaserA.Value;
                ChaserA.Value = player;
                second = best;
                best = ability;
            }
            else if (ability > second)
            {
                ChaserB.Value = player;
                second = ability;
            }
        }

        return NodeStatus.Success;
    }

    private static bool FreeToChase(Player player) =>
        player.Object.ActiveInHierarchy && player.PlayerAI is { } brain
        && ((brain.CanInteract && !brain.IsEventActive("DiveTackle") && !brain.IsEventActive("StandingTackle")) || brain.IsEventActive("TrackPlayer"));
}

/// <summary>Whether a new chaser should take over from the current one, by a cost and a margin.</summary>
public sealed class IsPotentialChaserBetter : Condition
{
    /// <summary>Which cost the two are compared by.</summary>
    public enum Comparison
    {
        DistanceToBallBounce = 0,
        EstimatedTimeToBallIntercept = 1,
        EstimatedCostToBallIntercept = 2,
        DiveTackleFarFutureAbility = 3,
    }

    public SharedTeam Team { get; set; } = new();

    public SharedPlayer CurrentChaser { get; set; } = new();

    public SharedPlayer PotentialChaser { get; set; } = new();

    public Comparison Comparer { get; init; }

    /// <summary>How much cheaper, in the unit of the cost, the candidate must be.</summary>
    public float NearerRangeDelta { get; init; }

    protected override NodeStatus OnTick() => Decide() ? NodeStatus.Success : NodeStatus.Failure;

    private bool Decide()
    {
        if (PotentialChaser.Value is not { PlayerAI: { } brain } candidate
            || !(brain.CanInteract || brain.IsEventActive("TrackPlayer") || brain.IsEventActive("SupportPlayer")))
        {
            return false;
        }

        if (CurrentChaser.Value is not { } current)
        {
            return true;
        }

        if (current == candidate)
        {
            return false;
        }

        float currentCost = Cost(current);
        float candidateCost = Cost(candidate);
        return candidateCost < currentCost - NearerRangeDelta || (float.IsNaN(currentCost) && !float.IsNaN(candidateCost));
    }

    // Time to the ball is not worked out per player, so that comparison never prefers anyone.
    private float Cost(Player player) => Comparer switch
    {
        Comparison.DistanceToBallBounce => player.PlayerBlackboard?.DistanceToBallBounce ?? float.MaxValue,
        Comparison.EstimatedCostToBallIntercept => player.PlayerBlackboard?.EstimatedCostToBallIntercept ?? float.MaxValue,
        Comparison.DiveTackleFarFutureAbility => 1f - (player.PlayerStateManager?.GetAction<DiveTackleAction>("Dive Tackle")?.GetFarFutureTackleAbility(Team.Value?.Match?.PossessionTeam?.PossessionPlayer) ?? 0f),
        _ => float.MaxValue,
    };
}
