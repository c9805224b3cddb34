using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>
/// Runs until a try is scored, by either side, after the leaf started; tries counted before, such as those of a
/// match joined part-way, never count. It reads the statistics, so the laws' message queue keeps its one reader.
/// </summary>
public sealed class WaitForTry : Leaf
{
    private int _triesAtStart;

    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => _triesAtStart = Tries();

    protected override NodeStatus OnTick() => Tries() > _triesAtStart ? NodeStatus.Success : NodeStatus.Running;

    private int Tries() =>
        (Match.Value?.HomeTeam?.TeamStats?.GetEventCount(PlayerStatsEventType.ScoreTry) ?? 0)
        + (Match.Value?.AwayTeam?.TeamStats?.GetEventCount(PlayerStatsEventType.ScoreTry) ?? 0);
}
