using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's conditions: each answers whether a fact about the side equals what the tree expects.

public sealed class ComparePossession : Condition
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new SharedBool();

    protected override NodeStatus OnTick()
    {
        return Team.Value?.HasPossession == Compare.Value ? NodeStatus.Success : NodeStatus.Failure;
    }
}

/// <summary>Whether this side took the ball into the twenty-two; only the fifteen-a-side rules keep track.</summary>
public sealed class ComparePossessionEntering22 : Condition
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new SharedBool();

    protected override NodeStatus OnTick() =>
        Match.Value?.Rules is MatchUnionRules rules && (rules.PossessionTeamEntering22 == Team.Value) == Compare.Value
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>Whether this side took the ball into the in-goal; only the fifteen-a-side rules keep track.</summary>
public sealed class ComparePossessionEnteringInGoal : Condition
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new SharedBool();

    protected override NodeStatus OnTick() =>
        Match.Value?.Rules is MatchUnionRules rules && (rules.PossessionTeamEnteringInGoal == Team.Value) == Compare.Value
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>Both variables hold the same side, or both none.</summary>
public sealed class CompareSharedTeam : Condition
{
    public SharedTeam Variable { get; set; } = new();

    public SharedTeam Value { get; set; } = new();

    protected override NodeStatus OnTick() => Variable.Value == Value.Value ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Whether the user drives this side.</summary>
public sealed class CompareUserControlled : Condition
{
    public SharedTeam Team { get; set; } = new();

    public bool Compare { get; init; }

    protected override NodeStatus OnTick()
    {
        bool user = Team.Value?.TeamAI?.PlayerControl?.ControlMode == PlayerAI.ControlMode.UserControl;
        return user == Compare ? NodeStatus.Success : NodeStatus.Failure;
    }
}
