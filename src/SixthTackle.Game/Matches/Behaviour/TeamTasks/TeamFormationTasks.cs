using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// Choosing formation names. Each succeeds in one tick.

/// <summary>The defending side's formation against a kick at goal, by how far the ball is from the try line attacked.</summary>
public sealed class GetKickToGoalDefendFormation : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    /// <summary>Metres from the try line.</summary>
    public SharedVariable<float> CloseDistance { get; set; } = new SharedFloat();

    public SharedVariable<float> MediumDistance { get; set; } = new SharedFloat();

    public SharedVariable<string> SourceFormationClose { get; set; } = new SharedString();

    public SharedVariable<string> SourceFormationMedium { get; set; } = new SharedString();

    public SharedVariable<string> SourceFormationFar { get; set; } = new SharedString();

    public SharedVariable<string> TargetVariable { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        if (Match.Value is not { } match || Ball.Value is not { } ball)
        {
            return NodeStatus.Success;
        }

        float tryLine = match.Director?.Pitch?.TryLineOffset ?? 0f;
        float z = ball.Position.Z;
        float distance = match.PossessionTeam?.TeamHeading.Y == 1f ? tryLine - z : z + tryLine;
        TargetVariable.Value = distance < CloseDistance.Value ? SourceFormationClose.Value
            : distance < MediumDistance.Value ? SourceFormationMedium.Value
            : SourceFormationFar.Value;
        return NodeStatus.Success;
    }
}

/// <summary>One of the names, each equally likely.</summary>
public sealed class GetRandomFormation : Leaf
{
    public string[] SourceFormations { get; init; } = [];

    public SharedVariable<string> TargetVariable { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        if (SourceFormations.Length > 0)
        {
            TargetVariable.Value = SourceFormations.RandomPick();
        }

        return NodeStatus.Success;
    }
}
