using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;

namespace SixthTackle.Matches.Tests.Core;

/// <summary>Runs one rules task as the root of its own tree for one frame and reports what it answered.</summary>
public static class TaskRunner
{
    public static NodeStatus Tick(HeadlessHost host, Node task, Match? match = null)
    {
        switch (task)
        {
            case MatchTask action when match is not null:
                action.Match.Value = match;
                break;
            case MatchCondition condition when match is not null:
                condition.Match.Value = match;
                break;
        }

        var tree = new EngineObject("TaskTree").AddComponent(new BehaviourTree(TreeKind.Rules));
        tree.SetRoot(task);
        tree.EnableBehaviour();
        host.RunFrame();
        var status = task.IsRunning ? NodeStatus.Running : task.LastStatus;

        // One tick only: a task still running must not go on acting in later frames.
        EngineObject.DestroyImmediate(tree.Object);
        return status;
    }
}
