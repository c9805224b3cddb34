using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>Director messages for the match interface.</summary>
public sealed class DirectorMessageEvent : ListenerList<DirectorBaseMessage>
{
}
