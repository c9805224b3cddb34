using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

/// <summary>Walks the player to the event's reference position, stopping <see cref="Offset"/> metres short of it.</summary>
public sealed class GoToLocation : LocationMovementTask
{
    public bool SetSkipPosition { get; init; }

    /// <summary>The point <paramref name="offset"/> metres short of <paramref name="aim"/> on the way from <paramref name="from"/>, and that offset as a vector.</summary>
    public static (Vector2 Target, Vector2 OffsetVector) ShortOf(Vector2 from, Vector2 aim, float offset)
    {
        var toAim = aim - from;
        var direction = toAim.LengthSquared() > 0f ? Vector2.Normalize(toAim) : Vector2.Zero;
        var offsetVector = direction * offset;
        return (aim - offsetVector, offsetVector);
    }

    protected override NodeStatus OnTick()
    {
        if (Event.Value?.ReferencePosition is not { } aim || Player.Value is not { } player)
        {
            return NodeStatus.Failure;
        }

        var position = player.PitchPosition;
        var (target, facing) = ShortOf(position, aim, Offset.Value);
        if (CompleteInRange && Vector2.Distance(position, target) < Range.Value)
        {
            _team?.UnsetPlayerSkipPosition(player);
            return NodeStatus.Success;
        }

        if (SetSkipPosition)
        {
            _team?.SetPlayerSkipPosition(player, target);
        }

        // The offset itself is the facing: toward the aim when short of it, none when the offset is 0.
        SteerTo(target, facing, Range.Value, StopAtTarget, SlowFactor.Value, Exact, ContinuousFacing);
        return NodeStatus.Running;
    }
}
