using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>Listeners of messages delivered to a team, with that team (possibly none).</summary>
public sealed class TeamMatchMessageEvent : ListenerList<Team?, BaseMessage>
{
}
