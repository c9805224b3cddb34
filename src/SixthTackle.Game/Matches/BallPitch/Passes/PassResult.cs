using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>One cell of the pass grid: the receiver (none for an empty cell), how good a target he is and how good the pass would be, 0 to 1.</summary>
public readonly record struct PassResult(Player? Player, float Score, float Quality);
