using SixthTackle.Content.CareerMode;
using SixthTackle.Content.Competitions;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content;

/// <summary>
/// The authored world as its data files hold it: teams, name pools, league pyramids, team lists and career
/// nations. Read once per process; every run builds its own team records from it.
/// </summary>
public sealed class WorldData
{
    public const string kTeamsFolder = "Matches/Core/Teams/";
    public const string kNamesFolder = "Matches/Core/Names/";
    public const string kLeaguesFile = "Competitions/Leagues.json";
    public const string kTeamListsFile = "Competitions/TeamLists.json";
    public const string kNationsFile = "CareerMode/Nations.json";

    private static readonly Lazy<WorldData> s_shipped = new(Load);

    public WorldData(
        IReadOnlyList<(string File, TeamEntry Team)> teams,
        IReadOnlyDictionary<string, NamePool> pools,
        IReadOnlyList<LeagueGroupEntry> leagueGroups,
        IReadOnlyList<TeamListEntry> teamLists,
        IReadOnlyList<NationEntry> nations)
    {
        Teams = teams;
        Pools = pools;
        LeagueGroups = leagueGroups;
        TeamLists = teamLists;
        Nations = nations;
    }

    /// <summary>The world that ships with the game.</summary>
    public static WorldData Shipped => s_shipped.Value;

    /// <summary>Every team with the file it comes from, in file order.</summary>
    public IReadOnlyList<(string File, TeamEntry Team)> Teams { get; }

    /// <summary>Name pools by country code.</summary>
    public IReadOnlyDictionary<string, NamePool> Pools { get; }

    public IReadOnlyList<LeagueGroupEntry> LeagueGroups { get; }

    public IReadOnlyList<TeamListEntry> TeamLists { get; }

    public IReadOnlyList<NationEntry> Nations { get; }

    /// <summary>Reads every world file; a fault names the file and the entry.</summary>
    public static WorldData Load()
    {
        var pools = new Dictionary<string, NamePool>(StringComparer.Ordinal);
        foreach (var path in DataFiles.List(kNamesFolder))
        {
            var pool = DataFiles.Read<NamePool>(path);
            if (pool.First.Length == 0 || pool.Last.Length == 0 || pool.Country != Path.GetFileNameWithoutExtension(path))
            {
                throw new DataFileException(path, "the file", "a name pool needs first and last names, and is named for its country code");
            }

            pools[pool.Country] = pool;
        }

        var teams = new List<(string, TeamEntry)>();
        foreach (var path in DataFiles.List(kTeamsFolder))
        {
            var entries = DataFiles.ReadEntries<TeamEntry>(path, "teams");
            for (int i = 0; i < entries.Count; i++)
            {
                CheckBuildable(path, $"teams[{i}] \"{entries[i].Name}\"", entries[i], pools);
                teams.Add((path, entries[i]));
            }
        }

        return new WorldData(
            teams,
            pools,
            DataFiles.ReadEntries<LeagueGroupEntry>(kLeaguesFile, "groups"),
            DataFiles.ReadEntries<TeamListEntry>(kTeamListsFile, "lists"),
            DataFiles.ReadEntries<NationEntry>(kNationsFile, "nations"));
    }

    public TeamEntry? FindTeam(int teamId)
    {
        foreach (var (_, team) in Teams)
        {
            if (team.Id == teamId)
            {
                return team;
            }
        }

        return null;
    }

    /// <summary>A new team record with its generated squad.</summary>
    public TeamData BuildTeam(TeamEntry entry) => new()
    {
        Name = TeamAssets.TeamName(entry.Id),
        TeamId = entry.Id,
        TeamType = (int)entry.Type,
        FullTeamName = entry.Name,
        ShortTeamName = entry.Short,
        NameKey = entry.NameKey,
        StadiumSceneName = entry.Stadium,
        CountryCode = entry.Country,
        Rank = entry.Rank,
        DryChance = entry.Weather.Dry,
        RainChance = entry.Weather.Rain,
        SnowChance = entry.Weather.Snow,
        Badge = new BadgeDesign
        {
            Shape = entry.Badge.Shape,
            Emblem = entry.Badge.Emblem,
            PrimaryColour = entry.Badge.Colours[0],
            SecondaryColour = entry.Badge.Colours[1],
            Initials = entry.Badge.Initials,
        },

        // The home kit is preferred at home and the away kit away, so it outranks it.
        Kits = [BuildKit(entry.Kits[0], 2), BuildKit(entry.Kits[1], 1)],
        Roster = SquadGenerator.Generate(entry, code => Pools[code]),
    };

    private static KitData BuildKit(KitEntry kit, int priority) => new()
    {
        KitTextureName = KitPatterns.TextureName(kit.Pattern),
        TextureIsColourised = true,
        BaseColour = kit.Colours[0],
        SecondColour = kit.Colours[1],
        ClashGroup = kit.Clash,
        Priority = priority,
    };

    // Faults that would stop a team being built at all; what is merely wrong is for the content check.
    private static void CheckBuildable(string path, string entry, TeamEntry team, Dictionary<string, NamePool> pools)
    {
        string? problem =
            team.Kits.Length != 2 ? $"a team has two kits, not {team.Kits.Length}"
            : team.Kits.Any(k => k.Colours.Length != 2) ? "a kit has two colours"
            : team.Badge.Colours.Length != 2 ? "a badge has two colours"
            : team.Kits.FirstOrDefault(k => !KitPatterns.All.Contains(k.Pattern)) is { } odd ? $"there is no kit pattern \"{odd.Pattern}\""
            : !pools.TryGetValue(team.Names ?? team.Country, out var pool) ? $"there is no name pool \"{team.Names ?? team.Country}\""
            : pool.Imports.FirstOrDefault(i => !pools.ContainsKey(i)) is { } missing ? $"name pool {pool.Country} imports the unknown pool \"{missing}\""
            : null;
        if (problem is not null)
        {
            throw new DataFileException(path, entry, problem);
        }
    }
}
