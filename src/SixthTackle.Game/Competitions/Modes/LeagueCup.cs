using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>A round-robin league of 2 points a win, over one or more cycles; the leader wins.</summary>
public class LeagueCup : TournamentMode<LeagueCup.ProgressData>
{
    private readonly int _numberOfTeams;
    private readonly string _historyName;

    public LeagueCup(LeagueCupDefinition definition)
        : base(definition, new ProgressData(definition.NumberOfTeams, definition.TimesToPlay), definition.NumberOfTeams / 2)
    {
        _numberOfTeams = definition.NumberOfTeams;
        _historyName = definition.HistoryName;
        if (_historyName.Length > 0)
        {
            HistoryStats.Load(_historyName);
        }
    }

    /// <summary>Every fixture the user's team has played here.</summary>
    public History HistoryStats { get; } = new();

    public override void SetDefaults()
    {
        base.SetDefaults();
        FillSlotsWithEligibleTeams();
    }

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
        RecordInHistory(HistoryStats, _historyName);

        if (SaveData.League.HasEnded())
        {
            SaveData.ChampStatus = -1;
            return;
        }

        SaveData.ChampStatus++;
        if (!SaveData.League.IsTeamInRound(GetHumanTeamId(), GetRound()))
        {
            // A bye is played through at once.
            MatchPrepare();
            OnRoundComplete();
        }
    }

    public override LeagueBase GetLeague(int group) => SaveData.League.LeagueTable;

    public override int GetNumberOfTeams() => _numberOfTeams;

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
        return GetWinner() == GetHumanTeamId();
    }

    public int GetWinner() => SaveData.League.GetFinishingTeams().FirstOrDefault(-1);

    public History GetHistory() => HistoryStats;

    public override void Reset(bool partial) => ResetWithLeague(SaveData.League, partial);

    public override StandingsType GetStandingsType() => (ChampionshipSettings as LeagueCupDefinition)?.StandingsType ?? StandingsType.League;

    public override void MakeLeagueTable() => SaveData.League.SortTable();

    protected override Fixture? RoundFixture(int round, int index) => SaveData.League.GetFixture(round, index);

    protected override void ResetStages() => SaveData.League.Reset();

    protected override void OnStagesLoaded() => SaveData.League.OnLoaded();

    /// <summary>A league cup's saved progress.</summary>
    public class ProgressData : TournamentProgress
    {
        public LeagueStage<TwoPointLeagueTeam> League;

        public ProgressData()
            : this(4, 2)
        {
        }

        public ProgressData(int numberOfTeams, int timesToPlay)
        {
            Teams = NewTeams(numberOfTeams);
            League = new LeagueStage<TwoPointLeagueTeam>(numberOfTeams, timesToPlay);
        }
    }
}
