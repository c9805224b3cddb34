using System.Numerics;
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

/// <summary>The match is at a breakdown and he is one of those involved in it.</summary>
public sealed class PlayerIsInBreakdown : PlayerCondition
{
    public SharedMatch Match { get; set; } = new();

    protected override bool Test(Player? player) => player is not null && TaskExtensions.IsPlayerInBreakdown(player, Match.Value);
}

/// <summary>Strictly in his own half: the halfway line is not.</summary>
public sealed class PlayerIsInOwnHalf : PlayerCondition
{
    protected override bool Test(Player? player) => player is not null && player.RelativePitchPosition.Y < 0f;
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

/// <summary>He is the one his side has marked as the potential chaser; nobody in the variable counts as well.</summary>
public sealed class PlayerIsPotentialChaser : PlayerCondition
{
    protected override bool Test(Player? player) =>
        player is null || (player.PlayerAI is { } brain && player.Team?.TeamAI?.PotentialChaser == brain);
}

/// <summary>He can ground the ball for a try: some grounding works, and it is not the one in his own in-goal.</summary>
public sealed class IsTryPossible : PlayerCondition
{
    protected override bool Test(Player? player)
    {
        if (player is null)
        {
            return false;
        }

        var touchdown = player.PlayerPossession.TouchdownCalculation;
        return touchdown.IsPossible && !touchdown[TouchdownAction.Type.Touchdown].IsPossible;
    }
}

/// <summary>
/// He can touch the ball down in his own in-goal from beyond a try line; with <see cref="Prevent5mScrum"/> only when
/// the other side put it there, since grounding a ball his own side carried in gives the opponents a scrum.
/// </summary>
public sealed class IsGroundBallPossible : PlayerCondition
{
    public SharedVariable<bool> Prevent5mScrum { get; set; } = new SharedBool();

    protected override bool Test(Player? player)
    {
        if (player?.Team?.Match is not { } match || match.Director?.Pitch is not { } pitch)
        {
            return false;
        }

        if (!player.PlayerPossession.TouchdownCalculation[TouchdownAction.Type.Touchdown].IsPossible
            || MathF.Abs(player.PitchPosition.Y) <= pitch.TryLineOffset)
        {
            return false;
        }

        return !Prevent5mScrum.Value || match.Ball?.PreviousPossessionPlayer is { } previous && previous.Team != player.Team;
    }
}

/// <summary>The opponent nearest the ball is within <see cref="MinimumPressureDistance"/> metres of him.</summary>
public sealed class IsUnderPressure : PlayerCondition
{
    public SharedVariable<float> MinimumPressureDistance { get; set; } = new SharedFloat();

    protected override bool Test(Player? player)
    {
        if (player?.Team?.OpposingTeam?.ActiveBlackboard is not { BallDistancePlayerCount: > 0 } opponents)
        {
            return false;
        }

        var nearest = opponents.GetPlayerByBallDistanceOrder(0);
        return Vector2.Distance(nearest.PitchPosition, player.PitchPosition) < MinimumPressureDistance.Value;
    }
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
