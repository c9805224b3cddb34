using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>The gate of a split standing tackle: Running until a maul takes the tackle over.</summary>
public sealed class StandingTackleGrabEventHandler : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public string EnterMaulEventName { get; init; } = "";

    protected override NodeStatus OnTick() => TackleOutcome.IsNamed(Event.Value, EnterMaulEventName) ? NodeStatus.Success : NodeStatus.Running;
}
