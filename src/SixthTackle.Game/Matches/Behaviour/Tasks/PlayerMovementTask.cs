using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>A leaf that only moves the player, through his movement controller; it drives no action.</summary>
public abstract class PlayerMovementTask : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    /// <summary>Running effort, 0 to 1.</summary>
    public SharedVariable<float> Urgency { get; set; } = new SharedFloat();

    public SharedVariable<float> FacingUrgency { get; set; } = new SharedFloat();

    // The player binds his variables before he enables his tree, so they are there at wake.
    protected PlayerAI? PlayerAI { get; private set; }

    protected Team? Team { get; private set; }

    protected override void OnAwake()
    {
        PlayerAI = Player.Value?.PlayerAI;
        Team = Player.Value?.Team;
    }
}
