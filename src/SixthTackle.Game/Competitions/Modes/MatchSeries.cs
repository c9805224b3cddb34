/*
 * Plays one league stage up to a round limit and adds the user's results to a history kept apart
 * from the progress record. SetupChampionship draws the teams and sets ChampStatus to 1,
 * MatchPrepare readies the round at ChampStatus - 1, and OnRoundComplete books the results, then
 * advances the status or sets it to -1. Rounds the user's team rests are run through inside
 * OnRoundComplete, which returns with the status at a round the user plays, or at -1.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>A short round robin on a bonus-point table, stopped after a set number of rounds, with a lasting record of the user's results.</summary>
public class MatchSeries : TournamentMode<MatchSeries.ProgressData>
{
    private readonly int _numberOfTeams;
    private readonly int _overriddenNumberOfRounds;
    private readonly string _historyName;

    public MatchSeries(MatchSeriesDefinition definition)
        : base(definition, new ProgressData(definition.NumberOfTeams, definition.TimesToPlay), definition.NumberOfTeams / 2)
    {
        _numberOfTeams = definition.NumberOfTeams;
        int leagueRounds = SaveData.League.GetNumberOfRounds();
        // With 4 teams meeting twice the league has 6 rounds: a limit of 4 is kept, while 0 or 7
        // becomes 6.
        _overriddenNumberOfRounds = definition.NumberOfRounds < 1 || definition.NumberOfRounds > leagueRounds ? leagueRounds : definition.NumberOfRounds;
        _historyName = definition.HistoryName;
        if (_historyName.Length > 0)
        {
            HistoryStats.Load(_historyName);
        }
    }

    /// <summary>Adds up over every series played under the same history name.</summary>
    public History HistoryStats { get; } = new();

    public override void SetDefaults()
    {
        FillSlotsWithEligibleTeams();
        base.SetDefaults();
    }

    public override void SetupChampionship() => SetUpLeague(SaveData.League);

    public override void MatchPrepare()
    {
        if (SaveData.ChampStatus > 0)
        {
            PrepareRound(SaveData.League, GetRound(), GetRound());
        }
    }

    public override void OnRoundComplete()
    {
        Log.Info($"Round {SaveData.ChampStatus}");
        SaveData.League.OnRoundComplete();
        // Must run before the status changes: the user's fixture is looked up by the current
        // round, and nothing is recorded once the status is -1.
        RecordInHistory(HistoryStats, _historyName, "Can't save series history - key not set.");
        if (SaveData.League.HasEnded())
        {
            SaveData.ChampStatus = -1;
            return;
        }

        SaveData.ChampStatus++;
        // The limit can stop the series before the league ends: with 4 rounds, finishing the
        // fourth lifts the status to 5, and 5 - 1 reaches the limit.
        if (SaveData.ChampStatus - 1 >= GetNumberOfRounds())
        {
            SaveData.ChampStatus = -1;
            return;
        }

        if (!SaveData.League.IsTeamInRound(GetHumanTeamId(), SaveData.ChampStatus - 1))
        {
            // The user's team rests: the round is simulated without a user match.
            MatchPrepare();
            // The recursion stops at a round the user plays or at the end of the series, as each
            // call moves the status on.
            OnRoundComplete();
        }
    }

    public override LeagueBase GetLeague(int group) => SaveData.League.LeagueTable;

    public override int GetNumberOfTeams() => _numberOfTeams;

    public override int GetNumberOfGroups() => 1;

    public override int GetNumberOfRounds() => _overriddenNumberOfRounds;

    public override Fixture? GetFixture(int round, int row) => SaveData.League.GetFixture(round, row);

    /// <summary>
    /// No series counts as won, even when finished; GetWinner still names the first finishing team.
    /// </summary>
    public override bool DidWin() => false;

    /// <summary>
    /// HistoryStats lies outside SaveData, so neither kind of reset clears it.
    /// </summary>
    public override void Reset(bool partial) => ResetWithLeague(SaveData.League, partial);

    public override int GetNumberOfFixturesForRound(int round) => SaveData.League.GetFixturesForRound(round);

    public override RoundType GetCurrentRoundType() => HasChampionshipEnded() ? RoundType.ChampionshipEnded : RoundType.Match;

    public override StandingsType GetStandingsType() => StandingsType.History;

    public override void MakeLeagueTable() => SaveData.League.SortTable();

    public int GetWinner() => SaveData.League.GetFinishingTeams().FirstOrDefault(-1);

    protected override Fixture? RoundFixture(int round, int index) => SaveData.League.GetFixture(round, index);

    protected override void ResetStages() => SaveData.League.Reset();

    protected override void OnStagesLoaded() => SaveData.League.OnLoaded();

    /// <summary>A series' saved progress.</summary>
    public class ProgressData : TournamentProgress
    {
        public LeagueStage<BonusPointLeagueTeam> League;

        public ProgressData()
            : this(4, 2)
        {
        }

        public ProgressData(int numberOfTeams, int timesToPlay)
        {
            Teams = NewTeams(numberOfTeams);
            League = new LeagueStage<BonusPointLeagueTeam>(numberOfTeams, timesToPlay);
        }
    }
}
