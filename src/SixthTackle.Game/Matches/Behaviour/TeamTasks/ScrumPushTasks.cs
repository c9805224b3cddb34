using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// A side's shove in a contested scrum: each fills its meter, and the first full meter wins the ball. They fail when
// the breakdown in progress is no scrum.

/// <summary>The base of the pushes: the match's current scrum, contested or not, else Failure.</summary>
public abstract class ScrumPushTask : Leaf
{
    /// <summary>The head start of the side putting in, when its half-back's limits give none.</summary>
    public const float kDefaultAdvantagePush = 0.25f;

    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected sealed override NodeStatus OnTick()
    {
        if (Match.Value?.CurrentBreakdown is not Scrum scrum || Team.Value is not { } team)
        {
            return NodeStatus.Failure;
        }

        Push(scrum, team);
        return NodeStatus.Success;
    }

    protected abstract void Push(Scrum scrum, Team team);
}

/// <summary>The side putting the ball in starts with its half-back's head start; the other side with nothing.</summary>
public sealed class AddInitialScrumPush : ScrumPushTask
{
    protected override void Push(Scrum scrum, Team team)
    {
        if (Match.Value?.PossessionTeam == team)
        {
            float advantage = scrum.GetAllocatedHalfBack(team)?.LimitsOrDefault().Breakdowns.ScrumAdvantagePushAmount ?? kDefaultAdvantagePush;
            scrum.Push(team, advantage);
        }
    }
}

/// <summary>One shove of the given amount.</summary>
public sealed class AddScrumPush : ScrumPushTask
{
    public SharedVariable<float> PushAmount { get; set; } = new SharedFloat();

    protected override void Push(Scrum scrum, Team team) => scrum.Push(team, PushAmount.Value);
}
