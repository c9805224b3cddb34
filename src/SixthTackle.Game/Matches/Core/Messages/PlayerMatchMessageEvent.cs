using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>Listeners of messages delivered to a player, with that player (possibly none).</summary>
public sealed class PlayerMatchMessageEvent : ListenerList<Player?, BaseMessage>
{
}
