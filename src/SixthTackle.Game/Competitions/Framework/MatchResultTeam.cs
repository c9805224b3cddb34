namespace SixthTackle.Game.Competitions.Framework;

/// <summary>One side of a fixture: its team, its rank and what it scored.</summary>
public class MatchResultTeam
{
    /// <summary>-1 while the side has no team.</summary>
    public int TeamId = -1;

    /// <summary>Written by the mode before the match; nothing reads it.</summary>
    public int RunSpeed;

    /// <summary>1 is the strongest.</summary>
    public int Rank;
    public int Tries;
    public int Conversions;
    public int DropGoals;
    public int PenaltyGoals;

    /// <summary>Bonus table points earned in this fixture.</summary>
    public int Bonus;
    public int MatchPoints;

    /// <summary>Percent; user matches only, like the counts below.</summary>
    public int Possession;
    public int Turnovers;
    public int Penalties;
    public int LineoutsWon;

    public int Score => MatchPoints;

    public void Reset()
    {
        TeamId = -1;
        RunSpeed = Rank = Tries = Conversions = DropGoals = PenaltyGoals = Bonus = MatchPoints = 0;
        Possession = Turnovers = Penalties = LineoutsWon = 0;
    }

    public void CalculateScore() =>
        MatchPoints = (ChampConstants.kPointsForTry * Tries) + (ChampConstants.kPointsForConversion * Conversions)
            + (ChampConstants.kPointsForPenalty * PenaltyGoals) + (ChampConstants.kPointsForDropGoal * DropGoals);

    internal void Take(YourResultTeam result)
    {
        Tries = result.Tries;
        Conversions = result.Conversions;
        PenaltyGoals = result.PenaltyGoals;
        DropGoals = result.DropGoals;
        Possession = result.Possession;
        Turnovers = result.Turnovers;
        Penalties = result.Penalties;
        LineoutsWon = result.LineoutsWon;
    }
}
