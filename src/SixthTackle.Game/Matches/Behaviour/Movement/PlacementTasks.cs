using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

// Leaves that place a player, read where he is, set his velocity or report where he got to. Each succeeds at once.

/// <summary>Puts the player on a spot facing a heading, from the event when it gives them; team-relative when asked.</summary>
public sealed class SetPosition : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedBaseEvent BaseEvent { get; set; } = new();

    public SharedVariable<Vector2> Position { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> Heading { get; set; } = new SharedVector2();

    public bool TeamPosition { get; init; }

    protected override NodeStatus OnTick()
    {
        if (BaseEvent.Value is { } placing)
        {
            if (placing.ReferencePosition is { } position)
            {
                Position.Value = position;
            }

            if (placing.ReferenceDirection is { } direction)
            {
                Heading.Value = direction;
            }
        }

        if (Player.Value is { } player)
        {
            float side = TeamPosition ? PlacementFrames.HeadingY(player) : 1f;
            var spot = Position.Value * side;
            var heading = Heading.Value * side;
            player.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
            if (heading != Vector2.Zero)
            {
                player.Transform.LocalRotation = MathsX.LookRotation(new Vector3(heading.X, 0f, heading.Y), Vector3.UnitY);
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>Reads the player's position and facing, team-relative when asked.</summary>
public sealed class GetPosition : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<Vector2> Position { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> Heading { get; set; } = new SharedVector2();

    public bool TeamPosition { get; init; }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            float side = TeamPosition ? PlacementFrames.HeadingY(player) : 1f;
            Position.Value = player.PitchPosition * side;
            Heading.Value = (player.PlayerMotion?.CurrentFacing ?? new Vector2(0f, 1f)) * side;
        }

        return NodeStatus.Success;
    }
}

/// <summary>Sets the player's velocity: on the pitch, or in his own frame (x sideways, y forward).</summary>
public sealed class SetVelocity : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<Vector2> Velocity { get; set; } = new SharedVector2();

    public bool LocalVelocity { get; init; }

    protected override NodeStatus OnTick()
    {
        if (Player.Value?.PlayerMotion is { } motion)
        {
            if (LocalVelocity)
            {
                motion.CurrentVelocity = Velocity.Value;
            }
            else
            {
                motion.CurrentPitchVelocity = Velocity.Value;
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>Reports that the player has reached a pre-match destination.</summary>
public sealed class ReachedDirectorDestination : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedDirectorPlayerDestination Destination { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            player.DestinationReached = Destination.Value;
        }

        return NodeStatus.Success;
    }
}

/// <summary>Turning team-relative values into the pitch frame.</summary>
internal static class PlacementFrames
{
    public static float HeadingY(Player player) => player.Team?.TeamHeading.Y ?? 1f;
}
