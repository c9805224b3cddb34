/*
 * Checks the authored world for data that would break a career, yielding a sentence per fault.
 * Problems goes through the league groups first, because LeagueProblems fills the shared map from
 * club to league that the later search for clubs without a league reads. First contracts, team
 * lists and nations follow, each needing only the world. KitProblems is a separate entry point
 * that Problems does not call; it builds the teams and tries their kits against each other. All of
 * it is lazy, so the work happens as the caller enumerates.
 */
using SixthTackle.Content.Competitions;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Content.Checks;

/// <summary>
/// Faults of the league pyramids, the team lists and the career nations: most would show only seasons into
/// a career, as a promotion that loses a club or a contract search that finds nobody.
/// </summary>
public static class LeagueChecks
{
    public const int kMinimumClubs = 2;

    /// <summary>A round holds at most eight fixtures.</summary>
    public const int kMaximumClubs = 17;

    /// <summary>First contracts go to top-tier clubs of this rank or weaker.</summary>
    public const int kFirstContractRank = 8;

    public static IEnumerable<string> Problems(WorldData world, IReadOnlyDictionary<string, string> englishTerms)
    {
        // Shared by all groups, so a club listed under two leagues is caught even when they are in
        // different groups.
        var leagueOfClub = new Dictionary<int, string>();
        var seen = new HashSet<(LeagueConstants.Region, int)>();
        foreach (var group in world.LeagueGroups)
        {
            if (group.Country is LeagueConstants.Region.International or LeagueConstants.Region.InternationalB)
            {
                yield return $"{WorldData.kLeaguesFile}, group {group.Country}: a league group belongs to a country";
            }

            for (int i = 0; i < group.Leagues.Length; i++)
            {
                var league = group.Leagues[i];
                string where = $"{WorldData.kLeaguesFile}, {group.Country} tier {league.Tier}";
                if (!seen.Add((group.Country, league.Tier)))
                {
                    yield return $"{where}: another league has the same country and tier";
                }

                // Neighbours come from the order of the array, not from the tier numbers;
                // LeagueProblems checks that the two agree.
                var above = i > 0 ? group.Leagues[i - 1] : null;
                var below = i + 1 < group.Leagues.Length ? group.Leagues[i + 1] : null;
                // This loop must run to its end, as enumerating LeagueProblems is also what
                // records the clubs in leagueOfClub.
                foreach (var problem in LeagueProblems(world, group, league, above, below, englishTerms, leagueOfClub))
                {
                    yield return $"{where}: {problem}";
                }
            }
        }

        // Only clubs that passed the checks in LeagueProblems are in the map, so a club listed
        // solely under the wrong country is reported there and again here.
        foreach (var (file, team) in world.Teams.Where(t => t.Team.Type == GameConstants.TeamType.Club && !leagueOfClub.ContainsKey(t.Team.Id)))
        {
            yield return $"{file}, team {team.Id} \"{team.Name}\": the club is in no league";
        }

        foreach (var problem in FirstContractProblems(world).Concat(ListProblems(world)).Concat(NationProblems(world)))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> LeagueProblems(
        WorldData world,
        LeagueGroupEntry group,
        LeagueEntry league,
        LeagueEntry? above,
        LeagueEntry? below,
        IReadOnlyDictionary<string, string> englishTerms,
        Dictionary<int, string> leagueOfClub)
    {
        string name = $"{group.Country} tier {league.Tier}";
        // The comparison is with the league directly above, so tiers 0, 2, 3 give one fault, at
        // the 2, and not a second at the 3.
        if (league.Tier != (above is null ? 0 : above.Tier + 1))
        {
            yield return "tiers start at 0, the top, and each league follows the one above it";
        }

        if (league.Teams.Length is < kMinimumClubs or > kMaximumClubs)
        {
            yield return $"it has {league.Teams.Length} clubs, not {kMinimumClubs} to {kMaximumClubs}";
        }

        // Promoted and relegated places may not overlap: in a league of 10, three up and seven
        // down just fit, and three up and eight down do not.
        if (league.TimesToPlay < 1 || league.PromotedClubs < 0 || league.RelegatedClubs < 0 || league.PromotedClubs + league.RelegatedClubs > league.Teams.Length)
        {
            yield return "clubs must meet at least once, and promoted plus relegated places must fit the league";
        }

        if ((above is null && league.PromotedClubs > 0) || (below is null && league.RelegatedClubs > 0))
        {
            yield return "it promotes or relegates into a league that does not exist";
        }

        // Clubs swap places between neighbouring tiers, so unequal numbers would change the size
        // of both leagues at a season's end. Only the upper league of a pair tests this, which
        // reports a mismatch once.
        if (below is not null && below.PromotedClubs != league.RelegatedClubs)
        {
            yield return $"it relegates {league.RelegatedClubs} clubs but the tier below promotes {below.PromotedClubs}";
        }

        if (!englishTerms.ContainsKey(league.Name))
        {
            yield return $"its name term \"{league.Name}\" is in no term table";
        }

        string code = LeagueConstants.GetCountryCode(group.Country);
        // The order of the branches matters: a club is recorded only once it is known to exist and
        // to belong to this country. TryAdd keeps the first league, which the message then names,
        // and also catches an id repeated within one league.
        foreach (int id in league.Teams)
        {
            if (world.FindTeam(id) is not { } club)
            {
                yield return $"team {id} does not exist";
            }
            else if (club.Type != GameConstants.TeamType.Club || club.Country != code)
            {
                yield return $"team {id} \"{club.Name}\" is not a club of {group.Country}";
            }
            else if (!leagueOfClub.TryAdd(id, name))
            {
                yield return $"club {id} \"{club.Name}\" is already in {leagueOfClub[id]}";
            }
        }
    }

    // A new career offers top-tier clubs of rank 8 or weaker: three in the player's home leagues, and four anywhere as a last resort.
    private static IEnumerable<string> FirstContractProblems(WorldData world)
    {
        var topTiers = world.LeagueGroups.SelectMany(g => g.Leagues.Where(l => l.Tier == 0).Select(l => (g.Country, League: l))).ToList();
        // An id without a team has a null rank, which fails the comparison, so it does not count
        // as a club that could make an offer.
        int WeakClubs(LeagueEntry league) => league.Teams.Count(id => world.FindTeam(id)?.Rank >= kFirstContractRank);
        if (topTiers.Sum(t => WeakClubs(t.League)) < 4)
        {
            yield return $"{WorldData.kLeaguesFile}: fewer than four top-tier clubs of rank {kFirstContractRank} or weaker, so a first contract can find nobody";
        }

        foreach (var nation in world.Nations)
        {
            // International as the home league means the nation has no other country's leagues to
            // use and plays in its own.
            var home = nation.HomeLeague == LeagueConstants.Region.International ? nation.Country : nation.HomeLeague;
            // A league counts as home by its country or by naming the nation among its additional
            // countries. The condition is a single test per league, so one that matches both ways
            // adds its clubs once.
            int offers = topTiers.Where(t => t.Country == home || t.League.AdditionalCountries.Contains(nation.Country)).Sum(t => WeakClubs(t.League));
            if (offers < 3)
            {
                yield return $"{WorldData.kNationsFile}, {nation.Country}: its home leagues have {offers} top-tier clubs of rank {kFirstContractRank} or weaker, not three";
            }
        }
    }

    private static IEnumerable<string> ListProblems(WorldData world)
    {
        foreach (var list in world.TeamLists)
        {
            foreach (int id in list.Teams.Where(id => world.FindTeam(id) is null))
            {
                yield return $"{WorldData.kTeamListsFile}, {list.Name}: team {id} does not exist";
            }
        }

        var lists = new Dictionary<string, int[]>();
        // TryAdd does two jobs while the loop runs: it fills the lookup used below and lets
        // through only the repeated names. The first list of a name is the one checked further on.
        foreach (var list in world.TeamLists.Where(l => !lists.TryAdd(l.Name, l.Teams)))
        {
            yield return $"{WorldData.kTeamListsFile}: there are two lists {list.Name}";
        }

        // A null type accepts any team and a count of 0 any length, so the last three lists only
        // have to exist, while StateTeams needs exactly two state teams.
        foreach (var (name, type, count) in new (string, GameConstants.TeamType?, int)[] { ("InternationalTeamList", GameConstants.TeamType.International, 0), ("StateTeams", GameConstants.TeamType.State, 2), ("FavouriteTeams", null, 0), ("InternationalRivals", null, 0), ("LiveGameTeams", null, 0) })
        {
            if (!lists.TryGetValue(name, out var teams))
            {
                yield return $"{WorldData.kTeamListsFile}: there is no list {name}";
            }
            else if ((count > 0 && teams.Length != count) || (type is not null && teams.Any(id => world.FindTeam(id) is { } t && t.Type != type)))
            {
                yield return $"{WorldData.kTeamListsFile}, {name}: it must hold {(count > 0 ? count.ToString() : "only")} {type} teams";
            }
        }

        // The two lists are matched by position. Zip stops at the end of the shorter one, so the
        // lengths are compared first; otherwise the surplus entries would go unnoticed.
        if (lists.TryGetValue("FavouriteTeams", out var favourites) && lists.TryGetValue("InternationalRivals", out var rivals)
            && (favourites.Length != rivals.Length || favourites.Zip(rivals).Any(p => p.First == p.Second)))
        {
            yield return $"{WorldData.kTeamListsFile}: each favourite team needs a rival of its own at the same place";
        }
    }

    private static IEnumerable<string> NationProblems(WorldData world)
    {
        foreach (var nation in world.Nations)
        {
            string code = LeagueConstants.GetCountryCode(nation.Country);
            foreach (int id in new[] { nation.Team, nation.BTeam })
            {
                // An id without a team gives the same message as a team of the wrong type or
                // country. The second team must carry the nation's own country code too.
                if (world.FindTeam(id) is not { } team || team.Type != GameConstants.TeamType.International || team.Country != code)
                {
                    yield return $"{WorldData.kNationsFile}, {nation.Country}: team {id} is not an international team of {code}";
                }
            }

            if (nation.Team == nation.BTeam)
            {
                yield return $"{WorldData.kNationsFile}, {nation.Country}: the first and second teams are the same";
            }
        }
    }

    /// <summary>Every pairing a competition can make that would be played in clashing kits.</summary>
    public static IEnumerable<string> KitProblems(WorldData world)
    {
        // Team lists are pools as well as leagues, so teams that share only a list are also tried
        // against each other.
        var pools = world.LeagueGroups.SelectMany(g => g.Leagues.Select(l => ($"{g.Country} tier {l.Tier}", l.Teams)))
            .Concat(world.TeamLists.Select(l => (l.Name, l.Teams)));
        // Lookups take the first team of an id, as the game's do; a second one is reported with the teams.
        var teams = new Dictionary<int, TeamData>();
        foreach (var (_, entry) in world.Teams.Where(t => !teams.ContainsKey(t.Team.Id)))
        {
            teams[entry.Id] = world.BuildTeam(entry);
        }

        foreach (var (name, ids) in pools)
        {
            // Ids without a team are dropped, as they cannot be looked up, and repeats are dropped
            // so that a pairing is reported once per pool.
            var present = ids.Where(teams.ContainsKey).Distinct().ToList();
            foreach (int home in present)
            {
                // Both orders of a pair are tried, since the kits are resolved for a home and an
                // away side; a pool of 17 teams gives 17 × 16 = 272 pairings.
                foreach (int away in present.Where(a => a != home))
                {
                    KitClash.ResolveKits(teams[home], teams[away], out var homeKit, out var awayKit);
                    // A side left without a kit counts as a clash, and the null tests must come
                    // first because the clash groups are read from the kits.
                    if (homeKit is null || awayKit is null || KitClash.Clashes(homeKit.ClashGroup, awayKit.ClashGroup))
                    {
                        yield return $"{name}: {teams[home]} at home to {teams[away]} can only be played in clashing kits";
                    }
                }
            }
        }
    }
}
