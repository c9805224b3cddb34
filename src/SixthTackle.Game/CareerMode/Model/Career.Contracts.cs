/*
 * Finds contract offers for the career player, keeps them in SaveData.AvailableOffers, and applies
 * the one he accepts. ContractSearchAsync and GetContractOffersDirect run the same OfferSteps, the
 * first spread over frames and the second within the call, and both end in FinishSearch, which
 * saves. A step tries its lines in order until one adds an offer; a line narrows the shared
 * ContractSearch with filters and draws a random row from what is left. Accepting swaps the player
 * between club rosters, with ReplacedPlayerId remembering whom he displaced.
 */
using System.Collections;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>Contract offers: first contracts at the nation's top clubs, renewals around the player's worth, and signing.</summary>
public sealed partial class Career
{
    /// <summary>
    /// Used as the lists' starting capacity, not as a limit: the steps decide how many offers are
    /// made, and fewer result when a step finds nothing.
    /// </summary>
    public const int kNumberOfOffers = 4;
    public const float kSearchDelaySeconds = 1f;

    // Every first-contract offer is of the top tier and ranked 8 or weaker; the last resort has no tier limit.
    private const int kFirstContractTier = 0;
    private const int kFirstContractMaxRank = 8;

    /// <summary>True while an offer search has started and not yet finished.</summary>
    private bool _searchRunning;

    public bool IsSearchingForOffers => _searchRunning;

    /// <summary>A new array of the pending offers; null when there are none.</summary>
    public ClubContract[]? GetContractOffers() => SaveData.AvailableOffers is { Count: > 0 } offers ? [.. offers] : null;

    /// <summary>The offer search, one step a frame after a wait, saved once it is complete. It counts as running from the call.</summary>
    public IEnumerator ContractSearchAsync()
    {
        // This method is not itself an iterator, so the flag and the empty list are set at the
        // call. The body of SearchSteps doesn't start until the routine is first advanced.
        _searchRunning = true;
        var offers = SaveData.AvailableOffers = new List<ClubContract>(kNumberOfOffers);
        return SearchSteps(offers);
    }

    private IEnumerator SearchSteps(List<ClubContract> offers)
    {
        yield return Wait.Seconds(kSearchDelaySeconds);
        var search = NewSearch();
        yield return Wait.Frame;
        // The sequence yields delegates, and the searching happens in step(), so a frame passes
        // between one offer's work and the next.
        foreach (var step in OfferSteps(search, offers, direct: false))
        {
            step();
            yield return Wait.Frame;
        }

        FinishSearch(search);
    }

    /// <summary>The pending offers, or a whole search made within the call.</summary>
    public ClubContract[] GetContractOffersDirect()
    {
        if (GetContractOffers() is { } pending)
        {
            return pending;
        }

        var offers = SaveData.AvailableOffers = new List<ClubContract>(kNumberOfOffers);
        var search = NewSearch();
        foreach (var step in OfferSteps(search, offers, direct: true))
        {
            step();
        }

        FinishSearch(search);
        // The array is new but holds the same contract objects as the saved list.
        return [.. offers];
    }

    /// <summary>The list of a search that was stopped before it finished is dropped, so the next showing searches again.</summary>
    public void DiscardUnfinishedSearch()
    {
        // Stop the routine before calling this. It only resets the flag and the list, and a
        // routine that kept running would still reach FinishSearch and save. After a finished
        // search the flag is down and the offers are kept.
        if (_searchRunning)
        {
            _searchRunning = false;
            SaveData.AvailableOffers = null;
        }
    }

    public void AcceptContract(int index)
    {
        // With no pending offers, or an index outside the list, nothing happens.
        if (SaveData.AvailableOffers is { } offers && index >= 0 && index < offers.Count)
        {
            AcceptContract(offers[index]);
        }
    }

    /// <summary>Moves the custom player between rosters, takes the contract and clears the offers; it neither saves nor advances.</summary>
    public void AcceptContract(ClubContract contract)
    {
        var current = SaveData.CurrentContract;
        // Staying at the same club leaves the rosters alone. Otherwise leaving must come first:
        // LeaveOldClub uses ReplacedPlayerId to restore the old roster, and JoinNewClub overwrites
        // it with the player displaced at the new club.
        if (contract.TeamId != current.TeamId)
        {
            LeaveOldClub(current.TeamId);
            JoinNewClub(contract.TeamId);
        }

        (current.TeamId, current.Country, current.Tier) = (contract.TeamId, contract.Country, contract.Tier);
        SaveData.AvailableOffers?.Clear();
        SaveData.AvailableOffers = null;
        // The status moves on only from ChooseContract; in any other state the contract changes
        // and the status stays.
        if (SaveData.Status == CareerStatus.ChooseContract)
        {
            SaveData.Status = CareerStatus.AcceptedContract;
        }
    }

