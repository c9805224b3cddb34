using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;

namespace SixthTackle.Game.Matches.Behaviour.Movement;

// Movement leaves with one controller call each.

/// <summary>Runs the player in a direction, facing it.</summary>
public sealed class GoInDirection : PlayerMovementTask
{
    public SharedVariable<Vector2> Direction { get; set; } = new SharedVector2();

    protected override NodeStatus OnTick()
    {
        MovementController.Value?.GoInDirection(Direction.Value, Urgency.Value);
        return NodeStatus.Running;
    }
}

/// <summary>Brings the player to rest, keeping his facing.</summary>
public sealed class GoToIdle : PlayerMovementTask
{
    protected override NodeStatus OnTick()
    {
        MovementController.Value?.GoToIdle();
        return NodeStatus.Running;
    }
}

/// <summary>Holds the player's velocity and facing for exactly as long as it runs.</summary>
public sealed class MaintainCurrentVelocityAndFacing : PlayerMovementTask
{
    protected override void OnStart() => Hold(true);

    protected override NodeStatus OnTick()
    {
        Hold(true);
        return NodeStatus.Running;
    }

    protected override void OnEnd() => Hold(false);

    private void Hold(bool held)
    {
        if (Player.Value?.PlayerMotion is { } motion)
        {
            motion.MaintainCurrentVelocity = held;
            motion.MaintainCurrentFacing = held;
        }
    }
}

/// <summary>Sets how lively the player's idle stance is, 0 to 1.</summary>
public sealed class SetIdleIntensity : PlayerMovementTask
{
    public SharedVariable<float> Intensity { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if (Player.Value?.PlayerMotion is { } motion)
        {
            motion.DesiredIdleIntensity = Intensity.Value;
        }

        return NodeStatus.Success;
    }
}
