using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>Reports a match message as a player's: the statistics, rules, interface and crowd hear it by name.</summary>
public class FireMessageOnPlayer : Leaf
{
    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<string> MessageName { get; set; } = new SharedString();

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } player)
        {
            player.InvokeMessage(BuildMessage(player));
        }

        return NodeStatus.Success;
    }

    protected virtual BaseMessage BuildMessage(Players.Player player) => new(MessageName.Value ?? "")
    {
        ReferencePlayer = player,
        ReferenceBall = Match.Value?.Ball,
        MatchTime = Match.Value?.Clock?.CurrentOfficialTimeClamped,
    };
}

/// <summary>Reports an infringement as a player's, with its kind and the side awarded; the messenger stamps the time.</summary>
public sealed class FireInfringementMessageOnPlayer : FireMessageOnPlayer
{
    public SharedVariable<string> InfringementType { get; set; } = new SharedString();

    public SharedTeam AwardedTeam { get; set; } = new();

    protected override BaseMessage BuildMessage(Players.Player player) => new InfringementMessage
    {
        MessageName = MessageName.Value ?? "",
        InfringementType = InfringementType.Value ?? "",
        ReferencePlayer = player,
        ReferenceBall = Match.Value?.Ball,
        AwardedTeam = AwardedTeam.Value,
    };
}
