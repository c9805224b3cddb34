using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Moves the match to a state that is not a restart.</summary>
public sealed class TransitionMatchState : MatchTask
{
    public Match.MatchState State { get; set; }

    protected override NodeStatus Act(Match match)
    {
        match.TransitionToState(State);
        return NodeStatus.Success;
    }
}

/// <summary>Sets up a restart at a position for a team.</summary>
public sealed class SetupRestartOfPlayState : MatchTask
{
    public SharedMatchState State { get; set; } = new();

    public SharedVariable<Vector2> ReferencePosition { get; set; } = new();

    public SharedTeam PossessionTeam { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        match.SetupRestartOfPlayState(State.Value, ReferencePosition.Value, PossessionTeam.Value);
        return NodeStatus.Success;
    }
}

/// <summary>Builds the current state's restart again at a new position.</summary>
public sealed class SetRestartOfPlayStatePosition : MatchTask
{
    public SharedVariable<Vector2> ReferencePosition { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        match.SetRestartOfPlayStatePosition(ReferencePosition.Value);
        return NodeStatus.Success;
    }
}

/// <summary>Gives the ball's side to a team.</summary>
public sealed class SetPossessionTeam : MatchTask
{
    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        match.PossessionTeam = Team.Value;
        return NodeStatus.Success;
    }
}

/// <summary>Runs one of the match's commands; an unknown command fails and does nothing.</summary>
public sealed class MatchCommand : MatchTask
{
    /// <summary>What the match is told to do.</summary>
    public enum CommandType
    {
        ChangeEnds = 0,
        NotifyTeamsEnterPitch = 1,
        NotifyTeamsLeavePitch = 2,
    }

    public CommandType Command { get; set; }

    protected override NodeStatus Act(Match match)
    {
        switch (Command)
        {
            case CommandType.ChangeEnds:
                match.ChangeEnds();
                return NodeStatus.Success;
            case CommandType.NotifyTeamsEnterPitch:
                match.NotifyTeamsEnterPitch();
                return NodeStatus.Success;
            case CommandType.NotifyTeamsLeavePitch:
                match.NotifyTeamsLeavePitch();
                return NodeStatus.Success;
            default:
                return NodeStatus.Failure;
        }
    }
}

/// <summary>Holds the ball at the current breakdown; Failure without one.</summary>
public sealed class FreezeBallWithBreakdown : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        breakdown.FreezeBallWithBreakdown();
        return NodeStatus.Success;
    }
}

/// <summary>Renews the pending maul where the rules allow mauls; any other pending breakdown stays.</summary>
public sealed class ResetPotentialMaul : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        if (match.Rules?.CanMaul == true && match.PotentialFutureBreakdown is Maul)
        {
            match.PotentialFutureBreakdown = new Maul(match);
        }

        return NodeStatus.Success;
    }
}

/// <summary>Whether the director's controls report this action as triggered this frame.</summary>
public sealed class ActionTriggered : MatchCondition
{
    public SharedVariable<string> ActionIdentifier { get; set; } = new();

    protected override bool Test(Match match) =>
        ActionIdentifier.Value is { } action && match.Director?.GameControls?.IsActionTriggered(action) == true;
}
