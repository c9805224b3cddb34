namespace SixthTackle.Game.Competitions.Framework;

/// <summary>What one side did in a match the user played.</summary>
public struct YourResultTeam
{
    public int Tries;
    public int Conversions;
    public int PenaltyGoals;
    public int DropGoals;
    public int Possession;
    public int Turnovers;
    public int Penalties;
    public int LineoutsWon;
}
