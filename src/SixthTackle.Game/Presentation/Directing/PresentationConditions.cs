using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Whether the rig's director, or else the director variable's, is at this stage of the match.</summary>
public sealed class CheckMatchDirectorState : Condition
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public SharedDirector Director { get; set; } = new();

    public DirectorState.HighLevelState HighLevelStateToCompare { get; set; }

    protected override NodeStatus OnTick()
    {
        if (PresentationDirectorInstance.Value?.Target is { } rigDirector && rigDirector.HighLevelState == HighLevelStateToCompare)
        {
            return NodeStatus.Success;
        }

        return Director.Value is { } director && director.HighLevelState == HighLevelStateToCompare
            ? NodeStatus.Success
            : NodeStatus.Failure;
    }
}

/// <summary>Whether a replay is showing, against the answer expected.</summary>
public sealed class CompareReplayPlaying : Condition
{
    public SharedMatch Match { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new SharedBool();

    protected override NodeStatus OnTick()
    {
        bool playing = Match.Value?.Director?.HighLevelState == DirectorState.HighLevelState.Replay;
        return playing == Compare.Value ? NodeStatus.Success : NodeStatus.Failure;
    }
}

/// <summary>Whether the replay started or went back to its start this frame, against the answer expected.</summary>
public sealed class CompareReplayRestart : Condition
{
    public SharedPresentationDirector PresentationDirectorInstance { get; set; } = new();

    public SharedVariable<bool> Compare { get; set; } = new SharedBool();

    protected override NodeStatus OnTick() =>
        (PresentationDirectorInstance.Value?.Target?.ReplayRestart ?? false) == Compare.Value ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>
/// Whether a side of the match will perform a haka, asked of the director variable or, in the presentation tree,
/// of the director the rig serves.
/// </summary>
public sealed class WillTeamPerformHaka : Condition
{
    public SharedDirector Director { get; set; } = new();

    public SharedPresentationDirector PresentationDirector { get; set; } = new();

    public HakaTeam TeamToCheck { get; set; }

    protected override NodeStatus OnTick() =>
        (Director.Value ?? PresentationDirector.Value?.Target) is { } director && HakaTeams.Performs(director, TeamToCheck)
            ? NodeStatus.Success
            : NodeStatus.Failure;
}
