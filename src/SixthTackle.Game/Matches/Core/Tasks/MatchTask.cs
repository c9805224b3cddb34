using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The base of the rules and director trees' actions: a task reaches the match through its <see cref="Match"/>
/// variable and answers Failure when there is no match to act on.
/// </summary>
public abstract class MatchTask : Leaf
{
    public SharedMatch Match { get; set; } = new();

    protected sealed override NodeStatus OnTick() =>
        Match.Value is { } match ? Act(match) : NodeStatus.Failure;

    protected abstract NodeStatus Act(Match match);
}
