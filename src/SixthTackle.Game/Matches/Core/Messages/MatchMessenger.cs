using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>
/// The match's message bus. Delivery is synchronous and re-entrant; the messenger never copies a message, it only
/// fills in a missing team and match time on the instance itself.
/// </summary>
public sealed class MatchMessenger : Component
{
    public Match? Match;

    public MatchMessageEvent OnMatchMessage { get; } = new();

    public TeamMatchMessageEvent OnTeamMessage { get; } = new();

    public PlayerMatchMessageEvent OnPlayerMessage { get; } = new();

    /// <summary>Delivers to the match-message listeners only.</summary>
    public void InvokeMessage(BaseMessage messageData)
    {
        PopulateMessageData(messageData);
        OnMatchMessage.Invoke(messageData);
    }

    /// <summary>A team message: the messenger's team listeners, every match listener, then the team's own.</summary>
    public void InvokeMessage(Team? targetTeam, BaseMessage messageData)
    {
        PopulateMessageData(messageData);
        OnTeamMessage.Invoke(targetTeam, messageData);
        InvokeMessage(messageData);
        if (targetTeam.IsAlive())
        {
            targetTeam.OnTeamMessage.Invoke(messageData);
        }
    }

    /// <summary>
    /// A player message: the player listeners (the rules' queue among them), the match listeners, the player's own,
    /// then the whole team path for his team, so match listeners hear it twice.
    /// </summary>
    public void InvokeMessage(Player? targetPlayer, BaseMessage messageData)
    {
        PopulateMessageData(messageData);
        OnPlayerMessage.Invoke(targetPlayer, messageData);
        InvokeMessage(messageData);
        if (targetPlayer.IsAlive())
        {
            targetPlayer.OnPlayerMessage.Invoke(messageData);
            InvokeMessage(targetPlayer.Team, messageData);
        }
    }

    private void PopulateMessageData(BaseMessage message)
    {
        if (message.ReferencePlayer is not null && message.ReferenceTeam is null)
        {
            message.ReferenceTeam = message.ReferencePlayer.Team;
        }

        if (message.MatchTime is null && Match.IsAlive() && Match.Clock is not null)
        {
            message.MatchTime = Match.Clock.CurrentOfficialTimeClamped;
        }
    }
}
