using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>
/// The urgency that asks for a share of the player's full-pace top speed, whatever pace the difficulty holds his
/// legs to. A walk outside play, such as a ceremony's, is given it so that it takes as long at every level.
/// </summary>
public sealed class GetFullPaceUrgency : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    /// <summary>The share of his full-pace top speed, 0 to 1.</summary>
    public SharedVariable<float> Urgency { get; set; } = new SharedFloat();

    public SharedVariable<float> StoreResult { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        StoreResult.Value = Player.Value?.PlayerMotion is { } motion ? Urgency.Value / motion.SpeedProfile.Pace : Urgency.Value;
        return NodeStatus.Success;
    }
}
