using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

/// <summary>
/// Running for as long as the breakdown in progress when it started is still the match's; fails once another has
/// taken its place. A restart whistled straight after another can make a new breakdown of the same kind in the same
/// state, which a watch on the state alone would miss.
/// </summary>
// Ours: the breakdown conditions test the match state and the breakdown's sides, none whether it is still the same one.
public sealed class WhileBreakdownLasts : Leaf
{
    private Breakdown? _breakdown;

    public SharedMatch Match { get; set; } = new();

    protected override void OnStart() => _breakdown = Match.Value?.CurrentBreakdown;

    protected override NodeStatus OnTick() =>
        _breakdown is not null && Match.Value?.CurrentBreakdown == _breakdown ? NodeStatus.Running : NodeStatus.Failure;

    protected override void OnEnd() => _breakdown = null;
}
