/*
 * Runs two stages from one saved record: a league, then a final filled from the league's finishing
 * order. SetupChampionship draws the teams and sets ChampStatus to 1; each round is then a
 * MatchPrepare, the results, and an OnRoundComplete that moves the status on. The status is one
 * above the round index: 1 to 3 are league rounds, 4 is the final, 0 is not started and -1 is
 * over. Queries by round pick the stage from that index.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>Four nations: a round robin of three rounds on a two-point table, then a final between the top two.</summary>
public class FourNations : TournamentMode<FourNations.ProgressData>
{
    public const int kNumberOfTeams = 4;
    public const int kFixturesPerRound = 2;
    /// <summary>
    /// Four teams meeting once give three rounds of two fixtures. The knockout constants and
    /// IsKnockoutRound assume those three, so a change here or to kNumberOfTeams must move them
    /// too.
    /// </summary>
    public const int kTimesToPlay = 1;

    /// <summary>The status while the final is played.</summary>
    public const int kKnockoutFirstStage = 4;

    /// <summary>The round index of the final.</summary>
    public const int kKnockoutFirstRound = 3;

    public FourNations(FourNationsDefinition definition)
        : base(definition, new ProgressData(), kFixturesPerRound)
    {
    }

    private int LeagueRounds => SaveData.League.GetNumberOfRounds();

    public override void SetDefaults()
    {
        FillSlotsWithEligibleTeams();
        base.SetDefaults();
    }

    public override void SetupChampionship() => SetUpLeague(SaveData.League);

    public override void MatchPrepare()
    {
        if (SaveData.ChampStatus <= 0)
        {
            return;
        }

        int round = GetRound();
        if (round >= kKnockoutFirstRound)
        {
            // The final counts its own rounds from 0, so round 3 reads its round 0. The overall 3
            // is still passed on, because PreMatch uses it to require a result in a knockout
            // match.
            PrepareRound(SaveData.Final, round - kKnockoutFirstRound, round);
        }
        else
        {
            PrepareRound(SaveData.League, round, round);
        }
    }

    public override void OnRoundComplete()
    {
        Log.Info($"Round {SaveData.ChampStatus}");
        // A league already over on entry means the round just played was the final, so this test
        // must come before the league is advanced below.
        if (SaveData.League.HasEnded())
        {
            SaveData.Final.OnRoundComplete();
            SaveData.ChampStatus = -1;
            return;
        }

        SaveData.League.OnRoundComplete();
        SaveData.ChampStatus++;
        if (!SaveData.League.HasEnded())
        {
            return;
        }

        SaveData.Final.SetStartingTeams(SaveData.League.GetFinishingTeams());
        SaveData.Final.Begin();

        // Only once the league is over can the user be out of the final; then it is played out at once.
        if (!SaveData.Final.IsTeamStillIn(GetHumanTeamId()))
        {
            // One pass is enough: at status 4 MatchPrepare sets up the final, and the nested
            // OnRoundComplete takes the branch at the top and sets -1, which ends the loop.
            while (SaveData.ChampStatus is not (-1 or 0))
            {
                MatchPrepare();
                OnRoundComplete();
            }
        }
    }

    public override LeagueBase GetLeague(int group) => SaveData.League.LeagueTable;

    public override int GetNumberOfTeams() => kNumberOfTeams;

    public override int GetNumberOfGroups() => 1;

    public override int GetNumberOfRounds() => LeagueRounds + SaveData.Final.GetNumberOfRounds();

    public override Fixture? GetFixture(int round, int row) =>
        round < LeagueRounds ? SaveData.League.GetFixture(round, row) : SaveData.Final.GetFixture(round - LeagueRounds, row);

    public override bool IsKnockoutRound(int round) => round > 2;

    public override int GetKnockoutRoundIndex(int round) => round - kKnockoutFirstRound;

    public override ChampConstants.KnockoutRoundType GetKnockoutRoundType(int round) =>
        IsKnockoutRound(round) ? ChampConstants.KnockoutRoundType.Final : 0;

    public override bool DidWin() => HasChampionshipEnded() && GetWinner() == GetHumanTeamId();

    public override int GetFinalPosition()
    {
        if (!HasChampionshipEnded())
        {
            return -1;
        }

        // A base position of 2 or more stands. Positions 0 and 1 are settled by the final instead,
        // so a user at 1 who wins it gets 0, and one at 0 who loses it gets 1.
        int position = base.GetFinalPosition();
        return position > 1 ? position : DidWin() ? 0 : 1;
    }

    public override void Reset(bool partial) => ResetWithLeague(SaveData.League, partial);

    public override int GetNumberOfFixturesForRound(int round) =>
        round < kKnockoutFirstRound ? kFixturesPerRound : SaveData.Final.GetFixturesForRound(round - kKnockoutFirstRound);

    public override string GetRoundName(int round) => IsKnockoutRound(round) ? Terms.Current.Get(ChampConstants.kFinalKey) : base.GetRoundName(round);

    public override void MakeLeagueTable() => SaveData.League.SortTable();

    public int GetWinner() => SaveData.Final.GetFinishingTeams().FirstOrDefault(-1);

    /// <summary>From the permanent teams while any is free, else one of the next few eligible teams.</summary>
    protected override int RandomChampionshipTeam(int idx)
    {
        // Slots before idx are already filled, so an opponent never repeats the user's team in
        // slot 0. With no permanent team free, the range shrinks by slot: slot 1 draws from 0 to
        // 2, and slot 3 takes the first free eligible team.
        var taken = SaveData.Teams.Take(idx).Select(team => team.TeamId).ToHashSet();
        var permanent = (ChampionshipSettings as FourNationsDefinition)?.PermanentTeams?.Teams
            .OfType<Matches.Core.TeamData>().Select(team => team.TeamId).Where(id => !taken.Contains(id)).ToList() ?? [];
        return permanent.Count > 0
            ? permanent[ChampionshipManager.GetGlobalRandom(0, permanent.Count - 1)]
            : ChampionshipTeamAvailable(idx, ChampionshipManager.GetGlobalRandom(0, kNumberOfTeams - 1 - idx));
    }

    protected override Fixture? RoundFixture(int round, int index) =>
        round >= kKnockoutFirstRound ? SaveData.Final.GetFixture(round - kKnockoutFirstRound, index) : SaveData.League.GetFixture(round, index);

    protected override void ResetStages()
    {
        SaveData.League.Reset();
        SaveData.Final.Reset();
    }

    protected override void OnStagesLoaded()
    {
        SaveData.League.OnLoaded();
        SaveData.Final.OnLoaded();
    }

    /// <summary>The tournament's saved progress.</summary>
    public class ProgressData : TournamentProgress
    {
        public LeagueStage<TwoPointLeagueTeam> League = new(kNumberOfTeams, kTimesToPlay);
        public SimpleKnockoutStage Final = new(1);

        public ProgressData() => Teams = NewTeams(kNumberOfTeams);
    }
}