    /// <summary>Whether the custom player rates within the leeway of the side's player in his slot.</summary>
    public bool IsPlayerGoodEnoughForTeam(TeamData? team)
    {
        if (team is null)
        {
            return false;
        }

        var data = SaveData.Player.CustomData;
        int slot = PlayerDataExtensions.GetRosterIndex(data.PreferredPosition, data.PreferredSide);
        // The rival rates 0 when the side has no roster, the slot is out of range or nobody holds
        // it. With a leeway of 5 and a rival of 80 in the slot, the player needs 75.
        float rival = team.Roster is { } roster && slot >= 0 && slot < roster.Length && roster[slot] is { } incumbent ? incumbent.RosterIndexRating(slot) : 0f;
        return data.RosterIndexRating(slot) >= rival - Definition.ReplacementLeeway;
    }

    /// <summary>
    /// Missing settings or a missing list of eligible teams count as not eligible.
    /// </summary>
    public static bool VerifyTeamEligibility(RuderChampionshipData? settings, int teamId) => settings?.EligibleTeams?.FindTeamById(teamId) is not null;

    private ContractSearch NewSearch() => new(SaveData.Database, this, Definition.LeagueStructure, SaveData.Player);

    private void FinishSearch(ContractSearch search)
    {
        search.ClearAll();
        _searchRunning = false;
        Log.Info($"Saving career with new contract offers. Status: {SaveData.Status}");
        // Set before Save so that the lock is stored along with the offers.
        SaveData.Player.Locked = true;
        Save();
    }

    /// <summary>Each step adds at most one offer; a renewal's first two offers share a step.</summary>
    private IEnumerable<Action> OfferSteps(ContractSearch search, List<ClubContract> offers, bool direct)
    {
        var nationality = SaveData.Player.Nationality;
        // Before the first season there is no club to renew with, so the contract's country and
        // tier are set to the player's nation and the top tier. This happens when OfferSteps is
        // called, ahead of the first step; the team id is left as it was.
        if (SaveData.SeasonsPlayed < 1)
        {
            (SaveData.CurrentContract.Country, SaveData.CurrentContract.Tier) = (nationality, kFirstContractTier);
            return FirstContractSteps(search, offers, nationality, direct);
        }

        return RenewalSteps(search, offers, nationality, direct);
    }

    private IEnumerable<Action> FirstContractSteps(ContractSearch s, List<ClubContract> o, Region n, bool direct)
    {
        // The trailing 0 in the calls below switches off the minimum-rank bound, as AddOffer
        // applies only bounds of 1 or more.
        const int t = kFirstContractTier, max = kFirstContractMaxRank;
        Func<bool> lastResort = () =>
        {
            Log.Info("last resort (rank 8)");
            // A direct search still keeps to the top tier here; only the search spread over frames
            // drops the tier limit. The rank bound holds in both.
            return direct ? FindOfferForTier(s, o, t, max, 0) : FindOfferByRank(s, o, max, 0);
        };
        yield return () => Step("Initial offer 1 - team nationality",
            () => FindOfferForTeamNationality(s, o, n, t, max, 0), () => FindOfferForHomeLeagues(s, o, n, t, max, 0), lastResort);
        yield return () => Step("Initial offer 2 - league nationality",
            () => FindOfferForLeagueSystem(s, o, n, t, max, 0), () => FindOfferForHomeLeagues(s, o, n, t, max, 0), lastResort);
        yield return () => Step("Initial offer 3 - home league", () => FindOfferForHomeLeagues(s, o, n, t, max, 0), lastResort);
        // The nation is passed twice because the away search rules out one region by league
        // nationality and one by league system; at this stage both are the player's own.
        yield return () => Step("Initial offer 4 - away league", () => FindOfferForAwayLeagues(s, o, n, n, t, max, 0), lastResort);
    }

