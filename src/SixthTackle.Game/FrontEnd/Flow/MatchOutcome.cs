namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// How the last match ended, as the menus show it: both teams, both scores, and whether the user quit. The teams' ids
/// let the names follow the language; a result kept before they were stored has only the names, -1 for the ids.
/// </summary>
public sealed record MatchOutcome(string HomeTeam, string AwayTeam, int HomeScore, int AwayScore, bool UserIsHome, bool Quit, int HomeTeamId = -1, int AwayTeamId = -1)
{
    public int UserScore => UserIsHome ? HomeScore : AwayScore;

    public int OpponentScore => UserIsHome ? AwayScore : HomeScore;

    public bool Won => UserScore > OpponentScore;

    public bool Drawn => UserScore == OpponentScore;
}
