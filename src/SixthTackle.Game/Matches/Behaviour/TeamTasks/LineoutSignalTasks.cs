using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// What a side tells the lineout in progress: where its thrower will throw, where it guesses the throw will go, and
// that it is ready for the next phase. Each fails when the breakdown in progress is not a lineout.

/// <summary>The base of the lineout signals: the match's current breakdown when it is a lineout, else Failure.</summary>
public abstract class LineoutSignalTask : Leaf
{
    public SharedMatch Match { get; set; } = new();

    protected sealed override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not Lineout lineout)
        {
            return NodeStatus.Failure;
        }

        Signal(lineout);
        return NodeStatus.Success;
    }

    protected abstract void Signal(Lineout lineout);
}

/// <summary>The length thrown, which lets the lineout settle who wins it.</summary>
public sealed class LineoutSignalActualLength : LineoutSignalTask
{
    public SharedLineoutLength Length { get; set; } = new();

    protected override void Signal(Lineout lineout) => lineout.ActualLength = Length.Value;
}

/// <summary>The side's call of the throw's length: the real one for the throwers, a guess for the other side.</summary>
public sealed class LineoutSignalTacticalDecision : LineoutSignalTask
{
    public SharedTeam Team { get; set; } = new();

    public SharedLineoutLength Length { get; set; } = new();

    protected override void Signal(Lineout lineout) => lineout.SignalTacticalDecision(Team.Value, Length.Value);
}

/// <summary>The side is ready for the phase; the lineout moves on once both are, or at once to the throw.</summary>
public sealed class LineoutSignalPhaseReady : LineoutSignalTask
{
    public SharedTeam Team { get; set; } = new();

    public Lineout.Phase Phase { get; set; }

    protected override void Signal(Lineout lineout) => lineout.SignalTeamReady(Team.Value, Phase);
}

/// <summary>The length the side has called, copied once it has; runs until then. Fails with no lineout in progress.</summary>
public sealed class GetLineoutTacticalDecision : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedLineoutLength Length { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not Lineout lineout)
        {
            return NodeStatus.Failure;
        }

        if (lineout.GetTacticalDecision(Team.Value) is not { } called)
        {
            return NodeStatus.Running;
        }

        Length.Value = called;
        return NodeStatus.Success;
    }
}

/// <summary>The length the ball was thrown, copied once it has been; runs until then. Fails with no lineout in progress.</summary>
public sealed class GetLineoutActualLength : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedLineoutLength Length { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not Lineout lineout)
        {
            return NodeStatus.Failure;
        }

        if (lineout.ActualLength is not { } thrown)
        {
            return NodeStatus.Running;
        }

        Length.Value = thrown;
        return NodeStatus.Success;
    }
}
