using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>A mid-match starting point: the restart play begins with, where, who has the ball, and the scores so far.</summary>
public sealed class MatchInitialState
{
    public Match.MatchState State;

    /// <summary>Fractions of the touch-line (x) and try-line (y) offsets.</summary>
    public Vector2 NormalisedPitchPosition;

    public bool HomeTeamPossession;

    public TeamInitialState HomeTeamInitialState;

    public TeamInitialState AwayTeamInitialState;
}
