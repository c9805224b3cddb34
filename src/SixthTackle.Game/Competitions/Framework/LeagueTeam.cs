namespace SixthTackle.Game.Competitions.Framework;

/// <summary>One row of a league table: 3 points a win, 1 a draw.</summary>
public class LeagueTeam
{
    public const int kDefaultPointsWin = 3;
    public const int kDefaultPointsDraw = 1;
    public const int kDefaultPointsLose = 0;

    public int TeamId;
    public int Played;
    public int Wins;
    public int Draws;
    public int Loss;
    public int PointsFor;
    public int PointsAgainst;
    public int PointsDifference;
    public int BonusPoints;
    public int TriesFor;
    public int TablePoints;

    /// <summary>0-based place after the last sort.</summary>
    public int Position;

    public virtual void Reset()
    {
        TeamId = Played = Wins = Draws = Loss = 0;
        PointsFor = PointsAgainst = PointsDifference = BonusPoints = TriesFor = TablePoints = Position = 0;
    }

    public virtual void ApplyFixtureResult(Fixture fixture)
    {
        if (fixture.IsPlayed)
        {
            Count(fixture);
        }
    }

    /// <summary>Table points are always worked out again from the counts.</summary>
    public virtual void CalculatePoints() =>
        TablePoints = (Wins * GetWinPoints()) + (Draws * GetDrawPoints()) + (Loss * GetLosePoints()) + BonusPoints;

    /// <summary>More table points, then a larger difference, then more tries; a full tie is not above.</summary>
    public virtual bool IsAboveTeam(LeagueTeam other) => Outranks(this, other);

    /// <summary>The table order of every row kind.</summary>
    public static bool Outranks(LeagueTeam row, LeagueTeam other)
    {
        if (row.TablePoints != other.TablePoints)
        {
            return row.TablePoints > other.TablePoints;
        }

        if (row.PointsDifference != other.PointsDifference)
        {
            return row.PointsDifference > other.PointsDifference;
        }

        return row.TriesFor > other.TriesFor;
    }

    public virtual int GetWinPoints() => kDefaultPointsWin;

    public virtual int GetDrawPoints() => kDefaultPointsDraw;

    public virtual int GetLosePoints() => kDefaultPointsLose;

    public int GetTeamID() => TeamId;

    public int GetPlayed() => Played;

    public int GetWins() => Wins;

    public int GetDraws() => Draws;

    public int GetLosses() => Loss;

    public int GetPtsFor() => PointsFor;

    public int GetPtsAga() => PointsAgainst;

    public int GetDiff() => PointsDifference;

    public int GetBonusPts() => BonusPoints;

    public int GetTriesFor() => TriesFor;

    public int GetTablePts() => TablePoints;

    /// <summary>Counts the fixture for this row's side, whatever its status, then recounts the points.</summary>
    protected void Count(Fixture fixture)
    {
        if (fixture.HomeTeamId == TeamId)
        {
            CountSide(fixture.HomeTeam, fixture.AwayTeam);
        }
        else if (fixture.AwayTeamId == TeamId)
        {
            CountSide(fixture.AwayTeam, fixture.HomeTeam);
        }

        CalculatePoints();
    }

    private void CountSide(MatchResultTeam us, MatchResultTeam them)
    {
        Played++;
        PointsFor += us.MatchPoints;
        PointsAgainst += them.MatchPoints;
        PointsDifference = PointsFor - PointsAgainst;
        TriesFor += us.Tries;
        if (us.MatchPoints == them.MatchPoints)
        {
            Draws++;
        }
        else if (us.MatchPoints < them.MatchPoints)
        {
            Loss++;
        }
        else
        {
            Wins++;
        }
    }
}