    private IEnumerable<Action> RenewalSteps(ContractSearch s, List<ClubContract> o, Region n, bool direct)
    {
        var contract = SaveData.CurrentContract;
        float key = SaveData.Player.CustomData.GetKeyStatsRating();
        // The band reaches further up in the search spread over frames: a key rating of 70 gives
        // 67 to 75 there, and 67 to 73 in a direct search.
        var (abilityMin, abilityMax) = (key - 3f, key + (direct ? 3f : 5f));
        var club = GetTeamData(contract.TeamId);
        // An unknown club counts as rank 5. The window is one rank either side, held within 1 and
        // 10: rank 5 gives 4 and 6, rank 1 gives 1 and 2. Note that rankMax is the smaller number.
        int rank = club?.Rank ?? 5;
        var (rankMax, rankMin) = (Math.Max(rank - 1, 1), Math.Min(rank + 1, 10));
        float overall = club?.GetOverallRating() ?? 0f;
        // Far more room above than below: a club rated 70 accepts 69 to 90, so this offer is
        // seldom a step down.
        var (overallMin, overallMax) = (overall - 1f, overall + 20f);
        var league = contract.Country;
        int tier = contract.Tier;
        // The index is worked out when the delegate runs, so it points at the offer just added.
        // Call it only after a successful find, as the && chains do; otherwise it would redraw or
        // remove an earlier offer.
        Func<bool> ability = () => FindOfferWithinAbilityRange(s, o, o.Count - 1, abilityMin, abilityMax);
        Func<bool> lastResort = () =>
        {
            // A direct search falls back to any rank in the current tier, the other one to any
            // tier within the rank window.
            if (direct)
            {
                return FindOfferForTier(s, o, tier, 0, 0);
            }

            Log.Info("last resort (rank window)");
            return FindOfferByRank(s, o, rankMax, rankMin);
        };
        yield return () =>
        {
            Log.Info($"Renewal offer 1 - current team {contract.TeamId}");
            // The current club is offered without a search. Being first in the list, it is also
            // excluded from the draws that follow, so the other offers come from other clubs.
            o.Add(new ClubContract(contract.TeamId, contract.Country, contract.Tier));
            // The first line wants league, ability and club rating together. The second drops the
            // club rating and is skipped in a direct search, where it would only repeat the first.
            Step("Renewal offer 2 - same league",
                () => FindOfferForLeagueSystem(s, o, league, -1, 0, 0) && ability()
                    && (direct || FindOfferWithinOverallRange(s, o, o.Count - 1, overallMin, overallMax)),
                () => !direct && FindOfferForLeagueSystem(s, o, league, -1, 0, 0) && ability(),
                lastResort);
        };
        yield return () => Step("Renewal offer 3 - home",
            () => FindOfferForTeamNationality(s, o, n, -1, 0, 0) && ability(),
            () => FindOfferForHomeLeagues(s, o, n, -1, 0, 0) && ability(),
            () => FindOfferForLeagueSystem(s, o, league, -1, 0, 0) && ability(),
            lastResort);
        // Away here means outside both the player's nation and the league he now plays in; if
        // nothing fits, the current league is tried again before the last resort.
        yield return () => Step("Renewal offer 4 - away",
            () => FindOfferForAwayLeagues(s, o, n, league, -1, 0, 0) && ability(),
            () => FindOfferForLeagueSystem(s, o, league, -1, 0, 0) && ability(),
            lastResort);
    }

    /// <summary>The lines of one offer, tried in order until one succeeds.</summary>
    private static void Step(string log, params Func<bool>[] lines)
    {
        // A line that returns false must leave the offer list as it found it, since the next one
        // starts from there. When all of them fail the step adds no offer.
        Log.Info(log);
        foreach (var line in lines)
        {
            if (line())
            {
                return;
            }
        }
    }

    private static bool FindOfferForTeamNationality(ContractSearch s, List<ClubContract> o, Region team, int tier, int maxRank, int minRank) =>
        AddOffer(s, o, tier, maxRank, minRank, () => Passed("First pass (Team Nationality): ", s.FilterByTeamNationality(team, true)));

    private static bool FindOfferForHomeLeagues(ContractSearch s, List<ClubContract> o, Region team, int tier, int maxRank, int minRank) =>
        AddOffer(s, o, tier, maxRank, minRank, () => Passed("First pass (Home League): ", s.FilterByLeagueNationalities(team, true)));

    private static bool FindOfferForLeagueSystem(ContractSearch s, List<ClubContract> o, Region league, int tier, int maxRank, int minRank) =>
        AddOffer(s, o, tier, maxRank, minRank, () => Passed("First pass (League System): ", s.FilterByLeagueSystem(league, true)));

    /// <summary>
    /// The false arguments turn the home filters round, and both must leave rows: first by the
    /// player's nation, then by the given league region.
    /// </summary>
    private static bool FindOfferForAwayLeagues(ContractSearch s, List<ClubContract> o, Region team, Region league, int tier, int maxRank, int minRank) =>
        AddOffer(s, o, tier, maxRank, minRank, () =>
            Passed("First pass (Away league): ", s.FilterByLeagueNationalities(team, false))
            && Passed("Second pass (Away league): ", s.FilterByLeagueSystem(league, false)));

    /// <summary>
    /// The tier goes in as the first filter, so AddOffer gets -1 and doesn't apply it a second
    /// time.
    /// </summary>
    private static bool FindOfferForTier(ContractSearch s, List<ClubContract> o, int tier, int maxRank, int minRank) =>
        AddOffer(s, o, -1, maxRank, minRank, () => Passed("First pass: ", s.FilterByTier(tier)));

    private static bool FindOfferByRank(ContractSearch s, List<ClubContract> o, int maxRank, int minRank) =>
        AddOffer(s, o, -1, maxRank, minRank, () => true);

