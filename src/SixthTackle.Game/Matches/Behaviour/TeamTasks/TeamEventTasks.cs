using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.TeamTasks;

// The team tree's events on its players and messages of the team. Each succeeds in one tick.

/// <summary>Every downed player of the side is told to get up, quickly or not.</summary>
public sealed class EndDowned : Leaf
{
    public SharedTeam Team { get; set; } = new();

    /// <summary>Only its name is used: the get-up event each player is given.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public bool Fast { get; init; }

    protected override NodeStatus OnTick()
    {
        if (Team.Value is { } team)
        {
            foreach (var player in team.ActivePlayerList)
            {
                if (player.PlayerAI is { IsDowned: true } brain)
                {
                    brain.FireEvent(new TackleGetUpEvent { EventName = Event.Value?.EventName ?? "", Fast = Fast });
                }
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>Every player of the side running the named event is given his own copy of the exit event.</summary>
public sealed class EndEvent : ExitEventTask
{
    protected override bool GivesCopies => true;
}

/// <summary>
/// Every player of the side running the named event is given the one exit event itself, so a change one tree
/// makes to it is seen by all: the only firing that shares an event.
/// </summary>
public sealed class FireEventOnPlayer : ExitEventTask
{
    protected override bool GivesCopies => false;
}

/// <summary>Gives an exit event to every player of the side running the named event.</summary>
public abstract class ExitEventTask : Leaf
{
    public SharedTeam Team { get; set; } = new();

    public SharedVariable<string> EventName { get; set; } = new SharedString();

    public SharedBaseEvent ExitEvent { get; set; } = new();

    protected abstract bool GivesCopies { get; }

    protected override NodeStatus OnTick()
    {
        if (Team.Value is { } team && EventName.Value is { } name && ExitEvent.Value is { } exit)
        {
            foreach (var player in team.ActivePlayerList)
            {
                if (player.PlayerAI is { } brain && brain.IsEventActive(name))
                {
                    brain.FireEvent(GivesCopies ? exit.Clone() : exit);
                }
            }
        }

        return NodeStatus.Success;
    }
}

/// <summary>Sends a match message as the side's own.</summary>
public class FireMessageOnTeam : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    public SharedVariable<string> MessageName { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        if (Team.Value is { } team)
        {
            team.InvokeMessage(BuildMessage(team));
        }

        return NodeStatus.Success;
    }

    protected virtual BaseMessage BuildMessage(Players.Team team) =>
        new(MessageName.Value ?? "") { ReferenceTeam = team, ReferenceBall = Match.Value?.Ball };
}

/// <summary>Sends an infringement as the side's own message, with its kind and the side awarded.</summary>
public sealed class FireInfringementMessageOnTeam : FireMessageOnTeam
{
    public SharedVariable<string> InfringementType { get; set; } = new SharedString();

    public SharedTeam AwardedTeam { get; set; } = new();

    protected override BaseMessage BuildMessage(Players.Team team) => new InfringementMessage
    {
        MessageName = MessageName.Value ?? "",
        InfringementType = InfringementType.Value ?? "",
        ReferenceTeam = team,
        ReferenceBall = Match.Value?.Ball,
        AwardedTeam = AwardedTeam.Value,
    };
}
