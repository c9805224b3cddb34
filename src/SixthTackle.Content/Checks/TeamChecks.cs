/*
 * Tests the authored teams and the squads built from them, yielding one line of text per fault.
 * Problems goes through the teams once: EntryProblems looks at a team as written, then
 * RosterProblems looks at the squad that BuildTeam makes of it. Two dictionaries last for that
 * whole pass, so repeated team ids and player ids are found across teams. SquadRangeProblems is a
 * separate pass over the clubs that asks whether each line-up slot has a wide enough spread of
 * ratings.
 */
using SixthTackle.Content.Matches.Core;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Content.Checks;

/// <summary>Faults of the teams and their squads that the game itself would never report.</summary>
public static class TeamChecks
{
    /// <summary>Ids that mean "no team" or "draw one at random" elsewhere.</summary>
    public static readonly IReadOnlyList<int> kReservedTeamIds = [0, -1, 999];

    public const int kCustomPlayerId = 9999;
    /// <summary>
    /// Both squad bounds are inclusive: 17 and 25 players pass, 16 and 26 are reported.
    /// </summary>
    public const int kMinimumSquad = 17;

    /// <summary>The shirt-number atlas stops here.</summary>
    public const int kMaximumSquad = 25;

    /// <summary>
    /// The weakest club player of a slot must be rated this or lower, and the strongest at least
    /// kHighestIncumbent.
    /// </summary>
    public const float kLowestIncumbent = 45f;
    public const float kHighestIncumbent = 90f;

    public static IEnumerable<string> Problems(WorldData world, IReadOnlyDictionary<string, string> englishTerms)
    {
        var teamFiles = new Dictionary<int, string>();
        var playerTeams = new Dictionary<int, string>();
        foreach (var (file, entry) in world.Teams)
        {
            string where = $"{file}, team {entry.Id} \"{entry.Name}\"";
            // A failed TryAdd keeps the first file, so a third team with the same id is also
            // reported against the first.
            if (!teamFiles.TryAdd(entry.Id, file))
            {
                yield return $"{where}: the id is also used in {teamFiles[entry.Id]}";
            }

            foreach (var problem in EntryProblems(entry, englishTerms))
            {
                yield return $"{where}: {problem}";
            }

            var team = world.BuildTeam(entry);
            foreach (var problem in RosterProblems(team, playerTeams, entry.Union))
            {
                yield return $"{where}: {problem}";
            }
        }
    }

    /// <summary>
    /// A career's custom player starts at 40 and renewals look for incumbents a little either side of him, so
    /// every line-up slot needs club players rated from the forties to the nineties.
    /// </summary>
    public static IEnumerable<string> SquadRangeProblems(WorldData world)
    {
        var clubs = world.Teams.Where(t => t.Team.Type == GameConstants.TeamType.Club).Select(t => world.BuildTeam(t.Team)).ToList();
        for (int slot = 0; slot < LineupPlaces.Count && clubs.Count > 0; slot++)
        {
            // A missing roster counts as empty and OfType drops null places, so neither throws
            // here.
            var ratings = clubs.SelectMany(c => (c.Roster ?? []).OfType<PlayerData>())
                .Where(p => PlayerDataExtensions.GetRosterIndex(p.PreferredPosition, p.PreferredSide) == slot)
                .Select(p => p.GetKeyStatsRating())
                .ToList();
            // The empty case is tested first because Min and Max throw on an empty list of
            // numbers. Ratings from 48 to 93 are reported, as 48 is above 45; 44 to 90 passes.
            if (ratings.Count == 0 || ratings.Min() > kLowestIncumbent || ratings.Max() < kHighestIncumbent)
            {
                yield return $"{WorldData.kTeamsFolder}: club players of slot {slot} are rated {(ratings.Count == 0 ? "nowhere" : $"{ratings.Min():0} to {ratings.Max():0}")}, not {kLowestIncumbent} to {kHighestIncumbent}";
            }
        }
    }

