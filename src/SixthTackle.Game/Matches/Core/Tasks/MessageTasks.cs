using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Takes the oldest queued player message; waits (Running) while the queue is empty.</summary>
public sealed class PopQueuedMessage : MatchTask
{
    public SharedBaseMessage BaseMessage { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        if (match.Rules is not { HasQueuedMessages: true } rules)
        {
            return NodeStatus.Running;
        }

        BaseMessage.Value = rules.PopMessage();
        return NodeStatus.Success;
    }
}

/// <summary>Empties the rules' message queue.</summary>
public sealed class ClearQueuedMessages : MatchTask
{
    public SharedBaseMessage BaseMessage { get; set; } = new();

    protected override NodeStatus Act(Match match)
    {
        match.Rules?.ClearMessages();
        return NodeStatus.Success;
    }
}

/// <summary>Whether the message has exactly this name.</summary>
public sealed class CompareMessageName : Condition
{
    public SharedBaseMessage Message { get; set; } = new();

    public SharedVariable<string> Name { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Message.Value is { } message && message.MessageName == Name.Value ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Whether the message concerns this very ball; no ball on either side counts as the same.</summary>
public sealed class CompareReferenceBall : Condition
{
    public SharedBaseMessage BaseMessage { get; set; } = new();

    public SharedBall Ball { get; set; } = new();

    protected override NodeStatus OnTick() =>
        BaseMessage.Value is { } message && message.ReferenceBall == Ball.Value ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Copies the message's player into a variable.</summary>
public sealed class GetReferencePlayer : Leaf
{
    public SharedBaseMessage Message { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Player.Value = Message.Value?.ReferencePlayer;
        return NodeStatus.Success;
    }
}

/// <summary>Copies the message's team into a variable.</summary>
public sealed class GetReferenceTeam : Leaf
{
    public SharedBaseMessage Message { get; set; } = new();

    public SharedTeam Team { get; set; } = new();

    protected override NodeStatus OnTick()
    {
        Team.Value = Message.Value?.ReferenceTeam;
        return NodeStatus.Success;
    }
}
