namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A trigger tag and the pitch area it marks.</summary>
public readonly record struct TagLocationPair(string Tag, PitchLocation Location);
