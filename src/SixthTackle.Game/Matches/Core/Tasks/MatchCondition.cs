using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The base of the rules trees' conditions: one test of the match, answered in the tick it runs. Without a
/// match the answer is Failure.
/// </summary>
public abstract class MatchCondition : Condition
{
    public SharedMatch Match { get; set; } = new();

    protected sealed override NodeStatus OnTick() =>
        Match.Value is { } match && Test(match) ? NodeStatus.Success : NodeStatus.Failure;

    protected abstract bool Test(Match match);
}
