using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>Raised once when the match ends, with how it ended.</summary>
public sealed class DirectorEndedEvent : ListenerList<Director.EndCondition>
{
}
