using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Listeners told of the ball a player takes or lets go.</summary>
public sealed class PlayerPossessionEvent : ListenerList<Ball>;
