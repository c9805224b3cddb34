namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A part of a competition that owns its fixtures, hands them out round by round and names who goes on.</summary>
public interface IStage
{
    int GetNumberOfRounds();

    int GetFixturesForRound(int round);

    /// <summary>Clears the fixtures and tables; knockouts also go back to not begun.</summary>
    void Reset();

    bool HasStarted();

    bool HasEnded();

    bool IsTeamStillIn(int teamId);

    void SetStartingTeams(int[] teamIds);

    int[] GetFinishingTeams();

    Fixture? GetFixture(int round, int index);

    /// <summary>Simulates the round's unplayed fixtures and moves on.</summary>
    void OnRoundComplete();

    /// <summary>Restores what a save does not carry.</summary>
    void OnLoaded();

    bool IsTeamInRound(int teamId, int round);
}
