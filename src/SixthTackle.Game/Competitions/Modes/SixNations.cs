/*
 * Plays a single league stage and takes its table as the final standing. SetupChampionship draws
 * the teams and sets ChampStatus to 1; MatchPrepare and OnRoundComplete then alternate for
 * statuses 1 to 5, each one above its round index, and -1 marks the end. With six teams, each one
 * plays in every round, so OnRoundComplete has no branch for a round the user rests.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>Six nations meeting once each: five rounds of three on a bonus-point table with a grand slam.</summary>
public class SixNations : TournamentMode<SixNations.ProgressData>
{
    public const int kNumberOfTeams = 6;
    public const int kFixturesPerRound = 3;

    public SixNations(ChampionshipData? settings)
        : base(settings, new ProgressData(), kFixturesPerRound)
    {
    }

    public override void SetDefaults()
    {
        for (int slot = 0; slot < kNumberOfTeams; slot++)
        {
            SaveData.Teams[slot].TeamId = GetEligibleTeamId(slot);
        }

        base.SetDefaults();
    }

    /// <summary>
    /// The draw for a slot skips teams in earlier slots, so slot 1 picks from 0 to 4 and slot 5
    /// gets the first one left. If the user's team is among the first six eligible, all six take
    /// part.
    /// </summary>
    public override void SetupChampionship() => SetUpLeague(SaveData.League);

    public override void MatchPrepare()
    {
        if (SaveData.ChampStatus is >= 1 and <= 5)
        {
            PrepareRound(SaveData.League, GetRound(), GetRound());
        }
    }

    public override void OnRoundComplete()
    {
        Log.Info($"Round {SaveData.ChampStatus}");
        SaveData.League.OnRoundComplete();
        // Tied to five rounds: 1 to 4 step on, 5 ends the championship, and 0 or -1 stays put. A
        // change to the team count or meetings must also change this and the range in
        // MatchPrepare.
        SaveData.ChampStatus = SaveData.ChampStatus switch
        {
            >= 1 and <= 4 => SaveData.ChampStatus + 1,
            5 => -1,
            _ => SaveData.ChampStatus,
        };
    }

    public override LeagueBase GetLeague(int group) => SaveData.League.LeagueTable;

    public override int GetNumberOfTeams() => kNumberOfTeams;

    public override int GetNumberOfGroups() => 1;

    public override int GetNumberOfRounds() => SaveData.League.GetNumberOfRounds();

    public override Fixture? GetFixture(int round, int row) => SaveData.League.GetFixture(round, row);

    public override bool DidWin()
    {
        if (!HasChampionshipEnded())
        {
            return false;
        }

        // GetWinner reads the first finishing team, so the table is sorted first.
        MakeLeagueTable();
        return GetWinner() == GetHumanTeamId();
    }

    public override void Reset(bool partial) => ResetWithLeague(SaveData.League, partial);

    public override int GetNumberOfFixturesForRound(int round) => SaveData.League.GetFixturesForRound(round);

    public override void MakeLeagueTable() => SaveData.League.SortTable();

    public int GetWinner() => SaveData.League.GetFinishingTeams().FirstOrDefault(-1);

    /// <summary>Only the first six eligible teams are ever drawn.</summary>
    protected override int RandomChampionshipTeam(int idx) =>
        ChampionshipTeamAvailable(idx, ChampionshipManager.GetGlobalRandom(0, kNumberOfTeams - 1 - idx), Math.Min(kNumberOfTeams, GetNumberOfEligibleTeams()));

    protected override Fixture? RoundFixture(int round, int index) => SaveData.League.GetFixture(round, index);

    protected override void ResetStages() => SaveData.League.Reset();

    protected override void OnStagesLoaded() => SaveData.League.OnLoaded();

    /// <summary>The championship's saved progress.</summary>
    public class ProgressData : TournamentProgress
    {
        /// <summary>
        /// The 1 is how often each pair meets, which gives five rounds of three.
        /// </summary>
        public LeagueStage<SixNationsLeagueTeam> League = new(kNumberOfTeams, 1);

        public ProgressData() => Teams = NewTeams(kNumberOfTeams);
    }
}
