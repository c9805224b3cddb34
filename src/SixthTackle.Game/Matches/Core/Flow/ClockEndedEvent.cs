using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>Raised once per period when its time runs out, with the period and the clock.</summary>
public sealed class ClockEndedEvent : ListenerList<Match.MatchPeriod, MatchClock>
{
}
