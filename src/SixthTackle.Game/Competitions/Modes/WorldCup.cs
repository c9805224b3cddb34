/*
 * Runs the world cup from set-up to final standing, keeping its state in SaveData.
 * SetupChampionship makes the draw, hands the sixteen ids to the group stage and starts round 1;
 * after that MatchPrepare and OnRoundComplete take each round in turn, and the group qualifiers
 * pass to the knockout stage. ChampStatus drives this: 1 to 3 are group rounds, 4 to 6 knockout
 * rounds and -1 the end. Methods that take a round use an index one lower, 0 to 5. HumanResult
 * records how the user's team fared, and the final position and closing round type are derived
 * from it.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>Sixteen teams in four seeded groups of four, the top two of each into quarter-finals, semi-finals and a final.</summary>
public partial class WorldCup : TournamentMode<WorldCup.ProgressData>
{
    public const int kGroupCount = 4;
    public const int kTeamsPerGroup = 4;
    public const int kQualifiersPerGroup = 2;

    /// <summary>The status of the quarter-final round.</summary>
    public const int kKnockoutFirstStage = 4;

    /// <summary>The round index of the quarter-finals.</summary>
    public const int kKnockoutFirstRound = 3;
    public const int kGroupRounds = 3;
    public const int kGroupMatchesPerRound = 2;
    public const int kNumberOfTeams = 16;

    /// <summary>
    /// Stays 0 without a WorldCupDefinition, and the draw then favours no team.
    /// </summary>
    private readonly int _numberOfAutomaticQualifiers;
    private readonly int _numberOfSeededTeams = 8;

    /// <summary>
    /// The base class is given 4 * 2 = 8, the number of fixtures in a group round.
    /// </summary>
    public WorldCup(ChampionshipData? settings)
        : base(settings, new ProgressData(), kGroupCount * kGroupMatchesPerRound)
    {
        if (settings is WorldCupDefinition definition)
        {
            _numberOfSeededTeams = definition.NumberOfSeeds;
            _numberOfAutomaticQualifiers = definition.NumberAlwaysQualify;
        }
    }

    /// <summary>How far the user's team got.</summary>
    public enum CupResult
    {
        /// <summary>
        /// Means undecided. Decide writes an outcome only over this value, and OnRoundComplete
        /// plays out the remaining rounds as soon as it has changed.
        /// </summary>
        None = -1,
        Won = 0,
        KnockedOutGroup = 1,
        /// <summary>
        /// Lost in the quarter-final; the next two values stand for the semi-final and the final.
        /// </summary>
        KnockedOutKnockoutRound1 = 2,
        KnockedOutKnockoutRound2 = 3,
        KnockedOutKnockoutRound3 = 4,
    }

    public override void SetDefaults()
    {
        SaveData.Teams[0].TeamId = GetEligibleTeamId(ChampionshipManager.GetGlobalRandom(0, GetNumberOfEligibleTeams() - 2));
        base.SetDefaults();
        SaveData.HumanResult = CupResult.None;
        SaveData.Year = 0;
    }

    /// <summary>
    /// Either kind goes back to status 1 and resets both stages; a partial one leaves the match
    /// speed and the players as they are.
    /// </summary>
    public override void Reset(bool partial) => InitChampionship(partial ? ChampConstants.PART_RESET : ChampConstants.FULL_RESET);

    public override void SetupChampionship()
    {
        SaveData.MatchSpeed = SaveData.TeamSelection.Speed;
        // The selection may be kTeamIdRandom; SetupTeams then draws a real team for the user, and
        // in either case leaves the user's team in slot 0.
        SetTeamID(0, SaveData.TeamSelection.SelectedTeamId);
        SetupTeams();
        SaveData.ChampStatus = 1;
        // Must follow the draw, which rewrites the ids. They go over in slot order, so slots 0 to
        // 3 form group 0 and 4 to 7 group 1, the same split GetGroupForTeam works out.
        SaveData.GroupStage.SetStartingTeams([.. SaveData.Teams.Select(team => team.TeamId)]);
        // Two from each of four groups make the eight teams that CompleteGroupRound seats in the
        // quarter-finals.
        SaveData.GroupStage.SetNumberOfQualifiers(kQualifiersPerGroup, 0);
        SaveData.GroupStage.BuildFixtureList();
        // When the user's team has no fixture in the first round, the round is prepared and
        // completed at once. CompleteGroupRound makes the same check for the two group rounds
        // after it.
        if (!SaveData.GroupStage.IsTeamInRound(GetHumanTeamId(), 0))
        {
            MatchPrepare();
            OnRoundComplete();
        }
    }

    public override LeagueBase GetLeague(int group) => SaveData.GroupStage.GetTable(group);

    public override int GetNumberOfTeams() => kNumberOfTeams;

    public override int GetNumberOfGroups() => kGroupCount;

    public override int GetNumberOfRounds() => SaveData.GroupStage.GetNumberOfRounds() + SaveData.Knockout.GetNumberOfRounds();

    /// <summary>
    /// The knockout stage counts its rounds from 0, so round 4, the semi-finals, is its round 1.
    /// </summary>
    public override Fixture? GetFixture(int round, int row) =>
        round < kGroupRounds ? SaveData.GroupStage.GetFixture(round, row) : SaveData.Knockout.GetFixture(round - kKnockoutFirstRound, row);

    /// <summary>
    /// Takes the round index, not ChampStatus: the quarter-finals are index 3 but status 4.
    /// </summary>
    public override bool IsKnockoutRound(int round) => round > 2;

    public override int GetKnockoutRoundIndex(int round) => round - kKnockoutFirstRound;

    /// <summary>
    /// False until the tournament has ended, which is why OnRoundComplete sets ChampStatus to -1
    /// before asking whether the final was won.
    /// </summary>
    public override bool DidWin() => HasChampionshipEnded() && GetWinner() == GetHumanTeamId();

    /// <summary>
    /// Counts the stage reached, not a place in a ranking: 0 champion, 1 beaten finalist, 2 out in
    /// the semi-final, 3 in the quarter-final, 4 in the groups. It is -1 while the tournament runs.
    /// </summary>
    public override int GetFinalPosition() => !HasChampionshipEnded() ? -1 : SaveData.HumanResult switch
    {
        CupResult.Won => 0,
        CupResult.KnockedOutKnockoutRound3 => 1,
        CupResult.KnockedOutKnockoutRound2 => 2,
        CupResult.KnockedOutKnockoutRound1 => 3,
        _ => 4,
    };

    public override int GetNumberOfFixturesForRound(int round) =>
        round < kGroupRounds ? kGroupCount * kGroupMatchesPerRound : SaveData.Knockout.GetFixturesForRound(round - kKnockoutFirstRound);

    public override string GetRoundName(int round) => round switch
    {
        3 => Terms.Current.Get(ChampConstants.kQuarterFinalKey),
        4 => Terms.Current.Get(ChampConstants.kSemiFinalKey),
        5 => Terms.Current.Get(ChampConstants.kFinalKey),
        _ => base.GetRoundName(round),
    };

    public override RoundType GetCurrentRoundType() => !HasChampionshipEnded() ? RoundType.Match : GetFinalPosition() switch
    {
        0 => RoundType.WonFinal,
        1 => RoundType.KnockedOutFinal,
        2 => RoundType.KnockedOutSemiFinal,
        3 => RoundType.KnockedOutQuarterFinal,
        _ => RoundType.KnockedOutGroup,
    };

    /// <summary>
    /// The second test keeps the knockout view after the final, when ChampStatus is -1 and no
    /// longer names a round.
    /// </summary>
    public override StandingsType GetStandingsType() =>
        IsKnockoutRound(GetRound()) || HasChampionshipEnded() ? StandingsType.Knockout : StandingsType.Group;

    /// <summary>
    /// Without a definition, group 0 is shown as "Group 1" after the mode's display name.
    /// </summary>
    public override string GetLeagueName(int group) =>
        ChampionshipSettings is WorldCupDefinition definition ? definition.GetGroupName(group) : $"{GetDisplayName()} - Group {group + 1}";

    /// <summary>Sorts every group's table.</summary>
    public override void MakeLeagueTable() => MakeTables();

    /// <summary>Sorts every group's table.</summary>
    public void MakeTables() => SaveData.GroupStage.SortTables();

    /// <summary>A test aid: two rounds won 4-0.</summary>
    public override void ForceEnd() => ForceEnd(new YourResultTeam { Tries = 1 }, 2);

    /// <summary>
    /// -1 while the knockout stage has no finishing team to give.
    /// </summary>
    public int GetWinner() => SaveData.Knockout.GetFinishingTeams().FirstOrDefault(-1);

    /// <summary>
    /// 0 once the draw has been made, since the user's team then holds slot 0.
    /// </summary>
    public int GetMyGroup() => GetGroupForTeam(GetHumanTeamId());

    /// <summary>Group 0 for a team that holds no slot.</summary>
    public int GetGroupForTeam(int teamId) => Math.Max(0, Array.FindIndex(SaveData.Teams, team => team.TeamId == teamId)) / kTeamsPerGroup;

    protected override Fixture? RoundFixture(int round, int index) => GetFixture(round, index);

    protected override void ResetStages()
    {
        SaveData.GroupStage.Reset();
        SaveData.Knockout.Reset();
    }

    protected override void OnStagesLoaded()
    {
        SaveData.GroupStage.OnLoaded();
        SaveData.Knockout.OnLoaded();
    }

    /// <summary>The stadium is drawn from 0..4 here, and the squads are kept on a partial reset.</summary>
    public override void InitChampionship(int resetType)
    {
        SaveData.Stadium = ChampionshipManager.GetGlobalRandom(0, 4);
        SaveData.ChampStatus = 1;
        // No round has status 0, so ChooseStadium draws again when round 1 is prepared, replacing
        // the stadium drawn above.
        SaveData.StadiumChosenForStatus = 0;
        SaveData.HumanResult = CupResult.None;
        if (resetType == ChampConstants.FULL_RESET)
        {
            SaveData.MatchSpeed = ChampConstants.MatchSpeed.MatchSpeed1;
        }

        foreach (var team in SaveData.Teams)
        {
            team.ResetTeam(statsOnly: true);
            if (resetType == ChampConstants.FULL_RESET)
            {
                team.ResetPlayers();
            }
        }

        ResetStages();
    }

    /// <summary>The world cup's saved progress.</summary>
    public class ProgressData : TournamentProgress
    {
        public GroupStage<TwoPointLeagueTeam> GroupStage = new(kGroupCount, kTeamsPerGroup, 1);
        public SimpleKnockoutStage Knockout = new(SimpleKnockoutStage.kQuarterFinals);
        public CupResult HumanResult = CupResult.None;

        /// <summary>Kept at 0.</summary>
        public int Year;

        /// <summary>The status whose round has its stadium drawn; 0 for none yet.</summary>
        public int StadiumChosenForStatus;

        /// <summary>
        /// The slots must exist from the start, because SetDefaults writes to Teams[0] and the draw
        /// only changes ids in teams already there.
        /// </summary>
        public ProgressData() => Teams = NewTeams(kNumberOfTeams);
    }
}
