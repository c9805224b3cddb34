using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's leaves that put players into a breakdown, clear them out and end their part.

/// <summary>Adds one player to the breakdown, or as the side's half-back; fails when the breakdown will not take him.</summary>
public sealed class AddToBreakdown : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Responder { get; set; } = new();

    public bool HalfBack { get; init; }

    /// <summary>The breakdown in progress, or the one being prepared.</summary>
    public bool CurrentBreakdown { get; init; } = true;

    /// <summary>Also counts him as engaged at once.</summary>
    public bool Ensure { get; init; }

    protected override NodeStatus OnTick()
    {
        var match = Match.Value;
        if (Responder.Value is not { } responder || (CurrentBreakdown ? match?.CurrentBreakdown : match?.PotentialFutureBreakdown) is not { } breakdown)
        {
            return NodeStatus.Failure;
        }

        if (HalfBack)
        {
            if (!breakdown.AllocateHalfBack(responder))
            {
                return NodeStatus.Failure;
            }

            if (Ensure)
            {
                breakdown.EnsureEngagingHalfBack(responder);
            }
        }
        else
        {
            if (!breakdown.AllocatePlayerToBreakdown(responder))
            {
                return NodeStatus.Failure;
            }

            if (Ensure)
            {
                breakdown.EnsureEngagingPlayer(responder);
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>
/// The side has been cleared out: its engaged players get the clear event, the others the exit event. Only one
/// side is ever cleared from a breakdown; a second call fails and fires nothing.
/// </summary>
public sealed class ClearBreakdowns : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedBaseEvent ClearEvent { get; set; } = new();

    public SharedBaseEvent ExitEvent { get; set; } = new();

    public string[] ExcludeEvents { get; init; } = [];

    protected override NodeStatus OnTick()
    {
        if (Team.Value is not { } team || team.Match?.CurrentBreakdown is not { } breakdown || breakdown.ClearedTeam is not null)
        {
            return NodeStatus.Failure;
        }

        breakdown.ClearedTeam = team;
        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerAI is { } brain && breakdown.IsPlayerInvolvedInBreakdown(player) && !BreakdownEvents.RunsAny(brain, ExcludeEvents)
                && (breakdown.IsPlayerNear(player) ? ClearEvent.Value : ExitEvent.Value) is { } template)
            {
                brain.FireEvent(template.Clone());
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>Ends each involved player's part in the breakdown, withdrawing the named next events first.</summary>
public class EndBreakdowns : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedBaseEvent Event { get; set; } = new();

    /// <summary>Players running one of these are left alone.</summary>
    public string[] ExcludeEvents { get; init; } = [];

    public string[] NextEventsToDepromote { get; init; } = [];

    protected override NodeStatus OnTick()
    {
        EndParts();
        return NodeStatus.Success;
    }

    protected void EndParts()
    {
        if (Team.Value is not { } team || team.Match?.CurrentBreakdown is not { } breakdown)
        {
            return;
        }

        foreach (var player in team.ActivePlayerList)
        {
            if (player.PlayerAI is not { } brain || !breakdown.IsPlayerInvolvedInBreakdown(player))
            {
                continue;
            }

            foreach (var name in NextEventsToDepromote)
            {
                brain.ClearNextEvent(name);
            }

            if (!BreakdownEvents.RunsAny(brain, ExcludeEvents) && Event.Value is { } template)
            {
                Logging.LogFormatTimestamp("<color=#8888ff>Breakdown finishing</color> Player <b>{0}</b> should exit the breakdown.", player.FullName);
                brain.FireEvent(template.Clone());
            }
        }
    }
}

/// <summary>The player in the side's slot at that index, when the side has such a slot; runs until there is one.</summary>
public sealed class GetBreakdownResponder : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public int PositionIndex { get; init; }

    public SharedPlayer Responder { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        if (Team.Value?.Match?.CurrentBreakdown?.GetEntryPoint(Team.Value, PositionIndex) is { } entry)
        {
            Responder.Value = entry.Player;
        }

        return Responder.Value is null ? NodeStatus.Running : NodeStatus.Success;
    }
}

/// <summary>The side's first engaged player, or none.</summary>
public sealed class GetBreakdownImmediateWinner : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedPlayer Responder { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Responder.Value = Team.Value?.Match?.CurrentBreakdown?.GetFirstNearPlayer(Team.Value);
        return NodeStatus.Success;
    }
}

/// <summary>Whether a player is busy with an event the tree leaves alone.</summary>
internal static class BreakdownEvents
{
    /// <summary>He is running one of the named events.</summary>
    public static bool RunsAny(Players.PlayerAI brain, string[] eventNames)
    {
        foreach (var name in eventNames)
        {
            if (brain.IsEventActive(name))
            {
                return true;
            }
        }

        return false;
    }
}
