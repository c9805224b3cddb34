namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A pairing of two team indexes while a round-robin schedule is drawn up.</summary>
public sealed class SimpleFixture
{
    public int HomeTeamIndex;
    public int AwayTeamIndex;
}
