using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Listeners of an object entering or leaving a pitch area.</summary>
public sealed class PitchLocationEvent : ListenerList<PitchLocation>
{
}
