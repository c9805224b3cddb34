using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Copies the match ball into a variable.</summary>
public sealed class GetBall : MatchTask
{
    public SharedBall Ball { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        Ball.Value = match.Ball;
        return NodeStatus.Success;
    }
}

/// <summary>Copies where the current breakdown stands; Failure without one.</summary>
public sealed class GetBreakdownPosition : MatchTask
{
    public SharedVariable<Vector2> Position { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentBreakdown is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        Position.Value = breakdown.CurrentPosition;
        return NodeStatus.Success;
    }
}

/// <summary>Copies where the last restart was set up.</summary>
public sealed class GetLastRestartOfPlayOrigin : MatchTask
{
    public SharedVariable<Vector2> Position { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        Position.Value = match.LastRestartOfPlayOrigin;
        return NodeStatus.Success;
    }
}

/// <summary>Copies the rules' default kick for the current state.</summary>
public sealed class GetKickType : MatchTask
{
    public SharedKickType KickType { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.Rules is null)
        {
            return NodeStatus.Failure;
        }

        KickType.Value = match.Rules.GetDefaultKickType(match.State);
        return NodeStatus.Success;
    }
}

/// <summary>Copies the lineout's thrower, the first place on the side in possession; waits while it is empty.</summary>
public sealed class GetLineoutThrower : MatchTask
{
    public SharedPlayer Thrower { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.CurrentBreakdown is not Lineout lineout)
        {
            return NodeStatus.Failure;
        }

        Thrower.Value = lineout.GetAllocatedPlayer(match.PossessionTeam, 0);
        return Thrower.Value is null ? NodeStatus.Running : NodeStatus.Success;
    }
}

/// <summary>Copies the point value of a kind of score under the match's rules.</summary>
public sealed class GetPointsRules : MatchTask
{
    /// <summary>The kinds of score.</summary>
    public enum PointsType
    {
        Try = 0,
        Conversion = 1,
        Penalty = 2,
        DropGoal = 3,
    }

    public PointsType Points { get; set; }

    public SharedVariable<int> Value { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        var rules = match.Rules;
        Value.Value = rules is null ? 0 : Points switch
        {
            PointsType.Try => rules.TryPoints,
            PointsType.Conversion => rules.ConversionPoints,
            PointsType.Penalty => rules.PenaltyPoints,
            PointsType.DropGoal => rules.DropGoalPoints,
            _ => 0,
        };
        return NodeStatus.Success;
    }
}
