using System.CommandLine;
using System.Text.Json;
using SixthTackle.Content;
using SixthTackle.Content.Checks;

namespace SixthTackle.Tools.Checks;

/// <summary><c>check-content</c>: lints everything authored, or lists the teams as JSON lines.</summary>
public static class CheckContentVerb
{
    public static Command Create()
    {
        var listTeams = new Option<bool>("--list-teams") { Description = "Print each team as a JSON line with id, name, type and rank" };
        var command = new Command("check-content", "Check the authored teams, rosters, leagues, lists and terms.") { listTeams };
        command.SetAction(result => result.GetValue(listTeams) ? ListTeams() : Check());
        return command;
    }

    private static int Check()
    {
        ToolRun.Progress("Checking the world and its terms...");
        var problems = WorldCheck.ShippedProblems();
        foreach (var problem in problems)
        {
            Console.WriteLine(problem);
        }

        if (problems.Count > 0)
        {
            throw new ToolException($"{problems.Count} fault{(problems.Count == 1 ? "" : "s")} in the content.");
        }

        ToolRun.Progress($"No faults in {WorldData.Shipped.Teams.Count} teams, {WorldData.Shipped.LeagueGroups.Sum(g => g.Leagues.Length)} leagues and {TermTables.Languages.Count} term tables.");
        return 0;
    }

    private static int ListTeams()
    {
        WorldData world;
        try
        {
            world = WorldData.Shipped;
        }
        catch (DataFileException e)
        {
            throw new ToolException(e.Message);
        }

        foreach (var (_, team) in world.Teams)
        {
            Console.WriteLine(JsonSerializer.Serialize(new { id = team.Id, name = team.Name, type = team.Type, rank = team.Rank }));
        }

        return 0;
    }
}
