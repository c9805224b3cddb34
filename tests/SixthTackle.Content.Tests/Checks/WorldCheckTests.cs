/*
 * Runs the content checks over the shipped world, which must give no problems, and over a tiny
 * world that is broken in one way at a time. Each row of Faults names a break and a piece of the
 * message it must cause. SmallWorld keeps its teams, leagues, lists and terms in fields; Break
 * alters one of them and Build makes a new WorldData from their present state, so the same world
 * can be checked before and after.
 */
using SixthTackle.Content.CareerMode;
using SixthTackle.Content.Checks;
using SixthTackle.Content.Competitions;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using Group = SixthTackle.Game.Matches.Core.KitClash.ColorGroup;
using TeamType = SixthTackle.Game.Matches.Core.Services.GameConstants.TeamType;

namespace SixthTackle.Content.Tests.Checks;

public class WorldCheckTests
{
    [Fact]
    public void TheShippedWorldHasNoFaults()
    {
        var problems = WorldCheck.ShippedProblems();
        // The problems themselves are the failure message, one to a line.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// The first value must match a case in SmallWorld.Break; the second is only part of a
    /// problem's text, so the rest of the wording may change freely.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "duplicate id", "the id is also used in" },
        { "reserved id", "id 999 is reserved" },
        { "unknown country", "\"XYZ\" is no country's code" },
        { "missing name term", "\"Teams/Nowhere\" is in no term table" },
        { "clashing own kits", "cannot avoid a clash" },
        { "relegation mismatch", "relegates 2 clubs but the tier below promotes 1" },
        { "club in two leagues", "is already in England tier 0" },
        { "club in no league", "the club is in no league" },
        { "tier gap", "tiers start at 0" },
        { "missing french term", "Localisation/…/fr.json: the term \"Leagues/Top\" is missing" },
        { "placeholder lost", "other placeholders than the English" },
        { "state list of one", "StateTeams: it must hold 2 State teams" },
        { "nation's b team is a club", "team 103 is not an international team of ENG" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsReportedWithItsPlace(string fault, string message)
    {
        var world = new SmallWorld();
        // The message must be absent first, or the check after the break would prove nothing. Only
        // this message is looked for, so a break may cause other problems too.
        Assert.DoesNotContain(Check(world), p => p.Contains(message, StringComparison.Ordinal));

        world.Break(fault);

        Assert.Contains(Check(world), p => p.Contains(message, StringComparison.Ordinal));
    }

    private static IReadOnlyList<string> Check(SmallWorld world) => WorldCheck.Problems(world.Build(), world.Terms);

    /// <summary>Two English tiers of two clubs, a nation with its second team and two states.</summary>
    private sealed class SmallWorld
    {
        /// <summary>
        /// Break replaces entries by index, so the order matters: 0 to 3 are the clubs, 4 the
        /// nation, 5 its second team, 6 and 7 the states. New teams belong at the end.
        /// </summary>
        private readonly List<TeamEntry> _teams =
        [
            Team(101, TeamType.Club, "ENG", Group.Red, Group.White),
            Team(102, TeamType.Club, "ENG", Group.Blue, Group.Yellow),
            Team(103, TeamType.Club, "ENG", Group.Green, Group.Black),
            Team(104, TeamType.Club, "ENG", Group.Orange, Group.White),
            Team(2, TeamType.International, "ENG", Group.White, Group.Red),
            Team(31, TeamType.International, "ENG", Group.DarkBlue, Group.White),
            Team(51, TeamType.State, "AUS", Group.Red, Group.White),
            Team(52, TeamType.State, "AUS", Group.LightBlue, Group.Black),
        ];

        /// <summary>
        /// The two tiers agree as they stand: tier 0 sends one club down and tier 1 sends one up.
        /// The index in the array equals the tier.
        /// </summary>
        private LeagueEntry[] _leagues =
        [
            new() { Name = "Leagues/Top", Tier = 0, Teams = [101, 102], RelegatedClubs = 1 },
            new() { Name = "Leagues/Top", Tier = 1, Teams = [103, 104], PromotedClubs = 1 },
        ];

        private int[] _states = [51, 52];
        private int _bTeam = 31;

        /// <summary>
        /// Each language gets a dictionary of its own, so a term can be removed or changed in one
        /// without touching the others.
        /// </summary>
        public Dictionary<string, Dictionary<string, string>> Terms { get; } = TermTables.Languages.ToDictionary(
            l => l,
            _ => new Dictionary<string, string> { ["Leagues/Top"] = "Top", ["FixturesResults/GameRound_Number"] = "Round {0}" });

        public void Break(string fault)
        {
            switch (fault)
            {
                // Added beside the existing 102, not in its place, so that the id occurs twice.
                case "duplicate id": _teams.Add(Team(102, TeamType.Club, "ENG", Group.Pink, Group.White)); break;
                case "reserved id": _teams.Add(Team(999, TeamType.International, "ENG", Group.Pink, Group.White)); break;
                // Build supplies a name pool for XYZ as well, which leaves the country code as the
                // thing at fault.
                case "unknown country": _teams[4] = Team(2, TeamType.International, "XYZ", Group.White, Group.Red); break;
                case "missing name term": _teams[5] = Team(31, TeamType.International, "ENG", Group.DarkBlue, Group.White, "Teams/Nowhere"); break;
                // Home and away are now both shades of blue, so changing from one kit to the other
                // does not help.
                case "clashing own kits": _teams[0] = Team(101, TeamType.Club, "ENG", Group.Blue, Group.DarkBlue); break;
                // Two clubs go down while tier 1 still promotes one.
                case "relegation mismatch": _leagues[0] = new() { Name = "Leagues/Top", Tier = 0, Teams = [101, 102], RelegatedClubs = 2 }; break;
                // Club 101 keeps its place in tier 0, which is the league the message names.
                case "club in two leagues": _leagues[1] = new() { Name = "Leagues/Top", Tier = 1, Teams = [103, 104, 101], PromotedClubs = 1 }; break;
                // Club 104 is dropped from the league but stays among the teams.
                case "club in no league": _leagues[1] = new() { Name = "Leagues/Top", Tier = 1, Teams = [103], PromotedClubs = 1 }; break;
                // The tiers are now 0 and 2, with nothing at 1.
                case "tier gap": _leagues[1] = new() { Name = "Leagues/Top", Tier = 2, Teams = [103, 104], PromotedClubs = 1 }; break;
                case "missing french term": Terms["fr"].Remove("Leagues/Top"); break;
                // The Italian text loses the {0} that the other languages keep.
                case "placeholder lost": Terms["it"]["FixturesResults/GameRound_Number"] = "Giornata"; break;
                case "state list of one": _states = [51]; break;
                // Team 103 exists and is English, but it is a club, so only its type is wrong.
                case "nation's b team is a club": _bTeam = 103; break;
                // A fault name without a case stops the test with that name.
                default: throw new ArgumentException(fault);
            }
        }

        public WorldData Build()
        {
            var pool = new NamePool { Country = "ENG", First = ["Tom", "Sam", "Joe", "Ben", "Jack"], Last = ["Ashworth", "Booth", "Clegg", "Dawson", "Haigh", "Ingham"], PacificShare = 0.1f };
            // Made from the fields at every call, which is how a break made after the first check
            // reaches the second. The name pool is one object shared by all three countries, and
            // of the lists only StateTeams can be changed by Break.
            return new WorldData(
                [.. _teams.Select(t => ("Matches/Core/Teams/Small.json", t))],
                new Dictionary<string, NamePool> { ["ENG"] = pool, ["AUS"] = pool, ["XYZ"] = pool },
                [new LeagueGroupEntry { Country = LeagueConstants.Region.England, Leagues = _leagues }],
                [
                    new TeamListEntry { Name = "InternationalTeamList", Teams = [2, 31] },
                    new TeamListEntry { Name = "StateTeams", Teams = _states },
                    new TeamListEntry { Name = "FavouriteTeams", Teams = [2, 101] },
                    new TeamListEntry { Name = "InternationalRivals", Teams = [101, 2] },
                    new TeamListEntry { Name = "LiveGameTeams", Teams = [101, 102] },
                ],
                [new NationEntry { Country = LeagueConstants.Region.England, Team = 2, BTeam = _bTeam }]);
        }

        /// <summary>
        /// Teams differ only in what is passed in. Patterns and colours are the same for all of
        /// them, so the clash groups given as home and away are what sets their kits apart for a
        /// test.
        /// </summary>
        private static TeamEntry Team(int id, TeamType type, string country, Group home, Group away, string nameKey = "") => new()
        {
            Id = id,
            Name = $"Team {id}",
            Short = $"T{id}",
            NameKey = nameKey,
            Type = type,
            Country = country,
            Rank = 5,
            Stadium = "Ground",
            Badge = new BadgeEntry { Shape = BadgeShape.Shield, Emblem = BadgeDesign.BadgeEmblem.Star, Colours = [Colour.White, Colour.Black], Initials = "T" },
            Kits =
            [
                new KitEntry { Pattern = "Plain", Colours = [Colour.White, Colour.Black], Clash = home },
                new KitEntry { Pattern = "Hoops", Colours = [Colour.Black, Colour.White], Clash = away },
            ],
        };
    }
}
