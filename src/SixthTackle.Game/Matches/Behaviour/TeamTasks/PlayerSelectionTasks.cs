using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's choices of a player for a role. Each succeeds in one tick; an empty choice is a null player.

/// <summary>How far up the pitch the side's most advanced player stands, in team-relative metres.</summary>
public sealed class GetBestPitchProgress : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<float> Progress { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        if (Team.Value?.Blackboard is { PitchProgressPlayerCount: > 0 } blackboard)
        {
            Progress.Value = blackboard.GetPlayerByPitchProgressOrder(0).RelativePitchPosition.Y;
        }

        return NodeStatus.Success;
    }
}

/// <summary>The side's kicker: the first of its preferred kicking places filled, else a back, else anyone.</summary>
public sealed class GetPreferredKicker : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer StoreResult { get; set; } = new();

    public bool Fallback { get; init; } = true;

    public static Player? PreferredKicker(Team team, bool fallback)
    {
        foreach (var position in team.TeamConstruction?.PreferredKickerPositionOrder ?? [])
        {
            if (PlayerSelection.ActivePlayerAt(team, position, PlayerPosition.Side.Middle) is { } kicker)
            {
                return kicker;
            }
        }

        return fallback ? PlayerSelection.FirstOfKindOrAnyone(team, forward: false) : null;
    }

    protected override NodeStatus OnTick()
    {
        if (Team.Value is { } team)
        {
            StoreResult.Value = PreferredKicker(team, Fallback);
        }

        return NodeStatus.Success;
    }
}

/// <summary>The side's player in a place, else one of the same kind (forward or back), else anyone.</summary>
public sealed class GetPlayerInPosition : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer StoreResult { get; set; } = new();

    public SharedPlayerPosition PlayerPosition { get; set; } = new();

    public SharedPlayerSide PlayerSide { get; set; } = new();

    public bool Fallback { get; init; } = true;

    protected override NodeStatus OnTick()
    {
        if (Team.Value is { } team)
        {
            var position = PlayerPosition.Value;
            StoreResult.Value = PlayerSelection.ActivePlayerAt(team, position, PlayerSide.Value)
                ?? (Fallback ? PlayerSelection.FirstOfKindOrAnyone(team, position.IsForwardPosition()) : null);
        }

        return NodeStatus.Success;
    }
}

/// <summary>Finding players of a side by place and kind.</summary>
internal static class PlayerSelection
{
    public static Player? ActivePlayerAt(Team team, PlayerPosition.Position position, PlayerPosition.Side side)
    {
        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerPosition == position && player.PlayerSide == side)
            {
                return player;
            }
        }

        return null;
    }

    public static Player? FirstOfKindOrAnyone(Team team, bool forward)
    {
        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerPosition.IsForwardPosition() == forward)
            {
                return player;
            }
        }

        return team.ActivePlayerList.Count > 0 ? team.ActivePlayerList[0] : null;
    }
}
