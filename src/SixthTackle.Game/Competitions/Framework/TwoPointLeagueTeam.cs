namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A table row of 2 points a win and 1 a draw.</summary>
public class TwoPointLeagueTeam : LeagueTeam
{
    public const int kPointsWin = 2;
    public const int kPointsDraw = 1;
    public const int kPointsLose = 0;

    public override int GetWinPoints() => kPointsWin;

    public override int GetDrawPoints() => kPointsDraw;

    public override int GetLosePoints() => kPointsLose;
}
