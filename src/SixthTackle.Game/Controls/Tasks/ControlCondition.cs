using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Controls.Tasks;

/// <summary>The base of the trees' control tests: Failure when there are no controls to ask.</summary>
public abstract class ControlCondition : Condition
{
    public SharedMatch Match { get; set; } = new();

    protected sealed override NodeStatus OnTick() =>
        Match.Value is { } match && match.Director?.GameControls is { } controls && Test(controls, match) ? NodeStatus.Success : NodeStatus.Failure;

    protected abstract bool Test(GameControls controls, Match match);
}
