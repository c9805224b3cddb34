namespace SixthTackle.Game.Competitions.Records;

/// <summary>How many games the user has played with one team.</summary>
public class TeamPlayed
{
    public int TeamId;
    public int Count;
}
