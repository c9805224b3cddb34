using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>Raised for each rescue, with what the match had waited for.</summary>
public sealed class MatchRescueEvent : ListenerList<string>
{
}
