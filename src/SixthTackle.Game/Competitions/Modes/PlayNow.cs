using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The quick match: the user's team against a chosen opponent, one match after another, with a history in place of a table.</summary>
public class PlayNow : TournamentMode<PlayNow.ProgressData>
{
    public const int kNumberOfTeams = 2;

    public PlayNow(ChampionshipData? settings)
        : base(settings, new ProgressData(), 0)
    {
    }

    public override void SetDefaults()
    {
        base.SetDefaults();
        for (int slot = 0; slot < Math.Min(kNumberOfTeams, GetNumberOfEligibleTeams()); slot++)
        {
            SetTeamID(slot, GetEligibleTeamId(slot));
        }

        SaveData.TeamSelection.SelectedTeamId = SettingsData.Instance.FavouriteTeamId;
    }

    public override void OnRoundComplete() => SaveData.History.AddResult(SaveData.CurrentMatch);

    /// <summary>A new fixture object each time, so the one in the history keeps its result.</summary>
    public override void MatchPrepare()
    {
        SaveData.CurrentMatch = new Fixture();
        PlayMatch((int)ChampConstants.CHAMP_MATCH_RESULT.CHAMP_MATCH_RESULT_LIVE, GetTeam(0), GetTeam(1), 1, SaveData.Stadium);
        SaveData.CurrentMatch.YourTeam = ChampConstants.YourTeamInMatch.First;
        MatchLive = 0;
    }

    /// <summary>No random draw: a team of 999 stays as it is.</summary>
    public override void SetupChampionship()
    {
        SaveData.MatchSpeed = SaveData.TeamSelection.Speed;
        SetTeamID(0, SaveData.TeamSelection.SelectedTeamId);
        SetTeamID(1, GetTeamId(1));
        SaveData.ChampStatus = 1;
    }

    public override Fixture? GetFixture(int index) => SaveData.History.Results.FirstOrDefault();

    public override LeagueBase? GetLeague(int group) => null;

    public override void SetPlayNowOpponentTeamId(int team) => SaveData.Teams[1].TeamId = team;

    public override int GetNumberOfTeams() => kNumberOfTeams;

    public override int GetNumberOfGroups() => 1;

    public override int GetNumberOfRounds() => 1;

    /// <summary>The kept results, oldest first, whatever the round.</summary>
    public override Fixture? GetFixture(int round, int row) => row >= 0 && row < SaveData.History.Results.Count ? SaveData.History.Results[row] : null;

    public override bool DidWin() => false;

    public override void SetChampMode(bool IsNewGame)
    {
        if (IsNewGame)
        {
            InitChampionship(ChampConstants.FULL_RESET);
        }
    }

    public override void Reset(bool partial) => InitChampionship(ChampConstants.FULL_RESET);

    public override int GetNumberOfFixturesForRound(int round) => SaveData.History.Results.Count;

    public override RoundType GetCurrentRoundType() => RoundType.Match;

    public override StandingsType GetStandingsType() => StandingsType.History;

    public int GetWinner() => SaveData.History.Results.FirstOrDefault()?.WinnerId ?? -1;

    protected override Fixture? RoundFixture(int round, int index) => index == 0 ? SaveData.CurrentMatch : null;

    /// <summary>The history carries over from one visit to the quick match to the next.</summary>
    protected override void ResetStages()
    {
    }

    protected override void OnStagesLoaded()
    {
    }

    /// <summary>The quick match's saved progress, its history included.</summary>
    public class ProgressData : TournamentProgress
    {
        public Fixture CurrentMatch = new();
        public History History = new();

        public ProgressData() => Teams = NewTeams(kNumberOfTeams);
    }
}
