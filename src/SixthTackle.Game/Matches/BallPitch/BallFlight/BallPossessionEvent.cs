using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Listeners of a player taking or losing the ball.</summary>
public sealed class BallPossessionEvent : ListenerList<Player>
{
}