    /// <summary>The kind's filters, then its tier and rank bounds, then the clubs already offered left out; one row drawn.</summary>
    private static bool AddOffer(ContractSearch s, List<ClubContract> o, int tier, int maxRank, int minRank, Func<bool> firstFilters)
    {
        // The search object is shared by the steps, so filters left from the previous line must go
        // first. The ones set here stay on after the return, which lets the ability and overall
        // refinements narrow the same rows. A tier below 0 or a rank bound below 1 is not applied.
        s.ClearFilters();
        if (!firstFilters()
            || (tier >= 0 && s.FilterByTier(tier) == 0)
            || (maxRank >= 1 && !Passed("Second pass: ", s.FilterByMaxTeamRank(maxRank)))
            || (minRank >= 1 && s.FilterByMinTeamRank(minRank) == 0))
        {
            return false;
        }

        if (o.Count > 0)
        {
            s.ExcludeExistingOffers(o, o.Count);
        }

        // Counted again because leaving out the clubs already offered can empty a result that
        // passed the filters.
        if (s.GetNumberOfResults() == 0)
        {
            return false;
        }

        var row = s.GetRandomResult();
        o.Add(new ClubContract(row.TeamId, row.LeagueRegion, row.LeagueTier));
        return true;
    }

    /// <summary>
    /// The filter is added to those AddOffer left in place, so it must follow directly on the find
    /// that made the offer.
    /// </summary>
    private static bool FindOfferWithinAbilityRange(ContractSearch s, List<ClubContract> o, int offerIndex, float min, float max) =>
        Refine(s, o, offerIndex, Passed("After ability filter: ", s.FilterByPlayerAbilityRange(min, max)));

    private static bool FindOfferWithinOverallRange(ContractSearch s, List<ClubContract> o, int offerIndex, float min, float max) =>
        Refine(s, o, offerIndex, Passed("After overall rating filter: ", s.FilterByTeamOverallRange(min, max)));

    /// <summary>A refinement that leaves no row takes back the offer its kind just made.</summary>
    private static bool Refine(ContractSearch s, List<ClubContract> o, int offerIndex, bool anyLeft)
    {
        if (offerIndex < 0 || offerIndex >= o.Count)
        {
            return false;
        }

        if (!anyLeft)
        {
            o.RemoveAt(offerIndex);
            return false;
        }

        // The club drawn before may not have survived the new filter, so another row is drawn and
        // written over the offer in place. The list keeps its length and order.
        var row = s.GetRandomResult();
        (o[offerIndex].TeamId, o[offerIndex].Country, o[offerIndex].Tier) = (row.TeamId, row.LeagueRegion, row.LeagueTier);
        return true;
    }

    /// <summary>
    /// Logs how many rows a filter left and turns the count into a pass or fail.
    /// </summary>
    private static bool Passed(string log, int count)
    {
        Log.Info($"{log}{count}");
        return count > 0;
    }

    /// <summary>The player he displaced goes back to the custom player's place, with its shirt.</summary>
    private void LeaveOldClub(int teamId)
    {
        // A negative or random team id means there is no real club to leave.
        if (teamId < 0 || teamId == ChampConstants.kTeamIdRandom)
        {
            return;
        }

        if (SaveData.Database.GetTeamById(teamId) is not { } old)
        {
            Log.Warning($"Career: Can't find old team {teamId}");
            return;
        }

        // Looked up by id and not by preferred position, so he is found wherever he stands in the
        // roster.
        int place = old.Players.IndexOf(CareerPlayer.kCareerPlayerId);
        if (place >= 0 && SaveData.ReplacedPlayerId >= 0)
        {
            old.Players[place] = SaveData.ReplacedPlayerId;
            if (SaveData.Database.GetPlayerById(SaveData.ReplacedPlayerId) is { } returning)
            {
                returning.ShirtNumber = place + 1;
            }

            // Back to -1, meaning nobody is waiting to return, so the same player can't be put
            // back twice.
            SaveData.ReplacedPlayerId = -1;
        }
    }

    private void JoinNewClub(int teamId)
    {
        if (SaveData.Database.GetTeamById(teamId) is not { } club)
        {
            Log.Warning($"Career: Can't find new team {teamId}");
            return;
        }

        var data = SaveData.Player.CustomData;
        int place = PlayerDataExtensions.GetRosterIndex(data.PreferredPosition, data.PreferredSide);
        if (place >= 0 && place < club.Players.Count)
        {
            // The displaced id must be read before the slot is overwritten, because LeaveOldClub
            // needs it to undo the swap. A slot outside the roster changes neither the club nor
            // the shirt.
            SaveData.ReplacedPlayerId = club.Players[place];
            club.Players[place] = CareerPlayer.kCareerPlayerId;
            data.ShirtNumber = place + 1;
        }
    }
}
