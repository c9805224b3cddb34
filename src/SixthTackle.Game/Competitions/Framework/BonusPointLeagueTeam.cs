namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A table row of 4 points a win and 2 a draw, with bonus points for four tries and for a narrow defeat.</summary>
public class BonusPointLeagueTeam : LeagueTeam
{
    public const int kPointsWin = 4;
    public const int kPointsDraw = 2;
    public const int kPointsLose = 0;
    public const int kBonusPointTries = 4;
    public const int kBonusPointLossAmount = 7;

    public override void ApplyFixtureResult(Fixture fixture)
    {
        if (!fixture.IsPlayed)
        {
            return;
        }

        base.ApplyFixtureResult(fixture);
        if (fixture.HomeTeamId == TeamId)
        {
            CalculateBonusPoints(fixture.HomeTeam, fixture.AwayTeam);
        }
        else if (fixture.AwayTeamId == TeamId)
        {
            CalculateBonusPoints(fixture.AwayTeam, fixture.HomeTeam);
        }

        CalculatePoints();
    }

    public override int GetWinPoints() => kPointsWin;

    public override int GetDrawPoints() => kPointsDraw;

    public override int GetLosePoints() => kPointsLose;

    /// <summary>
    /// The fixture's own bonus starts again from 0, since tables are rebuilt by replaying saved fixtures;
    /// the row's total goes on adding up.
    /// </summary>
    public virtual void CalculateBonusPoints(MatchResultTeam us, MatchResultTeam them)
    {
        us.Bonus = 0;
        if (us.Tries >= kBonusPointTries)
        {
            Award(us);
        }

        if (us.MatchPoints < them.MatchPoints && us.MatchPoints >= them.MatchPoints - kBonusPointLossAmount)
        {
            Award(us);
        }
    }

    private void Award(MatchResultTeam us)
    {
        BonusPoints++;
        us.Bonus++;
    }
}
