using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>Listeners of match messages.</summary>
public sealed class MatchMessageEvent : ListenerList<BaseMessage>
{
}
