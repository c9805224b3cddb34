using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>What challenge mode answers as a competition: no teams, fixtures or tables of its own, and its save.</summary>
public partial class ChallengeMode
{
    /// <summary>Keeps whether the introduction match was played.</summary>
    public override void SetDefaults()
    {
        SaveData.LastChallengeMode = 0;
        SaveData.Northern = new ChallengeModeData();
        SaveData.Southern = new ChallengeModeData();
    }

    public override int GetNumberOfTeams() => 0;

    public override int GetYourTeamId() => 0;

    public override int GetTeamId(int index) => 0;

    public override int GetNumberOfGroups() => 1;

    public override int GetNumberOfRounds() => 1;

    public override int GetNumberOfFixturesForRound(int round) => 1;

    public override Fixture? GetMyFixture() => null;

    public override Fixture? GetFixture(int index) => null;

    public override Fixture? GetFixture(int round, int row) => null;

    public override LeagueBase? GetLeague(int group) => null;

    public override bool DidWin() => false;

    public override StandingsType GetStandingsType() => StandingsType.History;

    public override RoundType GetCurrentRoundType() => RoundType.Match;

    /// <summary>The challenge index last set; -1 would end the mode.</summary>
    public override int GetChampStage() => _playedStage;

    public override void OnRoundComplete()
    {
    }

    public override void MatchPrepare()
    {
    }

    public override void SetupChampionship()
    {
    }

    public override void ForceEnd()
    {
    }

    public override void SetChampMode(bool IsNewGame)
    {
    }

    public override void SetYourTeamId(int team)
    {
    }

    public override void Reset(bool partial)
    {
    }

    /// <summary>The saved progress on both maps.</summary>
    public class ProgressData
    {
        public ChallengeModeData Northern = new();
        public ChallengeModeData Southern = new();
        public int LastChallengeMode;

        /// <summary>The introduction match has been started.</summary>
        public bool PlayedIntro;
    }

    /// <summary>Progress on one map.</summary>
    public class ChallengeModeData
    {
        /// <summary>The last group opened; the first is open from the start.</summary>
        public int GroupUnlocked;
        public List<ChallengeGroupData> Groups = [];
    }

    /// <summary>Progress in one group: per challenge and for the whole group, the difficulties completed.</summary>
    public class ChallengeGroupData
    {
        public CompletionFlags Completed;
        public List<CompletionFlags> Challenges = [];

        public ChallengeGroupData()
        {
        }

        public ChallengeGroupData(int challenges) => Challenges = [.. Enumerable.Repeat(CompletionFlags.None, challenges)];
    }
}
