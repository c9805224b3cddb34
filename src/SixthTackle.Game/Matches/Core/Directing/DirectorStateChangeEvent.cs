using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>Raised on every setting of the high-level state.</summary>
public sealed class DirectorStateChangeEvent : ListenerList<DirectorState.HighLevelState>
{
}
