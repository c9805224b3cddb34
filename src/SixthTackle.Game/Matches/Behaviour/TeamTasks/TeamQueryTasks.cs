using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's questions about teams and its conversions by playing direction. Each succeeds in one tick.

/// <summary>The side in possession, or none.</summary>
public sealed class GetPossessionTeam : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = Match.Value?.PossessionTeam;
        return NodeStatus.Success;
    }
}

/// <summary>The side without the ball, or none before the first possession.</summary>
public sealed class GetNonPossessionTeam : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = Match.Value?.NonPossessionTeam;
        return NodeStatus.Success;
    }
}

public sealed class GetOpposingTeam : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedTeam TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        TargetVariable.Value = Team.Value?.OpposingTeam;
        return NodeStatus.Success;
    }
}

/// <summary>The player's side, or its opponents.</summary>
public sealed class GetTeamFromPlayer : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<bool> ReturnOppositionTeam { get; set; } = new SharedBool();

    public SharedTeam TargetVariable { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        var team = Player.Value?.Team;
        TargetVariable.Value = ReturnOppositionTeam.Value ? team?.OpposingTeam : team;
        return NodeStatus.Success;
    }
}

/// <summary>The side defending a pitch position: the one attacking away from it. The centre line counts as the −y half.</summary>
public sealed class GetDefensiveTeamFromPosition : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedVariable<Vector2> Position { get; set; } = new SharedVector2();

    public SharedVariable<bool> ReturnOppositionTeam { get; set; } = new SharedBool();

    public SharedTeam TargetVariable { get; set; } = new();

    public static Team? DefendingTeam(Core.Flow.Match match, Vector2 position)
    {
        float wantedHeading = position.Y > 0f ? -1f : 1f;
        return match.HomeTeam?.TeamHeading.Y == wantedHeading ? match.HomeTeam : match.AwayTeam;
    }

    protected override NodeStatus OnTick()
    {
        if (Match.Value is { } match)
        {
            var defending = DefendingTeam(match, Position.Value);
            TargetVariable.Value = ReturnOppositionTeam.Value ? match.GetOpposingTeam(defending) : defending;
        }

        return NodeStatus.Success;
    }
}

/// <summary>This side's points less its opponents'.</summary>
public sealed class GetScoreDifference : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<int> Difference { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        if (Match.Value?.Rules is { } rules && Team.Value is { } team)
        {
            Difference.Value = rules.GetScore(team) - rules.GetScore(team.OpposingTeam);
        }

        return NodeStatus.Success;
    }
}

/// <summary>The y of the side's heading, +1 or −1: the team's own, else the player's team's.</summary>
public sealed class GetTeamHeading : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<float> TargetVariable { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if ((Team.Value ?? Player.Value?.Team) is { } team)
        {
            TargetVariable.Value = team.TeamHeading.Y;
        }

        return NodeStatus.Success;
    }
}

/// <summary>A value authored for a side attacking +y, turned for this side.</summary>
public sealed class MultiplyByTeamHeadingFloat : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<float> Float { get; set; } = new SharedFloat();

    public SharedVariable<float> StoreResult { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        StoreResult.Value = Float.Value * (Team.Value?.TeamHeading.Y ?? 1f);
        return NodeStatus.Success;
    }
}

/// <summary>A vector authored for a side attacking +y, turned for this side.</summary>
public sealed class MultiplyByTeamHeadingVector2 : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<Vector2> Vector2 { get; set; } = new SharedVector2();

    public SharedVariable<Vector2> StoreResult { get; set; } = new SharedVector2();

    protected override NodeStatus OnTick()
    {
        StoreResult.Value = Vector2.Value * (Team.Value?.TeamHeading.Y ?? 1f);
        return NodeStatus.Success;
    }
}

/// <summary>A 3D vector authored for a side attacking +y, turned for this side.</summary>
public sealed class MultiplyByTeamHeadingVector3 : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<Vector3> Vector3 { get; set; } = new SharedVector3();

    public SharedVariable<Vector3> StoreResult { get; set; } = new SharedVector3();

    protected override NodeStatus OnTick()
    {
        StoreResult.Value = Vector3.Value * (Team.Value?.TeamHeading.Y ?? 1f);
        return NodeStatus.Success;
    }
}

/// <summary>How many player events of a kind the side's players have together.</summary>
public sealed class GetPlayerEventCount : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public PlayerStatsEventType EventType { get; init; }

    public SharedVariable<int> Value { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        Value.Value = Team.Value?.TeamStats?.GetEventCount(EventType) ?? 0;
        return NodeStatus.Success;
    }
}

/// <summary>How many of its own events of a kind the side has.</summary>
public sealed class GetTeamEventCount : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public TeamStatsEventType EventType { get; init; }

    public SharedVariable<int> Value { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        Value.Value = Team.Value?.TeamStats is { } stats ? ((StatsTracker<TeamStatsEventType>)stats).GetEventCount(EventType) : 0;
        return NodeStatus.Success;
    }
}
