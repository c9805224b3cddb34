namespace SixthTackle.Game.Competitions.Runner;

/// <summary>A team and its rival, for the opponent of the introduction match.</summary>
public sealed class TeamRivals
{
    public int TeamID;
    public int RivalTeamID;
}
