/*
 * Decides whether the career player is called up to a representative side, and prepares the
 * tournament that side plays. CheckForInternationalCallUp tries the sides in turn; an attempt
 * needs a championship, a good enough player and an eligible team. The team id is written to
 * SaveData before CallUpIfEligible, because BuildNewTournament reads it from there. A successful
 * call-up sets the career status to InternationalNotification, and ConfirmCallUp later moves it on
 * to InternationalReady.
 */
using SixthTackle.Game.Services;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>International call-ups: state, elite and B sides, and the tournament each plays.</summary>
public sealed partial class Career
{
    /// <summary>At mid-season the state side, then the elite, then the B side; between seasons only the elite side.</summary>
    public bool CheckForInternationalCallUp(bool midseason)
    {
        // No call-up comes before one season is complete. This also means the first elite call-up
        // is recorded as season 1 or later, leaving 0 free to mean none yet.
        if (SaveData.SeasonsPlayed < 1)
        {
            return false;
        }

        Log.Info($"Check for international call-up {(midseason ? "mid-season" : "between seasons")}");
        // The chain stops at the first success, so one check gives at most one call-up. A negative
        // state team id means there is no state side to try.
        return (midseason && SaveData.Player.StateTeamId >= 0 && TryStateCallUp())
            || TryEliteCallUp(midseason)
            || TryBTeamCallUp(midseason);
    }

    /// <summary>A new tournament of the type, set up with the call-up's side, the custom player in his slot.</summary>
    public RuderChampionshipBase? BuildNewTournament(CareerInternational.InternationalType type)
    {
        Log.Info($"Create new tournament: {type}");
        // Null when the type has no data or its championship is of another class; the save data is
        // untouched in that case.
        if (GetTournament(type) is not { } tournament)
        {
            return null;
        }

        // Defaults go in first so that the mode and team set after them stand. The player enters
        // the roster, and any progress data is stored, before SetupChampionship runs, so the setup
        // works with the final side.
        tournament.SetDefaults();
        tournament.SetChampMode(true);
        Log.Info($"Set your team Id to:{SaveData.InternationalTeamId}");
        tournament.SetYourTeamId(SaveData.InternationalTeamId);
        PutPlayerInto(SaveData.InternationalTeamId);
        SaveData.InternationalData.TournamentType = type;
        if (CareerInternational.ProgressKindOf(type) is not null)
        {
            SaveData.InternationalData.SetProgressData(CareerInternational.ProgressOf(tournament));
        }

        tournament.SetupChampionship();
        tournament.MatchPrepare();
        return tournament;
    }

    public RuderChampionshipBase? GetTournament(CareerInternational.InternationalType type) =>
        Definition.GetInternationalTournamentData(type)?.CreateChampionship() as RuderChampionshipBase;

    /// <summary>
    /// Acts only on a call-up still waiting to be acknowledged; in any other status it changes
    /// nothing, so a second call has no effect.
    /// </summary>
    public void ConfirmCallUp()
    {
        if (SaveData.Status == CareerStatus.InternationalNotification)
        {
            SaveData.Status = CareerStatus.InternationalReady;
        }
    }

    /// <summary>World Cups come only after a first elite call-up, every interval seasons from the start year.</summary>
    public bool IsWorldCupYear(int interval, int startYear)
    {
        if (interval < 1 || SaveData.FirstEliteCallUpSeason < 1)
        {
            return false;
        }

        // Seasons are counted from the first elite call-up, not from the career's start. With a
        // first call-up in season 1, a start year of 2 and an interval of 4, World Cups fall after
        // seasons 3, 7 and 11.
        int sinceFirst = SaveData.SeasonsPlayed - SaveData.FirstEliteCallUpSeason;
        return sinceFirst >= startYear && (sinceFirst - startYear) % interval == 0;
    }

    /// <summary>
    /// A team that can't be found counts as not of the nationality.
    /// </summary>
    public bool IsTeamOfNationality(int teamId, LeagueConstants.Region nationality) => GetTeamData(teamId)?.IsNationality(nationality) ?? false;

    private bool TryStateCallUp()
    {
        if (Definition.GetMidSeasonStateSeries() is not { } championship)
        {
            Log.Info("- No championship found.");
            return false;
        }

        int stateId = SaveData.Player.StateTeamId;
        if (!IsPlayerGoodEnoughForTeam(GetOriginalTeamData(stateId)))
        {
            return false;
        }

        Log.Info("- Good enough for State team.");
        SaveData.InternationalTeamId = stateId;
        return CallUpIfEligible(championship, stateId, elite: false);
    }

