using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's look-ups on the breakdown in progress and its lineout choices.

/// <summary>The side's half-back at the breakdown; runs until one has been allocated.</summary>
public sealed class GetBreakdownHalfBack : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Responder { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Responder.Value = Team.Value?.Match?.CurrentBreakdown?.GetAllocatedHalfBack(Team.Value);
        return Responder.Value is null ? NodeStatus.Running : NodeStatus.Success;
    }
}

/// <summary>The side that has won the breakdown, or none while undecided; fails without a breakdown.</summary>
public sealed class GetBreakdownWinningTeam : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        Team.Value = breakdown.WinningTeam;
        return NodeStatus.Success;
    }
}

/// <summary>The side that has lost the breakdown, or none while undecided; fails without a breakdown.</summary>
public sealed class GetBreakdownLosingTeam : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        Team.Value = breakdown.LosingTeam;
        return NodeStatus.Success;
    }
}

/// <summary>Steps the lineout length on: short, medium, long, and round again.</summary>
public sealed class GetNextLineoutLength : Leaf
{
    public SharedLineoutLength Length { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Length.Value = Length.Value switch
        {
            Lineout.Length.Short => Lineout.Length.Medium,
            Lineout.Length.Medium => Lineout.Length.Long,
            _ => Lineout.Length.Short,
        };
        return NodeStatus.Success;
    }
}

/// <summary>Any lineout length, each equally likely.</summary>
public sealed class PickRandomLineoutLength : Leaf
{
    public SharedLineoutLength Length { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Length.Value = RandomExtensions.RandomPickEnumValue<Lineout.Length>();
        return NodeStatus.Success;
    }
}
