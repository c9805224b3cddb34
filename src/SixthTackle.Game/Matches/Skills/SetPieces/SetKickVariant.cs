using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>Gives the kick being set up the animation variant drawn for it; Failure when the event is not a kick.</summary>
public sealed class SetKickVariant : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        if (Event.Value is not KickEvent kick)
        {
            return NodeStatus.Failure;
        }

        kick.Variant = Variant.Value;
        return NodeStatus.Success;
    }
}
