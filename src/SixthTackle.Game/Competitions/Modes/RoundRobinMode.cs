using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>
/// A mode of one round-robin league of two points a win, over one or more cycles, that the leader wins. A round
/// the user's team sits out is played through at once, so he is never offered a round without a match.
/// </summary>
public abstract class RoundRobinMode<TProgress> : TournamentMode<TProgress>
    where TProgress : RoundRobinProgress
{
    protected RoundRobinMode(ChampionshipData definition, TProgress progress, int numberOfTeams)
        : base(definition, progress, numberOfTeams / 2) => NumberOfTeams = numberOfTeams;

    protected int NumberOfTeams { get; }

    public override void SetupChampionship() => SetUpLeague(SaveData.League);

    public override void MatchPrepare()
    {
        if (SaveData.ChampStatus >= 1)
        {
            PrepareRound(SaveData.League, GetRound(), GetRound());
        }
    }

    public override void OnRoundComplete()
    {
        Log.Info($"Round {SaveData.ChampStatus}");
        SaveData.League.OnRoundComplete();
        OnRoundRecorded();
        if (SaveData.League.HasEnded())
        {
            SaveData.ChampStatus = -1;
            return;
        }

        SaveData.ChampStatus++;
        if (!SaveData.League.IsTeamInRound(GetHumanTeamId(), GetRound()))
        {
            MatchPrepare();
            OnRoundComplete();
        }
    }

    public override LeagueBase GetLeague(int group) => SaveData.League.LeagueTable;

    public override int GetNumberOfTeams() => NumberOfTeams;

    public override int GetNumberOfGroups() => 1;

    public override int GetNumberOfRounds() => SaveData.League.GetNumberOfRounds();

    public override int GetNumberOfFixturesForRound(int round) => SaveData.League.GetFixturesForRound(round);

    public override Fixture? GetFixture(int round, int row) => SaveData.League.GetFixture(round, row);

    public override bool DidWin()
    {
        if (!HasChampionshipEnded())
        {
            return false;
        }

        MakeLeagueTable();
        return GetHumanTeamId() == GetWinner();
    }

    /// <summary>The team at the top of the table as it stands.</summary>
    public int GetWinner() => SaveData.League.GetFinishingTeams().FirstOrDefault(-1);

    public override void Reset(bool partial) => ResetWithLeague(SaveData.League, partial);

    public override void MakeLeagueTable() => SaveData.League.SortTable();

    /// <summary>Called once a round's results are in the table, before the next round is set.</summary>
    protected virtual void OnRoundRecorded()
    {
    }

    protected override Fixture? RoundFixture(int round, int index) => SaveData.League.GetFixture(round, index);

    protected override void ResetStages() => SaveData.League.Reset();

    protected override void OnStagesLoaded() => SaveData.League.OnLoaded();
}
