using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's part in a scrum: the side says when it is bound and set, and pushes. Each fails while the
// breakdown in progress is not a scrum.

/// <summary>The side is ready for the phase; bind and set take once both sides are, a stand or collapse at once.</summary>
public sealed class ScrumSignalPhaseReady : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public Scrum.Phase Phase { get; set; }

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not Scrum scrum)
        {
            return NodeStatus.Failure;
        }

        scrum.SignalTeamReady(Team.Value, Phase);
        return NodeStatus.Success;
    }
}

/// <summary>The side feeding the scrum starts with the push its half-back's put-in is worth; the other side gets none.</summary>
public sealed class AddInitialScrumPush : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value is not { CurrentBreakdown: Scrum scrum } match)
        {
            return NodeStatus.Failure;
        }

        if (Team.Value is { } team && match.PossessionTeam == team)
        {
            float amount = scrum.GetAllocatedHalfBack(team)?.PlayerLimits.Breakdowns.ScrumAdvantagePushAmount ?? new BreakdownLimits().ScrumAdvantagePushAmount;
            scrum.Push(team, amount);
        }

        return NodeStatus.Success;
    }
}

/// <summary>One shove of the side's pack.</summary>
public sealed class AddScrumPush : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<float> PushAmount { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not Scrum scrum)
        {
            return NodeStatus.Failure;
        }

        scrum.Push(Team.Value, PushAmount.Value);
        return NodeStatus.Success;
    }
}

/// <summary>How much more the side's pack pushes with than the other's; it needs no scrum, so a side can weigh one up.</summary>
public sealed class GetScrumPowerDifference : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<float> Value { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        var team = Team.Value;
        Value.Value = (team?.TeamStats?.PredictedScrumWeightPower ?? 0f) - (team?.OpposingTeam?.TeamStats?.PredictedScrumWeightPower ?? 0f);
        return NodeStatus.Success;
    }
}

/// <summary>
/// One shove of a pack worked out from how much more it pushes with than the other: <see cref="Base"/> for packs of
/// a weight, <see cref="PerPower"/> more or less for each unit of weight power between them, kept within half and
/// half again of the base so that neither pack is helpless.
/// </summary>
// Ours: the power difference and the scrum push are given, but no leaf turns the one into the other's amount.
public sealed class GetPackShove : Leaf
{
    public SharedVariable<float> PowerDifference { get; set; } = new SharedFloat();

    public float Base { get; init; }

    public float PerPower { get; init; }

    public SharedVariable<float> Value { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        Value.Value = Math.Clamp(Base + (PowerDifference.Value * PerPower), Base * 0.5f, Base * 1.5f);
        return NodeStatus.Success;
    }
}
