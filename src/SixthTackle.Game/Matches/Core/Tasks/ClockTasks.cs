using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Stops the match clock.</summary>
public sealed class PauseClock : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        match.Clock?.PauseTime();
        return NodeStatus.Success;
    }
}

/// <summary>Starts the match clock again.</summary>
public sealed class ResumeClock : MatchTask
{
    protected override NodeStatus Act(Match match)
    {
        match.Clock?.ResumeTime();
        return NodeStatus.Success;
    }
}

/// <summary>Succeeds while the match clock runs.</summary>
// Ours: the clock is only paused and resumed by the other tasks; none reads whether it runs.
public sealed class IsClockRunning : MatchTask
{
    protected override NodeStatus Act(Match match) => match.Clock is { IsRunning: true } ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Seconds left: of normal time when <see cref="MatchTime"/> is set, else of the current period.</summary>
public sealed class GetRemainingTime : MatchTask
{
    public SharedVariable<float> Value { get; set; } = new();

    public bool MatchTime { get; set; }

    protected override NodeStatus Act(Match match)
    {
        if (match.Clock is not { } clock)
        {
            return NodeStatus.Failure;
        }

        Value.Value = MatchTime ? clock.RemainingOfficialTime : clock.RemainingPeriodTime;
        return NodeStatus.Success;
    }
}

/// <summary>Copies the tackle count.</summary>
public sealed class GetTacklePhase : MatchTask
{
    public SharedVariable<int> Phase { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        Phase.Value = match.Rules?.TacklePhase ?? 0;
        return NodeStatus.Success;
    }
}

/// <summary>Sets the shift added to the tackle count.</summary>
public sealed class SetTacklePhaseShift : MatchTask
{
    public SharedVariable<int> TacklePhaseShift { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.Rules is null)
        {
            return NodeStatus.Failure;
        }

        match.Rules.TacklePhaseShift = TacklePhaseShift.Value;
        return NodeStatus.Success;
    }
}

/// <summary>The shift for a restart: −1 where the first tackle after a restart kick counts as tackle zero, else 0.</summary>
public sealed class GetTacklePhaseShiftForRestart : MatchTask
{
    public SharedVariable<int> TacklePhaseShift { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        TacklePhaseShift.Value = match.Rules is Rules.MatchLeagueRules { ZeroTackleFromRestartKick: true } ? -1 : 0;
        return NodeStatus.Success;
    }
}
