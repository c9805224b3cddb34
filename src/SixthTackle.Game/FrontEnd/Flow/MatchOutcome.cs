namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>How the last match ended, as the menus show it: both teams, both scores, and whether the user quit.</summary>
public sealed record MatchOutcome(string HomeTeam, string AwayTeam, int HomeScore, int AwayScore, bool UserIsHome, bool Quit)
{
    public int UserScore => UserIsHome ? HomeScore : AwayScore;

    public int OpponentScore => UserIsHome ? AwayScore : HomeScore;

    public bool Won => UserScore > OpponentScore;

    public bool Drawn => UserScore == OpponentScore;
}
