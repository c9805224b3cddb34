using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Behaviour.Conditions;

// The player trees' one-rule questions. Success is true, Failure false; none of them changes anything.

/// <summary>A condition about the player in the <see cref="Player"/> variable.</summary>
public abstract class PlayerCondition : Condition
{
    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick() => Test(Player.Value) ? NodeStatus.Success : NodeStatus.Failure;

    protected abstract bool Test(Player? player);
}

public sealed class PlayerCanAct : PlayerCondition
{
    protected override bool Test(Player? player) => player?.PlayerAI is { CanAct: true };
}

/// <summary>On the ground; an empty variable counts as down, so nobody acts for him.</summary>
public sealed class PlayerIsDowned : PlayerCondition
{
    protected override bool Test(Player? player) => player is null || player.PlayerAI is { IsDowned: true };
}

/// <summary>Held in a tackle, from the first contact until it ends.</summary>
public sealed class PlayerIsUnderTackle : PlayerCondition
{
    protected override bool Test(Player? player) => player?.PlayerMotion is { IsUnderTackle: true };
}

public sealed class PlayerIsInBreakdown : PlayerCondition
{
    protected override bool Test(Player? player) => player is not null && TaskExtensions.IsPlayerInBreakdown(player);
}

/// <summary>Strictly in his own half: the halfway line is not.</summary>
public sealed class PlayerIsInOwnHalf : PlayerCondition
{
    protected override bool Test(Player? player) => player is not null && player.RelativePitchPosition.Y < 0f;
}

/// <summary>He may take part in play: the offside rules have him onside.</summary>
public sealed class PlayerIsOnside : PlayerCondition
{
    protected override bool Test(Player? player) => player is { Onside: true };
}

/// <summary>His place in his side's formation is further up the pitch than he stands.</summary>
public sealed class IsShortOfHisPlace : PlayerCondition
{
    protected override bool Test(Player? player) => player?.PlayerAI is { } brain && brain.FormationPosition.Y > player.RelativePitchPosition.Y;
}

/// <summary>He plays in the forwards.</summary>
public sealed class PlayerIsAForward : PlayerCondition
{
    protected override bool Test(Player? player) => player?.PlayerPosition.IsForwardPosition() == true;
}

public sealed class InFormation : PlayerCondition
{
    protected override bool Test(Player? player) => player?.PlayerAI is { InFormation: true };
}

/// <summary>His animator is playing the named action.</summary>
public sealed class IsActingSpecific : PlayerCondition
{
    public SharedVariable<string> ActionName { get; set; } = new SharedString();

    protected override bool Test(Player? player) =>
        ActionName.Value is { } name && player?.PlayerStateManager?.IsActingSpecific(name) == true;
}

/// <summary>Any of the given actions is offered to him.</summary>
public sealed class IsActionAvailable : PlayerCondition
{
    public Players.Player.InputActions InputAction { get; init; }

    protected override bool Test(Player? player) => player?.IsActionAvailable(InputAction) == true;
}

public sealed class IsInPossessionOfBall : PlayerCondition
{
    protected override bool Test(Player? player) => player?.PlayerPossession.HasPossession == true;
}

public sealed class ComparePlayerPosition : PlayerCondition
{
    public PlayerPosition.Position ComparePosition { get; init; }

    public PlayerPosition.Side CompareSide { get; init; }

    protected override bool Test(Player? player) =>
        player is not null && player.PlayerPosition == ComparePosition && player.PlayerSide == CompareSide;
}

/// <summary>The ball's holder is down; a ball nobody holds counts as well.</summary>
public sealed class IsPossessionPlayerDowned : Condition
{
    public SharedMatch Match { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Match.Value?.Ball?.PossessionPlayer is not { } holder || holder.PlayerAI is { IsDowned: true }
            ? NodeStatus.Success
            : NodeStatus.Failure;
}

/// <summary>The mode of the event's ball, or of the variable's when there is no event.</summary>
public sealed class CompareBallMode : Condition
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    public Ball.Mode BallMode { get; init; }

    protected override NodeStatus OnTick()
    {
        if (Event.Value is null && Ball.Value is null)
        {
            Engine.Platform.Log.Error("Event.Value and Ball.Value were both null");
            return NodeStatus.Failure;
        }

        var ball = Event.Value is { } playerEvent ? playerEvent.ReferenceBall : Ball.Value;
        return ball?.BallMode == BallMode ? NodeStatus.Success : NodeStatus.Failure;
    }
}

public sealed class CompareSharedLineoutLength : Condition
{
    public SharedLineoutLength Value { get; set; } = new();

    public SharedLineoutLength Variable { get; set; } = new();

    protected override NodeStatus OnTick() => Value.Value == Variable.Value ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Both hold the same player, or both none.</summary>
public sealed class CompareSharedPlayer : Condition
{
    public SharedPlayer Value { get; set; } = new();

    public SharedPlayer Variable { get; set; } = new();

    protected override NodeStatus OnTick() => Value.Value == Variable.Value ? NodeStatus.Success : NodeStatus.Failure;
}
