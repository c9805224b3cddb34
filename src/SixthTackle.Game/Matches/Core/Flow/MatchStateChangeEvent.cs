using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>Raised after each change of match state, with the new state.</summary>
public sealed class MatchStateChangeEvent : ListenerList<Match.MatchState>
{
}
