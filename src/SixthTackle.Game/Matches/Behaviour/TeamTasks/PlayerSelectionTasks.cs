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
        if (Team.Value?.ActiveBlackboard is { PitchProgressPlayerCount: > 0 } blackboard)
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

    protected override NodeStatus OnTick()
    {
        if (Team.Value is { } team)
        {
            StoreResult.Value = team.GetPreferredKicker(Fallback);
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
            StoreResult.Value = team.GetActivePlayer(position, PlayerSide.Value)
                ?? (Fallback ? PlayerSelection.FirstOfKindOrAnyone(team, position.IsForwardPosition()) : null);
        }

        return NodeStatus.Success;
    }
}

/// <summary>Finding a player of a side by kind.</summary>
internal static class PlayerSelection
{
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
