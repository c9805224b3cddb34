namespace SixthTackle.Game.MatchUi;

/// <summary>The frame rate of live play with the score and possession, as seen from the user's side.</summary>
public sealed record MatchFrameRateReport(float Fps, int UserScore, int OpponentScore, float UserPossession, bool EndOfMatch);
