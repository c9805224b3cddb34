namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The challenge map screen, opened on one group at one difficulty.</summary>
public interface IChallengeMap
{
    void SetChallengeGroup(TournamentRunner runner, int mode, int group, int difficulty);
}
