using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>One season of a club league: everyone meets everyone, two points a win, and the user's club stands at index 0.</summary>
public class CareerLeague : TournamentMode<CareerLeague.ProgressData>
{
    private readonly int _numberOfTeams;

    public CareerLeague(CareerLeagueDefinition definition)
        : base(definition, new ProgressData(definition.NumberOfTeams, definition.TimesToPlay), definition.NumberOfTeams / 2) =>
        _numberOfTeams = definition.NumberOfTeams;

    private CareerLeagueDefinition Definition => (CareerLeagueDefinition)ChampionshipSettings!; // made only from a league definition

    public override void SetDefaults()
    {
        var starting = Definition.StartingTeams?.Teams ?? [];
        for (int i = 0; i < _numberOfTeams; i++)
        {
            SetTeamID(i, starting[i]?.TeamId ?? ChampConstants.kTeamIdRandom);
        }

        base.SetDefaults();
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
        if (SaveData.League.HasEnded())
        {
            SaveData.ChampStatus = -1;
            return;
        }

        SaveData.ChampStatus++;
        if (!SaveData.League.IsTeamInRound(GetHumanTeamId(), GetRound()))
        {
            // The user's bye is played through at once, so he is never offered a round without a match.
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
        return GetHumanTeamId() == GetWinner();
    }

    public override RoundType GetCurrentRoundType()
    {
        if (!HasChampionshipEnded())
        {
            return RoundType.Match;
        }

        return DidWin() ? RoundType.ChampionshipWon : RoundType.SeasonEnded;
    }

    /// <summary>The club at the top of the table as it stands.</summary>
    public int GetWinner() => SaveData.League.GetFinishingTeams().FirstOrDefault(-1);

    public override void Reset(bool partial) => ResetWithLeague(SaveData.League, partial);

    public override void MakeLeagueTable() => SaveData.League.SortTable();

    /// <summary>Opponents come from the league's own clubs, not from every eligible team.</summary>
    protected override int RandomChampionshipTeam(int idx) =>
        StartingTeamAvailable(idx, ChampionshipManager.GetGlobalRandom(0, _numberOfTeams - 1 - idx));

    protected override Fixture? RoundFixture(int round, int index) => SaveData.League.GetFixture(round, index);

    protected override void ResetStages() => SaveData.League.Reset();

    protected override void OnStagesLoaded() => SaveData.League.OnLoaded();

    /// <summary>The starting club at <paramref name="num"/> among those no earlier slot holds; the last one past the end.</summary>
    private int StartingTeamAvailable(int idx, int num)
    {
        var taken = SaveData.Teams.Take(idx).Select(team => team.TeamId).ToHashSet();
        var free = (Definition.StartingTeams?.Teams ?? []).Take(_numberOfTeams)
            .Select(team => team?.TeamId ?? ChampConstants.kTeamIdRandom).Where(id => !taken.Contains(id)).ToList();
        return free.Count == 0 ? ChampConstants.kTeamIdRandom : free[Math.Min(num, free.Count - 1)];
    }

    /// <summary>A club season's saved progress.</summary>
    public class ProgressData : TournamentProgress
    {
        public LeagueStage<TwoPointLeagueTeam> League;

        public ProgressData()
            : this(2, 2)
        {
        }

        public ProgressData(int numberOfTeams, int timesToPlay)
        {
            Teams = NewTeams(numberOfTeams);
            League = new LeagueStage<TwoPointLeagueTeam>(numberOfTeams, timesToPlay);
        }
    }
}