    private static IEnumerable<string> EntryProblems(TeamEntry entry, IReadOnlyDictionary<string, string> englishTerms)
    {
        if (kReservedTeamIds.Contains(entry.Id))
        {
            yield return $"id {entry.Id} is reserved";
        }

        if (entry.Rank is < 1 or > 10)
        {
            yield return $"rank {entry.Rank} is outside 1..10";
        }

        // Both an unknown code and a region that sorts at or before Pro14 are refused, so the
        // order of the Region enum matters here.
        if (LeagueConstants.FindRegion(entry.Country) is not { } region || region <= LeagueConstants.Region.Pro14)
        {
            yield return $"\"{entry.Country}\" is no country's code";
        }

        if (string.IsNullOrWhiteSpace(entry.Name) || string.IsNullOrWhiteSpace(entry.Short) || string.IsNullOrWhiteSpace(entry.Stadium))
        {
            yield return "a team needs a name, a short name and a ground";
        }

        // An empty key passes: the term is looked up just when the entry names one.
        if (entry.NameKey.Length > 0 && !englishTerms.ContainsKey(entry.NameKey))
        {
            yield return $"its name term \"{entry.NameKey}\" is in no term table";
        }

        // Each weight is tested by itself because a sum can hide a negative one: -1, 2 and 0 add
        // up to 1.
        if (entry.Weather is { Dry: < 0 } or { Rain: < 0 } or { Snow: < 0 } || entry.Weather.Dry + entry.Weather.Rain + entry.Weather.Snow <= 0)
        {
            yield return "weather odds must be zero or more and not all zero";
        }

        if (entry.Badge.Initials.Length is < 1 or > 5)
        {
            yield return "badge initials are one to five letters";
        }

        // Needs at least two kits, home first and away second; with fewer, the indexing throws.
        if (KitClash.Clashes(entry.Kits[0].Clash, entry.Kits[1].Clash))
        {
            yield return $"its home and away kits are both {entry.Kits[0].Clash}-like, so the away kit cannot avoid a clash";
        }
    }

    private static IEnumerable<string> RosterProblems(TeamData team, Dictionary<int, string> playerTeams, bool union)
    {
        var roster = team.Roster ?? [];
        if (roster.Length is < kMinimumSquad or > kMaximumSquad)
        {
            yield return $"it has {roster.Length} players, not {kMinimumSquad} to {kMaximumSquad}";
        }

        var names = new HashSet<string>();
        for (int i = 0; i < roster.Length; i++)
        {
            if (roster[i] is not { } player)
            {
                yield return $"roster place {i} is empty";
                continue;
            }

            // A fifteen-a-side back row has no slot among the thirteen, so only the places both codes share are held to theirs.
            int slot = PlayerDataExtensions.GetRosterIndex(player.PreferredPosition, player.PreferredSide);
            // Places from LineupPlaces.Count up are not tied to a position. In a union squad a
            // negative slot passes, but a player whose slot is, say, 4 is still reported at place
            // 6.
            if (i < LineupPlaces.Count && slot != i && !(union && slot < 0))
            {
                yield return $"{player} stands in slot {i} but plays {player.PreferredPosition} {player.PreferredSide}";
            }

            // The custom id is caught before TryAdd and so is not stored. For a repeated id the
            // dictionary still holds the first team, which the message names; that may be this
            // same team.
            if (player.PlayerId == kCustomPlayerId || !playerTeams.TryAdd(player.PlayerId, team.FullTeamName ?? ""))
            {
                yield return $"player id {player.PlayerId} of {player} is the custom player's or is also in {playerTeams.GetValueOrDefault(player.PlayerId)}";
            }

            // The set belongs to this one squad, so two teams may each have a player of the same
            // name.
            if (string.IsNullOrWhiteSpace(player.FirstName) || string.IsNullOrWhiteSpace(player.LastName) || !names.Add(player.FullName))
            {
                yield return $"roster place {i} has no name, or one the squad already has: \"{player.FullName}\"";
            }

            if (new[] { player.TackleSkill, player.Speed, player.Stamina, player.Technique, player.Kicking, player.Power, player.Mental }.Any(a => a > 100))
            {
                yield return $"{player} has an attribute above 100";
            }
        }
    }
}
