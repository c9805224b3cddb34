using SixthTackle.Content.Matches.Core;

namespace SixthTackle.Content.Tests.Matches.Core;

public sealed class SquadNameTests
{
    // A squad's players are told apart by surname on the cards and in the commentary, so no surname comes twice;
    // the squads are drawn from their seeds as before, so a player whose surname was free keeps his name.
    [Fact]
    public void NoSquadHasTwoPlayersOfOneSurnameAndTheNamesStayThoseOfTheSeed()
    {
        var world = WorldData.Shipped;
        var repeats = new List<string>();
        foreach (var (_, team) in world.Teams)
        {
            var roster = SquadGenerator.Generate(team, code => world.Pools[code]);
            repeats.AddRange(roster.GroupBy(p => p.LastName).Where(g => g.Count() > 1).Select(g => $"{team.Name}: {g.Key} ×{g.Count()}"));
        }

        Assert.True(repeats.Count == 0, string.Join(", ", repeats));
        Assert.Equal("Connor Fairclough", FullBackOf(world, "England"));
        Assert.Equal("Ben Mellor", FullBackOf(world, "Hebdenholme Lancers"));
        Assert.Equal("Jamie Halliwell", FullBackOf(world, "Barnwick Pitmen"));
    }

    private static string FullBackOf(WorldData world, string team) =>
        SquadGenerator.Generate(world.Teams.Single(t => t.Team.Name == team).Team, code => world.Pools[code])[0].FullName;
}
