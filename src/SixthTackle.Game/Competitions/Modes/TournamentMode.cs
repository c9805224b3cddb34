using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>
/// The shape the modes share: team slots with the user's in slot 0, the round's fixtures prepared and
/// told apart (the user's and the others), opponents drawn from the eligible teams, and the saved progress.
/// </summary>
public abstract class TournamentMode<TProgress> : SavedChampionship<TProgress>
    where TProgress : TournamentProgress
{
    protected TournamentMode(ChampionshipData? settings, TProgress progress, int otherMatches)
        : base(settings, progress) => MatchOther = new int[otherMatches];

    /// <summary>Fixtures prepared for the current round.</summary>
    protected int MatchCount { get; set; }

    /// <summary>The user's fixture within the round.</summary>
    protected int MatchLive { get; set; }

    /// <summary>The round's other fixtures in order.</summary>
    protected int[] MatchOther { get; }

    /// <summary>The fixture of the current round's stage.</summary>
    protected abstract Fixture? RoundFixture(int round, int index);

    /// <summary>Clears the stages of the record.</summary>
    protected abstract void ResetStages();

    /// <summary>Restores the stages after a load.</summary>
    protected abstract void OnStagesLoaded();

    public override Fixture? GetMyFixture() => GetMatchResult((int)ChampConstants.CHAMP_MATCH_RESULT.CHAMP_MATCH_RESULT_LIVE);

    public override Fixture? GetFixture(int index) => GetMatchResult(index);

    public override void SetYourTeamId(int team) => SaveData.TeamSelection.SelectedTeamId = team;

    public override int GetYourTeamId() => GetTeamId(ChampConstants.kYourTeamIndex);

    public override int GetTeamId(int index) => SaveData.Teams[index].TeamId;

    public override ChampionshipTeam? GetChampionshipTeamById(int teamId) => Array.Find(SaveData.Teams, team => team.TeamId == teamId);

    public override int GetChampStage() => SaveData.ChampStatus;

    public override void OnLoaded()
    {
        base.OnLoaded();
        OnStagesLoaded();
    }

    public int GetHumanTeamId() => SaveData.Teams[ChampConstants.kYourTeamIndex].TeamId;

    public ChampionshipTeam GetTeam(int index) => SaveData.Teams[index];

    public ChampionshipTeam GetTeamByIndex(int index) => GetTeam(index);

    public int GetMatchPlayCount() => MatchCount;

    public void SetSelTeamID(int teamId) => SaveData.TeamSelection.SelectedTeamId = teamId;

    public void SetSelYourTeamID(int teamId) => SaveData.TeamSelection.SelectedTeamId = teamId;

    public int GetSelTeamID() => SaveData.TeamSelection.SelectedTeamId;

    public int GetSelYourTeamID() => SaveData.TeamSelection.SelectedTeamId;

    public void SetSelSpeed(ChampConstants.MatchSpeed speed) => SaveData.TeamSelection.Speed = speed;

    public ChampConstants.MatchSpeed GetSelSpeed() => SaveData.TeamSelection.Speed;

    public void SetChampStage(int status) => SaveData.ChampStatus = status;

    /// <summary>Competitions are played at one difficulty; the match's own setting decides.</summary>
    public int GetCurrentChampDifficulty() => 0;

    public bool isWinForced() => false;

    public override void SetDefaults()
    {
        SaveData.ChampStatus = 0;
        SaveData.Stadium = ChampionshipManager.GetGlobalRandom(0, 3);
        SaveData.MatchSpeed = ChampConstants.MatchSpeed.MatchSpeed1;
        SaveData.Difficulty = 0;
        SaveData.TeamSelection = new ChampionshipManager.SelectionOneTeam(ChampConstants.kTeamIdRandom, ChampConstants.MatchSpeed.MatchSpeed1);
    }

    public override void SetChampMode(bool IsNewGame)
    {
        if (IsNewGame)
        {
            InitChampionship(ChampConstants.FULL_RESET);
        }

        MakeLeagueTable();
    }

    /// <summary>A partial reset keeps the match speed.</summary>
    public virtual void InitChampionship(int type)
    {
        foreach (var team in SaveData.Teams)
        {
            team.ResetTeam(statsOnly: true);
        }

        SaveData.Stadium = ChampionshipManager.GetGlobalRandom(0, 3);
        if (type == ChampConstants.FULL_RESET)
        {
            SaveData.MatchSpeed = ChampConstants.MatchSpeed.MatchSpeed1;
        }

        SaveData.ChampStatus = 1;
        ResetPlayerSetupsForChampionship();
        ResetStages();
    }

    /// <summary>A full reset clears the league first; a partial one keeps the match speed.</summary>
    protected void ResetWithLeague(IStage league, bool partial)
    {
        if (!partial)
        {
            league.Reset();
        }

        InitChampionship(partial ? ChampConstants.PART_RESET : ChampConstants.FULL_RESET);
    }

    public void ResetPlayerSetupsForChampionship()
    {
        foreach (var team in SaveData.Teams)
        {
            team.ResetPlayers();
        }
    }

    /// <summary>Sorts the mode's tables.</summary>
    public virtual void MakeLeagueTable()
    {
    }

    public void SetTeamID(int index, int team) => SaveData.Teams[index].SetTeamID(team);

    /// <summary>The eligible team at <paramref name="num"/> among those no earlier slot holds, the last one past the end.</summary>
    public int ChampionshipTeamAvailable(int idx, int num) => ChampionshipTeamAvailable(idx, num, GetNumberOfEligibleTeams());

    /// <summary>As above, among the first <paramref name="eligibleCount"/> eligible teams only.</summary>
    protected int ChampionshipTeamAvailable(int idx, int num, int eligibleCount)
    {
        var taken = SaveData.Teams.Take(idx).Select(team => team.TeamId).ToHashSet();
        var free = Enumerable.Range(0, eligibleCount).Select(GetEligibleTeamId).Where(id => !taken.Contains(id)).ToList();
        return free.Count == 0 ? ChampConstants.kTeamIdRandom : free[Math.Min(num, free.Count - 1)];
    }

    /// <summary>An opponent for a slot, uniform over the eligible teams not yet drawn.</summary>
    protected virtual int RandomChampionshipTeam(int idx) =>
        ChampionshipTeamAvailable(idx, ChampionshipManager.GetGlobalRandom(0, GetNumberOfEligibleTeams() - 1 - idx));

    /// <summary>Slot i takes eligible team i, as far as both go.</summary>
    protected void FillSlotsWithEligibleTeams()
    {
        for (int i = 0; i < Math.Min(SaveData.Teams.Length, GetNumberOfEligibleTeams()); i++)
        {
            SaveData.Teams[i].TeamId = GetEligibleTeamId(i);
        }
    }

    /// <summary>The user's team and the drawn opponents enter the league, whose first round the user always plays.</summary>
    protected void SetUpLeague<TRow>(LeagueStage<TRow> league)
        where TRow : LeagueTeam, new()
    {
        SaveData.MatchSpeed = SaveData.TeamSelection.Speed;
        SetTeamID(0, SaveData.TeamSelection.SelectedTeamId);
        if (GetHumanTeamId() == ChampConstants.kTeamIdRandom)
        {
            SetTeamID(0, RandomChampionshipTeam(0));
        }

        for (int i = 1; i < SaveData.Teams.Length; i++)
        {
            SetTeamID(i, RandomChampionshipTeam(i));
        }

        SaveData.ChampStatus = 1;
        league.SetStartingTeams([.. SaveData.Teams.Select(team => team.TeamId)]);
        league.BuildFixtureList();
        if (!league.IsTeamInRound(GetHumanTeamId(), 0))
        {
            MatchPrepare();
            OnRoundComplete();
        }
    }

    /// <summary>Prepares every fixture of a league round, home team first.</summary>
    protected void PrepareRound(IStage stage, int stageRound, int round, int firstMid = 0)
    {
        int count = stage.GetFixturesForRound(stageRound);
        for (int index = 0; index < count; index++)
        {
            var fixture = stage.GetFixture(stageRound, index)!; // the index lies within the round
            if (GetChampionshipTeamById(fixture.HomeTeamId) is { } home && GetChampionshipTeamById(fixture.AwayTeamId) is { } away)
            {
                PlayMatch(firstMid + index, home, away, round, SaveData.Stadium);
            }
        }

        PlayMatchCount(count);
    }

    /// <summary>Prepares one fixture of the round between two slot teams.</summary>
    protected void PlayMatch(int mid, ChampionshipTeam first, ChampionshipTeam second, int round, int stadium)
    {
        int yours = GetHumanTeamId();
        var yourTeam = first.TeamId == yours ? ChampConstants.YourTeamInMatch.First
            : second.TeamId == yours ? ChampConstants.YourTeamInMatch.Second
            : ChampConstants.YourTeamInMatch.None;
        PreMatch(mid, yourTeam, round, stadium, (first, GetRank(first.TeamId)), (second, GetRank(second.TeamId)));
    }

    private void PreMatch(int mid, ChampConstants.YourTeamInMatch yourTeam, int round, int stadium, (ChampionshipTeam Team, int Rank) first, (ChampionshipTeam Team, int Rank) second)
    {
        if (GetMatchResult(mid) is not { } fixture)
        {
            return;
        }

        fixture.YourTeam = yourTeam;
        fixture.Round = round;
        fixture.Speed = SaveData.MatchSpeed;
        fixture.Stadium = stadium;
        if (IsKnockoutRound(round))
        {
            fixture.ResultRequired = true;
        }

        PreMatchStore(fixture.HomeTeam, first.Team, first.Rank);
        PreMatchStore(fixture.AwayTeam, second.Team, second.Rank);
    }

    /// <summary>A side ready for its match: the scoring is cleared, the user-match figures are left for the result to overwrite.</summary>
    private static void PreMatchStore(MatchResultTeam side, ChampionshipTeam team, int rank)
    {
        side.TeamId = team.TeamId;
        side.Rank = rank;
        side.RunSpeed = 4;
        side.Tries = side.Conversions = side.DropGoals = side.PenaltyGoals = side.Bonus = side.MatchPoints = 0;
    }

    /// <summary>The user's fixture of the round just completed goes into the history, which is saved when it has a name.</summary>
    protected void RecordInHistory(Records.History history, string historyName, string? noNameLog = null)
    {
        if (SaveData.ChampStatus == -1 || GetMyFixture() is not { } mine || !mine.IsTeamPlaying(GetHumanTeamId()))
        {
            return;
        }

        history.AddResult(mine);
        if (historyName.Length > 0)
        {
            history.Save(historyName);
        }
        else if (noNameLog is not null)
        {
            Engine.Platform.Log.Info(noNameLog);
        }
    }

    /// <summary>Records which of the round's fixtures is the user's; a round the user rests keeps the last one.</summary>
    protected void PlayMatchCount(int count)
    {
        MatchCount = count;
        int others = 0;
        for (int index = 0; index < count; index++)
        {
            if (GetMatchResult(index)?.IsYourTeamPlaying == true)
            {
                MatchLive = index;
            }
            else if (others < MatchOther.Length)
            {
                MatchOther[others++] = index;
            }
        }
    }

    /// <summary>By slot: the user's, the others in order, or an index of the current round.</summary>
    public Fixture? GetMatchResult(int mid)
    {
        int round = GetRound();
        return mid switch
        {
            (int)ChampConstants.CHAMP_MATCH_RESULT.CHAMP_MATCH_RESULT_LIVE => RoundFixture(round, MatchLive),
            >= (int)ChampConstants.CHAMP_MATCH_RESULT.CHAMP_MATCH_RESULT_OTHER_C and <= (int)ChampConstants.CHAMP_MATCH_RESULT.CHAMP_MATCH_RESULT_OTHER_A =>
                OtherFixture(round, -mid - 2),
            >= 0 and < (int)ChampConstants.CHAMP_MATCH_RESULT.CHAMP_MATCH_RESULT_COUNT => RoundFixture(round, mid),
            _ => null,
        };
    }

    /// <summary>A test aid: four rounds won 30-0.</summary>
    public override void ForceEnd() => ForceEnd(new YourResultTeam { Tries = 5, Conversions = 5 }, 4);

    protected void ForceEnd(YourResultTeam win, int rounds)
    {
        var result = new MatchYourResult();
        result.Your = win;
        for (int i = 0; i < rounds; i++)
        {
            MatchPrepare();
            GetMyFixture()?.SetYourMatchResult(result);
            OnRoundComplete();
        }
    }

    private Fixture? OtherFixture(int round, int entry) => entry < MatchOther.Length ? RoundFixture(round, MatchOther[entry]) : null;
}
