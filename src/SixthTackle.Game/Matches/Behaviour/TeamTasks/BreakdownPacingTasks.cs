using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// How many more players a computer side sends into a ruck or maul, and how long it leaves between them, from the
// breakdown limits of its half-back there; and the picks the team tree makes from those ranges.

/// <summary>The base of the pacing leaves: the side's ranges, read from its allocated half-back.</summary>
public abstract class BreakdownAILimitsTask : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<int> MinimumPlayersToAdd { get; set; } = new SharedInt();

    public SharedVariable<int> MaximumPlayersToAdd { get; set; } = new SharedInt();

    public SharedVariable<float> MinimumWaitForAdd { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumWaitForAdd { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        var limits = breakdown.GetAllocatedHalfBack(Team.Value)?.PlayerLimits.Breakdowns ?? new BreakdownLimits();
        var (players, wait) = Ranges(limits);
        MinimumPlayersToAdd.Value = players.MinimumValue;
        MaximumPlayersToAdd.Value = players.MaximumValue;
        MinimumWaitForAdd.Value = wait.MinimumValue;
        MaximumWaitForAdd.Value = wait.MaximumValue;
        return NodeStatus.Success;
    }

    protected abstract (MinMaxRangeInt Players, MinMaxRangeFloat Wait) Ranges(BreakdownLimits limits);
}

public sealed class GetRuckAILimits : BreakdownAILimitsTask
{
    protected override (MinMaxRangeInt Players, MinMaxRangeFloat Wait) Ranges(BreakdownLimits limits) =>
        (limits.RuckPlayersToAddRandomRange, limits.RuckWaitForAddRandomRange);
}

public sealed class GetMaulAILimits : BreakdownAILimitsTask
{
    protected override (MinMaxRangeInt Players, MinMaxRangeFloat Wait) Ranges(BreakdownLimits limits) =>
        (limits.MaulPlayersToAddRandomRange, limits.MaulWaitForAddRandomRange);
}

/// <summary>A whole number from <see cref="Minimum"/> to <see cref="Maximum"/>, both included, each as likely.</summary>
// Ours: the limits give the joiners as a range to draw from, and no other leaf draws a number from a range.
public sealed class PickRandomCount : Leaf
{
    public SharedVariable<int> Minimum { get; set; } = new SharedInt();

    public SharedVariable<int> Maximum { get; set; } = new SharedInt();

    public SharedVariable<int> Value { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        Value.Value = new MinMaxRangeInt(Minimum.Value, Math.Max(Minimum.Value, Maximum.Value)).PickRandomInclusiveInclusive();
        return NodeStatus.Success;
    }
}

/// <summary>Seconds between <see cref="Minimum"/> and <see cref="Maximum"/>.</summary>
// Ours: the limits give the pause between joiners as a range to draw from, and no other leaf draws from one.
public sealed class PickRandomSeconds : Leaf
{
    public SharedVariable<float> Minimum { get; set; } = new SharedFloat();

    public SharedVariable<float> Maximum { get; set; } = new SharedFloat();

    public SharedVariable<float> Value { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        Value.Value = new MinMaxRangeFloat(Minimum.Value, Math.Max(Minimum.Value, Maximum.Value)).PickRandom();
        return NodeStatus.Success;
    }
}
