using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Controls.Tasks;

/// <summary>The base of the trees' control actions: they reach the controls through the match's director and answer Success.</summary>
public abstract class ControlTask : Leaf
{
    public SharedMatch Match { get; set; } = new();

    protected sealed override NodeStatus OnTick()
    {
        if (Match.Value is { } match && match.Director?.GameControls is { } controls)
        {
            Act(controls, match);
        }

        return NodeStatus.Success;
    }

    protected abstract void Act(GameControls controls, Match match);
}
