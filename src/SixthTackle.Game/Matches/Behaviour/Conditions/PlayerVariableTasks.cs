using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Conditions;

// The player trees' small steps that change one thing or move a value between variables. Each succeeds at once.

/// <summary>A step about the player in the <see cref="Player"/> variable, taken when there is one.</summary>
public abstract class PlayerStep : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            Apply(player);
        }

        return NodeStatus.Success;
    }

    protected abstract void Apply(Player player);
}

/// <summary>Takes him out of his side's formation, or puts him back.</summary>
public sealed class ChangeInFormation : PlayerStep
{
    public SharedVariable<bool> OverrideFormation { get; set; } = new SharedBool();

    protected override void Apply(Player player)
    {
        if (player.PlayerAI is { } brain)
        {
            brain.InFormation = !OverrideFormation.Value;
        }
    }
}

/// <summary>He and the event's reference player share their momentum.</summary>
public sealed class CollideWithPlayer : PlayerStep
{
    public SharedBaseEvent Event { get; set; } = new();

    public bool ApplyToThisPlayer { get; init; } = true;

    public bool ApplyToReferencePlayer { get; init; } = true;

    protected override void Apply(Player player)
    {
        if (Event.Value?.ReferencePlayer is { } other)
        {
            TaskExtensions.CollideWithPlayer(player, other, ApplyToThisPlayer, ApplyToReferencePlayer);
        }
    }
}

/// <summary>Takes him out of the match scene until something brings him back.</summary>
public sealed class DisablePlayer : PlayerStep
{
    protected override void Apply(Player player) => player.Object.SetActive(false);
}

/// <summary>His motion, thinking and animator start afresh; he is onside and in play, with no actions offered.</summary>
public sealed class ResetPlayer : PlayerStep
{
    protected override void Apply(Player player) => player.Reset();
}

/// <summary>Offers or withdraws actions.</summary>
public sealed class SetActionAvailable : PlayerStep
{
    public Players.Player.InputActions InputAction { get; init; }

    public bool Available { get; init; }

    protected override void Apply(Player player)
    {
        if (Available)
        {
            player.SetActionAvailable(InputAction);
        }
        else
        {
            player.SetActionUnavailable(InputAction);
        }
    }
}

/// <summary>His think and pass delays, in seconds, from his side's AI limits.</summary>
public sealed class GetAILimits : PlayerStep
{
    public SharedVariable<float> ActionThinkTime { get; set; } = new SharedFloat();

    public SharedVariable<float> MovementThinkTime { get; set; } = new SharedFloat();

    public SharedVariable<float> PassDelayTime { get; set; } = new SharedFloat();

    protected override void Apply(Player player)
    {
        if (player.PlayerStats is not { } stats)
        {
            return;
        }

        var limits = player.PlayerLimits.AI;
        ActionThinkTime.Value = limits.GetActionThinkDuration(stats);
        MovementThinkTime.Value = limits.GetMovementThinkDuration(stats);
        PassDelayTime.Value = limits.GetPassDelay(stats);
    }
}

public sealed class SetSharedPlayer : Leaf
{
    public SharedPlayer TargetValue { get; set; } = new();

    public SharedPlayer TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = TargetValue.Value;
        return NodeStatus.Success;
    }
}

public sealed class SetSharedTeam : Leaf
{
    public SharedTeam TargetValue { get; set; } = new();

    public SharedTeam TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = TargetValue.Value;
        return NodeStatus.Success;
    }
}

/// <summary>His side, or none without a player.</summary>
public sealed class GetTeam : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Team.Value = Player.Value?.Team;
        return NodeStatus.Success;
    }
}

/// <summary>The ball he holds, or none.</summary>
public sealed class GetPossessionBall : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedBall TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = Player.Value?.PlayerPossession.PossessionBall;
        return NodeStatus.Success;
    }
}

/// <summary>The holder of the match ball, or none.</summary>
public sealed class GetPossessionPlayer : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = Match.Value?.Ball?.PossessionPlayer;
        return NodeStatus.Success;
    }
}

/// <summary>Adds one coordinate of a vector to a number.</summary>
public sealed class AddVector2ValueToFloat : Leaf
{
    public SharedVariable<float> Float { get; set; } = new SharedFloat();

    public SharedVariable<Vector2> Vector2 { get; set; } = new SharedVector2();

    public SharedVariable<bool> AddXValue { get; set; } = new SharedBool();

    public SharedVariable<float> StoreResult { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        StoreResult.Value = (AddXValue.Value ? Vector2.Value.X : Vector2.Value.Y) + Float.Value;
        return NodeStatus.Success;
    }
}

/// <summary>A number authored for a side attacking +y, turned for the player's side.</summary>
public sealed class MultiplyByTeamHeadingFloat : PlayerStep
{
    public SharedVariable<float> Float { get; set; } = new SharedFloat();

    public SharedVariable<float> StoreResult { get; set; } = new SharedFloat();

    protected override void Apply(Player player) => StoreResult.Value = Float.Value * HeadingY(player);

    internal static float HeadingY(Player player) => player.Team?.TeamHeading.Y ?? 1f;
}

/// <summary>A vector authored for a side attacking +y, turned for the player's side, and back.</summary>
public sealed class MultiplyByTeamHeadingVector2 : PlayerStep
{
    public SharedVariable<Vector2> Vector2 { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> StoreResult { get; set; } = new SharedVector2();

    protected override void Apply(Player player) => StoreResult.Value = Vector2.Value * MultiplyByTeamHeadingFloat.HeadingY(player);
}

/// <summary>A 3D vector authored for a side attacking +y, turned for the player's side.</summary>
public sealed class MultiplyByTeamHeadingVector3 : PlayerStep
{
    public SharedVariable<Vector3> Vector3 { get; set; } = new SharedVector3();

    public SharedVariable<Vector3> StoreResult { get; set; } = new SharedVector3();

    protected override void Apply(Player player) => StoreResult.Value = Vector3.Value * MultiplyByTeamHeadingFloat.HeadingY(player);
}
