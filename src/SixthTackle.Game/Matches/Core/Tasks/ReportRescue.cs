using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Follows a time-out that moved play on by force: says what was waited for, so the failed hand-shake is counted.</summary>
// Ours: the rescue count is how a stalled hand-shake shows in the match's figures; no other task tells of it.
public sealed class ReportRescue : MatchTask
{
    public string WaitedFor { get; set; } = "";

    protected override NodeStatus Act(Match match)
    {
        match.ReportRescue(WaitedFor);
        return NodeStatus.Success;
    }
}
