using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

/// <summary>Whether the side's score less its opponents' is at least <see cref="Minimum"/>: 0 for level or ahead.</summary>
public sealed class CompareScoreDifference : Condition
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public int Minimum { get; set; }

    protected override NodeStatus OnTick() =>
        Match.Value?.Rules is { } rules && Team.Value is { } team && rules.GetScore(team) - rules.GetScore(team.OpposingTeam) >= Minimum
            ? NodeStatus.Success
            : NodeStatus.Failure;
}