    private bool TryEliteCallUp(bool midseason)
    {
        var nationality = SaveData.Player.Nationality;
        // Where the definition asks for it, a player whose current club is of another nationality
        // is passed over for the elite side.
        if (Definition.IsHomeLeagueRequired(nationality) && !IsTeamOfNationality(SaveData.CurrentContract.TeamId, nationality))
        {
            return false;
        }

        Log.Info("- Is eligible (should always be true, for now).");
        var championship = midseason ? Definition.GetMidSeasonEliteSeries() : BetweenSeasonsChampionship(nationality);
        if (championship is null)
        {
            Log.Info("- No championship found.");
            return false;
        }

        if (!IsPlayerGoodEnoughForTeam(Definition.GetInternationalEliteTeam(nationality)))
        {
            return false;
        }

        Log.Info("- Good enough for Elite team.");
        // Stored before the eligibility check, which reads it back as its argument, and before the
        // tournament is built from it.
        SaveData.InternationalTeamId = Definition.GetInternationalEliteTeamId(nationality);
        return CallUpIfEligible(championship, SaveData.InternationalTeamId, elite: true);
    }

    /// <summary>
    /// In a World Cup year the World Cup takes the place of the nation's usual off-season
    /// championship; the two are never both offered.
    /// </summary>
    private RuderChampionshipData? BetweenSeasonsChampionship(LeagueConstants.Region nationality)
    {
        if (IsWorldCupYear(Definition.InternationalInfo.WorldCupInterval, Definition.InternationalInfo.WorldCupStartYear))
        {
            Log.Info("- World cup year.");
            return Definition.GetWorldCup();
        }

        return Definition.GetOffSeasonEliteChampionship(nationality);
    }

    private bool TryBTeamCallUp(bool midseason)
    {
        var nationality = SaveData.Player.Nationality;
        // Between seasons the championship is null by construction, so the attempt ends here
        // without looking at the player.
        if ((midseason ? Definition.GetMidSeasonBSeries() : null) is not { } championship)
        {
            Log.Info("- No championship for B team.");
            Log.Info("Not called up.");
            return false;
        }

        Log.Info("Checking B team");
        if (!IsPlayerGoodEnoughForTeam(Definition.GetInternationalBTeam(nationality)))
        {
            Log.Info("Not called up.");
            return false;
        }

        Log.Info("- Good enough");
        SaveData.InternationalTeamId = Definition.GetInternationalBTeamId(nationality);
        if (!CallUpIfEligible(championship, SaveData.InternationalTeamId, elite: false))
        {
            Log.Info("Not called up.");
            return false;
        }

        return true;
    }

    /// <summary>Only an elite call-up starts the World Cup cycle and completes the achievement.</summary>
    private bool CallUpIfEligible(RuderChampionshipData championship, int teamId, bool elite)
    {
        if (!VerifyTeamEligibility(championship, teamId))
        {
            Log.Info($"- Team {teamId} is not eligible for championship {championship.GetDisplayName()}, apparently.");
            return false;
        }

        _activeTournament = BuildNewTournament(Definition.GetTournamentType(championship));
        if (elite)
        {
            // Written once: later elite call-ups must not move the season from which
            // IsWorldCupYear counts.
            if (SaveData.FirstEliteCallUpSeason == 0)
            {
                SaveData.FirstEliteCallUpSeason = SaveData.SeasonsPlayed;
            }

            CareerAchievements.Complete(SocialInterface.kAchievementInternational);
        }

        // The current status has to be kept before it is overwritten, as it is the point the
        // career resumes from.
        SaveData.ResumeState = SaveData.Status;
        SaveData.Status = CareerStatus.InternationalNotification;
        return true;
    }

    /// <summary>The custom player takes his slot in the side and its shirt; the player he displaces is not remembered.</summary>
    private void PutPlayerInto(int teamId)
    {
        if (SaveData.Database.GetTeamById(teamId) is not { } team)
        {
            Log.Warning($"Career: Can't find international team {teamId}");
            return;
        }

        var data = SaveData.Player.CustomData;
        // The slot follows from the preferred position and side, and the shirt is one higher: slot
        // 6 wears 7. A slot outside the roster leaves both as they are. Unlike JoinNewClub, this
        // doesn't touch ReplacedPlayerId, which still belongs to the club roster.
        int slot = PlayerDataExtensions.GetRosterIndex(data.PreferredPosition, data.PreferredSide);
        if (slot >= 0 && slot < team.Players.Count)
        {
            team.Players[slot] = CareerPlayer.kCareerPlayerId;
            data.ShirtNumber = slot + 1;
        }
    }
}
