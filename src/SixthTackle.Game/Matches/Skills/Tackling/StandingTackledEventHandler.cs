/*
 * Withdraws the carrier's pass and box kick once at the start, then idles him each tick while
 * polling his current event for the maul's name.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Keeps the held carrier standing, with only the offload to offer, until a maul takes the tackle over.</summary>
public sealed class StandingTackledEventHandler : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    /// <summary>
    /// Matched exactly, case included; left empty it matches no event, so the leaf stays Running.
    /// </summary>
    public string EnterMaulEventName { get; init; } = "";

    protected override void OnStart()
    {
        if (Player.Value is { } carrier)
        {
            // The offload is added only if he has the ball.
            TackleOutcome.OfferOnlyOffload(carrier);
        }
    }

    protected override NodeStatus OnTick()
    {
        MovementController.Value?.GoToIdle();
        return TackleOutcome.IsNamed(Event.Value, EnterMaulEventName) ? NodeStatus.Success : NodeStatus.Running;
    }
}
