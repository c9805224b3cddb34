using System.Numerics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>One grounding worked out: whether it can be done, and where the carrier and the ball end up, pitch-absolute.</summary>
public record struct OutcomeData(bool IsPossible, Vector2 PlayerPosition, Vector2 BallPosition, TouchdownAction.Type TouchdownType);
